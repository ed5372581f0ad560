using System.Collections;
using System.Runtime.CompilerServices;

namespace corvel;

/// <summary>
/// The one gate of the mends of a loaded record that the tables in use decide: a stage past the campaign, a level past
/// the last, an id or an entry that no row has. What a mend takes is kept beside the record (<see cref="TableCut"/>)
/// and comes back through the same gate once the tables allow it again, so that no table costs the player what was
/// earned for good. One belongs to each reading of a record (<see cref="RecordReading"/>), and notes each mend with what
/// it took, the tables that decided it and where it was called from, so that <see cref="TablesKeepProgress"/> holds
/// only those tables against the ones in their place.
/// </summary>
internal sealed class TableMends(RecordReading reading)
{
    private readonly Dictionary<string, (double Taken, HashSet<int> Ids, string Said)> cuts = [];
    private List<TableCut> kept = [];
    private readonly Dictionary<string, string> periods = [];

    /// <summary>Something kept beside the record came back into it.</summary>
    public bool IsRestored { get; private set; }

    /// <summary>The tables that decided a mend or a refusal.</summary>
    public HashSet<Type> Tables { get; } = [];

    /// <summary>Where each mend that took something was called from: the caller's file and member.</summary>
    public HashSet<(string File, string Member)> Sites { get; } = [];

    /// <summary>
    /// A count that the tables bound from above: what an earlier mend cut comes back as far as <paramref name="most"/>
    /// allows, while the record still holds what that mend left, and what lies past it is cut and kept.
    /// </summary>
    /// <param name="what">The count, the same in every reading.</param>
    /// <param name="said">What the mend says, given what it takes the count as.</param>
    public int Count(string what, int count, int most, Func<int, string> said, Type[] tables,
        [CallerMemberName] string member = "", [CallerFilePath] string file = "")
    {
        var cut = Find(what);
        if (cut is not null && count != cut.cutTo) cut = Forget(cut);
        if (cut is not null)
        {
            int back = Math.Min(cut.earned, Math.Max(count, most));
            if (back > count)
                reading.Info($"The save's {what}, cut to {count} by the tables, are back at {back} of {cut.earned}.");
            count = back;
            if (count >= cut.earned) Forget(cut);
            else cut.cutTo = count;
        }
        if (count <= most) return count;

        NoteAndSay(what, said(most), count - most, [], tables, member, file);
        KeepValue(what, Math.Max(count, cut?.earned ?? count), most);
        return most;
    }

    /// <summary>
    /// An id that the tables must know: one that an earlier mend replaced comes back once they know it again, while
    /// the record still holds what replaced it, and one that they do not know is replaced and kept.
    /// </summary>
    /// <param name="instead">What takes the place of one that they do not know.</param>
    /// <param name="said">What the mend says, given the id and what takes its place.</param>
    /// <param name="taken">How much the mend counts as taking, as <see cref="Count"/> counts levels.</param>
    public int Id(string what, int id, Func<int, bool> isKnown, Func<int> instead, Func<int, int, string> said,
        int taken, Type[] tables, [CallerMemberName] string member = "", [CallerFilePath] string file = "")
    {
        var cut = Find(what);
        if (cut is not null && id != cut.cutTo) cut = Forget(cut);
        if (cut is not null && isKnown(cut.earned))
        {
            Forget(cut);
            reading.Info($"The save's {what}, {cut.earned}, which the tables had replaced by {id}, is back.");
            return cut.earned;
        }
        if (isKnown(id)) return id;

        int other = instead();
        NoteAndSay(what, said(id, other), taken, [], tables, member, file);
        KeepValue(what, cut?.earned ?? id, other);
        return other;
    }

    /// <summary>
    /// Keeps the entries of a list that the tables cannot hold, and of each list paired with it, which the caller
    /// drops.
    /// </summary>
    /// <param name="lists">The list, and those paired with it.</param>
    /// <param name="isDropped">For each entry, whether it goes for the tables.</param>
    public void Drop(string where, string message, IList[] lists, bool[] isDropped, IEnumerable<int> ids,
        Type[] tables, [CallerMemberName] string member = "", [CallerFilePath] string file = "")
    {
        NoteAndSay(where, message, 0, ids, tables, member, file);
        KeepEntries(where, [.. lists.Select(list => Subset(list, isDropped))]);
    }

