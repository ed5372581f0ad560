namespace Corvel.Engine;

/// <summary>One of the nine places in a box.</summary>
public enum Align
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class Aligns
{
    /// <summary>The place as shares of the box, from its lower left.</summary>
    public static Vector2 Share(this Align align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}
