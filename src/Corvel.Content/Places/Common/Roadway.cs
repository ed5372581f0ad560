using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The carriageway and what lines it.</summary>
public static class Roadway
{
    private const float Edge = Highway.HalfWidth;
    private const float PaintHeight = 0.025f;
    private const float SlabLength = 6;

    /// <summary>Worn asphalt with wheel tracks, repairs, cracks and markings.</summary>
    public static Shape Carriageway(this Stretch road, Paint asphalt, Paint dashes, Paint edgeLines) => Group(
        road.Every(SlabLength, i => Slab(Paint.Mix(asphalt, asphalt.Lighter(0.035f), Grain.Between(0, 1, i)))),
        road.Every(9, i => Blemish(asphalt, i + road.Seed).At(2.9f * Grain.Of(i, road.Seed), PaintHeight / 2, 0)),
        road.Flecks(asphalt.Lighter(0.13f), asphalt.Darker(0.16f)),
        road.Every(SlabLength, Tile(dashes, 0.15f, 2.6f).At(Highway.LaneWidth / 2, PaintHeight, 0).Mirrored()),
        road.Band(edgeLines, Edge - 0.42f, Edge - 0.26f, PaintHeight).Mirrored());

    /// <summary>Small chips all over the road, which show the speed where there are no markings.</summary>
    public static Shape Flecks(this Stretch road, Paint one, Paint other) => road.Every(0.6f, i =>
        Decal(i % 2 == 0 ? one : other, Outline.Circle(Grain.Between(0.03f, 0.07f, i), 4)).Scaled(1, 2.2f, 1)
            .Turned(-90, 0, 0).At(3.5f * Grain.Of(i, road.Seed, 1), PaintHeight * 0.7f, 0));

    /// <summary>Sand or snow that has blown over both edges, in soft tongues.</summary>
    public static Shape Drifts(this Stretch road, Paint paint, float spacing, float reach) => road.Every(spacing, i =>
        Group(
            Landforms.Blot(paint, Grain.Between(1, reach * 2, i, road.Seed), 4, i).At(Edge + 0.1f, 0, 0),
            Landforms.Blot(paint, 0.45f, 0.9f, i + 1).At(Edge - reach, 0, 1.6f * Grain.Of(i)),
            Landforms.Blot(paint, 0.22f, 0.5f, i + 2).At(Edge - reach - 0.5f, 0, 2 * Grain.Of(i, 1)))
            .Scaled(i % 2 * 2 - 1, 1, 1));

    /// <summary>A barred opening in the road, over whatever lies below.</summary>
    public static Shape Grating(Paint bars, Paint below, float width, float depth) => Group(
        Tile(bars, width + 0.24f, depth + 0.24f),
        Tile(below, 0.13f, depth).Row((int)(width / 0.3f), 0.3f, 0, 0).At(0, 0.012f, 0)).At(0, PaintHeight * 1.4f, 0);

    public static Shape Manhole(Paint paint) =>
        (Pictures.Dot(paint.Darker(0.35f), 0.5f) +
            Pictures.Cog(paint, paint.Darker(0.35f)).Scaled(0.8f).At(0, 0, 0.01f))
            .Turned(-90, 0, 0).At(0, PaintHeight, 0);

    /// <summary>A railway track across the road.</summary>
    public static Shape LevelCrossing(float width) => Group(
        Tile(DarkWood, 0.34f, 2.3f).Row((int)(width / 0.7f), 0.7f, 0, 0).At(0, PaintHeight * 1.6f, 0),
        Box(Steel, width, 0.1f, 0.14f, 0).Row(2, 0, 0, 1.4f).At(0, 0.06f, 0));

    /// <summary>A picture painted on the road, stretched to read from a low angle.</summary>
    public static Shape RoadMark(Shape picture) =>
        picture.Scaled(1.7f, 3.6f, 1).Turned(-90, 0, 0).At(0, PaintHeight, 0);

    /// <summary>Blocks of two colours in turn, on the +x side.</summary>
    public static Shape Kerb(this Stretch road, Paint one, Paint other) => road.Every(3, i =>
        Box(i % 2 == 0 ? one : other, 0.4f, 0.2f, 3, 0).Tapered(0.7f, 1).At(Edge + 0.2f, 0.04f, 0));

    /// <summary>A crash barrier on the +x side.</summary>
    public static Shape GuardRail(this Stretch road, Paint rail, Paint posts) => Group(
        road.Run(rail, (0, 0.42f), (0.1f, 0.42f), (0.1f, 0.82f), (0, 0.82f), (-0.08f, 0.72f), (0, 0.62f),
            (-0.08f, 0.52f)),
        road.Every(4, Box(posts, 0.2f, 0.95f, 0.2f, 0).At(0.2f, 0.47f, 0) +
            Decal(AmberLamp, Outline.Rectangle(0.13f, 0.16f)).At(0.2f, 0.8f, 0.11f))).At(Edge + 0.65f, 0, 0);

    /// <summary>A wall of concrete blocks on the +x side; every third has the second paint.</summary>
    public static Shape Parapet(this Stretch road, Paint paint, Paint accent) =>
        road.Every(4, i => StreetProps.Barrier(i % 3 == 0 ? accent : paint, 3.85f).Turned(0, 90, 0))
            .At(Edge + 0.9f, 0, 0);

    /// <summary>A band of stripes across the road.</summary>
    public static Shape Crossing(Paint paint, float depth = 2.6f) =>
        Tile(paint, 0.5f, depth).Row(7, 1, 0, 0).At(0, PaintHeight * 1.4f, 0);

    /// <summary>An arrow in each lane.</summary>
    public static Shape Arrows(Paint paint) => Decal(paint, Pictures.Arrow).Scaled(1, 3, 1).Turned(-90, 180, 0)
        .Row(3, Highway.LaneWidth, 0, 0).At(0, PaintHeight, 0);

    /// <summary>Stands a prop beside the road, its front turned from the camera towards the road by an angle.</summary>
    public static Shape Roadside(this Shape prop, float x, float z, float turn = 90) =>
        prop.Turned(0, -MathF.Sign(x) * turn, 0).At(x, 0, z);

    private static Shape Slab(Paint asphalt)
    {
        var halfLane = Tile(asphalt, 0.6f, SlabLength);
        var track = asphalt.Darker(0.07f);
        var lane = (halfLane.Gradient(asphalt, track, Axis.X).At(0.3f, 0, 0) +
            halfLane.Gradient(track, asphalt, Axis.X).At(0.9f, 0, 0)).Mirrored();
        return lane.Row(3, Highway.LaneWidth, 0, 0) + Tile(asphalt, 0.4f, SlabLength).At(Edge - 0.2f, 0, 0).Mirrored();
    }

    private static Shape Blemish(Paint asphalt, int seed) => (seed % 3) switch
    {
        0 => Decal(asphalt.Darker(0.11f), Outline.RoundedRectangle(1.1f, 2.4f, 0.25f, 1)).Turned(-90, 0, 0),
        1 => Decal(asphalt.Darker(0.3f),
            [(0, -1.3f), (0.25f, -0.5f), (-0.05f, 0.1f), (0.3f, 1.2f), (-0.14f, 0.1f), (0.17f, -0.5f)])
            .Turned(-90, seed * 50, 0),
        _ => Tile(asphalt, 0.2f, 3).Gradient(asphalt.Darker(0.22f), asphalt.Darker(0.04f), Axis.Z).Row(2, 1.1f, 0, 0),
    };
}
