namespace corvel;

/// <summary>Says that today's entries are used up, and when they come back.</summary>
public sealed class XUIActivityResetCtrl : XUIBase
{
    public const string Key = "ui_activity_reset";

    protected override void PreInit()
    {
        OnClick("Main/_BtnOk", () => XUIMgr.Instance.RemoveUI(Key));
        At<XCountdown>("Main/_TmptCountdown").SetCountDownTime("", XActivityData.Instance.GetRefreshTime(), "");
    }
}
