namespace Corvel.Engine;

/// <summary>Tells the layout on the parent to treat this child differently.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The child keeps its own anchors and takes no room: a background, a badge.</summary>
    public bool IsIgnored { get; init; }

    /// <summary>Above 0, the child gets this share of the room that the others leave in a row or a column.</summary>
    public float Flex { get; init; }
}
