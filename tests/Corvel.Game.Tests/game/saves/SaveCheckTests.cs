/*
 * Tests how a loaded record is checked: parts that several places share, entries that are repeated
 * or out of place, and figures beyond what the tables give. Each test starts a game, changes the
 * live Player or a copy read from its bytes, and turns the result into bytes with RecordWriter, or
 * with Shared when the sharing itself has to survive. The bytes then go through Checked, which
 * reads and mends them directly, or into Disk.Files under the save's name, where the next Start
 * loads them. After such a Start, Player is another record, so objects taken from it earlier show
 * the state before loading.
 */
using System.Runtime.Serialization.Formatters.Binary;

#pragma warning disable SYSLIB0011 // The framework's formatter writes a part held twice once, as a crafted file may.

namespace corvel.Tests;

public class SaveCheckTests : PlayerTest
{
    private const string Save = "corvel.PlayerData.data1";
    private const int SkinsOfTheWeapon = 2_000;
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes, about a tenth of the 160 MB that 20,000 separate copies
    /// would take, so one copy for each reference cannot pass unnoticed.
    /// </summary>
    private const int MostAllocated = 16 << 20;

    /// <summary>
    /// The major version, 1, is what ends the save's name in data1. With another major version the
    /// tests would plant their bytes under a name that the game does not read.
    /// </summary>
    public SaveCheckTests() => Machine = Machine with { Version = "1.4.2" };

    /// <summary>
    /// The first two texts are compared literally in the test that takes them, and anything else
    /// falls to its last branch, so a new text without a branch would repeat the task case.
    /// </summary>
    public static TheoryData<string> Links => ["gear lists", "skins of two weapons", "a task in two places"];

    [Theory]
    [InlineData(20_000, true)]
    [InlineData(100_000, false)]
    public void AWeaponReferredToOverAndOverIsBuiltOnceAndKeptOnceOrTheFileSetAside(int references, bool isRead)
    {
        StartWithDate();
        var weapon = Player.FindWeapon(Player.currWeaponGroupId)!;
        weapon.listUnlockedSkinId.AddRange(Enumerable.Range(1, SkinsOfTheWeapon));
        // All entries are one object, so the formatter writes the weapon once and then only
        // references to it, which keeps the file small whatever the count.
        Player.listWeaponData = [.. Enumerable.Repeat(weapon, references)];
        byte[] bytes = Disk.Files[Save] = Shared(Player);

        // Built apart, the references would hold 40 to 200 million skins, 160 MB and more.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Record.Exception catches the refusal of 100,000 references, so the allocation is
        // measured for that case too. The counter covers this thread alone.
        var failure = Record.Exception(() => RecordReader.Read<PlayerData>(bytes));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostAllocated);
        if (isRead) Assert.Null(failure);
        else Assert.IsType<InvalidDataException>(failure);

