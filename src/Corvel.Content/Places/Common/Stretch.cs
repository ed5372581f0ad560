using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Gathers the scenery of one road module, from z = -length to 0, and merges it into a few meshes.</summary>
public sealed class Stretch(float length, int seed)
{
    public const float UsualLength = 72;

    /// <summary>How far to each side there is ground: enough for a wide window at the fog's end.</summary>
    public const float Reach = 80;

    private readonly List<Shape> ground = [];
    private readonly List<Shape> props = [];
    private readonly List<Shape> clutter = [];
    private readonly List<Shape> glows = [];
    private int scatterings;

    public float Length => length;

    /// <summary>Differs from module to module.</summary>
    public int Seed => seed;

    /// <summary>The height of the land at (x, z), which is what scattered things stand on.</summary>
    public Func<float, float, float> Height { get; set; } = (_, _) => 0;

    public static RoadModule Module(Action<Stretch> dress, float length = UsualLength) => new(length, () =>
    {
        var road = new Stretch(length, seed: dress.Method.Name.Sum(letter => letter));
        dress(road);
        return new Node(dress.Method.Name).With(
            Scenery.Ground(Group(road.ground)),
            Scenery.Props(Group(road.props)),
            Scenery.Clutter(Group(road.clutter)),
            road.glows.Count > 0 ? Scenery.Glow(Group(road.glows)) : null);
    });

    /// <summary>Adds what casts no shadow: the ground, and things too far off or too tall.</summary>
    public void Ground(params IEnumerable<Shape> shapes) => ground.AddRange(shapes);

    public void Props(params IEnumerable<Shape> shapes) => props.AddRange(shapes);

    public void Clutter(params IEnumerable<Shape> shapes) => clutter.AddRange(shapes);

    public void Glow(params IEnumerable<Shape> shapes) => glows.AddRange(shapes);

    /// <summary>Copies along the whole stretch, spaced so that they carry on evenly into the next.</summary>
    public Shape Every(float spacing, Shape shape) => Every(spacing, _ => shape);

    /// <inheritdoc cref="Every(float, Shape)"/>
    public Shape Every(float spacing, Func<int, Shape?> part) =>
        Many((int)(length / spacing), i => part(i)?.At(0, 0, -(i + 0.5f) * spacing));

    /// <summary>A level strip of the whole length, between two values of x.</summary>
    public Shape Band(Paint paint, float from, float to, float y = 0) =>
        Tile(paint, MathF.Abs(to - from), length).At((from + to) / 2, y, -length / 2);

    /// <summary>An (x, y) outline drawn out over the whole length: a rail, a kerb, a wall.</summary>
    public Shape Run(Paint paint, params (float X, float Y)[] outline) =>
        Extrude(paint, outline, length, 0).At(0, 0, -length / 2);

    /// <summary>Strews props of varied size and heading on both sides, between two distances from the middle.</summary>
    public Shape Scatter(int count, float near, float far, Func<int, Shape> prop)
    {
        int draw = ++scatterings * 100 + count;
        return Many(count, i =>
        {
            int side = i % 2 * 2 - 1;
            float x = side * Grain.Between(near, far, i, draw);
            float z = -(i + Grain.Between(0, 1, i, draw + 1)) * length / count;
            return prop(i).Scaled(Grain.Between(0.75f, 1.2f, i, draw + 2)).Turned(0, 50 * Grain.Of(i, draw, 3), 0)
                .At(x, Height(x, z), z);
        });
    }
}
