namespace corvel;

/// <summary>An enemy vehicle, drone or boss.</summary>
public partial struct VehicleCfg : IRow
{
    /// <summary>Kinds of vehicle, and of weapon, far more than the crews have clips for, which their check finds.</summary>
    public const int MostKinds = 99;

    [Slot(0)] public partial short Id { get; }
    [Slot(1), Required, Positive(Limits.HitPoints)] public partial int Hp { get; }

    /// <summary>The kind by which its crew's animations and aiming offsets are picked.</summary>
    [Slot(2), Within(0, MostKinds)] public partial short ActType { get; }

    [Slot(3), Required, Asset("Vehicle/{0}.prefab")] public partial string Model { get; }

    /// <summary>The kill's icon on the result screen.</summary>
    [Slot(4), Sprite("atlas_role_icon")] public partial short Icon { get; }

    [Slot(5), Within(0, Limits.KillMoney)] public partial short BaseMoney { get; }

    /// <summary>
    /// The crew: person, seat (1 driver, 2 operator, others passengers), weapon, 1 when fixed in place.
    /// </summary>
    [Slot(6), AtLeast(0), Row<PersonCfg>(Field = "Val1"), Within(0, Limits.Short, Field = "Val2"), Row<WeaponCfg>(Field = "Val3"),
        AnyValue(Field = "Val4")]
    public partial Cells<FFourShort> Person();

    /// <summary>The weapon whose blast goes off when it is destroyed.</summary>
    [Slot(7), Row<WeaponCfg>] public partial short DestroyBomb { get; }

    [Slot(9), Row<SoundCfg>] public partial short Audio { get; }
}
