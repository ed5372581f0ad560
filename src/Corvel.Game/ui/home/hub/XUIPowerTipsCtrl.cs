namespace corvel;

/// <summary>
/// Warns that the weapon in use is too weak for the next stage. The hub says what each answer does. The pictures are
/// of the player's own weapons, so that they can never tell a different story from the arsenal's.
/// </summary>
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

        var weapons = XWeaponData.Instance;
        string illustration = condition == ChangeWeapon ? "Main/_Image1" : "Main/_Image2";
        ShowWeapon(At($"{illustration}/Yours"), PlayerData.Instance.currWeaponGroupId, currentPower, requirePower);
        if (condition == ChangeWeapon && weapons.GetStrongestOwned() is { } strongest)
        {
            int power = weapons.GetPower(strongest.groupId);
            ShowWeapon(At("Main/_Image1/Better/Weapon"), strongest.groupId, power, requirePower);
        }
    }

    protected override void BindUIElement()
    {
        btnChange = OnClick("Main/_BtnChange", () => Answer(_callbackYes));
        btnGet = OnClick("Main/_BtnGet", () => Answer(_callbackYes));
        OnClick("Main/_BtnIgnore", () => Answer(_callbackNo));
        OnClick("Dim", () => Answer(_condition == GetWeapon ? _callbackYes : null));
    }

    /// <summary>A weapon's card, and a gauge that is full at the stage's power.</summary>
    private static void ShowWeapon(Node place, int groupId, int power, int requirePower)
    {
        var owned = XWeaponData.Instance.GetWeaponGroupById(groupId);
        Utils.SetWeaponIconItem(place.At("Card"), groupId, owned?.level ?? 0, owned?.curUseSkinId ?? 0);
        var gauge = place.At("Power");
        gauge.At<Image>("Fill").Fill = requirePower > 0 ? Math.Clamp((float)power / requirePower, 0, 1) : 1;
        gauge.At<Label>("Text").SetNumber(power);
    }

    private static void Answer(Action? action)
    {
        XUIMgr.Instance.RemoveUI(Key);
        action?.Invoke();
    }
}
