using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

/// <summary>The shipped tables, from the last boss to the hub after it. Errors logged fail the test.</summary>
public class CampaignEndTests : HomeTest
{
    private const int LastStage = 50;
    private const string Fight = "Foot/_BtnFight";

    [Fact]
    public void The_boss_stage_ends_the_campaign_and_the_hub_then_says_every_stage_is_cleared()
    {
        var hub = StartAtHome(player => (player.stage, player.energy) = (LastStage + 1, 5));
        var last = ConfigMgr.Require<StageCfg>(LastStage);
        Assert.Equal((false, LastStage * 10 + 9), (last.NextStage, (int)last.Type(3)));
        Assert.Null(ConfigMgr.GetConfigById<StageCfg>(LastStage + 1, ignoreWarning: true));

        // No gold button asks for energy: a grey plate says the road is done, and pressing it does nothing.
        Assert.False(hub.At(Fight).IsLive);
        var plate = hub.At("Foot/_Finished");
        Assert.Equal(
            (true, false, "Every stage cleared!", "The road is yours"),
            (plate.IsLive, Screens.IsReachable(plate), plate.At<Label>("Text").Text, plate.At<Label>("Road").Text));
        World.Tap(plate.Rect.ScreenArea.Centre);
        World.RunSeconds(0.5f);
        Assert.Equal((5, Hub), (Player.energy, CampaignBot.Top?.uiName));
    }
}
