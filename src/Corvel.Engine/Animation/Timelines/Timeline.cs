namespace Corvel.Engine;

/// <summary>
/// The script of a cut-scene, for a <see cref="TimelinePlayer"/>. Each track has a name and acts on the node bound to
/// that name, or else on the node of that path under the player ("" is the player's own). Times are in seconds.
/// </summary>
public sealed class Timeline(float length)
{
    public float Length { get; } = length;

    public IEnumerable<string> TrackNames =>
        Clips.Select(clip => clip.Track)
            .Concat(Activations.Select(span => span.Track))
            .Concat(Cues.Select(cue => cue.Track))
            .Distinct();

    internal List<(string Track, float Start, Clip Clip, float Fade)> Clips { get; } = [];
    internal List<(string Track, float From, float To)> Activations { get; } = [];
    internal List<(string Track, float Time, Action<Node> Action)> Cues { get; } = [];

    /// <summary>
    /// The clip holds its end, or loops, until the track's next one. On a node with an animator it covers that
    /// animator's pose until the cut-scene stops; all else stays where the cut-scene left it.
    /// </summary>
    public Timeline Play(string track, float at, Clip clip, float fade = 0)
    {
        Clips.Insert(Clips.FindLastIndex(other => other.Start <= at) + 1, (track, at, clip, fade));
        return this;
    }

    /// <summary>
    /// The track's node is active in these spans only. Without an end it stays active after the cut-scene.
    /// </summary>
    public Timeline Activate(string track, float from, float to = float.PositiveInfinity)
    {
        Activations.Add((track, from, to));
        return this;
    }

    /// <summary>Does something to the track's node once, such as firing a trigger or starting particles.</summary>
    public Timeline Cue(string track, float at, Action<Node> action)
    {
        Cues.Insert(Cues.FindLastIndex(other => other.Time <= at) + 1, (track, at, action));
        return this;
    }

    /// <summary>Calls a component beside the player: <c>Signal&lt;Door&gt;(2, door => door.Open(3))</c>.</summary>
    public Timeline Signal<T>(float at, Action<T> signal) where T : class => Cue("", at, node => signal(node.At<T>()));
}
