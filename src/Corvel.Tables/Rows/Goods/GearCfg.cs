namespace corvel;

/// <summary>A part for the hero's vehicle.</summary>
public partial struct GearCfg : IRow
{
    [Slot(0)] public partial short Id { get; }

    /// <summary>The slot.</summary>
    [Slot(1), Within(1, 9)] public partial short Type { get; }

    [Slot(2), Required, Asset("Gear/{0}.prefab")] public partial short Model { get; }
    [Slot(3), Sprite("atlas_gear_icon")] public partial short Icon { get; }
    [Slot(4), Sprite("atlas_common", "quality_{0}")] public partial short Quality { get; }
    [Slot(5), AnyValue] public partial short Order { get; }

    /// <summary>1 a garage level and then an advert, 2 an advert, 3 diamonds, 4 an activity.</summary>
    [Slot(6), Within(0, 4)] public partial short UnlockType { get; }

    /// <summary>That level, or that many diamonds.</summary>
    [Slot(7)] public partial string? UnlockPara { get; }
}
