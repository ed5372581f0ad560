/*
 * Checks that a save with far too many entries, or with counters near their limit, is brought back
 * within bounds. Two tests look only at the attributes that state the bounds of a record's lists
 * and maps. The others start a game, take the sound values, overfill the live record or a copy
 * read back from its bytes, let the reading mend it, and compare the outcome with what was sound.
 * Swell overfills a whole record by those same attributes, while SwellEntry overfills one inner
 * list or map. Warnings are taken at the end of a test, as they tell what was cut.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace corvel.Tests;

public class SaveBoundsTests : PlayerTest
{
    /// <summary>
    /// Serves both as the number of times the pass's ladder is repeated and as the number of
    /// additions SwellEntry makes.
    /// </summary>
    private const int Copies = 1_200;
    /// <summary>
    /// A list of row ids ends at three times its length in SwellField, and SwellEntry adds ids in
    /// runs of three.
    /// </summary>
    private const int Repeats = 3;
    private const string Save = "corvel.PlayerData.data1";
    private const long MostLoadBytes = 8 << 20;

    public SaveBoundsTests() => Machine = Machine with { Version = "1.4.2" };

    [Theory]
    [InlineData(typeof(PlayerData))]
    [InlineData(typeof(SettingData))]
    public void EveryListAndMapOfASaveSaysWhatItsEntriesAre(Type record)
    {
        Assert.Empty(RecordBounds.Unmarked(record).Select(member => $"{member.DeclaringType!.Name}.{member.Name}"));
        var fields = RecordBounds.SavedTypes(record).SelectMany(RecordSchema.FieldsOf).ToArray();
        foreach (var member in fields)
        {
            // SwellField counts the rows of a table either as enum values or through ConfigMgr, so
            // a table must be one of the two.
            if (member.GetCustomAttribute<RowIdsAttribute>() is { } ids)
                Assert.True(ids.Table.IsEnum || typeof(IRow).IsAssignableFrom(ids.Table), member.Name);
            // The partner is looked up by its name, so a name that matches no public field gives
            // null and fails here, as does a partner without row ids.
            if (member.GetCustomAttribute<PairedWithAttribute>() is { } pair)
                Assert.NotNull(member.DeclaringType!.GetField(pair.List)?.GetCustomAttribute<RowIdsAttribute>());
        }
    }

    [Fact]
    public void AListOrMapOfListsMapsOrAnythingNeedsItsEntriesSaidToBeChecked()
    {
        string[] flagged = [.. RecordBounds.Unmarked(typeof(Nested)).Select(member => member.Name)];
        // The order is that of the fields in Nested. The other two stay out: checkedMap is marked
        // as checked, and the entries of ids are plain numbers.
        Assert.Equal([nameof(Nested.mapOfLists), nameof(Nested.listOfMaps), nameof(Nested.mapOfAnything)], flagged);
    }

    /// <summary>Each marked list repeats its entries; each map gains ids that no table has, past its rows.</summary>
    [Fact]
    public void ASwollenSaveIsMendedBackToTheOneTheGameWrote()
    {
        StartPlayedGame();
        // Both entries go in before the sound bytes are taken, so the mending must keep them while
        // it cuts what is added around them.
        TaskParam.FillKillKeys(TaskParam.Kill(1601, 1, 2), Player.taskData.listWeaponTaskKey);
        Player.dicPurchase[GameConst.Purchase_Gun] = 1;
        byte[] sound = RecordWriter.Write(Player);
        int swollen = Swell(Player);
        // Guards against a walk that finds next to nothing to swell, which would let the
        // comparison below pass without proving much.
        Assert.True(swollen > 15);

        var record = RecordReader.Read<PlayerData>(RecordWriter.Write(Player));
        RecordReading.InUse().Mend(record);

        // What the tables cut is kept beside the record, for when they allow it again.
        record.listTableCut.Clear();
        Assert.Equal(sound, RecordWriter.Write(record));
        // One warning is expected for each list or map that was swelled, so a field mended
        // silently or reported twice fails here.
        Assert.Equal(swollen, TakeWarnings().Count);
    }

    /// <summary>
    /// Every task of the tables is fewer than the table allows, yet far more than the list's owner can hold: the ids
    /// that are not the owner's go, and its own stay in their order. A weapon's skins are held to its own likewise.
    /// </summary>
    [Theory]
    [InlineData("the activities' tasks")]
    [InlineData("the daily tasks")]
    public void AListIsCutBackToWhatItsOwnerCanHold(string list)
    {
        StartPlayedGame();
        int[] tasks = [.. ConfigMgr.GetConfigs<TaskCfg>().Select(row => (int)row.Id)];
        // The text of the case also has to appear in the warning checked at the end, so the two
        // must be changed together.
        bool isActivity = list == "the activities' tasks";
        // The ids that the owner can hold: the tasks of the listed activities, or the fixed daily
        // sets together with the rows of the daily table.
        int[] own = isActivity
            ? [.. GameConst.ListActivity
                .SelectMany(id => ConfigMgr.GetConfigById<EventCombatCfg>(id)!.Value.TaskId()).Select(id => (int)id)]
            : [.. GameConst.fixedDailyTask.SelectMany(set => set),
                .. ConfigMgr.GetConfigs<DailyTaskCfg>().Select(row => row.TaskId)];
        if (isActivity) Player.activityData.listTask = [.. tasks];
        else Player.taskData.listDailyTask = [.. tasks.Select(id => new XTaskInfo { taskId = id })];

        var record = RecordReader.Read<PlayerData>(RecordWriter.Write(Player));
        RecordReading.InUse().Mend(record);
        int[] held = isActivity
            ? [.. record.activityData.listTask]
            : [.. record.taskData.listDailyTask.Select(task => task.taskId)];
        // At least one id must stay and at least half must go, so neither an emptied list nor a
        // barely trimmed one passes.
        Assert.InRange(held.Length, 1, tasks.Length / 2);
        // Filtering the table's ids keeps their order, so this compares the order of the kept
        // tasks as well as their ids.
        Assert.Equal(tasks.Where(own.Contains), held);
        Assert.Contains(TakeWarnings(), line => line.Contains($"{tasks.Length - held.Length} ids in {list}"));
    }

    /// <summary>Levels and states of other counts no longer say which state is whose, so the file is set aside.</summary>
    [Theory]
    [InlineData("its own levels over and over")]
    [InlineData("another season's levels before its own")]
    [InlineData("its own levels over and over, with states for the first only")]
    public void APassIsCutBackToTheSeasonsLevelsWithTheFirstStateOfEach(string ladderHeld)
    {
        StartWithDate();
        Player.Stage = 9;
        var pass = Player.battlePassData;
        int[] ladder = [.. pass.listPassLevelCfgId];
        // Every other level is claimed: four levels give claimed, 0, claimed, 0. A state that
        // slips to a neighbouring level therefore shows.
        int[] states = [.. ladder.Select((_, i) => i % 2 == 0 ? XBattlePassData.FreeClaimed : 0)];
        int[] others = [.. ConfigMgr.GetConfigs<PassLevelCfg>().Select(row => (int)row.Id).Except(ladder)];
        Assert.NotEmpty(others);
        // Differs from both states used above, so a state taken from a later copy or from another
        // season's level is noticed.
        var claimed = XBattlePassData.FreeClaimed + XBattlePassData.GoldenClaimed;
        if (ladderHeld == "its own levels over and over")
        {
            pass.listPassLevelCfgId = [.. Enumerable.Repeat(ladder, Copies).SelectMany(ids => ids)];
            // The first copy of the ladder has the true states and the other 1,199 have the wrong
            // one, which keeps both lists equally long.
            pass.listRewardState = [.. states, .. Enumerable.Repeat(claimed, ladder.Length * (Copies - 1))];
        }
        else if (ladderHeld.EndsWith("for the first only"))
        {
            pass.listPassLevelCfgId = [.. Enumerable.Repeat(ladder, Copies).SelectMany(ids => ids)];
            // Here the ids are 1,200 times as many as the states, so the two lists can no longer
            // be matched by position.
            pass.listRewardState = [.. states];
        }
        else
        {
            // With the foreign levels in front, the season's own states no longer start at index 0
            // and must move together with their ids.
            pass.listPassLevelCfgId = [.. others, .. ladder];
            pass.listRewardState = [.. others.Select(_ => claimed), .. states];
        }
        // The level is too high as well, since it counts the swollen ladder.
        pass.level = pass.listPassLevelCfgId.Count;
        Data.SaveData();
        byte[] swollen = Disk.Files[Save];
        Start();

        // The reading of the save is held by what it allocates, which neither a slow machine nor the tables' reading on
        // workers at the start changes: from 0.5 MB to 6 MB here, the most for the ladder over and over.
        long loading = Allocations.Of(() =>
        {
            // The start above has already read this save, so the same bytes are put back for the
            // load that is measured.
            Disk.Files[Save] = swollen;
            SaveFile<PlayerData>.Instance.Load();
        });
        Assert.InRange(loading, 0, MostLoadBytes);
        // The third case contains the words of the first, so only the ending of the text tells
        // them apart.
        bool isPaired = ladderHeld.EndsWith("over and over") || ladderHeld.EndsWith("before its own");
        if (!isPaired)
        {
            Assert.Contains(TakeWarnings(), line => line.Contains("set aside") && line.Contains("pairing"));
            Assert.True(Disk.Exists("corvel.PlayerData.data1.unreadable1"));
            return;
        }
        pass = Player.battlePassData;
        Assert.Equal(ladder, pass.listPassLevelCfgId);
        Assert.Equal(states, pass.listRewardState);
        // The index counts from zero: in a ladder of four levels the pass must stand at level 4,
        // index 3.
        Assert.Equal((ladder.Length, ladder.Length), (pass.level, pass.Progress()!.Value.Index + 1));
        Assert.Contains(TakeWarnings(), line => line.Contains("battle pass at level"));
    }

    /// <summary>
    /// Each list or map whose entries its record's check bounds gets far more in every entry that is itself a list or
    /// map than any table has rows, with repeats and the largest numbers: the check brings the save back.
    /// </summary>
    [Fact]
    public void EntriesThatTheRecordsCheckBoundsAreBroughtBackWithinThem()
    {
        StartPlayedGame();
        Player.taskData.ReceiveNormalTask(9010);
        byte[] sound = RecordWriter.Write(Player);
        var record = RecordReader.Read<PlayerData>(sound);
        // The walk is completed into an array before anything is swelled, so the additions cannot
        // affect which fields are found.
        var marked = RecordParts.Of(record)
            .SelectMany(part => RecordSchema.FieldsOf(part.GetType())
                .Where(member => member.IsDefined(typeof(EntriesCheckedAttribute)))
                .Select(member => (Field: member, Entries: member.GetValue(part) as IEnumerable)))
            .ToArray();
        Assert.NotEmpty(marked);
        foreach (var (member, entries) in marked)
        {
            // Entries that are plain values are passed over, as only an inner list or map can be
            // swelled.
            var inner = (entries is IDictionary map ? map.Values : entries!).OfType<ICollection>();
            // Count runs SwellEntry on all the inner collections, where Any would stop at the
            // first success. At least one of them must have held something beforehand, as
            // SwellEntry reports false for one that was empty.
            Assert.True(inner.Count(SwellEntry) > 0, member.Name);
        }

        RecordReading.InUse().Mend(record);

        // What the tables cut is kept beside the record, for when they allow it again.
        record.listTableCut.Clear();
        Assert.Equal(sound, RecordWriter.Write(record));
        Assert.NotEmpty(TakeWarnings());
    }

    [Fact]
    public void CountersThatPlayAddsToStopAtTheLargestNumber()
    {
        StartPlayedGame();
        // Only 5 below the largest number: adding the 60 seconds to 2,147,483,642 without a check
        // would wrap round to a negative total.
        Player.totalOnlineTime = Player.todayOnlineTime = int.MaxValue - 5;
        Data.timeSinceLast = 60;
        // The pass stands at its last level with room for 5 more, and is then given 100.
        var pass = Player.battlePassData;
        (pass.level, pass.exp) = (pass.listPassLevelCfgId.Count, int.MaxValue - 5);
        Player.AddCurrency(CurrencyType.BattlePassExp, 100);
        // A further 3,600 seconds at this speed would make a float infinite, yet the amount has to
        // stay at the largest finite number.
        var income = Player.collectionData.dicReward.Values.First();
        (income.accumulate, income.speed) = (float.MaxValue, float.MaxValue);
        income.Accrue(3_600);
        Data.SaveData();

        Assert.Equal((int.MaxValue, int.MaxValue), (Player.totalOnlineTime, Player.todayOnlineTime));
        Assert.Equal(int.MaxValue, pass.exp);
        Assert.Equal(float.MaxValue, income.accumulate);
        // At the next start the tables bound what the pieces can have made.
        Start();
        // The income held from before the start serves only for its id, while the mended amount is
        // read from the player's record again.
        Assert.Equal(MostAccrued(income.rewardId), Player.collectionData.dicReward.Values.First().accumulate);
        Assert.All(TakeWarnings(), line => Assert.Contains("collection's income", line));
    }

    /// <summary>Adds keys or ids that no table has, and repeats of them, with the largest number as each value.</summary>
    private static bool SwellEntry(ICollection entries)
    {
        Type[] types = entries.GetType().GenericTypeArguments;
        for (int i = 0; i < Copies; i++)
        {
            // The conversion suits number types. An enum as the key or element type would throw
            // here.
            object id = Convert.ChangeType(90_000_000 + i, types[0], CultureInfo.InvariantCulture);
            var culture = CultureInfo.InvariantCulture;
            if (entries is IDictionary map) map[id] = Convert.ChangeType(int.MaxValue, types[1], culture);
            else if (entries is IList list) list.Add(list.Count % Repeats == 0 ? id : list[^1]);
        }
        // True only if something was there before: an empty map ends at exactly 1,200 entries,
        // which is not more than Copies.
        return entries.Count > Copies;
    }

    /// <returns>How many lists and maps it swelled.</returns>
    private static int Swell(object root)
    {
        int swollen = 0;
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var next = new Stack<object>([root]);
        while (next.TryPop(out object? part))
        {
            // SwellField repeats entries by reference, so the same object can turn up three times.
            // Without this check its own lists would be swelled and counted again.
            if (!seen.Add(part)) continue;
            if (part is IEnumerable entries and (IList or IDictionary))
            {
                // The entries that SwellField has just added are followed too, since a list or map
                // is opened only after its owner's fields were swelled.
                foreach (object? entry in part is IDictionary map ? map.Values : entries)
                    if (entry is not (null or string or ValueType)) next.Push(entry);
                continue;
            }
            var fields = RecordSchema.FieldsOf(part.GetType());
            foreach (var member in fields) swollen += SwellField(part, member, fields) ? 1 : 0;
            foreach (var member in fields)
                if (member.GetValue(part) is { } value and not (string or ValueType)) next.Push(value);
        }
        return swollen;
    }

    private static bool SwellField(object record, FieldInfo member, FieldInfo[] fields)
    {
        // Without a stated limit this is -1, which keeps the second case below from matching.
        int most = member.GetCustomAttribute<AtMostAttribute>()?.Count ?? -1;
        var table = member.GetCustomAttribute<RowIdsAttribute>()?.Table;
        // A map without a table falls back on its stated limit. With neither, rows is -1 and the
        // map still gains two entries.
        int rows = table is null ? most
            : table.IsEnum ? Enum.GetValues(table).Length
            : ConfigMgr.GetConfigs(table)!.Count;
        switch (member.GetValue(record))
        {
            // An empty list has nothing to repeat, so it goes on to the next case and is swelled
            // only if it has a stated limit.
            case IList { Count: > 0 } list when table is not null:
                // Paired lists are matched by position, so the partners must grow in step or the
                // save would be refused instead of mended.
                var partners = fields
                    .Where(other => other.GetCustomAttribute<PairedWithAttribute>()?.List == member.Name)
                    .Select(other => (IList)other.GetValue(record)!);
                foreach (var entries in (IList[])[list, .. partners])
                {
                    // Copied first, because a list cannot be added to while it is being
                    // enumerated. From a, b comes a, b, a, b, a, b.
                    object?[] once = [.. entries.Cast<object?>()];
                    for (int copy = 1; copy < Repeats; copy++)
                        foreach (object? entry in once) entries.Add(entry);
                }
                return true;
            case IList list when most >= 0:
                var element = list.GetType().GenericTypeArguments[0];
                // A limit of 3 adds six entries, i from 0 to 5, so even an empty list ends up past
                // it.
                for (int i = 0; i <= most + 2; i++)
                    list.Add(element == typeof(int) ? i : Activator.CreateInstance(element, true));
                return true;
            case IDictionary map:
                Type[] types = map.GetType().GenericTypeArguments;
                var (keyType, valueType) = (types[0], types[1]);
                for (int i = 0; i <= rows + 2; i++)
                {
                    // Ten rows bring 13 new keys, more than the table could account for. Add
                    // throws on a key already present, so these must not collide with the map's
                    // own.
                    object key = keyType.IsEnum ? Enum.ToObject(keyType, 90_000 + i) : 90_000_000 + i;
                    map.Add(key, valueType == typeof(object) ? 0 : Activator.CreateInstance(valueType, true));
                }
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// A sample for the test of unmarked entries, which expects the flagged names in the order of
    /// declaration here.
    /// </summary>
    private sealed class Nested
    {
        [RowIds(typeof(TaskType))]
        public Dictionary<TaskType, List<int>> mapOfLists = [];
        [AtMost(3)]
        public List<Dictionary<int, int>> listOfMaps = [];
        [RowIds(typeof(TaskType))]
        public Dictionary<TaskType, object> mapOfAnything = [];
        /// <summary>
        /// Has the same shape as mapOfAnything, so the extra mark alone must keep it from being
        /// flagged.
        /// </summary>
        [RowIds(typeof(TaskType)), EntriesChecked]
        public Dictionary<TaskType, object> checkedMap = [];
        [RowIds(typeof(TaskType))]
        public List<int> ids = [];
    }
}
