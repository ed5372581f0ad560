/*
 * Models wheels with y as the axle and +y as the outer face, then lets Sized scale them and lay
 * them along x. Raider calls Sized itself; the other designs are returned at unit size, and
 * HeroCar sizes them and flips those on the left. The designs share the tyre, dish and lug
 * helpers.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Wheels around the origin, with their outer face to +x. They are drawn upright, a unit in radius.</summary>
internal static class Tyres
{
    /// <summary>
    /// Shared by tyre, rim and light ring so that their corners line up.
    /// </summary>
    private const int Sides = 14;

    /// <summary>The gang's wheel: few triangles, with a tread and a hub that show it turning.</summary>
    public static Shape Raider(float radius, float width, Paint hub) => Sized(radius, width,
        Lathe(Rubber, [(0.78f, -0.5f), (0.95f, -0.3f), (0.95f, 0.3f), (0.8f, 0.5f), (0.56f, 0.5f), (0.5f, 0.36f)], 10),
        Lugs(5, 0.34f),
        Cone(hub, 0.55f, 0.16f, 0.34f, 5).At(0, 0.44f, 0),
        Cone(Chrome, 0.2f, 0.3f, 0, 5).At(0, 0.66f, 0));

    public static Shape Road(Paint rim, Paint cap) => Group(
        Carcass(1), Dish(rim), Cylinder(Ink, 0.075f, 0.03f, 5).At(0.38f, 0.41f, 0).Ring(5),
        Dome(cap, 0.24f, 0.2f, 8).At(0, 0.4f, 0));

    /// <summary>
    /// The tyre shrinks to 0.93 because the lugs make up the full radius: they span 0.8 to 1.
    /// </summary>
    public static Shape Knobbly(Paint rim) => Group(
        Carcass(0.93f), Lugs(9, 0.26f), Dish(rim, Soot), Spokes(rim, 6, 0.16f),
        Cylinder(Chrome, 0.17f, 0.22f, 6).At(0, 0.5f, 0));

    /// <summary>
    /// The cones overlap slightly up the axle, so no gap shows between them. The spike's tip is at
    /// 1.17, which at a width of 0.36 is 0.42 from the wheel's middle.
    /// </summary>
    public static Shape Spiked(Paint plate) => Group(
        Carcass(0.95f), Lugs(6, 0.42f), Cone(Steel, 0.72f, 0.16f, 0.58f, 8).Flat().At(0, 0.54f, 0),
        Cone(plate, 0.44f, 0.1f, 0.36f, 8).At(0, 0.66f, 0), Cone(Chrome, 0.2f, 0.5f, 0, 6).At(0, 0.92f, 0),
        Cone(Chrome, 0.08f, 0.22f, 0, 4).At(0.52f, 0.72f, 0).Ring(6));

    public static Shape Turbine(Paint blades, Paint light) => Group(
        Carcass(1), Dish(blades, Navy), Pipe(light, 0.76f, 0.66f, 0.04f, Sides).At(0, 0.5f, 0),
        Box(blades, 0.5f, 0.07f, 0.15f, 0).Turned(20, 28, 0).At(0.33f, 0.47f, 0).Ring(7),
        Cone(light, 0.19f, 0.2f, 0.08f, 6).At(0, 0.56f, 0));

    /// <summary>
    /// Scaling must come before AlongX, while the width still lies along y.
    /// </summary>
    public static Shape Sized(float radius, float width, params Shape[] upright) =>
        Group(upright).Scaled(radius, width, radius).AlongX();

    private static Shape Carcass(float radius) => Lathe(Rubber,
        [(0.8f, -0.5f), (radius, -0.28f), (radius, 0.28f), (0.82f, 0.5f), (0.62f, 0.5f), (0.58f, 0.3f)], Sides);

    /// <summary>
    /// The well's edge at 0.58 runs under the rim, which starts at 0.52, so the two leave no hole.
    /// </summary>
    private static Shape Dish(Paint rim, Paint? well = null) =>
        Hoop(rim, [(0.52f, 0.38f), (0.65f, 0.38f), (0.62f, 0.55f)], Sides)
        + Cone(well ?? rim, 0.58f, 0.04f, 0, Sides).At(0, 0.41f, 0);

    private static Shape Spokes(Paint paint, int count, float width) =>
        Box(paint, 0.5f, 0.1f, width, 0).At(0.33f, 0.47f, 0).Ring(count);

    private static Shape Lugs(int count, float length)
    {
        var lug = Box(Rubber.Lighter(0.1f), 0.2f, 0.5f, length, 0);
        // Turns the inner row by half a step, so the lugs alternate: with 9 to a row, 20 of 40
        // degrees.
        return (lug.At(0.9f, 0.27f, 0) + lug.At(0.9f, -0.27f, 0).Turned(0, 180f / count, 0)).Ring(count);
    }
}
