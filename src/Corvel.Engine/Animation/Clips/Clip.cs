namespace Corvel.Engine;

/// <summary>
/// A piece of motion, shared by all who play it. A track names its node by a path, which may start at any depth under
/// the player's node ("" is that node); a track without a node is passed over. Keys are timed in seconds; functions
/// get the phase, from 0 to 1. A later track on the same value replaces the earlier.
/// <code>
/// Clip.Looping("Run", 0.6f)
///     .Turn("ThighL", phase => new(40 * Maths.Sin(phase * 360), 0, 0))
///     .Move("Hips", (0, 0, 0, 0), (0.3f, 0, 0.05f, 0, Ease.OutQuad), (0.6f, 0, 0, 0))
/// </code>
/// </summary>
public sealed partial class Clip(string name, float length) : Motion
{
    // Changes to the tracks of every clip so far: what is worked out from clips is worked out again when it grows.
    private static int edits;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool Loops { get; private init; }

    internal List<Track> Tracks { get; } = [];
    internal override Clip[] Clips => field ??= [this];
    internal static int Edits => Volatile.Read(ref edits);

    public static Clip Looping(string name, float length) => new(name, length) { Loops = true };

    /// <summary>Takes over another clip's tracks, such as a stance to build on.</summary>
    public Clip With(Clip other)
    {
        foreach (var track in other.Tracks) Add(track);
        return this;
    }

    /// <summary>Drives any channel.</summary>
    public Clip Set(string path, Channel channel, params Key[] keys) => Keyed(path, channel, false, keys);

    public Clip Set(string path, Channel channel, Func<float, float> value) =>
        Add(new Track(path, channel, false, (_, phase) => new Vector4(value(phase))));

    /// <summary>Drives any channel by offsets from the value that the template gave it.</summary>
    public Clip Offset(string path, Channel channel, params Key[] keys) => Keyed(path, channel, true, keys);

    public Clip Offset(string path, Channel channel, Func<float, Vector2> value) =>
        Add(new Track(path, channel, true, (_, phase) => value(phase).AsVector4()));

    /// <summary>Where a count of passes lies in the clip, from 0 to 1.</summary>
    internal float PhaseAt(double progress) =>
        (float)(Loops ? progress - Math.Floor(progress) : Math.Clamp(progress, 0, 1));

    /// <summary>How many passes fit in the time. A clip without length is over at once.</summary>
    internal double PassesIn(double seconds) => seconds / Math.Max(Length, 1e-3f);

    internal override float WeightOf(int index, Parameters parameters) => 1;

    private KeyCurve Curve(Key[] keys) => new(keys, Loops);

    private Clip Keyed(string path, Channel channel, bool isRelative, Key[] keys)
    {
        var curve = Curve(keys);
        return Add(new Track(path, channel, isRelative, (seconds, _) => curve.At(seconds)));
    }

    private Clip Add(Track track)
    {
        Tracks.RemoveAll(other => other.Path == track.Path && other.Channel.Name == track.Channel.Name);
        Tracks.Add(track);
        Interlocked.Increment(ref edits);
        return this;
    }
}
