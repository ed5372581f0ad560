using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>What any vehicle may be fitted with. Each is centred on the origin and faces +z.</summary>
internal static class Fittings
{
    /// <summary>A mudguard over a wheel of that radius, whose hub is at the origin.</summary>
    public static Shape Arch(Paint paint, float radius, float width, float arc = 170, int sides = 7)
    {
        var (inner, outer, side) = (radius + 0.05f, radius + 0.17f, width / 2);
        return Hoop(paint,
            [(inner, -side), (outer, -side), (outer, side - 0.09f), (inner + 0.04f, side), (inner, side)],
            sides, arc).AlongX().Turned(-90, 0, 0);
    }

    public static Shape RoundLamp(Paint light, float radius, Paint? rim = null) =>
        Cone(rim ?? Steel, radius * 0.7f, radius, radius * 1.2f, 8).AlongZ()
        + Cone(light, radius, radius * 0.3f, radius * 0.55f, 8).AlongZ().At(0, 0, radius * 0.62f);

    public static Shape BarLamp(Paint light, float width, float height) =>
        Box(BlackSteel, width + 0.05f, height + 0.05f, 0.08f, 0) + Box(light, width, height, 0.11f, 0);

    /// <summary>A pair of slanted lamps that give a bonnet a scowl.</summary>
    public static Shape Scowl(float apart, float width = 0.3f)
    {
        var eye = Extrude(WarmLamp, [(-0.5f, -0.22f), (0.4f, -0.22f), (0.5f, 0.32f), (-0.5f, 0)], 0.3f, 0);
        return (eye + eye.Painted(Soot).Scaled(1.22f, 1.4f, 0.7f)).Scaled(width).At(apart / 2, 0, 0).Mirrored();
    }

    public static Shape Grille(Paint frame, float width, float height, int bars) =>
        Box(frame, width, height, 0.1f, 0.03f)
        + Box(Ink, (width - 0.12f) / bars * 0.62f, height - 0.11f, 0.11f, 0).Row(bars, (width - 0.1f) / bars, 0, 0);

    public static Shape Bumper(Paint paint, float width, float height = 0.2f) =>
        Plan(paint, Outline.Symmetric((0, 0.11f), (width / 2 - 0.22f, 0.11f), (width / 2, -0.02f), (width / 2, -0.14f),
            (0, -0.14f)), height, 0.045f).Grounded(0.45f);

    public static Shape Spike(float length, Paint? paint = null) =>
        Cone(paint ?? Chrome, length * 0.3f, length, 0, 5).At(0, length / 2, 0).AlongZ();

    /// <summary>An upright pipe with a dark mouth.</summary>
    public static Shape Exhaust(float radius, float length, Paint? paint = null) =>
        Lathe(paint ?? Steel, [(radius * 0.8f, -length / 2), (radius * 0.8f, length * 0.2f), (radius, length * 0.26f),
            (radius, length / 2)], 7)
        + Cone(Ink, radius * 0.75f, 0.01f, 0, 7).At(0, length / 2 + 0.006f, 0);

    /// <summary>A supercharger that stands on y = 0.</summary>
    public static Shape Blower(Paint mouths) =>
        Box(Steel, 0.38f, 0.16f, 0.46f).At(0, 0.08f, 0)
        + Box(Chrome, 0.46f, 0.15f, 0.36f, 0.05f).At(0, 0.22f, 0.06f)
        + Decal(mouths, Outline.Circle(0.052f, 6)).Row(3, 0.125f, 0, 0).At(0, 0.22f, 0.243f);

    public static Shape Hazard(float width, float height, int stripes)
    {
        float step = width / stripes;
        var stripe = Decal(Soot, [(-step / 2, -height / 2), (0, -height / 2), (step / 2, height / 2), (0, height / 2)]);
        return Box(Yellow, width, height, 0.04f, 0) + stripe.Row(stripes, step, 0, 0).At(0, 0, 0.024f);
    }

