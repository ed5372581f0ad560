/*
 * Checks the player's record: starting possessions, currencies, items and skins, weapon rows,
 * energy and discount packs. The constructor starts a dated game, and expected values follow from
 * the rows in PlayerTables. An item number is a kind digit followed by a four-digit id, so 10907
 * is weapon 907, 29073 skin 9073, 30093 hero 93 and 49501 gear 9501. Tests that cover absence use
 * Restart, and the others let time run with Pass.
 */
namespace corvel.Tests;

public class PlayerDataTests : PlayerTest
{
    public PlayerDataTests() => StartWithDate();

    [Fact]
    public void ANewPlayerUsesTheFirstWeaponAndHeroListed()
    {
        Assert.Equal([901, 903], Player.listWeaponData.Select(weapon => weapon.groupId));
        // Hero_InitWeapon is "903,901" and Hero_InitRole "92,91": the first of each is put in use,
        // whatever the order of the weapon list.
        Assert.Equal((903, 92, 30, 200), (Player.WeaponGroupId, Player.currRoleId, Player.Diamond, Player.Money));
        Assert.Equal([9101], Player.listEquippedGear);
        Assert.False(XRedPointMgr.Instance.CheckWeapon());
        Assert.True(XRedPointMgr.Instance.CheckRoleState(RedPoint.NewHero));
    }

    /// <summary>
    /// Money stays between 0 and int.MaxValue, while energy may go below zero: 5 − 7 = −2. Season
    /// experience leaves no balance, and neither does Max.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Money, -500, 0)]
    [InlineData(CurrencyType.Money, int.MaxValue, int.MaxValue)]
    [InlineData(CurrencyType.Energy, -7, -2)]
    [InlineData(CurrencyType.Fragment, 4, 4)]
    [InlineData(CurrencyType.BattlePassExp, 100, 0)]
    [InlineData(CurrencyType.Max, 100, 0)]
    public void AddingChangesTheBalanceAndIsAlwaysAnnounced(CurrencyType type, int count, int balance)
    {
        var updates = Listen(ET.Update_Currency);
        // PlayerTables sets no starting amount for fragments, so the test does.
        Player.fragment = 0;
        // Adding 0 sends no event and writes no log entry, which is why one of each is expected
        // below.
        Player.AddCurrency(type, 0);
        Player.AddCurrency(type, count);

        Assert.Equal(balance, Player.GetCurrency(type));
        updates.Expect("sent");
        // The log holds the amount asked for, not the change after limiting: −500 even though only
        // 200 was there.
        Assert.Equal(count, (int)Assert.Single(LocalEventAnalytics.Entries.Named("add_currency"))["amount"]!);
    }

    [Fact]
    public void SpendingTooMuchChangesNothingAndShowsATipOnlyWhenAsked()
    {
        Assert.False(Player.ConsumeCurrency(CurrencyType.Diamond, 31, popTip: false));
        Assert.False(Player.ConsumeCurrency(CurrencyType.Money, 201, popTip: true));
        // Spending the exact balance is allowed. Only the refused 201 with popTip shows a tip.
        Assert.True(Player.ConsumeCurrency(CurrencyType.Money, 200, popTip: true));
        World.RunFrames(3);

        Assert.Equal((30, 0), (Player.Diamond, Player.Money));
        Assert.Equal([Language.GetCustomLang("LackCash")], StandInScreen.Given("ui_common_tips"));
    }

