/*
 * Runs an aim solver, a limb reach and a path follower in a simulated world and checks the poses
 * they leave behind. Each test builds a small node tree, adds the component to a spawned root,
 * lets World run and then reads positions, rotations or angles from the nodes.
 */
namespace Corvel.Engine.Tests;

public class SolverTests : WorldTest
{
    [Theory]
    [InlineData(false, 6, 3, 4)]
    [InlineData(false, -2, 0, 1)]
    [InlineData(true, 3, 0, -9)]
    [InlineData(true, 9, 5, 0.5f)]
    public void TheMuzzleEndsOnTargetAndTheChainRelaxesAfterwards(bool isTurret, float x, float y, float z)
    {
        var muzzle = new Node("Muzzle").Placed(0.2f, 0, 0.8f).Turned(0, 90, 0);
        var upper = new Node("Upper").Placed(0, 0.5f, 0).With(muzzle);
        var lower = new Node("Lower").Placed(0, 1, 0).With(upper);
        var solver = Node.Spawn("Gunner").With(lower).Add(new AimSolver
        {
            Joints = isTurret
                ? [new() { Bone = lower, Hinge = Vector3.Up }, new() { Bone = upper, Hinge = Vector3.Right }]
                : [lower, upper],
            Muzzle = muzzle,
            Axis = Vector3.Left,
            Target = Node.Spawn("Target").Placed(x, y, z),
        });
        World.RunSeconds(1);
        // Axis is given in the muzzle's own frame, so the aimed direction is its left, the negated
        // Right, whatever turn the muzzle was built with.
        Assert.InRange((-muzzle.Right).AngleTo(solver.Target!.Position - muzzle.Position), 0, 0.3f);
        // The lower joint of a turret may only turn about its upright hinge, so its up direction
        // must not tilt.
        if (isTurret) Assert.Equal(1, lower.Up.Y, 1e-4f);

        solver.Target.Destroy();
        World.RunSeconds(1);
        Assert.Equal(Quaternion.Identity, upper.Rotation);
    }

    [Fact]
    public void AHandReachesItsGripWithTheElbowOut()
    {
        var hand = new Node("Hand").Placed(0, -0.3f, 0);
        var elbow = new Node("Elbow").Placed(0, -0.3f, 0).With(hand);
        var grip = new Node("Grip").Placed(0, 0, 0.4f);
        Node.Spawn("Body").With(new Node("Shoulder").With(elbow), grip)
            .Add(new LimbReach { Tip = hand, Target = grip, Bend = Vector3.Left });
        World.RunFrames(3);
        Assert.InRange(Vector3.Distance(hand.Position, grip.Position), 0, 1e-3f);
        // Both arm halves are 0.3 long and the grip is 0.4 away, so the elbow stands sqrt(0.09 -
        // 0.04), about 0.22, off the line, towards Bend.
        Assert.InRange(elbow.Position.X, -0.3f, -0.2f);
    }

    [Fact]
    public void AFollowerKeepsAnEvenPaceOnAMovingPathAndEndsOnce()
    {
        var route = WaypointPath.Through("Route", [Vector3.Zero, new(0, 0, 1), new(8, 0, 6)]);
        Node.Spawn("Focus").With(route);
        int ends = 0;
        var follower = Node.Spawn("Drone")
            .Add(new PathFollower { Path = route.At<WaypointPath>(), Speed = 6, Ended = () => ends++ });
        follower.Begin();
        List<int> waypoints = [];
        for (var last = Vector3.Zero; follower.IsMoving; last = route.ToLocal(follower.Node.Position))
        {
            // The whole path shifts each frame, so the pace is measured in the route's own space.
            route.Parent!.Position += Vector3.Forward;
            World.RunFrames();
            waypoints.Add(follower.Waypoint);
            // The last step may be cut short by the path's end and is not measured.
            if (follower.IsMoving)
                Assert.Equal(0.1f, Vector3.Distance(last, route.ToLocal(follower.Node.Position)), 2e-3f);
        }

        Assert.Equal(follower.Path!.Measure() / 6, Clock.Now, 0.02f);
        World.RunSeconds(1);
        Assert.Equal([0, 1, 2], waypoints.Distinct());
        Assert.Equal((1, route.Children[2].Position), (ends, follower.Node.Position));
        // The last leg runs 8 along X and 5 along Z, a heading of about 58 degrees.
        Assert.InRange(follower.Node.Euler.Y, 50, 70);
    }
}
