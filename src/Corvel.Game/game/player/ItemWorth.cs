using System.Globalization;

namespace corvel;

/// <summary>
/// What a reward pays in place of a weapon, a hero, a car part or a skin that the player owns already, or of a skin
/// for a weapon that the player lacks, which has nowhere to go: the price that the tables put on it (a part's
/// diamonds, a hero's cost, the shop's price of a weapon, a skin's price), or, for one that is never sold, the price of
/// the first of its kind and quality that is. Every reward shows and pays what <see cref="Granted"/> gives, so that
/// none hands over nothing.
/// </summary>
public static class ItemWorth
{
    private const int PartForDiamonds = 3;
    private const int HeroForCurrency = 2;
    private const int SkinForCurrency = 3;

    /// <summary>What a reward pays: the item while the player lacks and can hold it, else its worth.</summary>
    public static (int Item, int Count) Granted(int item, int count) => Granted(PlayerData.Instance, item, count);

    public static (int Item, int Count) Granted(PlayerData player, int item, int count) =>
        (player.IsItemExist(item) || !player.CanHold(item)) && Of(item) is { } worth ? worth : (item, count);

    /// <summary>The currency and amount that the item is worth; null when neither it nor its like is priced.</summary>
    public static (int Currency, int Amount)? Of(int item) => ItemId.KindOf(item) switch
    {
        ItemKind.Gear when ConfigMgr.GetConfigById<GearCfg>(ItemId.RowOf(item)) is { } part => PartWorth(part),
        ItemKind.Hero when ConfigMgr.GetConfigById<RoleGroupCfg>(ItemId.RowOf(item)) is { } hero => HeroWorth(hero),
        ItemKind.Weapon when ConfigMgr.GetConfigById<WeaponGroupCfg>(ItemId.WeaponGroupOf(item)) is { } weapon =>
            WeaponWorth(weapon),
        ItemKind.Skin when ConfigMgr.GetConfigById<WeaponSkinCfg>(ItemId.RowOf(item)) is { } skin => SkinWorth(skin),
        _ => null,
    };

    private static (int, int)? PartWorth(GearCfg part) => PartPrice(part) ?? ConfigMgr.GetConfigs<GearCfg>()
        .Where(other => other.Quality == part.Quality).Select(PartPrice).FirstOrDefault(price => price is not null);

    private static (int, int)? PartPrice(GearCfg part) =>
        part.UnlockType == PartForDiamonds && Amount(part.UnlockPara) is > 0 and var diamonds
            ? ((int)CurrencyType.Diamond, diamonds)
            : null;

    private static (int, int)? HeroWorth(RoleGroupCfg hero) => HeroPrice(hero) ?? ConfigMgr.GetConfigs<RoleGroupCfg>()
        .Where(other => other.Quality == hero.Quality).Select(HeroPrice).FirstOrDefault(price => price is not null);

    private static (int, int)? HeroPrice(RoleGroupCfg hero) =>
        hero.UnlockType == HeroForCurrency && hero.UnlockCost?.Split(',') is [var currency, var amount]
        && Amount(currency) is > 0 and var kind && Amount(amount) is > 0 and var price
            ? (kind, price)
            : null;

    private static (int, int)? SkinWorth(WeaponSkinCfg skin) => SkinPrice(skin) ?? ConfigMgr.GetConfigs<WeaponSkinCfg>()
        .Where(other => other.Quality == skin.Quality).Select(SkinPrice).FirstOrDefault(price => price is not null);

    private static (int, int)? SkinPrice(WeaponSkinCfg skin) =>
        skin.UnlockType == SkinForCurrency && skin.UnlockPara?.Split(',') is [var currency, var amount]
        && Amount(currency) is > 0 and var kind && Amount(amount) is > 0 and var price
            ? (kind, price)
            : null;

    /// <summary>The price of the shop's first row of the weapon, or else of the first of its quality.</summary>
    private static (int, int)? WeaponWorth(WeaponGroupCfg weapon)
    {
        (int, int)? alike = null;
        foreach (var row in ConfigMgr.GetConfigs<ShopCfg>().OrderBy(row => row.OrderId))
        {
            if (row.BuyDesc is not { Val2: > 0 } price) continue;
            if (row.WeaponGroupId == weapon.Id) return (price.Val1, price.Val2);
            if (alike is null && ConfigMgr.GetConfigById<WeaponGroupCfg>(row.WeaponGroupId)?.Quality == weapon.Quality)
                alike = (price.Val1, price.Val2);
        }
        return alike;
    }

    private static int Amount(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int amount) ? amount : 0;
}
