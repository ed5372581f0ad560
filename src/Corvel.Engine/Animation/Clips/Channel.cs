/*
 * Lets clips read and write values of different types in one form, a Vector4. The Of overloads
 * convert their own type both ways and end in the private one, which hides the owner's type behind
 * object. To use a channel, call FindOwner on a node, then give the result to Read and Write.
 */
namespace Corvel.Engine;

/// <summary>
/// A value of a node or of a component that clips can drive. Channels of one name on one object are the same.
/// </summary>
public sealed class Channel
{
    private Channel(
        string name, Func<Node, object?> findOwner, Func<object, Vector4> read, Action<object, Vector4> write) =>
        (Name, FindOwner, Read, Write) = (name, findOwner, read, write);

    public string Name { get; }

    internal static Channel Position { get; } =
        Of<Node>("position", node => node.LocalPosition, (node, value) => node.LocalPosition = value);

    /// <summary>
    /// Carries the quaternion's four components, not angles, so a value must be turned into a
    /// rotation before it is written.
    /// </summary>
    internal static Channel Rotation { get; } = Of<Node>(
        "rotation", node => node.LocalRotation.AsVector4(), (node, value) => node.LocalRotation = value.AsQuaternion());

    internal static Channel Scale { get; } =
        Of<Node>("scale", node => node.LocalScale, (node, value) => node.LocalScale = value);

    internal static Channel Active { get; } = Of<Node>("active", node => node.Active, (node, on) => node.Active = on);

    /// <summary>
    /// Null when the node has no such owner. Read and Write cast what they are given to the
    /// channel's type, so they need the owner found here.
    /// </summary>
    internal Func<Node, object?> FindOwner { get; }
    internal Func<object, Vector4> Read { get; }
    internal Action<object, Vector4> Write { get; }

    /// <summary>
    /// The number fills all four components, as it does in a Key, and only X is read back.
    /// </summary>
    public static Channel Of<T>(string name, Func<T, float> get, Action<T, float> set) where T : class =>
        Of<T>(name, owner => new Vector4(get(owner)), (owner, value) => set(owner, value.X));

    /// <summary>
    /// A blended value switches at the half: 0.4 is off, 0.5 is on.
    /// </summary>
    public static Channel Of<T>(string name, Func<T, bool> get, Action<T, bool> set) where T : class =>
        Of<T>(name, owner => new Vector4(get(owner) ? 1 : 0), (owner, value) => set(owner, value.X >= 0.5f));

    public static Channel Of<T>(string name, Func<T, Vector2> get, Action<T, Vector2> set) where T : class =>
        Of<T>(name, owner => get(owner).AsVector4(), (owner, value) => set(owner, value.AsVector2()));

    public static Channel Of<T>(string name, Func<T, Vector3> get, Action<T, Vector3> set) where T : class =>
        Of<T>(name, owner => get(owner).AsVector4(), (owner, value) => set(owner, value.AsVector3()));

    public static Channel Of<T>(string name, Func<T, Color> get, Action<T, Color> set) where T : class =>
        Of<T>(name, owner => get(owner).ToVector(), (owner, value) => set(owner, Color.From(value)));

    /// <summary>
    /// The node itself is tried first, which serves channels of Node; for other types its component
    /// is looked up.
    /// </summary>
    private static Channel Of<T>(string name, Func<T, Vector4> get, Action<T, Vector4> set) where T : class =>
        new(name, node => node as T ?? node.Get<T>(), owner => get((T)owner), (owner, value) => set((T)owner, value));
}
