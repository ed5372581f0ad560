/*
 * Opens the result, chest, trial and dialogue screens with made-up outcomes and runs the world to
 * the moment wanted. Finish, Empty and Score feed the result screen directly, without a fight
 * before it; Unlock goes on from Finish by tapping the claim button. OpenChests plays through the
 * chest page with taps and adverts. These helpers start an empty world before they read
 * configuration or touch player data, and those that return the world let the shot decide how long
 * to run it.
 */
using corvel;
using corvel.combat;
using Corvel.Content;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>The result screen at each of its steps, the chests, the trial and the dialogue.</summary>
internal sealed class ResultShots : IShotFamily
{
    private const string Result = XUIResultCtrl.Key;
    private const string Chests = XUIResultWeaponCtrl.Key;
    private const string Claim = "Main/Base/Bottom/_BtnSkip";
    private const int BalloonStage = 1001;
    private const int BalloonSoldier = 29101;
    private const int ChestGun = 46;
    private const int Savings = 50_000;

    /// <summary>
    /// Read from the configuration at each use, so it needs a world that has been started.
    /// </summary>
    private static IEnumerable<StageCfg> Stages => ConfigMgr.GetConfigs<StageCfg>();

    public IEnumerable<Shot> Shots() =>
    [
        new(Result, studio => Finish(studio, won: true, () => Stages.First()).RunSeconds(4)),
        new(Result + "-long", studio => Finish(studio, won: true, () => Stages.First(), LongTally).RunSeconds(8)),
        new(Result + "-short", studio => Finish(studio, won: true, () => Stages.First(), ShortTally).RunSeconds(4)),
        new(Result + "-defeat", studio => Finish(studio, won: false, () => Stages.First()).RunSeconds(3)),
        new(Result + "-defeat-no-kills", studio => Empty(studio).RunSeconds(3)),
        new(Result + "-points", studio => Score(studio, won: true)),
        new(Result + "-no-points", studio => Score(studio, won: false)),
        new(Result + "-unlock", studio => Unlock(studio, finished: false)),
        new(Result + "-unlocked", studio => Unlock(studio, finished: true)),
        new("unlocks", Prizes),
        new(Chests, studio => OpenChests(studio, count: 0).RunSeconds(1.5f)),
        new(Chests + "-won", studio => OpenChests(studio, count: 3).RunSeconds(3)),
        new(Chests + "-opening", studio =>
        {
            // The strip starts straight after the last tap of OpenChests, which catches the
            // opening itself.
            OpenChests(studio, count: 3);
            studio.Strip(frames: 8, secondsApart: 0.25f);
        }),
        ScreenShot.Of<XUIWeaponTrialCtrl>(XUIWeaponTrialCtrl.Key,
            trial => trial.InitData(stageId: 6, ConfigMgr.Require<WeaponTrialCfg>(3), currentWeaponPower: 420),
            seconds: 0.6f),
        new(XUIDialogCtrl.Key, Conversation),
        ScreenShot.Of<XUIDialogCtrl>(XUIDialogCtrl.Key, dialogue => dialogue.InitData(211, null), seconds: 2.2f)
            with { Name = XUIDialogCtrl.Key + "-hero" },
    ];

    /// <summary>Kills of eight kinds, twice as many rows as the list shows at once.</summary>
    private static readonly (int[] Vehicles, int[] People) LongTally = (
        [10001, 10001, 10002, 10003, 10004],
        [20001, 20001, 20001, 20003, 20004, 20005, 20005, 20007]);

    /// <summary>Rows enough to fill the list once: two kinds of kill, the cow and the money picked up.</summary>
    private static readonly (int[] Vehicles, int[] People) ShortTally = ([10001, 10001], [20001]);

    /// <summary>
    /// Used when a shot gives no kills. An id stands once for each kill, so this is three and one
    /// of two vehicles, five and two of two people.
    /// </summary>
    private static readonly (int[] Vehicles, int[] People) Tally = (
        [10001, 10001, 10001, 10002],
        [20001, 20001, 20001, 20001, 20001, 20003, 20003]);

    /// <summary>
    /// The stage comes as a function so that it is looked up after StartEmpty and not when the
    /// caller builds its arguments. The world is returned without having been run, and the caller
    /// adds the seconds.
    /// </summary>
    private static World Finish(
        Studio studio, bool won, Func<StageCfg> stage, (int[] Vehicles, int[] People)? kills = null)
    {
        var (vehicles, people) = kills ?? Tally;
        studio.World.StartEmpty();
        studio.World.OpenScreen<XUIResultCtrl>(Result, screen => screen.InitData(
            won,
            stage(),
            Rows<VehicleCfg>(vehicles),
            Rows<PersonCfg>(people),
            listDropOther: new() { [(int)CurrencyType.Money] = 5 * (BaseScene.CowPartUnit + 25) },
            listDropItem: new() { [(int)CurrencyType.Money] = 120, [3] = 4, [5] = 2, [1] = 5 },
            moneyRate: 1,
            currencyRate: 1));
        return studio.World;
    }

