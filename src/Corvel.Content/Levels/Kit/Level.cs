/*
 * Assembles a level as one tree of nodes: cutscenes, positions, paths, scenery and the DefLevel
 * that holds the obstacles. Build lays the hero's moves first, then takes each yard with its
 * number and has Footpaths and Furnish work in the yard's space before InYard puts their nodes in
 * place. Furnish also fills the two obstacle lists, so the DefLevel has to be created after the
 * loop.
 */
using corvel.combat;

namespace Corvel.Content;

/// <summary>A defence level: three yards from the left, and the land that they stand on.</summary>
/// <param name="Land">Dressed in the level's space: see <see cref="Plaza"/>.</param>
public sealed record Level(int Number, Action<Dressing> Land, params Yard[] Yards)
{
    /// <summary>
    /// Yard 2 has its aircraft from 2000 and its balloons from 2500, clear of the soldiers' keys
    /// (21 to 29) and the hero's (1 to 9).
    /// </summary>
    private const int AirKeysPerYard = 1000;
    private const int BalloonKeys = 500;

    // Behind the cover, and beside it to shoot.
    private static readonly Vector3 HeroStand = new(0.6f, 0, 0);
    /// <summary>
    /// Relative to the stand, so he shoots from x = 0.6 - 1.2 = -0.6 in the yard.
    /// </summary>
    private static readonly Vector3 HeroStepOut = new(-1.2f, 0, 0);

    private static readonly Airways Aircraft = new(
        Near: new(-2.2f, 3.4f, 8), Far: new(-2.8f, 4.9f, 14), Entry: new(0, 11, 12), _ => new(0, 1.3f, 0.5f));

    private static readonly Airways Balloons = new(
        Near: new(-2.1f, 0.9f, 6.2f), Far: new(-2.9f, 2, 11), Entry: new(0, 7, 0), spot => spot + new Vector3(0, 7, 3));

    // Cover keeps up with the weapons of the level's chapter.
    private int HeroCoverHp => 70 + 20 * Number;

    /// <summary>
    /// Rises three times as fast as the hero's: 360 against 170 at level 5, 420 against 190 at
    /// level 6.
    /// </summary>
    private int EnemyCoverHp => 60 + 60 * Number;

    public Node Build()
    {
        var cutscenes = new Cutscenes();
        var (positions, paths) = (new Node("Positions"), new Node("Paths"));
        var level = new Node($"Level{Number:D2}").With(
            cutscenes.Rig, new Node("TimeLine").With(cutscenes.All()), positions, paths, Dressing.Build(Land));
        // Three moves end in each yard, so it gets three positions at one place, each sharing its
        // key with the path that leads there. HeroRun's points are already in the level's space,
        // so that path must not go through InYard.
        foreach (var (key, from, to) in Plaza.Moves)
        {
            positions.With(new Node($"{key}").Placed(HeroStand).With(new Node("1").Placed(HeroStepOut)).InYard(to));
            paths.With(WaypointPath.Through($"{key}", HeroRun(from, to)));
        }

        List<Obstacle> heros = [], enemies = [];
        // Zip stops at the shorter side: a yard beyond the third would be left out without an
        // error.
        foreach (var (number, yard) in Plaza.EachYard.Zip(Yards))
        {
            var footpaths = new Footpaths(number, yard);
            int air = number * AirKeysPerYard;
            positions.With(footpaths.Positions())
                .With(Aircraft.Entries(air).Select(entry => entry.Turned(0, 180, 0).InYard(number)));
            paths.With(footpaths.Paths())
                .With(Aircraft.Paths(air).Concat(Balloons.Paths(air + BalloonKeys))
                .Select(path => path.InYard(number)));
            level.With(Furnish(yard, heros, enemies).InYard(number));
        }

        return level.With(
            new DefLevel { mainCamera = cutscenes.Camera, heroObstacle = [.. heros], enemyObstacle = [.. enemies] });
    }

    /// <summary>The last steps are towards the yard, so that the hero arrives facing it.</summary>
    private static Vector3[] HeroRun(int from, int to) =>
    [
        from == 0 ? Vector3.Zero : Plaza.Point(from, HeroStand),
        Plaza.Point(to, HeroStand + Vector3.Back * 1.3f),
        Plaza.Point(to, HeroStand),
    ];

    /// <summary>For the fallen to lie on.</summary>
    private static Node Roof(Vector3 spot) => new Node(nameof(Roof)).Placed(spot.With(y: spot.Y / 2))
        .With(
            new ColliderBox { Centre = new(spot.X * 0.6f, 0, 1), Size = new(6, spot.Y, 3.4f), IsSolid = true });

    private Node Furnish(Yard yard, List<Obstacle> heros, List<Obstacle> enemies)
    {
        var (shelter, obstacle) = yard.HeroCover.Build(Layer.Named("HeroObstacle"), HeroCoverHp);
        heros.Add(obstacle);
        // The node is named after the dressing method, so renaming that method renames the node.
        var set = Dressing.Build(yard.Dress)
            .With(shelter.Placed(HeroStand + Vector3.Forward * 0.9f))
            .With(yard.High.Select(spot => Roof(spot.At)));
        foreach (var (at, cover) in yard.Spots)
        {
            // The roof spots and the one at the hero's cover have none.
            if (cover is null) continue;
            (shelter, obstacle) = cover.Build(Layer.Named("EnemyObstacle"), EnemyCoverHp);
            enemies.Add(obstacle);
            // Turned to the hero's post at the origin, and set on the line from the soldier to it.
            shelter.LocalRotation = Rotations.Facing(-at);
            set.With(shelter.Placed(at - at.Direction() * Footpaths.CoverGap));
        }

        return set;
    }
}
