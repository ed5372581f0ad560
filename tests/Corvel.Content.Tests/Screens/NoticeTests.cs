using corvel;
using Corvel.Harness;
using Xunit.Abstractions;

namespace Corvel.Content.Tests;

/// <summary>
/// Toasts and the task banner over every screen that has a title: neither covers the title, the toast on no frame of
/// its rise, the banner once it has made way.
/// </summary>
public class NoticeTests(ITestOutputHelper output) : GameTest
{
    /// <summary>The banner slides in and makes way for a title meanwhile.</summary>
    private const float BannerSettles = 0.6f;

    /// <summary>Then it stays until it slides out.</summary>
    private const float BannerStays = 4;

    /// <summary>A toast pops in from nothing, and is full size after this many seconds.</summary>
    private const float ToastPops = 0.2f;

    private bool hasPlayed;

    [Fact]
    public void A_toast_never_covers_the_title_of_the_screen_below_it() =>
        Assert.Empty(TitlesUnderToasts(sameFrame: false));

    /// <summary>
    /// The window is not there yet when the toast picks its height: it makes way while it pops in, and is clear from
    /// then on.
    /// </summary>
    [Fact]
    public void A_toast_raised_as_a_window_opens_makes_way_for_its_title() =>
        Assert.Empty(TitlesUnderToasts(sameFrame: true));

    [Fact]
    public void The_task_banner_makes_way_for_the_title_of_any_screen_and_comes_back_when_it_closes()
    {
        List<string> covered = [];
        foreach (string screen in WithATitle())
        {
            Open(screen);
            var banner = World.OpenScreen<XUITaskTipsCtrl>(XUITaskTipsCtrl.Key, tips => tips.ShowBattlePass()).Node;
            World.RunSeconds(BannerSettles);
            string? cover = null;
            for (float shown = 0; shown < BannerStays && cover is null; shown += 0.1f)
            {
                World.RunSeconds(0.1f);
                cover = Cover([banner.At("Main")]);
            }
            if (cover is not null) covered.Add($"{screen}: {cover}");
        }
        Assert.Empty(covered);

        // Over the hub alone it stands where it always did; it goes down for a window, and comes back after it.
        Relaunch();
        StartEmpty(player => player.Stage = 13);
        World.EnterHome();
        World.RunSeconds(1.5f);
        var tips = World.OpenScreen<XUITaskTipsCtrl>(XUITaskTipsCtrl.Key, banner => banner.ShowBattlePass())
            .Node.At("Main");
        World.RunSeconds(BannerSettles);
        float alone = tips.Rect.ScreenArea.Max.Y;
        _ = XUIMgr.Instance.CreateUI(XUIDailyTaskCtrl.Key);
        World.RunSeconds(BannerSettles);
        float lowered = tips.Rect.ScreenArea.Max.Y;
        XUIMgr.Instance.RemoveUI(XUIDailyTaskCtrl.Key);
        World.RunSeconds(BannerSettles);
        Assert.True(lowered < alone - 10, $"lowered from {alone} to {lowered}");
        Assert.Equal(alone, tips.Rect.ScreenArea.Max.Y, 1f);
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

    /// <summary>
    /// Over every screen with a title, one toast raised once the screen has settled, or in the frame that opens it:
    /// the titles that it covers on any frame after it popped in.
    /// </summary>
    private List<string> TitlesUnderToasts(bool sameFrame)
    {
        List<string> covered = [];
        var screens = WithATitle();
        Assert.True(screens.Count > 20, $"Only {screens.Count} screens have a title.");
        foreach (string screen in screens)
        {
            Open(screen, settled: !sameFrame);
            Utils.ShowCommonTips("Battle Pass - Lv3");
            var toasts = World.WaitForScreen(XUICommonTipsCtrl.Key).At("Main");
            float checkFrom = Clock.RealNow + (sameFrame ? ToastPops : 0);
            int frames = 0;
            string? cover = null;
            while (XUIMgr.Instance.ContainsUI(XUICommonTipsCtrl.Key) && cover is null)
            {
                World.RunFrames(1);
                frames++;
                if (Clock.RealNow > checkFrom) cover = Cover(toasts.Children.Where(toast => toast.IsLive));
            }
            output.WriteLine($"{screen}: {frames} frames{(cover is null ? "" : $", covers {cover}")}");
            if (cover is not null) covered.Add($"{screen}: {cover}");
        }
        return covered;
    }

    /// <summary>A part of a head under a shown toast or banner, if any.</summary>
    private static string? Cover(IEnumerable<Node> notices)
    {
        var heads = Heads().ToList();
        foreach (var toast in notices)
        {
            var area = toast.Rect.ScreenArea;
            if (heads.FirstOrDefault(head => !head.Rect.ScreenArea.Intersect(area).IsEmpty) is { } head)
                return head.Path;
        }
        return null;
    }

    /// <summary>
    /// The heads of the windows that show: each title, and each name in title's letters or larger that starts on it or
    /// less than its height below it, as a weapon's name under the ribbon of its card.
    /// </summary>
    private static IEnumerable<Node> Heads()
    {
        var titles = XUITitle.Shown().Select(title => title.Rect.ScreenArea).ToList();
        var names = XUIMgr.Instance.OpenScreens.Where(screen => screen.transRoot is { IsLive: true })
            .SelectMany(screen => screen.transRoot.GetAllInTree<Label>())
            .Where(label => label.Node.IsLive && label.Text.Length > 0 && label.Size >= TextStyle.Title.Size)
            .Where(label => titles.Any(title => IsUnder(label.Node.Rect.ScreenArea, title)))
            .Select(label => label.Node);
        return XUITitle.Shown().Concat(names);

        static bool IsUnder(Rect name, Rect title) => name.Max.Y <= title.Max.Y
            && name.Max.Y >= title.Min.Y - title.Size.Y && name.Min.X < title.Max.X && name.Max.X > title.Min.X;
    }

    /// <summary>Opens the screen over the hub, and lets it settle unless told otherwise.</summary>
    private void Open(string screen, bool settled = true)
    {
        if (hasPlayed) Relaunch();
        hasPlayed = true;
        StartEmpty(player => (player.Stage, player.money, player.diamond, player.energy) = (13, 5000, 300, 20));
        World.EnterHome();
        World.RunSeconds(1.5f);
        if (screen == XUICollectionNewCtrl.Key) DataMgr.Instance.newCollectionId = 1;
        if (screen == XUIWeaponTrialCtrl.Key)
        {
            // The weapon's name shows only for a weapon lent.
            var lent = ConfigMgr.GetConfigs<WeaponTrialCfg>().First();
            _ = XUIMgr.Instance.CreateUI<XUIWeaponTrialCtrl>(screen, trial => trial.InitData(6, lent, 100));
        }
        else _ = XUIMgr.Instance.CreateUI(screen);
        if (!settled) return;
        World.WaitForScreen(screen);
        World.RunSeconds(1.5f);
    }

    /// <summary>The screens whose templates carry a title.</summary>
    private List<string> WithATitle() => [.. XUIConfig.dicUIProperty.Keys.Order().Where(name =>
        Catalogue.Make<Template>(name)?.Build() is { } tree
        && tree.GetAllInTree<XUITitle>(includeInactive: true).Count > 0)];
}
