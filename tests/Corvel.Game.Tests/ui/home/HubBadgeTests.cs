/*
 * Follows the hub's badges for tasks, shop and battle pass through one visit: they light when
 * something can be claimed and go out once everything has been taken. Badges reads all three from
 * the hub node each time it is called, and Take and CloseRewards do the claiming between the
 * checks.
 */
using Corvel.Harness;

namespace corvel.Tests;

public sealed class HubBadgeTests : GameTest
{
    private const string Hub = XUIMainMidCtrl.Key;
    private const string TaskBadge = "Left/_BtnTask/_Red";
    private const string ShopBadge = "Right/_BtnShop/_Red";
    private const string PassGlow = "Head/_BattlePase/Group/Progress/bg/ui_BattlePass_level_glow01";
    private const string Track = "Main/_ScrollRect/Viewport/_Content";

    private static XTaskData Tasks => XTaskData.Instance;

    [Fact]
    public void TheSideEntriesLightWithWhatCanBeDoneAndClearOnceItIsDone()
    {
        StartEmpty(player => player.Stage = 12);
        // With the golden pass owned, level 1 has a reward on either side of the track; both must
        // be claimed below before the glow goes out.
        Player.dicPurchase[GoldenPass] = 1;
        Tasks.RefreshDailyTask();
        var hub = World.EnterHome();
        World.RunSeconds(1);
        Assert.Equal((false, true, false), Badges());

        Tasks.UpdateTask(TaskType.PassLevel, 2);
        XBattlePassData.Instance.AddExp(100);
        // No time runs between the changes and this check, so the badges must react at once.
        Assert.Equal((true, true, true), Badges());

        World.TapOn(Hub, "Left/_BtnTask");
        // The finished task may stand in any row, so its position is looked up before tapping.
        int row = Tasks.listDailyTask.FindIndex(task => Tasks.IsComplete(task.taskId));
        Take(XUIDailyTaskCtrl.Key, $"Main/_List/{row}/Claim");
        World.PressBack();

        World.TapOn(Hub, "Right/_BtnShop");
        var box = World.WaitForScreen(XUIShopCtrl.Key).At("Main/ScrollView/Viewport/Content/_MagicBox/_BtnFree");
        // The free box lies further down the shop, so the list is scrolled a notch at a time, at
        // most 60 times, until the box can be tapped.
        for (int notches = 0; notches < 60 && !box.CanBeTapped(); notches++)
        {
            World.Input.Wheel(World.Host.Display.Size / 2, -1);
            World.RunSeconds(0.2f);
        }
        World.Tap(box);
        CloseRewards();
        World.PressBack();

        World.TapOn(Hub, "Head/_BattlePase");
        Take(XUIBattlePassCtrl.Key, $"{Track}/0/Right/Quality");
        Take(XUIBattlePassCtrl.Key, $"{Track}/0/Left/Quality");
        World.PressBack();
        World.RunSeconds(1);
        Assert.Equal((false, false, false), Badges());

        (bool, bool, bool) Badges() => (hub.At(TaskBadge).IsLive, hub.At(ShopBadge).IsLive, hub.At(PassGlow).IsLive);
    }

    private static int GoldenPass => ConfigMgr.Require<BattlePassCfg>(XBattlePassData.Instance.cfgId).PaymentId;

    private void Take(string screen, string path)
    {
        World.TapOn(screen, path);
        CloseRewards();
    }

    private void CloseRewards()
    {
        World.WaitForScreen(XUIRewardShowCtrl.Key);
        World.PressBack();
        World.WaitUntilClosed(XUIRewardShowCtrl.Key);
    }
}
