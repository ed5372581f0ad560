/*
 * Casts rays and segments at colliders and checks which one is hit and where. Put spawns a node
 * with one collider, on the layer that the casts search unless told otherwise.
 */
namespace Corvel.Engine.Tests;

public class CastTests : WorldTest
{
    private static readonly LayerSet Targets = LayerSet.Of("Target");

    private static T Put<T>(T collider, Vector3 at, string layer = "Target") where T : Collider
    {
        var node = Node.Spawn("thing").Placed(at);
        node.Layer = Layer.Named(layer);
        return node.Add(collider);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void HitsATurnedAndScaledBoxOnItsFaceAndMissesTheCornerOfItsBounds(float z)
    {
        var box = Put(new ColliderBox { Centre = Vector3.Up }, new Vector3(0, 0, z + 10));
        // Scaling by 2 lifts the centre to height 2 and makes the half width 1, so the turned box
        // reaches sqrt(2) from its axis. At x = 1 its face is met at 10 - (sqrt(2) - 1) = 11 -
        // sqrt(2).
        box.Node.Turned(0, 45, 0).Scaled(2);
        Assert.True(Cast.Segment(new Vector3(1, 2, z), new Vector3(1, 2, z + 20), Targets, out var hit));
        Assert.Equal(11 - MathF.Sqrt(2), hit.Distance, 1e-3f);
        Assert.InRange(hit.Normal.AngleTo(new Vector3(1, 0, -1)), 0, 0.01f);

        // At 1.2 both ways the point is inside the bounds, which reach 1.41, but outside the
        // turned box, where the two offsets may add up to no more than 1.41.
        var corner = new Vector3(1.2f, 9, z + 11.2f);
        Assert.True(box.Bounds.Overlaps(Bounds.Around(corner.With(y: 2), Vector3.Zero)));
        Assert.False(Cast.Ray(new Ray(corner, Vector3.Down), 100, Targets, out _));
    }

    [Fact]
    public void FindsTheNearestRunningColliderOfItsLayers()
    {
        var far = Put(new ColliderBox(), new Vector3(0, 1, 9));
        var near = Put(new ColliderSphere(), new Vector3(0, 1, 5));
        // The next four must not be hit: one is on another layer, one is behind the ray, one is
        // passed at 0.6 with a radius of 0.5, and a Wheel does not stop rays.
        Put(new ColliderBox(), new Vector3(0, 1, 2), "Hero");
        Put(new ColliderSphere(), new Vector3(0, 1, -2));
        Put(new ColliderSphere(), new Vector3(0.6f, 1, 3));
        Put(new Wheel(), new Vector3(0, 1, 3));
        Collider? Shoot(float reach) =>
            Cast.Ray(new Ray(Vector3.Up, Vector3.Forward), reach, Targets, out var hit) ? hit.Collider : null;

        // The near sphere's surface is at 5 - 0.5 = 4.5, between the first two reaches.
        Assert.Equal([null, near, near], new[] { Shoot(4.4f), Shoot(4.6f), Shoot(float.PositiveInfinity) });
        near.Enabled = false;
        Assert.Same(far, Shoot(20));
        // The ray now starts inside the box, which counts as a hit even at a short reach.
        far.Node.Position = Vector3.Up;
        Assert.Same(far, Shoot(0.1f));
        far.Node.Active = false;
        Assert.Null(Shoot(20));
    }

    [Fact]
    public void TheGroundHasNoEdge()
    {
        Put(new ColliderGround(), Vector3.Zero);
        Assert.True(Cast.Segment(new Vector3(0, 1, 9000), new Vector3(4, -1, 9000), Targets, out var hit));
        // The segment drops from 1 to -1 over 4 units of X, so it crosses the ground halfway.
        Assert.Equal(2, hit.Point.X, 1e-4f);
        // A level ray never meets the ground, even with infinite reach.
        Assert.False(Cast.Ray(new Ray(Vector3.Up, Vector3.Forward), float.PositiveInfinity, Targets, out _));
    }
}
