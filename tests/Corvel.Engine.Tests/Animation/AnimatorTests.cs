/*
 * Checks the animator on a small model, `Model` over `Hips` over `Arm` and `Leg`, whose nodes the
 * clips address by name. A test builds an `AnimationGraph`, attaches it with `Animate`, sets
 * values or triggers, steps the world and reads the nodes back. Moves are offsets from the rest
 * pose that an animator takes at its start, so the leg's rest at height 1 shows up in the expected
 * positions. The last test plays a clip through `ClipPlayer`, without a graph.
 */
namespace Corvel.Engine.Tests;

public class AnimatorTests : WorldTest
{
    private static readonly Clip Idle = Clip.Looping("Idle", 1).Turn("Arm", 10, 0, 0);
    private static readonly Clip Run = Clip.Looping("Run", 1).Turn("Arm", 50, 0, 0).Move("Leg", 0, 0, 2);
    private static readonly Clip Fire = new Clip("Fire1", 0.2f).Turn("Arm", 80, 0, 0);

    private readonly Node model;
    private readonly Node arm = new("Arm");
    private readonly Node leg = new Node("Leg").Placed(0, 1, 0);

    public AnimatorTests() => model = Node.Spawn("Model").With(new Node("Hips").With(arm, leg));

    /// <summary>
    /// The lower layer fades between standing and running. The layer above it rests in `Free`,
    /// which has no clip, until `fire` plays the clip that the value of `weapon` selects.
    /// </summary>
    private static AnimationGraph Soldier() => new AnimationGraph()
        .State(Idle).State(Run).Toggle("Idle", "Run", "run", fade: 0.2f)
        .Layer().State("Free").OneShot("fire", Motion.By("weapon", (0, new Clip("Fire0", 1)), (1, Fire)));

    private Animator Animate(AnimationGraph graph) => model.Add(new Animator { Graph = graph });

    [Fact]
    public void CrossFadesLayersAndReturnsToRest()
    {
        var animator = Animate(Soldier());
        animator.Set("run", true);
        World.RunSeconds(0.1f);
        // Half of the 0.2 second fade has passed, so the arm is midway between 10 and 50 and the
        // leg midway between 0 and 2.
        Assert.Equal(30, arm.LocalEuler.X, 0.1f);
        Assert.Equal(1, leg.LocalPosition.Z, 0.01f);

        animator.Set("weapon", 1);
        animator.Trigger("fire");
        World.RunSeconds(0.15f);
        // The run fade is over and the shot is 0.15 into its 0.2 seconds. Its 80 replaces the 50
        // of the run on the arm, while the leg, which the shot does not move, keeps the run's
        // offset. The trigger has been used up.
        Assert.Equal(80, arm.LocalEuler.X, 0.1f);
        Assert.Equal((new Vector3(0, 1, 2), false), (leg.LocalPosition, animator.IsOn("fire")));

        animator.Set("run", false);
        World.RunSeconds(1);
        Assert.Equal(10, arm.LocalEuler.X, 0.1f);
        // `Idle` has no track for the leg, so the leg goes back to its rest pose and does not stay
        // where the run left it.
        Assert.Equal(new Vector3(0, 1, 0), leg.LocalPosition);
    }

