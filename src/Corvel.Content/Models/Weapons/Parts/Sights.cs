using static Corvel.Content.GunParts;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>What the second star puts on top of a gun. Each stands on the origin.</summary>
internal static class Sights
{
    public static Shape Optic(Livery paint) => Group(
        Block(paint.Frame, -0.05f, 0.05f, 0.012f, 0.04f, 0.046f),
        Spun(paint.Trim, [(0.03f, -0.065f), (0.036f, -0.055f), (0.036f, 0.02f), (0.046f, 0.04f), (0.046f, 0.07f)],
            0.062f),
        Round(paint.Frame, -0.03f, 0, 0.04f, 0.062f),
        Pin(paint.Metal, -0.015f, 0.062f, 0.1f, 0.013f),
        Mouth(paint.Light, 0.07f, 0.036f, 0.062f),
        Mouth(paint.Light, 0.065f, 0.023f, 0.062f).Flipped(Axis.Z));

    /// <summary>A lit pane between two cheeks.</summary>
    public static Shape Reflex(Livery paint) => Group(
        Block(paint.Frame, -0.07f, 0.06f, 0.012f, 0.032f, 0.06f),
        Profile(paint.Trim, [(-0.045f, 0.02f), (0.06f, 0.02f), (0.05f, 0.1f), (0.01f, 0.1f)], 0.014f)
            .At(0.036f, 0, 0).Mirrored(),
        Block(paint.Trim, 0.008f, 0.052f, 0.1f, 0.016f, 0.086f),
        Inlay(paint.Light, 0.028f, 0.036f, 0.06f, 0.07f, 0.062f),
        Pin(paint.Light, 0.022f, 0.05f, 0.092f, 0.013f));

    /// <summary>A flat box with an aerial, which sits on a telescope.</summary>
    public static Shape RangeFinder(Livery paint) => Group(
        Profile(paint.Trim, [(-0.07f, -0.01f), (0.06f, -0.01f), (0.075f, 0.05f), (-0.04f, 0.05f)], 0.07f),
        Inlay(paint.Light, -0.02f, 0.045f, 0.024f, 0.022f, 0.074f),
        Rod(paint.Metal, new(0, 0.04f, -0.03f), new(0, 0.095f, -0.1f), 0.006f),
        Ball(paint.Light, 0.014f, 6).At(0, 0.095f, -0.1f));
}
