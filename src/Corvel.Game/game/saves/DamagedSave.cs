namespace corvel;

/// <summary>A save that could not be read at the start, and what the game went on from.</summary>
/// <param name="KeptAt">Where the unreadable file now is, as the player would look for it.</param>
/// <param name="IsFromBackup">False when the record was made new.</param>
public sealed record DamagedSave(string KeptAt, bool IsFromBackup)
{
    /// <summary>The text that tells of it, by the kind of file: "Save" or "Settings".</summary>
    public string Describe(string kind) =>
        Language.GetCustomLang($"{kind}_{(IsFromBackup ? "DamagedFromBackup" : "DamagedFromStart")}", KeptAt);
}
