namespace corvel;

/// <summary>The files have no checksum, so damage can leave a record that decodes and yet cannot be played.</summary>
internal interface ICheckedRecord
{
    /// <summary>
    /// Mends, with a warning, what the game never writes but play can go on from, and throws when the loaded record
    /// holds something that the rules could not work with. A record that the game wrote passes unchanged. Its lists
    /// and maps are already within what the tables allow (<see cref="RecordBounds"/>).
    /// </summary>
    void Check();

    static void Require(bool isSound, string what)
    {
        if (!isSound) throw new InvalidDataException($"It holds an impossible {what}.");
    }

    /// <summary>A bound that a table gives, which a table from the player's folder may have moved.</summary>
    static void Require(bool isSound, string what, Type table)
    {
        if (!isSound) TableMends.Refusal(table);
        Require(isSound, what);
    }

    static void RequireRows<T>(IEnumerable<int> ids) where T : struct, IRow
    {
        foreach (int id in ids)
        {
            if (ConfigMgr.GetConfigById<T>(id) is not null) continue;
            TableMends.Refusal(typeof(T));
            Require(false, $"{typeof(T).Name} id, {id}");
        }
    }

    /// <summary>An amount that the tables decide, from 0 to the most that they give; what is no number is 0.</summary>
    static float Within(float amount, float most, string what, params Type[] tables)
    {
        most = MathF.Max(0, most);
        if (amount >= 0 && amount <= most) return amount;
        float taken = float.IsNaN(amount) ? 0 : Math.Clamp(amount, 0, most);
        TableMends.Warn(what,
            $"The save held {amount} {what}, where the tables give 0 to {most}; it is taken as {taken}.",
            float.IsFinite(amount) ? amount - taken : most, tables);
        return taken;
    }

    /// <summary>A count that a screen or rule reads against the tables: from 0 to the most that they allow.</summary>
    /// <param name="table">The table that gives the most.</param>
    static int Within(int count, int most, string what, Type table)
    {
        most = Math.Max(0, most);
        if (count >= 0 && count <= most) return count;
        int taken = Math.Clamp(count, 0, most);
        TableMends.Warn(what,
            $"The save held {count} {what}, where the tables allow 0 to {most}; it is taken as {taken}.",
            count - taken, table);
        return taken;
    }
}
