/*
 * Decides which of two entry buttons shows and what a tap on it costs. UpdateEntry picks the
 * button from the two counts in XActivityData; EnterFree and EnterByAdvert each pass
 * HasRightWeaponOrAsk before they take one from their count and call Enter, which starts the fight
 * for the chosen mode.
 */
namespace corvel;

// The way in: free while free entries last, then for an advert, and only with the weapon that the activity asks for.
public sealed partial class XUIActivityCtrl
{
    private void UpdateEntry()
    {
        // With both counts at zero this is false: the normal button stays, shows 0, and its tap
        // opens the reset window through EnterFree.
        bool byAdvert = activityData.freeLeftTime <= 0 && activityData.videoLeftTime > 0;
        int left = byAdvert ? activityData.videoLeftTime : activityData.freeLeftTime;
        entry.At("_BtnNormal").Active = !byAdvert;
        entry.At("_BtnVideo").Active = byAdvert;
        entry.At<Label>("_TmptBtnNormal").Text = left == 0
            ? Language.GetCustomLang("Activity_Start1", 0)
            : Language.GetCustomLang("Activity_Start2", left);
    }

    private void EnterFree()
    {
        if (activityData.freeLeftTime <= 0)
        {
            Utils.ShowCommonTips(Language.GetCustomLang("Tips_Activity"));
            _ = XUIMgr.Instance.CreateUI(XUIActivityResetCtrl.Key);
        }
        else if (HasRightWeaponOrAsk())
        {
            activityData.freeLeftTime = Counter.Add(activityData.freeLeftTime, -1);
            Enter();
        }
    }

    private void EnterByAdvert()
    {
        if (!HasRightWeaponOrAsk()) return;
        AdMgr.PlayRewardAdThen("active_times", () =>
        {
            activityData.videoLeftTime = Counter.Add(activityData.videoLeftTime, -1);
            Enter();
        });
    }

    private bool HasRightWeaponOrAsk()
    {
        if (needChangeGun()) _ = XUIMgr.Instance.CreateUI(XUIGunChangeCtrl.Key);
        return !needChangeGun();
    }

    private void Enter() =>
        GameMain.Instance.EnterCombat(eventCombatCfg.CombatId(activityData.difficultMode), isActivity: true);
}
