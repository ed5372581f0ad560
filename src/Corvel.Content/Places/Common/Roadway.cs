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
        road.Every(9, i => Blemish(asphalt, i).At(2.9f * Grain.Of(i, 7), PaintHeight / 2, 0)),
        road.Every(SlabLength, Tile(dashes, 0.15f, 2.6f).At(Highway.LaneWidth / 2, PaintHeight, 0).Mirrored()),
        road.Band(edgeLines, Edge - 0.42f, Edge - 0.26f, PaintHeight).Mirrored());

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
