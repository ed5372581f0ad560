using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace corvel;

/// <summary>
/// Brings every list and map of a saved record within what the tables allow, as its field's marker says: a file
/// can repeat an id far more often than play ever adds it, and screens and rules walk the entries.
/// </summary>
internal static class RecordBounds
{
    /// <summary>
    /// The list and map fields of the saved records with no marker to say what their entries are, and those whose
    /// entries are lists, maps or anything at all without a marker to say that the record's own check bounds them.
    /// </summary>
    public static IEnumerable<FieldInfo> Unmarked(Type root) => SavedTypes(root)
        .SelectMany(RecordSchema.FieldsOf)
        .Where(member => IsCollection(member.FieldType))
        .Where(member => member.GetCustomAttributes().Count(IsMarker) != 1 || HasUnboundedEntries(member));

    /// <summary>Every record type that a saved record can hold, itself included.</summary>
    public static IEnumerable<Type> SavedTypes(Type root)
    {
        var seen = new HashSet<Type>();
        var next = new Stack<Type>([root]);
        while (next.TryPop(out var type))
        {
            if ((type != root && !RecordSchema.IsOwn(type)) || type.IsEnum || !seen.Add(type)) continue;
            foreach (var member in RecordSchema.FieldsOf(type))
            {
                next.Push(member.FieldType);
                foreach (var argument in member.FieldType.GenericTypeArguments) next.Push(argument);
            }
        }
        return seen;
    }

    /// <summary>
    /// Drops, with a warning, what lies past the bounds, and takes a number outside its range as the nearest bound.
    /// A record that the game wrote is left alone.
    /// </summary>
    /// <param name="isNumbersOnly">Only the numbers are held to their ranges, as they are again after the record's
    /// check, which may have put back what was kept beside the record.</param>
    public static void Mend(object root, RecordReading reading, bool isNumbersOnly = false)
    {
        var present = DataMgr.PresentAtLoad(root);
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var next = new Stack<object>([root]);
        while (next.TryPop(out object? part))
        {
            if (!seen.Add(part)) continue;
            IEnumerable inner = part switch
            {
                IDictionary map => map.Values,
                IList list => list,
                _ => MendFields(part, present, reading, isNumbersOnly),
            };
            foreach (object? value in inner)
                if (value is not (null or string or ValueType)) next.Push(value);
        }
    }

    private static bool IsMarker(Attribute marker) =>
        marker is RowIdsAttribute or PairedWithAttribute or AtMostAttribute;

    private static bool IsCollection(Type type) =>
        RecordSchema.IsGeneric(type, typeof(List<>)) || RecordSchema.IsGeneric(type, typeof(Dictionary<,>));

    // The markers bound a list or map, not the lists or maps that it holds.
    private static bool HasUnboundedEntries(FieldInfo member) =>
        !member.IsDefined(typeof(EntriesCheckedAttribute))
        && member.FieldType.GenericTypeArguments.Any(entry => entry == typeof(object) || IsCollection(entry));

    private static List<object?> MendFields(object record, DateTime present, RecordReading reading, bool isNumbersOnly)
    {
        var fields = RecordSchema.FieldsOf(record.GetType());
        foreach (var member in fields)
        {
            string where = $"{record.GetType().Name}.{member.Name}";
            switch (isNumbersOnly ? null : member.GetValue(record))
            {
                case IList list when member.GetCustomAttribute<RowIdsAttribute>() is { } ids:
                    // The game adds to both lists at once: lists of other lengths no longer say which entry is whose.
                    IList[] partners = [.. fields
                        .Where(other => other.GetCustomAttribute<PairedWithAttribute>()?.List == member.Name)
                        .Select(other => other.GetValue(record) as IList ?? Array.Empty<object>())];
                    foreach (var partner in partners) RequirePaired(list, partner, where);
                    KeepWithin(reading, list, partners, Table.Of(ids.Table, reading.Tables), IdOf(list, ids), where,
                        nameof(MendFields), nameof(RecordBounds), ids.IsOwned);
                    break;
                case IDictionary map when member.GetCustomAttribute<RowIdsAttribute>() is { } ids:
                    KeepWithin(reading, map, Table.Of(ids.Table, reading.Tables), where, nameof(MendFields),
                        nameof(RecordBounds), ids.IsOwned);
                    break;
                case ICollection entries when member.GetCustomAttribute<AtMostAttribute>() is { } most:
                    KeepFirst(reading, entries, most.Count, where);
                    break;
            }
            NumberBounds.Mend(record, member, present, reading);
        }
        return [.. fields.Select(member => member.GetValue(record))];
    }

    private static Func<object?, int> IdOf(IList list, RowIdsAttribute ids)
    {
        if (ids.IdMember is null) return Convert.ToInt32;
        var member = list.GetType().GenericTypeArguments[0].GetField(ids.IdMember)!;
        return entry => (int)member.GetValue(entry)!;
    }

