using corvel;
using Corvel.Harness;
using Xunit.Abstractions;

namespace Corvel.Content.Tests;

/// <summary>
/// Two players, on the real input path: every screen that the game opens shows on the way. One has spent nothing and
/// is too weak for stage 7. The other plays from stage 3 to the end of the campaign, falls once, plays the activities
/// and taps through the whole home, comes back the next day and again when the next activity opens.
/// </summary>
public class ScreenTourTests(ITestOutputHelper output) : GameTest
{
    private const string Hub = XUIMainMidCtrl.Key;
    private const string Bottom = XUIMainBottomCtrl.Key;
    private const string Activity = XUIActivityCtrl.Key;
    private const string Fight = "Foot/_BtnFight";
    private const string HomeTab = "Main/_Tab2/2";
    private const string Pause = "Main/TR/_BtnPause";
    private const int RifleActivity = 2;

    /// <summary>The screens that the game never opens on a desktop, and why.</summary>
    private static readonly string[] NeverOpened =
    [
        "ui_role_info", "ui_newbee_movie", "ui_activity_mode", // registered, and opened by nothing
        "ui_waiting_condition", // waits for an advert to be ready, and the stand-in always is
        "ui_debug_level", // a development build's
    ];

    /// <summary>Buttons that lead out of the home; the tour plays those fights by itself.</summary>
    private static readonly string[] Leaving =
    [
        $"{Hub}: {Fight}", $"{Activity}: Main/Foot/Entry/_BtnNormal", $"{Activity}: Main/Foot/Entry/_BtnVideo",
        $"{XUIConfirmExitCtrl.Key}: Main/Buttons/_BtnYes",
    ];

    private readonly HashSet<string> seen = [];

    [Fact]
    public void Every_screen_that_the_game_opens_is_reached_by_playing_and_tapping()
    {
        TakeTheStagesWeapon();
        World.Quit();
        World = new World(HeadlessHost.Create() with { Log = Logged }, GameContent.Catalogue());

        StartEmpty(player => (player.Stage, player.money, player.energy) = (3, 300, 15));
        var tour = Restart(away: TimeSpan.FromHours(3));
        PlayOn(until: 4);
        World.RunSeconds(1.5f);
        tour.AnswerPopups(Hub, depth: 1);
        PlayOn(until: 11);
        FallInAFight();
        PlayOn(until: 11);
        EnterTheActivity(tour);
        TourTheHome(tour);
        WatchTheShowcase(tour);
        LookAtTheHeroInThePass();
        Done(tour);

        tour = Restart(away: TimeSpan.FromDays(1));
        TourTheHome(tour);
        ClaimTheActivitysRewards();
        Done(tour);

        // The finished activity gives way to the other at the next start.
        tour = Restart(away: TimeSpan.FromMinutes(10));
        World.RunUntil(() => XActivityData.Instance is { isOpening: true, activitCfgId: RifleActivity },
            limitSeconds: 300, what: "the next activity");
        HoldThePistol(tour);
        EnterTheActivity(tour);
        CollectTheIncome(tour);
        Done(tour);

        var missed = XUIConfig.dicUIProperty.Keys.Except(NeverOpened).Except(seen).Order().ToList();
        Assert.True(missed.Count == 0, $"Not reached: {string.Join(", ", missed)}");
    }

    /// <summary>
    /// A player who has turned down every promotion and every offer: money is short for the pistol's promotion, and
    /// diamonds for a level of the pass, and the player is too weak for stage 7 and takes the weapon offered for it.
    /// </summary>
    private void TakeTheStagesWeapon()
    {
        StartEmpty(player =>
        {
            (player.Stage, player.energy) = (7, 5);
            int task = player.listWeaponData[0].groupCfg.LevelRequire(0);
            player.taskData.ReceiveNormalTask(task);
            player.taskData.dicNormalTask[task].startProgress = -1000;
        });
        var tour = Restart(leaving: $"{XUIDiscountPackCtrl.Key}: _DiscountPack/BottomBg/BtnBuy");
        BuyAPassLevel();
        GoHome();
        tour.Explore(XUIMainTopCtrl.Key, depth: 2, over: Hub);
        World.OpenTab(XUIMainBottomCtrl.ArsenalTab);
        tour.Explore(XUIMainBottomCtrl.uiTabView[XUIMainBottomCtrl.ArsenalTab], depth: 3);
        GoHome();

        World.TapOn(Hub, Fight);
        World.TapOn(XUIPowerTipsCtrl.Key, "Main/_BtnGet");
        World.WaitForScreen(XUIWeaponRecommendCtrl.Key);
        tour.Explore(XUIWeaponRecommendCtrl.Key, depth: 1);
        Assert.Equal(27, Player.currWeaponGroupId);
        Done(tour);
    }

