using System.Collections;
using corvel.tables;

namespace corvel;

/// <summary>
/// What a mend that the tables decided took from the record, kept beside it so that it comes back once the tables in
/// use allow it again: a count or an id as it was earned and as the mend left it, or the entries that it dropped, each
/// with what it held. The fields' names and order are the save file's layout.
/// </summary>
[Serializable]
public sealed class TableCut
{
    /// <summary>The most cuts that a record keeps; past it the oldest go.</summary>
    public const int Most = 64;

    /// <summary>The most entries that one cut keeps of a list or map, which the tables bound far below.</summary>
    public const int MostEntries = 1024;

    /// <summary>The list or map, and the one list that may be paired with it.</summary>
    internal const int MostLists = 2;

    /// <summary>The count, id, list or map, as the mend names it.</summary>
    public string where = "";

    /// <summary>What the record held before the mend.</summary>
    [AnyValue]
    public int earned;

    /// <summary>What the mend left: while the record still holds it, what was earned can come back.</summary>
    [AnyValue]
    public int cutTo;

    /// <summary>The entries dropped, as the record writes a list or map of them; empty for a count or an id.</summary>
    public string entries = "";

    /// <summary>The entries of the list paired with theirs, in the same order, if there is one.</summary>
    public string paired = "";

    /// <summary>
    /// The span of play that what was cut belongs to, where the game starts it again (a day, a season): a cut of an
    /// earlier span is stale, however the record's value compares with it. Empty for what no span bounds.
    /// </summary>
    public string period = "";

    /// <summary>Keeps the latest cuts that name what they cut, as many as a record keeps.</summary>
    /// <returns>How many went.</returns>
    internal static int Bound(List<TableCut> cuts)
    {
        int gone = cuts.RemoveAll(cut => cut?.where is null or "");
        if (cuts.Count <= Most) return gone;
        gone += cuts.Count - Most;
        cuts.RemoveRange(0, cuts.Count - Most);
        return gone;
    }

    internal bool HoldsEntries => entries.Length > 0;

    internal void Hold(ICollection[] kept) =>
        (entries, paired) = (Written(kept[0]), kept.Length > 1 ? Written(kept[1]) : "");

    private static string Written(ICollection collection) => Convert.ToBase64String(RecordWriter.Write(collection));

    /// <summary>The lists or map kept, each of the type given; null when the kept bytes are not such.</summary>
    internal ICollection[]? Read(Type[] types)
    {
        string[] written = paired.Length > 0 ? [entries, paired] : [entries];
        if (written.Length != types.Length) return null;
        try
        {
            return [.. written.Select((bytes, i) =>
                (ICollection)RecordReader.Read(types[i], Convert.FromBase64String(bytes)))];
        }
        catch (Exception damage) when (DamagedSave.IsTheFilesFault(damage))
        {
            // Damaged bytes can fail the decoder in almost any way.
            return null;
        }
    }
}
