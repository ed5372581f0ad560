namespace Corvel.Engine;

/// <summary>One channel of one object, and what the clips of this frame make of it.</summary>
internal sealed class Slot
{
    private readonly Node node;
    private readonly Node? parent;
    private readonly object owner;
    private readonly Channel channel;
    private readonly bool isRoot;
    private readonly bool isRotation;
    private Vector4 value;
    private Vector4 layerSum;
    private float layerWeight;
    private bool isDriven;
    private bool wasDriven;

    public Slot(Node node, object owner, Channel channel, bool isRoot)
    {
        (this.node, parent, this.owner, this.channel, this.isRoot) = (node, node.Parent, owner, channel, isRoot);
        isRotation = channel == Channel.Rotation;
        value = Rest = channel.Read(owner);
        Scope = isRoot && (isRotation || channel == Channel.Position) ? RigScope.Root : RigScope.Parts;
    }

    public Vector4 Rest { get; }
    public RigScope Scope { get; }

    /// <summary>A part that has been shot off or destroyed is no longer ours to move.</summary>
    private bool IsAttached => !node.IsDestroyed && (isRoot || node.Parent == parent);

    public void Add(Vector4 sample, float weight)
    {
        // A quaternion and its negative are one rotation; only those on the same side average well.
        if (isRotation && Vector4.Dot(sample, layerWeight > 0 ? layerSum : value) < 0) sample = -sample;
        layerSum += sample * weight;
        layerWeight += weight;
    }

    /// <summary>
    /// Lays the layer's clips over the layers below, which show through where its weight falls short of 1.
    /// </summary>
    public void EndLayer(bool isAdditive)
    {
        if (layerWeight <= 0) return;
        var below = isAdditive ? Rest : value;
        if (isRotation && Vector4.Dot(below, layerSum) < 0) below = -below;
        var mixed = layerSum + below * (1 - layerWeight);
        if (isRotation) mixed = Vector4.Normalize(mixed);

        if (!isAdditive) value = mixed;
        else if (!isRotation) value += mixed - Rest;
        else value = (value.AsQuaternion() * Rest.AsQuaternion().Inverse() * mixed.AsQuaternion()).AsVector4();
        (layerSum, layerWeight, isDriven) = (Vector4.Zero, 0, true);
    }

    /// <summary>A value that no clip drives any longer goes back to rest once, and is then left to others.</summary>
    public void Write(bool keepsValue)
    {
        var shown = value;
        bool isDue = isDriven || wasDriven && !keepsValue && Scope != RigScope.Root;
        (wasDriven, isDriven) = (isDriven, false);
        if (!keepsValue) value = Rest;
        if (isDue && IsAttached) channel.Write(owner, shown);
    }
}
