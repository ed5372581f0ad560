/*
 * WeaponCfg.EffectType refers to a row here, so weapons can share one set of effects and sounds,
 * and no column is marked Required.
 */
namespace corvel;

/// <summary>What a weapon looks and sounds like.</summary>
public partial struct WeaponEffectCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    /// <summary>
    /// The effect columns give no name pattern, unlike WeaponCfg.Model with its
    /// "Weapon/{0}.prefab".
    /// </summary>
    [Slot(1), Asset] public partial string? FxMuzzle { get; }
    [Slot(2), Asset] public partial string? FxTrail { get; }
    [Slot(3), Asset] public partial string? FxHitRole { get; }
    [Slot(4), Asset] public partial string? FxHitMetel { get; }
    [Slot(5), Asset] public partial string? FxExplode { get; }
    /// <summary>
    /// Sounds are ids that refer to SoundCfg rows, not asset names like the effects above.
    /// </summary>
    [Slot(6), Row<SoundCfg>] public partial short ShotSound { get; }
    [Slot(7), Row<SoundCfg>] public partial short FlySound { get; }
    [Slot(8), Row<SoundCfg>] public partial short HitGroundSound { get; }
    [Slot(9), Row<SoundCfg>] public partial short HitRoleSound { get; }
    [Slot(10), Row<SoundCfg>] public partial short HitMetelSound { get; }
    [Slot(11), Row<SoundCfg>] public partial short ExplodeSound { get; }
}
