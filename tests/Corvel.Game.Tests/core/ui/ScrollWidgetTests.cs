/*
 * Checks the scrolling widgets: the list that reuses its cells, the two carousels that settle on
 * an element, and the helper that scrolls an item to the middle. Each test builds a scroll area
 * with a given view and content size and then drags, taps or calls the widget. Movement goes on
 * after a drag, so frames are run until the content has come to rest and its position can be
 * compared.
 */
namespace corvel.Tests;

public sealed class ScrollWidgetTests : UiTest
{
    [Fact]
    public void ALoopingListRecyclesAFewCellsForManyEntries()
    {
        var (list, content) = LoopingList(new XLoopScrollView { playListAnim = false });
        list.Init(100, info => info.obj.Tag = $"{info.index}", info => Journal.Add($"{info.index}"));
        // In two columns 100 entries make 50 rows of 100 + 10, hence 5500. Entry 7 is in row 3 and
        // column 1, counted from zero, hence x 100 and y -330.
        Assert.Equal((5500, new Vector2(100, -330)), (content.Height, content.Node.At("7").Rect.Position));
        Assert.Equal((false, true), (list.firstArrow!.Active, list.endArrow!.Active));

        World.Tap(content.Node.At("3/Face"));
        World.Drag(content.Node.At("5/Face"), new Vector2(0, 150), restFrames: 30);
        // Only the tap counts as a click; the drag that began on cell 5 scrolls the content
        // instead.
        Journal.Expect("3");
        Assert.Equal(150, content.Y, 1.0);

        list.JumpToEnd();
        list.UpdateList(100);
        World.RunFrames();
        // At the end the view starts at 5500 - 400 = 5100, which falls in row 46, so the cells
        // from 46 * 2 = 92 to 99 are shown. Updating to the same count keeps that place.
        Assert.Equal(Enumerable.Range(92, 8), ActiveCells(content).Select(cell => int.Parse(cell.Tag)).Order());
        Assert.Equal((true, false), (list.firstArrow.Active, list.endArrow.Active));
        // About a dozen nodes serve all 100 entries, since cells that leave the view are used
        // again.
        Assert.InRange(content.Node.Children.Count, 9, 13);

        list.UpdateList(3);
        World.RunSeconds(2);
        // Three entries fill two rows, or 220, which is less than the view, so the content takes
        // the view's height of 400 and the list is back at its start.
        Assert.Equal((3, 400, false), (ActiveCells(content).Count, content.Height, list.firstArrow.Active));
    }

    [Fact]
    public void CellsAppearOneAfterAnotherOnTheFirstFillingOnly()
    {
        var (list, content) = LoopingList(new XLoopScrollView { animInterval = 0.1f });
        list.Init(6, info => Journal.Add($"{info.index}"), null);
        World.RunSeconds(0.25f);
        // Cells appear at 0, 0.1 and 0.2 seconds, so three are there after 0.25.
        Assert.Equal(3, ActiveCells(content).Count);

        list.UpdateList(2);
        World.RunSeconds(1);
        Assert.Equal(2, ActiveCells(content).Count);
        list.UpdateList(6);
        // The first filling is over, so all six cells are there without a frame in between.
        Assert.Equal(6, ActiveCells(content).Count);

        Journal.Clear();
        list.UpdateCell(1);
        // UpdateCell counts from one, whereas the index given to the callback counts from zero.
        Journal.Expect("0");
    }

    [Fact]
    public void ACarouselSnapsToTheNearestChildAndEnlargesIt()
    {
        var scroll = Scroll(new Vector2(600, 200), new Vector2(640, 200), new RowLayout { Spacing = 20 });
        var content = scroll.Content!;
        scroll.Node.Add<XScrollRectCenter>().SetItemSelectedCallback(index => Journal.Add($"{index}"));
        for (int i = 0; i < 3; i++) Box(content.Node, $"{i}", 200, 200, Solid(), new XDraggableItem());
        World.RunSeconds(1.5f);
        // The first child's middle is at 100 and that of the view at 300, so the content rests at
        // 200.
        Assert.Equal(200, content.X);

        World.Drag(content.Node.At("0"), new Vector2(-300, 0));
        World.RunSeconds(1);
        // The drag leaves the content near 200 - 300 = -100. The resting places are 200, -20 and
        // -240, so the middle child is nearest.
        Assert.Equal(-20, content.X);
        Assert.Equal([1, 1.3f, 1], content.Node.Children.Select(child => child.LocalScale.X));

        // The event carries a position, not an index; this one leads to the last child, which is
        // the third selection reported.
        XEventMgr.SendEvent(ET.ClickItemWithCenterOnChild, new Vector3(-500, 0, 0));
        World.RunSeconds(1);
        Journal.Expect("0 1 2");
    }

    [Theory]
    [InlineData(2000, 900, 700)]
    [InlineData(2000, 1950, 1600)]
    [InlineData(400, 300, 0)]
    public void AListScrollsAnItemToItsMiddleAsFarAsItCan(float height, float itemDepth, float scrolled)
    {
        var scroll = Scroll(new Vector2(300, 400), new Vector2(300, height));
        var item = Box(scroll.Content!.Node, "Item", 0, 0).Rect.Pin(Align.Top, y: -itemDepth);

        XUtil.ScrollToCeneter(scroll, item);

        // The item's depth less half the view of 400 gives 900 - 200 = 700. For 1950 that would be
        // 1750, but the content ends at 2000 - 400 = 1600, and content no taller than the view
        // stays at 0.
        Assert.Equal(scrolled, scroll.Content.Y, 0.01);
    }

    [Fact]
    public void TheSimpleCarouselGlidesToTheNearestElement()
    {
        var scroll = Scroll(new Vector2(200, 200), new Vector2(600, 200));
        var content = scroll.Content!;
        scroll.Node.Add(new XUICenterOnChild
        {
            viewport = scroll.Rect,
            centerPoint = scroll.Rect,
            content = content,
            elements = [Card(-200), Card(0), Card(200)],
        });

        World.Drag(scroll.Node, new Vector2(-130, 0), restFrames: 30);
        World.RunSeconds(2);

        // After the drag, -130 is 70 away from the resting place at -200 and 130 away from the one
        // at 0, so the card at 200 is centred.
        Assert.Equal(-200, content.X, 1.0);

        UiRect Card(float x) => Box(content.Node, "Card", 9, 9).Rect.Pin(Align.Centre, x);
    }

    /// <summary>
    /// Cells not in use stay below the content as inactive nodes, so only active ones count as
    /// shown.
    /// </summary>
    private static List<Node> ActiveCells(UiRect content) => [.. content.Node.Children.Where(cell => cell.Active)];

    private (XLoopScrollView List, UiRect Content) LoopingList(XLoopScrollView list)
    {
        // The content starts with no height, because the list sets it from the number of entries.
        var scroll = Scroll(new Vector2(200, 400), new Vector2(200, 0));
        Box(Box(scroll.Content!.Node, "Template", 100, 100), "Face", 100, 100, Solid());
        (list.direction, list.rowOrColumn, list.spacingY) = (XLoopScrollView.Direction.Vertical, 2, 10);
        (list.firstArrow, list.endArrow) = (Box(Screen, "First", 0, 0), Box(Screen, "End", 0, 0));
        // The list joins the node only after its template, columns, spacing and arrows are in
        // place.
        return (scroll.Node.Add(list), scroll.Content);
    }
}
