using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

/// <summary>Props that suit any place. Like all props they stand on y = 0 with their front towards +z.</summary>
public static class StreetProps
{
    public static Shape Drum(Paint paint) =>
        (Cylinder(paint, 0.36f, 1, 8) + Cylinder(Cream, 0.375f, 0.24f, 8)).Standing().Grounded();

    public static Shape Drums(Paint one, Paint other) =>
        Drum(one) + Drum(other).At(0.75f, 0, -0.3f) + Drum(one).At(0.2f, 0, -0.85f);

    public static Shape Crate(Paint paint, float side = 1) => Group(
        Block(paint.Darker(0.15f), 1, 1, 1),
        Group(Panel(paint.Darker(0.32f), 0.74f, 0.74f), Panel(paint, 0.16f, 1.05f).Turned(0, 0, 45).At(0, 0, 0.01f))
            .At(0, 0.5f, 0.51f).Ring(4),
        Block(paint, 1.06f, 0.1f, 1.06f).At(0, 0.92f, 0)).Scaled(side);

    public static Shape Crates(Paint paint) =>
        Crate(paint, 1.1f) + Crate(paint).At(0.2f, 0, -1.2f) +
            Crate(paint, 0.8f).Turned(0, 25, 0).At(0.1f, 1.1f, -0.3f);

    public static Shape TrafficCone() => Block(Orange, 0.5f, 0.06f, 0.5f) +
        Cone(Orange, 0.2f, 0.7f, 0.04f, 6).Standing().Striped(White, Axis.Y, 0.3f, 0.46f);

    public static Shape TyreStack(int count = 3) => Many(count, i =>
        Pipe(i == 1 ? White : Rubber, 0.48f, 0.25f, 0.28f, 8).At(0.05f * Grain.Of(i), 0.14f + 0.3f * i, 0));

    /// <summary>A concrete road block that lies along x.</summary>
    public static Shape Barrier(Paint paint, float length = 2.4f) => Profile(paint,
        [(-0.36f, 0), (0.36f, 0), (0.16f, 0.35f), (0.13f, 0.85f), (-0.13f, 0.85f), (-0.16f, 0.35f)], length, 0)
        .Grounded(0.25f);

    /// <summary>Its arm reaches towards +z; the lamp is at <see cref="LampHead"/>.</summary>
    public static Shape StreetLamp(Paint post, Paint light) => Group(
        Cone(post, 0.22f, 0.9f, 0.14f, 6).Standing(),
        Tube(post, [(0, 0, 0), (0, 5.8f, 0), (0, 6.6f, 0.4f), (0, 6.8f, 1)], 0.11f, 0.07f, 4),
        Box(post, 0.5f, 0.2f, 0.9f, 0).Tapered(0.6f, 0.8f).At(LampHead + Vector3.Up * 0.2f),
        Box(light, 0.42f, 0.2f, 0.75f, 0).At(LampHead));

    public static Vector3 LampHead => new(0, 6.62f, 1.2f);

    /// <summary>A diamond on a post, with a picture from <see cref="Pictures"/>.</summary>
    public static Shape RoadSign(Paint paint, Shape picture) => Block(Steel, 0.1f, 2.4f, 0.1f) + Group(
        (Box(Ink, 1.05f, 1.05f, 0.06f, 0) + Panel(paint, 0.92f, 0.92f).At(0, 0, 0.04f)).Turned(0, 0, 45),
        picture.Scaled(0.7f, 0.7f, 0.5f).At(0, 0, 0.06f)).At(0, 2.5f, 0.08f);

    /// <summary>A framed board, centred, with a picture in the middle.</summary>
    public static Shape Board(Paint frame, Paint field, Shape picture, float width, float height) => Group(
        Box(frame, width + 0.3f, height + 0.3f, 0.2f, 0),
        Panel(field, width, height).At(0, 0, 0.12f),
        picture.Scaled(MathF.Min(width, height) * 0.82f).At(0, 0, 0.15f));

    /// <summary>A poster on legs: a picture on a burst, and bars that stand for a slogan.</summary>
    public static Shape Billboard(Paint field, Shape picture, float clearance = 3)
    {
        var poster = Group(
            Board(Cream, field, Shape.None, 6, 3.2f),
            Decal(field.Lighter(0.4f), Outline.Star(1.55f, 1.2f, 10)).At(1.3f, 0, 0.15f),
            picture.Scaled(2.3f).At(1.3f, 0, 0.18f),
            Slogan(Yellow, 2.3f, 0.55f).At(-1.6f, 0.7f, 0.15f),
            Slogan(White, 2.3f, 0.26f).Repeated(2, 0, -0.5f, 0).At(-1.6f, -0.2f, 0.15f),
            Box(DarkWood, 6.5f, 0.14f, 0.8f, 0).At(0, -1.85f, 0.3f));
        return poster.At(0, clearance + 1.8f, 0.3f) + Block(DarkWood, 0.3f, clearance + 3, 0.3f).Row(3, 2.3f, 0, 0);

        static Shape Slogan(Paint paint, float width, float height) =>
            Decal(paint, Outline.RoundedRectangle(width, height, height / 2.2f));
    }

    /// <summary>Spans the road, with a board over each lane.</summary>
    public static Shape Gantry(Paint frame, Paint field, params Shape[] pictures) => Group(
        (Block(frame, 0.36f, Headroom + 1.6f, 0.36f) + Block(Concrete, 0.8f, 1, 0.8f, 0.1f)).At(5.6f, 0, 0).Mirrored(),
        Truss(frame, 11.2f, 1.1f, 7, 0.09f).At(0, Headroom + 0.4f, 0),
        Many(pictures.Length, i => Board(White, field, pictures[i], 2.4f, 1.7f)
            .At((i - (pictures.Length - 1) / 2f) * 3, Headroom + 1, 0.25f)));

    /// <summary>A grid of windows, centred, that faces +z; each takes one of the paints.</summary>
    public static Shape Windows(int columns, int rows, (float X, float Y) pitch, (float X, float Y) size, int seed,
        params Paint[] paints) => Many(columns * rows, i => Panel(Grain.Pick(paints, i, seed), size.X, size.Y)
            .At((i % columns - (columns - 1) / 2f) * pitch.X, (i / columns - (rows - 1) / 2f) * pitch.Y, 0));

    /// <summary>Puts a facing on the front and on both sides of a block of that plan.</summary>
    /// <param name="facing">For a wall of the given width.</param>
    public static Shape Walls(float width, float depth, Func<float, Shape> facing) =>
        facing(width).At(0, 0, depth / 2 + 0.04f) +
            facing(depth).At(0, 0, width / 2 + 0.04f).Turned(0, 90, 0).Mirrored();
}