    /// <summary>
    /// A defeat with nothing to list: the lists and drops are empty, not null.
    /// </summary>
    private static World Empty(Studio studio)
    {
        studio.World.StartEmpty();
        studio.World.OpenScreen<XUIResultCtrl>(Result, screen => screen.InitData(
            isSuccess: false, Stages.First(), [], [], [], [], moneyRate: 1, currencyRate: 1));
        return studio.World;
    }

    /// <summary>
    /// Keeps repeated ids, so three equal ids give three equal rows.
    /// </summary>
    private static List<T> Rows<T>(params int[] ids) where T : struct, IRow => [.. ids.Select(ConfigMgr.Require<T>)];

    private static void Score(Studio studio, bool won)
    {
        studio.World.StartEmpty();
        // The figures belong together: eleven balloon soldiers killed, nine counted in
        // listDropOther, and 9 * 20 = 180 money from those nine. Change the nine in both places.
        studio.World.OpenScreen<XUIResultCtrl>(Result, screen => screen.InitData(
            won,
            ConfigMgr.Require<StageCfg>(BalloonStage),
            listVehicles: [],
            Rows<PersonCfg>([.. Enumerable.Repeat(BalloonSoldier, 11)]),
            listDropOther: new() { [BalloonSoldier] = 9 },
            // Each landed box drops its money.
            listDropItem: new() { [(int)CurrencyType.Money] = 9 * 20, [1] = 5 },
            moneyRate: 1,
            currencyRate: 1));
        studio.World.RunSeconds(6);
    }

    private static void Unlock(Studio studio, bool finished)
    {
        // The comparison with 100 binds tighter than the equality, so this reads (Val3 >= 100) ==
        // finished. It picks the first stage whose unlock has reached 100 if finished is true, or
        // is still below it if false. Stages without an unlock are passed over, and First throws
        // if none fits.
        var world = Finish(studio, won: true,
            () => Stages.First(stage => stage.Unlock is { } unlock && unlock.Val3 >= 100 == finished));
        // The claim is tapped without running the result screen first; the 1.9 seconds that follow
        // belong to what the tap brings up.
        world.TapOn(Result, Claim);
        world.RunSeconds(1.9f);
    }

    /// <summary>
    /// Opens the dialogue over a real stage that has been running for four seconds, unlike the
    /// "-hero" shot, which opens the screen through ScreenShot.
    /// </summary>
    private static void Conversation(Studio studio)
    {
        studio.World.StartEmpty();
        studio.World.EnterStage(2);
        studio.World.RunSeconds(4);
        XUIDialogCtrl.Open(group: 31, callback: null);
        studio.World.RunSeconds(1);
    }

    private static void Prizes(Studio studio)
    {
        var catalogue = studio.World.Assets.Catalogue;
        // Finds prizes by the prefix of their key, so a new atlas named this way joins the sheet
        // by itself. One sprite stands for each atlas, the first of its names; an atlas without
        // names would throw.
        var pictures = catalogue.Keys.Where(key => key.StartsWith("atlas_unlock_", StringComparison.Ordinal))
            .Select(key => catalogue.Make<Atlas>(key)!)
            .Select(atlas => Kit.Icon("Prize", atlas.Find(atlas.Names.First()), 240));
        studio.Add(new Node("Sheet").With(new Canvas()).With(
            Kit.Backdrop(), Kit.Grid("Prizes", columns: 3, gap: 8, [.. pictures])));
        studio.World.RunFrames(2);
    }

    /// <summary>
    /// Opens the chest page and then the first count chests in order. A count of 0 leaves the page
    /// untouched.
    /// </summary>
    private static World OpenChests(Studio studio, int count)
    {
        var world = studio.World;
        world.StartEmpty();
        world.RunSeconds(2);
        // Set after StartEmpty and before the screen opens; the first chest is opened with the
        // money button.
        PlayerData.Instance.money = Savings;
        world.OpenScreen<XUIResultWeaponCtrl>(Chests, screen => screen.Init(
            isSuccess: true, Stages.MaxBy(stage => stage.ThreeChest), ChestGun));
        // Looked up once and kept, because its Active flag steers the loop: when the page goes
        // inactive, no more chests are tapped.
        var page = Screens.Shown(Chests)!.At("Main/_Page1");
        for (int chest = 1; chest <= count && page.Active; chest++)
        {
            world.RunSeconds(2);
            world.TapOn(Chests, $"Main/_Page1/_Chests/{chest}/{(chest == 1 ? "BtnMoney" : "BtnVideo")}");
            // Chests after the first use the video button, so their advert has to be watched
            // before the reward is dealt with.
            if (chest > 1) world.WatchAdvert();
            // Confirming clears the reward so that the next chest can be tapped. If the page has
            // gone inactive there is nothing further to open, and whatever is on screen stays for
            // the picture.
            if (page.Active) world.TapOn(XUIRewardShowCtrl.Key, "Main/Buttons/_BtnConfirm");
        }
        return world;
    }
}
