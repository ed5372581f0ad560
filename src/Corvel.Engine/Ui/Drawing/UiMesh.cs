namespace Corvel.Engine;

/// <summary>The triangles of one graphic, three corners to each, kept until the graphic changes.</summary>
public sealed class UiMesh
{
    public List<UiCorner> Corners { get; } = [];

    /// <summary>Real pixels to a canvas unit of an unscaled node.</summary>
    public float PixelsPerUnit { get; internal set; }

    /// <summary>How much larger than their native size the graphic's pictures are to be painted.</summary>
    public Vector2 Zoom { get; internal set; }

    /// <summary>The sprite, painted as sharply as this graphic needs it.</summary>
    public Patch Paint(Sprite sprite) => sprite.Painted(sprite.Size * Zoom * PixelsPerUnit);

    /// <summary>The area with its size rounded to whole pixels.</summary>
    public Rect Snap(Rect area)
    {
        var size = Vector2.Max(Vector2.Round(area.Size * PixelsPerUnit), Vector2.One) / PixelsPerUnit;
        return area.IsEmpty ? area : Rect.Between(area.Min, area.Min + size);
    }

    public void AddQuad(Rect area, Patch patch, Color color, int letter = 0)
    {
        var lowLeft = new UiCorner(area.Min, patch.UvAt(Vector2.Zero), color, patch.Texture, letter);
        var highRight = lowLeft with { Position = area.Max, Uv = patch.UvAt(Vector2.One) };
        var highLeft = lowLeft with { Position = new Vector2(area.X, area.Max.Y), Uv = patch.UvAt(Vector2.UnitY) };
        var lowRight = lowLeft with { Position = new Vector2(area.Max.X, area.Y), Uv = patch.UvAt(Vector2.UnitX) };
        Corners.AddRange(lowLeft, highLeft, highRight, highRight, lowRight, lowLeft);
    }

    /// <summary>The part of a quad that lies inside <paramref name="window"/>.</summary>
    public void AddCutQuad(Rect area, Rect window, Patch patch, Color color)
    {
        var cut = area.Intersect(window);
        if (cut.IsEmpty) return;
        AddQuad(cut, patch.Part((cut.Min - area.Min) / area.Size, (cut.Max - area.Min) / area.Size), color);
    }

    /// <summary>The sector of a quad between two angles around its centre, clockwise from the top.</summary>
    public void AddSector(Rect area, Patch patch, Color color, float from, float to)
    {
        const float Eighth = 45;
        while (from < to)
        {
            float next = MathF.Min(to, (MathF.Floor(from / Eighth) + 1) * Eighth);
            foreach (var share in (ReadOnlySpan<Vector2>)[new(0.5f), OnRim(from), OnRim(next)])
                Corners.Add(new UiCorner(area.Min + area.Size * share, patch.UvAt(share), color, patch.Texture));
            from = next;
        }
    }

    private static Vector2 OnRim(float degrees)
    {
        var ray = new Vector2(Maths.Sin(degrees), Maths.Cos(degrees));
        return (ray / MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)) + Vector2.One) / 2;
    }
}
