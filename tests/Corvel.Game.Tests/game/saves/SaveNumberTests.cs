/*
 * Tests that numbers and moments in a save are kept within range when it loads. NumberBounds finds
 * by reflection the members that lack a range marker, and the private class Numbers gives it one
 * example of each situation. The other tests put extreme values into a played game's record, then
 * either restart the game or call the mending directly, and look at what is left and which
 * warnings were given. Set writes an extreme by reflection, into a field or into the values of a
 * map.
 */
using System.Globalization;
using System.Collections;
using System.Reflection;
using corvel.tables;

namespace corvel.Tests;

public class SaveNumberTests : PlayerTest
{
    public SaveNumberTests() => Machine = Machine with { Version = "1.4.2" };

    [Theory]
    [InlineData(typeof(PlayerData))]
    [InlineData(typeof(SettingData))]
    public void EveryNumberOfASaveSaysItsRange(Type record) =>
        Assert.Empty(NumberBounds.Unmarked(record).Select(member => $"{member.DeclaringType!.Name}.{member.Name}"));

    [Fact]
    public void ANumberAMomentOrTheNumbersOfAListOrMapWithoutOneMarkerAreFound()
    {
        string[] flagged = [.. NumberBounds.Unmarked(typeof(Numbers)).Select(member => member.Name)];
        // The order matters: the comparison is by sequence, so this list follows the declarations
        // in Numbers.
        string[] unmarked =
        [
            nameof(Numbers.whole), nameof(Numbers.large), nameof(Numbers.fraction), nameof(Numbers.moment),
            nameof(Numbers.twice), nameof(Numbers.mapOfCounts), nameof(Numbers.listOfStates),
        ];
        Assert.Equal(unmarked, flagged);
    }

    [Fact]
    public void ACraftedSaveLoadsWithEachNumberAtTheNearestBoundOfItsRange()
    {
        StartPlayedGame();
        var pack = ConfigMgr.GetConfigById<RechargeCfg>(Utils.FirstDiscountPack)!.Value;
        var income = Player.collectionData.dicReward.Values.First();
        var pass = Player.battlePassData;
        // From here to the save, eleven values are put out of range in the live player; the
        // restart then has to load them from disk.
        Player.energy = int.MinValue;
        Player.dicPurchase[pack.Id] = int.MaxValue;
        (Player.money, Player.bonusStats) = (-5, 99);
        (income.accumulate, income.speed) = (float.PositiveInfinity, float.NaN);
        pass.listRewardState[0] = -7;
        Player.startRecoveryEnergyTime = DeviceClock.UtcNow.AddYears(400);
        Player.taskData.nextRefreshTime = DateTime.MaxValue;
        Player.taskData.listDailyTask[0].rewardState = 5;
        Player.activityData.activitCfgId = 987_654;
        Data.SaveData();

        Start();
        var present = DeviceClock.UtcNow;
        Assert.Equal(Least<PlayerData>(nameof(PlayerData.energy)), Player.energy);
        // Beyond the stored fields, the waiting times worked out from them must be sensible too,
        // since those are what a huge number would spoil.
        Assert.InRange(Player.GetEnergyRecoverMaxSecond(), 0, Day * 30);
        Assert.InRange(Utils.GetDiscountSecondsLeft(pack), 0, pack.LimitTime + MomentAttribute.Slack.TotalSeconds);
        Assert.Equal((0, XUIBonusCtrl.Collected), (Player.money, Player.bonusStats));
        // Looked up again by its id, because income still refers to the object altered before the
        // restart.
        income = Player.collectionData.dicReward[income.rewardId];
        // Infinity comes down to the most that can accrue. NaN has no nearest bound, so it becomes
        // 0.
        Assert.Equal((MostAccrued(income.rewardId), 0f), (income.accumulate, income.speed));
        Assert.Equal(0, Player.battlePassData.listRewardState[0]);
        Assert.Equal(present + MomentAttribute.Slack, Player.startRecoveryEnergyTime);
        var refresh = TimeSpan.FromSeconds(Misc.Int("DailyTask_RefreshTime"));
        // This moment normally lies ahead, so its ceiling is one refresh period later than that of
        // the recovery time above.
        Assert.Equal(present + MomentAttribute.Slack + refresh, Player.taskData.nextRefreshTime);
        Assert.Equal(XTaskInfo.Claimed, Player.taskData.listDailyTask[0].rewardState);
        Assert.False(Player.activityData.isOpening);
        // An id without a row has no nearest valid one, so the activity is closed and its id
        // becomes -1.
        Assert.Equal(-1, Player.activityData.activitCfgId);

        string[] warnings = [.. TakeWarnings()];
        // One warning for each of the eleven values altered above; altering another here means
        // raising the count.
        Assert.Equal(11, warnings.Length);
        Assert.Contains(warnings, line => line.Contains($"{int.MinValue} in PlayerData.energy"));
        Assert.Contains(warnings, line => line.Contains($"{int.MaxValue} in PlayerData.dicPurchase[{pack.Id}]"));
        Assert.Contains(warnings,
            line => line.Contains("NaN a minute of the collection's income") && line.Contains("as 0."));
    }

