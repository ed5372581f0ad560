/*
 * Earns something, loads the save with a table too short for it, and loads it again with the full
 * table. Cuts lists what is earned and which table limits it, and Spans says which of these belong
 * to a day or a season and must not return later. Install swaps a table and Start loads it, always
 * in that order, and the cut amounts wait in the player's listTableCut. The last helpers search
 * the game's own code for callers of the mending methods, so that the list of cuts can be checked
 * for gaps.
 */
using System.Reflection;
using corvel.tables;
using Corvel.TableCompiler;

namespace corvel.Tests;

/// <summary>
/// What the player earned stays earned whatever the installed tables become: each mend that a table decides, cut by
/// a short table, saved, and read again once the table allows it.
/// </summary>
public sealed class EarnedProgressTests : PlayerTest
{
    /// <summary>
    /// The file of the player's record, used to read what was saved without starting the game.
    /// </summary>
    private const string Save = "corvel.PlayerData.data1";
    /// <summary>
    /// A weapon group that StartPlayedGame does not add, so its recommendation is cut without an
    /// owned weapon being touched.
    /// </summary>
    private const int Unowned = 17;

    /// <summary>
    /// Kept as a field because Install writes each swapped table to it as well as to the disk.
    /// </summary>
    private readonly ReadOnlyView package;

    public EarnedProgressTests()
    {
        package = new ReadOnlyView(Machine.Package);
        // The base constructor has patched only the disk, so the package gets the same patch here.
        TestTables.Override(package, PlayerTables.Patch);
        Machine = Machine with { Package = package };
    }

    /// <summary>Something earned, the table that bounds it and a short one, and how to read what was earned.</summary>
    public sealed record Cut(
        string Name, Type Table, Func<GameData, IEnumerable<Entry>> Short, Action<PlayerData> Earn,
        Func<PlayerData, string> Read);

