namespace corvel;

/// <summary>A question with two answers: the left one declines, the right one leads to the shop.</summary>
public sealed class XUICommonConfirmCtrl : XUIBase
{
    public const string Key = "ui_common_confirm";

    /// <summary>A notice may name a file, whose name must fit a line.</summary>
    private const float NoticeFontSize = 28;

    private Label tmptContent = null!;
    private Node btnLeft = null!;
    private Label tmptLeft = null!;
    private Node btnRight = null!;
    private Label tmptRight = null!;

    /// <summary>What runs once the dialog is gone, however it was closed.</summary>
    private Action? closed;

    /// <summary>Opens the dialog as a notice with one button, which closes it.</summary>
    /// <param name="closed">Runs in the frame after the dialog closes, by its button or by the back key.</param>
    public static void Tell(string content, string button, Action? closed = null) =>
        _ = XUIMgr.Instance.CreateUI<XUICommonConfirmCtrl>(Key, dialog =>
        {
            dialog.SetNotice(content, button);
            dialog.closed = closed;
        });

    /// <param name="callback">Runs once the texts are set, not on an answer.</param>
    public void SetContent(string content, string strBtnLeft, string strBtnRight, Action? callback = null)
    {
        tmptContent.Text = content;
        tmptLeft.Text = strBtnLeft;
        tmptRight.Text = strBtnRight;
        callback?.Invoke();
    }

    /// <summary>One answer, which closes the dialog; the text is as tall as it needs.</summary>
    public void SetNotice(string content, string button)
    {
        SetContent(content, button, "");
        btnRight.Active = false;
        At("Main/Picture").Active = false;
        tmptContent.Node.Get<SizeFitter>()?.FitsHeight = true;
        tmptContent.Size = NoticeFontSize;
    }

    protected override void BindUIElement()
    {
        tmptContent = At<Label>("Main/_TmptContent");
        btnLeft = At("Main/Buttons/_BtnLeft");
        tmptLeft = btnLeft.At<Label>("_TmptLeft");
        btnRight = At("Main/Buttons/_BtnRight");
        tmptRight = btnRight.At<Label>("_TmptRight");
    }

    protected override void PreInit()
    {
        btnLeft.OnClick(Close);
        btnRight.OnClick(GoToShop);
    }

    protected override void DoDestroy()
    {
        // Not from inside the closing: what follows may open and close screens of its own.
        if (closed is { } next) World.Current.Post(next);
        closed = null;
    }

    private static void Close() => XUIMgr.Instance.RemoveUI(Key);

    private static void GoToShop()
    {
        Close();
        _ = XUIMgr.Instance.CreateUI("ui_shop");
    }
}
