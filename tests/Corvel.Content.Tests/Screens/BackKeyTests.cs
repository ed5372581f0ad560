using System.Text.RegularExpressions;
using corvel;
using Corvel.Harness;
using Xunit.Abstractions;

namespace Corvel.Content.Tests;

/// <summary>
/// Every screen that shows a way back, reached as a player reaches it: the back key, and a tap on the back arrow or
/// cross that a player sees, each in a game of its own, leave the player on the same screens; and a step taken within
/// a screen goes back with the key wherever it goes back by the screen's own means.
/// </summary>
public partial class BackKeyTests(ITestOutputHelper output) : GameTest
{
    private const int Piece = 1;

    private bool hasPlayed;

    /// <summary>Time enough for a panel to slide, a list to drop and the interface to fade back.</summary>
    private const float SecondsToSettle = 1.2f;

    /// <summary>Enough for every part of a screen, the rows of a long list aside.</summary>
    private const int MostTapsOnAScreen = 30;

    /// <summary>A switch swaps its two knobs, and its slab's look.</summary>
    private const int MostPartsOfASwitch = 4;

    /// <summary>How far from the left edge of a screen a tap lands beside everything on it.</summary>
    private const float Beside = 6;

    private static readonly Sprite[] WayBackIcons = [Icons.Back, Icons.Close];

    /// <summary>The home's tabs, which show no way back of their own.</summary>
    private static readonly int[] TabNumbers =
        [XUIMainBottomCtrl.HeroesTab, XUIMainBottomCtrl.GarageTab, XUIMainBottomCtrl.ArsenalTab,
            XUIMainBottomCtrl.CollectionTab];

    private static readonly List<string> Tabs = [.. TabNumbers.Select(tab => XUIMainBottomCtrl.uiTabView[tab])];

    /// <summary>
    /// A step of each form: a catcher, a toggle, a panel on its button, a drawer that slides in, a drop-down list.
    /// </summary>
    private static readonly HashSet<string> KnownSteps =
    [
        $"{XUIGarageCtrl.Key}: Main/BtnFocus", $"{XUIRoleCtrl.Key}: Main/_Skin/_BtnInfo",
        $"{XUIRoleCtrl.Key}: Main/_Skin/Skills/_SkillNode/_SkillBg",
        $"{XUIActivityCtrl.Key}: Main/Foot/_BtnMode", $"{XUISettingCtrl.Key}: Main/Language/_Language",
    ];

    /// <summary>A development build's screens, which change what outlasts a game.</summary>
    private static readonly string[] DevelopersOnly = ["ui_debug_level"];

    /// <summary>Controls that leave the home for a fight.</summary>
    private static readonly string[] Leaving = ["Main/Foot/Entry/_BtnNormal", "Main/Foot/Entry/_BtnVideo"];

    /// <summary>Controls that take what a screen offers, which no way back undoes, and which may outlast a game.</summary>
    private static readonly string[] Takers = ["Buy", "Claim", "Confirm", "Ok", "Equip", "Unlock", "Upgrade", "Video"];

