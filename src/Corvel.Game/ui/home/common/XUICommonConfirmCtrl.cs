namespace corvel;

/// <summary>A question with two answers: the left one declines, the right one leads to the shop.</summary>
public sealed class XUICommonConfirmCtrl : XUIBase
{
    public const string Key = "ui_common_confirm";

    private Label tmptContent = null!;
    private Node btnLeft = null!;
    private Label tmptLeft = null!;
    private Node btnRight = null!;
    private Label tmptRight = null!;

    /// <param name="callback">Runs once the texts are set, not on an answer.</param>
    public void SetContent(string content, string strBtnLeft, string strBtnRight, Action? callback = null)
    {
        tmptContent.Text = content;
        tmptLeft.Text = strBtnLeft;
        tmptRight.Text = strBtnRight;
        callback?.Invoke();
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

    private static void Close() => XUIMgr.Instance.RemoveUI(Key);

    private static void GoToShop()
    {
        Close();
        _ = XUIMgr.Instance.CreateUI("ui_shop");
    }
}
