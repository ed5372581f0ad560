using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>
/// What guns have in common. The fist is at the origin, and lengths run along z from one place to another.
/// </summary>
internal static class GunParts
{
    /// <summary>The height of every barrel over the fist.</summary>
    public const float Bore = 0.15f;

    public static readonly Vector3 ForeHold = new(0, 0.03f, 0.27f);
    public static readonly Vector3 CuppedHold = new(-0.075f, -0.035f, 0.01f);

    private const int RoundSides = 12;

    /// <summary>A pistol grip with its panels, trigger and guard.</summary>
    public static Shape Handle(Livery paint) => Group(
        Profile(paint.Frame, [(-0.085f, -0.11f), (0.015f, -0.12f), (0.055f, 0.1f), (-0.075f, 0.1f), (-0.05f, 0.04f)],
            0.062f),
        Profile(paint.Grip, [(-0.07f, -0.092f), (0.004f, -0.1f), (0.03f, 0.055f), (-0.036f, 0.055f)], 0.078f),
        Pin(paint.Metal, -0.018f, -0.02f, 0.084f),
        Trigger(paint));

    public static Shape Trigger(Livery paint) => Group(
        Tube(paint.Frame, [(0, 0.005f, 0.03f), (0, 0, 0.125f), (0, 0.1f, 0.135f)], 0.011f, sides: 4, curve: 1),
        Tube(paint.Metal, [(0, 0.09f, 0.075f), (0, 0.05f, 0.07f), (0, 0.028f, 0.088f)], 0.01f, 0.006f, sides: 4));

    public static Shape Block(Paint paint, float from, float to, float y, float height, float width) =>
        Box(paint, width, height, to - from).At(0, y, (from + to) / 2);

    public static Shape Round(Paint paint, float from, float to, float radius, float y = Bore) =>
        Cylinder(paint, radius, to - from, RoundSides, bevel: MathF.Min(radius, to - from) * 0.18f)
            .AlongZ().At(0, y, (from + to) / 2);

    /// <summary>A (radius, z) outline turned round the bore.</summary>
    public static Shape Spun(Paint paint, (float Radius, float Z)[] outline, float y = Bore) =>
        Lathe(paint, outline, RoundSides).AlongZ().At(0, y, 0);

    public static Shape Barrel(Paint paint, float from, float to, float radius, float y = Bore) =>
        Round(paint, from, to, radius, y) + Mouth(Palette.Ink, to, radius * 0.62f, y);

    /// <summary>A disc that faces forwards: a bore, a lens.</summary>
    public static Shape Mouth(Paint paint, float z, float radius, float y = Bore) =>
        Decal(paint, Outline.Circle(radius, RoundSides)).At(0, y, z + radius * 0.04f);

    /// <summary>A stud that shows on both sides of something a little thinner.</summary>
    public static Shape Pin(Paint paint, float z, float y, float width, float radius = 0.01f) =>
        Cylinder(paint, radius, width, radius > 0.02f ? RoundSides : 6).AlongX().At(0, y, z);

    /// <summary>A flat patch that shows on both sides of something a little thinner.</summary>
    public static Shape Inlay(Paint paint, float from, float to, float y, float height, float width) =>
        Box(paint, width, height, to - from, bevel: 0).At(0, y, (from + to) / 2);

    /// <summary>A row of slanted slots, shown as an inlay is.</summary>
    public static Shape Vents(Paint paint, int count, float z, float y, float height, float width) =>
        Box(paint, width, height, 0.013f, bevel: 0).Turned(18, 0, 0).Repeated(count, 0, 0, 0.028f).At(0, y, z);

    public static Shape Rail(Paint paint, float from, float to, float y) =>
        Inlay(paint, from, to, y + 0.004f, 0.012f, 0.036f)
        + Inlay(paint, from, from + 0.016f, y + 0.014f, 0.012f, 0.044f)
            .Repeated((int)((to - from) / 0.03f) + 1, 0, 0, 0.03f);

    /// <summary>A front sight that stands on a height.</summary>
    public static Shape Post(Paint paint, float z, float y, float height = 0.03f) =>
        Profile(paint, [(z - 0.03f, y - 0.01f), (z + 0.014f, y - 0.01f), (z + 0.01f, y + height),
            (z - 0.006f, y + height)], 0.018f, 0);

    public static Shape Notch(Paint paint, float z, float y) =>
        Box(paint, 0.016f, 0.034f, 0.026f, bevel: 0).At(0.018f, y + 0.008f, z).Mirrored();

    /// <summary>A magazine that hangs from the receiver and curls forwards by so many degrees.</summary>
    public static Shape Magazine(Livery paint, float z, float length, float curl, float depth = 0.08f) => Group(
            Box(paint.Frame, 0.05f, length, depth).At(0, -length / 2, 0),
            Box(paint.Metal, 0.056f, length * 0.7f, depth * 0.14f, bevel: 0).Row(2, 0, 0, depth * 0.4f)
                .At(0, -length / 2, 0),
            Box(paint.Trim, 0.064f, 0.03f, depth + 0.014f).At(0, -length, 0))
        .Bent(curl).At(0, 0.1f, z);

    /// <summary>A drum magazine, face on to the side.</summary>
    public static Shape Drum(Livery paint, float z, float y, float radius) => Group(
        Cylinder(paint.Frame, radius, 0.08f, 16, bevel: 0.012f),
        Cylinder(paint.Trim, radius * 0.76f, 0.094f, 16, bevel: 0.005f),
        Cylinder(paint.Metal, radius * 0.24f, 0.112f, 8),
        Cylinder(paint.Frame, radius * 0.1f, 0.099f, 6).At(radius * 0.52f, 0, 0).Ring(6)).AlongX().At(0, y, z);

    public static Shape ButtPad(Paint paint, float z, float y, float height) =>
        Block(paint, z - 0.02f, z + 0.012f, y, height, 0.08f);

    /// <summary>A telescope on two legs, which stand 0.07 below its axis.</summary>
    public static Shape Scope(Livery paint, float from, float to, float y, float radius) => Group(
        Spun(paint.Frame,
        [
            (radius * 1.3f, from), (radius * 1.3f, from + 0.04f), (radius, from + 0.06f),
            (radius, to - 0.1f), (radius * 1.6f, to - 0.06f), (radius * 1.6f, to),
        ], y),
        Round(paint.Trim, to - 0.02f, to + 0.006f, radius * 1.75f, y),
        Mouth(paint.Light, to + 0.006f, radius * 1.3f, y),
        Mouth(paint.Light, -from, radius, y).Flipped(Axis.Z),
        Pin(paint.Metal, (from + to) / 2 - 0.02f, y, radius * 3, 0.016f),
        Block(paint.Metal, from + 0.065f, from + 0.09f, y - 0.04f, 0.07f, 0.036f)
            .Repeated(2, 0, 0, to - from - 0.195f));
}
