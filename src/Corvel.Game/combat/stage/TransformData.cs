namespace corvel.combat;

/// <summary>A node's local placement, to put it back later.</summary>
public readonly record struct TransformData(Vector3 pos, Quaternion rot, Vector3 scale)
{
    public static TransformData Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

    public void ApplyTo(Node node) => (node.LocalPosition, node.LocalRotation, node.LocalScale) = (pos, rot, scale);
}
