namespace corvel;

/// <summary>
/// Tells the player what became of the saves: once when they start to fail, once when they work again, and once at
/// the home when the progress file was found damaged.
/// </summary>
public sealed class SaveNotices
{
    /// <summary>Long enough to read the warning twice: the player may lose progress over it.</summary>
    public const float FailureSeconds = 4;

    private readonly HashSet<string> failing = [];

    public static SaveNotices Instance => PerWorld<SaveNotices>.Value;

    /// <summary>The damaged progress file not told of yet.</summary>
    public DamagedSave? Damaged { get; set; }

    /// <summary>The outcome of one save, on the world's thread. A run of failures is told once.</summary>
    public void Report(string file, bool isSaved)
    {
        if (isSaved)
        {
            if (failing.Remove(file) && failing.Count == 0)
                Utils.ShowCommonTips(Language.GetCustomLang("Save_WorksAgain"));
        }
        else if (failing.Add(file) && failing.Count == 1)
        {
            Utils.ShowCommonTips(Language.GetCustomLang("Save_Failed"), FailureSeconds);
        }
    }

    /// <summary>At the home: the damaged progress file, the first time only.</summary>
    public void TellOfDamage()
    {
        if (Damaged is not { } damaged) return;
        Damaged = null;
        string text = Language.GetCustomLang(
            damaged.IsFromBackup ? "Save_DamagedFromBackup" : "Save_DamagedFromStart", damaged.KeptAt);
        XUICommonConfirmCtrl.Tell(text, Language.GetCustomLang("Common_Ok"));
    }
}
