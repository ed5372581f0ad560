namespace corvel;

/// <summary>A save that could not be read at the start, and what the game went on from.</summary>
/// <param name="KeptAt">Where the unreadable file now is, as the player would look for it.</param>
/// <param name="IsFromBackup">False when the record was made new.</param>
public sealed record DamagedSave(string KeptAt, bool IsFromBackup)
{
    /// <summary>The text that tells of it, by the kind of file: "Save" or "Settings".</summary>
    public string Describe(string kind) =>
        Language.GetCustomLang($"{kind}_{(IsFromBackup ? "DamagedFromBackup" : "DamagedFromStart")}", KeptAt);

    /// <summary>
    /// Whether a failure to read a save is the file's own, which sets it aside. A broken install is not, nor a machine
    /// short of memory, since what a file can make the reading hold is bounded: the game refuses to start and the save
    /// waits for an install or a machine that works.
    /// </summary>
    public static bool IsTheFilesFault(Exception failure) => failure is not (BrokenInstallException or OutOfMemoryException);
}