    /// <summary>
    /// Each Earn has to go beyond what its Short table allows, or nothing is cut and the test
    /// fails: stage 12 against rows up to 10, car level 20 against rows up to 3. Read turns all
    /// that the cut may touch into one string, so that two states can be compared at once.
    /// </summary>
    private static readonly Cut[] Cuts =
    [
        new("stage", typeof(StageCfg), Rows<StageCfg>(id => id <= 10),
            player => player.Stage = 12, player => $"{player.stage}"),
        new("car levels", typeof(GearLevelCfg), Rows<GearLevelCfg>(id => id <= 3),
            player => player.GearLevel = 20, player => $"{player.gearLevel}"),
        new("training levels", typeof(TrainCfg), Patched("Train: [{Id: 12, MaxLevel: 1}]"),
            player => player.dicSkillLevel[12] = 3, player => $"{player.dicSkillLevel.GetValueOrDefault(12)}"),
        new("free shop boxes", typeof(MiscCfg), Patched("Misc: {FREE_SHOP_BOX_COUNT: 0}"),
            player => player.countShopFree = 1, player => $"{player.countShopFree}"),
        new("diamond shop boxes", typeof(MiscCfg), Patched("Misc: {DIAMOND_SHOP_PRICE: \"10\"}"),
            player => player.countShopDiamond = 2, player => $"{player.countShopDiamond}"),
        new("a weapon's skins and the one in use", typeof(WeaponGroupCfg),
            Patched("WeaponGroup: [{Id: 907, Type: 2, Quality: 2, MasterModelId: [1, 1, 2, 3], SkinList: [9071], "
                + "MaxMasterLevel: 3, LevelRequire: [9001, 9001, 9001], CurrentRequire: [[2, 500], [2, 500], [2, 500]]}]"),
            player => player.FindWeapon(907)!.UnlockSkin(9073),
            player => $"{string.Join(',', player.FindWeapon(907)!.listUnlockedSkinId)} {player.FindWeapon(907)!.curUseSkinId}"),
        new("a weapon owned and in use", typeof(WeaponGroupCfg), Rows<WeaponGroupCfg>(id => id != 907),
            player => (player.FindWeapon(907)!.level, player.currWeaponGroupId) = (2, 907),
            player => string.Join(',', player.listWeaponData.Select(weapon => $"{weapon.groupId}:{weapon.level}"))
                + $" {player.currWeaponGroupId} {string.Join(',', player.dicUnlockedWeaponViewState)}"),
        new("the recommended weapon", typeof(WeaponGroupCfg), Rows<WeaponGroupCfg>(id => id != Unowned),
            player => player.weaponGroupRecommend = Unowned, player => $"{player.weaponGroupRecommend}"),
        new("car parts unlocked", typeof(GearCfg), Rows<GearCfg>(id => id == 9101),
            player => player.UnlockGear(9501, checkRed: false),
            player => $"{string.Join(',', player.listUnlockedGear)} {string.Join(',', player.dicUnlockedGearViewState)}"),
        new("the battle pass's ladder and level", typeof(BattlePassCfg),
            Patched("BattlePass: [{Id: 1, LastTime: 1000, CloseTime: 100, GroupId: 99, NextOpenId: 2}]"),
            OpenPassAtTheTop,
            player => $"{player.battlePassData.level} {string.Join(',', player.battlePassData.listPassLevelCfgId)} "
                + string.Join(',', player.battlePassData.listRewardState)),
        new("activity modes unlocked", typeof(EventCombatCfg),
            Patched("EventCombat: [{Id: 1, OpenInterval: 3600, LastTime: 172800, TaskId: [9005], CombatId: [51]}]"),
            player => (player.activityData.isOpening, player.activityData.activitCfgId, player.activityData.combatIndex,
                player.activityData.difficultMode) = (true, 1, 2, 2),
            player => $"{player.activityData.combatIndex} {player.activityData.difficultMode}"),
        new("the activity awaited", typeof(EventCombatCfg), Rows<EventCombatCfg>(id => id != 2),
            player => (player.activityData.isOpening, player.activityData.activitCfgId) = (false, 2),
            player => $"{player.activityData.activitCfgId}"),
        new("the activities' tasks", typeof(EventCombatCfg),
            Patched("EventCombat: [{Id: 1, OpenInterval: 3600, LastTime: 172800, TaskId: [], CombatId: [51, 52, 53]}, "
                + "{Id: 2, OpenInterval: 3600, LastTime: 172800, TaskId: [], CombatId: [51, 52, 53]}]"),
            player => player.activityData.listTask = [9005], player => string.Join(',', player.activityData.listTask)),
        new("daily tasks", typeof(DailyTaskCfg), Rows<DailyTaskCfg>(_ => false),
            player => player.taskData.listDailyTask = [.. GameConst.fixedDailyTask.SelectMany(set => set)
                .Concat([9010, 9011, 9012]).Select(task => new XTaskInfo { taskId = task, rewardState = task % 2 })],
            player => string.Join(',', player.taskData.listDailyTask.Select(task => $"{task.taskId}:{task.rewardState}"))),
        new("task counts", typeof(TaskCfg),
            Rows<TaskCfg>(id => id is 9001 or 9005 || GameConst.fixedDailyTask.Any(set => set.Contains(id))), CountKills,
            player => string.Join(',', (Dictionary<int, int>)player.taskData.dicData[TaskType.KillEnemyNum])),
    ];

    /// <summary>
    /// The theories get names and look the records up again with Single, which throws if two cuts
    /// share a name.
    /// </summary>
    public static TheoryData<string> Names => [.. Cuts.Select(cut => cut.Name)];

    /// <summary>
    /// Cut by a short installed table, saved, read twice more with it, and read with the table again: the record
    /// has all that it had, and nothing more is kept beside it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void WhatAShortTableCutComesBackWhenTheTableAllowsItAgain(string name)
    {
        var cut = Cuts.Single(each => each.Name == name);
        StartPlayedGame();
        // Comes after StartPlayedGame, since some cuts change weapon 907 and rely on its being
        // owned.
        cut.Earn(Player);
        string earned = cut.Read(Player);
        Data.SaveOnQuit();
        // Clears the warnings so far, so that those asserted below come from the load with the
        // short table.
        TakeWarnings();

        // The tables are read during Start, so the short one must be in place before it.
        Install(cut.Table, TableWriter.Write(cut.Short(Tables())));
        Start();
        Assert.NotEqual(earned, cut.Read(Player));
        Assert.NotEmpty(TakeWarnings());
        int kept = Player.listTableCut.Count;
        // One cut may need more than one entry, as when lists of different kinds shrink together.
        Assert.InRange(kept, 1, 3);
        for (int load = 0; load < 2; load++)
        {
            Data.SaveOnQuit();
            Start();
            // A load that put the same loss aside again would make the list grow; one that dropped
            // it would make it shrink.
            Assert.Equal(kept, Player.listTableCut.Count);
        }
        Data.SaveOnQuit();
        TakeWarnings();

        Install(cut.Table, TableWriter.Write(Tables().Tables[cut.Table].Values));
        Start();
        // What was set aside is back in the record, its entry is used up, and giving it back
        // raises no warning.
        Assert.Equal(earned, cut.Read(Player));
        Assert.Empty(Player.listTableCut);
        Assert.Empty(TakeWarnings());
        Data.SaveOnQuit();
        // Reads the saved bytes directly, to show that the record itself holds the amount again
        // and not just the running game.
        Assert.Equal(earned, cut.Read(RecordReader.Read<PlayerData>(Disk.Read(Save)!)));
    }

