namespace corvel;

/// <summary>
/// A list or map of a saved record whose entries are ids of a table's rows, or values of an enumeration: a list holds
/// each id once, and neither holds more entries than there are rows. A map's keys are its ids; a list of records finds
/// each one's id in <see cref="IdMember"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class RowIdsAttribute(Type table) : Attribute
{
    /// <summary>A row type of the tables, or an enumeration.</summary>
    public Type Table { get; } = table;

    public string? IdMember { get; init; }

    /// <summary>
    /// What the player owns: an id that the tables lack goes even when fewer remain than the table has rows, kept
    /// beside the record until they have it again, since the rules could not work with it and it was earned.
    /// </summary>
    public bool IsOwned { get; init; }
}

/// <summary>A list of the same record whose entries pair up with those of the named list, by place.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class PairedWithAttribute(string list) : Attribute
{
    public string List { get; } = list;
}

/// <summary>A list or map of a saved record whose entries are not ids, and the most the game keeps in it.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class AtMostAttribute(int count) : Attribute
{
    public int Count { get; } = count;
}

/// <summary>
/// A list or map of a saved record whose entries are themselves lists or maps, or may be: its marker bounds it, and
/// the record's own check bounds what each entry holds.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class EntriesCheckedAttribute : Attribute;
