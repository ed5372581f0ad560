/*
 * Builds the animation graphs for people shown outside a fight, along with their private clips.
 * Gestures supplies most of the poses; Armed makes one clip for each home weapon, Speaking one
 * state for each manner of talking, and Flourish strings poses into a clip that starts and ends
 * proud. Triggers start the states, and the one-off clips in Home and Showcase lead on to a loop
 * when they end. Each graph is built on first use and kept, so its users share one instance.
 */
namespace Corvel.Content;

/// <summary>The animators of people on show: at home, on the turntable, in a dialogue, in the showcase.</summary>
internal static class ShowGraphs
{
    /// <summary>
    /// Must match the cases of Gestures.Posing, 0 to 3; a higher number would get a clip too, but
    /// in the Proud pose of its default case.
    /// </summary>
    private const int HomeWeapons = 4;

    /// <summary>
    /// Ride has no exit of its own and lasts until another trigger comes, unlike the one-off states
    /// listed in the last transition.
    /// </summary>
    public static AnimationGraph Home => field ??= new AnimationGraph()
        .State("Idle", Armed(pose => Acting.Loop("Idle", 3, phase => pose.Breathing(phase))))
        .State("Ride", Armed(pose => Acting.Loop("Ride", 2, pose.Crouched(0.1f).Riding)))
        .State("Jump", Armed(pose => Gaits.Jump("Jump", pose, height: 0.45f)))
        .State(Flourish("Greet", 1.3f, Gestures.Proud.Crouched(0.1f), Gestures.Pointing, Gestures.Pointing))
        .State(Celebration())
        .State("Special", Motion.By("special_idle_type", (1, ShadowBoxing()), (2, LookingAround()), (3, Flexing())))
        .Go(AnimationGraph.Any, "Ride", When.Trigger("home1_in"), fade: 0)
        .Go(AnimationGraph.Any, "Jump", When.Trigger("home1_jump"))
        .Go(AnimationGraph.Any, "Idle", When.Trigger("home1_idle"), fade: 0)
        .Go(AnimationGraph.Any, "Idle", When.Trigger("model_tips_toidle"), fade: 0)
        .Go(AnimationGraph.Any, "Greet", When.Trigger("role_in"))
        .Go(AnimationGraph.Any, "Celebrate", When.Trigger("unlock"))
        .Go(AnimationGraph.Any, "Special", When.Trigger("special_idle"))
        .Go("Jump|Greet|Celebrate|Special", "Idle", When.Ended);

    /// <summary>"State" is 0 to listen, 1 to talk, 2 to point, 3 to cheer, 4 to fume, 5 to shrug.</summary>
    public static AnimationGraph Dialogue => field ??= Speaking(
        phase => Gestures.Relaxed.Breathing(phase),
        Gestures.Talking,
        phase => Gestures.Pointing.Breathing(2 * phase),
        phase => Gestures.FistUp.Crouched(0.03f + 0.03f * Maths.Sin(phase * 1440)),
        Gestures.Fuming,
        Pose.Through((0, Gestures.Relaxed), (0.15f, Gestures.Shrugging), (0.65f, Gestures.Shrugging),
            (1, Gestures.Relaxed)));

    /// <summary>A somersault into a landing on one fist, then the pose for the poster.</summary>
    public static AnimationGraph Showcase => field ??= new AnimationGraph()
        .State(Somersault())
        .State(Acting.Loop("Poster", 3, Gestures.Proud.Riding))
        .Go("Somersault", "Poster", When.Ended);

    public static AnimationGraph Chauffeur => field ??= new AnimationGraph().State(SoldierGraphs.Drive());

    private static Motion Armed(Func<Pose, Clip> clip) =>
        Motion.By("weapon", Enumerable.Range(0, HomeWeapons).Select(weapon => (weapon, clip(Gestures.Posing(weapon)))));

    /// <summary>
    /// The place of a manner in the arguments is its "State" number, so their order matters: with
    /// "State" at 4, "Start" enters Manner4, the fuming one. A change of "State" alone does nothing
    /// until "Start" is triggered.
    /// </summary>
    private static AnimationGraph Speaking(params Func<float, Pose>[] manners)
    {
        var graph = new AnimationGraph();
        for (int i = 0; i < manners.Length; i++)
        {
            graph.State(Acting.Loop($"Manner{i}", 2.6f, manners[i]))
                .Go(AnimationGraph.Any, $"Manner{i}", When.Trigger("Start") & When.Is("State", i), fade: 0.22f);
        }
        return graph;
    }

