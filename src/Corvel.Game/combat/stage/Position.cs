namespace corvel.combat;

/// <summary>A numbered place of a level or a spawn point, with the numbered spots beside it.</summary>
public record struct Position(int key, Vector3 pos, Quaternion rot, List<Position>? offset = null)
{
    /// <summary>The key of a place that was not found.</summary>
    public const int NoKey = -1;

    /// <summary>The first spot with that key; else one with <see cref="NoKey"/> and all zeros.</summary>
    public readonly Position GetOffset(int key)
    {
        for (int i = 0; i < offset?.Count; i++)
        {
            if (offset[i].key == key) return offset[i];
        }
        return new Position { key = NoKey };
    }
}
