using System.Diagnostics;
using Corvel.Content;
using Corvel.Desktop;
using static Corvel.Content.Palette;

namespace Corvel.Dev;

/// <summary>
/// The same renderer on a bare scene with no game around it: a sky, a ground and lit balls ahead of the camera, as
/// many triangles in as many draws as a stage, spread over the screen as its cars and people are. Its frame time
/// tells how fast the machine draws, so that a stage's over it holds from one machine to another.
/// </summary>
internal static class ReferenceMeter
{
    private const string Scene = "reference";
    private const int Frames = 300;
    private const int ProbeFrames = 2;
    private const int ProbeBalls = 8;
    private const int Fittings = 4;

    /// <summary>A ball of this many sides has some 1,500 triangles: too many for the renderer to gather.</summary>
    private const int FewestSides = 40;

    private const int MostSides = 160;
    private const int MostBalls = 400;
    private const int Columns = 6;
    private const float Spacing = 2.6f;
    private const float RowDepth = 3.2f;
    private const float Nearest = 5;

    private static readonly Paint[] Paints = [HeroBlue, EnemyRed, Yellow, Sand, Grass, White, Charcoal];

    /// <summary>What the renderer sent for a stage in its median frame, shadows included, and how it drew it.</summary>
    public readonly record struct Load(int Triangles, int DrawCalls, QualityPreset Preset, int HeightCap);

    /// <summary>The median frame and what the renderer counted in it.</summary>
    public readonly record struct Result(double Milliseconds, int DrawCalls, int Triangles);

    public static Result Measure(OffscreenView view, Load stage)
    {
        // The renderer gathers small meshes into shared draws, so each ball is too fine for that and costs draws of
        // its own: as many balls as make the stage's draws beside those of the sky and the ground, then as many sides
        // to each as make its triangles, which the renderer counts after leaving out those that face away.
        var bare = Draw(view, stage, 0, FewestSides, ProbeFrames);
        var probe = Draw(view, stage, ProbeBalls, FewestSides, ProbeFrames);
        double drawsEach = Math.Max(1, (probe.DrawCalls - bare.DrawCalls) / (double)ProbeBalls);
        int balls = Math.Clamp((int)Math.Round((stage.DrawCalls - bare.DrawCalls) / drawsEach), 1, MostBalls);
        int sides = FewestSides;
        for (int fitting = 0; fitting < Fittings; fitting++)
        {
            double each = (Draw(view, stage, balls, sides, ProbeFrames).Triangles - bare.Triangles) / (double)balls;
            double wanted = (stage.Triangles - bare.Triangles) / (double)balls;
            int finer = Math.Clamp(
                (int)Math.Round(sides * Math.Sqrt(Math.Max(wanted, 1) / Math.Max(each, 1))), FewestSides, MostSides);
            if (finer == sides) break;
            sides = finer;
        }
        return Draw(view, stage, balls, sides, Frames);
    }

    private static Result Draw(OffscreenView view, Load stage, int balls, int sides, int frames)
    {
        var catalogue = new Catalogue().AddScene(Scene, () => Build(balls, sides));
        using var world = new World(HeadlessHost.Create(), catalogue);
        world.Scenes.LoadNow(Scene);
        (Quality.Current.Preset, Quality.Current.HeightCap) = (stage.Preset, stage.HeightCap);
        var (times, calls, triangles) = (new List<double>(frames), new List<int>(frames), new List<int>(frames));
        view.Draw();
        for (int frame = 0; frame < frames; frame++)
        {
            long started = Stopwatch.GetTimestamp();
            world.RunFrames();
            view.DrawAhead();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            calls.Add(view.Renderer.DrawCalls);
            triangles.Add(view.Renderer.Triangles);
        }
        view.Draw();
        return new Result(Median(times), Median(calls), Median(triangles));
    }

    private static T Median<T>(List<T> values) => values.Order().ElementAt(values.Count / 2);

    private static IEnumerable<Node> Build(int balls, int sides) =>
    [
        new Node("Camera").Placed(0, 4.6f, -8.6f).Turned(12, 0, 0).With(new Camera { Far = 420 }),
        new Node("Light").Turned(46, 58, 0).With(new Sun(), new Atmosphere()),
        Shapes.Tile(Asphalt, 40, 200).ToNode("Ground").Placed(0, 0, 90),
        new Node("Balls").With(Enumerable.Range(0, balls).Select(Ball(sides))),
    ];

    /// <summary>Each ball a mesh of its own, as a stage's models are, in rows that go away from the camera.</summary>
    private static Func<int, Node> Ball(int sides) => index =>
    {
        float radius = 0.9f + index * 0.0005f;
        int row = index / Columns, column = index % Columns;
        return Shapes.Ball(Paints[index % Paints.Length], radius, sides).ToNode($"Ball{index}")
            .Placed((column - (Columns - 1) / 2f) * Spacing, radius, Nearest + row * RowDepth);
    };
}
