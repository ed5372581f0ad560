using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Helps to dress a level.</summary>
public static class Staging
{
    private const int Spokes = 40;
    private const float RoofSide = 3.4f;
    private const float RoofDepth = 17;

    /// <summary>From a yard's heading to the middle of the wedge on its right.</summary>
    private const float WedgeTurn = 35;

    private static readonly float[] Rings = [0, 4, 8, 12, 16, 20, 25, 31, 38, 47, 60, 80, 110, Highway.Visibility + 20];

    /// <summary>The two roof spots of a yard, left and right at the back, at the height of the place's roofs.</summary>
    public static Spot[] RoofSpots(float height) => [(-RoofSide, height, RoofDepth), (RoofSide, height, RoofDepth)];

    /// <summary>Stands a prop in a yard with its front to the hero, or turned to the right by an angle.</summary>
    public static Shape Stood(this Shape prop, float x, float z, float turn = 0) =>
        prop.Turned(0, 180 - turn, 0).At(x, 0, z);

    /// <summary>Lays a picture on the ground, upright as the hero sees it.</summary>
    public static Shape Laid(this Shape picture, float x, float z) => picture.Turned(-90, 180, 0).At(x, 0.06f, z);

    /// <summary>Props of varied size and heading over a rectangle.</summary>
    public static Shape Strewn(int count, (float From, float To) x, (float From, float To) z, Func<int, Shape> prop) =>
        Many(count, i => prop(i).Scaled(Grain.Between(0.75f, 1.2f, i, count)).Turned(0, 180 * Grain.Of(i, count, 1), 0)
            .At(Grain.Between(x.From, x.To, i, count + 100), 0, Grain.Between(z.From, z.To, i, count + 200)));

    /// <summary>
    /// Scenery for each of the four wedges of land beside and between the yards, built as if it stood in front of
    /// the middle: the wedge's own forward is +z.
    /// </summary>
    public static Shape Wedges(Func<int, Shape> wedge) =>
        Many(Plaza.Yards + 1, gap => wedge(gap).Turned(0, Plaza.Heading(gap) + WedgeTurn, 0));

    /// <summary>The land as far as the fog: level under the yards, and rolling beyond them.</summary>
    public static Shape Land(Func<Vector3, Paint> paint, float hills) => Sheet(Rings.Length - 1, Spokes, (ring, i) =>
    {
        int side = i % Spokes;
        float angle = (side + 0.3f * Grain.Of(ring, side)) * 360 / Spokes;
        float height = hills * Maths.Fraction(45, 80, Rings[ring]) * Grain.Between(0, 1, side, ring);
        return new Vector3(Rings[ring] * Maths.Sin(angle), height - 0.01f, Rings[ring] * Maths.Cos(angle));
    }, (spot, _) => paint(spot));
}