    /// <summary>Quits, and starts from the logo on the save that it left; what pops up is answered.</summary>
    private ScreenTour Restart(TimeSpan away = default, params string[] leaving)
    {
        Relaunch(away);
        World.StartGame();
        World.RunFrames(1);
        var tour = new ScreenTour(World, [.. Leaving, .. leaving]);
        World.WaitForScreen(Hub, limitSeconds: 30);
        World.RunSeconds(2);
        tour.AnswerPopups(Hub, depth: 1);
        return tour;
    }

    private void Done(ScreenTour tour)
    {
        seen.UnionWith(tour.Seen);
        foreach (string tap in tour.Taps) output.WriteLine(tap);
    }

    private void TourTheHome(ScreenTour tour)
    {
        World.RunSeconds(2);
        tour.AnswerPopups(Hub, depth: 1);
        tour.Explore(Hub, depth: 3);
        tour.Explore(XUIMainTopCtrl.Key, depth: 3, over: Hub);
        AskToQuit(tour);
        TourTheTabs(tour, 0, 1, 3, 4);
    }

    /// <summary>The hub has no way back: Esc there asks whether to quit.</summary>
    private void AskToQuit(ScreenTour tour)
    {
        tour.AnswerPopups(Hub, depth: 1);
        World.PressBack();
        World.WaitForScreen(XUIConfirmExitCtrl.Key);
        tour.Explore(XUIConfirmExitCtrl.Key, depth: 1);
        tour.ReturnTo(Hub);
    }

    private void TourTheTabs(ScreenTour tour, params int[] tabs)
    {
        foreach (int tab in tabs)
        {
            tour.AnswerPopups(Hub, depth: 1);
            World.TapOn(Bottom, $"Main/_Tab2/{tab}");
            World.RunSeconds(1);
            string screen = XUIMainBottomCtrl.uiTabView[tab];
            if (CampaignBot.Top?.uiName is { } popup && popup != screen) tour.Explore(popup, depth: 1);
            tour.Explore(screen, depth: 3);
            GoHome();
        }
    }

    /// <summary>The hero bundle's entry plays a scene, at whose end its offer opens.</summary>
    private void WatchTheShowcase(ScreenTour tour)
    {
        World.TapOn(Hub, "Right/_BtnFatman");
        World.WaitForScreen(XUIBatManCtrl.Key, limitSeconds: 60);
        tour.Explore(XUIBatManCtrl.Key, depth: 1);
        GoHome();
    }

    /// <summary>The hero of the golden pass is further down its track.</summary>
    private void LookAtTheHeroInThePass()
    {
        World.TapOn(Hub, "Head/_BattlePase");
        World.RunSeconds(1);
        var track = Screens.Shown(XUIBattlePassCtrl.Key)!.At("Main/_ScrollRect");
        for (int drags = 0; drags < 12 && Prize() is null; drags++)
        {
            World.Drag(track, new Vector2(0, 300), frames: 20, restFrames: 30);
        }
        World.Tap(Prize() ?? throw new InvalidOperationException("No prize on the track to look at."));
        World.WaitForScreen(XUIModelTipsCtrl.Key);
        GoHome();

        Node? Prize() => track.Tree().FirstOrDefault(node => node.Name == "Info" && Screens.IsReachable(node));
    }

    /// <summary>With too few diamonds for a level of the pass, the player is pointed to the shop.</summary>
    private void BuyAPassLevel()
    {
        World.TapOn(Hub, "Head/_BattlePase");
        World.RunSeconds(1);
        World.Tap(Screens.Shown(XUIBattlePassCtrl.Key)!.Tree().First(node =>
            node.Name == "LevelRoot_diamond" && Screens.IsReachable(node)));
        World.WaitForScreen(XUICommonConfirmCtrl.Key);
    }

    /// <summary>Pauses, and then does nothing until the hero falls, and takes the second life.</summary>
    private void FallInAFight()
    {
        World.TapOn(Hub, Fight);
        if (World.TryRunUntil(() => Screens.IsShown(XUIPowerTipsCtrl.Key), 2))
            World.TapOn(XUIPowerTipsCtrl.Key, "Main/_BtnIgnore");
        var idle = new FightingBot(World) { IsIdle = true };
        idle.TryPlayUntil(() => Screens.IsReachable(Screens.Shown(XUIBattleCtrl.Key)?.Find(Pause)), limitSeconds: 60);
        World.TapOn(XUIBattleCtrl.Key, Pause);
        World.TapOn(XUIPauseCtrl.Key, "Main/_BtnResume");
        Assert.True(idle.TryPlayUntil(() => Screens.IsShown(XUIReviveCtrl.Key), 600), "The hero never fell.");
        World.TapOn(XUIReviveCtrl.Key, "Main/_BtnAds");
        World.WatchAdvert();
    }

