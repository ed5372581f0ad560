/*
 * Builds the shop's page, the question before a purchase and the effects behind the goods, and
 * registers them along with the discount popup. Page sets a scrolling column under a fixed head
 * and fills it with offers, weapons, boxes and currencies, each from a method of its own. Cells
 * named Template are patterns for the entries of their list. The effects reach the controller by
 * name, so the constants here serve both Register and Page.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The shop's page, and the question before a weapon is bought.</summary>
public static class ShopScreen
{
    private const string WeaponEffect = "effect_ui_shop_weapon";
    private const string FreeBoxEffect = "effect_ui_shop_box";
    private const string DiamondBoxEffect = "effect_ui_shop_diamond_box";
    /// <summary>
    /// Half the width of the page's content. Two halves and a gap of 16 make 702, which is also the
    /// width of a discount card and of three currency cells of 226 with gaps of 12.
    /// </summary>
    private const float Half = 343;
    /// <summary>
    /// Used for both the shelf and the space kept free above the scroll view, so the list starts
    /// exactly where the head ends.
    /// </summary>
    private const float HeadHeight = 196;

    /// <summary>
    /// The weapon icons are made inside the amendment, so they are not needed until the shop's
    /// atlas is. The two glows use keys that the controller itself declares, and so need no
    /// hand-over in Page.
    /// </summary>
    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(XUIShopCtrl.Key, Page)
        .AddTemplate(XUIShopConfirmCtrl.Key, Question)
        .AddTemplate(XUIDiscountPackCtrl.Key, DiscountViews.Popup)
        .AddTemplate(WeaponEffect, () => Kit.Sparkles("Sparkles", 240, count: 4))
        .AddTemplate(FreeBoxEffect, () => Kit.Rays("Rays", Hues.Gold.WithAlpha(0.6f), 340))
        .AddTemplate(DiamondBoxEffect, () => Kit.Rays("Rays", Hues.Sky.WithAlpha(0.6f), 340))
        .AddTemplate(XUIShopCtrl.DiamondGlow, () => Kit.Rays("Rays", Hues.Sky.WithAlpha(0.55f), 220))
        .AddTemplate(XUIShopCtrl.MoneyGlow, () => Kit.Rays("Rays", Hues.Gold.WithAlpha(0.55f), 220))
        .Amend<Atlas>(Atlases.Shop, atlas => AddNewWeapons(atlas, catalogue.Make<Atlas>(Atlases.WeaponIcon)!));

    /// <summary>Any weapon can be put on sale: each is there as it comes, without stars.</summary>
    private static void AddNewWeapons(Atlas shop, Atlas icons)
    {
        // The names are read at once but each picture is looked up only when it is wanted. A name
        // ending in _01_01 is taken and one ending in _02_01 is passed over.
        foreach (string name in icons.Names.Where(name => name.EndsWith("_01_01")))
            shop.Add(name, () => icons.Find(name)!);
    }

    /// <summary>
    /// The shelf and the header come after the scroll view and are therefore drawn over it. The
    /// three effect names are set on the controller last, once the tree is there.
    /// </summary>
    private static Node Page() => Kit.Page<XUIShopCtrl>(
        Kit.Group("Main",
            Kit.Scroll("ScrollView", Kit.Column("Content", 18,
                Kit.Divider("_DiscountTitle", "Shop_Offers"),
                Kit.Column("_DiscountPack", 18,
                    DiscountViews.Cell("Template", Tone.Red), DiscountViews.Cell("Template2", Tone.Violet)),
                Kit.Divider("_WeaponListTitle", "Shop_Weapons"),
                Kit.Grid("_WeaponList", columns: 2, gap: 16, WeaponCell()),
                Boxes(),
                Kit.Column("_Gem", 18,
                    Kit.Divider("Title", "Shop_Currency"),
                    Kit.Grid("Content", columns: 3, gap: 12, CurrencyCell()),
                    Kit.Paragraph("Note", "Shop_NoCharge", TextStyle.Note))).Padded(new Insets(0, 20, 0, 50)))
            .Fill(0, HeadHeight, 0, 0),
            Kit.Block("Shelf", Hues.Ink.WithAlpha(0.55f)).Tall(HeadHeight).AtTop().FillWidth(),
            Kit.Header("Header", "Shop_Title"),
            Kit.Row("_Currency", 24, Balance("Money"), Balance("Diamond"), Balance("Fragment"), Balance("Exp"))
                .AtTop(132, 6),
            Kit.BackButton("_BtnClose")))
        .WithSounds()
        .Tuned<XUIShopCtrl>(shop =>
            (shop.refWeapon, shop.refVideoBox, shop.refDiamondBox) = (WeaponEffect, FreeBoxEffect, DiamondBoxEffect));

    /// <summary>
    /// Four pills of 154 with gaps of 24 take 688, which is why they are narrower than their
    /// content might ask for.
    /// </summary>
    private static Node Balance(string name) => Kit.CurrencyPill(name, null, label: "Num").Wide(154);

    /// <summary>
    /// The price comes after the button so that it is drawn on top: it spans 54 to 108 from the
    /// bottom, within the button's 30 to 122. The button itself therefore carries no caption.
    /// </summary>
    private static Node WeaponCell() => Kit.Surface("Template", Slabs.Panel(Tone.Slate),
        Kit.Glow("Glow", Hues.Sky.WithAlpha(0.5f), 320).AtCentre(0, 50),
        Kit.Box("Title", Half - 40, 48, Kit.Text("Name", TextStyle.Heading).Fill()).AtTop(20),
        Kit.Icon("Icon").Size(300, 180).AtTop(62),
        Kit.Amount("Power", Icons.Power, label: "Value").AtTop(234),
        Kit.Button("BtnBuy", Tone.Green).Size(280, 92).AtBottom(30),
        Kit.Icon("Price", size: 54).With(Kit.Text("Value", TextStyle.Heading).Size(160, 60).AtLeft(52))
            .AtBottom(54, -84))
        .Size(Half, 410);

    /// <summary>
    /// The panels are centred 179.5 from the middle, hence the 180 for chests and buttons. Video
    /// and Diamond are points without size, placed before the chests so that whatever is hung on
    /// them lies behind.
    /// </summary>
    private static Node Boxes() => Kit.Box("_MagicBox", 2 * Half + 16, 470,
        Kit.Divider("Title", "Shop_Boxes").AtTop(),
        Kit.Picture("Left", Slabs.Panel(Tone.Slate)).Size(Half, 400).AtBottomLeft(),
        Kit.Picture("Right", Slabs.Panel(Tone.Navy)).Size(Half, 400).AtBottomRight(),
        Kit.Group("Image",
            Kit.Box("Video", 0, 0).AtCentre(-180, 20),
            Kit.Box("Diamond", 0, 0).AtCentre(180, 20),
            Kit.Icon("Plain", Icons.Chest, 220).AtCentre(-180, 20).Bobbing(5),
            Kit.Icon("Rare", Icons.ChestRare, 220).AtCentre(180, 20).Bobbing(5, 2.4f)),
        BoxButton(Kit.Button("_BtnFree", Tone.Gold, "Shop_Free").Pulsing(0.03f), -180),
        BoxButton(Kit.Button("_BtnVideo", Tone.Blue, label: "_TmptVideo").WithAdvert(), -180),
        BoxButton(Kit.Button("_BtnDiamond", Tone.Green, label: "_TmptDiamond").WithIcon(Icons.Diamond), 180),
        BoxButton(Kit.Button("_BtnSoldOut", Tone.Grey, "Shop_SoldOut"), 180));

    /// <summary>
    /// Two buttons are placed at each x, one on top of the other, so only one of each pair should
    /// show at a time.
    /// </summary>
    private static Node BoxButton(Node button, float x) => button.Size(280, 92).AtBottom(30, x);

    /// <summary>
    /// EffectPoint comes before the icon, so a glow hung on it stays behind. The price lies over
    /// the button, as in WeaponCell.
    /// </summary>
    private static Node CurrencyCell() => Kit.Surface("Template", Slabs.Panel(Tone.Slate),
        Kit.Box("EffectPoint", 0, 0).AtCentre(0, 10),
        Kit.Icon("Icon", size: 130).AtCentre(0, 10),
        Kit.Paragraph("Title", style: TextStyle.Body).Size(196, 76).AtTop(26),
        Kit.Button("Button", Tone.Green).Size(186, 84).AtBottom(26),
        Kit.Text("Price", TextStyle.Heading).FontSize(32).Size(160, 60).AtBottom(44),
        Kit.Tag("Discount", Tone.Red).Wide(96).AtRight(-4, -42).Tilted(8),
        Kit.Tag("Discount2", Tone.Gold).Size(170, 38).AtTop(-12)).Size(226, 350);

    /// <summary>
    /// Icon and tips are left empty, because they depend on the weapon that is being asked about.
    /// </summary>
    private static Node Question() => Kit.Popup<XUIShopConfirmCtrl>(
        Kit.Dialog("Shop_Title",
            Kit.Box("Picture", 520, 300,
                Kit.Rays("Rays", Hues.Sky.WithAlpha(0.6f), 520), Kit.Icon("Icon").Fill().Bobbing(6)),
            Kit.Paragraph("_TmptTips").FontSize(34).Tall(100),
            Kit.Row("Buttons", 28,
                Kit.Button("_BtnCancel", Tone.Blue, "NoThanks"),
                Kit.Button("_BtnConfirm", Tone.Green, "Shop_Buy").WithIcon(Icons.Money))));
}
