namespace corvel;

/// <summary>A free weapon that the hub offers on a timer.</summary>
public partial struct BonusCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1), Required, Row<WeaponGroupCfg>] public partial int WeaponGroupId { get; }
    [Slot(2), Required, Asset("Weapon/{0}.prefab")] public partial string Model { get; }
    [Slot(3), Within(-Limits.Offset, Limits.Offset), Count(3)] public partial Cells<float> Offset();
    [Slot(4), Required, Positive(Limits.Factor)] public partial float Scale { get; }

    /// <summary>Seconds that the offer runs.</summary>
    [Slot(5), Within(0, Limits.OfferSeconds)] public partial int Time { get; }

    /// <summary>Seconds until the next offer.</summary>
    [Slot(6), Within(0, Limits.OfferSeconds)] public partial int NextTime { get; }
}
