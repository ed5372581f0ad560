namespace corvel;

/// <summary>
/// Reads a saved record against the tables in use, which must not take from it what the packaged ones let it keep. A
/// record's check bounds levels, stages and ids by the tables, and the bounded record is what the game saves next, over
/// the backup too: a short or wrong table from the player's folder would cut a player's progress for good. Such a
/// table is refused, as a damaged one is, and the packaged one is used; one that lets the record keep more, or as much,
/// is taken.
/// </summary>
internal static class TablesKeepProgress
{
    /// <summary>The record, mended and checked; throws as the record's check does, when it is damaged.</summary>
    public static T Read<T>(byte[] bytes) where T : class, new()
    {
        if (ConfigMgr.Overridden.Count == 0) return Reading<T>.Of(bytes).Record;

        // What the tables mend nothing of they take nothing from: a record that the game wrote, or one damaged in
        // other ways, passes at the cost of one reading. Else each table that may have decided is held against its
        // stand-in with the others as they are, since the record may rely on what another one adds, and then against
        // its packaged rows, since the stand-in may be as short.
        var inUse = Reading<T>.Quietly(bytes, []);
        while (inUse.Suspects.Where(table => ConfigMgr.Overridden.Contains(table))
            .Select(table => (table, Taken: inUse.Takes(Reading<T>.Quietly(bytes, [table]))
                ?? inUse.Takes(Reading<T>.Quietly(bytes, [table], isPackaged: true))))
            .Where(blamed => blamed.Taken is not null).ToList() is { Count: > 0 } blamed)
        {
            ConfigMgr.Refuse(blamed.Select(table =>
                (table.table, $"it would take from the save what the packaged table keeps ({table.Taken!.TrimEnd('.')})")));
            inUse = Reading<T>.Quietly(bytes, []);
        }

        inUse.Tell();
        return inUse.Record;
    }

    /// <summary>What reading the record gave, and what it said meanwhile.</summary>
    private sealed class Reading<T> where T : class, new()
    {
        private readonly T? record;
        private readonly Exception? failure;
        private readonly IReadOnlyList<(LogLevel Level, string Text)> said;
        private readonly TableMends.Watch mends = new();

        private Reading(byte[] bytes, IReadOnlyList<(LogLevel, string)> said)
        {
            this.said = said;
            using var watching = TableMends.Keep(mends);
            try
            {
                record = RecordReader.Read<T>(bytes);
                mends.Take(record);
                RecordBounds.Mend(record);
                (record as ICheckedRecord)?.Check();
            }
            catch (Exception damage) when (DamagedSave.IsTheFilesFault(damage))
            {
                // Damaged bytes can fail the decoder in almost any way, and so can a table that lacks a row.
                (record, failure) = (null, damage);
            }
        }

        public T Record => record ?? throw Rethrown();

        /// <summary>
        /// The tables that may have taken something: those that decided a mend or a refusal, or any of them when a
        /// row that the record names was missing.
        /// </summary>
        public IEnumerable<Type> Suspects => failure is ConfigException ? ConfigMgr.Overridden : mends.Tables;

        /// <summary>Read with the tables in use, saying what it finds as it goes.</summary>
        public static Reading<T> Of(byte[] bytes) => new(bytes, []);

        /// <summary>
        /// Read with the tables given as they would be if refused, or as packaged, keeping what it would say.
        /// </summary>
        public static Reading<T> Quietly(byte[] bytes, IReadOnlyList<Type> packaged, bool isPackaged = false)
        {
            var heard = new Heard(Log.Sink);
            Log.Sink = heard;
            try
            {
                return ConfigMgr.WithPackaged(packaged, () => new Reading<T>(bytes, heard.Said), isPackaged);
            }
            finally
            {
                Log.Sink = heard.Before;
            }
        }

        /// <summary>
        /// What this reading takes from the record that <paramref name="other"/> leaves it: what made it fail, or the
        /// first mend of the tables that took more; null when it takes no more, or other things, than the other.
        /// </summary>
        public string? Takes(Reading<T> other)
        {
            if (other.failure is not null) return null;
            if (failure is not null) return failure.Message;
            return mends.Beyond(other.mends);
        }

        /// <summary>Says what the reading said.</summary>
        public void Tell()
        {
            foreach (var (level, text) in said) Log.Sink?.Write(level, text);
        }

        private Exception Rethrown()
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure!);
            return failure!;
        }

        /// <summary>Keeps what this thread says; other threads go on being heard as before.</summary>
        private sealed class Heard(ILogSink? before) : ILogSink
        {
            private readonly int thread = Environment.CurrentManagedThreadId;

            public ILogSink? Before => before;

            public List<(LogLevel, string)> Said { get; } = [];

            public void Write(LogLevel level, string message)
            {
                if (Environment.CurrentManagedThreadId == thread) Said.Add((level, message));
                else before?.Write(level, message);
            }
        }
    }
}
