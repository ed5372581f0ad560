namespace corvel;

/// <summary>
/// The difficulty picker as a window. The activity's page has a panel of its own, and does not open this.
/// </summary>
public sealed class XUIActivityModeCtrl : XUIBase
{
    public const string Key = "ui_activity_mode";

    public void OnClickMode(int mode) => OpenActivity.TryChooseMode(mode);

    protected override void PreInit()
    {
        OnClick("_Bg", () => XUIMgr.Instance.RemoveUI(Key));
        var activity = OpenActivity.Row;
        foreach (var (mode, entry) in activity.ModeEntries(At("Main/Mode")))
        {
            entry.At<Label>("Title/Name").Text = OpenActivity.ModeName(mode);
            entry.At<Image>("Title").Color = GameConst.listDifficultModeColor[mode];
            entry.At<Label>("Reward/Content").Text = activity.RateText(mode);
            entry.At("Chosed").Active = mode == XActivityData.Instance.difficultMode;
            entry.At("Locked").Active = !XActivityData.Instance.IsDifficultyModeUnlock(mode);
            entry.OnClick(() => OnClickMode(mode));
        }
    }
}
