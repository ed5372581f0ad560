namespace corvel;

/// <summary>
/// The mends of a loaded record that the tables in use decided: a stage past the campaign, a level past the last, an
/// id that no row has. Noted on the thread that reads the record, with how much each took and the tables that decided
/// it, so that <see cref="TablesKeepProgress"/> holds only those against their packaged rows.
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

    /// <summary>Tells of a mend that the tables decided.</summary>
    /// <param name="taken">How many levels, stages or entries it took; 0 for one that took nothing.</param>
    public static void Warn(string message, double taken, params Type[] tables)
    {
        watching?.Note(message, taken, tables);
        Log.Warning(message);
    }

    /// <summary>Notes a refusal that the tables decided, which takes the whole record.</summary>
    public static void Refusal(params Type[] tables) => watching?.Note(null, double.PositiveInfinity, tables);

    /// <summary>What the tables mended in one reading of a record.</summary>
    public sealed class Watch
    {
        private readonly List<string> said = [];

        public HashSet<Type> Tables { get; } = [];

        public double Taken { get; private set; }

        public IReadOnlyList<string> Said => said;

        internal void Note(string? message, double taken, Type[] tables)
        {
            Tables.UnionWith(tables);
            Taken += Math.Max(0, taken);
            if (message is not null) said.Add(message);
        }
    }

    private sealed class Watching : IDisposable
    {
        public void Dispose() => watching = null;
    }
}
