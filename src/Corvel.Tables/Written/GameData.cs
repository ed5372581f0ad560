namespace corvel.tables;

/// <summary>
/// Every table and text, typed, with the place of every value: as written under data/, or as read back from the
/// table files that the game loads.
/// </summary>
public sealed class GameData
{
    public Dictionary<Type, SortedDictionary<int, Entry>> Tables { get; } =
        ConfigMap.Items.ToDictionary(item => item.Type, _ => new SortedDictionary<int, Entry>());

    public Dictionary<(TextKind Kind, string Name), Text> Texts { get; } = [];

    /// <summary>What could not be read. The rest is still there, so that all mistakes show at once.</summary>
    public List<Mistake> Mistakes { get; } = [];
}
