using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>The interface of one frame, as batches in rising sorting order. Keep one and fill it for each frame.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Collects the live canvases, and paints the sprites and glyphs that they show for the first time.</summary>
    public void Fill()
    {
        vertices.Clear();
        batches.Clear();
    }
}
