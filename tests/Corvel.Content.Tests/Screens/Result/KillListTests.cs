/*
 * Looks at the layout of the result sheet's kill list: which rows are in view once they have been
 * revealed, when the hint of more rows shows, and what the confetti is drawn over. Both tests
 * finish a won stage and wait for the double button, which can be tapped only when the reveal is
 * over.
 */
using corvel;

namespace Corvel.Content.Tests;

public class KillListTests : ResultTest
{
    private const string List = "Main/Base/_TransKill";
    /// <summary>
    /// A packed cow record: the count sits above bit 24 and the record's money below it, here 1 and
    /// 10.
    /// </summary>
    private const int OneCow = 1 << 24 | 10;

    /// <summary>The soldier's row, then a row for each cow record: rows of other icons.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(8, true)]
    public void After_the_reveal_the_list_shows_its_first_row_and_says_when_there_is_more(int records, bool more)
    {
        Start();
        // Icons from 201 up differ from the soldier's 101, so no records merge and 8 of them make
        // 9 rows.
        Finish(kills: 1, other: Enumerable.Range(201, records).ToDictionary(icon => icon, _ => OneCow));
        WaitFor(Double);
        World.RunSeconds(1);

        var viewport = Screen.At($"{List}/Viewport");
        var rows = viewport.At("Content").Children.Where(row => row.Active).ToList();
        Assert.Equal(records + 1, rows.Count);
        var (first, view) = (rows[0].Rect.BoundsIn(viewport), viewport.Rect.Area);
        // Half a unit of slack at each edge absorbs rounding in the layout.
        Assert.InRange(first.Min.Y, view.Min.Y - 0.5f, view.Max.Y);
        Assert.InRange(first.Max.Y, view.Min.Y, view.Max.Y + 0.5f);
        Assert.Equal((false, more), (viewport.At("More/Above").IsLive, viewport.At("More/Below").IsLive));
    }

    /// <summary>A white paper in front of a total of 445 made it read -445.</summary>
    [Fact]
    public void The_confetti_of_a_win_falls_over_the_paper_but_behind_the_rows_and_the_total()
    {
        Start();
        Finish(kills: 3);
        var title = Screen.At("Main/_Title1");
        World.RunUntil(() => title.GetAllInTree<ParticleEmitter>().Count > 0, what: "the confetti");
        WaitFor(Double);

        int paper = Canvas.OrderAt(Screen.At("Main/Base/Paper"));
        // The lower of the two orders is the limit: confetti may share the paper's order but must
        // stay at least one below both figures.
        int figures = new[] { $"{List}/Money/_TmptMoney", $"{List}/Viewport/Content" }
            .Min(path => Canvas.OrderAt(Screen.At(path)));
        Assert.All(title.GetAllInTree<ParticleEmitter>(), piece => Assert.InRange(piece.SortingOrder, paper, figures - 1));
    }
}