    /// <summary>From the proud pose through others, evenly timed, and back.</summary>
    private static Clip Flourish(string name, float seconds, params Pose[] poses) => Acting.Once(name, seconds,
        [.. poses.Prepend(Gestures.Proud).Append(Gestures.Proud).Select((pose, i) => (i / (poses.Length + 1f), pose))]);

    /// <summary>
    /// Nine poses and the proud one at both ends make eleven keys, 0.2 seconds apart. A pose given
    /// twice in a row is held for that long. The chest turns to 34 for the left hand's jab and to
    /// -28 for the right hand's cross.
    /// </summary>
    private static Clip ShadowBoxing()
    {
        var guard = Gestures.Guard;
        var jab = guard with { Chest = new(12, 34, 0), Left = new(-0.06f, 0.04f, 0.68f), LeftTurn = default };
        var cross = guard with { Chest = new(14, -28, 0), Right = new(0.06f, 0.04f, 0.68f), Gun = default };
        return Flourish("Box", 2, guard, guard, jab, guard, jab, guard, cross, cross, guard);
    }

    /// <summary>
    /// Tumble turns the whole body and the head's own angle comes on top, so the gaze goes about 45
    /// degrees one way and 37 the other.
    /// </summary>
    private static Clip LookingAround()
    {
        var peering = Gestures.HandOnHip with { Right = new(0.26f, 0.34f, 0.3f), Gun = new(0, -50, 90) };
        var left = peering with { Head = new(0, -20, 0), Tumble = new(0, -25, 0) };
        var right = peering with { Head = new(0, 12, 0), Tumble = new(0, 25, 0) };
        return Flourish("Look", 2.8f, left, left, right, right);
    }

    private static Clip Flexing() =>
        Flourish("Flex", 2.2f, Gestures.Guard.Crouched(0.08f), Gestures.Flexing,
            Gestures.Flexing with { Head = new(-6, -18, 0) }, Gestures.Flexing);

    /// <summary>
    /// Seven keys over 1.8 seconds are 0.3 apart: coiled at 0.3, in the air at 0.6 and down in a
    /// slight crouch at 0.9.
    /// </summary>
    private static Clip Celebration()
    {
        var coiled = Gestures.Guard.Crouched(0.18f);
        var aloft = Gaits.Lifted(Gestures.FistUp with { LeftFoot = new(-0.14f, 0.24f, 0.1f), Wind = new(35, 0) }, 0.3f);
        return Flourish("Celebrate", 1.8f, coiled, aloft, Gestures.FistUp.Crouched(0.1f), Gestures.FistUp,
            Gestures.FistUp);
    }

    private static Clip Somersault()
    {
        var coiled = Gestures.Guard.Crouched(0.22f);
        // The Chest given here replaces the lean from Crouched, so only its lowering of the hips
        // remains.
        var landed = Stances.Braced.Crouched(0.34f) with
        {
            Chest = new(48, 0, 0),
            Head = new(12, 0, 0),
            Right = new(0.16f, -0.52f, 0.12f),
            Left = new(-0.68f, 0.1f, -0.26f),
        };
        // Ends in Proud, the pose that the Poster loop is built on, so the change of state hardly
        // shows.
        var keys = Pose.Through((0, Gestures.Proud), (0.12f, coiled), (0.38f, coiled), (0.45f, landed),
            (0.66f, landed), (0.82f, Gestures.FistUp), (1, Gestures.Proud));
        return Acting.Once("Somersault", 2.8f, phase =>
        {
            // Flight goes from 0 to 1 between phases 0.14 and 0.42, about 0.78 seconds. At phase
            // 0.28 the sine of 90 degrees gives the full lift of 1.1; at the end the lift is back
            // to 0 and the turn is a whole -360 degrees, which looks the same as upright.
            float flight = Maths.Fraction(0.14f, 0.42f, phase);
            return Gaits.Lifted(keys(phase), 1.1f * Maths.Sin(180 * flight)) with
            { Tumble = new(-360 * Maths.Smooth(flight), 0, 0) };
        });
    }
}
