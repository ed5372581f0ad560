namespace corvel;

public static partial class Utils
{
    private const float AnimationGuardSeconds = 1;

    /// <summary>Shows a toast.</summary>
    public static void ShowCommonTips(string content) =>
        XUIMgr.Instance.CreateUI<XUIBase>("ui_common_tips", toasts => toasts.SetParam(content));

    /// <summary>Shows a toast that stays at full strength for that long.</summary>
    public static void ShowCommonTips(string content, float holdSeconds) =>
        XUIMgr.Instance.CreateUI<XUIBase>(
            "ui_common_tips", toasts => toasts.SetParam(new CommonTip(content, holdSeconds)));

    public static void ShowLackTips(CurrencyType type) => ShowCommonTips(Language.GetCustomLang(type switch
    {
        CurrencyType.Diamond => "LackDiamond",
        CurrencyType.Money => "LackCash",
        CurrencyType.Gear => "LackGear",
        CurrencyType.Fragment => "LackFragment",
        CurrencyType.Exp => "LackExp",
        _ => "LackAnything",
    }));

    /// <summary>Takes all input for that many seconds.</summary>
    public static void ShowWaiting(float time) =>
        XUIMgr.Instance.CreateUI<XUIWaitingCtrl>(XUIWaitingCtrl.Key, wait => wait.Init(time, null));

    /// <summary>
    /// Takes all input until the condition holds or the time is up, and then calls the one or the other.
    /// </summary>
    public static void ShowWaitingCondition(float time, Func<bool>? condition, Action? onSuccess, Action? onFailed) =>
        XUIMgr.Instance.CreateUI<XUIWaitingConditionCtrl>(
            XUIWaitingConditionCtrl.Key, wait => wait.Init(time, condition, onSuccess, onFailed));

    public static void ProtectUIWhenAnimatorPlaying(Node obj)
    {
        if (obj.Get<Animator>() is { Progress: < 1 }) ShowWaiting(AnimationGuardSeconds);
    }
}
