/*
 * Checks what the interface would draw, mainly by filling a UiDrawList and reading its batches,
 * its vertices and the pixels of the pages they point to. Filling is what makes shown sprites get
 * painted; running the world alone does not. Sprites made here have callbacks that journal or
 * count each painting, which shows when an earlier one was used again. A test keeps one list and
 * fills it over and over, so what one fill painted is there for the next.
 */
namespace Corvel.Engine.Tests;

public sealed class UiDrawingTests : UiTest
{
    private readonly UiDrawList list = new();

    [Fact]
    public void CanvasesAreDrawnInOrderWithTheirClipsFadesAndMaterials()
    {
        // Made first but on a canvas of order 5, so it has to come out last.
        Box(Screen, "Above", 10, 10, new Canvas { Order = 5 }).Add(Solid()).Material = UiMaterial.Grey;
        Box(Screen, "Text", 100, 40, new Label { Text = "Hi", Outline = 0.1f });
        Box(Screen, "Plain", 10, 10, Solid());
        var window = Box(Screen, "Window", 100, 100, new Clipper(), new FadeGroup { Alpha = 0.5f });
        Box(window, "Inside", 300, 300, Solid());
        // It lies wholly outside the window's clip and must add no vertices. The window's batch
        // then counts as many as the one that holds the single picture Above.
        Box(window, "Outside", 10, 10, Solid()).Rect.X = 300;

        list.Fill();

        var batches = list.Batches.ToArray();
        // Three batches for four visible things: the text and the plain picture share one, while
        // the clip and the other canvas each start a new one.
        Assert.Equal([0, 0, 5], batches.Select(batch => batch.Order));
        Assert.Equal((new Rect(325, 617, 100, 100), batches[2].Count), (batches[1].Clip, batches[1].Count));
        // The fade of 0.5 is multiplied into the colour as well as the alpha, so white becomes
        // 0x80 in all four bytes.
        Assert.Equal((0x80808080, 1f), (list.Vertices[batches[1].First].Tint, list.Vertices[^1].Grey));
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, 0, 0, 25, 100)]
    [InlineData(FillMode.Downwards, 0, 75, 100, 100)]
    [InlineData(FillMode.Clockwise, 50, 50, 100, 100)]
    [InlineData(FillMode.Anticlockwise, 0, 50, 50, 100)]
    public void AQuarterFillCoversItsQuarter(FillMode mode, float left, float bottom, float right, float top)
    {
        var image = Box(Screen, "Bar", 100, 100)
            .Add(new Image { Sprite = Sprite.Solid, FillMode = mode, Fill = 0.25f });

        // Corners are measured from the middle of the image, so adding 50 counts them from its
        // lower left, with y upwards. A quarter filled downwards is then 75 to 100, and a
        // clockwise one starts at the top and covers the upper right.
        var points = image.CurrentMesh().Corners.Select(corner => corner.Position + new Vector2(50)).ToList();

        AssertNear(new Vector2(left, bottom), points.Aggregate(Vector2.Min));
        AssertNear(new Vector2(right, top), points.Aggregate(Vector2.Max));
    }

    [Fact]
    public void ASpriteIsPaintedAtItsShownSizeAndNotForEachStepOfAnAnimation()
    {
        // The journal gets the width of each painting, so an empty one means that nothing was
        // painted.
        var sprite = new Sprite(10, 10, canvas => Journal.Add($"{canvas.DeviceClipBounds.Width}"));
        var node = Box(Screen, "Icon", 100, 100, new Image { Sprite = sprite });
        World.RunFrames(5);
        Journal.Expect("");

        // The size differs in each of these fills, then rests at 1. A single painting at 100
        // serves them all.
        for (float scale = 0.1f; scale < 1.2f; scale += 0.05f) DrawAt(node, scale, frames: 1);
        DrawAt(node, scale: 1, frames: 20);
        Journal.Expect("100");

        // A size that is held does get a painting of its own, here 50 wide. Doubling the screen
        // each way then makes the 100 wide box 200 pixels wide at scale 1.
        DrawAt(node, scale: 0.5f, frames: 20);
        Resize(1500, 2668);
        DrawAt(node, scale: 1, frames: 20);
        Journal.Expect("50 200");
    }

    [Fact]
    public void ASpritePaintedAheadLandsAsItWouldHaveBeenPaintedAtOnce()
    {
        static void Paint(SkiaSharp.SKCanvas canvas)
        {
            // See-through ink and a circle off the pixel grid give blended and smoothed pixels,
            // where a difference between the two ways of painting would show.
            using var ink = new SkiaSharp.SKPaint { Color = new(200, 40, 90, 140), IsAntialias = true };
            canvas.DrawCircle(7.3f, 6.1f, 5.2f, ink);
        }
        var (direct, ahead, elsewhere) =
            (new Sprite(16, 12, Paint), new Sprite(16, 12, Paint), new Sprite(16, 12, Paint));
        ahead.PaintSoon(new Vector2(48, 36));
        elsewhere.PaintSoon(new Vector2(20, 15));

        // The rasteriser may round the smoothing of an edge a little otherwise on a small surface than on a page; all
        // else is the same. One that is shown at another size than it was painted ahead is painted anew.
        var expected = Pixels(direct.Painted(new Vector2(48, 36)));
        AssertAlike(expected, Pixels(ahead.Painted(new Vector2(48, 36))));
        AssertAlike(expected, Pixels(elsewhere.Painted(new Vector2(48, 36))));

        static void AssertAlike(uint[] one, uint[] other)
        {
            Assert.Equal(one.Length, other.Length);
            // The shift picks one of the four bytes of a pixel, and the largest difference among
            // them is that pixel's step. The casts to int come before the subtraction because uint
            // would wrap below zero.
            var steps = one.Zip(other, (a, b) => Enumerable.Range(0, 4)
                .Max(channel => Math.Abs((int)(a >> 8 * channel & 0xFF) - (int)(b >> 8 * channel & 0xFF)))).ToList();
            Assert.InRange(steps.Max(), 0, 8);
            Assert.InRange(steps.Count(step => step > 0), 0, one.Length / 10);
        }

        static uint[] Pixels(Patch patch)
        {
            var page = (PixelTexture)patch.Texture;
            // The corners may be flipped, so they are sorted before the loops run from low to
            // high. Texture coordinates are shares of the page, and its width scales both axes,
            // which takes the page to be square.
            var (low, high) =
                (Vector2.Min(patch.LowLeft, patch.HighRight), Vector2.Max(patch.LowLeft, patch.HighRight));
            var (from, to) = (Vector2.Round(low * page.Width), Vector2.Round(high * page.Width));
            List<uint> pixels = [];
            for (int y = (int)from.Y; y < (int)to.Y; y++)
                pixels.AddRange(page.Pixels.AsSpan(y * page.Width + (int)from.X, (int)(to.X - from.X)));
            // Two empty areas would compare as equal, so an area with nothing painted fails here.
            Assert.Contains(pixels, pixel => pixel != 0);
            return [.. pixels];
        }
    }

    [Fact]
    public void FullPagesAreReusedAndWhatIsStillShownIsPaintedAgain()
    {
        const string Red = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0h8v8H0z" fill="red"/></svg>
            """;
        var changing = Box(Screen, "Changing", 1100, 1100).Add(new Image());
        Box(Screen, "Lasting", 20, 20, new Image { Sprite = Sprite.FromSvg(Red) });
        HashSet<Texture> pages = [];

        for (int i = 0; i < 10; i++)
        {
            // A new sprite each time, so that no earlier painting can serve and the pages keep
            // filling up.
            changing.Sprite = new Sprite(1, 1, canvas => canvas.Clear(SkiaSharp.SKColors.Blue));
            list.Fill();
            pages.UnionWith(list.Batches.ToArray().Select(batch => batch.Texture));
            var page = (PixelTexture)list.Batches[^1].Texture;
            // Lasting was added last, so the final vertices are its own. The two taken are
            // opposite corners, and their mean is the middle of its patch.
            var texel = (list.Vertices[^1].Uv + list.Vertices[^3].Uv) / 2 * page.Width;
            // Red is in the lowest byte, so red reads as 0xFF0000FF. Had a blue patch taken the
            // place, it would read 0xFFFF0000.
            Assert.Equal(0xFF0000FF, page.Pixels[(int)texel.Y * page.Width + (int)texel.X]);
        }
        Assert.InRange(pages.Count, 1, 3);
    }

    [Fact]
    public void AFrameWithACountingLabelAllocatesNothing()
    {
        var row = Box(Screen, "Row", 300, 50, new RowLayout(), Solid());
        var label = Box(row, "Count", 0, 50, new SizeFitter { FitsWidth = true }).Add(new Label { Outline = 0.1f });
        Box(Screen, "Other", 10, 10, new Canvas());

        // Each round changes the number and with it the row's layout, moves the pointer, runs a
        // frame and fills the list, so an allocation in any of these steps breaks the zero.
        Assert.Equal(0, Allocations.Of(() =>
        {
            for (int i = 0; i < 120; i++)
            {
                label.SetNumber(i, prefix: "x");
                World.Input.Move(new Vector2(i));
                World.RunFrames();
                list.Fill();
            }
        }));
        Assert.Equal("x119", label.Text);
    }

    [Fact]
    public void PaintingNewPatchesCostsTheCollectorLittle()
    {
        // A sprite of its own for each showing, so that every one is painted for the first time: a new size would not
        // do, since sizes close to one another share a painting.
        const int ShowingsPerRun = 50;
        int paints = 0;
        // The measured action may run up to MostRuns times, and each run uses 50 new sprites. The
        // one extra is for the fill before measuring starts, which keeps first-time costs out of
        // the figure.
        var sprites = Enumerable.Range(0, 1 + ShowingsPerRun * Allocations.MostRuns)
            .Select(_ => new Sprite(10, 10, canvas => { paints++; canvas.Clear(SkiaSharp.SKColors.Red); }))
            .ToArray();
        var image = Box(Screen, "Icon", 10, 10).Add(new Image { Sprite = sprites[0] });
        list.Fill();
        int shown = 1;

        long bytes = Allocations.Of(() =>
        {
            for (int i = 0; i < ShowingsPerRun; i++)
            {
                image.Sprite = sprites[shown++];
                list.Fill();
            }
        });
        // Both count the first sprite too. They agree only if each sprite was painted once, in the
        // fill that first showed it.
        Assert.Equal(shown, paints);
        Assert.InRange(bytes, 0, ShowingsPerRun * 50);
    }

    private void DrawAt(Node node, float scale, int frames)
    {
        node.Scaled(scale);
        for (int i = 0; i < frames; i++) list.Fill();
    }
}
