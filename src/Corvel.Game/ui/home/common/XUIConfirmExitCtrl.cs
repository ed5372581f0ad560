/*
 * Asks before quitting: yes passes the request to the world and does not close the prompt itself,
 * while no just removes the screen by its key.
 */
namespace corvel;

/// <summary>Asks whether to quit the game.</summary>
public sealed class XUIConfirmExitCtrl : XUIBase
{
    public const string Key = "ui_confirm_exit";

    private Node btnYes = null!;
    private Node btnNo = null!;

    protected override void BindUIElement()
    {
        btnYes = At("Main/Buttons/_BtnYes");
        btnNo = At("Main/Buttons/_BtnNo");
    }

    protected override void PreInit()
    {
        btnYes.OnClick(() => World.Current.RequestQuit());
        btnNo.OnClick(() => XUIMgr.Instance.RemoveUI(Key));
    }
}
