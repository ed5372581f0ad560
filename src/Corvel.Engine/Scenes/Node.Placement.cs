namespace Corvel.Engine;

public sealed partial class Node
{
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? givenEuler = Vector3.Zero;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            givenEuler = null;
            MarkMoved();
        }
    }

    /// <summary>Reads back exactly as it was written, so that adding to one angle works at any pitch.</summary>
    public Vector3 LocalEuler
    {
        get => givenEuler ??= localRotation.ToEuler();
        set
        {
            LocalRotation = Rotations.Euler(value);
            givenEuler = value;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (isStale) Recompute();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverse() * value);
    }

    public Vector3 Euler
    {
        get => IsParentUnturned ? LocalEuler : Rotation.ToEuler();
        set
        {
            if (IsParentUnturned) LocalEuler = value;
            else Rotation = Rotations.Euler(value);
        }
    }

    /// <summary>
    /// The product of the scales down to this node; exact unless an uneven scale lies above a rotation.
    /// </summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Rotation.Apply(Vector3.Forward);
    public Vector3 Right => Rotation.Apply(Vector3.Right);
    public Vector3 Up => Rotation.Apply(Vector3.Up);

    /// <summary>From this node's space to the world's, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale) Recompute();
            return ref worldMatrix;
        }
    }

    private bool IsParentUnturned => Parent is null || Parent.Rotation.IsIdentity;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Zero when the node has been scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns +z towards a world point. Does nothing when the node is on it.</summary>
    public void Face(Vector3 point, Vector3? up = null)
    {
        var direction = (point - Position).Direction();
        if (direction != Vector3.Zero) Rotation = Rotations.Facing(direction, up);
    }

    /// <summary>Turns by Euler angles around its own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(degrees));

    /// <summary>Sets the local position and returns this node, for templates.</summary>
    public Node Placed(float x, float y, float z) => Placed(new Vector3(x, y, z));

    public Node Placed(Vector3 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    public Node Turned(float x, float y, float z)
    {
        LocalEuler = new Vector3(x, y, z);
        return this;
    }

    public Node Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    /// <summary>Switches the node off and returns it, for templates.</summary>
    public Node Hidden()
    {
        Active = false;
        return this;
    }

    internal void CopyPlacement(Node source)
    {
        (LocalPosition, LocalScale, LocalRotation) = (source.LocalPosition, source.LocalScale, source.localRotation);
        givenEuler = source.givenEuler;
    }

    private void Place(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        if (Rotation != rotation) Rotation = rotation;
        var above = Parent?.Scale ?? Vector3.One;
        if (above.X * above.Y * above.Z != 0) LocalScale = scale / above;
    }

    /// <summary>Everything under a stale node is stale already, so the walk stops there.</summary>
    private void MarkMoved()
    {
        if (isStale) return;
        isStale = true;
        foreach (var child in children) child.MarkMoved();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        isStale = false;
    }
}
