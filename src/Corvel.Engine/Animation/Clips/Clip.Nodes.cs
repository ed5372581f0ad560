namespace Corvel.Engine;

// Move, Turn and Scale work from the rest pose, so one clip fits models of different build. Place and Orient do not.
public sealed partial class Clip
{
    /// <summary>Offsets from the rest position, in the parent's space.</summary>
    public Clip Move(string path, params Key[] keys) => Keyed(path, Channel.Position, true, keys);

    public Clip Move(string path, float x, float y, float z) => Move(path, (0, x, y, z));

    public Clip Move(string path, Func<float, Vector3> offset) => Shaped(path, Channel.Position, true, offset);

    /// <summary>
    /// Euler angles on top of the rest rotation. Keys blend angle by angle, so they can spin whole turns.
    /// </summary>
    public Clip Turn(string path, params Key[] keys) => Angled(path, true, keys);

    public Clip Turn(string path, float x, float y, float z) => Turn(path, (0, x, y, z));

    public Clip Turn(string path, Func<float, Vector3> angles) =>
        Add(new Track(path, Channel.Rotation, true, (_, phase) => Rotations.Euler(angles(phase)).AsVector4()));

    /// <summary>A rotation on top of the rest rotation, for motion that is worked out rather than keyed.</summary>
    public Clip Rotate(string path, Func<float, Quaternion> rotation) =>
        Add(new Track(path, Channel.Rotation, true, (_, phase) => rotation(phase).AsVector4()));

    /// <summary>Multiples of the rest scale: one number, or three.</summary>
    public Clip Scale(string path, params Key[] keys) => Keyed(path, Channel.Scale, true, keys);

    public Clip Scale(string path, Func<float, float> factor) => Scale(path, phase => new Vector3(factor(phase)));

    public Clip Scale(string path, Func<float, Vector3> factors) => Shaped(path, Channel.Scale, true, factors);

    /// <summary>The node's own switch.</summary>
    public Clip Active(string path, params Key[] keys) => Keyed(path, Channel.Active, false, keys);

    public Clip Active(string path, bool on) => Active(path, (0, on));

    /// <summary>Local positions.</summary>
    public Clip Place(string path, params Key[] keys) => Keyed(path, Channel.Position, false, keys);

    public Clip Place(string path, Func<float, Vector3> position) => Shaped(path, Channel.Position, false, position);

    /// <summary>Local Euler angles.</summary>
    public Clip Orient(string path, params Key[] keys) => Angled(path, false, keys);

    /// <summary>A camera move: where the node is and what it looks at, both in its parent's space.</summary>
    public Clip Shot(string path, Key[] eye, Key[] lookingAt)
    {
        var (from, to) = (Curve(eye), Curve(lookingAt));
        return Place(path, eye).Add(new Track(path, Channel.Rotation, false, (seconds, _) =>
            Rotations.Facing((to.At(seconds) - from.At(seconds)).AsVector3()).AsVector4()));
    }

    private Clip Shaped(string path, Channel channel, bool isRelative, Func<float, Vector3> value) =>
        Add(new Track(path, channel, isRelative, (_, phase) => value(phase).AsVector4()));

    private Clip Angled(string path, bool isRelative, Key[] keys)
    {
        var curve = Curve(keys);
        return Add(new Track(path, Channel.Rotation, isRelative, (seconds, _) =>
            Rotations.Euler(curve.At(seconds).AsVector3()).AsVector4()));
    }
}