    /// <summary>Keeps a list of ids, and the list paired with it, within the ids given.</summary>
    /// <param name="rows">The tables whose rows give the ids.</param>
    public static void KeepWithin(RecordReading reading, List<int> list, IList partner, HashSet<int> known,
        string where, Type[] rows, [CallerMemberName] string member = "", [CallerFilePath] string file = "")
    {
        RequirePaired(list, partner, where);
        KeepWithin(reading, list, [partner], new Table(known, rows), entry => (int)entry!, where, member, file);
    }

    /// <summary>
    /// Keeps a list of ids within those that its owner can hold, which may be far fewer than the table's rows: past
    /// that many, the ids outside them go.
    /// </summary>
    /// <param name="rows">The table whose rows give the ids.</param>
    public static void KeepWithin<T>(RecordReading reading, List<T> list, Func<T, int> idOf, HashSet<int> known,
        string where, Type rows, [CallerMemberName] string member = "", [CallerFilePath] string file = "") =>
        KeepWithin(reading, list, [], new Table(known, [rows]), entry => idOf((T)entry!), where, member, file);

    private static void RequirePaired(IList list, IList partner, string where) =>
        ICheckedRecord.Require(partner.Count == list.Count, $"pairing of {where}, {list.Count} to {partner.Count}");

    /// <summary>
    /// Keeps the first of each id. Where more remain than the table has rows, or where the player owns what they
    /// name, the ids that it lacks go, kept beside the record until the table has them again; short of that they are
    /// the record's own check's to judge.
    /// </summary>
    private static void KeepWithin(RecordReading reading, IList list, IList[] partners, Table table,
        Func<object?, int> idOf, string where, string member, string file, bool isOwned = false)
    {
        reading.Mends.Restore(where, [list, .. partners], idOf, table.Has);
        int[] ids = list is List<int> numbers ? [.. numbers] : [.. list.Cast<object?>().Select(idOf)];
        var seen = new HashSet<int>();
        bool[] keep = [.. ids.Select(id => seen.Add(id))];
        int repeats = keep.Count(kept => !kept);
        bool[] isUnknown = new bool[ids.Length];
        if (isOwned || seen.Count > table.Count)
        {
            for (int i = 0; i < ids.Length; i++)
            {
                if (!keep[i] || table.Has(ids[i])) continue;
                (keep[i], isUnknown[i]) = (false, true);
            }
        }
        int unknown = isUnknown.Count(isOut => isOut);
        if (repeats + unknown == 0) return;

        if (repeats > 0) reading.Warn($"The save held {repeats} repeated ids in {where}; the first of each is kept.");
        if (unknown > 0)
        {
            reading.Mends.Drop(where, $"The save held {unknown} ids in {where} that it cannot hold; they are dropped.",
                [list, .. partners], isUnknown, seen.Where(id => !table.Has(id)), table.Rows, member, file);
        }
        foreach (var entries in (IList[])[list, .. partners])
        {
            var kept = entries.Cast<object?>().Where((_, i) => keep[i]).ToList();
            entries.Clear();
            foreach (object? entry in kept) entries.Add(entry);
        }
    }

    private static void KeepWithin(RecordReading reading, IDictionary map, Table table, string where, string member,
        string file, bool isOwned = false)
    {
        reading.Mends.Restore(where, map, table.Has);
        if (!isOwned && map.Count <= table.Count) return;
        object[] unknown = [.. map.Keys.Cast<object>().Where(key => !table.Has(Convert.ToInt32(key)))];
        if (unknown.Length == 0) return;
        reading.Mends.Drop(where, $"The save held {unknown.Length} ids in {where} that the tables lack; they are dropped.",
            map, unknown, table.Rows, member, file);
    }

    private static void KeepFirst(RecordReading reading, ICollection entries, int most, string where)
    {
        if (entries.Count <= most) return;
        reading.Warn($"The save held {entries.Count} entries in {where}, where the game keeps {most}; the rest go.");
        switch (entries)
        {
            case IList list:
                while (list.Count > most) list.RemoveAt(list.Count - 1);
                break;
            case IDictionary map:
                foreach (object key in map.Keys.Cast<object>().Skip(most).ToArray()) map.Remove(key);
                break;
        }
    }

    /// <summary>The ids of a table's rows, or the values of an enumeration.</summary>
    /// <param name="rows">The tables, or enumeration, that the ids come from.</param>
    private sealed class Table(HashSet<int> ids, Type[] rows)
    {
        public int Count => ids.Count;

        public Type[] Rows => rows;

        public bool Has(int id) => ids.Contains(id);

        public static Table Of(Type table, TableSet tables) => new(table.IsEnum
            ? [.. Enum.GetValuesAsUnderlyingType(table).Cast<object>().Select(Convert.ToInt32)]
            : [.. tables.Rows(table)?.Select(row => row.RowId) ?? []], [table]);
    }
}