        Start();
        Assert.Equal(!isRead, Data.isDataEmpty);
        // Far more skins than the weapon has: the other weapons' and those that the tables lack go.
        var skins = weapon.listUnlockedSkinId.Distinct();
        int[] own = [.. skins.Intersect(weapon.groupCfg.SkinList())];
        // Makes sure that the ids include skins which the tables know but which belong to other
        // weapons. Without them the next check could not tell "known" from "the weapon's own".
        Assert.NotEqual(own.Length, skins.Count(id => ConfigMgr.GetConfigById<WeaponSkinCfg>(id) is not null));
        // Single shows that the repeated entries became one weapon. The skin in use stays even if
        // the weapon's own list lacks it, and Union adds it only then.
        if (isRead) Assert.Equal(own.Union([weapon.curUseSkinId]), Player.listWeaponData.Single().listUnlockedSkinId);
        string told = isRead ? "repeated ids in PlayerData.listWeaponData" : "set aside";
        Assert.Contains(TakeWarnings(), line => line.Contains(told));
    }

    [Fact]
    public void WhatTheGameNeverWritesIsMendedWithAWarningAndASoundRecordPassesUnchanged()
    {
        StartPlayedGame();
        // This id turns the 9005 added later into a duplicate. The zeros below are what -5 and -1
        // must be mended to, and -2 energy must pass as it is.
        Player.activityData.listTask = [9005];
        (Player.money, Player.fragment, Player.energy) = (0, 0, -2);
        byte[] sound = RecordWriter.Write(Player);
        Assert.Equal(sound, RecordWriter.Write(Checked(sound)));
        Assert.Empty(TakeWarnings());

        // Damage is done to a separate copy, so Player remains the sound record to compare with
        // and to restore from.
        var damaged = RecordReader.Read<PlayerData>(sound);
        // The test never takes out the entries added from here on, so the mending has to, or the
        // comparison of bytes at the end fails.
        damaged.listWeaponData.Add(new WeaponGroup(907) { level = 2 });
        damaged.FindWeapon(907)!.listUnlockedSkinId.Add(9071);
        damaged.listUnlockedRole.Add(damaged.listUnlockedRole[0]);
        damaged.collectionData.listCollection.Add(new CollectionInfo { collectionId = 901 });
        damaged.taskData.listDailyTask.Add(new XTaskInfo { taskId = 701, rewardState = XTaskInfo.Claimed });
        damaged.activityData.listTask.Add(9005);
        (damaged.money, damaged.fragment, damaged.stage) = (-5, -1, 1_000);
        damaged.FindWeapon(907)!.curUseSkinId = 999_999;
        (damaged.timeBuyGun, damaged.collectionData.calcTime) = (DateTime.MaxValue, DateTime.MaxValue.AddDays(-1));
        (damaged.battlePassData.exp, damaged.weaponGroupRecommend) = (-3, 987_654);
        (damaged.countShopFree, damaged.countShopDiamond, damaged.gearLevel) = (1_000, 1_000, 1_000);
        var activity = damaged.activityData;
        (activity.isOpening, activity.activitCfgId, activity.combatIndex, activity.difficultMode) = (true, 1, 50, 50);
        int node = damaged.dicSkillLevel.Keys.First();
        damaged.dicSkillLevel[node] = 1_000;
        var income = damaged.collectionData.dicReward.Values.First();
        (income.accumulate, income.speed) = (-4, float.NaN);

        var mended = Checked(RecordWriter.Write(damaged));
        // The sum is six added entries and sixteen figures out of range. Opening the activity and
        // choosing its id 1 add nothing to it. A further damage above changes this number.
        Assert.Equal(22, TakeWarnings().Count);
        // Stage 1,000 comes down to one past the last: the stage before it exists and it has no
        // row itself.
        Assert.True(GameMain.TryGetStage(mended.stage - 1, out _, out _));
        Assert.Null(ConfigMgr.GetConfigById<StageCfg>(mended.stage, ignoreWarning: true));
        // DateTime.MaxValue and the day before it both come down to this one limit, worked out
        // from the damaged record.
        var latest = DataMgr.PresentAtLoad(damaged) + MomentAttribute.Slack;
        Assert.Equal((latest, latest), (mended.timeBuyGun, mended.collectionData.calcTime));
        var mendedIncome = mended.collectionData.dicReward.Values.First();
        var soundIncome = Player.collectionData.dicReward.Values.First();
        Assert.Equal((0, 0), (mendedIncome.accumulate, mendedIncome.speed));
        Assert.Equal((0, 0), (mended.battlePassData.exp, mended.weaponGroupRecommend));
        // Counts that screens read against the tables stand at the last step that they have.
        int[] boxes = [Misc.Int("FREE_SHOP_BOX_COUNT"), Misc.Ints("DIAMOND_SHOP_PRICE", ';').Length];
        // The second limit is the number of prices, one past the last index, so a count meaning
        // "all bought" is still allowed.
        Assert.Equal(boxes, new[] { mended.countShopFree, mended.countShopDiamond });
        Assert.NotNull(ConfigMgr.GetConfigById<GearLevelCfg>(mended.gearLevel));
        Assert.Null(ConfigMgr.GetConfigById<GearLevelCfg>(mended.gearLevel + 1, ignoreWarning: true));
        Assert.Equal(ConfigMgr.GetConfigById<TrainCfg>(node)!.Value.MaxLevel, mended.dicSkillLevel[node]);
        // Modes count from 0, so 50 is held to the length less one.
        int lastMode = ConfigMgr.GetConfigById<EventCombatCfg>(1)!.Value.CombatIdLength - 1;
        Assert.Equal((lastMode, lastMode), (mended.activityData.combatIndex, mended.activityData.difficultMode));
        // From here on, figures that were mended to a limit get their sound values back, so that
        // the last comparison shows whether anything else changed. Figures not restored must
        // already be right.
        var (was, now) = (Player.activityData, mended.activityData);
        (now.isOpening, now.activitCfgId, now.combatIndex, now.difficultMode) =
            (was.isOpening, was.activitCfgId, was.combatIndex, was.difficultMode);
        (mended.countShopFree, mended.countShopDiamond) = (Player.countShopFree, Player.countShopDiamond);
        mended.gearLevel = Player.gearLevel;
        mended.dicSkillLevel[node] = Player.dicSkillLevel[node];
        (mended.stage, mended.timeBuyGun, mended.collectionData.calcTime) =
            (Player.stage, Player.timeBuyGun, Player.collectionData.calcTime);
        (mendedIncome.accumulate, mendedIncome.speed) = (soundIncome.accumulate, soundIncome.speed);
        (mended.battlePassData.exp, mended.weaponGroupRecommend) =
            (Player.battlePassData.exp, Player.weaponGroupRecommend);

        // What the tables cut is kept beside the record, for when they allow it again.
        Assert.NotEmpty(mended.listTableCut);
        // The sound bytes hold no such cuts, so the list would make the comparison fail.
        mended.listTableCut.Clear();
        Assert.Equal(sound, RecordWriter.Write(mended));
    }

    /// <summary>
    /// A figure that the tables decide is held to what they can give, not to what its type holds: the room's income at
    /// infinity once paid the largest number at every claim, for ever.
    /// </summary>
    [Fact]
    public void WhatTheTablesDecideIsBoundedByWhatTheyCanGive()
    {
        StartPlayedGame();
        const int money = (int)CurrencyType.Money;
        var income = Player.collectionData.dicReward[money];
        (income.accumulate, income.lastAccumulate, income.speed, income.oldSpeed) =
            (float.PositiveInfinity, float.MaxValue, float.MaxValue, float.NaN);
        int row = Player.taskData.dicDailyTaskLeftCount.Keys.First();
        Player.taskData.dicDailyTaskLeftCount[row] = int.MaxValue;
        (Player.activityData.freeLeftTime, Player.activityData.videoLeftTime) = (int.MaxValue, int.MaxValue);
        Disk.Files[Save] = RecordWriter.Write(Player);

        Start();
        float most = MostAccrued(money);
        income = Player.collectionData.dicReward[money];
        Assert.InRange(income.speed, 0, most);
        Assert.InRange(income.oldSpeed, 0, most);
        Assert.InRange(income.accumulate, 0, most);
        int before = Player.money;
        Player.collectionData.ClaimAllReward(multi: 1, sendEvent: false);
        // At least 1 must be paid, so mending may not simply wipe the income. The second claim,
        // straight after, may pay 1 at most because the first one emptied it.
        Assert.InRange(Player.money - before, 1, most);
        before = Player.money;
        Player.collectionData.ClaimAllReward(multi: 1, sendEvent: false);
        Assert.InRange(Player.money - before, 0, 1);

        Assert.Equal(ConfigMgr.Require<DailyTaskCfg>(row).MaxTimes, Player.taskData.dicDailyTaskLeftCount[row]);
        Assert.True(Player.activityData.freeLeftTime < 100 && Player.activityData.videoLeftTime < 100);
        Assert.Contains(TakeWarnings(), line => line.Contains("collection's income"));
    }

    [Theory]
    [MemberData(nameof(Links))]
    public void APartHeldInTwoPlacesSetsTheFileAside(string link)
    {
        StartWithDate();
        Player.Stage = 9;
        Player.AddWeapon(907, checkRed: true);
        Player.taskData.CheckDailyTaskOpen();
        // With a single weapon, first and second would be the same object and the link would
        // change nothing, hence the weapon added above. The task list must not be empty either.
        var (first, second) = (Player.listWeaponData[0], Player.listWeaponData[^1]);
        var task = Player.taskData.listDailyTask[0];
        if (link == "gear lists") Player.listEquippedGear = Player.listUnlockedGear;
        else if (link == "skins of two weapons") second.listUnlockedSkinId = first.listUnlockedSkinId;
        else Player.taskData.dicNormalTask[task.taskId] = task;

        // Checked both reads and mends, so the refusal may come from either step.
        var failure = Assert.Throws<InvalidDataException>(() => Checked(Shared(Player)));
        Assert.Contains("two places", failure.Message);

        Disk.Files[Save] = Shared(Player);
        Start();
        Assert.True(Disk.Exists(Save + ".unreadable1"));
    }

    /// <summary>
    /// Mend changes the record in place, so the object returned is the one that was read.
    /// </summary>
    private static PlayerData Checked(byte[] bytes)
    {
        var record = RecordReader.Read<PlayerData>(bytes);
        RecordReading.InUse().Mend(record);
        return record;
    }

    /// <summary>Writes a part that the record holds in several places once, and refers to it again.</summary>
    private static byte[] Shared(PlayerData record)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, record);
        return stream.ToArray();
    }
}
