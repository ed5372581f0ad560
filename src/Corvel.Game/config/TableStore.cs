namespace corvel;

/// <summary>The tables of a world, as read and checked, and what the checks refused.</summary>
internal sealed class TableStore
{
    public TableSet? Tables { get; set; }
    public Task? Ahead { get; set; }
    public Task? Checking { get; set; }

    /// <summary>Every table as read, and where from: the texts too, once they were checked.</summary>
    public Dictionary<Type, Found<SortedIndex>>? Loaded { get; set; }

    /// <summary>The rows that tables from the player's folder would have if refused, once asked for.</summary>
    public Dictionary<(Type Table, string Override), SortedIndex> Packaged { get; } = [];

    /// <summary>The overrides that break a rule of the content, by their paths in the player's folder.</summary>
    public HashSet<string> Refused { get; } = [];

    /// <summary>The texts as they passed the check, when a table came from the player's folder.</summary>
    public Found<SortedIndex>? Language { get; set; }

    public ISet<Type>? Reads { get; set; }
}
