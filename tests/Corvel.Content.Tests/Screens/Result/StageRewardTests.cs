/*
 * Follows the rewards of a stage from the result sheet to the exit: what is paid, what is shown,
 * what an advert doubles and when it reaches the disk. The first tests end the made-up stage 900
 * through Start and Finish, where every figure can be worked out by hand. The later ones let a bot
 * win real stages and compare the sheet with the change in the wallet. Currencies, Wallet, Number
 * and KillRows turn the wallet and the sheet into values that can be compared.
 */
using System.Globalization;
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class StageRewardTests : ResultTest
{
    private const string Total = "Main/Base/_TransKill/Money/_TmptMoney";

    [Fact]
    public void A_win_pays_at_once_shows_what_it_paid_and_doubles_it_for_an_advert()
    {
        Start("LoadingPara: [1, 1, 4]");
        // Packs a count of 2 with 20 money for the whole record, not for each sack: 20 x 150% x
        // 1.1 = 33.
        const int twoSacksOf20 = 2 << 24 | 20;
        // Key 2 is money and 3 is gear, while 10046 is a weapon as an item. Gear takes the 1.5
        // rate: 5 x 1.5 = 7.5, cut to 7.
        Finish(kills: 2, other: new() { [101] = twoSacksOf20, [102] = twoSacksOf20 },
            drops: new() { [2] = 50, [3] = 5, [10046] = 1 });

        // A kill pays 7 x 150% = 10, x 1.1 = 11; a cow record 33; the dropped money 55.
        Assert.Equal((22 + 66 + 55, 7), (Player.money, Player.gear));
        Assert.True(Player.IsItemExist(10046));
        // The 4 is the last value of LoadingPara, and a win adds it to the collection.
        Assert.True(XCollectionData.Instance.HasGet(4));
        Assert.Equal((true, 4), (DataMgr.Instance.hasNewCollection, DataMgr.Instance.newCollectionId));

        WaitFor(Double);
        // Rows group by icon. The soldier's icon is 101 too, so 2 kills and the first record share
        // a row: 2 + 2 = 4 pieces and 22 + 33 = 55 money.
        Assert.Equal([("X 4", "55"), ("X 2", "33"), ("Picked up", "55")], KillRows());
        Assert.Equal("143", TextAt(Total));

        Tap(Double);
        World.WatchAdvert();
        WaitFor(Claim);
        // The advert pays the same sum once more: 2 x 143 = 286 and 2 x 7 = 14.
        Assert.Equal((286, 14, "level_reward"), (Player.money, Player.gear, AdMgr.adPlacement));
        Assert.Equal("<color=#F2AC4B>286</color>", TextAt(Total));
        Assert.Equal([("X 4", "<color=#F2AC4B>110</color>"), ("X 2", "<color=#F2AC4B>66</color>"),
            ("Picked up", "<color=#F2AC4B>110</color>")], KillRows());
        Assert.Equal("<color=#F2AC4B>14</color>",
            Screen.At("Main/Base/Drop/_TransDrop").Children[0].At<Label>("Count").Text);
        Assert.False(Screen.At(Double).IsLive);
    }

    /// <summary>
    /// A player may stay a minute on the sheet, the unlock and the promotion: what each of them grants is on disk
    /// before the next, so that a crash there costs nothing.
    /// </summary>
    [Fact]
    public void Each_grant_of_the_sheet_is_on_disk_as_soon_as_it_is_made()
    {
        Start("Unlock: [136, 70, 100]");
        Finish(kills: 2, drops: new() { [3] = 5 });
        // Read before any tap, so the first payment must have been saved as the sheet opened. Item
        // 10036, the prize of unlock 136, is still to come.
        Assert.Equal((22, 7, false), OnDisk(saved => (saved.money, saved.gear, saved.IsItemExist(10036))));

        Tap(Double);
        World.WatchAdvert();
        WaitFor(Claim);
        Assert.Equal((44, 14, false), OnDisk(saved => (saved.money, saved.gear, saved.IsItemExist(10036))));

        Tap(Claim);
        WaitFor("Main/_BtnContinue");
        Tap("Main/_BtnContinue");
        // The prize is granted by the tap on continue, and must be saved by the time the stage
        // exits.
        Assert.True(OnDisk(saved => saved.IsItemExist(10036)));
        Assert.Single(Exits);
    }

    [Fact]
    public void A_loss_pays_and_doubles_only_its_kills_even_while_time_stands_still()
    {
        Start("LoadingPara: [1, 1, 4], Unlock: [136, 0, 100], NextStage: true");
        // With the game's clock stopped, the sheet can reveal its rows and buttons only if it does
        // not wait on scaled time.
        Clock.Scale = 0;
        Finish(won: false, kills: 1, drops: new() { [2] = 50, [3] = 5 });
        WaitFor(Double);
        // One kill pays 11. The dropped 50 money and 5 gear are lost with the stage, and so are
        // the collection piece, the unlock and the next stage.
        Assert.Equal("11", TextAt(Total));
        Tap(Double);
        World.WatchAdvert();
        Tap(Claim);

        Assert.Equal((22, 0), (Player.money, Player.gear));
        Assert.False(XCollectionData.Instance.HasGet(4));
        Assert.Equal([(false, 900, false)], Exits);
        Assert.False(XUIMgr.Instance.ContainsUI(Key));
    }

    [Fact]
    public void A_loss_without_a_kill_shows_no_tally_and_offers_no_advert()
    {
        Start();
        Finish(won: false);
        WaitFor(Claim);
        Assert.False(Screen.At("Main/Base/_TransKill").Active);
        Assert.False(Screen.At(Double).IsLive);

        Tap(Claim);
        Assert.Equal([(false, 900, false)], Exits);
        Assert.Equal(0, Player.money);
    }

    [Fact]
    public void An_advert_that_is_cut_short_grants_nothing_and_can_be_tried_again()
    {
        Start();
        Finish(kills: 1);
        Tap(Double);
        World.RunSeconds(0.5f);
        // Back, half a second in, ends the advert early. The button must then be ready again, with
        // the 11 of the first payment unchanged.
        World.PressBack();
        WaitFor(Double);
        Assert.Equal(11, Player.money);
    }

    [Fact]
    public void The_next_stage_needs_energy_and_the_screen_stays_without_it()
    {
        // The only chest weapon, 16, is one the player owns, so skipping leads to the last choice
        // and not to the chests.
        Start("NextStage: true, ThreeChest: 100, ChestWeapon: [16]");
        Replace("ui_more_energy");
        Finish();
        Tap(Skip);

        Player.energy = 0;
        Tap("Main/_ContinueCombat/_BtnNextStage");
        World.WaitForScreen("ui_more_energy");
        Assert.Empty(Exits);

        // The energy screen lies over the result and must go before the button can be tapped
        // again.
        XUIMgr.Instance.RemoveUI("ui_more_energy");
        Player.energy = 1;
        Tap("Main/_ContinueCombat/_BtnNextStage");
        Assert.Equal([(true, 900, true)], Exits);
        // Energy is still 1 after the exit: this step checks that there is some but does not spend
        // it.
        Assert.Equal((1, 1), (Player.energy, GameMain.Instance.adsInterval));
    }

    [Fact]
    public void A_due_advert_holds_the_exit_back_until_it_closes()
    {
        // The server's replies belong to the world's services, so the world is replaced before
        // Start sets anything up in it.
        World.Dispose();
        var services = new OutsideServices { Server = new AdvertsAlways() };
        World = new World(HeadlessHost.Create() with { Log = Logged, Services = services }, GameContent.Catalogue());
        Start();
        Finish();
        Tap(Skip);
        Assert.Equal((true, "fullScreenAd_level"), (AdMgr.isPlaying, AdMgr.adPlacement));
        // The advert is already playing here, and the exit may follow only when it has closed.
        Assert.Empty(Exits);

        World.WatchAdvert();
        Assert.Equal([(true, 900, false)], Exits);
    }

    [Fact]
    public void A_real_first_stage_leads_through_its_result_and_unlock_into_the_second()
    {
        // Starting from zero makes the player's money equal to what the stage paid, so it can be
        // compared with the total.
        StartEmpty(player => player.money = 0);
        World.EnterStage(1);
        Assert.True(new FightingBot(World).TryPlayUntil(() => Screens.IsShown(Key), limitSeconds: 180));
        WaitFor(Skip);
        Assert.True(Player.money > 0);
        Assert.Equal($"{Player.money}", TextAt(Total));

        Tap(Skip);
        Tap("Main/_ContinueCombat/_BtnNextStage");
        World.RunUntil(() => Stages.Current is { isInitDone: true, stageCfg.Id: 2 });
    }

    /// <summary>A chase, a defence, a boss and a defence with balloon soldiers, each won by a fair player.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(25)]
    [InlineData(26)]
    public void Every_coin_of_a_real_stage_is_in_a_row_with_a_picture_and_the_rows_add_up_to_the_total(int stageId)
    {
        StartEmpty(player => player.money = 0);
        // The bot gets equipment that suits the stage before it enters; the limit of 300 seconds
        // turns a fight that never ends into a failure.
        Loadout.Equip(ConfigMgr.Require<StageCfg>(stageId));
        var stage = World.EnterStage(stageId);
        Assert.True(new FightingBot(World).TryPlayUntil(() => Screens.IsShown(Key), limitSeconds: 300));
        WaitFor(Skip);

        var rows = Screen.At("Main/Base/_TransKill/Viewport/Content").Children.Where(row => row.Active).ToList();
        Assert.All(rows, row => Assert.NotNull(row.At<Image>("Group/Icon").Sprite));
        // Parse accepts plain digits only, which holds as long as nothing has been doubled: a
        // doubled count is wrapped in a colour tag.
        int sum = rows.Sum(row => int.Parse(row.At<Label>("Group/Mcount").Text, CultureInfo.InvariantCulture));
        Assert.Equal((true, Player.money, $"{Player.money}"), (stage.IsWon, sum, TextAt(Total)));
        // Makes sure that the run through stage 26 did meet a soldier with a Dropbox of four
        // values, or the case would prove nothing about them.
        if (stageId == 26) Assert.Contains(stage.listKillRole, soldier => soldier.DropboxLength == 4);
        Assert.DoesNotContain(TakeWarnings(), warning => warning.Contains("does not exist"));
    }

    /// <summary>
    /// A balloon and a timed activity, won by a fair player: the money their boxes drop is in a cell of its own, the
    /// phases' reward in the bar's count, and each other drop in its cell. An advert pays all of them again, the money
    /// too, and the sheet shows each doubled. All of it is on disk as the sheet opens, and the doubling as it is paid.
    /// </summary>
    [Theory]
    [InlineData(1001)]
    [InlineData(1011)]
    public void Every_coin_an_activity_pays_is_shown_and_the_advert_repeats_what_it_says_it_does(int stageId)
    {
        StartEmpty();
        var stageCfg = ConfigMgr.Require<StageCfg>(stageId);
        Loadout.Equip(stageCfg);
        // Taken after the loadout and before the stage, so the difference is the stage's pay
        // alone.
        var before = Currencies.ToDictionary(currency => currency, Player.GetCurrency);
        var stage = World.EnterStage(stageId);
        Assert.True(new FightingBot(World).TryPlayUntil(() => Screens.IsShown(Key), limitSeconds: 300));
        // Read in the moment the sheet appears. The comparison three seconds later shows that the
        // reveal itself pays nothing more.
        var onDiskAsItOpens = OnDisk(Wallet);
        WaitFor(Double);
        World.RunSeconds(3);
        Assert.Equal(Wallet(Player), onDiskAsItOpens);

        // The third value of Type is the currency of the phases' reward, such as 3 for gear.
        var phases = (CurrencyType)stageCfg.Type(2);
        var shown = Shown();
        var paid = Currencies.Where(currency => Player.GetCurrency(currency) != before[currency])
            .ToDictionary(currency => currency, currency => Player.GetCurrency(currency) - before[currency]);
        Assert.True(stage.IsWon);
        Assert.Equal(paid, shown);
        Assert.True(paid.GetValueOrDefault(phases) > 0);
        if (stageId == 1001) Assert.True(paid.GetValueOrDefault(CurrencyType.Money) > 0);

        Tap(Double);
        World.WatchAdvert();
        World.RunSeconds(1);
        Assert.All(paid, pair => Assert.Equal(before[pair.Key] + 2 * pair.Value, Player.GetCurrency(pair.Key)));
        // Taking the first payment from what is shown now must leave that payment again, so each
        // figure has to be exactly twice its old value.
        Assert.Equal(paid, Shown().ToDictionary(pair => pair.Key, pair => pair.Value - paid[pair.Key]));
        Assert.Equal(Wallet(Player), OnDisk(Wallet));

        // What the activity's cells and its bar's count say, by currency.
        Dictionary<CurrencyType, int> Shown()
        {
            Dictionary<CurrencyType, int> sums = [];
            foreach (var cell in Screen.At("Main/Base/Drop/_TransDrop").Children.Where(cell => cell.Active))
            {
                // A cell does not say its currency, so it is told by its icon. Single throws when
                // no currency or more than one matches.
                var currency = Currencies.Single(
                    currency => Picture($"currency_{(int)currency}") == cell.At<Image>("Icon").Sprite);
                sums[currency] = sums.GetValueOrDefault(currency) + Number(cell.At<Label>("Count").Text);
            }
            // Added to the cells' sum and not set, because a box may drop the same currency that
            // the phases pay.
            sums[phases] = sums.GetValueOrDefault(phases) + Number(TextAt("Main/Base/_TransKill2/_Canvas/bg/_TmptCount"));
            return sums;
        }
    }

    /// <summary>
    /// Loads the saved player instead of asking the live one, so a payment that is only in memory
    /// shows up as a difference.
    /// </summary>
    private static T OnDisk<T>(Func<PlayerData, T> read)
    {
        DataMgr.Instance.LoadData(out PlayerData? saved);
        return read(saved!);
    }

    private static Dictionary<CurrencyType, int> Wallet(PlayerData player) =>
        Currencies.ToDictionary(currency => currency, player.GetCurrency);

    /// <summary>
    /// Max is left out because it is no currency that a player can hold.
    /// </summary>
    private static CurrencyType[] Currencies => [.. Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.Max)];

    /// <summary>
    /// Lets the atlas set a throwaway image, so the sprite is found the same way as by name in the
    /// game.
    /// </summary>
    private static Sprite? Picture(string name)
    {
        var image = new Node(name).Add(new Image());
        XAtlasMgr.SetAtlasImage(image, "atlas_common", name);
        return image.Sprite;
    }

    /// <summary>The digits of a count, whatever colour or sign it is drawn with.</summary>
    private static int Number(string text) =>
        int.Parse(System.Text.RegularExpressions.Regex.Match(text, @"\d+(?=(</color>)?$)").Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Inactive rows are skipped, so only what the player sees is compared, in the order of the
    /// list.
    /// </summary>
    private static IEnumerable<(string, string)> KillRows() =>
        Screen.At("Main/Base/_TransKill/Viewport/Content").Children.Where(row => row.Active)
            .Select(row => (row.At<Label>("Group/Count").Text, row.At<Label>("Group/Mcount").Text));

    private sealed class AdvertsAlways : IGameServer
    {
        public async Job<ServerReply> Get(string path)
        {
            // Waits a frame, so the caller gets its reply later, as from a real server, and not
            // within its own call.
            await Wait.NextFrame;
            return new ServerReply("""{"code": 200, "data": {"Android": {"start": 0, "interval": 1, "open": 1}}}""");
        }
    }
}
