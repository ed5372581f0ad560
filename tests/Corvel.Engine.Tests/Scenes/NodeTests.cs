/*
 * Checks the geometry of nodes, and what cloning and destruction do to a tree. Expected vectors
 * are worked out by hand and compared through AssertNear, which forgives rounding; the Euler test
 * asks for exact equality instead. Wired is a component whose fields show how a clone treats
 * references, lists and delegates.
 */
namespace Corvel.Engine.Tests;

public sealed class NodeTests : WorldTest
{
    [Fact]
    public void TheWorldIsLeftHanded()
    {
        AssertNear(Vector3.Right, new Node("yaw").Turned(0, 90, 0).Forward);
        AssertNear(Vector3.Down, new Node("pitch").Turned(90, 0, 0).Forward);
        // The 250 must come back as 250 and not as -110, which is the same turn.
        AssertNear(new Vector3(20, 250, 40), Rotations.Euler(20, 250, 40).ToEuler());
        AssertNear(new Vector3(1, 2, 3).Direction(), Rotations.Facing(new Vector3(1, 2, 3)).Apply(Vector3.Forward));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacementAndChildrenFollow()
    {
        var parent = Node.Spawn("parent").Placed(1, 2, 3).Turned(0, 90, 0).Scaled(2);
        var child = Node.Spawn("child").Placed(5, 2, 3);
        child.SetParent(parent);
        // The child lies 4 to the parent's right in the world, which is forward for a parent
        // turned by 90 degrees. Its scale of 2 halves that to 2 along z.
        AssertNear(new Vector3(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.Forward, child.Forward);
        AssertNear(Vector3.One, child.Scale);

        parent.Position += Vector3.Up;
        AssertNear(new Vector3(5, 3, 3), child.Position);
    }

    [Fact]
    public void EulerAnglesReadBackAsWrittenWhenLookingStraightUp()
    {
        // At a pitch of -90 yaw and roll turn about the same axis, so a rotation alone could not
        // give back 30 and 10. The angles have to be kept as they were written.
        var node = new Node("gun").Turned(-90, 30, 10);
        node.LocalEuler += new Vector3(0, 5, 0);
        Assert.Equal(new Vector3(-90, 35, 10), node.LocalEuler);
    }

    [Fact]
    public void ACloneHasTheSettingsWithInnerReferencesLeadingIntoTheCopy()
    {
        var outside = Node.Spawn("outside");
        var source = new Node("row").With(new Node("icon")).Hidden();
        var original = source.Add(new Wired { Inner = source.At("icon"), Both = [source.At("icon"), outside] });
        original.Clicked = () => { };
        source.SetParent(null);

        var copy = source.Clone(outside);
        var wired = copy.At<Wired>();
        Assert.False(copy.Active);
        Assert.Same(copy.At("icon"), wired.Inner);
        // References inside the source lead to the copy's own nodes, and those outside stay as
        // they are. The list itself is copied too, or the source's entry checked next would have
        // changed.
        Assert.Equal([copy.At("icon"), outside], wired.Both);
        Assert.Same(source.At("icon"), original.Both[0]);
        // The delegate is not carried over, so a clone needs its handlers attached anew.
        Assert.Null(wired.Clicked);
    }

    [Fact]
    public void WhatIsGivenToADestroyedParentIsDestroyedToo()
    {
        var parent = Node.Spawn("parent");
        parent.DestroyAfter(0.5f);
        World.RunSeconds(0.5f);
        Assert.False(Node.Spawn("late", parent).Exists());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}");

    private sealed class Wired : Component
    {
        public Node? Inner;
        public List<Node> Both = [];
        public Action? Clicked;
    }
}