    /// <summary>The gang's mark: a horned skull, a metre across before it is scaled.</summary>
    public static Shape Skull(float size) => Group(
        Decal(Cream, Outline.Symmetric((0, 0.3f), (0.22f, 0.27f), (0.5f, 0.52f), (0.37f, 0.1f), (0.35f, -0.15f),
            (0.2f, -0.24f), (0.18f, -0.45f), (0, -0.45f))),
        Decal(Soot, [(0.05f, -0.1f), (0.24f, -0.1f), (0.28f, 0.12f), (0.05f, 0.01f)]).Mirrored().At(0, 0, 0.01f),
        Decal(Soot, Outline.Rectangle(0.04f, 0.16f)).Row(2, 0.13f, 0, 0).At(0, -0.37f, 0.01f)).Scaled(size);

    public static Shape JerryCan(Paint paint) =>
        Box(paint, 0.16f, 0.4f, 0.32f, 0.035f) + Box(Soot, 0.06f, 0.06f, 0.2f, 0).At(0, 0.22f, 0);

    public static Shape Drum(Paint paint) =>
        Cylinder(paint, 0.22f, 0.58f, 8).Striped(Soot, Axis.Y, -0.08f, 0.08f);

    /// <summary>A seat and its steering wheel, around a driver whose floor is the origin.</summary>
    public static Shape Cockpit(Paint cloth) =>
        Seat(cloth) + Torus(Soot, 0.16f, 0.028f, 8, 3).Turned(-62, 0, 0).At(0, 0.62f, 0.38f);

    public static Shape Seat(Paint cloth) =>
        Box(cloth, 0.5f, 0.72f, 0.14f, 0.06f).Tapered(0.8f, 1).Turned(-8, 0, 0).At(0, 0.52f, -0.3f)
        + Box(cloth, 0.5f, 0.14f, 0.44f, 0).At(0, 0.14f, -0.05f);

    /// <summary>An open box that stands on y = 0, with walls of that thickness and a dark floor.</summary>
    public static Shape Tub(Paint paint, float width, float height, float length, float floor, float wall = 0.13f) =>
        Box(paint, wall, height, length, 0.045f).At((width - wall) / 2, height / 2, 0).Mirrored()
        + Box(paint, width - wall, height - 0.02f, wall, 0.045f).At(0, height / 2, (length - wall) / 2 - 0.01f)
            .Mirrored(Axis.Z)
        + Box(Gunmetal with { Gloss = 0 }, width - wall, floor, length - wall, 0).At(0, floor / 2, 0);

    /// <summary>
    /// An upright hoop of tube that stands on y = 0 and leans back: a roll bar, a windscreen's frame.
    /// </summary>
    public static Shape Hoopbar(Paint paint, float width, float height, float lean = 0, float radius = 0.045f)
    {
        var (foot, top) = (width / 2, width * 0.43f);
        return Tube(paint, [(-foot, 0, 0), (-top, height - 0.1f, -lean * 0.85f), (0.1f - top, height, -lean),
            (top - 0.1f, height, -lean), (top, height - 0.1f, -lean * 0.85f), (foot, 0, 0)], radius, sides: 5);
    }

    /// <summary>The glass for a <see cref="Hoopbar"/> of the same measures, with a glint across it.</summary>
    public static Shape Pane(float width, float height, float lean)
    {
        float slant = MathF.Sqrt(height * height + lean * lean);
        var glint = Decal(White.Faded(0.5f), [(0.1f, 0), (0.17f, 0), (0.33f, 1), (0.26f, 1)]).At(0, 0, 0.004f);
        return (Decal(Glass.Faded(0.3f), Outline.Symmetric((0.5f, 0), (0.42f, 1))) + glint)
            .Scaled(width, slant, 1).Turned(-MathF.Atan2(lean, height) * Maths.ToDegrees, 0, 0).TwoSided();
    }

    /// <summary>Turns what faces +z to face +x, puts it there, and does the same for the other side.</summary>
    public static Shape OnFlanks(this Shape shape, float x, float y, float z) =>
        shape.Turned(0, 90, 0).At(x, y, z).Mirrored();

    /// <summary>Turns what faces +z to face the rear, and puts it there.</summary>
    public static Shape OnTail(this Shape shape, float x, float y, float z) => shape.Turned(0, 180, 0).At(x, y, z);
}
