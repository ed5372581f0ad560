using SkiaSharp;

namespace Corvel.Engine;

/// <summary>The shape of one character in one face. Lengths are factors of the font size, with y up.</summary>
internal sealed class Glyph
{
    /// <summary>Small text is painted at several offsets within a pixel, to keep its spacing even.</summary>
    private const int SmallPhases = 3;
    private const float SmallSize = 36;
    private const float KeyStepsPerPixel = 16;

    /// <summary>Glyphs are painted on the world's thread alone, one at a time.</summary>
    private static readonly SKPaint Brush =
        new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    private readonly FontFace face;
    private readonly ushort id;
    private readonly SKPath? path;

    public Glyph(FontFace face, int character)
    {
        (this.face, id) = (face, face.Outlines.GetGlyph(character));
        path = face.Outlines.GetGlyphPath(id);
        Advance = face.Outlines.MeasureText([id]) / FontFace.Size;
        var box = path?.Bounds ?? default;
        var (low, high) = (new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));
        Bounds = Rect.Between(low / FontFace.Size, high / FontFace.Size);
    }

    public float Advance { get; }
    public Rect Bounds { get; }
    public bool IsBlank => Bounds.IsEmpty;
    public bool IsMissing => id == 0;

    public float KerningAfter(Glyph? before) => before?.face == face ? face.Kerning?.Between(before.id, id) ?? 0 : 0;

    /// <summary>
    /// The white picture of the glyph, and the whole pixels that it covers when it starts at the pen.
    /// </summary>
    public (Rect Box, Patch Patch) Painted(GlyphStyle style, Vector2 pen)
    {
        int phases = style.Size < SmallSize ? SmallPhases : 1;
        float x = MathF.Round(pen.X * phases) / phases;
        var whole = new Vector2(MathF.Floor(x), MathF.Round(pen.Y));
        var (size, outline, drop) = (Steps(style.Size), Steps(style.Outline), Steps(style.Drop));
        style = new GlyphStyle(size / KeyStepsPerPixel, outline / KeyStepsPerPixel, drop / KeyStepsPerPixel);

        // A clear pixel all round, and one more on the right for the offset.
        var margin = new Vector2(MathF.Ceiling(style.Outline) + 1);
        var lowest = Bounds.Min * style.Size - new Vector2(0, style.Drop);
        var min = Vector2.Round(lowest, MidpointRounding.ToNegativeInfinity) - margin;
        var max = Vector2.Round(Bounds.Max * style.Size, MidpointRounding.ToPositiveInfinity) + margin + Vector2.UnitX;

        var key = new PatchKey(this, size, outline, drop, (int)MathF.Round((x - whole.X) * phases));
        var pages = PerWorld<AtlasPages>.Value;
        var patch = pages.Find(key) ?? pages.Paint(
            key,
            Vector2.Min(max - min, new Vector2(AtlasPages.LargestPatch)),
            (Glyph: this, Style: style, Pen: new SKPoint(x - whole.X - min.X, max.Y)),
            static (canvas, job) => job.Glyph.Draw(canvas, job.Style, job.Pen));
        return (Rect.Between(whole + min, whole + max), patch);
    }

    private static int Steps(float pixels) => (int)MathF.Round(pixels * KeyStepsPerPixel);

    private void Draw(SKCanvas canvas, GlyphStyle style, SKPoint pen)
    {
        float scale = style.Size / FontFace.Size;
        var brush = Brush;
        brush.StrokeWidth = 2 * style.Outline / scale;
        canvas.Translate(pen);
        canvas.Scale(scale);
        DrawOnce();
        if (style.Drop <= 0) return;
        canvas.Translate(0, style.Drop / scale);
        DrawOnce();

        // In two strokes, since a single one leaves holes where a thick outline crosses itself.
        void DrawOnce()
        {
            brush.IsStroke = false;
            canvas.DrawPath(path, brush);
            brush.IsStroke = true;
            if (style.Outline > 0) canvas.DrawPath(path, brush);
        }
    }
}
