/*
 * Offers a weapon group under a sorting number and a first stage, at a price that pairs a currency
 * id with an amount from 0 to 1,000,000.
 */
namespace corvel;

/// <summary>A weapon for sale.</summary>
public partial struct ShopCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    /// <summary>
    /// Slot numbers jump from 0 to 2.
    /// </summary>
    [Slot(2), AnyValue] public partial short OrderId { get; }
    [Slot(3), Required, Row<WeaponGroupCfg>] public partial short WeaponGroupId { get; }
    [Slot(4), AnyValue] public partial int MinStage { get; }

    /// <summary>The price: currency, amount.</summary>
    [Slot(5), Required, Item(Field = "Val1"), Within(0, Limits.Amount, Field = "Val2")]
    public partial FTwoInt? BuyDesc { get; }

    [Slot(6), Required, Sprite("atlas_shop")] public partial string Image { get; }
}
