namespace corvel.combat;

/// <summary>Shootable parts of a vehicle that share their hit points.</summary>
[Copied]
public sealed class AttackedGroup
{
    public AttackedPart[] parts = [];

    /// <summary>The parts of a <see cref="TargetType.Vehicle"/> group drain the body instead of the group.</summary>
    public TargetType partType;

    /// <summary>Its share of the body's hit points: 1 is all of them.</summary>
    public float hpPercent;

    /// <summary>The bar hangs on the child "Hp" of the first part's collider, or on that collider.</summary>
    public bool showHp;

    public int hp;

    [NotCopied]
    public HpItem? hpItem;
}
