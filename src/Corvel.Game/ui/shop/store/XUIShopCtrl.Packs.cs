/*
 * Fills the two product sections of the shop and takes discount packs away again. Both sections
 * build their cells through FillProduct, whose button starts the purchase. Discount cells are also
 * kept in a list beside their packs, so that a purchase or a finished countdown, arriving as an
 * event, can find the cell to remove.
 */
namespace corvel;

// The products: discount packs at the top of the page, and currency packs at its foot.
public sealed partial class XUIShopCtrl
{
    public const string DiamondGlow = "effect_ui_diamond_glow_01.prefab";
    public const string MoneyGlow = "effect_ui_diamond_glow_02.prefab";

    private const int FirstCurrencyPack = 101;
    private const int LastCurrencyPack = 106;

    /// <summary>
    /// The discount cells on the page; an entry and its cell must go together, since the title's
    /// visibility follows the count.
    /// </summary>
    private readonly List<(RechargeCfg Pack, Node Cell)> discounts = [];

    public void ShowGem()
    {
        var list = page.At("_Gem/Content");
        var template = list.At("Template");

        // The first pack takes the authored cell itself, so it is filled last.
        for (int id = LastCurrencyPack; id >= FirstCurrencyPack; id--)
        {
            // An id without a row is skipped.
            if (ConfigMgr.GetConfigById<RechargeCfg>(id) is not { } pack) continue;
            var cell = id == FirstCurrencyPack ? template : template.Clone(list);
            // Each cell goes to the front while the ids run down from 106 to 101, so the page
            // reads upwards from 101. Filling the template last keeps the copies free of its
            // contents and click handler.
            cell.SiblingIndex = 0;
            FillCurrencyPack(cell, pack);
        }
    }

    public void ShowDiscountPack()
    {
        var discountPack = page.At("_DiscountPack");
        var packs = Utils.CheckDiscountPack();
        // Null hides the title and the section together.
        page.At("_DiscountTitle").Active = discountPack.Active = packs is not null;
        discountPack.At("Template").Active = discountPack.At("Template2").Active = false;
        foreach (var pack in packs ?? [])
        {
            // The templates stay hidden; FillProduct shows the copy.
            var cell = discountPack.At(pack.Typeui ? "Template2" : "Template").Clone(discountPack);
            discounts.Add((pack, cell));
            FillProduct(cell, pack, price: "Button/Price");
            cell.At<Label>("Content").Text = Language.GetLang(pack.Content);
            PackView.ShowRewards(cell.At("Reward"), pack);
            PackView.StartCountdown(cell.At("CountDown"), pack);
        }
    }

    public void PurchaseResultHandler(RechargeCfg row) => RemoveDiscount(pack => pack.Id == row.Id);

    public void CountDownHandler(int functionType)
    {
        // Other countdowns report through the same event and are ignored.
        if (functionType == CountdownOf.DiscountPack) RemoveDiscount(PackView.HasRunOut);
    }

    /// <summary>
    /// The price label's path is a parameter because discount cells hold it inside the button and
    /// currency cells do not.
    /// </summary>
    private static void FillProduct(Node cell, RechargeCfg product, string price)
    {
        (cell.Name, cell.Active) = ($"{product.Id}", true);
        cell.At<Label>("Title").Text = Language.GetLang(product.Title);
        cell.At<Label>(price).Text = product.ShowMoney;
        PackView.ShowTag(cell.At("Discount"), product.Discount);
        cell.At("Button").OnClick(() => PackView.Buy(product));
    }

    private void FillCurrencyPack(Node cell, RechargeCfg pack)
    {
        bool isMoney = pack.Show == 1;
        FillProduct(cell, pack, price: "Price");
        PackView.ShowTag(cell.At("Discount2"), pack.Discount2);
        XAtlasMgr.SetAtlasImage(cell.At<Image>("Icon"), CommonAtlas, isMoney ? "MoneyPack" : "currency_1");
        Run(LoadFx(isMoney ? MoneyGlow : DiamondGlow, cell.At("EffectPoint"), null));
    }

    /// <summary>
    /// Removes the first match only, so one call takes away at most one pack.
    /// </summary>
    private void RemoveDiscount(Func<RechargeCfg, bool> isGone)
    {
        int index = discounts.FindIndex(entry => isGone(entry.Pack));
        // A purchase of something other than a listed discount ends here.
        if (index < 0) return;
        discounts[index].Cell.Destroy();
        discounts.RemoveAt(index);
        page.At("_DiscountTitle").Active = discounts.Count > 0;
    }
}
