namespace Corvel.Engine;

/// <summary>Carries its node along a path at an even speed. A path that moves takes its follower with it.</summary>
public sealed class PathFollower : Component
{
    private const float LeastLookAhead = 0.3f;
    private const float TurnSeconds = 0.08f;

    private readonly Spline spline = new();
    private readonly List<Vector3> points = [];
    private Node? space;
    private float travelled;

    public WaypointPath? Path { get; set; }

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 5;

    /// <summary>The node stays upright and faces the point this share of the path ahead.</summary>
    public float LookAhead { get; set; }

    public bool LocksRotation { get; set; }

    /// <summary>Called on arrival, but not by <see cref="Stop"/>. It may start the next path.</summary>
    public Action? Ended { get; set; }

    public bool IsMoving => space is not null;

    /// <summary>The index of the latest waypoint reached.</summary>
    public int Waypoint { get; private set; }

    /// <summary>Puts the node on the first waypoint of <see cref="Path"/> and sets off.</summary>
    public void Begin()
    {
        if (Path is not { Waypoints.Count: > 0 })
        {
            Log.Warning("There is no path to follow.", Node);
            return;
        }

        space = Path.Node;
        points.Clear();
        for (int i = 0; i < Path.Waypoints.Count; i++) points.Add(Path.Waypoints[i].LocalPosition * space.Scale);
        spline.Fit(points);
        (travelled, Waypoint) = (0, 0);
        Node.Position = PointAt(0);
    }

    public void Stop() => space = null;

    protected override void OnFrame()
    {
        if (space is { IsDestroyed: true }) Stop();
        if (space is null) return;

        travelled = MathF.Min(travelled + Speed * Clock.Delta, spline.Length);
        Waypoint = spline.PointBefore(travelled);
        Node.Position = PointAt(travelled);
        if (!LocksRotation) FaceAhead(space);
        if (travelled < spline.Length) return;

        Stop();
        Ended?.Invoke();
    }

    private Vector3 PointAt(float distance) => space!.Position + space.Rotation.Apply(spline.At(distance));

    private void FaceAhead(Node pathNode)
    {
        var ahead = spline.At(travelled + MathF.Max(LookAhead * spline.Length, LeastLookAhead)) - spline.At(travelled);
        var heading = pathNode.Rotation.Apply(ahead).With(y: 0).Direction();
        if (heading == Vector3.Zero) return;
        float share = 1 - MathF.Exp(-Clock.Delta / TurnSeconds);
        Node.Rotation = Rotations.Blend(Node.Rotation, Rotations.Facing(heading), share);
    }
}
