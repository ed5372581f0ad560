namespace corvel;

/// <summary>A soldier's aiming offset. The first row that matches is used.</summary>
public partial struct EnemyIKCfg : IRow
{
    [Slot(0)] public partial short Id { get; }

    /// <summary>The vehicle's <see cref="VehicleCfg.ActType"/>, or a foot soldier's model kind.</summary>
    [Slot(1), AnyValue] public partial short Vehicle { get; }

    /// <summary>The weapon's <see cref="WeaponCfg.ActType"/>.</summary>
    [Slot(2), AnyValue] public partial short Weapon { get; }

    /// <summary>The seat; -1 on foot.</summary>
    [Slot(3), AnyValue] public partial short Position { get; }

    [Slot(4), Within(-1, 1), Count(3)] public partial Cells<float> Offset();
}
