/*
 * Builds the shop page and keeps it current while it is open. PreInit fills the sections one after
 * another, each finding its nodes under page, which BindUIElement must have set by then. After
 * that, events drive the changes: a weapon bought rebuilds the weapon list, a currency change
 * redraws the balances, and purchases and countdowns remove discount packs. Buying a weapon goes
 * through XUIShopConfirmCtrl, which takes the payment.
 */
namespace corvel;

/// <summary>The shop: one scrolling page of discount packs, weapons, boxes and currency packs.</summary>
public sealed partial class XUIShopCtrl : XUIBase
{
    public const string Key = "ui_shop";

    private const string CommonAtlas = "atlas_common";

    /// <summary>
    /// Each name is that of a node under Main/_Currency, and the type's number picks its icon.
    /// </summary>
    private static readonly (string Name, CurrencyType Type)[] Balances =
    [
        ("Money", CurrencyType.Money),
        ("Diamond", CurrencyType.Diamond),
        ("Fragment", CurrencyType.Fragment),
        ("Exp", CurrencyType.Exp),
    ];

    /// <summary>Shown on each weapon's picture.</summary>
    public AssetRef? refWeapon;

    private Node page = null!;

    public enum Type
    {
        Discount,
        WeaponList,
        MagicBox,
        Gem,
    }

    private static PlayerData playerData => PlayerData.Instance;

    /// <summary>Only the last section is ever asked for. The wait lets the page be laid out first.</summary>
    public void ScrollTo(Type type) => RunAfter(Wait.Frames(2), () =>
    {
        // 0 is the foot of the page, where the currency packs stand.
        if (type == Type.Gem) At<ScrollView>("Main/ScrollView").NormalisedY = 0;
    });

    /// <summary>
    /// The page lays itself out again whenever it changes, so <paramref name="isUpdate"/> asks for nothing more.
    /// </summary>
    public void InitWeaponList(bool isUpdate)
    {
        // Offers the weapons that the player's stage has reached and that are not held yet, the
        // highest OrderId first.
        var rows = ConfigMgr.GetConfigs<ShopCfg>()
            .Where(row =>
                row.MinStage <= playerData.stage && XWeaponData.Instance.GetWeaponGroupById(row.WeaponGroupId) is null)
            .OrderByDescending(row => row.OrderId)
            .ToList();
        var weaponList = page.At("_WeaponList");
        var template = weaponList.At("Template").Hidden();
        // The template is spared, since this and later rebuilds clone it. The list is copied first
        // because destroying cells while walking the live children could upset the walk.
        foreach (var cell in weaponList.Children.Where(child => child != template).ToList()) cell.Destroy();
        page.At("_WeaponListTitle").Active = rows.Count > 0;
        foreach (var row in rows) FillWeapon(template.Clone(weaponList), row);
    }

    protected override void BindUIElement() => page = At("Main/ScrollView/Viewport/Content");

    protected override void PreInit()
    {
        OnClick("Main/_BtnClose", () => XUIMgr.Instance.RemoveUI(Key));
        UpdateCurrency();
        ShowDiscountPack();
        InitWeaponList(true);
        InitMagicBox();
        ShowGem();
        SDKMgr.TAEvent("open_shop");
    }

    /// <summary>
    /// The bool sent with Update_Shop becomes isUpdate; XUIShopConfirmCtrl sends it once a weapon
    /// is bought.
    /// </summary>
    protected override void RegisterEvent()
    {
        XEventMgr.Register<bool>(ET.Update_Shop, InitWeaponList);
        XEventMgr.Register(ET.Update_Currency, UpdateCurrency);
        XEventMgr.Register<RechargeCfg>(ET.Purchase_Result2, PurchaseResultHandler);
        XEventMgr.Register<int>(ET.CountDownFinish, CountDownHandler);
    }

    /// <summary>
    /// Mirrors RegisterEvent line for line: a handler left behind would still be called and reach
    /// for the nodes of a closed screen. Add or remove events in both.
    /// </summary>
    protected override void UnregisterEvent()
    {
        XEventMgr.Unregister<bool>(ET.Update_Shop, InitWeaponList);
        XEventMgr.Unregister(ET.Update_Currency, UpdateCurrency);
        XEventMgr.Unregister<RechargeCfg>(ET.Purchase_Result2, PurchaseResultHandler);
        XEventMgr.Unregister<int>(ET.CountDownFinish, CountDownHandler);
    }

    private void UpdateCurrency()
    {
        // Redraws all the balances, as the event does not say which one changed.
        foreach (var (name, type) in Balances)
        {
            var pill = At($"Main/_Currency/{name}");
            XAtlasMgr.SetAtlasImage(pill.At<Image>("Icon"), CommonAtlas, $"currency_{(int)type}");
            pill.At<Label>("Num").Text = XUtil.FormatNumber(playerData.GetCurrency(type));
        }
    }

    private void FillWeapon(Node cell, ShopCfg row)
    {
        var price = row.BuyDesc.GetValueOrDefault();
        (cell.Name, cell.Active) = ($"{row.Id}", true);
        XAtlasMgr.SetAtlasImage(cell.At<Image>("Icon"), "atlas_shop", row.Image);
        cell.At<Label>("Title/Name").Text =
            Language.GetLang(ConfigMgr.Require<WeaponGroupCfg>(row.WeaponGroupId).WeaponName);
        // The weapon's row id is its group times 100 plus 1, so group 12 shows the power of row
        // 1201.
        cell.At<Label>("Power/Value").SetNumber(ConfigMgr.Require<WeaponCfg>(row.WeaponGroupId * 100 + 1).CombatPower);
        XAtlasMgr.SetAtlasImage(cell.At<Image>("Price"), CommonAtlas, $"currency_{price.Val1}");
        cell.At<Label>("Price/Value").SetNumber(price.Val2);
        cell.At("BtnBuy").OnClick(() =>
        {
            // Only checks the balance, with a tip if it is short. The price is taken in the
            // confirm screen, which tests it again.
            if (playerData.IsCurrencyEnough((CurrencyType)price.Val1, price.Val2, popTip: true))
                _ = XUIMgr.Instance.CreateUI<XUIShopConfirmCtrl>(XUIShopConfirmCtrl.Key, question =>
                    question.InitData(row));
        });
        Run(LoadFx(refWeapon, cell.At("Icon"), null));
    }
}
