namespace Corvel.Engine.Tests;

public sealed class AtlasPagesTests
{
    /// <summary>A patch this large fills most of a page, so that each takes a page of its own.</summary>
    private static readonly Vector2 PageFilling = new(AtlasPages.LargestPatch, AtlasPages.LargestPatch * 0.6f);

    [Fact]
    public void PagesThatABusyScreenNeededAreLetGoOnceFewerAreShown()
    {
        var pages = new AtlasPages();
        int painted = 0;

        // A busy screen shows five large pictures in every frame, and starts over until the pages hold them all.
        for (int frame = 0; frame < 4; frame++) Frame(5);
        int busiest = pages.Count;

        // Then a plain screen shows one picture after another, each of them once.
        for (int frame = 0; frame < 40; frame++) Frame(1, isNew: true);

        Assert.Equal(5, busiest);
        Assert.Equal(3, pages.Count);

        void Frame(int shown, bool isNew = false)
        {
            pages.BeginFrame();
            if (isNew) painted++;
            for (int i = 0; i < shown; i++)
            {
                var key = new PatchKey(this, painted + i, 0);
                if (pages.Find(key) is null) pages.Paint(key, PageFilling, 0, static (_, _) => { });
            }
        }
    }
}
