namespace corvel;

/// <summary>One model of a weapon, the hero's or an enemy's. The id is the group x 100 + the model.</summary>
public partial struct WeaponCfg : IRow
{
    /// <summary>Rounds in a magazine or a reload, or physics steps of a beam.</summary>
    public const int MostRounds = 1_000;

    /// <summary>Bullets in one shot, each of which flies on its own.</summary>
    public const int MostPellets = 20;

    [Slot(0)] public partial short Id { get; }
    [Slot(1), Asset("Weapon/{0}.prefab")] public partial string? Model { get; }
    [Slot(2), Within(0, Limits.Amount)] public partial int CombatPower { get; }
    [Slot(3), Row<PassiveSkillCfg>] public partial short SkillId { get; }

    /// <summary>The hero's weapon group. For an enemy's weapon, its <see cref="WeaponType"/>.</summary>
    [Slot(4), AnyValue, Named<WeaponType>] public partial short GroupId { get; }

    [Slot(5), Within(0, Limits.HitPoints)] public partial int BulletDamage { get; }

    /// <summary>Seconds of wind-up before the first shot.</summary>
    [Slot(6), Within(0, Limits.WeaponSeconds)] public partial float PreheatTime { get; }

    [Slot(7), Within(0, Limits.WeaponSeconds)] public partial float IntervalTime { get; }

    /// <summary>The size of the magazine.</summary>
    [Slot(8), Within(0, MostRounds)] public partial short BulletNum { get; }

    [Slot(9), Within(0, Limits.WeaponSeconds)] public partial float ReloadTime { get; }
    [Slot(10), Within(0, Limits.Metres)] public partial float BulletSpeed { get; }

    /// <summary>Picks the holder's animations.</summary>
    [Slot(11), Within(0, VehicleCfg.MostKinds)] public partial short ActType { get; }

    [Slot(12), Within(0, Limits.Metres)] public partial float Range { get; }

    /// <summary>An enemy shows its wind-up.</summary>
    [Slot(13)] public partial bool PreheatBar { get; }

    /// <summary>Rounds added by one reload.</summary>
    [Slot(14), Within(0, MostRounds)] public partial short ReloadNum { get; }

    /// <summary>An idle hero reloads below this many rounds.</summary>
    [Slot(15), Within(0, MostRounds)] public partial short TriggerReload { get; }

    /// <summary>Bullets in one shot.</summary>
    [Slot(16), Within(0, MostPellets)] public partial short ShootBulletNum { get; }

    /// <summary>The crosshair's recoil, or the radius of a blast.</summary>
    [Slot(17), Within(0, Limits.Factor)] public partial float AimShake { get; }

    [Slot(18), Asset("Bullet/{0}.prefab")] public partial string? BulletModel { get; }

    /// <summary>Throws the pieces of what it kills.</summary>
    [Slot(19), Within(0, Limits.Factor)] public partial short BulletForce { get; }

    [Slot(20), Row<WeaponEffectCfg>] public partial short EffectType { get; }

    /// <summary>
    /// An enemy's percent of hits, and the spread of its misses in hundredths. Absent: it never misses.
    /// </summary>
    [Slot(21), Within(0, Limits.Percent, Field = "Val1"), Within(0, Limits.Short, Field = "Val2")]
    public partial FTwoShort? Accuracy { get; }

    [Slot(22), AnyValue] public partial short ShootAngle { get; }

    /// <summary>The hero's fire mode, or the hit points of an enemy's projectile.</summary>
    [Slot(23), Within(0, Limits.Short)] public partial short DamageType { get; }

    /// <summary>Added to the model's x and z on the weapon screens.</summary>
    [Slot(24), Within(-Limits.Offset, Limits.Offset), Count(0, 2)] public partial Cells<float> Offset();

    [Slot(25), Within(-Limits.Offset, Limits.Offset)] public partial float WeaponParentZ { get; }
}
