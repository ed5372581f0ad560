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

        World.TapOn(Hub, Fight);
        World.RunSeconds(0.5f);
        var labels = (hub.At<Label>($"{Fight}/_TmptPower").Text, hub.At<Label>($"{Fight}/Need/_TmptLevelPower").Text);
        Assert.Equal((("Every stage cleared!", "The road is yours"), 5), (labels, Player.energy));
    }
}
