namespace corvel;

/// <summary>
/// The mends of a loaded record that the tables in use decided: a stage past the campaign, a level past the last, an
/// id that no row has. Noted on the thread that reads the record, with the tables that decided, so that
/// <see cref="TablesKeepProgress"/> holds only those against their packaged rows.
/// </summary>
internal static class TableMends
{
    [ThreadStatic]
    private static HashSet<Type>? deciders;

    /// <summary>Notes in <paramref name="tables"/> every table that decides a mend on this thread, until disposed.</summary>
    public static IDisposable Watch(HashSet<Type> tables)
    {
        deciders = tables;
        return new Watching();
    }

    /// <summary>Tells of a mend that the tables decided.</summary>
    public static void Warn(string message, params Type[] tables)
    {
        Note(tables);
        Log.Warning(message);
    }

    /// <summary>Notes a mend or a refusal that the tables decided.</summary>
    public static void Note(params Type[] tables) => deciders?.UnionWith(tables);

    private sealed class Watching : IDisposable
    {
        public void Dispose() => deciders = null;
    }
}
