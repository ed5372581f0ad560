/*
 * Queues the visuals that sit under a canvas and turns them into one vertex list cut into batches.
 * During a frame TryAdd only queues; End then empties the last frame's lists, sorts the queue and
 * paints each visual through the shared quads buffer. The spans show the result until the next
 * End.
 */
using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>The particles and lines under canvases, as interface batches in rising order.</summary>
public sealed class CanvasEffects
{
    private readonly List<(int Order, int Arrival, Visual Visual)> waiting = [];
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];
    private readonly EffectQuads quads = new();

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>False for what is under no canvas.</summary>
    internal bool TryAdd(Visual visual)
    {
        if (visual.Node.GetAbove<Canvas>() is null) return false;
        // A sorting order of 0 counts as unset and takes the canvas's order instead.
        waiting.Add(
            (visual.SortingOrder == 0 ? Canvas.OrderAt(visual.Node) : visual.SortingOrder, waiting.Count, visual));
        return true;
    }

    internal void End()
    {
        vertices.Clear();
        batches.Clear();
        // List.Sort is not stable, so arrival settles ties and keeps equal orders in the sequence
        // they were added.
        waiting.Sort(static (a, b) => (a.Order, a.Arrival).CompareTo((b.Order, b.Arrival)));
        foreach (var (order, _, visual) in waiting) Paint(visual, order);
        waiting.Clear();
    }

    private void Paint(Visual visual, int order)
    {
        quads.Begin(Quaternion.Identity, viewpoint: null);
        visual.Paint(quads);
        var clip = UiSpace.ClipAt(visual.Node);
        if (quads.Vertices.IsEmpty || clip.IsEmpty) return;

        // Neighbours with equal order and clip share a batch; its start is read before their
        // vertices are appended.
        if (batches.Count == 0 || (batches[^1].Order, batches[^1].Clip) != (order, clip))
            batches.Add(new UiBatch(order, EffectSheet.Texture, clip, Shine: default, vertices.Count, Count: 0));
        batches[^1] = batches[^1] with { Count = batches[^1].Count + quads.Vertices.Length };
        foreach (var corner in quads.Vertices)
            vertices.Add(new UiVertex(UiSpace.ToScreen(corner.Position), corner.Uv, corner.Tint, Grey: 0));
    }
}
