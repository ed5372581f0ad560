namespace corvel;

/// <summary>The style of a damage number.</summary>
public enum DamageType
{
    Normal = 1,

    /// <summary>A skill of the weapon raised the damage.</summary>
    Skill = 2,
}