    [Theory]
    [InlineData(10907)]
    [InlineData(30093)]
    [InlineData(49501)]
    public void AnItemIsUnlockedOnceAndWearsABadge(int item)
    {
        // Clears the badges of the starting heroes, so that one red tab can only come from the new
        // item. ToList copies the keys because the calls may change the dictionary.
        Player.dicUnlockedRoleViewState.Keys.ToList().ForEach(Player.RefreshUnlockedRoleViewState);
        Assert.False(Player.IsItemExist(item));
        int owned = Owned();

        Player.AddItem(item, 3);
        int[] tabs = [RedPoint.WeaponsTab, RedPoint.HeroesTab, RedPoint.GarageTab];
        Assert.Single(tabs, tab => XRedPointTree.Instance.dicNode[tab].redState);

        // A second one is its worth, where it has one.
        var worth = ItemWorth.Of(item);
        int balance = worth is { } price ? Player.GetCurrency((CurrencyType)price.Currency) : 0;
        Player.AddItem(item, 1);

        Assert.True(Player.IsItemExist(item));
        // Neither the count of 3 nor the second addition unlocks more than one.
        Assert.Equal(owned + 1, Owned());
        if (worth is { } paid) Assert.Equal(balance + paid.Amount, Player.GetCurrency((CurrencyType)paid.Currency));
        Assert.Equal((item == 49501, false), (Player.IsUnlockSuit(), Player.IsEquipSuit()));

        static int Owned() =>
            Player.listWeaponData.Count + Player.listUnlockedRole.Count + Player.listUnlockedGear.Count;
    }

    [Fact]
    public void ASkinGoesToTheOwnedWeaponThatListsItWithoutBeingPutInUse()
    {
        Player.AddItem(29073, 1);
        Player.AddItem(10907, 1);
        // With no weapon 907 the skin is not kept, and getting the weapon later does not bring it
        // back.
        Assert.False(Player.IsItemExist(29073));

        Player.AddItem(29073, 1);
        Assert.True(Player.IsItemExist(29073) && XWeaponData.Instance.IsSkinUnlocked(907, 9073));
        // 9071, the first in the weapon's SkinList, stays in use.
        Assert.True(XWeaponData.Instance.IsSkinEquipped(907, 9071));
    }

    /// <summary>
    /// A skin that the player has, or that no owned weapon can wear, pays its price, or the first priced one of its
    /// quality; and what the reward screens show is what is paid.
    /// </summary>
    [Theory]
    [InlineData(29073, true, true, CurrencyType.Diamond, 150)]
    [InlineData(29073, false, false, CurrencyType.Diamond, 150)]
    [InlineData(29074, false, true, CurrencyType.Diamond, 150)]
    [InlineData(29072, false, false, CurrencyType.Fragment, 60)]
    public void ASkinOwnedOrWithNowhereToGoPaysItsWorth(
        int skin, bool owned, bool hasWeapon, CurrencyType currency, int price)
    {
        // 9074 has no price, so it takes that of 9073, the first priced skin of quality 5: 150 of
        // currency 1. 9072 is in no weapon's SkinList and pays its own 60 of currency 4. The
        // appended text begins with an empty line, which separates it from the end of the patch.
        TestTables.Override(Disk, PlayerTables.Patch + """

            WeaponSkin: [{Id: 9011}, {Id: 9031}, {Id: 9071}, {Id: 9072, Quality: 2, UnlockType: 3, UnlockPara: "4,60"},
              {Id: 9073, Quality: 5, UnlockType: 3, UnlockPara: "1,150"}, {Id: 9074, Quality: 5, UnlockType: 4}]
            """);
        // The constructor has already started a game with the earlier tables, so the game is
        // started again to take these.
        StartWithDate();
        if (hasWeapon) Player.AddWeapon(907, checkRed: false);
        if (owned) Player.FindWeapon(907)!.UnlockSkin(skin % 10000);
        int balance = Player.GetCurrency(currency);

        Assert.Equal(((int)currency, price), ItemWorth.Granted(skin, 1));
        Player.AddItem(skin, 1);

        Assert.Equal(balance + price, Player.GetCurrency(currency));
        // Being paid does not unlock the skin; it exists afterwards only if it did before.
        Assert.Equal(owned, Player.IsItemExist(skin));
    }

