namespace corvel;

/// <summary>Warns that the weapon in use is too weak for the next stage. The hub says what each answer does.</summary>
public sealed class XUIPowerTipsCtrl : XUIBase
{
    public const string Key = "ui_power_tips";

    /// <summary>The player owns a weapon that is strong enough.</summary>
    public const int ChangeWeapon = 1;

    /// <summary>The player does not.</summary>
    public const int GetWeapon = 2;

    private int _condition;
    private Action? _callbackNo;
    private Action? _callbackYes;
    private Node btnChange = null!;
    private Node btnGet = null!;

    public void InitData(int condition, int requirePower, int currentPower, Action? actNo, Action? actYes)
    {
        (_condition, _callbackNo, _callbackYes) = (condition, actNo, actYes);
        At("Main/_Image1").Active = btnChange.Active = condition == ChangeWeapon;
        At("Main/_Image2").Active = btnGet.Active = condition == GetWeapon;
        At<Label>("Main/Powers/_TmptPower1").Text = Language.GetCustomLang("Power_Text1", requirePower);
        At<Label>("Main/Powers/_TmptPower2").Text = Language.GetCustomLang("Power_Text2", currentPower);
    }

    protected override void BindUIElement()
    {
        btnChange = OnClick("Main/_BtnChange", () => Answer(_callbackYes));
        btnGet = OnClick("Main/_BtnGet", () => Answer(_callbackYes));
        OnClick("Main/_BtnIgnore", () => Answer(_callbackNo));
        OnClick("Dim", () => Answer(_condition == GetWeapon ? _callbackYes : null));
    }

    private static void Answer(Action? action)
    {
        XUIMgr.Instance.RemoveUI(Key);
        action?.Invoke();
    }
}
