/*
 * Turns the laid-out letters of a label into quads of its mesh. Build first makes sure that the
 * layout fits, then adds ink, faces and icons in that order, all from the same flow and shown
 * size. Icons come from an atlas that is requested at the first need; its arrival invalidates the
 * label, so that it is built again with them.
 */
namespace Corvel.Engine;

public sealed partial class Label
{
    private Atlas? icons;
    private bool hasAskedForIcons;

    protected override void Build(UiMesh mesh)
    {
        // Called for its effect: it sets the shown size and the line breaks that the steps below
        // read directly.
        Fitted();

        // All the ink goes first, so that no letter's outline covers its neighbour.
        if (Outline > 0 || Drop > 0) AddGlyphs(mesh, isInk: true);
        AddGlyphs(mesh, isInk: false);
        for (int i = 0; i < flow.Letters.Count; i++)
        {
            if (flow.Letters[i].Icon is { } name) AddIcon(mesh, name, i);
        }
    }

    private void AddGlyphs(UiMesh mesh, bool isInk)
    {
        float density = mesh.PixelsPerUnit * mesh.Zoom.X;
        float pixels = shownSize * density;
        var style = isInk ? new GlyphStyle(pixels, Outline * pixels, Drop * pixels) : new GlyphStyle(pixels);
        var origin = Rect.Area.Min;
        for (int i = 0; i < flow.Letters.Count; i++)
        {
            var letter = flow.Letters[i];
            if (letter.Glyph is not { IsBlank: false } glyph) continue;
            // Glyphs are placed in whole pixels from the rectangle's corner, then divided back: at
            // density 2, pixel 10 lies 5 units from it.
            var (box, patch) = glyph.Painted(style, (PenOf(letter) - origin) * density);
            var color = isInk ? Ink : letter.Color ?? Color.WithAlpha(1);
            var area = Engine.Rect.Between(origin + box.Min / density, origin + box.Max / density);
            mesh.AddQuad(area, patch, color.WithAlpha(color.A * Alpha), i);
        }
    }

    private void AddIcon(UiMesh mesh, string name, int index)
    {
        if (!hasAskedForIcons) AskForIcons();
        if (icons?.Find(name) is not { } sprite) return;
        // An icon letter always counts as visible, so its foot is not null.
        var centre = FootOf(index)!.Value + new Vector2(0, Font.CapHeight * shownSize / 2);
        var area = sprite.FitInside(Engine.Rect.Between(centre, centre).Grown(Letter.IconSize * shownSize / 2));
        var patch = sprite.Painted(area.Size * mesh.Zoom * mesh.PixelsPerUnit);
        mesh.AddQuad(area, patch, Color.White.WithAlpha(Alpha), index);
    }

    private void AskForIcons()
    {
        // Set before the request, so that later builds do not ask again while it is pending.
        hasAskedForIcons = true;
        Atlas.Request(TextSettings.Current.IconAtlas, atlas =>
        {
            icons = atlas;
            Invalidate();
        });
    }
}
