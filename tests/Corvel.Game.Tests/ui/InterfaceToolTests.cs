/*
 * Checks interface parts by building small node trees, letting the world run and reading what a
 * player would see: label text, rectangle sizes, scroll position or the corners of a mesh. The
 * mesh tests split the corners into sixes, one quad of two triangles each, and pick corners by
 * their index in the quad. Times and frame counts matter, because several checks look at an
 * animation while it is still under way.
 */
namespace corvel.Tests;

public sealed class InterfaceToolTests : UiTest
{
    [Fact]
    public void ANumberRollsInStepsAndGoesOnFromWhereItIs()
    {
        var label = Box(Screen, "Money", 0, 0).Add(new Label());
        var number = label.Node.Add<XUIProgressiveNumber>();
        number.SetContent(10_000, 20_000, "$", "!", simplify: true);
        World.RunFrames(2);
        Assert.Equal("$10000!", label.Text);
        World.RunFrames(14);
        Assert.Matches(@"^\$15(\.\d)?K!$", label.Text);

        // The count is near 15,000 when its target drops to 16,000. A figure of 15 thousand and
        // something eight frames later shows that it went on from there; a restart from 10,000
        // would still be lower.
        number.ModifyTarget(16_000);
        World.RunFrames(8);
        Assert.Matches(@"^\$15\.\dK!$", label.Text);
        World.RunSeconds(0.5f);
        Assert.Equal("$16K!", label.Text);

        // With a target of 0 the label stays on the origin, 7, and the earlier "$" and "!" are
        // gone because this call passes neither.
        number.SetContent(7, 0);
        World.RunSeconds(1);
        Assert.Equal("7", label.Text);
    }

    /// <summary>Every number that the label shows on the way lies between the two ends of the count.</summary>
    [Theory]
    [InlineData(7, 20, 7, 20)]
    [InlineData(-300, 50, 0, 50)]
    [InlineData(900, 100, 100, 900)]
    public void ANumberSetAnewCountsOnlyBetweenItsEndsAndNeverBelowNothing(int origin, int target, int low, int high)
    {
        var label = Box(Screen, "Money", 0, 0).Add(new Label());
        var number = label.Node.Add<XUIProgressiveNumber>();
        number.SetContent(0, 16_000);
        World.RunSeconds(1);

        // A count set anew and then sent on must not start from where the one before it ended.
        number.SetContent(origin, 0);
        number.ModifyTarget(target);
        var shown = new List<int>();
        // The first value is read before a frame has run, so a figure left over from the count to
        // 16,000 would be caught too; the last is read after 39 frames.
        for (int frame = 0; frame < 40; frame++, World.RunFrames(1)) shown.Add(int.Parse(label.Text));
        Assert.All(shown, value => Assert.InRange(value, low, high));
        Assert.Equal(target, shown[^1]);
    }

    [Fact]
    public void ABarWorksBeforeItIsShownAndAnimatesOnlyUpwards()
    {
        var bar = Box(null, "Bar", 200, 20).Add<XUIProgressBar>();
        var fg = Box(bar.Node, "Fg", 200, 20).Rect;
        // Progress is first set while the bar has no parent. Once it is on the screen, 1.7 is cut
        // to a full bar, 200 wide.
        bar.Progress = 0.1f;
        Screen.With(bar.Node);
        bar.Progress = 1.7f;
        Assert.Equal(200, fg.Width);

        // The fall from 0.8 to 0.5 reports its end although another call follows at once. The rise
        // still stands at its start after 0.45 seconds, 0.2 of 200 or 40 wide, and ends at 0.6,
        // which is 120.
        bar.PlayAnim(0.8f, 0.5f, () => Journal.Add("down"));
        bar.PlayAnim(0.2f, 0.6f, () => Journal.Add("up"));
        World.RunSeconds(0.45f);
        Journal.Expect("down");
        Assert.Equal(40, fg.Width, 0.01);
        World.RunSeconds(1.1f);
        Journal.Expect("up");
        Assert.Equal(120, fg.Width, 0.01);
    }

    /// <summary>
    /// Height over width decides: 2340/1080 is about 2.17 and raises the node by 100, 2160/1080 is
    /// exactly 2 and does not, and 2048/1536, about 1.33, shows the tablet part.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 100, false)]
    [InlineData(1080, 2160, 0, false)]
    [InlineData(1536, 2048, 0, true)]
    public void AdaptersFollowTheScreensShape(int width, int height, float raised, bool isTabletPartShown)
    {
        Resize(width, height);
        var node = Box(Screen, "Part", 0, 0, new XUIAdaptive(), new XPadAdaptiveCtrl());
        World.RunFrames();

        Assert.Equal((raised, isTabletPartShown), (node.Rect.Y, node.Active));
    }

