using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Frames, girders and wires, from as few triangles as will do.</summary>
public static class Steelwork
{
    /// <summary>What crosses the road stays above this, clear of the camera and of what flies.</summary>
    public const float Headroom = 9;

    public static Shape Strut(Paint paint, (float X, float Y, float Z) from, (float X, float Y, float Z) to,
        float radius) => Tube(paint, [from, to], radius, sides: 4);

    /// <summary>A plain block that stands on y = 0.</summary>
    public static Shape Block(Paint paint, float width, float height, float depth, float bevel = 0) =>
        Box(paint, width, height, depth, bevel).At(0, height / 2, 0);

    /// <summary>A flat rectangle that faces +z.</summary>
    public static Shape Panel(Paint paint, float width, float height) => Decal(paint, Outline.Rectangle(width, height));

    /// <summary>A lattice girder along x, centred, with its lower chord on y = 0.</summary>
    public static Shape Truss(Paint paint, float length, float height, int bays, float gauge = 0.12f)
    {
        float half = length / bays / 2;
        return Box(paint, length, gauge * 2, gauge * 2, 0).Repeated(2, 0, height, 0) +
            Strut(paint, (-half, 0, 0), (0, height, 0), gauge * 0.8f).Mirrored().Row(bays, half * 2, 0, 0);
    }

    /// <summary>Four legs that lean together, braced on the front and the back.</summary>
    public static Shape Trestle(Paint paint, float foot, float top, float height, int storeys, float gauge = 0.12f)
    {
        var braces = Many(storeys, i =>
            Strut(paint, Corner(i, -1), Corner(i + 1, 1), gauge * 0.55f).Mirrored());
        return (Strut(paint, Corner(0, 1), Corner(storeys, 1), gauge).Mirrored() + braces).Mirrored(Axis.Z);

        (float, float, float) Corner(float storey, int side)
        {
            float half = Maths.Lerp(foot, top, storey / storeys) / 2;
            return (side * half, height * storey / storeys, half);
        }
    }

    /// <summary>A line along x, centred, that hangs from its ends at y = 0.</summary>
    public static Shape Wire(Paint paint, float span, float sag, float radius = 0.03f, int pieces = 4) =>
        Tube(paint, [.. Enumerable.Range(0, pieces + 1).Select(i => (float)i / pieces)
            .Select(t => ((t - 0.5f) * span, Droop(t, sag), 0f))], radius, sides: 3);

    /// <summary>A wire with things hung on it: flags, lanterns.</summary>
    public static Shape Garland(float span, float sag, int count, Func<int, Shape> hung) =>
        Wire(Soot, span, sag, pieces: 6) +
        Many(count, i => hung(i).At(((i + 0.5f) / count - 0.5f) * span, Droop((i + 0.5f) / count, sag), 0));

    /// <summary>A board of slanting warning stripes that faces +z.</summary>
    public static Shape Hazard(float width, float height)
    {
        int count = (int)(width / height / 1.4f);
        float half = height / 2;
        var stripe = Decal(Soot, [(-half * 1.2f, -half), (0, -half), (half * 1.2f, half), (0, half)]);
        return Panel(Yellow.Glowing(0.3f), width, height) + stripe.Row(count, width / count, 0, 0).At(0, 0, 0.02f);
    }

    private static float Droop(float t, float sag) => -4 * sag * t * (1 - t);
}