    /// <summary>Drops and keeps the entries of a map under keys that the tables lack.</summary>
    public void Drop(string where, string message, IDictionary map, object[] keys, Type[] tables,
        [CallerMemberName] string member = "", [CallerFilePath] string file = "")
    {
        NoteAndSay(where, message, 0, keys.Select(Convert.ToInt32), tables, member, file);
        var dropped = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (object key in keys)
        {
            dropped[key] = map[key];
            map.Remove(key);
        }
        KeepEntries(where, [dropped]);
    }

    /// <summary>
    /// Puts back, at the end of a list and of those paired with it, the entries kept from it whose ids the tables
    /// know again and the list does not hold.
    /// </summary>
    public void Restore(string where, IList[] lists, Func<object?, int> idOf, Func<int, bool> isKnown)
    {
        if (Kept(where, [.. lists.Select(list => list.GetType())]) is not { } kept) return;
        var (cut, entries) = kept;
        var main = (IList)entries[0];
        HashSet<int> held = [.. lists[0].Cast<object?>().Select(idOf)];
        bool[] isLeft = new bool[main.Count];
        for (int i = 0; i < main.Count; i++)
        {
            if (!isKnown(idOf(main[i])) || !held.Add(idOf(main[i])))
            {
                isLeft[i] = true;
                continue;
            }
            for (int j = 0; j < lists.Length; j++) lists[j].Add(((IList)entries[j])[i]);
        }
        Settle(cut, where, isLeft.Count(left => !left), [.. entries.Select(list => Subset((IList)list, isLeft))]);
    }

    /// <summary>Puts back into a map the entries kept from it under keys that the tables know again.</summary>
    public void Restore(string where, IDictionary map, Func<int, bool> isKnown)
    {
        if (Kept(where, [map.GetType()]) is not { } kept) return;
        var (cut, entries) = kept;
        var left = (IDictionary)Activator.CreateInstance(map.GetType())!;
        int back = 0;
        foreach (DictionaryEntry pair in (IDictionary)entries[0])
        {
            if (isKnown(Convert.ToInt32(pair.Key)) && !map.Contains(pair.Key))
            {
                map[pair.Key] = pair.Value;
                back++;
            }
            else if (!map.Contains(pair.Key)) left[pair.Key] = pair.Value;
        }
        Settle(cut, where, back, [left]);
    }

    /// <summary>
    /// Says that the count, id or entries named <paramref name="where"/> belong to a span of play that the game starts
    /// again (a day, a season), before the door that mends them is called: what was cut from them in an earlier span is
    /// forgotten, since the record may have come back to what the cut left by playing the new one, and what is cut now
    /// is kept with this span. A cut that was kept with no span takes this one.
    /// </summary>
    public void Period(string where, string period)
    {
        periods[where] = period;
        if (Find(where) is not { } cut) return;
        if (cut.period.Length == 0) cut.period = period;
        else if (cut.period != period) Forget(cut);
    }

    /// <summary>Tells of a mend that the tables decided and that keeps nothing: one that took nothing.</summary>
    public void Warn(string what, string message, params Type[] tables)
    {
        Note(what, message, 0, [], tables, "", "");
        reading.Warn(message);
    }

    /// <summary>Notes a refusal that the tables decided, which takes the whole record.</summary>
    public void Refusal(params Type[] tables) =>
        Note("", null, double.PositiveInfinity, [], tables, "", "");

    private void NoteAndSay(string key, string message, double taken, IEnumerable<int> ids, Type[] tables,
        string member, string file)
    {
        Note(key, message, taken, ids, tables, member, file);
        reading.Warn(message);
    }

