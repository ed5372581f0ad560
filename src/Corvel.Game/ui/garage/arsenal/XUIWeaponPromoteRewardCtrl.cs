namespace corvel;

/// <summary>
/// Presents a weapon that has just been promoted or bought, and grants a skin that comes with its star.
/// </summary>
public sealed class XUIWeaponPromoteRewardCtrl : XUIBase
{
    public const string Key = "ui_weapon_promote_reward";

    /// <summary>Fired on the screen's animator by whoever presents a weapon as new.</summary>
    public const string NewWeaponTrigger = "new_weapon";

    public AssetRef? refEff;

    private WeaponStage stage = null!;
    private Node main = null!;
    private Label tmptPowerOld = null!;
    private Label tmptPowerNew = null!;

    /// <param name="weapon">Already at its new level.</param>
    public void InitData(WeaponGroup weapon, bool isUpgrade)
    {
        int old = weapon.level - 1;
        main.At<Label>("_TmptName").Text = weapon.Title();
        weapon.ShowStars(main.At("Gains/Stars/_StarsOld"), old);
        weapon.ShowStars(main.At("Gains/Stars/_StarsNew"), weapon.level);

        int skin = WeaponLooks.FirstSkin;
        if (isUpgrade && weapon.groupCfg.LevelReward(old) is { Val1: WeaponLooks.RewardIsSkin } reward)
            weapon.UnlockSkin(skin = reward.Val2);
        stage.Show(weapon, skin, model => model.Get<XWeaponPromoteAnim>()?.PlayAnim());

        tmptPowerNew.Text = $"{weapon.RowAt(weapon.level).CombatPower}";
        tmptPowerOld.SetActive(old >= 0);
        if (old >= 0) tmptPowerOld.Text = $"{weapon.RowAt(old).CombatPower}";
    }

    protected override void BindUIElement()
    {
        main = At("Main");
        tmptPowerOld = main.At<Label>("Gains/Power/_TmptPowerOld");
        tmptPowerNew = main.At<Label>("Gains/Power/_TmptPowerNew");

        // The arsenal below goes on drawing into the small texture.
        stage = new WeaponStage(Node, main.At<TextureImage>("_RawImgWeapon"), useBig: true);
    }

    protected override void PreInit()
    {
        XEventMgr.SendEvent(ET.UI_HideLight, true);
        main.At("_BtnContinue").OnClick(() => XUIMgr.Instance.RemoveUI(Key));
        ModelDrag.Bind(main.At("_RawImgWeapon"), stage.Holder, canTilt: true);
    }

    public override void PostInit() => this.PlayEffect(refEff, main);

    protected override void DoDestroy()
    {
        stage.Release();
        XEventMgr.SendEvent(ET.Battle_Exit2);
        XEventMgr.SendEvent(ET.Weapon_UpdateHighlight);
        XEventMgr.SendEvent(ET.UI_HideLight, false);
    }
}
