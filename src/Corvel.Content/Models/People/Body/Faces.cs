using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>
/// Heads and their features. The neck is at the origin, the eyes 0.22 above it and the crown at 0.46.
/// </summary>
internal static class Faces
{
    /// <summary>How far the face lies in front of the neck.</summary>
    public const float Front = 0.2f;

    /// <summary>Flat features are stacked this far apart.</summary>
    private const float Layer = 0.002f;

    private const float EyeLevel = 0.222f;

    private static readonly Paint EyeWhite = White with { Gloss = 0, Glow = 0.45f };
    private static readonly Paint Gums = Paint.Matt(0x6E2233);

    /// <param name="jaw">Below 1 for a pointed chin, above for a square one.</param>
    public static Shape Skull(Paint skin, float jaw = 1) => Loft(skin,
    [
        (0.01f, 0.2f * jaw, 0.22f, 0.055f), (0.06f, 0.34f * jaw, 0.34f, 0.022f), (0.15f, 0.43f, 0.4f),
        (0.33f, 0.44f, 0.4f), (0.42f, 0.38f, 0.35f), (0.46f, 0.22f, 0.2f),
    ], round: 0.62f, steps: 3);

    /// <summary>A skull with ears, a nose and a neck.</summary>
    public static Shape Bare(Paint skin, float jaw = 1, float nose = 1) => Group(
        Skull(skin, jaw),
        Ellipsoid(Flushed(skin), 0.06f, 0.11f, 0.08f, sides: 6).Turned(0, -25, -8).At(0.225f, 0.2f, 0).Mirrored(),
        Ellipsoid(Flushed(skin), 0.062f, 0.052f, 0.06f, sides: 6).Scaled(nose).At(0, 0.162f, Front + 0.004f),
        Cylinder(skin.Darker(0.2f), 0.08f, 0.14f, sides: 8));

    /// <summary>
    /// Hair or a hat that covers the crown and the back of the head down to a level, and leaves the face free.
    /// </summary>
    public static Shape Cap(Paint paint, float nape = 0.1f, float brow = 0.36f, float top = 0.51f) => Loft(paint,
    [
        (nape, 0.36f, 0.2f, -0.11f), (nape + 0.08f, 0.46f, 0.22f, -0.125f), (brow - 0.04f, 0.48f, 0.34f, -0.07f),
        (brow, 0.485f, 0.46f, -0.008f), (top - 0.06f, 0.44f, 0.42f, -0.008f), (top, 0.25f, 0.25f, -0.01f),
    ], round: 0.72f, steps: 3);

    /// <summary>A strap right round the head.</summary>
    public static Shape Band(Paint paint, float y, float height, float proud = 0.015f) => Loft(paint,
        [(y - height / 2, 0.44f + 2 * proud, 0.4f + 2 * proud), (y + height / 2, 0.44f + 2 * proud, 0.4f + 2 * proud)],
        round: 0.64f, steps: 3);

    /// <summary>A cloth over the mouth and chin.</summary>
    public static Shape Mask(Paint paint) => Loft(paint,
        [(-0.05f, 0.08f, 0.1f, 0.15f), (0.04f, 0.36f, 0.38f, 0.025f), (0.13f, 0.455f, 0.44f, 0.008f),
            (0.17f, 0.455f, 0.45f, 0.012f)],
        round: 0.68f, steps: 3);

    /// <summary>A full beard with a moustache. The mouth goes on it, <see cref="OnBeard"/>.</summary>
    public static Shape Beard(Paint paint, float length) => Group(
        Loft(paint, [(-length, 0.14f, 0.1f, 0.17f), (-0.02f, 0.37f, 0.28f, 0.095f), (0.07f, 0.46f, 0.3f, 0.08f),
            (0.17f, 0.455f, 0.17f, 0.05f)]),
        Lock(paint.Lighter(0.08f), 0.065f, 0.17f, curl: 0).Turned(0, 10, -106).At(-0.01f, 0.128f, 0.222f).Mirrored());

    public static Shape OnBeard(this Shape mouth) => mouth.At(0, -0.045f, 0.036f);

    /// <summary>A lock of hair that swells from its root and ends in a point.</summary>
    public static Shape Lock(Paint paint, float width, float length, float curl = 30) =>
        Lathe(paint, [(width * 0.36f, 0), (width / 2, length * 0.3f), (width * 0.34f, length * 0.66f), (0, length)],
            sides: 5)
            .Smooth().Scaled(1, 1, 0.7f).Bent(curl, slices: 1);

    /// <summary>Hair across the forehead, cut to an (x, y) outline.</summary>
    public static Shape Fringe(Paint paint, (float X, float Y)[] outline) =>
        Extrude(paint, outline, 0.06f, bevel: 0).Bowed(70).Smooth(50).At(0, 0, Front + 0.024f);

