using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>
/// The interface of one frame, as batches in rising sorting order. Keep one and fill it for each frame.
/// </summary>
public sealed class UiDrawList
{
    /// <summary>
    /// In canvas units. Outlines and overlong text reach beyond a rectangle that is itself out of sight.
    /// </summary>
    private const float Overhang = 100;

    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// Collects the live canvases, and paints the sprites and glyphs that they show for the first time.
    /// </summary>
    public void Fill()
    {
        vertices.Clear();
        batches.Clear();
        PerWorld<AtlasPages>.Value.BeginFrame();
        var (pixelsPerUnit, centre) = (UiSpace.PixelsPerUnit, UiSpace.ScreenSize / 2);
        foreach (var (graphic, around, order) in ShownGraphics.Collect())
        {
            if (!graphic.IsDrawn) continue;
            var toScreen = graphic.Rect.ToScreen(pixelsPerUnit, centre);
            if (!CanBeSeen(graphic.Rect.Area.Grown(Overhang), toScreen, around.Clip)) continue;
            float scale = MathF.Max(toScreen.X.Length(), toScreen.Y.Length()) / pixelsPerUnit;
            Add(graphic, graphic.MeshFor(pixelsPerUnit, scale), Snapped(toScreen, graphic.Rect.Area), around, order);
        }
    }

    private void Add(Graphic graphic, UiMesh mesh, Matrix3x2 toScreen, Surroundings around, int order)
    {
        var material = graphic.Material;
        var shine = material is ShineMaterial shining ? shining.BandOver(graphic.Rect.ScreenArea) : default;
        float grey = around.IsGrey || material is { IsGrey: true } ? 1 : 0;
        var corners = CollectionsMarshal.AsSpan(mesh.Corners);
        int first = vertices.Count;
        CollectionsMarshal.SetCount(vertices, first + corners.Length);
        var target = CollectionsMarshal.AsSpan(vertices)[first..];

        var (color, tint, runStart) = (Color.Clear, 0u, 0);
        for (int i = 0; i < corners.Length; i++)
        {
            ref var corner = ref corners[i];
            if (corner.Color != color) tint = Premultiplied(color = corner.Color, around.Alpha, material);
            target[i] = new UiVertex(Vector2.Transform(corner.Position, toScreen), corner.Uv, tint, grey);
            if (i + 1 < corners.Length && corners[i + 1].Texture == corner.Texture) continue;
            Append(new UiBatch(order, corner.Texture, around.Clip, shine, first + runStart, i + 1 - runStart));
            runStart = i + 1;
        }
    }

    private void Append(UiBatch batch)
    {
        if (batches is [.., var last] && last == batch with { First = last.First, Count = last.Count })
            batches[^1] = last with { Count = last.Count + batch.Count };
        else batches.Add(batch);
    }

    private static uint Premultiplied(Color color, float groupAlpha, UiMaterial? material)
    {
        float alpha = Maths.Clamp01(color.A) * groupAlpha;
        return color.Shade(alpha).WithAlpha(material is { IsAdditive: true } ? 0 : alpha).Packed;
    }

    private static bool CanBeSeen(Rect area, Matrix3x2 toScreen, Rect clip)
    {
        var centre = Vector2.Transform(area.Centre, toScreen);
        var reach = (Vector2.Abs(toScreen.X) * area.Width + Vector2.Abs(toScreen.Y) * area.Height) / 2;
        return !Rect.Between(centre - reach, centre + reach).Intersect(clip).IsEmpty;
    }

    /// <summary>An upright graphic starts on a whole pixel, so that its texels meet the screen's one to one.</summary>
    private static Matrix3x2 Snapped(Matrix3x2 toScreen, Rect area)
    {
        if (toScreen.M12 != 0 || toScreen.M21 != 0) return toScreen;
        var corner = Vector2.Transform(area.Min, toScreen);
        toScreen.Translation += Vector2.Round(corner) - corner;
        return toScreen;
    }
}
