namespace Corvel.Content;

/// <summary>
/// One slice of a loft, written as a tuple: where it lies along the loft, its size in x, its size the other way
/// across, and how far its middle is shifted that other way.
/// </summary>
public readonly record struct Section(float At, float Width, float Depth, float Shift = 0)
{
    public static implicit operator Section((float At, float Width, float Depth) s) => new(s.At, s.Width, s.Depth);

    public static implicit operator Section((float At, float Width, float Depth, float Shift) s) =>
        new(s.At, s.Width, s.Depth, s.Shift);
}
