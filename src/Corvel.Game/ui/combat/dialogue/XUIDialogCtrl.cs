namespace corvel;

/// <summary>The window in which a group of dialogue lines is spoken.</summary>
public sealed class XUIDialogCtrl : XUIBase
{
    private Action? onFinish;

    /// <summary>Opens the window; <paramref name="callback"/> runs when it has gone.</summary>
    public static void Open(int group, Action? callback) =>
        _ = XUIMgr.Instance.CreateUI<XUIDialogCtrl>("ui_dialogue", screen => screen.InitData(group, callback));

    public void InitData(int group, Action? callback) => onFinish = callback;

    protected override void DoDestroy() => onFinish?.Invoke();
}
