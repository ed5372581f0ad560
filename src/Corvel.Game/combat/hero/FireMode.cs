namespace corvel.combat;

/// <summary>What the hero's weapon does with each round.</summary>
public enum FireMode
{
    /// <summary>Bullets.</summary>
    Repeat = 0,

    /// <summary>The round is spent without a shot.</summary>
    Single = 1,

    /// <summary>A beam.</summary>
    Continue = 2,
}
