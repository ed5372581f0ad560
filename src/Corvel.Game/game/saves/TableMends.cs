namespace corvel;

/// <summary>
/// The mends of a loaded record that the tables in use decided: a stage past the campaign, a level past the last, an
/// id that no row has. Noted on the thread that reads the record, with what each took and the tables that decided it,
/// so that <see cref="TablesKeepProgress"/> holds only those tables against the ones in their place.
/// </summary>
internal static class TableMends
{
    [ThreadStatic]
    private static Watch? watching;

    /// <summary>Notes every mend that the tables decide on this thread in <paramref name="watch"/>, until disposed.</summary>
    public static IDisposable Keep(Watch watch)
    {
        watching = watch;
        return new Watching();
    }

    /// <summary>Tells of a mend that the tables decided, which took from a count.</summary>
    /// <param name="what">The count, the same in every reading.</param>
    /// <param name="taken">How many levels or stages it took; 0 for one that took nothing.</param>
    public static void Warn(string what, string message, double taken, params Type[] tables)
    {
        watching?.Note(what, message, taken, [], tables);
        Log.Warning(message);
    }

    /// <summary>Tells of a mend that the tables decided, which dropped entries.</summary>
    /// <param name="where">The list or map, the same in every reading.</param>
    public static void Drop(string where, string message, IEnumerable<int> ids, params Type[] tables)
    {
        watching?.Note(where, message, 0, ids, tables);
        Log.Warning(message);
    }

    /// <summary>Notes a refusal that the tables decided, which takes the whole record.</summary>
    public static void Refusal(params Type[] tables) => watching?.Note("", null, double.PositiveInfinity, [], tables);

    /// <summary>What the tables mended in one reading of a record.</summary>
    public sealed class Watch
    {
        private readonly Dictionary<string, (double Taken, HashSet<int> Ids, string Said)> cuts = [];

        public HashSet<Type> Tables { get; } = [];

        /// <summary>
        /// What this reading took beyond <paramref name="other"/>, which must have taken nothing that this one kept:
        /// the first such mend's words; null when it took no more, or when each kept what the other took.
        /// </summary>
        public string? Beyond(Watch other)
        {
            string? beyond = null;
            foreach (var (key, mine) in cuts)
            {
                var theirs = other.cuts.GetValueOrDefault(key, (0, [], ""));
                if (mine.Taken < theirs.Taken || !mine.Ids.IsSupersetOf(theirs.Ids)) return null;
                if (mine.Taken > theirs.Taken || mine.Ids.Count > theirs.Ids.Count) beyond ??= mine.Said;
            }
            return other.cuts.Keys.All(cuts.ContainsKey) ? beyond : null;
        }

        internal void Note(string key, string? message, double taken, IEnumerable<int> ids, Type[] tables)
        {
            Tables.UnionWith(tables);
            var cut = cuts.GetValueOrDefault(key, (0, [], message ?? ""));
            cut.Ids.UnionWith(ids);
            cuts[key] = (cut.Taken + Math.Max(0, taken), cut.Ids, cut.Said);
        }
    }

    private sealed class Watching : IDisposable
    {
        public void Dispose() => watching = null;
    }
}