    /// <param name="frown">Degrees by which the lids slope towards the nose.</param>
    /// <param name="open">Below 1 for narrowed eyes.</param>
    public static Shape Eyes(Paint iris, float frown = 6, float open = 1, bool lashes = false)
    {
        float top = 0.044f * open;
        float slope = 0.046f * Maths.Sin(frown);
        (float X, float Y)[] lid =
        [
            (0.047f, top * 0.55f + slope), (0.022f, top + slope / 2),
            (-0.02f, top - slope / 2), (-0.044f, top * 0.55f - slope),
        ];
        (float X, float Y)[] lashLine =
        [
            lashes ? (0.072f, top * 1.1f + slope) : (0.054f, top * 0.6f + slope),
            (0.025f, top + 0.014f + slope / 2), (-0.023f, top + 0.012f - slope / 2), (-0.05f, top * 0.55f - slope),
            .. Enumerable.Reverse(lid).Select(point => (point.X, point.Y - 0.004f)),
        ];
        var eye = Group(
            Decal(EyeWhite, [(-0.043f, -0.018f), (-0.024f, -0.04f), (0.022f, -0.04f), (0.044f, -0.016f), .. lid]),
            Oval(iris.Glowing(0.3f), 0.056f, 0.036f + top).At(-0.006f, (top - 0.036f) / 2, Layer),
            Oval(Ink, 0.032f, 0.02f + top * 0.7f).At(-0.006f, (top - 0.03f) / 2, 2 * Layer),
            Decal(Ink, lashLine).At(0, 0, 3 * Layer));
        var glint = Oval(WhiteLamp, 0.017f, 0.017f, sides: 6).At(0, top * 0.3f, 4 * Layer);
        return Placed(glintAt: 0.006f) + Placed(glintAt: -0.018f).Flipped();

        // Both glints lie to the same side, as one lamp would make them.
        Shape Placed(float glintAt) => OnCheek((eye + glint.At(glintAt, 0, 0)).Scaled(1.1f, 1.16f, 1), EyeLevel);
    }

    public static Shape Brows(Paint paint, float frown = 10, float thickness = 0.026f, float y = 0.3f) => OnCheek(
        Extrude(paint, [(-0.056f, -thickness / 2), (0.06f, -thickness / 3), (0.03f, thickness / 2),
            (-0.052f, thickness / 2)], 0.024f, bevel: 0)
            .Turned(0, 0, frown), y + 0.008f).Mirrored();

    /// <summary>Round lenses in rims, to go on the eyes or the forehead.</summary>
    public static Shape Goggles(Paint rim, Paint lens, float radius = 0.075f) =>
        (Cylinder(rim, radius, 0.06f, sides: 10) + Dome(lens, radius * 0.76f, 0.022f, sides: 10).At(0, 0.03f, 0))
            .AlongZ().Turned(0, 10, 0).At(0.088f, 0, 0).Mirrored();

    /// <summary>A closed smile, higher on one side.</summary>
    public static Shape Smile(Paint? lips = null, float width = 0.1f) => Mouth(Decal(lips ?? Gums,
        [(-0.5f, 0.1f), (-0.25f, -0.1f), (0.05f, -0.14f), (0.34f, -0.04f), (0.55f, 0.2f), (0.28f, 0.07f), (0, 0.02f),
            (-0.25f, 0.03f)]).Scaled(width));

    /// <summary>An open smile that shows the upper teeth.</summary>
    public static Shape Grin(float width = 0.13f) => Mouth(Group(
        Decal(Gums, [(-0.5f, 0.12f), (-0.34f, -0.14f), (0, -0.26f), (0.36f, -0.12f), (0.54f, 0.2f), (0, 0.1f)])
            .Scaled(width),
        Decal(EyeWhite, [(-0.42f, 0.08f), (-0.32f, -0.05f), (0, -0.09f), (0.35f, -0.02f), (0.45f, 0.14f), (0, 0.065f)])
            .Scaled(width).At(0, 0, Layer)));

    /// <summary>Clenched teeth.</summary>
    public static Shape Snarl(float width = 0.13f) => Mouth(Group(
        Decal(Gums, Outline.Symmetric((0, -0.12f), (0.52f, -0.2f), (0.48f, 0.06f), (0.3f, 0.17f), (0, 0.18f)))
            .Scaled(width),
        Decal(EyeWhite, Outline.Symmetric((0, -0.06f), (0.44f, -0.12f), (0.41f, 0.03f), (0.27f, 0.11f), (0, 0.12f)))
            .Scaled(width).At(0, 0, Layer)));

    public static Shape Blush(Paint skin) => OnCheek(
        Oval(Paint.Mix(skin, Coral, 0.55f) with { Gloss = 0 }, 0.06f, 0.028f).At(0.022f, 0, -Layer), 0.158f).Mirrored();

    public static Shape Oval(Paint paint, float width, float height, int sides = 8) =>
        Decal(paint, Outline.Circle(0.5f, sides)).Scaled(width, height, 1);

    private static Paint Flushed(Paint skin) => skin with { Color = skin.Color * new Color(1, 0.92f, 0.88f) };

    private static Shape OnCheek(Shape feature, float y) => feature.Turned(0, 9, 0).At(0.098f, y, Front + Layer / 2);

    private static Shape Mouth(Shape feature) => feature.Turned(5, 0, 0).At(0, 0.098f, Front);
}