    /// <summary>What of a cut belongs to a span of play, how that span is set, and how the next one starts.</summary>
    public sealed record Span(string Name, Action<PlayerData> Earned, Action<PlayerData> Next);

    /// <summary>
    /// The names must match those in Cuts. Earned puts the start of the span into the past, and
    /// Next begins a new one, so the two differ when the table comes back. Daily tasks are told
    /// apart by refreshCount, so there is nothing to set up for them.
    /// </summary>
    private static readonly Span[] Spans =
    [
        new("free shop boxes", player => player.dateShopBox = GameTime.Now.Date.AddDays(-1),
            player => player.RenewShopBoxes()),
        new("the battle pass's ladder and level", player => player.battlePassData.openTime = GameTime.Now.AddDays(-1),
            player => player.battlePassData.openTime = GameTime.Now),
        new("daily tasks", _ => { }, player => player.taskData.refreshCount++),
        new("the activities' tasks", player => player.activityData.openTime = GameTime.Now.AddDays(-1),
            player => player.activityData.openTime = GameTime.Now),
    ];

    public static TheoryData<string> SpanNames => [.. Spans.Select(span => span.Name)];

    /// <summary>
    /// Cut in one span of play (a day, a season), which the game then starts again and the player plays back to what
    /// the cut left: the table allowing it again brings back nothing of the earlier span.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpanNames))]
    public void ACutNeverComesBackIntoTheNextSpanOfPlay(string name)
    {
        var cut = Cuts.Single(each => each.Name == name);
        var span = Spans.Single(each => each.Name == name);
        StartPlayedGame();
        cut.Earn(Player);
        // Set before the save, so that the cut is made, and set aside, under the earlier span.
        span.Earned(Player);
        string earned = cut.Read(Player);
        Data.SaveOnQuit();

        Install(cut.Table, TableWriter.Write(cut.Short(Tables())));
        Start();
        string played = cut.Read(Player);
        Assert.NotEqual(earned, played);
        span.Next(Player);
        // Starting the next span must not change what is read; otherwise the comparison at the end
        // would not show what the returned table did.
        Assert.Equal(played, cut.Read(Player));
        Data.SaveOnQuit();
        TakeWarnings();

        Install(cut.Table, TableWriter.Write(Tables().Tables[cut.Table].Values));
        Start();
        Assert.NotEqual(earned, cut.Read(Player));
        // The entry of the earlier span is thrown away, not kept for a later load.
        Assert.Empty(Player.listTableCut);
        TakeWarnings();
    }

    /// <summary>
    /// Every place that calls the gate's doors is reached by a cut above, so a new mend has to come with one that
    /// shows it gives back what it takes.
    /// </summary>
    [Fact]
    public void EveryMendThatATableDecidesIsWalked()
    {
        // Pairs of type and member, in the same form from SitesOf and GateCallers, so that the two
        // sets can be subtracted.
        HashSet<(string, string)> reached = [];
        foreach (var cut in Cuts)
        {
            StartPlayedGame();
            cut.Earn(Player);
            // Written while the full table is in use, so the bytes still hold all that was earned.
            byte[] saved = RecordWriter.Write(Player);
            Install(cut.Table, TableWriter.Write(cut.Short(Tables())));
            Start();
            // Has to follow Start, because SitesOf mends against the tables in use, which must be
            // the short ones.
            reached.UnionWith(SitesOf(saved));
            // Puts the full table back, so that the next cut starts from a game that lacks
            // nothing.
            Install(cut.Table, TableWriter.Write(Tables().Tables[cut.Table].Values));
        }
        TakeWarnings();

        // Whatever remains is a caller that none of the cuts led to, and the failure names it.
        Assert.Empty(GateCallers().Except(reached).Select(site => $"{site}"));
    }

