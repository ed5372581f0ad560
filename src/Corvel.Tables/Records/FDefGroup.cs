namespace corvel;

/// <summary>One enemy of a defence group.</summary>
public partial struct FDefGroup
{
    /// <summary>10001-10999 a vehicle, 20001-29100 a foot soldier, above that a balloon soldier.</summary>
    [Slot(0), Required, Within(1, Limits.Short)] public partial short Role { get; }

    [Slot(1), Row<WeaponCfg>] public partial short Weapon { get; }

    /// <summary>1 move on, 11 back and forth, 12 leave at the last point; others stop there.</summary>
    [Slot(2), AnyValue] public partial short Type { get; }

    [Slot(3), AnyValue] public partial short Spawn { get; }

    /// <summary>
    /// The route: point, tenths of a second there, spot beside it, gait (0 run, 1 jump, 2 slide, 3 walk).
    /// </summary>
    [Slot(4), AtLeast(0), AnyValue(Field = "Val1"), Within(0, Limits.Tenths, Field = "Val2"), AnyValue(Field = "Val3"),
        Within(0, Limits.Tenths, Field = "Val4")]
    public partial Cells<FFourShort> Points();
}