    private (TableCut Cut, ICollection[] Entries)? Kept(string where, Type[] types)
    {
        if (Find(where) is not { HoldsEntries: true } cut) return null;
        if (cut.Read(types) is { } entries
            && entries.All(entry => entry.Count == entries[0].Count || entry is IDictionary))
        {
            // Bytes of the player's folder, like the record's own.
            foreach (var entry in entries) RecordBounds.Mend(entry, reading);
            return (cut, entries);
        }

        Forget(cut);
        reading.Warn($"What the tables cut from {where} cannot be read back; it is forgotten.");
        return null;
    }

    private void Settle(TableCut cut, string where, int back, ICollection[] left)
    {
        if (back == 0) return;
        IsRestored = true;
        reading.Info($"{back} entries of {where}, which the tables had cut, are back.");
        if (left[0].Count == 0) Forget(cut);
        else cut.Hold(left);
    }

    private static IList Subset(IList list, bool[] isTaken)
    {
        var subset = (IList)Activator.CreateInstance(list.GetType())!;
        for (int i = 0; i < list.Count; i++)
            if (isTaken[i]) subset.Add(list[i]);
        return subset;
    }

    /// <summary>
    /// Takes up what a record read from a file kept of earlier cuts, which the gate changes in place, within the
    /// bound of a record's cuts.
    /// </summary>
    public void Take(object record)
    {
        var field = RecordSchema.FieldsOf(record.GetType()).FirstOrDefault(f => f.FieldType == typeof(List<TableCut>));
        if (field is null) return;
        if (field.GetValue(record) is not List<TableCut> cuts) field.SetValue(record, cuts = []);
        if (TableCut.Bound(cuts) is > 0 and var gone)
            reading.Warn($"The save kept {gone} cuts of the tables that it cannot hold; they go.");
        kept = cuts;
    }

    /// <summary>
    /// What this reading took beyond <paramref name="other"/>, which must have taken nothing that this one kept:
    /// the first such mend's words; null when it took no more, or when each kept what the other took.
    /// </summary>
    public string? Beyond(TableMends other)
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

    private void Note(string key, string? message, double taken, IEnumerable<int> ids, Type[] tables,
        string member, string file)
    {
        Tables.UnionWith(tables);
        if (member.Length > 0) Sites.Add((Path.GetFileName(file), member));
        var cut = cuts.GetValueOrDefault(key, (0, [], message ?? ""));
        cut.Ids.UnionWith(ids);
        cuts[key] = (cut.Taken + Math.Max(0, taken), cut.Ids, cut.Said);
    }

    private TableCut? Find(string where) => kept.Find(cut => cut.where == where);

    /// <returns>No cut.</returns>
    private TableCut? Forget(TableCut cut)
    {
        kept.Remove(cut);
        return null;
    }

    private void KeepValue(string where, int earned, int cutTo)
    {
        var cut = Find(where) ?? Add(where);
        (cut.earned, cut.cutTo, cut.entries, cut.paired) = (earned, cutTo, "", "");
        cut.period = periods.GetValueOrDefault(where, "");
    }

    /// <summary>Adds entries to those kept of a list or map, as far as the bound of a cut.</summary>
    private void KeepEntries(string where, ICollection[] dropped)
    {
        if (dropped.Length > TableCut.MostLists) return;
        var cut = Find(where);
        var before = cut?.Read([.. dropped.Select(entries => entries.GetType())]);
        cut ??= Add(where);
        for (int i = 0; before is not null && i < dropped.Length; i++)
        {
            switch ((before[i], dropped[i]))
            {
                case (IDictionary earlier, IDictionary map):
                    foreach (DictionaryEntry pair in earlier)
                        if (!map.Contains(pair.Key) && map.Count < TableCut.MostEntries) map[pair.Key] = pair.Value;
                    break;
                case (IList earlier, IList list):
                    foreach (object? entry in earlier.Cast<object?>().Reverse().Take(TableCut.MostEntries - list.Count))
                        list.Insert(0, entry);
                    break;
            }
        }
        cut.Hold(dropped);
    }

    private TableCut Add(string where)
    {
        if (kept.Count >= TableCut.Most) kept.RemoveAt(0);
        var cut = new TableCut { where = where, period = periods.GetValueOrDefault(where, "") };
        kept.Add(cut);
        return cut;
    }
}
