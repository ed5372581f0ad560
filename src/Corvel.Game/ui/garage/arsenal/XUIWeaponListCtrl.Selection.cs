/*
 * Makes one weapon the selected one and equips it on request. Select stores it in _curWeaponGroup
 * and redraws the borders, figures, skill, stars, model and buttons from it. Equip works on that
 * selection: it stores the group id, has the list redrawn through an event, and plays a short
 * effect on the item if the tag still shows it.
 */
namespace corvel;

public sealed partial class XUIWeaponListCtrl
{
    private const float EquipEffectSeconds = 1;

    private WeaponGroup _curWeaponGroup = null!;
    private Node equipEffect = null!;
    private Tween? equipSequence;

    /// <summary>None while the tag hides the selected weapon.</summary>
    private Node? SelectedItem => listItem.ElementAtOrDefault(shown.IndexOf(_curWeaponGroup));

    private void Select(WeaponGroup weapon)
    {
        // The selection is stored first, because SelectedItem is worked out from it. IndexOf gives
        // -1 for a weapon outside the tag, which makes SelectedItem null and leaves the borders
        // off.
        var group = weapon.groupCfg;
        (_curWeaponGroup, XWeaponData.Instance.curActiveWeaponGroupCfg) = (weapon, group);
        foreach (var item in listItem) item.At("Border").Active = item == SelectedItem;

        ShowStats(weapon.RowAt(weapon.level));
        ShowSkill(group.SkillId);
        show.At<Label>("_TmptName").Text = weapon.Title();
        weapon.ShowStars(show.At("_Stars"), weapon.level);
        stage.Show(weapon, weapon.curUseSkinId);
        // Undoes the turn that a drag gave the holder, so the newly selected weapon starts from
        // the standard angle.
        stage.Holder.LocalEuler = HolderAngles;
        ShowEquipButton();

        bool canPromote = XRedPointMgr.Instance.CheckWeaponByGroup(weapon);
        XRedPointTree.Instance.SetRedPointStateByKey(RedPoint.WeaponPromotion, canPromote);
        _playerData.RefreshUnlockedWeaponViewState(group.Id);
        SelectedItem?.At("RedItem").Active = false;
        // A weapon with all its stars says so where its promotion was, as a weapon in hand does where it is equipped.
        bool isMastered = weapon.level >= group.MaxMasterLevel;
        // With a maximum of 0 stars neither node shows; with 5, level 4 shows the button and level
        // 5 the mastered mark.
        details.At("_BtnPromote").Active = group.MaxMasterLevel > 0 && !isMastered;
        details.At("_Mastered").Active = group.MaxMasterLevel > 0 && isMastered;
        show.At("_BtnSkin").Active = group.SkinListLength > 1;
    }

    private void ShowStats(WeaponCfg row)
    {
        foreach (var figure in WeaponFigures.Of(row))
        {
            details.At<Image>($"Stats/{figure.Name}/Bar/Fill").Fill = figure.Bar;
            details.At<Label>($"Stats/{figure.Name}/Bar/Value").Text = figure.Text;
        }

        show.At<Label>("Power/_TmptPower").Text = $"{row.CombatPower}";
    }

    private void ShowSkill(int skillId)
    {
        // An id of 0 or less means no skill, and the empty name hides the row.
        string name = skillId > 0 ? Language.GetLang(ConfigMgr.GetConfigById<PassiveSkillCfg>(skillId)?.SkillName) : "";
        show.At("_Skill").Active = name.Length > 0;
        show.At<Label>("_Skill/Name").Text = name;
    }

    private void ShowEquipButton()
    {
        details.At("_BtnEquip").Active = !IsEquipped(_curWeaponGroup);
        details.At("_Equipped").Active = IsEquipped(_curWeaponGroup);
    }

    private void Equip()
    {
        if (IsEquipped(_curWeaponGroup)) return;
        _playerData.WeaponGroupId = _curWeaponGroup.groupId;
        XEventMgr.SendEvent(ET.Weapon_UpdateList);
        ShowEquipButton();
        if (SelectedItem is not { } item) return;

        // A running effect has its own call to StowEquipEffect pending: one begun 0.4 s ago would
        // cut the new effect off after 0.6 s, so it is dropped first.
        equipSequence?.Kill();
        StowEquipEffect();
        equipEffect.SetParent(item, keepWorld: false);
        equipEffect.Active = true;
        equipSequence = After(EquipEffectSeconds, StowEquipEffect);
    }

    /// <summary>Out of the list, where it would be copied with the first item.</summary>
    private void StowEquipEffect()
    {
        equipEffect.Active = false;
        equipEffect.SetParent(Node, keepWorld: false);
    }
}
