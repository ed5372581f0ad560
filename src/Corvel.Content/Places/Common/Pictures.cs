/*
 * Draws each picture as flat outlines in the xy plane, for signs and road markings to scale and
 * place. Parts of one paint may share a plane, but where different paints overlap the picture goes
 * through Layers, which sets each part a little nearer the viewer. The order of the arguments to
 * Layers therefore decides what covers what.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

/// <summary>Wordless pictures for signs, about a metre square, centred and facing +z.</summary>
public static class Pictures
{
    /// <summary>
    /// Keeps overlapping paints from flickering. Scaling a picture in z scales this too: RoadSign
    /// halves it to 0.006.
    /// </summary>
    private const float LayerGap = 0.012f;

    /// <summary>
    /// Only the right half is listed, from the tip down; Symmetric adds the left.
    /// </summary>
    public static (float X, float Y)[] Arrow =>
        Outline.Symmetric((0, 0.5f), (0.38f, 0.05f), (0.13f, 0.05f), (0.13f, -0.5f));

    public static Shape Ahead(Paint paint) => Decal(paint, Arrow);

    public static Shape Star(Paint paint) => Decal(paint, Outline.Star(0.55f, 0.25f));

    public static Shape Bolt(Paint paint) =>
        Decal(paint, [(-0.15f, 0.55f), (0.32f, -0.08f), (0.04f, -0.08f), (0.15f, -0.55f), (-0.32f, 0.12f),
            (-0.04f, 0.12f)]);

    /// <summary>
    /// The arc runs from 150 degrees through the bottom to 390, which is 30, and leaves the top
    /// open for the point.
    /// </summary>
    public static Shape Drop(Paint paint) => Decal(paint, [(0, 0.55f), .. Outline.Arc(0, -0.15f, 0.34f, 150, 390, 8)]);

    /// <summary>
    /// The right half runs from the lower tip round the lobe to the notch. The arc ends at x =
    /// 0.025, just short of the axis.
    /// </summary>
    public static Shape Heart(Paint paint) =>
        Decal(paint, Outline.Symmetric([(0, -0.45f), .. Outline.Arc(0.25f, 0.18f, 0.26f, -35, 150, 5), (0, 0.24f)]));

    public static Shape Flame(Paint outer, Paint inner) =>
        Layers(Drop(outer), Drop(inner).Scaled(0.5f).At(0, -0.18f, 0));

    /// <summary>
    /// Each bar crosses the middle and makes two teeth, so four bars spread over 135 degrees, 45
    /// apart, give eight.
    /// </summary>
    public static Shape Cog(Paint paint, Paint hub) =>
        Layers(Dot(paint, 0.38f) + Panel(paint, 0.2f, 1).Ring(4, Axis.Z, 135), Dot(hub, 0.17f));

    public static Shape Snowflake(Paint paint) =>
        (Panel(paint, 0.09f, 0.5f).At(0, 0.25f, 0) + Panel(paint, 0.28f, 0.07f).At(0, 0.33f, 0)).Ring(6, Axis.Z);

    /// <summary>
    /// The second arc runs backwards, so the two join into one closed crescent.
    /// </summary>
    public static Shape Anchor(Paint paint) => Group(
        Panel(paint, 0.12f, 0.8f),
        Panel(paint, 0.46f, 0.1f).At(0, 0.2f, 0),
        Dot(paint, 0.13f).At(0, 0.42f, 0),
        Decal(paint, [.. Outline.Arc(0, -0.05f, 0.46f, 180, 360, 6), .. Outline.Arc(0, -0.02f, 0.34f, 340, 200, 6)]));

    public static Shape Fish(Paint paint) => Layers(
        Dot(paint, 0.4f).Scaled(1, 0.62f, 1).At(0.12f, 0, 0) +
            Decal(paint, [(-0.15f, 0), (-0.55f, 0.26f), (-0.55f, -0.26f)]),
        Dot(Ink, 0.05f).At(0.33f, 0.05f, 0));

    /// <summary>
    /// From back to front: buns, meat, salad, then the cheese, whose corner hangs over the meat.
    /// </summary>
    public static Shape Burger() => Layers(
        Decal(Orange, Outline.Arc(0, 0, 0.48f, 0, 180, 6)).Scaled(1, 0.75f, 1).At(0, 0.08f, 0) +
            Bar(Orange, 0.92f, -0.3f),
        Bar(DarkWood, 1, -0.13f),
        Bar(Green, 1.06f, 0.03f),
        Decal(Yellow, [(-0.3f, -0.05f), (0.3f, -0.05f), (0.05f, -0.24f)]));

    /// <summary>
    /// The straw comes first so that the cup hides its lower end.
    /// </summary>
    public static Shape Soda(Paint cup) => Layers(
        Panel(Yellow, 0.07f, 0.45f).Turned(0, 0, 18).At(-0.08f, 0.4f, 0),
        Decal(cup, Outline.Symmetric((0.3f, 0.25f), (0.2f, -0.5f))),
        Panel(White, 0.7f, 0.1f).At(0, 0.27f, 0) + Dot(White, 0.14f).At(0, -0.1f, 0));

    /// <summary>
    /// Needs no Layers: the bowl stays below y = 0 and the steam starts at about 0.08.
    /// </summary>
    public static Shape Noodles(Paint bowl, Paint steam) =>
        Decal(bowl, Outline.Arc(0, 0, 0.5f, 180, 360, 6)) +
            Bolt(steam).Scaled(0.3f, 0.4f, 1).Row(3, 0.25f, 0, 0).At(0, 0.3f, 0);

    public static Shape Dot(Paint paint, float radius) => Decal(paint, Outline.Circle(radius, 12));

    private static Shape Bar(Paint paint, float width, float y) =>
        Decal(paint, Outline.RoundedRectangle(width, 0.17f, 0.08f, 1)).At(0, y, 0);

    /// <summary>
    /// The first shape stays at z = 0 and each later one lies one gap further forward, so the
    /// fourth is at 0.036.
    /// </summary>
    private static Shape Layers(params Shape[] layers) => Many(layers.Length, i => layers[i].At(0, 0, i * LayerGap));
}
