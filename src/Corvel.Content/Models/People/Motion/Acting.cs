/*
 * Turns a function from phase to Pose into a playable clip. Once and Loop both end in Record,
 * which adds channels for the bones, sight, grip and hips; all of them read one table of postures,
 * filled as phases are asked for. WithFlinch stands apart: its additive layer starts and ends at
 * zero turn, so it leaves the body as it was, and the neck peaks 0.03 seconds after the chest.
 */
namespace Corvel.Content;

/// <summary>Makes clips of poses. A clip's postures are worked out when it is first played, and then kept.</summary>
internal static class Acting
{
    /// <summary>
    /// More gives closer motion but more work and memory per clip, as the table grows with it.
    /// </summary>
    private const float PosturesPerSecond = 40;

    /// <summary>
    /// Only ever added to, and through Interlocked, since postures may be made on several threads.
    /// </summary>
    private static long madePostureBytes;

    private static readonly Channel GripChannel =
        Channel.Of<LimbReach>("grip", reach => reach.Weight, (reach, weight) => reach.Weight = weight);

    /// <summary>The bytes of bone turns and places in the postures worked out so far, kept with their clips.</summary>
    public static long MadePostureBytes => Interlocked.Read(ref madePostureBytes);

    public static Clip Once(string name, float seconds, Func<float, Pose> pose) =>
        Record(new Clip(name, seconds), pose);

    /// <summary>
    /// Blends the keys into one function of phase, then goes the same way as the overload above.
    /// </summary>
    public static Clip Once(string name, float seconds, params (float Phase, Pose Pose)[] keys) =>
        Once(name, seconds, Pose.Through(keys));

    /// <summary>
    /// The pose at phase 1 should equal that at 0, or the body jumps at the seam; nothing here
    /// evens it out.
    /// </summary>
    public static Clip Loop(string name, float seconds, Func<float, Pose> pose) =>
        Record(Clip.Looping(name, seconds), pose);

    /// <summary>A layer over any graph: the trigger "hit" knocks the body back for a moment.</summary>
    public static AnimationGraph WithFlinch(this AnimationGraph graph) => graph
        .Layer(additive: true)
        .State("Steady")
        .OneShot("hit", new Clip("Flinch", 0.28f)
            .Turn($"{Bone.Chest}", (0, 0, 0, 0), (0.05f, -11, 5, 3), (0.28f, 0, 0, 0))
            .Turn($"{Bone.Neck}", (0, 0, 0, 0), (0.08f, -16, 0, -6), (0.28f, 0, 0, 0)));

    /// <summary>
    /// The clip must be longer than zero, so that there is at least one step between two postures.
    /// </summary>
    private static Clip Record(Clip clip, Func<float, Pose> pose)
    {
        // Rounded up: 0.52 seconds gives 20.8, hence 21 steps and, with both ends, 22 postures.
        int steps = (int)MathF.Ceiling(clip.Length * PosturesPerSecond);
        var postures = new Posture?[steps + 1];
        foreach (var bone in Skeleton.Bones)
        {
            clip.Rotate($"{bone}", phase =>
            {
                var (from, to, t) = Around(phase);
                return Quaternion.Lerp(from[bone], to[bone], t);
            });
        }
        // Sight and grip are taken from the earlier posture without blending, unlike the bones and
        // hips.
        return clip
            .Rotate(Skeleton.Sight, phase => Around(phase).From.Sight)
            .Set("", GripChannel, phase => Around(phase).From.Grip)
            .Move($"{Bone.Hips}", phase =>
            {
                var (from, to, t) = Around(phase);
                return Vector3.Lerp(from.Hips, to.Hips, t);
            });

        (Posture From, Posture To, float T) Around(float phase)
        {
            // At phase 1 the product equals steps, so it is held to the last pair and the blend
            // becomes 1. With 21 steps, phase 0.5 gives 10.5: postures 10 and 11, half and half.
            int step = Math.Min((int)(phase * steps), steps - 1);
            return (At(step), At(step + 1), phase * steps - step);
        }

        Posture At(int step)
        {
            if (postures[step] is { } made) return made;
            var posture = new Posture(pose((float)step / steps));
            // Two threads may work out the same step; the first to store wins, and the other drops
            // its own, so the bytes are counted once.
            if (Interlocked.CompareExchange(ref postures[step], posture, null) is { } other) return other;
            Interlocked.Add(ref madePostureBytes, posture.Bytes);
            return posture;
        }
    }
}
