using corvel;
using Corvel.Harness;
using Xunit.Abstractions;

namespace Corvel.Content.Tests;

/// <summary>
/// Every screen that shows a way back, reached as a player reaches it: the back key, and a tap on the back arrow or
/// cross that a player sees, each in a game of its own, leave the player on the same screens.
/// </summary>
public class BackKeyTests(ITestOutputHelper output) : GameTest
{
    private const int Piece = 1;

    private bool hasPlayed;

    private static readonly Sprite[] WayBackIcons = [Icons.Back, Icons.Close];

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

    /// <summary>The screens that show once the way back is taken.</summary>
    private string Back(string screen, Action<World> goBack)
    {
        if (hasPlayed) Relaunch();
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
        else _ = XUIMgr.Instance.CreateUI(screen);
        World.RunUntil(() => Screens.IsShown(screen) && WayBackInSight() is not null, limitSeconds: 10,
            $"the way back on {screen}");

        goBack(World);
        World.RunSeconds(1.5f);
        var shown = XUIMgr.Instance.OpenScreens.Where(open => open.transRoot.IsLive);
        return string.Join(' ', shown.Select(open => open.uiName));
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

    /// <summary>The screens whose templates carry a way back.</summary>
    private List<string> WithAWayBack() => [.. XUIConfig.dicUIProperty.Keys.Order().Where(name =>
        Catalogue.Make<Template>(name)?.Build() is { } tree
        && tree.GetAllInTree<XUIBackControl>(includeInactive: true).Count > 0)];
}
