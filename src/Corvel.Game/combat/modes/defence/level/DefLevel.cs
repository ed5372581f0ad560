namespace corvel.combat;

/// <summary>
/// The root of a defence level, whose children "TimeLine", "Positions" and "Paths" hold nodes named by their keys.
/// </summary>
public sealed class DefLevel : Component
{
    /// <summary>The cut-scene of a cleared stage.</summary>
    public const int Ending = 99;

    /// <summary>Positions and paths with lower keys are the hero's.</summary>
    private const int FirstEnemyKey = 10;

    private const int FromFactor = 1000;
    private const int ToFactor = 10;

    public Camera mainCamera = null!;
    public Obstacle[] heroObstacle = [];
    public Obstacle[] enemyObstacle = [];

    public Dictionary<int, Position> dicHeroInfo { get; } = [];

    public Dictionary<int, Position> dicEnemyInfo { get; } = [];

    public Dictionary<int, WaypointPath> dicHeroPath { get; } = [];

    public Dictionary<int, WaypointPath> dicEnemyPath { get; } = [];

    public Dictionary<int, TimelinePlayer> dicTimeline { get; } = [];

    public static string Key(int level) => $"Scene/Level{ConstString.GetConstStr(level, align: true)}.prefab";

    /// <summary>The key of a soldier's path from one position to another.</summary>
    public static int LegKey(int from, int to, MoveStyle style) => from * FromFactor + to * ToFactor + (int)style;

    public void BuildTables()
    {
        foreach (var scene in Node.At("TimeLine").Children)
            dicTimeline[BaseScene.KeyOf(scene)] = scene.At<TimelinePlayer>();
        foreach (var place in Node.At("Positions").Children)
        {
            int key = BaseScene.KeyOf(place);
            var spots =
                place.Children.Select(spot => new Position(BaseScene.KeyOf(spot), spot.Position, spot.Rotation));
            (key < FirstEnemyKey ? dicHeroInfo : dicEnemyInfo)[key] =
                new Position(0, place.Position, place.Rotation, place.Children.Count > 0 ? [.. spots] : null);
        }

        foreach (var route in Node.At("Paths").Children)
        {
            var (key, path) = (BaseScene.KeyOf(route), route.At<WaypointPath>());
            if (key > FirstEnemyKey * FromFactor && key % ToFactor != (int)MoveStyle.Run) path.Length = path.Measure();
            (key < FirstEnemyKey ? dicHeroPath : dicEnemyPath)[key] = path;
        }
    }
}
