using System.Text.RegularExpressions;

namespace Corvel.Harness;

/// <summary>
/// Taps every kind of button of a screen, follows each screen that a tap opens, and comes back with the back key. It
/// notes every screen that shows on any frame, however briefly.
/// </summary>
public sealed partial class ScreenTour
{
    /// <summary>Enough for the slowest screen to open, and for a tap's answer to show.</summary>
    private const float SecondsAfterTap = 1.2f;

    private const int MostBackPresses = 6;
    private const int MostTapsOnAScreen = 40;

    /// <summary>Buttons that close their screen, tapped after the others.</summary>
    private static readonly string[] Closers = ["_Bg", "Bg", "Dim", "_BtnBg", "_TransBg", "_BtnClose"];

    /// <summary>Buttons that take what a screen offers, which often closes it: tapped after the rest of it.</summary>
    private static readonly string[] Takers = ["Buy", "Claim", "Confirm", "Ok", "Equip"];

    private readonly World world;
    private readonly Sightings sightings;
    private readonly HashSet<string> leaving;

    /// <param name="leaving">Buttons not to tap, as "screen: path", because they leave the home.</param>
    public ScreenTour(World world, params string[] leaving)
    {
        this.world = world;
        this.leaving = [.. leaving];
        sightings = GameMain.Instance.Node.Add(new Sightings());
    }

    public IReadOnlySet<string> Seen => sightings.Seen;

    /// <summary>Every button tapped, as screen: path.</summary>
    public List<string> Taps { get; } = [];

    /// <summary>Explores the screen and what it opens, to that depth; it is left open.</summary>
    /// <param name="over">The screen that is on top meanwhile, for a bar: the screen that it frames.</param>
    public void Explore(string screen, int depth, string? over = null)
    {
        over ??= screen;
        HashSet<string> tried = [];
        world.RunSeconds(SecondsAfterTap);
        for (int taps = 0; taps < MostTapsOnAScreen; taps++)
        {
            if (!AnswerPopups(over, depth) || Screens.Shown(screen) is not { } root) return;
            var (button, path) = Buttons(root)
                .FirstOrDefault(next => !tried.Contains(KindOf(next.Path)) && !IsLeaving(screen, next.Path));
            if (button is null) return;
            tried.Add(KindOf(path));

            var before = OpenNames();
            Taps.Add($"{screen}: {path}");
            world.Tap(button);
            Settle();
            if (!XUIMgr.Instance.ContainsUI(screen)) return;
            if (CampaignBot.Top?.uiName is not { } opened || before.Contains(opened)) continue;
            if (depth > 0) Explore(opened, depth - 1);
            ReturnTo(over);
        }
    }

    /// <summary>Explores what opened by itself over the screen, and comes back; false if the screen is lost.</summary>
    public bool AnswerPopups(string screen, int depth)
    {
        for (int popups = 0; popups < MostBackPresses && CampaignBot.Top is { } top && top.uiName != screen; popups++)
        {
            // Another tab or a fight has taken the screen's place.
            if (!XUIMgr.Instance.ContainsUI(screen) || top.uiProperty.layer == XProperty.Bottom) return false;
            Explore(top.uiName, Math.Max(0, depth - 1));
            ReturnTo(screen);
        }
        return CampaignBot.Top?.uiName == screen;
    }

    /// <summary>Presses back until the screen is on top again; false if it is lost.</summary>
    public bool ReturnTo(string screen)
    {
        for (int press = 0; press < MostBackPresses && CampaignBot.Top?.uiName != screen; press++)
        {
            if (!XUIMgr.Instance.ContainsUI(screen)) return false;
            world.PressBack();
            Settle();
        }
        return CampaignBot.Top?.uiName == screen;
    }

    private bool IsLeaving(string screen, string path) => leaving.Contains($"{screen}: {path}");

    private void Settle()
    {
        world.RunSeconds(SecondsAfterTap);
        if (AdMgr.isPlaying) world.WatchAdvert();
    }

    private static HashSet<string> OpenNames() => [.. XUIMgr.Instance.OpenScreens.Select(screen => screen.uiName)];

    /// <summary>The buttons on the screen now, the closing ones last.</summary>
    private static IEnumerable<(Node? Node, string Path)> Buttons(Node root) => root.GetAllInTree<XUIEventTrigger>()
        .Select(trigger => trigger.Node)
        .Where(Screens.IsReachable)
        .OrderBy(node => Closers.Contains(node.Name) ? 2 : Takers.Any(node.Name.Contains) ? 1 : 0)
        .Select(node => ((Node?)node, PathOf(node, root)));

    /// <summary>The rows of a list differ only in their numbers; the tabs of a group are each their own kind.</summary>
    private static string KindOf(string path)
    {
        int last = path.LastIndexOf('/');
        return Numbers().Replace(path[..(last + 1)], "#") + path[(last + 1)..];
    }

    private static string PathOf(Node node, Node root)
    {
        List<string> names = [];
        for (var at = node; at is not null && at != root; at = at.Parent) names.Add(at.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();

    private sealed class Sightings : Component
    {
        public readonly HashSet<string> Seen = [];

        protected override void OnLateFrame()
        {
            foreach (var screen in XUIMgr.Instance.OpenScreens)
            {
                if (screen.transRoot is { IsLive: true }) Seen.Add(screen.uiName);
            }
        }
    }
}