    /// <summary>
    /// How a player comes to a screen: through the entry of the screen that it opens over in play, or to where its way
    /// back shows. The rest are opened as the game opens them.
    /// </summary>
    private static readonly Dictionary<string, Action<World>> Ways = new()
    {
        [XUIBatManCtrl.Key] = OnHub("Right/_BtnFatman"),
        [XUIBuyGunCtrl.Key] = OnHub("Right/_BtnGun"),
        [XUIShopCtrl.Key] = OnHub("Right/_BtnShop"),
        [XUIBattlePassCtrl.Key] = OnHub("Head/_BattlePase"),
        [XUIBuyBattlePassCtrl.Key] = world =>
        {
            OnHub("Head/_BattlePase")(world);
            world.TapOn(XUIBattlePassCtrl.Key, "Main/Heads/_BtnBuyToken");
        },
        [XUIDailyTaskCtrl.Key] = OnHub("Left/_BtnTask"),
        [XUIActivityCtrl.Key] = OnHub("Left/_Activity"),
        [XUIBonusCtrl.Key] = OnHub("Left/_BtnBonus"),
        // A prize of the pass lies further down its track.
        [XUIModelTipsCtrl.Key] = world =>
        {
            OnHub("Head/_BattlePase")(world);
            world.RunSeconds(1);
            var track = Screens.Shown(XUIBattlePassCtrl.Key)!.At("Main/_ScrollRect");
            for (int drags = 0; drags < 12 && !world.TryTapFirst(track, "Info"); drags++)
                world.Drag(track, new Vector2(0, 300), frames: 20, restFrames: 30);
        },
        [XUIMoreEnergyCtrl.Key] = world => world.TapOn(XUIMainTopCtrl.Key, "Main/Energy/_BtnAdd"),
        [XUIWeaponSkinCtrl.Key] = world =>
        {
            world.OpenTab(XUIMainBottomCtrl.ArsenalTab);
            world.TapOn(XUIWeaponListCtrl.Key, "Main/Show/_BtnSkin");
        },
        [XUICollectionRoomCtrl.Key] = world =>
        {
            var room = world.OpenTab(XUIMainBottomCtrl.CollectionTab);
            world.RunSeconds(1);
            Assert.True(world.TryTapFirst(room.At("Main/_Afk/_Content"), "0", "1"), "No piece to look at.");
        },
        [XUICollectionNewCtrl.Key] = world =>
        {
            DataMgr.Instance.newCollectionId = Piece;
            _ = XUIMgr.Instance.CreateUI(XUICollectionNewCtrl.Key);
        },
        [XUIMoreMoneyCtrl.Key] = world =>
            world.OpenScreen<XUIMoreMoneyCtrl>(XUIMoreMoneyCtrl.Key, offer => offer.SetParam(900)),
        [XUIWeaponRecommendCtrl.Key] = world => world.OpenScreen<XUIWeaponRecommendCtrl>(
            XUIWeaponRecommendCtrl.Key, offer => offer.InitData(47, 100)),
    };

    [Fact]
    public void The_back_key_goes_where_the_screens_own_way_back_goes()
    {
        List<string> astray = [];
        var screens = WithAWayBack();
        Assert.True(screens.Count > 10, $"Only {screens.Count} screens show a way back.");
        foreach (string screen in screens)
        {
            string byKey = Back(screen, world => world.PressBack());
            string byControl = Back(screen, world => world.Tap(WayBackInSight()!));
            output.WriteLine($"{screen}: {byControl}");
            if (byKey != byControl) astray.Add($"{screen}: the key leaves {byKey}, the control {byControl}");
        }
        Assert.Empty(astray);
    }

    [Fact]
    public void Every_back_arrow_and_close_cross_on_any_screen_is_the_one_that_the_key_presses()
    {
        List<Image> shown = [];
        foreach (string name in XUIConfig.dicUIProperty.Keys)
        {
            if (Catalogue.Make<Template>(name)?.Build() is { } tree)
                shown.AddRange(tree.GetAllInTree<Image>(includeInactive: true).Where(i => WayBackIcons.Contains(i.Sprite)));
        }
        Assert.True(shown.Count > 10, $"Only {shown.Count} arrows and crosses found.");
        Assert.Empty(shown.Where(image => image.Node.Parent?.Get<XUIBackControl>() is null)
            .Select(image => image.Node.Path));
    }

