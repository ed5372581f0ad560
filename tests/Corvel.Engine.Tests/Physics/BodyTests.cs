/*
 * Drops crates and rag dolls in a simulated world and checks their timing, contacts, rest and
 * repeatability. Crate and Figure build the bodies, and SlowTo sets the physics step together with
 * the clock's scale before a test runs. Several cases lie thousands of units from the origin,
 * where floats are coarser, and must meet the same tolerances.
 */
namespace Corvel.Engine.Tests;

public class BodyTests : WorldTest
{
    /// <summary>
    /// The box is centred half a unit up, so the node sits at the middle of its underside.
    /// </summary>
    private static Body Crate(Vector3 at) =>
        Node.Spawn("Crate").Placed(at).With(new ColliderBox { Centre = Vector3.Up / 2 }).Add(new Body { Mass = 0.1f });

    private static Ragdoll Figure(Vector3 at)
    {
        static Node Limb(string name, float x, float y, Joint joint) => Ragdoll.Bone(
            new Node(name).Placed(x, y, 0), new Vector3(0, -0.18f, 0), new Vector3(0.15f, 0.36f, 0.15f), 0.8f, joint);

        static Node Pair(float x, float y) => Limb("Upper", x, y, new Joint { Fold = (-90, 30) })
            .With(Limb("Lower", 0, -0.36f, new Joint { Fold = (0, 120), Sway = 5 }));

        var head = Ragdoll.Bone(
            new Node("Head").Placed(0, 0.5f, 0), Vector3.Up * 0.2f, new Vector3(0.4f), 1.5f, new Joint());
        // Two limbs of 0.36 each make a leg, so a trunk at 0.72 puts the feet at height 0.
        var trunk = Ragdoll.Bone(new Node("Trunk").Placed(0, 0.72f, 0), Vector3.Up / 4, new(0.4f, 0.5f, 0.3f), 4)
            .With(head, Pair(-0.1f, 0), Pair(0.1f, 0), Pair(-0.3f, 0.45f), Pair(0.3f, 0.45f));
        return Node.Spawn("Figure").Placed(at).With(trunk).Add(new Ragdoll { Head = head });
    }

    /// <summary>
    /// Scale shrinks with the step, so a frame covers as many steps as at 0.02: a step of 0.004
    /// runs at a scale of 0.2.
    /// </summary>
    private void SlowTo(float step) => (Clock.PhysicsStep, Clock.Scale) = (step, step / 0.02f);

    [Theory]
    [InlineData(0.02f, 0)]
    [InlineData(0.004f, 3000)]
    [InlineData(0.0008f, 8000)]
    public void ACrateFallsOnTimeReportsTheRoadAndComesToRest(float step, float z)
    {
        SlowTo(step);
        var road = Node.Spawn("Road").Add<ColliderGround>();
        // A fall of 4.9 takes one second under a gravity of about 9.8, hence the time expected of
        // the first touch.
        var crate = Crate(new Vector3(2, 4.9f, z));
        List<(Contact Contact, float Time)> touches = [];
        crate.Touched += contact => touches.Add((contact, Clock.Now));
        World.RunUntil(() => Clock.Now > 4, 200);

        Assert.Same(road, touches[0].Contact.Other);
        Assert.Equal(1, touches[0].Time, 0.05f);
        // Any corner of the underside may land first, and those lie about 0.71 from its middle.
        Assert.InRange(Vector3.Distance(touches[0].Contact.Point, new Vector3(2, 0, z)), 0, 0.75f);
        // Measured at the box's centre, which is half a unit up whichever face the crate lies on.
        Assert.Equal(0.5f, crate.Node.ToWorld(Vector3.Up / 2).Y, 0.03f);
        Assert.InRange(crate.Velocity.Length(), 0, 0.05f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.004f)]
    public void AForceActsForOneStepAndTheFlightIsShownEvenly(float step)
    {
        SlowTo(step);
        var crate = Crate(Vector3.Up * 3);
        crate.UsesGravity = false;
        crate.AddForce(Vector3.Right * 50);
        World.RunFrames(5);
        // A force of 50 on a mass of 0.1 accelerates by 500, so one step of 0.02 gives a speed of
        // 10. Were the force kept, the five frames would show more.
        Assert.Equal(500 * step, crate.Velocity.X, 1e-3f);
        for (int i = 0; i < 20; i++)
        {
            float before = crate.Node.Position.X;
            World.RunFrames();
            // Frames and physics steps do not coincide, yet the node must move by velocity times
            // frame time in every frame, without stutter.
            Assert.Equal(crate.Velocity.X * Clock.Delta, crate.Node.Position.X - before, 1e-4f);
        }
    }

