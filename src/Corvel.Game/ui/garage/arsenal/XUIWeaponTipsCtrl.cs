/*
 * Equips the weapon group held in newWeaponTips if the player accepts. Both buttons end in
 * CloseUI, which clears that value, removes the window and then starts the training guide and the
 * comment screen as the settings allow.
 */
namespace corvel;

/// <summary>Offers to equip the first weapon won, and hands over to the guide and the rating prompt.</summary>
public sealed class XUIWeaponTipsCtrl : XUIBase
{
    public const string Key = "ui_equip_new";

    protected override void BindUIElement()
    {
        OnClick("Main/_BtnOk", EquipNow);
        OnClick("Main/_BtnClose", CloseUI);
    }

    private static void EquipNow()
    {
        // Read before CloseUI resets it to 0; without a positive id nothing is equipped.
        if (DataMgr.Instance.newWeaponTips is > 0 and var groupId)
        {
            PlayerData.Instance.WeaponGroupId = groupId;
            XEventMgr.SendEvent(ET.Weapon_UpdateList);
        }

        CloseUI();
    }

    private static void CloseUI()
    {
        var settings = DataMgr.Instance.settingData;
        DataMgr.Instance.newWeaponTips = 0;
        XUIMgr.Instance.RemoveUI(Key);
        if (settings.newbeeTalentEnable) XEventMgr.SendEvent(ET.UI_Newbee, XUIMainBottomCtrl.TrainingGuideStart);
        if (!settings.hasComment && GameConst.miscUseComment >= 1) _ = XUIMgr.Instance.CreateUI(XUICommentCtrl.Key);
    }
}
