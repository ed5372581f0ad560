/*
 * Turns track names into nodes and applies the timeline's state at the current time. Show switches
 * nodes on or off first, then lets the lanes pose them.
 */
namespace Corvel.Engine;

public sealed partial class TimelinePlayer
{
    /// <summary>
    /// Misses are cached as null too, until Bind or Play drops them.
    /// </summary>
    private readonly Dictionary<string, Node?> found = [];
    private ClipLane[] lanes = [];

    public List<TrackBinding> Bindings { get; set; } = [];

    /// <summary>Gives a track its node, also while playing. Returns this player, for templates.</summary>
    public TimelinePlayer Bind(string track, Node? node)
    {
        Bindings.RemoveAll(binding => binding.Track == track);
        Bindings.Add(new TrackBinding { Track = track, Node = node });
        found.Remove(track);
        return this;
    }

    /// <summary>The node that a track acts on now, if any.</summary>
    public Node? NodeOf(string track)
    {
        if (!found.TryGetValue(track, out var node)) found[track] = node = Search(track);
        return node.Exists() ? node : null;
    }

    /// <summary>
    /// A binding with a null node still wins, so the path is not tried.
    /// </summary>
    private Node? Search(string track) =>
        Bindings.Find(binding => binding.Track == track) is { } bound ? bound.Node : Rig.Resolve(Node, track);

    private void Show()
    {
        foreach (var span in Timeline!.Activations) NodeOf(span.Track)?.Active = IsActiveNow(span.Track);
        foreach (var lane in lanes)
        {
            // Checked per lane, since a stop during this loop has already released the animators.
            if (isUnderWay) lane.Show(NodeOf(lane.Track), Time);
        }
    }

    private bool IsActiveNow(string track)
    {
        foreach (var (name, from, to) in Timeline!.Activations)
        {
            // With spans 0 to 2 and 2 to 4, time 2 matches only the second.
            if (name == track && from <= Time && Time < to) return true;
        }
        return false;
    }
}
