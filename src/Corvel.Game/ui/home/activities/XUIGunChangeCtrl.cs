namespace corvel;

/// <summary>Shows that the activity wants another type of weapon, and offers the way to the arsenal.</summary>
public sealed class XUIGunChangeCtrl : XUIBase
{
    public const string Key = "ui_gun_change";

    protected override void PreInit()
    {
        OnClick("_Bg", Close);

        // For a favoured type too: a "no" that left the dialog standing would be a button that does nothing.
        OnClick("Main/Buttons/_BtnNo", Close);
        OnClick("Main/Buttons/_BtnChange", GoToArsenal);
        OpenActivity.Row.ShowCondition(At("Main/Types"));
        OpenActivity.ShowWeaponType(At<Image>("Main/Types/Current/_ImgTypeCurrent"), OpenActivity.HeldWeaponType);
    }

    private static void Close() => XUIMgr.Instance.RemoveUI(Key);

    private static void GoToArsenal()
    {
        Close();
        XUIMgr.Instance.RemoveUI(XUIActivityCtrl.Key);
        XEventMgr.SendEvent(ET.Activity_ChangeWeapon);
    }
}
