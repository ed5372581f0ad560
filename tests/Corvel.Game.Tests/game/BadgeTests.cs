/*
 * Checks the tree of red badges and the checks that set it for weapons, training, tasks and the
 * shop. A test changes the player's data, then reads a node's redState, the result of a check, or
 * the journal of bound delegates. Nodes are addressed by number, and a change in a child is passed
 * up to its parents. The costs and limits that turn a badge red are rows of PlayerTables.
 */
namespace corvel.Tests;

public class BadgeTests : PlayerTest
{
    public BadgeTests() => StartWithDate();

    private static XRedPointTree Tree => XRedPointTree.Instance;
    private static XRedPointMgr Checks => XRedPointMgr.Instance;

    [Fact]
    public void AChangeClimbsToTheTabButNeverToTheRoot()
    {
        var drawn = new Journal();
        foreach (int key in new[] { 1, 2001, 2002, 2003, 2101 })
            Tree.BindRedDelegate(key, (badge, isRed) => drawn.Add($"{badge}{(isRed ? '+' : '-')}"));
        // Binding calls the delegate at once with the current state, which is the one time the
        // root, key 1, is heard in this test.
        drawn.Expect("1- 2001- 2002- 2003- 2101-");

        Tree.SetRedPointStateByKey(2101, true);
        Tree.SetRedPointStateByKey(2101, true);
        // Neither the repeated state nor the unknown key adds an entry to the journal.
        Tree.SetRedPointStateByKey(12345, true);
        Checks.CheckAllSystem();
        drawn.Expect("2101+ 2003+ 2002+ 2001+");

        Tree.UnbindRedDelegate(2003);
        Player.AddCurrency(CurrencyType.Gear, 10);
        Tree.SetRedPointStateByKey(2101, false);
        // The first 2001+ comes from the 10 gear. When 2101 goes out, 2002 does too, but 2001 is
        // announced as still red because of the gear. 2003 is unbound and so is not heard.
        drawn.Expect("2001+ 2101- 2002- 2001+");
    }

    [Fact]
    public void WeaponsAndTrainingAreRedWhileThereIsSomethingToDo()
    {
        Player.AddWeapon(907, checkRed: true);
        // 200 at the start and 100 here make the 300 that the Train row costs.
        Player.AddCurrency(CurrencyType.Money, 100);
        Assert.Equal([false, true, true, true], Red(3001, 3002, 4003, 1004));
        Assert.False(Checks.CheckAllSystem());
        Player.Stage = 3;
        Assert.True(Checks.CheckAllSystem());

        Player.WeaponGroupId = 907;
        Player.dicSkillLevel[11] = 1;
        // Training 11 is now at its MaxLevel of 1, so more money does not light its badge. The
        // balance becomes 500, exactly the cost of the weapon's next level.
        Player.AddCurrency(CurrencyType.Money, 200);
        Assert.Equal([false, false, false], Red(3002, 4003, 1004));

        var weapon = Player.listWeaponData[^1];
        Assert.False(Checks.CheckWeaponByGroup(weapon));
        Player.taskData.UpdateTask(TaskType.WatchVideo, 4);
        Assert.True(Checks.CheckWeaponByGroup(weapon));
        // At 499 the price is no longer met, although the video task is complete.
        Player.money--;
        Assert.False(Checks.CheckWeaponByGroup(weapon));
    }

    [Fact]
    public void TheTaskBadgeWaitsForEachRewardAndThenForTheBigOne()
    {
        var tasks = Player.taskData;
        tasks.RefreshDailyTask();
        Assert.Equal((false, false), Check());
        tasks.UpdateTask(TaskType.PassLevel, 1);
        Assert.Equal((true, true), Check());
        tasks.listDailyTask.ForEach(task => task.rewardState = XTaskInfo.Claimed);
        Assert.Equal((false, true), Check());
        tasks.isGetDailyTaskBigReward = true;
        Assert.Equal((false, false), Check());

        // Tuple elements are evaluated left to right, so the node is read after CheckTask has run.
        // The two differ while only the big reward is left: the check is false and the node stays
        // red.
        static (bool, bool) Check() => (Checks.CheckTask(), Tree.dicNode[5001].redState);
    }

    [Fact]
    public void TheShopBoxesAreRenewedOnANewDay()
    {
        Assert.True(Checks.CheckShop());
        (Player.countShopFree, Player.countShopDiamond) = (1, 2);
        Assert.False(Checks.CheckShop());

        // From a month of 31 days this lands on the same day number, so comparing day numbers
        // alone would miss the new day.
        Restart(31 * Day);
        Assert.True(Checks.CheckShop());
        Assert.Equal(0, Player.countShopDiamond);
    }

    private static IEnumerable<bool> Red(params int[] keys) => keys.Select(key => Tree.dicNode[key].redState);
}
