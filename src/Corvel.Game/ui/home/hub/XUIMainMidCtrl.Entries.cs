/*
 * Binds the buttons around the home tab to what they open, and keeps their badges, countdowns and
 * visibility in step with the activity and battle pass data. BindEntries has to run before the
 * other methods, which use the nodes it fills.
 */
namespace corvel;

public sealed partial class XUIMainMidCtrl
{
    private const string ActivityScreen = "ui_activity";
    private const float EagerHandDelay = 3;

    private Node btnTask = null!;
    private Node activity = null!;
    private Node btnBonus = null!;
    private Node btnShop = null!;
    private Node btnGun = null!;
    private Node btnFatman = null!;
    private Node battlePase = null!;
    private Node tipsHand = null!;

    private void BindEntries()
    {
        btnTask = OnClick("Left/_BtnTask", Opens("ui_daily_task"));
        activity = OnClick("Left/_Activity", Opens(ActivityScreen));
        btnBonus = OnClick("Left/_BtnBonus", Opens("ui_login_bonus"));
        btnShop = OnClick("Right/_BtnShop", Opens("ui_shop"));
        btnGun = OnClick("Right/_BtnGun", Opens("ui_buy_gun"));
        btnFatman = OnClick("Right/_BtnFatman", EnterBatman);
        battlePase = OnClick("Head/_BattlePase", Opens("ui_battlepass"));
        tipsHand = At("Foot/_TipsHand");
    }

    /// <summary>
    /// Every key but DailyTasks goes to the shop, which holds because RegisterEvent binds just that
    /// key and FreeShopBox.
    /// </summary>
    private void UpdateRedPointState(int key, bool state) =>
        (key == RedPoint.DailyTasks ? btnTask : btnShop).At("_Red").Active = state;

    private void UpdateActivityInfo()
    {
        activity.Active = XActivityData.Instance.isOpening;
        // The activity's screen goes together with its entry, so it does not stay open after the
        // end.
        if (!activity.Active) XUIMgr.Instance.RemoveUI(ActivityScreen);
        else activity.At<XCountdown>("Timer/Time").SetCountDownTime("", XActivityData.Instance.GetLeftTime(), "");
    }

    private void UpdateBattlePassInfo()
    {
        var pass = XBattlePassData.Instance;
        battlePase.Active = pass.isOpening;
        // The pattern also fails on a null Progress, so the three names have values below.
        if (!pass.isOpening || pass.Progress() is not var (level, exp, need)) return;

        var progress = battlePase.At("Group/Progress");
        progress.At<Label>("_TmptProgress").Text = $"{exp}/{need}";
        // Without the cast, 30 of 40 would divide as integers and give 0, not 0.75.
        progress.At<Image>("_ImgProgress").Fill = (float)exp / need;
        progress.At<Label>("bg/_TmptLevel").SetNumber(level + 1);
        progress.Find("bg/ui_BattlePass_level_glow01")?.Active = pass.HasRewardToGet();
    }

    /// <summary>The tunable holds the last stage of the eager hand, that of the patient one, and its wait.</summary>
    private void SetTipsHand()
    {
        // With "5,20,8", stages up to 5 wait 3 seconds, stages 6 to 20 wait 8, and later ones get
        // no hand. Text that is no number becomes null: in first place it ends the method, and in
        // second or third it only rules out the patient hand.
        int?[] values = [.. Misc.Text("TIPS_HAND").Split(',').Select(Number)];
        if (values is not [int eagerUntil, var patientUntil, var patience]) return;
        if (playerData.stage <= eagerUntil) PointAfter(EagerHandDelay);
        else if (playerData.stage <= patientUntil && patience is { } seconds) PointAfter(seconds);

        void PointAfter(float seconds) => Run(DelayCall(seconds, () => tipsHand.Active = true));

        static int? Number(string text) =>
            int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out int number) ? number : null;
    }
}