    [Fact]
    public void AWeaponsRowModelAndProgressFollowItsLevelAndSkin()
    {
        var weapons = XWeaponData.Instance;
        // Weapon 7 is not owned and is read as level 1 with its first model and skin.
        Assert.Equal((701, "Weapon/Gun07_01_01.prefab"), (weapons.GetWeaponId(7), weapons.GetWeaponModelRes(7)));

        Player.AddWeapon(907, checkRed: true);
        Player.WeaponGroupId = 907;
        var weapon = weapons.GetWeaponGroupById(907)!;
        weapon.level = 2;
        weapon.UnlockSkin(9073);
        Player.taskData.UpdateTask(TaskType.WatchVideo, 3);
        weapons.SetWeaponPromoteProgress();

        // Level 2 gives row 90702 and picks the third entry of MasterModelId, counted from 0,
        // which is 2. Skin 9073 gives the 03.
        Assert.Equal((90702, "Weapon/Gun907_02_03.prefab"), (weapons.GetWeaponId(907), weapons.GetWeaponModelRes(907)));
        // Three of the four videos that task 9001 asks for.
        Assert.Equal(0.75f, weapons.curUseWeaponLevelProgressOld);
    }

    [Fact]
    public void EnergyComesBackOnePeriodAtATimeUpToTheMaximum()
    {
        Player.ConsumeCurrency(CurrencyType.Energy, 2, popTip: false);
        Pass(1799);
        // One second to the next unit and 1800 for the one after it. Once energy is full the
        // result is −1.
        Assert.Equal((3, 1801), (Player.Energy, Player.GetEnergyRecoverMaxSecond()));
        Pass(1);
        Assert.Equal(4, Player.Energy);
        Pass(3 * Hour);
        Assert.Equal((5, -1), (Player.Energy, Player.GetEnergyRecoverMaxSecond()));
    }

    /// <summary>
    /// Energy is 1 after spending 4, and 600 s of the first period have passed. With 2700 s away
    /// that makes 3300: one period of 1800, and 300 s left of the next. Energy bought above the
    /// maximum is kept and does not grow.
    /// </summary>
    [Theory]
    [InlineData(0, 2700, 2, 300)]
    [InlineData(0, 2 * Hour, 5, 0)]
    [InlineData(0, 400 * Day, 5, 0)]
    [InlineData(9999, 2 * Hour, 10000, 0)]
    public void EnergyCatchesUpAfterAnAbsence(int bought, int secondsAway, int energy, int secondsToNext)
    {
        Player.ConsumeCurrency(CurrencyType.Energy, 4, popTip: false);
        Pass(600);
        Player.AddCurrency(CurrencyType.Energy, bought);

        Restart(secondsAway);
        Assert.Equal((energy, secondsToNext > 0), (Player.Energy, Player.isInRecoveryEnergy));
        Pass(secondsToNext - 1);
        Assert.Equal(energy, Player.Energy);
        Pass(2);
        Assert.Equal(energy + Math.Sign(secondsToNext), Player.Energy);
    }

    [Fact]
    public void DiscountPacksComeOneToAGroupWithTheSoonestEndFirst()
    {
        // Only the front place goes by time: 202 with 50 s leads, but 201 with 100 s still comes
        // before 203 with 80 s. 204 shares group 92 with 202 and has to wait.
        Assert.Equal([202, 201, 203], Offers());
        // A start of 0 takes pack 201 out of the offers. After 50 s pack 202 has ended, and 204
        // follows it in the group.
        Player.dicPurchase[201] = 0;
        Pass(50);
        Assert.Equal([203, 204], Offers());
        Pass(499);
        Assert.Equal([204], Offers());
        Pass(1);
        Assert.Null(Utils.CheckDiscountPack());

        // Start does not wait for a network date, and without one no pack is offered or recorded.
        Start();
        Assert.Null(Utils.CheckDiscountPack());
        Assert.Empty(Player.dicPurchase);

        static IEnumerable<int> Offers() => Utils.CheckDiscountPack()!.Select(pack => (int)pack.Id);
    }
}
