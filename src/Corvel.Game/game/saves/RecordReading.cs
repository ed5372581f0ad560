namespace corvel;

/// <summary>
/// One reading of a saved record: the tables that it reads with, the gate that the mends they decide pass
/// (<see cref="TableMends"/>), and where what it says goes. It is handed to the record's bounds and check, so that a
/// reading held against other tables changes nothing global under the rest of the game.
/// </summary>
internal sealed class RecordReading
{
    private readonly List<(LogLevel Level, string Text)>? kept;

    /// <param name="isQuiet">What it says is kept for <see cref="Tell"/>, not logged.</param>
    public RecordReading(TableSet tables, bool isQuiet = false)
    {
        Tables = tables;
        Mends = new TableMends(this);
        kept = isQuiet ? [] : null;
    }

    public TableSet Tables { get; }

    public TableMends Mends { get; }

    /// <summary>With the tables in use, saying what it finds in the log.</summary>
    public static RecordReading InUse() =>
        new(ConfigMgr.InUse ?? throw new ConfigException("The tables are not read."));

    /// <summary>Brings a record read from a file within its bounds and checks it, as its tables allow.</summary>
    public void Mend(object record)
    {
        Mends.Take(record);
        (record as ICheckedRecord)?.Spans(Mends);
        RecordBounds.Mend(record, this);
        (record as ICheckedRecord)?.Check(this);

        // What the check put back from beside the record is held to the same ranges.
        if (Mends.IsRestored) RecordBounds.Mend(record, this, isNumbersOnly: true);
    }

    public void Warn(string message) => Say(LogLevel.Warning, message);

    public void Info(string message) => Say(LogLevel.Info, message);

    /// <summary>Logs what a quiet reading said.</summary>
    public void Tell()
    {
        foreach (var (level, text) in kept ?? []) Log.Sink?.Write(level, text);
    }

    private void Say(LogLevel level, string message)
    {
        if (kept is null) Log.Sink?.Write(level, message);
        else kept.Add((level, message));
    }
}