    [Fact]
    public void SolidSceneryHoldsABodyUntilItGoesAndAHandlerMayDestroyTheBody()
    {
        var roof = Node.Spawn("Roof").Placed(0, 3, 500)
            .Add(new ColliderBox { Size = new Vector3(5, 1, 5), IsSolid = true });
        var crate = Crate(new Vector3(0, 5, 500));
        // Landing on the roof is ignored; any other touch destroys the crate from inside its own
        // event.
        crate.Touched += contact => (contact.Other == roof ? null : crate.Node)?.Destroy();
        World.RunSeconds(2);
        var distant = Crate(new Vector3(0, 1, 900));
        World.RunSeconds(1);
        Assert.InRange(Vector3.Distance(crate.Node.Position, new Vector3(0, 3.5f, 500)), 0, 0.1f);

        // The crate has lain on the roof for a while, its underside at 3.5, and must start to fall
        // once the roof is gone.
        roof.Node.Active = false;
        World.RunUntil(() => crate.IsDestroyed, 2);
        Assert.Equal(900, distant.Node.Position.Z, 0.1f);
    }

    [Theory]
    [InlineData(0.02f, 0, 1500)]
    [InlineData(0.02f, 4000, 1e6f)]
    [InlineData(0.0008f, 4000, 1500)]
    public void ARagDollFallsInOnePieceAndLiesStill(float step, float z, float force)
    {
        SlowTo(step);
        var doll = Figure(new Vector3(0, 0, z));
        // Remembers where each joint sits in its parent before the fall, to measure in every frame
        // how far the bones are pulled apart.
        var bones = doll.Node.GetAllInTree<Joint>().ConvertAll(joint => (joint.Node, Socket: joint.Node.LocalPosition));
        doll.Collapse(new Vector3(0.3f, 0, 1) * force);
        while (Clock.Now < 4)
        {
            World.RunFrames();
            Assert.All(bones, bone => Assert.InRange(Vector3.Distance(bone.Node.LocalPosition, bone.Socket), 0, 0.08f));
        }

        // The head starts at 0.72 + 0.5 = 1.22, so this height means that the figure is down.
        Assert.InRange(doll.Head!.Position.Y, 0, 0.4f);
        // Even the force of a million may throw the doll no further than 9.
        Assert.InRange(doll.Head.Position.Z - z, 0.5f, 9);
        Assert.All(doll.Node.GetAllInTree<Body>(), bone => Assert.InRange(bone.Velocity.Length(), 0, 0.2f));
    }

    [Fact]
    public void TheSameFallEndsTheSameInASecondWorldAndTicksAllocateNothing()
    {
        Vector3 Fall()
        {
            // Each fall gets a fresh world, so nothing left by the previous one can affect it. The
            // results are compared without a tolerance.
            World.Dispose();
            World = new World(HeadlessHost.Create() with { Log = Logged });
            var doll = Figure(Vector3.Up);
            doll.Collapse(new Vector3(900, 0, 700));
            World.RunSeconds(3);
            return doll.Head!.Position;
        }

        Assert.Equal(Fall(), Fall());
        Assert.Equal(0, Allocations.Of(() => World.RunSeconds(1)));
    }
}
