/*
 * Places boxes on the canvas and checks the rectangles that come out: how the canvas fits the
 * screen, how an anchored position and its node's position follow one another, and how layouts and
 * fitters size their children and themselves. A box that is not pinned sits at its parent's
 * centre, where the positions are counted from. Layout results are read after a frame has run, or
 * after a direct call to Layout.Rebuild.
 */
namespace Corvel.Engine.Tests;

public sealed class RectAndLayoutTests : UiTest
{
    /// <summary>
    /// 1000 by 1600 keeps the width of 750: the scale is 1000 / 750 = 1.333, and 1600 / 1.333 =
    /// 1200. 1536 by 2048 is broader and keeps the height of 1334: 2048 / 1334 = 1.535, and 1536 /
    /// 1.535 = 1000.5. The switch lies between these two shapes.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 750, 1333.33f)]
    [InlineData(1000, 1600, 750, 1200)]
    [InlineData(1536, 2048, 1000.5f, 1334)]
    public void TheCanvasKeepsItsWidthOnTallScreensAndItsHeightOnOthers(int w, int h, float width, float height)
    {
        var corner = Box(Screen, "Corner", 100, 50).Rect.Pin(Align.TopRight);
        var sheet = Box(Screen, "Sheet", 0, 0).Rect.Stretch(10);
        Resize(w, h);
        World.RunFrames();

        AssertNear(new Vector2(width - 20, height - 20), sheet.Size);
        AssertNear(new Vector2(w, h), corner.ScreenArea.Max);
        // Pinning to a corner also makes that corner the rect's own origin, so the last pixel of
        // the screen maps to zero.
        AssertNear(Vector2.Zero, corner.ScreenToLocal(new Vector2(w, h)));
    }

    [Fact]
    public void TheAnchoredPositionAndTheNodesPositionStayInStep()
    {
        var panel = Box(Screen, "Panel", 400, 200);
        var dot = Box(panel, "Dot", 10, 10).Rect.Pin(Align.BottomLeft, 30, 40);
        // The panel's lower left corner is at (-200, -100), and the offset of (30, 40) is added to
        // it.
        Assert.Equal(new Vector3(-170, -60, 0), dot.Node.LocalPosition);

        // Moving the node to the centre makes the anchored position (200, 100). Widening the panel
        // then shifts its left edge to -300, and as the anchored position is kept, the node goes
        // to -100.
        dot.Node.Position = Vector3.Zero;
        panel.Rect.Width = 600;
        Assert.Equal((new Vector2(200, 100), -100f), (dot.Position, dot.Node.Position.X));

        // The copy keeps its 200 from the left edge, which on the 750 wide screen is at -375,
        // hence -175.
        var copy = dot.Node.Clone(Screen).Rect;
        Assert.Equal((dot.Position, dot.Size, -175f), (copy.Position, copy.Size, copy.Node.Position.X));

        // Here the place is kept and the anchored position gives way: -100 + 375 = 275.
        dot.Node.SetParent(Screen, keepWorld: true);
        Assert.Equal((275f, -100f), (dot.X, dot.Node.Position.X));
    }

    [Fact]
    public void ARowFollowsItsChildrenAsTheyComeGoAndChange()
    {
        var row = Box(
            Screen, "Row", 0, 60, new RowLayout { Spacing = 10, Padding = 5 }, new SizeFitter { FitsWidth = true });
        var icon = Box(row, "Icon", 40, 40);
        Box(row, "Back", 0, 0, new LayoutItem { IsIgnored = true }).Rect.Stretch();
        var label = Box(row, "Price", 0, 40, new Label { Text = "5" }, new SizeFitter { FitsWidth = true }).At<Label>();
        World.RunFrames();
        float narrow = row.Rect.Width;

        label.Text = "5000";
        World.RunFrames();
        Assert.True(row.Rect.Width > narrow);
        // Padding 5, icon 40, spacing 10 and padding 5 make 60 beside the label. The back is
        // ignored by the row and stretched over it, so its width is the row's.
        Assert.Equal(60 + label.PreferredWidth, row.At("Back").Rect.Width, 0.01);
        Assert.Equal((new Vector2(25, -30), label.Size), (icon.Rect.Position, label.ShownSize));

        icon.Active = false;
        World.RunFrames();
        // A hidden child gives up its spacing along with its width, which leaves the two paddings
        // of 5.
        Assert.Equal(10 + label.PreferredWidth, row.Rect.Width, 0.01);
    }

    [Fact]
    public void NestedLayoutsSettleInOneRebuild()
    {
        var column = Box(Screen, "Column", 330, 0, new ColumnLayout { FillsAcross = true }, Fitter());
        var grid = Box(
            column, "Grid", 0, 0, new GridLayout { Spacing = new Vector2(10), Align = Align.TopLeft }, Fitter());
        for (int i = 0; i < 7; i++) Box(grid, $"{i}", 0, 0);
        var row = Box(column, "Row", 0, 50, new RowLayout());
        Box(row, "Fixed", 30, 50);
        var flexible = Box(row, "Flexible", 0, 50, new LayoutItem { Flex = 1 });

        Layout.Rebuild(column);

        // The grid gets the column's width of 330, which holds three cells of 100 with gaps of 10.
        // Seven cells need three rows, 320 high, and the row below adds 50. The flexible item
        // takes 330 - 30 = 300.
        Assert.Equal((370, 300), (column.Rect.Height, flexible.Rect.Width));
        // Cell 5 is the third in the second row: 2 * 110 + 50 = 270 across and 110 + 50 = 160
        // down.
        Assert.Equal(new Vector2(270, -160), grid.At("5").Rect.Position);

        static SizeFitter Fitter() => new() { FitsHeight = true };
    }
}
