/*
 * Covers the three chests that follow a won stage, from their prices to the weapon page and the
 * exit. Reach wins a stage with chest columns and skips the result sheet, which puts the chest
 * screen in its place. Open then takes a chest and confirms its reward; the last chest leads to
 * page 2 instead, where the player equips the weapon or just claims it. Battle_Exit is sent only
 * after that choice, or when the back key leaves the chests.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class ChestTests : ResultTest
{
    private const string Chests = XUIResultWeaponCtrl.Key;

    private static Node Page(int number) => Screens.Shown(Chests)!.At($"Main/_Page{number}");

    [Theory]
    [InlineData("_BtnEquip", 46)]
    [InlineData("_BtnClaim", 16)]
    public void Money_opens_one_chest_adverts_the_rest_and_the_last_holds_the_first_weapon_not_owned(
        string button, int equipped)
    {
        Reach(money: 300);
        // Rewards follow the order of opening and not the chest's place: chest 2, opened first,
        // gives [1, 10] as 10 diamonds, and chest 1 then gives [3, 5] as 5 gear.
        Open("2/BtnMoney");
        Assert.Equal((0, 10), (Player.money, Player.diamond));
        Assert.Equal((0, 10), OnDisk(saved => (saved.money, saved.diamond)));
        Assert.Equal(["1/BtnVideo", "3/BtnVideo"], Offers());
        Open("1/BtnVideo");
        Assert.Equal((5, false), (Player.gear, Player.IsItemExist(10046)));

        // Open does not fit the last chest, which has no reward screen to confirm. Weapon 16 is
        // owned already, so 46 comes next in ChestWeapon, as item 10046.
        World.TapOn(Chests, "Main/_Page1/_Chests/3/BtnVideo");
        World.WatchAdvert();
        Assert.True(Player.IsItemExist(10046));
        Assert.True(OnDisk(saved => saved.IsItemExist(10046)));
        Assert.Equal($"{Power(4601) * 100 / Power(1601)}%", Page(2).At<Label>("_PowerUp/UpNum").Text);
        Assert.Single(Screens.Shown(Chests)!.At<XUIResultWeaponCtrl>().parentWeapon2.Children);
        Assert.Empty(Exits);

        World.RunSeconds(3);
        World.TapOn(Chests, $"Main/_Page2/Buttons/{button}");
        Assert.Equal(equipped, Player.currWeaponGroupId);
        Assert.Equal([(true, 900, false)], Exits);

        static int Power(int weapon) => ConfigMgr.Require<WeaponCfg>(weapon).CombatPower;
    }

    [Fact]
    public void The_back_key_closes_a_reward_first_and_then_ends_the_stage()
    {
        Reach(money: 299);
        Assert.Equal(["1/BtnVideo", "2/BtnVideo", "3/BtnVideo"], Offers());
        World.TapOn(Chests, "Main/_Page1/_Chests/1/BtnVideo");
        World.WaitForScreen(XUIRewardShowCtrl.Key);

        World.PressBack();
        Assert.Empty(Exits);
        World.PressBack();
        Assert.Equal([(true, 900, false)], Exits);
        Assert.False(XUIMgr.Instance.ContainsUI(Chests));
    }

    /// <summary>
    /// Reads through LoadData and not from the live Player, so a grant that was not saved fails the
    /// test.
    /// </summary>
    private static T OnDisk<T>(Func<PlayerData, T> read)
    {
        DataMgr.Instance.LoadData(out PlayerData? saved);
        return read(saved!);
    }

    /// <summary>
    /// Only live buttons count, so each chest is listed with the one way of paying that it offers
    /// now.
    /// </summary>
    private static IEnumerable<string> Offers() => Page(1).At("_Chests").Tree()
        .Where(node => node.IsLive && node.Name.StartsWith("Btn", StringComparison.Ordinal))
        .Select(button => $"{button.Parent!.Name}/{button.Name}");

    private void Reach(int money)
    {
        Start("NextStage: true, ThreeChest: 300, ThreeChestReward: [[1, 10], [3, 5]], ChestWeapon: [16, 46, 57]");
        // Set after Start, which leaves the player without money. 300 just meets the ThreeChest
        // price; 299 turns all three chests into adverts.
        Player.money = money;
        Finish();
        Tap(Skip);
        World.WaitForScreen(Chests);
        World.RunSeconds(1);
        Assert.False(XUIMgr.Instance.ContainsUI(Key));
    }

    private void Open(string button)
    {
        World.TapOn(Chests, $"Main/_Page1/_Chests/{button}");
        World.TapOn(XUIRewardShowCtrl.Key, "Main/Buttons/_BtnConfirm");
        World.RunSeconds(2);
    }
}
