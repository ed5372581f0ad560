namespace Corvel.Content;

/// <summary>Turns shapes into the nodes that vehicles are assembled from.</summary>
internal static class Pieces
{
    public const string BodyTag = "Vehicle";
    public const string WheelTag = "Wheel";
    public const string WeaponTag = "Weapon";
    public const string DestroyableTag = "Destroyable";

    private static readonly Layer Targets = Layer.Named("Target");
    private static readonly Material SeeThrough = new() { Blend = Blend.SeeThrough, Rim = 0 };

    /// <summary>Something that can come off: it turns about its own middle, and has a box to tumble on.</summary>
    public static Node ToPiece(this Shape shape, string name) => shape.Centred().ToNode(name)
        .Placed(shape.Bounds.Centre)
        .With(new ColliderBox { Size = shape.Bounds.Size, Enabled = false });

    /// <summary>Lets shots hit a piece's own box, and says what they then report.</summary>
    public static Node Shootable(this Node piece, string tag)
    {
        (piece.Tag, piece.Layer) = (tag, Targets);
        piece.At<Collider>().Enabled = true;
        return piece;
    }

    /// <summary>An unseen box for shots to hit. Aim assist locks on its middle.</summary>
    public static Node HitBox(string name, string tag, Bounds box) =>
        new Node(name).Placed(box.Centre).With(new ColliderBox { Size = box.Size }).Shootable(tag);

    /// <summary>Hangs nodes that are placed in the piece's parent's space on the piece, where they are.</summary>
    public static Node Carrying(this Node piece, params Node[] riders) =>
        piece.With(riders.Select(rider => rider.Placed(rider.LocalPosition - piece.LocalPosition)));

    public static Node ToGlass(this Shape panes)
    {
        var glass = panes.ToNode("Glass", SeeThrough);
        glass.At<MeshView>().CastsShadow = false;
        return glass;
    }

    public static Node Point(string name, float x, float y, float z) => new Node(name).Placed(x, y, z);

    /// <summary>Keeps a node turning about one of its own axes.</summary>
    public static Node Spinning(this Node node, Vector3 axis, float turnsPerSecond) =>
        node.With(new ClipPlayer { Clip = Spin("", axis, turnsPerSecond) });

    public static Clip Spin(string path, Vector3 axis, float turnsPerSecond) =>
        Clip.Looping("Spin", 1 / turnsPerSecond).Rotate(path, phase => Rotations.Around(axis, 360 * phase));
}