    /// <summary>Plays the activity's entries, free and for adverts, and asks for one more.</summary>
    private void EnterTheActivity(ScreenTour tour)
    {
        for (int tries = 0; tries < 8 && !tour.Seen.Contains(XUIActivityResetCtrl.Key); tries++)
        {
            World.RunSeconds(2);
            tour.AnswerPopups(Hub, depth: 1);
            World.TapOn(Hub, "Left/_Activity");
            World.RunSeconds(1);
            World.TryTapFirst(Screens.Shown(Activity)!.At("Main/Foot/Entry"), "_BtnNormal", "_BtnVideo");
            World.RunSeconds(0.5f);
            if (AdMgr.isPlaying) World.WatchAdvert();
            World.RunSeconds(1);
            if (CampaignBot.Top is { uiName: XUIGunChangeCtrl.Key or XUIActivityResetCtrl.Key } asked)
            {
                tour.Explore(asked.uiName, depth: 1);
                GoHome();
            }
            else PlayOn(until: 11);
        }
    }

    /// <summary>An activity stays open while a reward of it waits.</summary>
    private void ClaimTheActivitysRewards()
    {
        World.RunSeconds(2);
        World.TapOn(Hub, "Left/_Activity");
        World.RunSeconds(1);
        var tasks = XActivityData.Instance.listTask;
        for (int taps = 0; taps < 12 && tasks.Take(3).Any(XTaskData.Instance.IsComplete); taps++)
        {
            World.TryTapFirst(Screens.Shown(Activity)!.At("Main/Tasks/_ListTask"), "1", "2", "3");
            World.RunSeconds(1);
            if (Screens.IsShown(XUIRewardShowCtrl.Key)) World.TapOn(XUIRewardShowCtrl.Key, "Main/Buttons/_BtnConfirm");
            World.RunSeconds(0.5f);
        }
        GoHome();
    }

    /// <summary>After a while, the collection room offers to double its income.</summary>
    private void CollectTheIncome(ScreenTour tour)
    {
        World.RunSeconds(2);
        tour.AnswerPopups(Hub, depth: 1);
        World.OpenTab(XUIMainBottomCtrl.CollectionTab);
        int wait = GameConst.miscCollectionClaimDouble;
        World.RunUntil(() => GameTime.SecondsSince(XCollectionData.Instance.startTime) > wait, wait + 1, "the income");
        World.TapOn(XUICollectionRoomCtrl.Key, "Main/_Afk/Income/_BtnClaim");
        World.WaitForScreen(XUICollectionConfirmCtrl.Key);
        tour.Explore(XUICollectionConfirmCtrl.Key, depth: 1);
        GoHome();
    }

    /// <summary>The rifle activity asks a player who holds a pistol to change.</summary>
    private void HoldThePistol(ScreenTour tour)
    {
        World.RunSeconds(2);
        tour.AnswerPopups(Hub, depth: 1);
        World.OpenTab(XUIMainBottomCtrl.ArsenalTab);
        int row = Player.listWeaponData.FindIndex(weapon => weapon.groupId == 16);
        World.TapOn(XUIWeaponListCtrl.Key, $"Main/Rack/List/Viewport/Content/{row}");
        World.TapOn(XUIWeaponListCtrl.Key, "Main/Rack/Details/_BtnEquip");
        GoHome();
    }

    private void GoHome()
    {
        for (int press = 0; press < 6 && !Screens.IsReachable(Screens.Shown(Bottom)?.Find(HomeTab)); press++)
        {
            World.PressBack();
            World.RunSeconds(1);
        }
        World.OpenTab(XUIMainBottomCtrl.HomeTab);
    }

    /// <summary>Plays as a good player does, with their errands at home, until the home offers that stage.</summary>
    private void PlayOn(int until)
    {
        var bot = new CampaignBot(World);
        float end = Clock.RealNow + 1800;
        while (!(Player.stage >= until && CampaignBot.Top?.uiName == Hub))
        {
            Assert.True(Clock.RealNow < end, $"Stuck at stage {Player.stage}");
            bot.Step();
        }
    }
}