    [Fact]
    public void WhatIsKeptBesideTheRecordCannotCrashTheGameAndIsBounded()
    {
        StartPlayedGame();
        // More entries than TableCut.Most, entries whose text is not a record, and a claim to
        // int.MaxValue car levels. Its cutTo equals the present level, so that the entry applies
        // and the bound on earned is put to the test.
        Player.listTableCut =
        [
            .. Enumerable.Range(0, TableCut.Most + 10).Select(i => new TableCut { where = $"PlayerData.listUnlockedGear{i}" }),
            new() { where = "PlayerData.listUnlockedGear", entries = "not a record" },
            new() { where = "PlayerData.dicUnlockedGearViewState", entries = Convert.ToBase64String([0, 1, 2]) },
            new() { where = "the weapon 907's skins", entries = "AAEAAAD/////AQAAAAAAAAAMAgAAAA==", paired = "AA==" },
            new() { where = "car levels", earned = int.MaxValue, cutTo = Player.gearLevel },
        ];
        Data.SaveOnQuit();

        Start();

        Assert.InRange(Player.listTableCut.Count, 0, TableCut.Most);
        // The claim is honoured only as far as the table goes: the level becomes the number of
        // GearLevelCfg rows.
        Assert.Equal(ConfigMgr.GetConfigs<GearLevelCfg>().Count, Player.gearLevel);
        Assert.DoesNotContain(Player.listTableCut, cut => cut.where.StartsWith("PlayerData.listUnlockedGear", StringComparison.Ordinal)
            && cut.entries.Length > 0);
        // A bad entry must not make the whole record count as unreadable, which would have set the
        // save aside under this name.
        Assert.False(Disk.Exists(Save + ".unreadable1"));
        TakeWarnings();
    }

    /// <summary>
    /// What comes back from beside the record is bytes of the player's folder as the record is, held to the same
    /// ranges: a kept state of the pass's ladder that the game never writes is brought within them.
    /// </summary>
    [Fact]
    public void WhatComesBackIsHeldToTheRangesOfTheRecord()
    {
        StartPlayedGame();
        // Sets up an open pass with three steps, which the next lines shorten to two as a cut
        // would have done.
        OpenPassAtTheTop(Player);
        var pass = Player.battlePassData;
        (pass.listPassLevelCfgId, pass.listRewardState, pass.level) = ([9001, 9002], [0, 0], 2);
        var cut = new TableCut { where = "the battle pass's ladder" };
        // The two lists are held side by side, so step 9003 comes back with the state 999, which
        // lies outside the range.
        cut.Hold([new List<int> { 9003 }, new List<int> { 999 }]);
        Player.listTableCut = [cut];
        Data.SaveOnQuit();

        Start();

        Assert.Equal([9001, 9002, 9003], Player.battlePassData.listPassLevelCfgId);
        // The step returns, but its state must lie between 0 and the sum of both claims, which
        // stands for free and golden claimed.
        Assert.All(Player.battlePassData.listRewardState,
            state => Assert.InRange(state, 0, XBattlePassData.FreeClaimed + XBattlePassData.GoldenClaimed));
        TakeWarnings();
    }

    private void Install(Type table, byte[] file)
    {
        // The table goes to the package and to the player's disk, so the game meets the same one
        // wherever it looks.
        string path = $"Configs/{ConfigMap.FileOf(table)}.bin";
        package.Write(path, file);
        Disk.Write(path, file);
    }

    /// <summary>
    /// Mends the saved record once more, quietly, and returns where each mend was made. The file
    /// name is cut at its first dot, so PlayerData.cs becomes PlayerData and matches the type name
    /// that GateCallers gives.
    /// </summary>
    private static IEnumerable<(string, string)> SitesOf(byte[] saved)
    {
        var reading = new RecordReading(ConfigMgr.InUse!, isQuiet: true);
        reading.Mend(RecordReader.Read<PlayerData>(saved));
        return reading.Mends.Sites.Select(site => (site.File.Split('.')[0], Plain(site.Member)));
    }