    /// <summary>
    /// The clip lasts 0.04 seconds and the world runs for one, so a loop makes 1 / 0.04 = 25
    /// passes. Frames of 0.1 seconds jump over a whole clip or cover 2.5 passes, and still no call
    /// may be lost or doubled. The times 0 and 0.04 are the clip's two ends.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1 / 60f, 1)]
    [InlineData(false, 0.03f, 0.1f, 1)]
    [InlineData(false, 0.04f, 1 / 60f, 1)]
    [InlineData(true, 0.03f, 0.1f, 25)]
    [InlineData(true, 0.04f, 0.02f, 25)]
    public void ACallbackFiresOnceInEveryPass(bool loops, float at, float frameSeconds, int expected)
    {
        int calls = 0;
        var clip = loops ? Clip.Looping("Shot", 0.04f) : new Clip("Shot", 0.04f);
        var animator = Animate(new AnimationGraph().State("Free").Triggered("fire", clip));
        // The second callback for the same clip and time replaces this one; if both ran, a single
        // pass would count 101.
        animator.CallAt("Shot", at, () => calls += 100);
        animator.CallAt("Shot", at, () => calls++);
        // The clone fires as well, but its shot must not reach the callbacks set on the first
        // animator.
        model.Clone().At<Animator>().Trigger("fire");
        animator.Trigger("fire");
        for (int i = 0; i < MathF.Round(1 / frameSeconds); i++) World.Step(frameSeconds);
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void RapidFireRestartsTheClipAndNothingAllocates()
    {
        int shots = 0;
        var animator = Animate(Soldier());
        animator.Set("weapon", 1);
        animator.CallAt("Fire1", 0.03f, () => shots++);
        int round = 0;
        long allocated = Allocations.Of(() =>
        {
            for (int i = 0; i < 20; i++)
            {
                animator.Set("run", round++ % 2 == 0);
                animator.Trigger("fire");
                // Three frames are 0.05 seconds: past the callback at 0.03, but well before the
                // clip's end at 0.2. So each trigger interrupts a running shot, and its callback
                // has to be due again.
                World.RunFrames(3);
            }
        });
        // `round` counts the triggers however often the action is run, so shots are compared with
        // it and not with 20.
        Assert.Equal((0, round), (allocated, shots));
    }

    [Fact]
    public void LeanBlendsAndAnAdditiveLayerAddsToIt()
    {
        static Clip At(float x, float z) => new Clip("Pose", 0).Move("Leg", x, 0, z);
        var animator = Animate(new AnimationGraph()
            .State("Fly", Motion.Lean("h", "v", At(0, 0), At(-1, 0), At(1, 0), At(0, -1), At(0, 1)))
            .Layer(additive: true).State(At(10, 0)));
        World.RunSeconds(1);
        animator.Set("h", -0.5f);
        animator.Set("v", 0.25f);
        World.RunFrames();
        // The lean gives -0.5 on x and 0.25 on z, in proportion to the two values. The additive
        // layer puts 10 on top of x, and y is the leg's rest.
        Assert.Equal(new Vector3(9.5f, 1, 0.25f), leg.LocalPosition);
    }

    [Fact]
    public void AScreenAnimatesDuringAPauseKeepsWhatItShowedAndStartsOverWhenShownAgain()
    {
        Clock.Scale = 0;
        var animator = Animate(new AnimationGraph { KeepsValues = true }
            .State(new Clip("In", 1).Active("Arm", (0, true), (0.6f, false)))
            .Triggered("next", new Clip("Next", 0.1f).Active("Leg", false)));
        animator.InRealTime = true;
        animator.Play("In", 0.5f);
        World.RunSeconds(0.2f);
        // Game time stands still, so only real time can carry the clip from 0.5 to 0.7.
        Assert.Equal(0.7f, animator.Progress, 1e-3f);
        animator.Trigger("next");
        World.RunSeconds(0.5f);
        // The arm was hidden by the key at 0.6. `Next` has no track for it, and `KeepsValues`
        // holds it there instead of returning it to rest.
        Assert.Equal((false, false), (arm.Active, leg.Active));

        leg.Active = true;
        World.RunFrames();
        // Hiding and showing the model starts the graph over in `In`, whose key at 0 shows the arm
        // again. The leg has no track there and stays as it was set by hand.
        model.Active = false;
        model.Active = true;
        World.RunFrames();
        Assert.Equal(("In", true, true), (animator.State, arm.Active, leg.Active));
    }

    [Fact]
    public void SwappingTheGraphKeepsTheRestPoseAndPartsThatCameOffAreLeftAlone()
    {
        var animator = Animate(new AnimationGraph().State(Run));
        World.RunFrames(5);
        arm.SetParent(null);
        animator.MovesRoot = false;
        animator.Graph = new AnimationGraph()
            .State(new Clip("Hop", 1).With(Idle).Move("Leg", 3, 0, 0).Move("", 5, 0, 0));
        World.RunFrames();
        // The offset of 3 is added to the first rest pose, not to the run's pose with z at 2. With
        // `MovesRoot` on, the clip's root track would bring x to 8.
        Assert.Equal(new Vector3(3, 1, 0), leg.Position);
        // The new clip would turn an attached arm to 10; the detached one keeps the 50 it had from
        // the run.
        Assert.Equal(50, arm.LocalEuler.X, 0.1f);
    }

    [Fact]
    public void EachAnimatorOfASharedGraphTakesItsRestsAtItsStartEvenAfterAClipGainsATrack()
    {
        var hop = new Clip("Hop", 1).Move("Leg", 0, 0, 1);
        var graph = new AnimationGraph().State(Idle).State(hop).Toggle("Idle", "Hop", "hop", fade: 0);
        var first = Animate(graph);
        World.RunFrames();
        // The track is added while the first animator already runs on the shared graph, and before
        // the second one starts.
        hop.Move("Hips", 0, 2, 0);
        var hips = new Node("Hips");
        var second = Node.Spawn("Other").With(hips).Add(new Animator { Graph = graph });
        World.RunFrames();

        // Both nodes are moved after their animators took the rests. Offsets from these later
        // places would give a z of 10 for the leg and a y of 7 for the hips.
        leg.LocalPosition = new Vector3(0, 1, 9);
        hips.LocalPosition = new Vector3(0, 5, 0);
        first.Set("hop", true);
        second.Set("hop", true);
        World.RunFrames(2);
        Assert.Equal((new Vector3(0, 1, 1), new Vector3(0, 2, 0)), (leg.LocalPosition, hips.LocalPosition));
    }

    [Fact]
    public void AClipPlayerGlidesThroughItsKeysAtItsSpeedAndStops()
    {
        var clip = new Clip("Grow", 2).Scale("Leg", (0, 0), (0.2f, 2), (1, 2.1f), (2, 4, Ease.Linear));
        var player = model.Add(new ClipPlayer { Clip = clip, Speed = 2 });
        for (float last = 0; player.IsPlaying; last = leg.LocalScale.X)
        {
            World.RunFrames();
            // The scale may never shrink, nor overshoot the key of 2.1 before its time. That key
            // is at 1 second of the clip, which double speed reaches at 0.5.
            Assert.InRange(leg.LocalScale.X, last, Clock.Now <= 0.5f ? 2.1f : 4);
        }
        // A clip of 2 seconds at double speed ends after 1 second, which is 60 frames.
        Assert.Equal((60, new Vector3(4)), (Clock.Frame, leg.LocalScale));
    }
}