    [Fact]
    public void PagesTurnByLongDragsAndByButtons()
    {
        var grid = new GridLayout { Rows = 2 };
        var scroll = Scroll(new Vector2(300, 200), new Vector2(301, 200), grid);
        var pages = scroll.Node.Add(new XScrollPageTool { scrollRect = scroll, itemConnect = grid });
        pages.pageNumText = Box(Screen, "Page", 0, 0).Add(new Label());
        pages.pageNextButton = Box(Screen, "Next", 80, 80).Rect.Pin(Align.Right).Node.Add<Button>();
        // Eighteen items at 3 by 2 a page make three pages, each 300 wide, so the content rests at
        // 0, -300 and -600.
        pages.InitManager(18, new Vector2(3, 2), isNeedChangeSize: true, pageNum: 0, isShowAnim: false);

        // A drag of 30 slides back to the same page, while one of 80 turns it.
        Expect("1/3", 0, after: () => World.Drag(scroll.Node, new Vector2(-30, 0)));
        Expect("2/3", -300, after: () => World.Drag(scroll.Node, new Vector2(-80, 0)));
        Expect("3/3", -600, after: () => World.Tap(pages.pageNextButton));
        Assert.False(pages.pageNextButton.Interactable);
        Expect("1/1", 0, after: () => pages.InitManager(1, 5, isShowAnim: true));

        void Expect(string text, float x, Action after)
        {
            after();
            World.RunSeconds(1.5f);
            Assert.Equal((text, x), (pages.pageNumText.Text, MathF.Round(scroll.Content!.X)));
        }
    }

    /// <summary>
    /// Half of 200 is 100, which leaves 40 between two caps of 30. A fifth is 40, less than both
    /// caps together, so each cap shrinks to 20 and the middle has no width.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new[] { 0, 30, 30, 70, 70, 100 })]
    [InlineData(0.2f, new[] { 0, 20, 20, 20, 20, 40 })]
    public void ASlicedBarKeepsItsCaps(float fill, int[] edges)
    {
        var sprite = new Sprite(80, 20, _ => { }, new Insets(30, 0));
        var bar = Box(Screen, "Bar", 200, 20).Add(new SliceAndFillImage { Sprite = sprite, Fill = fill });

        var quads = bar.CurrentMesh().Corners.Chunk(6);

        // The bar is centred on 0 with its left edge at -100; adding 100 makes that edge 0, and
        // the extra half turns the cast's truncation into rounding.
        Assert.Equal(
            edges,
            quads.SelectMany(quad => new[] { quad[0], quad[2] }).Select(c => (int)(c.Position.X + 100.5f)));
    }

    [Fact]
    public void AnOutlineIsEightCopiesBehindTheGraphicWhileItIsEnabled()
    {
        var image = Box(Screen, "Icon", 10, 10).Add(new Image { Sprite = new Sprite(1, 1, _ => { }), Alpha = 0.5f });
        var plain = image.CurrentMesh().Corners.ToArray();
        var outline = image.Node.Add(
            new ImageOutline { effectDistance = new Vector2(2, 3), effectColor = Color.Black });

        var blocks = image.CurrentMesh().Corners.Chunk(6).ToList();
        // The graphic comes last, after its eight copies, and so is drawn over them. Copy 2 moves
        // the corner from (-5, -5) by (2, -3), and its black takes on the image's alpha of 0.5.
        Assert.Equal(plain, blocks[8]);
        Assert.Equal(plain[0] with { Position = new Vector2(-3, -8), Color = new Color(0, 0, 0, 0.5f) }, blocks[2][0]);

        outline.Enabled = false;
        Assert.Equal(plain, image.CurrentMesh().Corners);
    }

    [Fact]
    public void ArchedLettersRiseAndFallAndHangFromTheBaselineWhenAlignedToTheTop()
    {
        var label = Box(Screen, "Title", 0, 0).Add(new Label { Text = "HHHHH" });
        // All five letters are alike, so the bottom of the first one, before the arch, also holds
        // for the middle one checked at the end.
        float straightBottom = label.CurrentMesh().Corners[0].Position.Y;
        label.Node.Add(new ArchedText { vAlignment = ArchedText.TextVAlignment.Top });

        var letters = label.CurrentMesh().Corners.Chunk(6).ToList();

        // Corners 0 and 4 are level with each other in an upright letter, so the sign of their
        // difference tells which way a letter tilts; rounding keeps tiny float differences from
        // counting as a tilt.
        Assert.Equal(
            [1, 1, 0, -1, -1],
            letters.Select(quad => MathF.Sign(MathF.Round(quad[4].Position.Y - quad[0].Position.Y))));
        Assert.Equal(straightBottom, letters[2][0].Position.Y, 0.1);
    }
}
