using corvel.combat;

namespace Corvel.Content;

/// <summary>
/// The points that the groups of a chase name, the same on every road. A lane is 1, 2 or 3 from the left of the
/// screen. data/README.md has the map.
/// </summary>
internal static class Stations
{
    private const int Lanes = 3;

    /// <summary>
    /// The key of lane 0 in each row across the road, and how far along the road it is from the hero.
    /// </summary>
    private static readonly (int Key, float Z)[] Rows = [(0, -42), (3, -54), (10, -8), (20, -11.2f), (30, -16)];

    /// <summary>Under the camera, out of sight: a car that starts here drops back past the hero.</summary>
    private const float Ahead = 6;

    public static IEnumerable<Node> All()
    {
        foreach (var (key, z) in Rows)
        {
            for (int lane = 1; lane <= Lanes; lane++) yield return Point(key + lane, LaneX(lane), z);
        }
        yield return Point(7, LaneX(1), Ahead);
        yield return Point(9, LaneX(3), Ahead);
        yield return Point(VehicleEnemyCtrl.RamStance, 0, -VehicleEnemyCtrl.StrikeReach / 3);
    }

    /// <summary>The camera looks back, so the left of the screen is +x.</summary>
    public static float LaneX(int lane) => (2 - lane) * Highway.LaneWidth;

    private static Node Point(int key, float x, float z) => new Node($"{key}").Placed(x, 0, z);
}
