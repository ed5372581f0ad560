/*
 * Fills a tips card with one of the two passive skills that a hero's configuration names, and
 * shows one of two state labels. BindUIElement has to find the labels before SetInfo writes to
 * them, since the fields start as null. A click on the node _Bg removes the window under Key.
 */
namespace corvel;

/// <summary>Describes one skill of a hero, and says what it takes to have it.</summary>
public sealed class XUISkillTipsCtrl : XUIBase
{
    public const string Key = "ui_skill_tips";
    public const int UnlockSkill = 1;
    public const int EquipSkill = 2;

    private const int NeedsEquippingText = 20004;
    private const int NeedsOwningText = 20005;
    private const int ActiveText = 20006;

    private Label tmptName = null!;
    private Label tmptDesc = null!;
    private Label tmptStateUnActive = null!;
    private Label tmptStateActive = null!;

    /// <param name="isUnlock">The skill works for the player now.</param>
    public void SetInfo(RoleGroupCfg roleCfg, int type, bool isUnlock)
    {
        // Another type leaves the name, the description and the inactive text as they were, while
        // the two state labels below are still switched by isUnlock.
        if (type is UnlockSkill or EquipSkill)
        {
            bool isForOwning = type == UnlockSkill;
            var skill = ConfigMgr.Require<PassiveSkillCfg>(isForOwning ? roleCfg.UnlockSkill : roleCfg.EquipSkill);
            tmptName.Text = Language.GetLang(skill.SkillName);
            tmptDesc.Text = Language.GetLang(skill.SkillDesc);
            tmptStateUnActive.Text = Language.GetCfgLang(isForOwning ? NeedsOwningText : NeedsEquippingText);
        }

        (tmptStateActive.Node.Active, tmptStateUnActive.Node.Active) = (isUnlock, !isUnlock);
        tmptStateActive.Text = Language.GetCfgLang(ActiveText);
    }

    protected override void BindUIElement()
    {
        (tmptName, tmptDesc) = (At<Label>("Main/Card/_Name"), At<Label>("Main/Card/_Desc"));
        (tmptStateUnActive, tmptStateActive) = (At<Label>("Main/Card/_UnActive"), At<Label>("Main/Card/_Active"));
        OnClick("_Bg", () => XUIMgr.Instance.RemoveUI(Key));
    }
}