    /// <summary>
    /// Each number whose range its record's check takes from the tables, at either end of an int, is refused there
    /// (the file would be set aside) or mended. An activity is open, so that its modes are read against its row.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void ANumberThatTheCheckBoundsIsRefusedOrMendedThere(int extreme)
    {
        StartPlayedGame();
        var activity = Player.activityData;
        (activity.activityIndex, activity.isOpening, activity.openTime) = (0, true, GameTime.Now);
        activity.activitCfgId = GameConst.ListActivity[0];
        // Each member starts from these bytes, so damage done for one cannot cause the refusal of
        // the next.
        byte[] sound = RecordWriter.Write(Player);
        var marked = NumberBounds.Numeric(typeof(PlayerData))
            .Where(member => member.IsDefined(typeof(CheckedAttribute)));
        // Names are gathered over the whole loop, so that one failure lists them together.
        List<string> kept = [];
        foreach (var member in marked)
        {
            var record = RecordReader.Read<PlayerData>(sound);
            // The parts of the record whose exact type declares the member. Having none would let
            // the member pass untested, hence the assertion after it.
            object[] owners = [.. RecordParts.Of(record).Where(part => part.GetType() == member.DeclaringType)];
            Assert.NotEmpty(owners);
            foreach (object owner in owners) Set(owner, member, extreme);
            try
            {
                RecordReading.InUse().Mend(record);
            }
            catch (Exception refusal) when (refusal is InvalidDataException or ConfigException)
            {
                // A refusal: an impossible value, or a row that the tables lack. Any other failure is a crash, and
                // fails the test.
                continue;
            }
            if (owners.Any(owner => Holds(owner, member, extreme)))
                kept.Add($"{member.DeclaringType!.Name}.{member.Name}");
        }
        Assert.Empty(kept);
    }

    /// <summary>
    /// Played on a device whose clock was set back since: what the save holds lies ahead of the device, yet no later
    /// than the game's clock at the last save, so it loads as it was. Past that and the slack, a moment is mended.
    /// </summary>
    [Fact]
    public void MomentsAheadOfADeviceClockSetBackSinceTheLastSaveStay()
    {
        StartPlayedGame();
        Utils.CheckDiscountPack();
        Player.collectionData.calcTime = Player.battlePassData.openTime = GameTime.Now;
        Data.SaveData();
        // Taken after the save and before the clock goes back, these bytes serve as both the input
        // and the expected result.
        byte[] saved = RecordWriter.Write(Player);
        DeviceClock.UtcNow = DeviceClock.UtcNow.AddDays(-30);

        var record = RecordReader.Read<PlayerData>(saved);
        RecordBounds.Mend(record, RecordReading.InUse());
        // Equal bytes show that mending changed no written value, not just the two moments set
        // above.
        Assert.Equal(saved, RecordWriter.Write(record));
        Assert.Empty(TakeWarnings());

        // One minute past the slack is enough to be mended, and only this moment may be reported.
        record.collectionData.calcTime = GameTime.Now + MomentAttribute.Slack + TimeSpan.FromMinutes(1);
        RecordBounds.Mend(record, RecordReading.InUse());
        Assert.Single(TakeWarnings(), line => line.Contains("XCollectionData.calcTime"));
    }

    /// <summary>
    /// A map keeps its keys and has each value replaced; the keys are copied first because the loop
    /// writes to the map. Other fields get the number converted to their own type, such as float.
    /// </summary>
    private static void Set(object owner, FieldInfo member, int number)
    {
        if (member.GetValue(owner) is IDictionary map)
            foreach (object key in map.Keys.Cast<object>().ToArray()) map[key] = number;
        else member.SetValue(owner, Convert.ChangeType(number, member.FieldType, CultureInfo.InvariantCulture));
    }

    private static bool Holds(object owner, FieldInfo member, int number) => member.GetValue(owner) is IDictionary map
        ? map.Values.Cast<int>().Contains(number)
        : Convert.ToDouble(member.GetValue(owner), CultureInfo.InvariantCulture) == (float)number;

    /// <summary>
    /// Reads the lower bound from the field's own marker, so the expectation follows a change of
    /// range. The field must carry Within, or this throws.
    /// </summary>
    private static double Least<T>(string field) =>
        typeof(T).GetField(field)!.GetCustomAttribute<WithinAttribute>()!.Least;

    /// <summary>
    /// Fields are expected to be found in declaration order, so a new one that should be flagged
    /// also belongs at the matching place in the test's list.
    /// </summary>
    private sealed class Numbers
    {
        public int whole = 1;
        public long large = 1;
        public float fraction = 1;
        public DateTime moment = DateTime.UnixEpoch;
        /// <summary>
        /// Two markers contradict each other, so this counts as flagged just like a number with
        /// none.
        /// </summary>
        [Within(0, 1), AnyValue]
        public int twice = 1;
        [Within(0, 1)]
        public int within = 1;
        [Moment]
        public DateTime marked = DateTime.UnixEpoch;
        public bool flag = true;
        public TaskType kind = TaskType.LoginNum;
        /// <summary>
        /// RowIds speaks for the keys only, so the counts remain unmarked; Checked on the next map
        /// covers them.
        /// </summary>
        [RowIds(typeof(TaskType))]
        public Dictionary<int, int> mapOfCounts = [];
        [RowIds(typeof(TaskType)), Checked]
        public Dictionary<int, int> mapOfLevels = [];
        /// <summary>
        /// Here the numbers are themselves the ids, so RowIds is enough.
        /// </summary>
        [RowIds(typeof(TaskType))]
        public List<int> listOfIds = [];
        /// <summary>
        /// Pairing ties this list to the other but gives its numbers no range, so it is flagged.
        /// </summary>
        [PairedWith(nameof(listOfIds))]
        public List<int> listOfStates = [];
    }
}
