namespace Corvel.Content;

/// <summary>
/// The one skeleton, about 1.7 tall with its feet at the origin, so that every clip fits every person.
/// </summary>
internal static class Skeleton
{
    public const float HipHeight = 0.7f;
    public const float AnkleHeight = 0.11f;
    public const float UpperArm = 0.26f;
    public const float Forearm = 0.3f;
    public const float Thigh = 0.28f;
    public const float Shin = 0.275f;

    /// <summary>Heads and hats are drawn at one size and worn a little larger, so that they read from afar.</summary>
    public const float HeadScale = 1.08f;

    /// <summary>The node under the chest whose +z the aim solver brings to bear.</summary>
    public const string Sight = "Sight";

    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    private static readonly Vector3 Shoulder = new(0.265f, 0.36f, 0);
    private static readonly Vector3 HipSocket = new(0.112f, -0.04f, 0);

    /// <summary>The parent of a bone, and where the bone's joint lies in that parent.</summary>
    public static (Bone? Parent, Vector3 Offset) Joint(Bone bone) => bone switch
    {
        Bone.Hips => (null, new(0, HipHeight, 0)),
        Bone.Chest => (Bone.Hips, new(0, 0.08f, 0)),
        Bone.Neck => (Bone.Chest, new(0, 0.455f, 0.01f)),
        Bone.Tail => (Bone.Neck, new Vector3(0, 0.38f, -0.2f) * HeadScale),
        Bone.Cape => (Bone.Chest, new(0, 0.43f, -0.15f)),
        Bone.RightArm => (Bone.Chest, Shoulder),
        Bone.LeftArm => (Bone.Chest, Shoulder.With(x: -Shoulder.X)),
        Bone.RightThigh => (Bone.Hips, HipSocket),
        Bone.LeftThigh => (Bone.Hips, HipSocket.With(x: -HipSocket.X)),
        Bone.RightForearm or Bone.LeftForearm => (bone - 1, Vector3.Down * UpperArm),
        Bone.RightHand or Bone.LeftHand => (bone - 1, Vector3.Down * Forearm),
        Bone.RightShin or Bone.LeftShin => (bone - 1, Vector3.Down * Thigh),
        _ => (bone - 1, Vector3.Down * Shin),
    };

    /// <summary>Adds the bones to a root, and one view that shows the figure on them.</summary>
    public static MeshView Dress(Node root, Mesh mesh)
    {
        var nodes = new Node[Bones.Length];
        foreach (var bone in Bones)
        {
            var (parent, offset) = Joint(bone);
            (parent is { } above ? nodes[(int)above] : root)
                .With(nodes[(int)bone] = new Node($"{bone}").Placed(offset));
        }
        return root.Add(new MeshView { Mesh = mesh, Bones = nodes });
    }

    public static Node Joint(this Node person, Bone bone) => person.At<MeshView>().Bones![(int)bone];

    public static Mesh MeshOf(Figure figure)
    {
        Shape[] arm = [figure.UpperArm, figure.Forearm, figure.Hand];
        Shape[] leg = [figure.Thigh, figure.Shin, figure.Foot];
        return Shape.Jointed(
        [
            figure.Hips, figure.Chest.Grounded(0.16f), figure.Head.Scaled(HeadScale), figure.Tail.Scaled(HeadScale),
                figure.Cape,
            .. arm, .. arm.Select(part => part.Flipped()),
            .. leg, .. leg.Select(part => part.Flipped()),
        ]);
    }
}
