namespace corvel;

/// <summary>
/// The one rule that puts the player's changes on the disk: a few times a second the game's clock takes a fingerprint
/// of each saved record as it would be written, and saves the record when it differs from the one last saved. So no
/// screen, reward or timer has to remember a save, and whatever it changes is on the disk within
/// <see cref="MostSeconds"/>.
/// </summary>
internal sealed class RecordWatch
{
    /// <summary>How often the records are looked at.</summary>
    public const float LookSeconds = 0.25f;

    /// <summary>
    /// The least time between two saves that the watch makes of one record. A fight that changes the record every
    /// frame is saved at this pace, not at every look.
    /// </summary>
    public const float SaveSeconds = 0.5f;

    /// <summary>The longest a change waits for the save that holds it.</summary>
    public const float MostSeconds = LookSeconds + SaveSeconds;

    /// <summary>
    /// How often a record whose last save failed is written again though it has not changed since: a full disk or a
    /// folder that refused every change may take it by now, and nothing else would write it before the next change.
    /// </summary>
    public const float RetrySeconds = 2;

    private readonly RecordFingerprint fingerprint = new();
    private readonly Dictionary<Type, (UInt128 Print, double At)> saved = [];
    private Later? looks;

    public static RecordWatch Instance => PerWorld<RecordWatch>.Value;

    /// <summary>Only for a test that shows what is lost without it.</summary>
    public bool IsOn { get; set; } = true;

    /// <summary>Begins to call <paramref name="look"/> at every look, which saves each record that is due.</summary>
    public void Start(Action look)
    {
        looks?.Stop();
        var every = Wait.RealSeconds(LookSeconds);
        looks = Later.Repeat(every, every, () =>
        {
            if (IsOn) look();
        });
    }

    /// <summary>The record, as it is now, is on its way to the disk, or is what the disk holds.</summary>
    public void Saved(object record) => saved[record.GetType()] = (fingerprint.Take(record), Clock.Uptime);

    /// <summary>
    /// The record differs from the one last saved, and the last save is not too recent; or the last save failed and is
    /// due to be tried again.
    /// </summary>
    public bool IsSaveDue(object record, bool hasLastSaveFailed = false)
    {
        if (!saved.TryGetValue(record.GetType(), out var last)) return true;
        // Half a look early, so that a save is never put off by a rounding of the clock.
        double since = Clock.Uptime - last.At + LookSeconds / 2;
        return hasLastSaveFailed && since >= RetrySeconds
            || since >= SaveSeconds && fingerprint.Take(record) != last.Print;
    }
}
