/*
 * Raises a toast over each screen whose template carries a title and compares their screen areas
 * after every frame stepped. WithATitle picks the screens from the catalogue, Open brings a
 * prepared player to each, and Cover looks for an overlap. Failures are gathered and asserted at
 * the end, so one run names all the covered screens. A separate test pins how far a toast rises
 * when no title is in its way.
 */
using corvel;
using Corvel.Harness;
using Xunit.Abstractions;

namespace Corvel.Content.Tests;

/// <summary>Toasts over every screen that has a title: not on any frame of its rise does one cover the title.</summary>
public class ToastTests(ITestOutputHelper output) : GameTest
{
    /// <summary>
    /// The first screen uses the world the test began with; each later one relaunches, so nothing
    /// from the screen before stays open.
    /// </summary>
    private bool hasPlayed;

    [Fact]
    public void A_toast_never_covers_the_title_of_the_screen_below_it()
    {
        List<string> covered = [];
        foreach (string screen in WithATitle())
        {
            Open(screen);
            Utils.ShowCommonTips("Battle Pass - Lv3");
            var toasts = World.WaitForScreen(XUICommonTipsCtrl.Key).At("Main");
            int frames = 0;
            string? cover = null;
            // Ends when the toast screen is gone or at the first overlap, so the frame count
            // logged for a covered screen is the frame of that overlap.
            while (XUIMgr.Instance.ContainsUI(XUICommonTipsCtrl.Key) && cover is null)
            {
                World.RunFrames(1);
                frames++;
                cover = Cover(toasts);
            }
            output.WriteLine($"{screen}: {frames} frames{(cover is null ? "" : $", covers {cover}")}");
            if (cover is not null) covered.Add($"{screen}: {cover}");
        }
        Assert.Empty(covered);
    }

    [Fact]
    public void With_no_title_in_the_way_a_toast_rises_from_its_usual_place()
    {
        StartEmpty();
        World.EnterHome();
        World.RunSeconds(1.5f);
        Utils.ShowCommonTips("Not enough cash");
        var toast = World.WaitForScreen(XUICommonTipsCtrl.Key).At("Main/BgTips");
        Assert.Equal(0, toast.LocalPosition.Y);
        World.RunSeconds(1.1f);
        Assert.InRange(toast.LocalPosition.Y, 150, 300);
    }

    /// <summary>A title under a shown toast, if any.</summary>
    private static string? Cover(Node toasts)
    {
        foreach (var toast in toasts.Children.Where(child => child.IsLive))
        {
            var area = toast.Rect.ScreenArea;
            // Any shared area counts, even a partial overlap at an edge.
            if (XUITitle.Shown().FirstOrDefault(title => !title.Rect.ScreenArea.Intersect(area).IsEmpty) is { } title)
                return title.Path;
        }
        return null;
    }

    private void Open(string screen)
    {
        if (hasPlayed) Relaunch();
        hasPlayed = true;
        StartEmpty(player => (player.Stage, player.money, player.diamond, player.energy) = (13, 5000, 300, 20));
        World.EnterHome();
        World.RunSeconds(1.5f);
        // This screen takes the piece it presents from DataMgr, so the id is set before the screen
        // is created.
        if (screen == XUICollectionNewCtrl.Key) DataMgr.Instance.newCollectionId = 1;
        _ = XUIMgr.Instance.CreateUI(screen);
        World.WaitForScreen(screen);
        World.RunSeconds(1.5f);
    }

    /// <summary>The screens whose templates carry a title.</summary>
    private List<string> WithATitle() => [.. XUIConfig.dicUIProperty.Keys.Order().Where(name =>
        Catalogue.Make<Template>(name)?.Build() is { } tree
        && tree.GetAllInTree<XUITitle>(includeInactive: true).Count > 0)];
}
