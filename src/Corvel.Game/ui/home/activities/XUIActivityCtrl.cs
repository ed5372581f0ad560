/*
 * Fills the page once in PreInit and refreshes its changeable parts through UpdateUI. The config
 * row is read once into eventCombatCfg, while counts, tasks and the chosen mode are read live from
 * XActivityData. Picking a mode goes through OpenActivity.TryChooseMode, which stores it and sends
 * UI_ChangeActivityMode; ChangeModeHandler then redraws. BindUIElement has to run before PreInit,
 * which uses the nodes it binds.
 */
namespace corvel;

/// <summary>The page of the open activity: its rewards, tasks, difficulty, weapon condition and entries.</summary>
public sealed partial class XUIActivityCtrl : XUIBase
{
    public const string Key = "ui_activity";
    public const int TaskRows = 3;

    private EventCombatCfg eventCombatCfg;
    private Node banner = null!;
    private Node listTask = null!;
    private Node currentWeapon = null!;
    private Node entry = null!;
    private Node transSelectMode = null!;

    private static XActivityData activityData => XActivityData.Instance;

    /// <summary>
    /// True for a required (1) or favoured (2) type that differs from the held one.
    /// PassiveSkillIcon serves as the wanted weapon type here, so the same number picks the icon
    /// and settles the comparison. With LevelEffectType 0 it is false whatever is held.
    /// </summary>
    public bool needChangeGun() =>
        (eventCombatCfg.RequiresType || eventCombatCfg.FavoursType)
        && OpenActivity.HeldWeaponType != eventCombatCfg.PassiveSkillIcon;

    public void UpdateUI()
    {
        banner.At("_Condition").Active = eventCombatCfg.LevelEffectType != 0;
        eventCombatCfg.ShowCondition(banner.At("_Condition"));
        UpdateList();
        UpdateEntry();
        At<Label>("Main/Foot/_BtnMode/_TmptModeName").Text = OpenActivity.ModeName(activityData.difficultMode);
        UpdateWeapon();
    }

    public void UpdateList()
    {
        for (int k = 0; k < TaskRows; k++)
        {
            // Rows are named from 1 while the list counts from 0: with two tasks, rows 1 and 2
            // show indexes 0 and 1, and row 3 is hidden.
            var row = listTask.At($"{k + 1}");
            row.Active = k < activityData.listTask.Count;
            if (row.Active) TaskRow.Fill(row, ConfigMgr.Require<TaskCfg>(activityData.listTask[k]));
        }
    }

    public void ChangeModeHandler() => UpdateUI();

    public void OnClickMode(int mode)
    {
        if (OpenActivity.TryChooseMode(mode)) ShowModes(false);
    }

    protected override void BindUIElement()
    {
        banner = At("Main/Banner");
        listTask = At("Main/Tasks/_ListTask");
        currentWeapon = At("Main/Foot/_CurrentWeapon");
        entry = At("Main/Foot/Entry");
        transSelectMode = At("Main/Foot/_TransSelectMode");
    }

    protected override void PreInit()
    {
        // Set first, because FillBanner, BuildModePanel and UpdateUI below all read it.
        eventCombatCfg = OpenActivity.Row;
        OnClick("_Bg", Close);
        OnClick("Main/_BtnClose", Close);
        OnClick("Main/Foot/_BtnMode", () => ShowModes(!transSelectMode.Active));
        entry.At("_BtnNormal").OnClick(EnterFree);
        entry.At("_BtnVideo").OnClick(EnterByAdvert);
        // The foreach gives each handler its own k; a plain for loop would share one variable, and
        // each tap would claim index 3.
        foreach (int k in Enumerable.Range(0, TaskRows)) listTask.At($"{k + 1}").OnClick(() => Claim(k));
        FillBanner();
        BuildModePanel();
        UpdateUI();
    }

    protected override void RegisterEvent() => XEventMgr.Register(ET.UI_ChangeActivityMode, ChangeModeHandler);

    protected override void UnregisterEvent() => XEventMgr.Unregister(ET.UI_ChangeActivityMode, ChangeModeHandler);

    private static void Close() => XUIMgr.Instance.RemoveUI(Key);

    private void FillBanner()
    {
        At<Label>("Main/TitleBg/_TmptTitle").Text = Language.GetLang(eventCombatCfg.Title);
        banner.At<Label>("_TmptSlogan").Text = Language.GetLang(eventCombatCfg.Slogan);
        banner.At<XCountdown>("Timer/_TmptCountdown").SetCountDownTime("", activityData.GetLeftTime(), "");
        XAtlasMgr.SetAtlasImage(banner.At<Image>("_ImgActivityIcon"), "atlas_activity", $"ActivBg{eventCombatCfg.Bg}");

        var rewardTemplate = banner.At("Rewards/_RewardTemplate");
        foreach (var (i, currency) in eventCombatCfg.RewardId().Index())
        {
            // The template itself serves as the first cell and later rewards get clones beside it,
            // so three rewards need two clones.
            var cell = i == 0 ? rewardTemplate : rewardTemplate.Clone(rewardTemplate.Parent);
            XAtlasMgr.SetAtlasImage(cell.At<Image>("Icon"), "atlas_common", $"currency_{currency}");
        }
    }

    /// <summary>The list of difficulties opens and shuts on its button, which is the way back while it is open.</summary>
    private void ShowModes(bool isShown)
    {
        transSelectMode.Active = isShown;
        XUIBackControl.SetOpen(At("Main/Foot/_BtnMode"), isShown);
    }

    private void BuildModePanel()
    {
        ShowModes(false);
        foreach (var (mode, choice) in eventCombatCfg.ModeEntries(transSelectMode))
        {
            choice.At<Label>("Name").Text = OpenActivity.ModeName(mode);
            choice.At<Label>("Desc").Text = eventCombatCfg.RateText(mode);
            choice.At("Lock").Active = !activityData.IsDifficultyModeUnlock(mode);
            XAtlasMgr.SetAtlasImage(choice.At<Image>("Acitve"), "atlas_activity", $"quality_{mode}");
            choice.OnClick(() => OnClickMode(mode));
        }
    }

    private void UpdateWeapon()
    {
        int group = PlayerData.Instance.currWeaponGroupId;
        XWeaponData.Instance.GetModelAndSkin(group, out int model, out int skin);
        XAtlasMgr.SetAtlasImage(
            currentWeapon.At<Image>("_ImgCurrentWeaponIcon"), "atlas_weapon_icon",
            XWeaponData.GetLookName(group, model, skin));
        // At most one of the three shows. A differing held type lights State1 for type 2 and
        // State2 for type 1; a matching type, or type 0, lights State3.
        currentWeapon.At("State1").Active = needChangeGun() && eventCombatCfg.FavoursType;
        currentWeapon.At("State2").Active = needChangeGun() && eventCombatCfg.RequiresType;
        currentWeapon.At("State3").Active = !needChangeGun() && eventCombatCfg.LevelEffectType is >= 0 and <= 2;
    }

    private void Claim(int index)
    {
        // The handler stays bound to the row, so index may lie past a list that has shrunk; the
        // count is tested before the list is read.
        if (index >= activityData.listTask.Count || !XTaskData.Instance.IsComplete(activityData.listTask[index]))
            return;
        // The reward is looked up before RemoveAt, after which the same index means the next task.
        // With four tasks, claiming index 0 moves the fourth to index 2, into row 3.
        if (TaskRow.RewardOf(ConfigMgr.Require<TaskCfg>(activityData.listTask[index])) is { } reward)
            XUIRewardShowCtrl.Open(reward);
        activityData.listTask.RemoveAt(index);
        UpdateList();
    }
}
