/*
 * Shows a shop row's weapon and price as a question, and on confirmation takes the price, adds the
 * weapon, tells the shop and opens the reward screen. InitData must run before the confirm button
 * is pressed, since Confirm and Price read the row it stores.
 */
namespace corvel;

/// <summary>Asks before a weapon is bought, and then hands it over.</summary>
public sealed class XUIShopConfirmCtrl : XUIBase
{
    public const string Key = "ui_shop_confirm";

    private ShopCfg _shopCfg;

    /// <summary>
    /// Val1 is the currency and Val2 the amount.
    /// </summary>
    private FTwoInt Price => _shopCfg.BuyDesc.GetValueOrDefault();

    public void InitData(ShopCfg shopCfg)
    {
        _shopCfg = shopCfg;
        string name = Language.GetLang(ConfigMgr.Require<WeaponGroupCfg>(shopCfg.WeaponGroupId).WeaponName);
        At<Label>("Main/_TmptTips").Text = Language.GetCustomLang("Shop_confirm", Price.Val2, name);
        XAtlasMgr.SetAtlasImage(At<Image>("Main/Picture/Icon"), "atlas_shop", shopCfg.Image);
        XAtlasMgr.SetAtlasImage(At<Image>("Main/Buttons/_BtnConfirm/Icon"), "atlas_common", $"currency_{Price.Val1}");
    }

    protected override void PreInit()
    {
        OnClick("Main/Buttons/_BtnCancel", () => XUIMgr.Instance.RemoveUI(Key));
        OnClick("Main/Buttons/_BtnConfirm", Confirm);
    }

    private void Confirm()
    {
        XUIMgr.Instance.RemoveUI(Key);
        int group = _shopCfg.WeaponGroupId;
        // Checked before the payment, so that a weapon already held is not paid for again.
        if (XWeaponData.Instance.GetWeaponGroupById(group) is not null) return;
        if (!PlayerData.Instance.ConsumeCurrency((CurrencyType)Price.Val1, Price.Val2, popTip: true)) return;

        PlayerData.Instance.AddWeapon(group, checkRed: true);
        // Sent after AddWeapon, because the shop's InitWeaponList leaves a row out only once its
        // weapon is held.
        XEventMgr.SendEvent(ET.Update_Shop, true);
        SDKMgr.CustomEvent("shop_weapon", group);
        SDKMgr.TAEvent("shop_weapon", new() { ["weapon_group_id"] = group });
        _ = XUIMgr.Instance.CreateUI<XUIWeaponPromoteRewardCtrl>(XUIWeaponPromoteRewardCtrl.Key, reward =>
        {
            reward.InitData(XWeaponData.Instance.GetWeaponGroupById(group)!, isUpgrade: false);
            reward.Node.At<Animator>().Trigger(XUIWeaponPromoteRewardCtrl.NewWeaponTrigger);
        });
    }
}
