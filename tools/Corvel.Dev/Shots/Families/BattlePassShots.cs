/*
 * Poses the battle pass screen early and late in a season, and the window that sells the pass.
 * Season builds the change to the player that sets experience, claimed rewards and ownership.
 */
using corvel;

namespace Corvel.Dev;

internal sealed class BattlePassShots : IShotFamily
{
    public IEnumerable<Shot> Shots() =>
    [
        ScreenShot.Of<XUIBattlePassCtrl>(XUIBattlePassCtrl.Key, progress: Season(exp: 260, claimed: 1, owned: false)),
        ScreenShot.Of<XUIBattlePassCtrl>(XUIBattlePassCtrl.Key, ScrollToEnd, Season(1940, claimed: 17, owned: true))
            with { Name = "ui_battlepass-golden" },
        ScreenShot.Of<XUIBuyBattlePassCtrl>(XUIBuyBattlePassCtrl.Key, progress: Season(0, claimed: 0, owned: false)),
    ];

    /// <summary>
    /// Scrolls half a second after the screen is set up, tied to the screen's node.
    /// </summary>
    private static void ScrollToEnd(XUIBattlePassCtrl screen) =>
        Later.Call(0.5f, () => screen.Node.At<ScrollView>("Main/_ScrollRect").NormalisedY = 0, screen.Node);

    private static Action<PlayerData> Season(int exp, int claimed, bool owned) => player =>
    {
        player.Stage = 12;
        var pass = player.battlePassData;
        // Runs before the experience is added and cfgId is read.
        pass.CheckOpen();
        pass.AddExp(exp);
        player.dicPurchase[ConfigMgr.Require<BattlePassCfg>(pass.cfgId).PaymentId] = owned ? 1 : -1;
        // Marks the first rewards as claimed, adding the golden flag where the pass is owned.
        for (int i = 0; i < claimed; i++)
            pass.listRewardState[i] = XBattlePassData.FreeClaimed + (owned ? XBattlePassData.GoldenClaimed : 0);
    };
}
