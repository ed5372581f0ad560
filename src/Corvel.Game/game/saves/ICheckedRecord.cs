using System.Runtime.CompilerServices;

namespace corvel;

/// <summary>The files have no checksum, so damage can leave a record that decodes and yet cannot be played.</summary>
internal interface ICheckedRecord
{
    /// <summary>
    /// Mends, with a warning, what the game never writes but play can go on from, and throws when the loaded record
    /// holds something that the rules could not work with. A record that the game wrote passes unchanged. Its lists
    /// and maps are already within what the tables allow (<see cref="RecordBounds"/>). It reads its rows from the
    /// reading's tables, and its mends go through the reading's gate.
    /// </summary>
    void Check(RecordReading reading);

    /// <summary>
    /// Names, before any mend, what of the record belongs to a span of play that the game starts again (a day, a
    /// season), so that a cut of an earlier span never comes back into a later one (<see cref="TableMends.Period"/>).
    /// </summary>
    void Spans(TableMends mends)
    {
    }

    static void Require(bool isSound, string what)
    {
        if (!isSound) throw new InvalidDataException($"It holds an impossible {what}.");
    }

    /// <summary>A bound that a table gives, which a table from the player's folder may have moved.</summary>
    static void Require(RecordReading reading, bool isSound, string what, Type table)
    {
        if (!isSound) reading.Mends.Refusal(table);
        Require(isSound, what);
    }

    static void RequireRows<T>(RecordReading reading, IEnumerable<int> ids) where T : struct, IRow
    {
        foreach (int id in ids)
        {
            if (reading.Tables.Find<T>(id) is not null) continue;
            reading.Mends.Refusal(typeof(T));
            Require(false, $"{typeof(T).Name} id, {id}");
        }
    }

    /// <summary>
    /// An amount that the tables decide, from 0 to the most that they give; what is no number is 0. Unlike a count,
    /// what it cuts is not kept: the bounds are set well above what play reaches, so only a damaged save meets them.
    /// </summary>
    static float Amount(RecordReading reading, float amount, float most, string what, params Type[] tables)
    {
        most = MathF.Max(0, most);
        if (amount >= 0 && amount <= most) return amount;
        float taken = float.IsNaN(amount) ? 0 : Math.Clamp(amount, 0, most);
        reading.Mends.Warn(what,
            $"The save held {amount} {what}, where the tables give 0 to {most}; it is taken as {taken}.", tables);
        return taken;
    }

    /// <summary>
    /// A count that a screen or rule reads against the tables: from 0 to the most that they allow. What they cut
    /// comes back when they allow it again (<see cref="TableMends.Count"/>).
    /// </summary>
    /// <param name="table">The table that gives the most.</param>
    static int Within(RecordReading reading, int count, int most, string what, Type table,
        [CallerMemberName] string member = "", [CallerFilePath] string file = "")
    {
        most = Math.Max(0, most);
        if (count < 0)
        {
            reading.Mends.Warn(what,
                $"The save held {count} {what}, where the tables allow 0 to {most}; it is taken as 0.", table);
            return 0;
        }
        return reading.Mends.Count(what, count, most,
            taken => $"The save held {count} {what}, where the tables allow 0 to {most}; it is taken as {taken}.",
            [table], member, file);
    }
}
