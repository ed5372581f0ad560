namespace corvel;

/// <summary>A soldier.</summary>
public partial struct PersonCfg : IRow
{
    /// <summary>Metres a second: several times a sprinter's.</summary>
    public const int MostSpeed = 50;

    /// <summary>Metres a second: a slow walk. A soldier slower than this holds a defence stage up for good.</summary>
    public const int LeastSpeed = 1;

    [Slot(0)] public partial short Id { get; }
    [Slot(1), Asset("Role/{0}.prefab")] public partial string? Model { get; }
    [Slot(2)] public partial bool ModelStand { get; }
    [Slot(3), Required, Positive(Limits.HitPoints)] public partial int Hp { get; }

    /// <summary>Model number, hit points.</summary>
    [Slot(4), Asset("Role/Armor_{0:D2}.prefab", Field = "Val1"), Within(1, Limits.Short, Field = "Val2")]
    public partial FTwoShort? Armour { get; }

    /// <summary>The armour takes hits on a collider of its own instead of taking the head's.</summary>
    [Slot(5)] public partial bool ArmourCollider { get; }

    /// <summary>Balloon soldiers: box model, the balloon's hit points, score, drop pack.</summary>
    [Slot(6), Count(0, 4), Asset("Role/BalloonBox_{0:D2}.prefab", At = 0), Within(1, Limits.Short, At = 1),
        Within(0, Limits.Short, At = 2), Row<DropPackCfg>(At = 3)]
    public partial Cells<short> Dropbox();

    [Slot(7), Within(LeastSpeed, MostSpeed)] public partial float Speed { get; }

    /// <summary>The kill's icon on the result screen.</summary>
    [Slot(8), Sprite("atlas_role_icon")] public partial short Icon { get; }

    [Slot(9), Within(0, Limits.KillMoney)] public partial short BaseMoney { get; }
}
