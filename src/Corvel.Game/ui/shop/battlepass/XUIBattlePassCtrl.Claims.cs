/*
 * Answers the taps on the season track: collecting a reward, offering the golden pass and buying a
 * level with diamonds. GetReward tests its cases in order and only the last one claims, then sends
 * Update_BattlePassInfo, on which this screen redraws itself. BuyLevel pays before it adds
 * experience, and a failed payment ends in a question instead.
 */
namespace corvel;

public sealed partial class XUIBattlePassCtrl
{
    private static void PointToShop(XUICommonConfirmCtrl question) => question.SetContent(
        Language.GetCustomLang("DiamondNotEnough"),
        Language.GetCustomLang("BtnCancel"),
        Language.GetCustomLang("BtnGo"));

    /// <summary>
    /// Also the click handler of the token button, which UpdateInfo does not hide from an owner,
    /// hence the check.
    /// </summary>
    private void OfferGoldenPass()
    {
        if (!OwnsGoldenPass) _ = XUIMgr.Instance.CreateUI(XUIBuyBattlePassCtrl.Key);
    }

    private void GetReward(PassReward reward)
    {
        // Tested first, so a reached golden reward leads to the offer while the pass is missing;
        // an unreached one goes on to the tests below.
        if (reward is { IsGolden: true, IsReached: true } && !OwnsGoldenPass)
        {
            OfferGoldenPass();
        }
        else if (reward.IsClaimed)
        {
            Utils.ShowCommonTips(Language.GetCustomLang("Common_RewardHasGet"));
        }
        else if (!reward.IsReached)
        {
            Utils.ShowCommonTips(Language.GetCustomLang("BattlePass_LevelNotEnough"));
        }
        else
        {
            reward.Claim(OwnsGoldenPass);

            // Redraws this page, and puts out the hub's glow with the last reward waiting.
            XEventMgr.SendEvent(ET.Update_BattlePassInfo);
        }
    }

    /// <summary>A whole level's worth, so the experience gathered so far carries over.</summary>
    private void BuyLevel()
    {
        const int price = GameConst.miscBattlePassLevelUpCostDiamond;
        if (!PlayerData.Instance.ConsumeCurrency(CurrencyType.Diamond, price, false))
        {
            _ = XUIMgr.Instance.CreateUI<XUICommonConfirmCtrl>(XUICommonConfirmCtrl.Key, PointToShop);
            return;
        }

        if (battlePassData.level < LevelCount && battlePassData.Progress() is { } progress)
            battlePassData.AddExp(progress.Need);
        SDKMgr.TAEvent("diamond_battlepass", new() { ["bp_level"] = battlePassData.level });
    }
}
