namespace corvel;

/// <summary>The kind of a stage: one of the campaign, or one of the two activities.</summary>
public enum StageType
{
    Normal = 0,
    Balloon = 1,
    Timing = 2,
}
