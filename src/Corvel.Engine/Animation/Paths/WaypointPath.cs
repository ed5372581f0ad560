namespace Corvel.Engine;

/// <summary>A route through its node's children, in their order.</summary>
public sealed class WaypointPath : Component
{
    public IReadOnlyList<Node> Waypoints => Node.Children;

    /// <summary>For whoever starts a follower on this path, to multiply its speed by.</summary>
    public float SpeedRatio { get; set; } = 1;

    /// <summary>A place to keep the result of <see cref="Measure"/>; 0 until someone does.</summary>
    public float Length { get; set; }

    /// <summary>A path node with a waypoint at each local position, for templates.</summary>
    public static Node Through(string name, IEnumerable<Vector3> points, float speedRatio = 1) =>
        new Node(name)
            .With(new WaypointPath { SpeedRatio = speedRatio })
            .With(points.Select((point, i) => new Node($"Waypoint {i}").Placed(point)));

    /// <summary>The length of the curve in the world.</summary>
    public float Measure()
    {
        var spline = new Spline();
        spline.Fit([.. Waypoints.Select(waypoint => waypoint.Position)]);
        return spline.Length;
    }
}
