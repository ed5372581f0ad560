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
        // other ways, passes at the cost of one reading.
        // Else each table is held against its packaged rows with the others as they are, since the record may rely on
        // what another from the player's folder adds.
        var inUse = Reading<T>.Quietly(bytes, []);
        while (inUse.IsMendedByTables && ConfigMgr.Overridden.Where(inUse.Deciders.Contains)
            .Select(table => (table, Taken: inUse.Takes(Reading<T>.Quietly(bytes, [table]))))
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

        /// <summary>The tables that decided a mend or a refusal, which alone can have taken something.</summary>
        public HashSet<Type> Deciders { get; } = [];

        private Reading(byte[] bytes, IReadOnlyList<(LogLevel, string)> said)
        {
            this.said = said;
            using var watching = TableMends.Watch(Deciders);
            try
            {
                record = RecordReader.Read<T>(bytes);
                RecordBounds.Mend(record);
                (record as ICheckedRecord)?.Check();
            }
            catch (Exception damage)
            {
                // Damaged bytes can fail the decoder in almost any way.
                (record, failure) = (null, damage);
            }
        }

        public T Record => record ?? throw Rethrown();

        /// <summary>The tables in use decided a mend, or a refusal.</summary>
        public bool IsMendedByTables => Deciders.Count > 0;

        /// <summary>Read with the tables in use, saying what it finds as it goes.</summary>
        public static Reading<T> Of(byte[] bytes) => new(bytes, []);

        /// <summary>Read with the packaged rows of the tables given, keeping what it would say.</summary>
        public static Reading<T> Quietly(byte[] bytes, IReadOnlyList<Type> packaged)
        {
            var heard = new Heard(Log.Sink);
            Log.Sink = heard;
            try
            {
                return ConfigMgr.WithPackaged(packaged, () => new Reading<T>(bytes, heard.Said));
            }
            finally
            {
                Log.Sink = heard.Before;
            }
        }

        /// <summary>
        /// What this reading takes from the record that <paramref name="other"/> leaves it: the first thing it said
        /// beside all that the other said, or what made it fail; null when it takes nothing more. Readings that mend
        /// different things are neither's fault.
        /// </summary>
        public string? Takes(Reading<T> other)
        {
            if (other.failure is not null) return null;
            if (failure is not null) return failure.Message;
            var mine = said.Select(line => line.Text).ToHashSet();
            return other.said.All(line => mine.Contains(line.Text))
                ? mine.Except(other.said.Select(line => line.Text)).FirstOrDefault()
                : null;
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
