using Corvel.Content;
using Corvel.Harness;

namespace Corvel.Tools.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void A_good_player_gets_from_no_save_through_the_whole_campaign_and_the_save_loads_as_written()
    {
        List<StageReport> reports = [];
        var data = new MemoryFolder();
        using (var run = new CampaignRun(seed: 1, data, reports.Add))
        {
            run.PlayWell(until: int.MaxValue);

            var player = PlayerData.Instance;
            Assert.True(player is { gearLevel: > 0, dicSkillLevel.Count: > 0, taskData.refreshCount: > 1 });
            Assert.Contains(player.listWeaponData, weapon => weapon.level > 0);
            Assert.Empty(reports.SelectMany(report => report.Errors));
            Assert.Equal(
                Enumerable.Range(1, 50),
                reports.Where(report => report.Outcome == StageReport.Won).Select(report => report.Stage));
        }

        // What the loader's check mends it warns of, so a save that it passes silently is written back as it was.
        var log = new MemoryLog();
        using var world = new World(HeadlessHost.Create() with { Data = data, Log = log }, GameContent.Catalogue());
        ConfigMgr.Init();
        string name = $"{typeof(PlayerData).FullName}.data{world.Host.Version.Split('.')[0]}";
        byte[] written = data.Files[name];
        DataMgr.Instance.LoadData(out PlayerData? loaded);
        DataMgr.Instance.SaveData(loaded);
        Assert.Empty(log.Take(LogLevel.Warning));
        Assert.Equal(written, data.Files[name]);
    }

    /// <summary>The game keeps a node that its tables lack, and plays on; the bot that trains must pass it by too.</summary>
    [Fact]
    public void A_training_node_that_the_tables_lack_is_passed_by()
    {
        var data = new MemoryFolder();
        const int Unknown = 999_999;
        GameBoot.WriteSave(HeadlessHost.Create() with { Data = data }, player =>
        {
            player.stage = 8;
            player.dicSkillLevel[Unknown] = 1;
            player.money = 1_000_000;
        });
        List<StageReport> reports = [];
        using var run = new CampaignRun(seed: 1, data, reports.Add);
        run.PlayWell(until: 9);

        var player = PlayerData.Instance;
        Assert.Equal(1, player.dicSkillLevel[Unknown]);
        Assert.Contains(player.dicSkillLevel, node => node.Key != Unknown && node.Value > 0);
        Assert.Contains(reports, report => report is { Stage: 8, Outcome: StageReport.Won });
    }
}
