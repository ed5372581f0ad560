using System.Runtime.CompilerServices;

namespace Corvel.Content;

/// <summary>The local rotations of the bones that realise a <see cref="Pose"/>.</summary>
internal sealed class Posture
{
    private static readonly Vector3 Elbow = new(0.75f, -0.8f, -0.45f);

    private readonly Quaternion[] turns = new Quaternion[Skeleton.Bones.Length];
    private readonly Vector3[] places = new Vector3[Skeleton.Bones.Length];

    public Posture(Pose pose)
    {
        (Hips, Grip) = (pose.Hips, pose.Grip);
        Tumble = Rotations.Euler(pose.Tumble);
        Set(Bone.Hips, Rotations.Euler(pose.Pelvis));
        Set(Bone.Chest, Rotations.Euler(pose.Chest));
        Set(Bone.Neck, Rotations.Euler(pose.Head));
        Set(Bone.Tail, Rotations.Euler(pose.Wind.X, pose.Head.Y, pose.Wind.Y));
        Set(Bone.Cape, Rotations.Euler(MathF.Max(pose.Chest.X, pose.Wind.X), pose.Chest.Y, pose.Wind.Y / 2));

        var shoulders = (PlaceOf(Bone.RightArm) + PlaceOf(Bone.LeftArm)) / 2;
        var gun = Rotations.Euler(pose.Gun);
        Bend(Bone.RightArm, shoulders + pose.Right, Elbow, gun);
        var left = Vector3.Lerp(shoulders + pose.Left, places[(int)Bone.RightHand] + gun.Apply(pose.Hold), Grip);
        Bend(Bone.LeftArm, left, Elbow.With(x: -Elbow.X), Rotations.Blend(Rotations.Euler(pose.LeftTurn), gun, Grip));
        Stand(Bone.RightThigh, pose.RightFoot, pose.RightToe);
        Stand(Bone.LeftThigh, pose.LeftFoot, pose.LeftToe);
    }

    /// <summary>What its turns and places take.</summary>
    public long Bytes =>
        (long)turns.Length * Unsafe.SizeOf<Quaternion>() + (long)places.Length * Unsafe.SizeOf<Vector3>();

    public Vector3 Hips { get; }
    public float Grip { get; }

    /// <summary>Cancels the chest's twist, so that the sight looks where the person faces.</summary>
    public Quaternion Sight => turns[(int)Bone.Chest].Inverse();

    private Quaternion Tumble { get; }

    public Quaternion this[Bone bone] =>
        (Skeleton.Joint(bone).Parent is { } parent ? turns[(int)parent].Inverse() : Tumble) * turns[(int)bone];

    /// <summary>Puts bones, in the order of <see cref="Bone"/>, in this posture at once.</summary>
    public void Apply(Node[] bones)
    {
        foreach (var bone in Skeleton.Bones) bones[(int)bone].LocalRotation = this[bone];
        bones[(int)Bone.Hips].LocalPosition = places[(int)Bone.Hips];
    }

    private Vector3 PlaceOf(Bone bone)
    {
        var (parent, offset) = Skeleton.Joint(bone);
        return parent is { } above ? places[(int)above] + turns[(int)above].Apply(offset) : offset + Hips;
    }

    private void Set(Bone bone, Quaternion turn) => (places[(int)bone], turns[(int)bone]) = (PlaceOf(bone), turn);

    private void Stand(Bone thigh, Vector3 sole, Vector3 toe) => Bend(
        thigh,
        sole + Vector3.Up * Skeleton.AnkleHeight,
        Rotations.Euler(-25, toe.Y, 0).Apply(Vector3.Forward),
        Rotations.Euler(toe));

    /// <summary>
    /// Brings the end of a limb as near a goal as it reaches, with the middle joint pointing one way.
    /// </summary>
    private void Bend(Bone upper, Vector3 goal, Vector3 pointing, Quaternion end)
    {
        var start = PlaceOf(upper);
        var (first, second) = (Skeleton.Joint(upper + 1).Offset.Length(), Skeleton.Joint(upper + 2).Offset.Length());
        float span = Math.Clamp(Vector3.Distance(start, goal), first / 3, (first + second) * 0.999f);
        float along = (first * first - second * second + span * span) / (2 * span);
        var line = (goal - start).Direction();
        var outwards = (pointing - line * Vector3.Dot(pointing, line)).Direction();
        var middle = line * along + outwards * MathF.Sqrt(MathF.Max(first * first - along * along, 0));

        // Knees point to a leg's front, elbows to an arm's back.
        var hinge = Vector3.Cross(outwards, line) * (upper >= Bone.RightThigh ? 1 : -1);
        Set(upper, Hanging(middle));
        Set(upper + 1, Hanging(line * span - middle));
        Set(upper + 2, end);

        Quaternion Hanging(Vector3 direction) => Rotations.Facing(Vector3.Cross(direction, hinge), -direction);
    }
}