    /// <summary>
    /// A step taken within a screen that leaves the same screens open and shows or hides a part of it: a panel that a
    /// toggle opens, a list dropped down, a close look with the interface gone. Where the screen's own way takes the
    /// step back (the same control once more, or a tap beside everything), the back key takes it back too, and no
    /// further.
    /// </summary>
    [Fact]
    public void The_back_key_takes_back_a_step_within_a_screen_where_the_screens_own_way_does()
    {
        List<string> astray = [], undone = [], unheld = [];
        foreach (string screen in Tabs.Concat(WithAWayBack(orAStep: true)).Concat(WithATitle()).Distinct()
            .Except(DevelopersOnly))
        {
            // The taps that lead to the state explored: a step that the key does not take back may hold steps too.
            List<string> route = [];
            HashSet<string> tried = [];
            try
            {
                Reach(screen, route);
            }
            catch (TimeoutException)
            {
                // It closed by itself, as an offer that has run out does.
                unheld.Add(screen);
                continue;
            }
            for (int taps = 0; taps < MostTapsOnAScreen && Untried(screen, tried) is { } control; taps++)
            {
                var before = Look(screen);
                if (!TryTapAndSettle(screen, control)) continue;
                var step = Look(screen);
                if (step.Screens != before.Screens)
                {
                    Reach(screen, route);
                    continue;
                }
                if (!IsStep(before, step)) continue;

                World.PressBack();
                World.RunSeconds(SecondsToSettle);
                if (Look(screen) == before)
                {
                    undone.Add($"{screen}: {control}");
                    continue;
                }
                if (OwnWayBack(screen, route, control) is { } way)
                    astray.Add($"{screen}: after {control}, {way} takes the step back and the key does not");
                route.Add(control);
                Reach(screen, route);
            }
        }
        output.WriteLine(string.Join('\n', undone));
        output.WriteLine($"Closed by themselves: {string.Join(", ", unheld)}");
        Assert.Empty(astray);
        Assert.Superset(KnownSteps, undone.ToHashSet());
    }

    /// <summary>The screens that show once the way back is taken.</summary>
    private string Back(string screen, Action<World> goBack)
    {
        Reach(screen);
        World.RunUntil(() => WayBackInSight() is not null, limitSeconds: 10, $"the way back on {screen}");
        goBack(World);
        World.RunSeconds(1.5f);
        var shown = XUIMgr.Instance.OpenScreens.Where(open => open.transRoot.IsLive);
        return string.Join(' ', shown.Select(open => open.uiName));
    }

    /// <summary>A new game, with the screen reached and the taps of the route made on it.</summary>
    private void Reach(string screen, List<string> route)
    {
        Reach(screen);
        foreach (string control in route) TryTapAndSettle(screen, control);
    }

    /// <summary>A new game at the home, with the screen reached as a player reaches it.</summary>
    private void Reach(string screen)
    {
        // From a new folder: a relaunch would load what the last game saved.
        if (hasPlayed)
        {
            World.Quit();
            World = new World(HeadlessHost.Create() with { Log = Logged }, GameContent.Catalogue());
        }
        hasPlayed = true;
        StartEmpty(player =>
        {
            (player.Stage, player.money, player.diamond, player.energy) = (13, 5000, 300, 20);
            XCollectionData.Instance.AddNewCollection(Piece, showAddRewardTips: false);
            // An activity that has been on for an hour, so that its entry shows on the hub.
            var activity = player.activityData;
            (activity.activityIndex, activity.isOpening, activity.startCheckTime) = (0, false, GameTime.Now.AddHours(-1));
            activity.InitActivity();
        });
        World.EnterHome();
        World.RunSeconds(1.5f);
        if (Ways.TryGetValue(screen, out var way)) way(World);
        else if (Tabs.IndexOf(screen) is >= 0 and var tab) World.OpenTab(TabNumbers[tab]);
        else _ = XUIMgr.Instance.CreateUI(screen);
        World.WaitForScreen(screen);
        World.RunSeconds(SecondsToSettle);
    }

    /// <summary>
    /// Which screens show, and which parts of the screen are in view: what a step changes, whether it shows a panel
    /// or slides one in from an edge. The screen's own figures and texts may change meanwhile.
    /// </summary>
    private static (string Screens, string Parts) Look(string screen)
    {
        var shown = XUIMgr.Instance.OpenScreens.Where(open => open.transRoot.IsLive).Select(open => open.uiName);
        var view = new Rect(0, 0, UiSpace.ScreenSize.X, UiSpace.ScreenSize.Y);
        IEnumerable<string> parts = Screens.Shown(screen)?.Tree()
            .Where(node => node.IsLive && (node.Get<UiRect>() is not { } rect || view.Contains(rect.ScreenArea.Centre)))
            .Select(node => node.Path) ?? [];
        return (string.Join(' ', shown), string.Join('\n', parts.Order()));
    }

