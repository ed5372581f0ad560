using Corvel.Harness;

namespace Corvel.Tools.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void A_good_player_gets_from_no_save_through_the_whole_campaign()
    {
        List<StageReport> reports = [];
        using var run = new CampaignRun(seed: 1, new MemoryFolder(), reports.Add);
        run.PlayWell(until: int.MaxValue);

        var player = corvel.PlayerData.Instance;
        Assert.True(player is { gearLevel: > 0, dicSkillLevel.Count: > 0, taskData.refreshCount: > 1 });
        Assert.Contains(player.listWeaponData, weapon => weapon.level > 0);
        Assert.Empty(reports.SelectMany(report => report.Errors));
        Assert.Equal(
            Enumerable.Range(1, 50),
            reports.Where(report => report.Outcome == StageReport.Won).Select(report => report.Stage));
    }
}
