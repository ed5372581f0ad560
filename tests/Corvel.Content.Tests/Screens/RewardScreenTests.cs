/*
 * Opens the reward screen with lists of [id, count] pairs and checks both what the player is paid
 * and what the rows show. The constructor starts a player with no money or diamonds, Show hands a
 * list to the screen, and Counts reads the row labels back. Payment is checked before any button
 * is tapped, so confirming is left to close the screen and lead on. The advert is a second step:
 * the tap on the double button comes first, then World.WatchAdvert, and after that the multiplied
 * amounts are read.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class RewardScreenTests : GameTest
{
    private const string Key = XUIRewardShowCtrl.Key;
    private const string Double = "Main/Buttons/_Bonus/_BtnDouble";
    private const string Confirm = "Main/Buttons/_BtnConfirm";
    private const string Skip = "Main/Buttons/_Bonus/_Skip";

    /// <summary>
    /// Both balances start at zero, so the tests can compare a balance directly with what was
    /// granted.
    /// </summary>
    public RewardScreenTests() => StartEmpty(player => (player.money, player.diamond) = (0, 0));

    [Fact]
    public void It_grants_at_once_and_an_advert_multiplies_once_in_the_same_rows()
    {
        // Id 2 pays money and id 1 diamonds. With multiNum 3, the 100 and 5 paid at once become
        // 300 and 15 in total, not 400 and 20.
        var screen = Show(new() { listReward = [[2, 100], [1, 5]], multiNum = 3 });
        Assert.Equal((100, 5), (Player.money, Player.diamond));
        Assert.Equal("3", screen.At<Label>($"{Double}/Factor/_TmptMulti").Text);
        Assert.False(screen.At(Confirm).IsLive);

        World.TapOn(Key, Double);
        World.WatchAdvert();

        Assert.Equal((300, 15), (Player.money, Player.diamond));
        Assert.Equal(["300", "15"], Counts(screen));
        Assert.Equal(
            (false, false, true), (screen.At(Double).IsLive, screen.At(Skip).IsLive, screen.At(Confirm).IsLive));
        World.TapOn(Key, Confirm);
        World.WaitUntilClosed(Key);
    }

    /// <summary>
    /// The starting weapon, never sold, is worth the shop's first weapon of its quality; a weapon new to the player is
    /// granted, and the advert multiplies what can be counted.
    /// </summary>
    [Fact]
    public void What_the_player_owns_shows_and_pays_as_its_worth()
    {
        Assert.True(Player.IsItemExist(10016));
        // 10016 is already owned and pays 900 instead, which with the 100 of id 2 makes 1000;
        // 10046 is new and is granted as itself.
        var screen = Show(new() { listReward = [[10016, 1], [10046, 1], [2, 100]], multiNum = 2 });
        Assert.Equal((1000, true), (Player.money, Player.IsItemExist(10046)));
        Assert.Equal(["900", "1", "100"], Counts(screen));

        World.TapOn(Key, Double);
        World.WatchAdvert();
        // Money rows double, 900 to 1800 and 100 to 200, while the granted weapon stays at 1. The
        // player therefore ends with 2000 and two weapons, not a second 10046.
        Assert.Equal(["1800", "1", "200"], Counts(screen));
        Assert.Equal(2000, Player.money);
        Assert.Equal(2, Player.listWeaponData.Count);
    }

    [Fact]
    public void The_same_thing_twice_in_one_list_comes_once_and_then_as_its_worth()
    {
        var screen = Show(new() { listReward = [[10046, 1], [10046, 1]] });
        // The worth is looked up because the first entry makes the weapon owned by the time the
        // second is granted.
        var (currency, worth) = ItemWorth.Of(10046)!.Value;

        Assert.Equal(["1", $"{worth}"], Counts(screen));
        Assert.Equal((true, worth), (Player.IsItemExist(10046), Player.GetCurrency((CurrencyType)currency)));
    }

    [Fact]
    public void A_piece_has_no_row_but_keeps_its_turn_and_its_screen_follows_the_back_key()
    {
        var screen = Show(new() { listReward = [[ItemId.CollectionPiece, 7], [1, 20]] });
        Assert.True(XCollectionData.Instance.HasGet(7));
        Assert.Equal(["20"], Counts(screen));
        Assert.False(screen.At(Double).IsLive);

        // The piece comes first in the list and takes its turn without a row, so the diamonds' row
        // is still at zero scale after 0.1 s and at full size by 0.5 s.
        var row = screen.At("Main/_TransReward/_Template/Root");
        World.RunSeconds(0.1f);
        Assert.Equal(Vector3.Zero, row.LocalScale);
        World.RunSeconds(0.4f);
        Assert.Equal(Vector3.One, row.LocalScale);

        World.PressBack();
        World.WaitForScreen("ui_collection_new");
        Assert.Equal(7, DataMgr.Instance.newCollectionId);
    }

    [Fact]
    public void A_second_list_on_the_open_screen_is_granted_and_replaces_the_rows()
    {
        Show(new() { listReward = [[2, 100], [1, 5]] });
        var screen = Show(new() { listReward = [[2, 7]] });

        // Both lists are paid, 100 + 7 = 107, though the rows of the first are gone.
        Assert.Equal((107, 5), (Player.money, Player.diamond));
        Assert.Equal(["7"], Counts(screen));
    }

    [Fact]
    public void Closing_leads_on_to_the_pass_reminder_with_one_flight()
    {
        PlayerData.Instance.Stage = 10;
        Show(new() { listReward = [[2, 1]], showBattlePass = true });
        World.TapOn(Key, Confirm);

        var banner = World.WaitForScreen(XUITaskTipsCtrl.Key);
        Assert.Equal("Battle Pass - Lv1", banner.At<Label>("Main/_TmptTaskTitle").Text);
        Assert.Single(GameMain.Instance.canvasHud.Node.GetAllInTree<XFlyTool>());
    }

    /// <summary>
    /// Labels are compared in tree order, so the expected texts also fix the order of the rows.
    /// </summary>
    private static IEnumerable<string> Counts(Node screen) =>
        screen.At("Main/_TransReward").GetAllInTree<Label>().Select(label => label.Text);

    private Node Show(XRewardInfo rewards) =>
        World.OpenScreen<XUIRewardShowCtrl>(Key, screen => screen.SetParam(rewards)).Node;
}