    /// <summary>More than a switch's knob shows or hides: a part of the screen.</summary>
    private static bool IsStep((string Screens, string Parts) before, (string Screens, string Parts) after)
    {
        var (was, now) = (before.Parts.Split('\n').ToHashSet(), after.Parts.Split('\n').ToHashSet());
        return was.Except(now).Count() + now.Except(was).Count() > MostPartsOfASwitch;
    }

    /// <summary>A control of a kind not tried yet on the screen as it is now, by its path; null when none is left.</summary>
    private static string? Untried(string screen, HashSet<string> tried)
    {
        if (Screens.Shown(screen) is not { } root) return null;
        foreach (var node in root.Tree().Where(node => node.Get<XUIEventTrigger>() is not null || node.Get<Dropdown>() is not null))
        {
            string path = node.Path[(root.Path.Length + 1)..];
            // The rows of a list differ only in their numbers; the tabs of a group are each their own kind.
            int last = node.Parent?.Name == "Content" ? path.Length : path.LastIndexOf('/') + 1;
            string kind = Digits().Replace(path[..last], "#") + path[last..];
            bool isLeaving = Leaving.Contains(path) || Takers.Any(node.Name.Contains);
            if (!Screens.IsReachable(node) || isLeaving || !tried.Add(kind)) continue;
            // An arrow or a cross closes the screen, which the other test follows.
            if (node.Get<XUIBackControl>() is { IsStep: false }) continue;
            return path;
        }
        return null;
    }

    /// <summary>False when the control cannot be reached now.</summary>
    private bool TryTapAndSettle(string screen, string control)
    {
        if (!Screens.IsReachable(Screens.Shown(screen)?.Find(control))) return false;
        World.Tap(Screens.Shown(screen)!.At(control));
        World.RunSeconds(SecondsToSettle);
        if (AdMgr.isPlaying) World.WatchAdvert();
        return true;
    }

    /// <summary>How the screen's own way takes back the step that the control took, in a game of its own; null if none.</summary>
    private string? OwnWayBack(string screen, List<string> route, string control)
    {
        foreach (string way in (string[])["the same control", "a tap beside everything"])
        {
            Reach(screen, route);
            var before = Look(screen);
            if (!TryTapAndSettle(screen, control)) return null;
            if (way == "the same control") TryTapAndSettle(screen, control);
            else
            {
                var area = Screens.Shown(screen)!.Rect.ScreenArea;
                World.Tap(new Vector2(area.X + Beside, area.Y + area.Height / 2));
                World.RunSeconds(SecondsToSettle);
            }
            if (Look(screen) == before) return way;
        }
        return null;
    }

    private static Action<World> OnHub(string entry) => world => world.TapOn(XUIMainMidCtrl.Key, entry);

    /// <summary>
    /// The one back arrow or cross that a finger can reach on any screen, uncovered, found by its look; null while
    /// there is none, or more than one.
    /// </summary>
    private static Node? WayBackInSight()
    {
        var reachable = XUIMgr.Instance.OpenScreens.Where(open => open.transRoot is { IsLive: true })
            .SelectMany(open => open.transRoot.GetAllInTree<Image>())
            .Where(image => WayBackIcons.Contains(image.Sprite))
            .Select(image => image.Node.CanBeTapped() ? image.Node : image.Node.Parent)
            .Where(control => control is not null && control.CanBeTapped()).ToList();
        return reachable is [var only] ? only : null;
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    /// <summary>Windows and pages, whose way back may be a tap beside them.</summary>
    private List<string> WithATitle() => [.. XUIConfig.dicUIProperty.Keys.Order().Where(name =>
        Catalogue.Make<Template>(name)?.Build() is { } tree
        && tree.GetAllInTree<XUITitle>(includeInactive: true).Count > 0)];

    /// <summary>The screens whose templates carry a way back, or only an arrow or a cross.</summary>
    private List<string> WithAWayBack(bool orAStep = false) => [.. XUIConfig.dicUIProperty.Keys.Order().Where(name =>
        Catalogue.Make<Template>(name)?.Build() is { } tree
        && tree.GetAllInTree<XUIBackControl>(includeInactive: true).Any(control => orAStep || !control.IsStep))];
}
