namespace corvel;

/// <summary>What became of one save.</summary>
public enum SaveOutcome
{
    Saved,

    /// <summary>The disk refused it; the next save tries again.</summary>
    Failed,

    /// <summary>Not tried: an unreadable file that could not be set aside holds the name for the rest of the run.</summary>
    Blocked,
}
