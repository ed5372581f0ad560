namespace Corvel.Engine;

/// <summary>
/// Mixes clips onto one tree: add a layer's clips, end the layer, and after the last layer write. A value's rest is
/// what it was when the first clip that drives it was bound.
/// </summary>
internal sealed class Rig(Node root)
{
    private readonly Dictionary<(object Owner, string Channel), Slot> slotsByOwner = [];
    private readonly Dictionary<Clip, Slot?[]> bound = [];
    private readonly Dictionary<string, Node?> nodesByPath = [];
    private readonly List<Slot> slots = [];

    /// <summary>The node at a path that starts at the root or anywhere under it.</summary>
    public static Node? Resolve(Node root, string path)
    {
        var found = root.Find(path);
        for (int i = 0; found is null && i < root.Children.Count; i++) found = Resolve(root.Children[i], path);
        return found;
    }

    /// <summary>Notes the rests of the values that the tracks drive. Unlike a binding it keeps nothing for a clip.</summary>
    public void NoteRests(Track[] tracks)
    {
        foreach (var track in tracks) SlotOf(track);
    }

    public Slot?[] Bind(Clip clip) =>
        bound.TryGetValue(clip, out var known) ? known : bound[clip] = [.. clip.Tracks.Select(SlotOf)];

    /// <summary>Looks for the nodes again; those already known keep their rest.</summary>
    public void ForgetBindings()
    {
        bound.Clear();
        nodesByPath.Clear();
    }

    public void Add(Clip clip, double progress, float weight = 1, RigScope scope = RigScope.All)
    {
        if (weight <= 0) return;
        var targets = Bind(clip);
        float phase = clip.PhaseAt(progress);
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i] is { } slot && (slot.Scope & scope) != 0)
                slot.Add(clip.Tracks[i].At(phase * clip.Length, phase, slot.Rest), weight);
        }
    }

    public void EndLayer(bool isAdditive = false)
    {
        foreach (var slot in slots) slot.EndLayer(isAdditive);
    }

    public void Write(bool keepsValues)
    {
        // By index: switching a node runs hooks, and those may bind more clips.
        for (int i = 0; i < slots.Count; i++) slots[i].Write(keepsValues);
    }

    private Slot? SlotOf(Track track)
    {
        // A person has a hundred clips over the same few bones, so each path is searched for once.
        if (!nodesByPath.TryGetValue(track.Path, out var node) || !node.Exists())
            nodesByPath[track.Path] = node = Resolve(root, track.Path);
        if (node is null || track.Channel.FindOwner(node) is not { } owner) return null;
        if (slotsByOwner.TryGetValue((owner, track.Channel.Name), out var slot)) return slot;
        slots.Add(new Slot(node, owner, track.Channel, node == root));
        return slotsByOwner[(owner, track.Channel.Name)] = slots[^1];
    }
}
