/*
 * Builds the two tallies of the result sheet: the list of kills with its money, and the board of
 * points with its bar of phases. Both start from Tally, which puts a scrolling list over a sunken
 * well, and then add what is their own. Sheet in ResultScreen places both hidden, and ResultGraph
 * shows them through the names _TransKill and _TransKill2. The sizes derive from InnerWidth and
 * the row constants, so that rows, slots and wells keep to one another.
 */
using corvel;

namespace Corvel.Content;

internal static partial class ResultScreen
{
    private const float TallyInset = 10;
    private const float RowWidth = InnerWidth - 2 * TallyInset;
    private const float RowHeight = 80;
    private const float RowGap = 6;
    private const int RowsInView = 4;
    /// <summary>
    /// The last row has no gap after it, hence the subtraction: 4 * 86 - 6 + 20 = 358. Without the
    /// two insets that leaves a viewport of 338, which holds exactly four rows of 80 and three gaps
    /// of 6.
    /// </summary>
    private const float ListHeight = RowsInView * (RowHeight + RowGap) - RowGap + 2 * TallyInset;

    /// <summary>A row for each kind of enemy, over the money that they add up to.</summary>
    private static Node KillList()
    {
        // As many empty slots as there are rows in view, of the same size and gap, so that rows at
        // rest cover them. The query makes new nodes each time it is run, so it is spread just
        // once, below.
        var slots = Enumerable.Range(0, RowsInView).Select(_ =>
            Kit.Block("Slot", Hues.Mist.WithAlpha(0.06f), radius: 18).Size(RowWidth, RowHeight));
        var money = Kit.Box("Money", InnerWidth, 88,
            Kit.Text("Total", TextStyle.Heading, "ResultTotal").Aligned(Align.Left).Size(220, 60).AtLeft(16),
            Kit.Capsule("Pill", 76).Wide(290).AtRight(),
            Kit.Icon("Coin", Icons.Money, 100).AtRight(226, 2),
            Kit.Text("_TmptMoney", TextStyle.Title).FontSize(54).Size(200, 76).AtRight(22).Counting(0.35f));
        var rows = Kit.Column("Content", RowGap, KillRow("Item"),
            KillRow(XUIResultCtrl.PickupRow, Icons.MoneyPile, countKey: "ResultPickedUp"));
        // The extra 100 leaves room beneath the well for the money box of 88, with 12 between
        // them.
        var list = Tally("_TransKill", rows, ListHeight, ListHeight + 100)
            .ShowingMore(Color.Lerp(Tone.Navy.Bottom, Hues.Night, 0.3f));
        // The slots belong to the well and not to the scrolling content, so they stay in place
        // while the rows move over them.
        list.At("Well").With(Kit.Column("Slots", RowGap, [.. slots]));
        return list.With(money.AtBottom());
    }

    /// <summary>A row of kills of one kind, or with an icon and a caption of its own.</summary>
    private static Node KillRow(string name, Sprite? icon = null, string countKey = "") =>
        Kit.Box(name, RowWidth, RowHeight, Kit.Card("Group", Tone.Slate,
            Kit.Icon("Icon", icon, size: 76).AtLeft(20, 8),
            Kit.Text("Count", TextStyle.Heading, countKey).Aligned(Align.Left).Size(220, 50).AtLeft(124, 5),
            Kit.Icon("Coin", Icons.Money, 52).AtRight(18, 5),
            Kit.Text("Mcount", TextStyle.Heading).TextColor(Hues.Gold).AtRight(78, 5))
        .Fill().SlideIn(-260, 0)).Hidden();

    /// <summary>The score, an icon for each box or wave, and the bar with its reward phases.</summary>
    private static Node PointsBoard()
    {
        // Less the insets, 204 leaves a viewport of 184: two rows of icons of 90 with a gap of 4.
        const float gridHeight = 204;
        const float gridTop = 88;
        var icons = Kit.Grid("Content", columns: 6, gap: 4, Kit.Icon("Icon", size: 90).PopIn(fromScale: 2).Hidden());
        var board = Tally("_TransKill2", icons, gridHeight, 470, gridTop);
        var canvas = Kit.Group("_Canvas",
            Kit.Row("Count", 20,
                Kit.Text("Caption", TextStyle.Heading, "ResultScore"),
                Kit.Text("_TmptPoint", TextStyle.Hero).TextColor(Hues.Gold).Says("0")).Tall(80).AtTopLeft(16),
            PhaseBar().AtTop(gridTop + gridHeight + 82),
            Kit.Capsule("bg", 68,
                Kit.Icon("_ImgIcon", size: 92).AtLeft(-24, 2),
                Kit.Text("_TmptCount", TextStyle.Title).Fill(70, 0, 20, 0)).Wide(190).AtTopRight(4, 6).PopIn());
        // The viewport moves into _Canvas so that the lift which ResultScreen.Build gives to that
        // node raises the icons together with the score and the bar. Tally has to size the
        // viewport first, as it looks for it directly under the board.
        board.At("Viewport").SetParent(canvas, keepWorld: false);
        return board.With(canvas);
    }

    /// <summary>
    /// The marks are boxes without size, so their parts are laid out around a single point on the
    /// bar, and moving the box moves them all.
    /// </summary>
    private static Node PhaseBar() => Kit.Picture("Progress", Slabs.Track,
        Kit.Filling("_ImgProgress", Tone.Gold).Filled(0).With(
            Kit.Icon("Head", Lights.Sparkle, 84).AtLeft(-42).Pulsing(0.2f, 0.6f),
            Kit.Box("MarkStage", 0, 0,
                Kit.Tag("Text", Tone.Red, "ResultNewMode", label: "Words").Wide(220).AtCentre(0, -46)).AtLeft().PopIn(),
            Kit.Box("MarkStep", 0, 0,
                Kit.Icon("Done", Icons.Tick, 50).AtCentre(0, 10),
                Kit.Icon("Image", Icons.Gift, 66).AtCentre(0, 10),
                Kit.Text("Count", TextStyle.Body).AtCentre(0, 62)).AtLeft())).Size(540, 40);

    /// <summary>A well in which a list scrolls, within a taller box.</summary>
    private static Node Tally(string name, Node content, float wellHeight, float height, float top = 0)
    {
        // The scroll view comes with a viewport that is sized here to the well less its insets.
        // The height beyond the well is left for what the caller adds.
        var tally = Kit.Scroll(name, content).Size(InnerWidth, height);
        tally.At("Viewport").Size(RowWidth, wellHeight - 2 * TallyInset).AtTop(top + TallyInset);
        var well = Kit.Well("Well").Size(InnerWidth, wellHeight).AtTop(top);
        tally.With(well);
        // With adds the well as the last child, which would be drawn over the list. It can go to
        // the back only once it has a parent.
        well.SiblingIndex = 0;
        return tally;
    }
}
