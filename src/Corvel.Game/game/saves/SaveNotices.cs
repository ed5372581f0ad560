using System.Collections.Concurrent;

namespace corvel;

/// <summary>
/// Tells the player what became of the saves: once when a file starts to fail, once when it is saved again, and once
/// when a file was found damaged at the start.
/// </summary>
public sealed class SaveNotices
{
    /// <summary>Long enough to read the warning twice: the player may lose progress over it.</summary>
    public const float FailureSeconds = 4;

    private static readonly string SettingsFile = typeof(SettingData).FullName!;

    /// <summary>Files whose failure the player has been told of, on the world's thread.</summary>
    private readonly HashSet<string> told = [];

    /// <summary>The outcome of each file's latest save, as the disk's thread knows it.</summary>
    private readonly ConcurrentDictionary<string, SaveOutcome> latest = new();

    public static SaveNotices Instance => PerWorld<SaveNotices>.Value;

    /// <summary>The damaged progress file not told of yet.</summary>
    public DamagedSave? Damaged { get; set; }

    /// <summary>The damaged settings file not told of yet.</summary>
    public DamagedSave? DamagedSettings { get; set; }

    /// <summary>The files whose latest save did not reach the disk, by the disk's own reckoning; from any thread.</summary>
    public IReadOnlyList<string> Unsaved =>
        [.. latest.Where(pair => pair.Value != SaveOutcome.Saved).Select(pair => pair.Key).Order()];

    /// <summary>What the files hold, as the player knows it: "progress", "settings", or both.</summary>
    public static string Holding(IEnumerable<string> files) => string.Join(" and ",
        files.Select(IsSettings).Distinct().Order().Select(isSettings => isSettings ? "settings" : "progress"));

    /// <summary>Notes the outcome as soon as it is known, on whichever thread wrote the file.</summary>
    public void Record(string file, SaveOutcome outcome) => latest[file] = outcome;

    /// <summary>The outcome of one save, on the world's thread. A run of failures of a file is told once.</summary>
    public void Report(string file, SaveOutcome outcome)
    {
        string kind = IsSettings(file) ? "Settings" : "Save";
        if (outcome == SaveOutcome.Saved)
        {
            if (told.Remove(file)) Utils.ShowCommonTips(Language.GetCustomLang($"{kind}_WorksAgain"));
        }
        else if (told.Add(file))
        {
            string what = outcome == SaveOutcome.Blocked ? "Blocked" : "Failed";
            Utils.ShowCommonTips(Language.GetCustomLang($"{kind}_{what}"), FailureSeconds);
        }
    }

    private static bool IsSettings(string file) => file.StartsWith(SettingsFile, StringComparison.Ordinal);

    public bool HasDamage => Damaged is not null || DamagedSettings is not null;

    /// <summary>
    /// Tells of the damaged files not told of yet, one notice after another, and then runs <paramref name="then"/>;
    /// at once when there is nothing to tell.
    /// </summary>
    public void TellOfDamage(Action? then = null)
    {
        if (TakeDamage() is not { } text)
        {
            then?.Invoke();
            return;
        }
        XUICommonConfirmCtrl.Tell(text, Language.GetCustomLang("Common_Ok"), () => TellOfDamage(then));
    }

    private string? TakeDamage()
    {
        string? text = Damaged?.Describe("Save") ?? DamagedSettings?.Describe("Settings");
        if (Damaged is not null) Damaged = null;
        else DamagedSettings = null;
        return text;
    }
}
