namespace Corvel.Content;

/// <summary>
/// The plan of every level. The hero starts in the middle, and three yards fan out from there towards -z, each with
/// the hero's post at its origin. data/README.md has the keys.
/// </summary>
public static class Plaza
{
    public const int Yards = 3;

    private const float Radius = 7;
    private const float Fan = 70;

    /// <summary>The yards' numbers, from the left.</summary>
    public static IEnumerable<int> EachYard => Enumerable.Range(1, Yards);

    /// <summary>Each move of the hero: its key, the yard it leaves (0 for the middle) and the next.</summary>
    public static IEnumerable<(int Key, int From, int To)> Moves => EachYard.SelectMany(yard => new[]
    {
        (yard, 0, yard),
        (Yards + yard, (yard + 1) % Yards + 1, yard),
        (2 * Yards + yard, yard % Yards + 1, yard),
    });

    public static float Heading(int yard) => 180 + (yard - 2) * Fan;

    /// <summary>From a yard's space to the level's.</summary>
    public static Vector3 Point(int yard, Vector3 local = default) =>
        Rotations.Euler(0, Heading(yard), 0).Apply(local + Vector3.Forward * Radius);

    /// <summary>Puts a node, which is placed in a yard's space, at that place in the level's.</summary>
    public static Node InYard(this Node node, int yard)
    {
        node.LocalPosition = Point(yard, node.LocalPosition);
        node.LocalRotation = Rotations.Euler(0, Heading(yard), 0) * node.LocalRotation;
        return node;
    }
}