    /// <summary>The members of the game that call the gate, found in their code: by type and member.</summary>
    private static HashSet<(string, string)> GateCallers()
    {
        var assembly = typeof(TableMends).Assembly;
        // The methods through which a table can take something away. KeepWithin is looked up among
        // the non-public methods too.
        HashSet<MethodBase> doors =
        [
            .. typeof(TableMends).GetMethods().Where(method => method.Name is "Count" or "Id" or "Drop"),
            .. typeof(ICheckedRecord).GetMethods().Where(method => method.Name == "Within"),
            .. typeof(RecordBounds).GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(method => method.Name == "KeepWithin"),
        ];
        HashSet<(string, string)> callers = [];
        // DeclaredOnly lists a method under the type that declares it and not again under those
        // that inherit it.
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
            | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
            {
                // The doors may call each other without counting as callers, and a method without
                // a body has no code to search.
                if (doors.Contains(method) || method.GetMethodBody()?.GetILAsByteArray() is not { } code) continue;
                // Tries every byte instead of decoding instructions. The bound leaves room for the
                // four bytes of the token after the opcode.
                for (int at = 0; at + 4 < code.Length; at++)
                {
                    // 0x28 is call and 0x6F is callvirt. The same values also occur inside
                    // operands; such a hit either fails to resolve, which is caught below, or
                    // resolves to a method that has to be a door to count.
                    if (code[at] is not (0x28 or 0x6F)) continue;
                    MethodBase? called = null;
                    try
                    {
                        // A token in generic code can refer to type parameters, so the arguments
                        // of the type and the method are passed along.
                        called = type.Module.ResolveMethod(BitConverter.ToInt32(code, at + 1),
                            type.IsGenericType ? type.GetGenericArguments() : null,
                            method.IsGenericMethod ? method.GetGenericArguments() : null);
                    }
                    catch (Exception miss) when (miss is ArgumentException or BadImageFormatException)
                    {
                    }
                    // A generic door is called with its types filled in, while doors holds the
                    // open definition, so the call is brought back to that.
                    if (called is MethodInfo { IsGenericMethod: true } generic) called = generic.GetGenericMethodDefinition();
                    // Recorded under the named type and member, so that a call inside a lambda
                    // counts for the method that contains it.
                    if (called is not null && doors.Contains(called)) callers.Add((Outer(type).Name, Plain(method.Name)));
                }
            }
        }
        return callers;
    }

    /// <summary>
    /// Climbs from nested types whose names start with an angle bracket to the first that does not;
    /// ordinary nested types stay as they are.
    /// </summary>
    private static Type Outer(Type type) => type.IsNested && type.Name.StartsWith('<') ? Outer(type.DeclaringType!) : type;

    /// <summary>A member's own name, out of a lambda's or an interface's that it implements.</summary>
    private static string Plain(string member)
    {
        // The brackets go first and the dots after, so <A.IB.Mend>b__0 becomes A.IB.Mend and then
        // Mend. Without a dot, LastIndexOf gives -1 and the whole name is kept.
        if (member.StartsWith('<')) member = member[1..member.IndexOf('>')];
        return member[(member.LastIndexOf('.') + 1)..];
    }

    private static void OpenPassAtTheTop(PlayerData player)
    {
        var pass = player.battlePassData;
        (pass.cfgId, pass.isOpening, pass.isFirstOpen) = (1, true, false);
        // The steps and their states are parallel lists and need the same length. Level 3 is the
        // last step, whose reward is still unclaimed.
        pass.listPassLevelCfgId = [9001, 9002, 9003];
        pass.listRewardState = [XBattlePassData.FreeClaimed, XBattlePassData.FreeClaimed, 0];
        pass.level = 3;
    }

    private static void CountKills(PlayerData player)
    {
        // With no tasks held, the shortened TaskCfg has only the counts to act on.
        var tasks = player.taskData;
        (tasks.listDailyTask, tasks.dicNormalTask, player.activityData.listTask) = ([], [], []);
        // Forty counters under the keys 100 to 4000, each with its own value from 1 to 40, so a
        // lost or swapped one changes what is read.
        tasks.dicData[TaskType.KillEnemyNum] = Enumerable.Range(1, 40).ToDictionary(key => key * 100, key => key);
    }

    private static GameData Tables()
    {
        // Read afresh on each call, because Patched changes the data it is given and a shared copy
        // would carry one cut into the next.
        var data = GameData.Read(SourceFile.AllUnder(SourceFile.FindDataFolder()));
        data.Patch(PlayerTables.Patch);
        return data;
    }

    /// <summary>
    /// Keeps the rows whose id passes the test, so a table is shortened by leaving rows out.
    /// </summary>
    private static Func<GameData, IEnumerable<Entry>> Rows<T>(Func<int, bool> isKept) where T : struct, IRow =>
        data => data.Tables[typeof(T)].Values.Where(entry => isKept(entry.Id));

    /// <summary>
    /// Shortens a table by changing values in its rows. It returns the whole table named at the
    /// start of the patch, since a file of it replaces the installed one entirely.
    /// </summary>
    private static Func<GameData, IEnumerable<Entry>> Patched(string patch) => data =>
    {
        data.Patch(patch);
        // The colon is part of the comparison, so a patch for GearLevel is not taken for one of
        // Gear.
        return data.Tables[ConfigMap.Items.First(item => patch.StartsWith(item.File + ":", StringComparison.Ordinal)).Type].Values;
    };
}
