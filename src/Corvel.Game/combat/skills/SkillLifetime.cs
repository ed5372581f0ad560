namespace corvel.combat;

/// <summary>How long a skill is held.</summary>
public enum SkillLifetime
{
    Stage = 0,
    Count = 1,
    Time = 2,
}
