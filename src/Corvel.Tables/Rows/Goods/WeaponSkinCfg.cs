namespace corvel;

/// <summary>A weapon's skin. The id's last digit is its number within the weapon.</summary>
public partial struct WeaponSkinCfg : IRow
{
    [Slot(0)] public partial int Id { get; }
    [Slot(1), Required] public partial FLang? SkinName { get; }
    [Slot(3), Sprite("atlas_weapon", "skin_quality_{0}")] public partial short Quality { get; }

    /// <summary>2 an advert, 3 a price, 4 a condition; others show no control.</summary>
    [Slot(5), AnyValue] public partial short UnlockType { get; }

    /// <summary>The price as "currency,amount", or the condition.</summary>
    [Slot(6)] public partial string? UnlockPara { get; }
}
