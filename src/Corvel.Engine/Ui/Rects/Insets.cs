namespace Corvel.Engine;

/// <summary>Distances inwards from the four edges of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>Left and bottom.</summary>
    public Vector2 Low => new(Left, Bottom);

    /// <summary>Right and top.</summary>
    public Vector2 High => new(Right, Top);

    public Vector2 Total => Low + High;

    public static implicit operator Insets(float all) => new(all, all);

    public static Insets operator *(Insets a, float by) => new(a.Left * by, a.Top * by, a.Right * by, a.Bottom * by);

    public Rect Inside(Rect box) => Rect.Between(box.Min + Low, box.Max - High);
}
