namespace corvel.combat;

/// <summary>The kind of thing that a hit lands on, for the damage formula.</summary>
public enum SkillTargetType
{
    All = 0,
    Armor = 1,
    Role = 2,
    Vehicle = 3,
}
