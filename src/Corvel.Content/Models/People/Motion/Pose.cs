using System.Runtime.InteropServices;

namespace Corvel.Content;

/// <summary>
/// A pose as an animator thinks of it: where the hips, hands and feet are and which way things face. Elbows and knees
/// follow (see <see cref="Posture"/>). Angles are Euler angles in the person's own space, whatever the parent does.
/// </summary>
internal record struct Pose
{
    /// <summary>From where the hips are when standing straight.</summary>
    public Vector3 Hips;

    public Vector3 Pelvis;
    public Vector3 Chest;
    public Vector3 Head;

    /// <summary>The hands, from the point between the shoulders.</summary>
    public Vector3 Right, Left;

    /// <summary>The right hand, and so the weapon.</summary>
    public Vector3 Gun;

    public Vector3 LeftTurn;

    /// <summary>1 puts the left hand on the weapon, at <see cref="Hold"/> in the weapon's space.</summary>
    public float Grip;

    public Vector3 Hold;

    /// <summary>The soles, from the origin.</summary>
    public Vector3 RightFoot, LeftFoot;

    public Vector3 RightToe, LeftToe;

    /// <summary>Turns all of it around the hips: a fall, a spin, a swing.</summary>
    public Vector3 Tumble;

    /// <summary>How far hair and cloth stream out behind and to the side, in degrees.</summary>
    public Vector2 Wind;

    public static Pose Blend(Pose from, Pose to, float t)
    {
        var result = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref from));
        var goal = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref to));
        for (int i = 0; i < result.Length; i++) result[i] = Maths.Lerp(result[i], goal[i], t);
        return from;
    }

    /// <summary>Eases from each pose to the next, by a phase from 0 to 1.</summary>
    public static Func<float, Pose> Through(params (float Phase, Pose Pose)[] keys) => phase =>
    {
        int next = Array.FindIndex(keys, 1, key => key.Phase >= phase);
        if (next < 0) return keys[^1].Pose;
        var (from, to) = (keys[next - 1], keys[next]);
        return Blend(from.Pose, to.Pose, Maths.Smooth(Maths.Fraction(from.Phase, to.Phase, phase)));
    };

    /// <summary>Lower by a distance, bent forward to keep the balance.</summary>
    public readonly Pose Crouched(float depth) => this with
    {
        Hips = Hips + new Vector3(0, -depth, -depth * 0.25f),
        Chest = Chest + new Vector3(depth * 55, 0, 0),
    };

    /// <summary>Breathing in and out once over the phase.</summary>
    public readonly Pose Breathing(float phase, float depth = 1)
    {
        var (breath, lag) = (Maths.Sin(phase * 360) * depth, Maths.Sin(phase * 360 - 60) * depth);
        return this with
        {
            Hips = Hips + new Vector3(0, 0.009f * breath, 0),
            Chest = Chest + new Vector3(-1.6f * breath, 0, 0),
            Head = Head + new Vector3(-1.5f * lag, 0, 0),
            Gun = Gun + new Vector3(-1.2f * lag, 0, 0),
            Wind = Wind + new Vector2(3 * lag, 3 * breath),
        };
    }

    /// <summary>Jolted by the road, with hair and cloth blown about.</summary>
    public readonly Pose Riding(float phase) => Breathing(phase) with
    {
        Hips = Hips + new Vector3(0.008f * Maths.Sin(phase * 720), 0.006f * Maths.Sin(phase * 1800), 0),
        Wind = new Vector2(8 + 7 * Maths.Sin(phase * 2160), 12 * Maths.Sin(phase * 1440)),
    };
}
