namespace corvel;

/// <summary>
/// Reads a saved record against the tables in use, which must not take from it what the packaged ones let it keep. A
/// record's check bounds levels, stages and ids by the tables, and what a bound cuts is kept beside the record until
/// the tables allow it again; but while a short or wrong table from the player's folder is in use the player would
/// play without it. Such a table is refused, as a damaged one is, and the packaged one is used; one that lets the
/// record keep more, or as much, is taken.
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
        var inUse = Reading<T>.Quietly(bytes, ConfigMgr.InUse!);
        while (inUse.Suspects.Where(table => ConfigMgr.Overridden.Contains(table))
            .Select(table => (table, Taken: inUse.Takes(Reading<T>.Quietly(bytes, ConfigMgr.WithPackaged([table])))
                ?? inUse.Takes(Reading<T>.Quietly(bytes, ConfigMgr.WithPackaged([table], isPackaged: true)))))
            .Where(blamed => blamed.Taken is not null).ToList() is { Count: > 0 } blamed)
        {
            ConfigMgr.Refuse(blamed.Select(table =>
                (table.table, $"it would take from the save what the packaged table keeps ({table.Taken!.TrimEnd('.')})")));
            inUse = Reading<T>.Quietly(bytes, ConfigMgr.InUse!);
        }

        inUse.Tell();
        return inUse.Record;
    }

    /// <summary>What reading the record gave, and what it said meanwhile.</summary>
    private sealed class Reading<T> where T : class, new()
    {
        private readonly T? record;
        private readonly Exception? failure;
        private readonly RecordReading reading;

        private Reading(byte[] bytes, RecordReading reading)
        {
            this.reading = reading;
            try
            {
                var read = RecordReader.Read<T>(bytes);
                reading.Mend(read);
                record = read;
            }
            catch (Exception damage) when (DamagedSave.IsTheFilesFault(damage))
            {
                // Damaged bytes can fail the decoder in almost any way, and so can a table that lacks a row.
                failure = damage;
            }
        }

        public T Record => record ?? throw Rethrown();

        /// <summary>
        /// The tables that may have taken something: those that decided a mend or a refusal, or any of them when a
        /// row that the record names was missing.
        /// </summary>
        public IEnumerable<Type> Suspects => failure is ConfigException ? ConfigMgr.Overridden : reading.Mends.Tables;

        /// <summary>Read with the tables in use, saying what it finds as it goes.</summary>
        public static Reading<T> Of(byte[] bytes) => new(bytes, RecordReading.InUse());

        /// <summary>Read with the tables given, keeping what it would say.</summary>
        public static Reading<T> Quietly(byte[] bytes, TableSet tables) =>
            new(bytes, new RecordReading(tables, isQuiet: true));

        /// <summary>
        /// What this reading takes from the record that <paramref name="other"/> leaves it: what made it fail, or the
        /// first mend of the tables that took more; null when it takes no more, or other things, than the other.
        /// </summary>
        public string? Takes(Reading<T> other)
        {
            if (other.failure is not null) return null;
            if (failure is not null) return failure.Message;
            return reading.Mends.Beyond(other.reading.Mends);
        }

        /// <summary>Says what the reading said.</summary>
        public void Tell() => reading.Tell();

        private Exception Rethrown()
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure!);
            return failure!;
        }
    }
}
