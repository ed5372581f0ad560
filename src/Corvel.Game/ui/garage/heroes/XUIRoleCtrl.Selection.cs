/*
 * Draws the selected hero's skills and buttons, and carries out a purchase or a change of hero.
 * UpdateActiveItemState does the drawing from the player's record and the hero's row. UnlockRole
 * pays, records the hero, equips him through UseRole and leaves the redraw until the cover is off;
 * EquipRole uses the same UseRole but redraws at once. The folding skill panel keeps its own state
 * in isSkillNodeUnfold.
 */
namespace corvel;

// The selected hero's skills, and buying or equipping that hero.
public sealed partial class XUIRoleCtrl
{
    public const float SkillsFoldedX = -496;
    public const float SkillsUnfoldedX = -200;

    /// <summary>The time that a bought hero's cover takes to come off.</summary>
    public const float UncoverSeconds = 0.8f;

    private const float FoldSeconds = 0.2f;
    private const string SkillHandle = "_SkillBg/Handle/Icon";
    private const int UnlockedByCondition = 1;
    private const int UnlockedByCurrency = 2;
    private const int UnlockSound = 2014;

    private Node btnEquip = null!;
    private Node equippedSkin = null!;
    private Node btnUnlockByCurrency = null!;
    private Node btnLocked = null!;
    private Node skillNode = null!;
    private Node activeSkill = null!;
    private Node equipSkill = null!;
    private bool isSkillNodeUnfold;

    /// <summary>
    /// Fills one skill's texts and icon; an inactive skill turns grey and loses its glow, if its
    /// icon has one.
    /// </summary>
    private static void ShowSkill(Node icon, Node texts, int skillId, bool isActive)
    {
        var skill = ConfigMgr.Require<PassiveSkillCfg>(skillId);
        texts.At<Label>("Name").Text = Language.GetLang(skill.SkillName);
        texts.At<Label>("Info").Text = Language.GetLang(skill.SkillDesc);
        SetSkillIcon(icon.At<Image>("Icon"), skill.Icon);
        icon.Find("Effect_role_skill_glow_01")?.Active = isActive;
        XUtil.SetColorToGray(icon, !isActive);
    }

    /// <summary>
    /// The equip skill is lit only when both hold, whereas the unlock skill needs ownership alone.
    /// </summary>
    private bool IsInUse(RoleGroupCfg role) => IsOwned(role) && IsEquipped(role);

    private void UpdateActiveItemState(RoleGroupCfg role)
    {
        bool isOwned = IsOwned(role);
        ShowSkill(activeSkill, skillNode.At("ActiveText"), role.UnlockSkill, isOwned);
        ShowSkill(equipSkill, skillNode.At("EquipText"), role.EquipSkill, IsInUse(role));
        (btnEquip.Active, equippedSkin.Active) = (isOwned && !IsEquipped(role), IsEquipped(role));
        // Equipping needs an owned hero, while buying and the locked notice need one not owned and
        // differ in UnlockType, so at most one of the three shows.
        btnUnlockByCurrency.Active = !isOwned && role.UnlockType == UnlockedByCurrency;
        btnLocked.Active = !isOwned && role.UnlockType == UnlockedByCondition;

        if (btnLocked.Active) btnLocked.At<Label>("Text").Text = Language.GetLang(role.UnlockDesc);
        // A cost of "2,500" splits into currency 2 and amount 500; a cost without exactly two
        // parts leaves the icon and price as they were.
        if (!btnUnlockByCurrency.Active || role.UnlockCost?.Split(',') is not [var currency, var amount]) return;
        SetCurrencyIcon(btnUnlockByCurrency.At<Image>("Currency"), NumberIn(currency));
        btnUnlockByCurrency.At<Label>("Price").Text = XUtil.FormatNumber(NumberIn(amount));

        static int NumberIn(string text) => int.TryParse(text, out int number) ? number : 0;
    }

    private void UnlockRole()
    {
        // The button stays while the cover comes off.
        var role = SelectedRole;
        // Ownership is checked first, so a second press during the uncovering does not pay again.
        if (IsOwned(role) || role.UnlockCost?.Split(',') is not [var currency, var amount]) return;
        // Nothing is recorded or played unless the payment goes through.
        if (!_playerData.ConsumeCurrency((CurrencyType)int.Parse(currency), int.Parse(amount), true)) return;

        Utils.PlaySfx(UnlockSound);
        _playerData.UnlockRole(role.Id, false);
        UseRole(role);
        // The index is clamped as in SelectedRole, so a purchase before the list's first report
        // uncovers row 0, the hero that was bought.
        listTransItem[Math.Max(curActiveItemIndex, 0)].Find("Mask")?.Get<ClipPlayer>()?.Restart();
        // RefreshRoles hides the mask of an owned hero, so running it at once would cut the
        // uncovering short.
        Later.Call(UncoverSeconds, RefreshRoles, owner: Node);
        // Sent after the record has changed: a preview still loading its model finds the hero
        // owned when Present asks.
        XEventMgr.SendEvent(ET.Role_Unlock);
        SDKMgr.CustomEvent("unlock_roleSkin_id", role.Id);
        SDKMgr.TAEvent("unlock_roleSkin_id", new() { ["roleskin_id"] = (int)role.Id });
    }

    private void EquipRole()
    {
        UseRole(SelectedRole);
        // The whole list is redrawn, since the hero equipped before must lose his mark too.
        RefreshRoles();
    }

    private void UseRole(RoleGroupCfg role)
    {
        // Set before the event, so that listeners read the new hero from the record.
        _playerData.currRoleId = role.Id;
        XEventMgr.SendEvent(ET.Main_ChangeRole);
    }

    private void FoldSkills()
    {
        isSkillNodeUnfold = !isSkillNodeUnfold;
        XUIBackControl.SetOpen(skillNode.At("_SkillBg"), isSkillNodeUnfold);
        skillNode.Rect.TweenX(isSkillNodeUnfold ? SkillsUnfoldedX : SkillsFoldedX, FoldSeconds);

        // The handle's arrow points the way that the panel will go when it is pressed again.
        skillNode.At(SkillHandle).TweenLocalEuler(new Vector3(0, 0, isSkillNodeUnfold ? 180 : 0), FoldSeconds);
    }

    private void ShowSkillTip(int type, bool isActive)
    {
        // Taken now, so that a change of selection while the tip is being created does not alter
        // what it shows.
        var role = SelectedRole;
        _ = XUIMgr.Instance.CreateUI<XUISkillTipsCtrl>(XUISkillTipsCtrl.Key, tip => tip.SetInfo(role, type, isActive));
    }
}
