using SkiaSharp;

namespace Corvel.Engine;

/// <summary>
/// The few large textures into which all sprites and glyphs are painted, so that a screen takes few draw calls. When
/// they are full they start over between two frames, and what is still shown is painted again. A busy screen may need
/// more pages than usual; once what is shown needs fewer again, the pages past its need are let go at the next start.
/// </summary>
internal sealed class AtlasPages
{
    public const int LargestPatch = AtlasPage.Side - 2 * AtlasPage.Gutter;

    private const int UsualPages = 2;

    // Made together, so that the second is not asked of the collector in the middle of a fight.
    private List<AtlasPage> pages => field ??= [.. Enumerable.Range(0, UsualPages).Select(_ => new AtlasPage())];

    private readonly Dictionary<PatchKey, Patch> painted = [];
    private int pagesInUse;
    private int pageLimit = UsualPages;
    private bool hasJustStartedOver;

    public int Count => pages.Count;

    /// <summary>Changes when the patches handed out so far become void.</summary>
    public int Generation { get; private set; } = 1;

    public void BeginFrame()
    {
        // A single frame may need more than the usual pages; starting over again would not help it. Pages past that
        // need and the one to fill before the next start are empty, and stay so until a busier screen comes.
        if (hasJustStartedOver)
        {
            pageLimit = Math.Max(UsualPages, pagesInUse + 1);
            for (int last = pages.Count - 1; last > pageLimit; last--)
            {
                pages[last].Dispose();
                pages.RemoveAt(last);
            }
        }
        hasJustStartedOver = pagesInUse > pageLimit;
        if (!hasJustStartedOver) return;
        foreach (var page in pages) page.Clear();
        painted.Clear();
        pagesInUse = 0;
        Generation++;
    }

    public Patch? Find(PatchKey key) => painted.TryGetValue(key, out var patch) ? patch : null;

    public Patch Paint<T>(PatchKey key, Vector2 pixels, T job, Action<SKCanvas, T> paint)
    {
        for (int i = 0; ; i++)
        {
            if (i == pages.Count) pages.Add(new AtlasPage());
            if (pages[i].Reserve((int)pixels.X, (int)pixels.Y) is not { } box) continue;
            pagesInUse = Math.Max(pagesInUse, i + 1);
            return painted[key] = pages[i].Paint(box, job, paint);
        }
    }
}
