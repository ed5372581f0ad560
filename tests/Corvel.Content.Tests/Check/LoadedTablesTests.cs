/*
 * Checks what ConfigMgr.Init does with table files under Configs_dl: a good one takes the place of
 * its packaged table under Configs, while a refused one leaves a warning and the packaged values
 * in force. The tests build a file from a patch, from the rows of the data folder or by hand with
 * a FlatBufferBuilder, write it to the current host's data, call ConfigMgr.Init and compare the
 * warnings and the values read back. The order matters, since a file counts only if it is there
 * when Init runs. Host, loaded tables and GameConst are reached through static members, so a test
 * that needs a second start builds a new world first.
 */
using corvel;
using corvel.tables;
using Corvel.TableCompiler;
using Google.FlatBuffers;

namespace Corvel.Content.Tests;

public sealed class LoadedTablesTests() : WorldTest(GameContent.Catalogue())
{
    /// <summary>
    /// Well formed tables from the player's folder that break a rule of the content. Each reads back the packaged
    /// value once the file is refused.
    /// </summary>
    public static TheoryData<string, string, string, Func<bool>> Breaking => new()
    {
        // A period of 0 was a division by zero at the start.
        { "Misc: {Energy_Recover_Time: 0}", "Misc", "Energy_Recover_Time holds 0", () => Tunable("Energy_Recover_Time") > 0 },
        { "Misc: {MAX_ENERGY: -1}", "Misc", "MAX_ENERGY holds -1", () => Tunable("MAX_ENERGY") > 0 },
        { "Misc: {DailyTask_RefreshTime: 0}", "Misc", "holds 0", () => Tunable("DailyTask_RefreshTime") > 0 },
        { "Wave: [{Id: 11, Group: [[29999]]}]", "Wave", "row 11: Group: there is no group 29999", () => Group(11) != 29999 },
        { "Stage: [{Id: 1, HpFactor: 0}]", "Stage", "row 1: HpFactor: needs a value", () => Stage(1).HpFactor > 0 },
        { "Person: [{Id: 20001, Dropbox: [1, 2, 3, 999]}]", "Person", "DropPack has no row 999", () => Drops(20001) != 999 },
        { "Group: [{Id: 101, Data: [[10001, 1, 2, [[77]]]]}]", "Group", "no Spawns/77", () => Station(101) != 77 },

        // Numbers that the game waits on, loops on, divides or weighs by, out of the range that it needs.
        { "BattlePass: [{Id: 1, LastTime: -5, CloseTime: 0}, {Id: 2, LastTime: -5, CloseTime: 0}]", "BattlePass",
            "row 1: LastTime: holds -5 where a number above 0 up to 315360000 belongs", () => Season(1).LastTime > 0 },
        { "BattlePass: [{Id: 2, CloseTime: -1}]", "BattlePass", "CloseTime: holds -1 where 0 up to", () => Season(2).CloseTime >= 0 },
        { "BattlePass: [{Id: 2, LastTime: 2000000000, CloseTime: 2000000000}]", "BattlePass", "up to 315360000 belongs",
            () => Season(2).LastTime + Season(2).CloseTime > 0 },
        { "EventCombat: [{Id: 1, OpenInterval: 0, LastTime: 0}]", "EventCombat", "row 1: LastTime: holds 0",
            () => ConfigMgr.Require<EventCombatCfg>(1).LastTime > 0 },
        { "DailyTask: [{Id: 101, Weight: -3}]", "DailyTask", "row 101: Weight: holds -3",
            () => ConfigMgr.GetConfigs<DailyTaskCfg>().All(task => task.Weight > 0) },
        { "DailyTask: [{Id: 101, Weight: 2000000000}, {Id: 102, Weight: 2000000000}]", "DailyTask",
            "row 101: Weight: holds 2000000000 where a number above 0 up to 100000 belongs",
            () => ConfigMgr.GetConfigs<DailyTaskCfg>().All(task => task.Weight <= DailyTaskCfg.MostWeight) },
        { "Person: [{Id: 20001, Hp: -140}]", "Person", "row 20001: Hp: holds -140", () => Person(20001).Hp > 0 },
        { "Stage: [{Id: 1, HpFactor: -1}]", "Stage", "row 1: HpFactor: holds -1", () => Stage(1).HpFactor > 0 },
        { "Misc: {IDLE_SPEDD_UP: 0}", "Misc", "IDLE_SPEDD_UP holds 0 where a number from 1 up to 86400", () => Tunable("IDLE_SPEDD_UP") > 0 },
        { "Misc: {FREE_SHOP_BOX_COUNT: -1}", "Misc", "from 0 up to", () => Tunable("FREE_SHOP_BOX_COUNT") >= 0 },
        { "Misc: {MORE_MONEY_RANGE: '1,2000000000,1'}", "Misc", "MORE_MONEY_RANGE holds \"1,2000000000,1\"",
            () => Misc.MoneyRange("MORE_MONEY_RANGE").Most < 1_000_000 },
        { "Misc: {MORE_MONEY_RANGE: '300,200,100'}", "Misc", "a most not below it", () => Misc.Text("MORE_MONEY_RANGE") != "300,200,100" },

        // Numbers that had no range: waits that hold a fight up for most of an hour, sums that overflow, and divisors.
        { "Stage: [{Id: 12, Wave: [[121, 32767], [122, 10]]}]", "Stage",
            "row 12: Wave.Val2: holds 32767 where 0 up to 600",
            () => Stage(12).Wave(0)!.Value.Val2 < 600 },
        { "Wave: [{Id: 122, Group: [[1202], [1203, 32767]]}]", "Wave", "row 122: Group.Val2: holds 32767",
            () => ConfigMgr.Require<WaveCfg>(122).Group(1)!.Value.Val2 < 600 },
        { "Stage: [{Id: 1011, Type: [Timing, 32767, 5, 80, 30, 3, 60, 6, 100, 10]}]", "Stage",
            "row 1011: Type: holds 32767 where 0 up to 600", () => Stage(1011).Type(1) <= StageCfg.MostActivitySeconds },
        { "Stage: [{Id: 1001, Type: [Balloon, 0, 3, 30000, 30, 3, 60, 6, 100, 10]}]", "Stage",
            "row 1001: Type: 30000 is past the bar", () => Stage(1001).Type(3) <= Limits.Percent },
        { "GearLevel: [{Id: 1, Hp: -32768}]", "GearLevel", "row 1: Hp: holds -32768 where 0 up to 10000",
            () => ConfigMgr.Require<GearLevelCfg>(1).Hp > 0 },
        { "Train: [{Id: 11, MaxLevel: -5}]", "Train", "row 11: MaxLevel: holds -5",
            () => ConfigMgr.Require<TrainCfg>(11).MaxLevel > 0 },
        { "DropPack: [{Id: 1, Drop: [[2, 0, 10], [2, -2000000000, -2000000000]]}]", "DropPack",
            "row 1: Drop.Val2: holds 0 where 1 up to 10000", () => Pack(1).Drop().All(drop => drop.Val2 > 0) },
        { "DropPack: [{Id: 1, MustDrop: [[2, -2000000000]]}]", "DropPack", "MustDrop.Val2: holds -2000000000",
            () => Pack(1).MustDrop().All(drop => drop.Val2 > 0) },
        { "Misc: {IDLE_MAX_TIME: 2147483647}", "Misc", "IDLE_MAX_TIME holds 2147483647 where a number from 1 up to",
            () => Tunable("IDLE_MAX_TIME") < int.MaxValue },
        { "Misc: {Energy_Recover_Time: 2000000000}", "Misc", "Energy_Recover_Time holds 2000000000",
            () => Tunable("Energy_Recover_Time") < 2_000_000_000 },
        { "Weapon: [{Id: 1601, IntervalTime: 0}]", "Weapon", "FiringRule finds row 1601: IntervalTime: holds 0",
            () => Weapon(1601).IntervalTime > 0 },
        { "Weapon: [{Id: 1601, ReloadTime: 0, BulletNum: 0}]", "Weapon", "row 1601: ReloadTime: holds 0",
            () => Weapon(1601).BulletNum > 0 },
        { "Weapon: [{Id: 1101, BulletSpeed: 0}]", "Weapon", "row 1101: BulletSpeed: holds 0",
            () => Weapon(1101).BulletSpeed > 0 },

        // Lists that a new player needs filled, and a weapon that never reloads a round.
        { "Misc: {Hero_InitWeapon: ''}", "Misc", "Hero_InitWeapon holds \"\" where a list of at least 1 number",
            () => Misc.Ints("Hero_InitWeapon").Length > 0 },
        { "Misc: {Hero_InitGear: ''}", "Misc", "Hero_InitGear holds \"\" where a list of at least 1 number",
            () => Misc.Ints("Hero_InitGear").Length > 0 },
        { "Misc: {Hero_InitRole: ''}", "Misc", "Hero_InitRole holds \"\" where a list of at least 1 number",
            () => Misc.Ints("Hero_InitRole").Length > 0 },
        { "Misc: {Hero_InitHp: 1}", "Misc", "Hero_InitHp holds 1 where a number from 100 up to",
            () => Tunable("Hero_InitHp") >= 100 },
        { "Weapon: [{Id: 1601, ReloadNum: 0}]", "Weapon", "FiringRule finds row 1601: ReloadNum: holds 0",
            () => Weapon(1601).ReloadNum > 0 },

        // The fault shows in a packaged table, which holds alone: the override that leads to it is refused.
        { "Misc: {Hero_InitRole: '1,77'}", "Misc", "in Configs/RoleGroup.bin, Hero_InitRole needs row 77", () => Role() != 77 },
    };

    /// <summary>
    /// Runs once for each entry of Breaking. The last argument is a delegate and not a value
    /// because it has to read the tables after Init has chosen between the download and the
    /// package; evaluated with the data, it would say nothing about that choice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breaking))]
    public void AnOverrideThatBreaksARuleIsRefusedForThePackagedTable(
        string patch, string table, string reason, Func<bool> readsPackaged)
    {
        // Must come before Init, which is what reads and judges the file.
        Download(patch, table);

        ConfigMgr.Init();

        // Exactly one line is allowed, even where a patch breaks a rule twice: the BattlePass
        // entry with LastTime -5 in rows 1 and 2 still expects a single refusal.
        string line = Assert.Single(TakeWarnings());
        // The line has to open with the overriding file, wherever the fault was found. With
        // Hero_InitRole set to '1,77' the reason names the packaged RoleGroup.bin, yet the refused
        // file is Misc.bin.
        Assert.StartsWith($"Configs_dl/{table}.bin is refused: ", line);
        Assert.Contains(reason, line);
        // The predicate is false for the patched value, so it proves the fallback. For HpFactor:
        // -1 it asks for a factor above 0, which only the packaged row can give.
        Assert.True(readsPackaged());
        // Runs last to show that the game's constants can still be set up from the tables that
        // remain.
        GameConst.Init();
    }

    /// <summary>
    /// Two rounds with the same Stage override: first beside a good Misc file, then beside a bad
    /// one. Since 1.5 is read back both times, the refusal of one file does not take the other with
    /// it.
    /// </summary>
    [Fact]
    public void AGoodOverrideIsTakenBesideARefusedOne()
    {
        Download("Misc: {Energy_Recover_Time: 240}", "Misc");
        Download("Stage: [{Id: 1, HpFactor: 1.5}]", "Stage");
        ConfigMgr.Init();
        GameConst.Init();
        Assert.Empty(TakeWarnings());

        // Reads the constant and not the table, so it also covers the step by which GameConst.Init
        // takes the value over from Misc; asserted before that call it would not hold the new
        // number.
        Assert.Equal(240, GameConst.EnergyRecoveryTime);
        Assert.Equal(1.5f, ConfigMgr.Require<StageCfg>(1).HpFactor);

        // The second round needs a start of its own: the old world is disposed before the next is
        // made on a newly created host, and both files are written again for it. Logged is passed
        // as the host's log so that the warnings of this round can be collected too.
        World.Dispose();
        World = new World(HeadlessHost.Create() with { Log = Logged }, Catalogue);
        Download("Misc: {Energy_Recover_Time: 0}", "Misc");
        Download("Stage: [{Id: 1, HpFactor: 1.5}]", "Stage");
        ConfigMgr.Init();
        GameConst.Init();

        // A single warning, naming Misc, means that Stage drew none; the next line confirms that
        // its override is in use.
        Assert.Contains("Misc.bin is refused", Assert.Single(TakeWarnings()));
        Assert.Equal(1.5f, ConfigMgr.Require<StageCfg>(1).HpFactor);
    }

    [Fact]
    public void AFaultInAPackagedTableRefusesOnlyTheOverridesThatItsRuleReads()
    {
        // The rules are replaced in the catalogue before Init looks them up. The fault that
        // FaultOnce reports lies in the packaged Scene table, which no download overrides, and its
        // list of tables read holds StageCfg alone.
        Catalogue.Remove(ConfigMgr.RulesKey).Add<ITableRules>(ConfigMgr.RulesKey, () => new FaultOnce([typeof(StageCfg)]));
        Download("Misc: {Energy_Recover_Time: 240}", "Misc");
        Download("Stage: [{Id: 1, HpFactor: 1.5}]", "Stage");

        ConfigMgr.Init();
        GameConst.Init();

        // The refused file comes from the list of tables that the rule reads, while the rest of
        // the line is the fault's own rule name, file and message: Stage is refused for what was
        // found in Scene.
        Assert.Equal(["Configs_dl/Stage.bin is refused: StageLike finds in Configs/Scene.bin, a stage leads nowhere."],
            TakeWarnings());
        // Misc is not among the tables that the rule reads, so its override of 240 survives.
        Assert.Equal(240, GameConst.EnergyRecoveryTime);
        // Needs a packaged factor other than 1.5, or a refused override could not be told from one
        // in use.
        Assert.NotEqual(1.5f, Stage(1).HpFactor);
    }

    /// <summary>
    /// Every table downloaded, the weapons' short of a row that other tables name: the weapons' table alone is
    /// refused, with one warning that names it, and the other downloads stay.
    /// </summary>
    [Fact]
    public void AMissingRowIsBlamedOnTheTableThatLacksIt()
    {
        // Starts from the written data and not from a patch, because here each table of ConfigMap
        // gets a download.
        var data = GameData.Read(SourceFile.AllUnder(SourceFile.FindDataFolder()));
        List<Type> downloaded = [];
        foreach (var (type, file) in ConfigMap.Items)
        {
            // In another order than the packaged files, so that a table of more than one row is no copy of its own.
            var rows = data.Tables[type].Values.Where(row => type != typeof(WeaponCfg) || row.Id != 101).Reverse();
            byte[] bytes = TableWriter.Write(rows);
            Host.Current.Data.Write($"Configs_dl/{file}.bin", bytes);
            // A file with the same bytes as the packaged one is not expected among the overridden
            // tables. Reversing changes nothing in a table of one row, so the expectation is built
            // from the comparison and not from ConfigMap alone.
            if (!bytes.AsSpan().SequenceEqual(Host.Current.Package.ReadAtMost($"Configs/{file}.bin", Array.MaxLength))) downloaded.Add(type);
        }

        ConfigMgr.Init();

        string[] warnings = [.. TakeWarnings()];
        // WeaponCfg is taken out because its file is refused. LanguageCfg is not expected in
        // Overridden either, though its file was written as well. Both sides are sorted by name,
        // so the order of loading does not matter.
        Assert.Equal(downloaded.Except([typeof(WeaponCfg), typeof(LanguageCfg)]).Select(type => type.Name).Order(),
            ConfigMgr.Overridden.Select(type => type.Name).Order());
        // Cuts each warning down to its file name. A line without " is refused" gives an index of
        // -1 and makes the slice throw, so a warning of another kind fails the test too.
        Assert.Equal(["Configs_dl/Weapon.bin"], warnings.Select(line => line[..line.IndexOf(" is refused", StringComparison.Ordinal)]));
        Assert.Contains("no row 101", warnings[0]);
        GameConst.Init();
    }

    /// <summary>
    /// Every table downloaded, the weapons' groups naming a weapon that no weapons' table has: the fault is the table
    /// that names it, which alone is refused, and the weapons' table, which lacks no row of its own, stays.
    /// </summary>
    [Fact]
    public void ARowThatNoTableHasIsBlamedOnTheTableThatNamesIt()
    {
        var data = GameData.Read(SourceFile.AllUnder(SourceFile.FindDataFolder()));
        // Changes the rows in memory before they are written. Weapon 9999 is in neither the
        // downloaded nor the packaged weapons, so putting the packaged weapons back could not cure
        // the fault; only dropping the WeaponGroup file does.
        data.Patch("WeaponGroup: [{Id: 16, InitWeaponId: 9999}]");
        List<Type> downloaded = [];
        foreach (var (type, file) in ConfigMap.Items)
        {
            // Rows come sorted by id and are written in descending order, which makes the bytes
            // differ from a file written in ascending order without changing what a lookup by id
            // finds.
            byte[] bytes = TableWriter.Write(data.Tables[type].Values.Reverse());
            Host.Current.Data.Write($"Configs_dl/{file}.bin", bytes);
            if (!bytes.AsSpan().SequenceEqual(Host.Current.Package.ReadAtMost($"Configs/{file}.bin", Array.MaxLength))) downloaded.Add(type);
        }

        ConfigMgr.Init();

        string[] warnings = [.. TakeWarnings()];
        Assert.Equal(["Configs_dl/WeaponGroup.bin"],
            warnings.Select(line => line[..line.IndexOf(" is refused", StringComparison.Ordinal)]));
        Assert.Contains("9999", warnings[0]);
        // WeaponCfg stays in the expected list this time, unlike in the test above, since its
        // table is complete.
        Assert.Equal(downloaded.Except([typeof(WeaponGroupCfg), typeof(LanguageCfg)]).Select(type => type.Name).Order(),
            ConfigMgr.Overridden.Select(type => type.Name).Order());
        GameConst.Init();
    }

    [Fact]
    public void TheTextsOfALanguageChangeAreTheOnesThatPassedTheCheck()
    {
        // An empty patch gives a download that must pass the check, so the texts read next come
        // from a start without refusals.
        Download("", "Language");
        ConfigMgr.Init();
        Assert.Empty(TakeWarnings());
        ConfigMgr.ChangeLanguage(Misc.Int("UI_LANGUAGE"));
        // Taken before the file is replaced, as the value to compare with later.
        string checkedText = Language.GetCfgLang(4);

        // A file put in place after the start, with one text, which the check would refuse for lacking the rest.
        var builder = new FlatBufferBuilder(256);
        // Built from the inside out: FlatBuffers does not allow a string, vector or table to be
        // started inside an open table, so the string comes before its row, the row before the
        // vector and the vector before the root.
        var text = builder.CreateString("Later");
        builder.StartTable(2);
        // Slot 1 is En and slot 0 is Id in LanguageCfg, so this row is text 4 with "Later" as its
        // English.
        builder.AddOffset(1, text.Value, 0);
        builder.AddInt(0, 4, 0);
        int rows = Vector(builder, [builder.EndTable()]);
        // The root table has one field, slot 0, which points to the vector of rows;
        // TableReading.Rows looks for them in the same place.
        builder.StartTable(1);
        builder.AddOffset(0, rows, 0);
        builder.Finish(builder.EndTable());
        Host.Current.Data.Write("Configs_dl/Language.bin", builder.SizedByteArray());

        // Init is deliberately not called again, so nothing has checked the new file when the
        // language is chosen a second time.
        ConfigMgr.ChangeLanguage(Misc.Int("UI_LANGUAGE"));

        Assert.Equal(checkedText, Language.GetCfgLang(4));
        // Guards the comparison above, which would prove nothing if the checked text were already
        // "Later".
        Assert.NotEqual("Later", checkedText);
    }

    [Fact]
    public void ALanguageTableWithAWidthInEveryTextIsRefused()
    {
        var data = GameData.Read(SourceFile.AllUnder(SourceFile.FindDataFolder()));
        // Copies each row with its string cells extended; cells of other types, such as the id,
        // pass through unchanged. The doubled braces come out single, so a text "Go" becomes "Go
        // {0:D99999999}", a format item that would pad a whole number to 99,999,999 digits.
        var rows = data.Tables[typeof(LanguageCfg)].Values.Select(row => row with
        {
            Cells = row.Cells.ToDictionary(cell => cell.Key, cell => cell.Value.Value is string text
                ? cell.Value with { Value = $"{text} {{0:D99999999}}" }
                : cell.Value),
        });
        Host.Current.Data.Write("Configs_dl/Language.bin", TableWriter.Write(rows));

        ConfigMgr.Init();
        // Chooses English outright, so the text read below does not depend on the language set in
        // Misc.
        ConfigMgr.ChangeLanguage(Tongue.English.Number);

        // Every row that has a text breaks the rule, yet one warning is expected for the whole
        // file. The expected start ends before the row number, which leaves open the row that is
        // named.
        Assert.StartsWith("Configs_dl/Language.bin is refused: TextGateRule finds row ", Assert.Single(TakeWarnings()));
        Assert.DoesNotContain("99999999", Language.GetCfgLang(4));
    }

    [Fact]
    public void AnOverrideThatWouldTakeTooLongToCheckIsRefused()
    {
        // Small on disk, since every wave refers to one list of groups, but far more values than the check reads.
        var builder = new FlatBufferBuilder(1 << 16);
        // The one pair that all waves share, with only slot 0 filled, by 11.
        builder.StartTable(2);
        builder.AddShort(0, 11, 0);
        int pair = builder.EndTable();
        // Lists the same table 500 times, at the cost of one offset of four bytes for each use.
        int groups = Vector(builder, Enumerable.Repeat(pair, 500));
        // Counted as TableReading does, a wave costs 1 for its id, 1 for its list, 500 for the
        // elements and 500 for the field inside each: 1,002 values. A thousand waves make
        // 1,002,000, although the list and the pair are stored once.
        var waves = Enumerable.Range(1, 1000).Select(id =>
        {
            builder.StartTable(3);
            builder.AddOffset(2, groups, 0);
            builder.AddShort(0, (short)id, 0);
            return builder.EndTable();
        });
        int rows = Vector(builder, waves);
        builder.StartTable(1);
        builder.AddOffset(0, rows, 0);
        builder.Finish(builder.EndTable());
        Host.Current.Data.Write("Configs_dl/Wave.bin", builder.SizedByteArray());

        ConfigMgr.Init();

        Assert.Contains("Wave.bin is refused: LoadedTables finds it takes the tables past", Assert.Single(TakeWarnings()));
        // A count other than 1000 shows that the generated waves are not in use; it relies on the
        // packaged table having a different number of rows.
        Assert.NotEqual(1000, ConfigMgr.GetConfigs<WaveCfg>().Count);
    }

    /// <summary>
    /// Writes a vector of offsets to finished tables and returns its position, to be stored in a
    /// field with AddOffset.
    /// </summary>
    private static int Vector(FlatBufferBuilder builder, IEnumerable<int> tables)
    {
        // The sequence is run to its end before the vector is opened. For the waves it is lazy and
        // builds a table with each step, which FlatBuffers refuses while a vector is under
        // construction.
        int[] offsets = [.. tables];
        builder.StartVector(sizeof(int), offsets.Length, sizeof(int));
        // The builder fills its buffer from the back, so the last element goes in first: for
        // offsets a, b, c it adds c, b, a, and a reader finds a at index 0.
        for (int i = offsets.Length - 1; i >= 0; i--) builder.AddOffset(offsets[i]);
        return builder.EndVector().Value;
    }

    private static int Tunable(string key) => Misc.Int(key);

    private static BattlePassCfg Season(int id) => ConfigMgr.Require<BattlePassCfg>(id);

    private static PersonCfg Person(int id) => ConfigMgr.Require<PersonCfg>(id);

    /// <summary>
    /// The first group of the wave, which is where the patch [[29999]] puts its number.
    /// </summary>
    private static int Group(int wave) => ConfigMgr.Require<WaveCfg>(wave).Group(0)!.Value.Val1;

    private static StageCfg Stage(int id) => ConfigMgr.Require<StageCfg>(id);

    private static DropPackCfg Pack(int id) => ConfigMgr.Require<DropPackCfg>(id);

    private static WeaponCfg Weapon(int id) => ConfigMgr.Require<WeaponCfg>(id);

    /// <summary>
    /// Index 3 is the fourth drop box, the place of 999 in the patch [1, 2, 3, 999].
    /// </summary>
    private static int Drops(int person) => ConfigMgr.Require<PersonCfg>(person).Dropbox(3);

    /// <summary>
    /// Follows the first entry of Data to its first point: in [[10001, 1, 2, [[77]]]] that is 77.
    /// </summary>
    private static int Station(int group) => ConfigMgr.Require<GroupCfg>(group).Data(0)!.Value.Points(0)!.Value.Val1;

    /// <summary>
    /// The last role of the list, since the patch '1,77' puts the unknown one at the end.
    /// </summary>
    private static int Role() => Misc.Ints("Hero_InitRole").Last();

    /// <summary>
    /// Only puts the file in place; the tables already loaded stay as they are until ConfigMgr.Init
    /// runs.
    /// </summary>
    private static void Download(string patch, string table) =>
        Host.Current.Data.Write($"Configs_dl/{table}.bin", TestTables.File(patch, $"Configs/{table}.bin"));

    /// <summary>Finds a fault in a packaged table once, as a rule that reads <paramref name="tables"/>.</summary>
    private sealed class FaultOnce(IReadOnlyList<Type> tables) : ITableRules
    {
        /// <summary>
        /// Set by the first check, so that a later one, made once the blamed override is gone,
        /// finds nothing more to refuse.
        /// </summary>
        private bool found;

        public IReadOnlyList<TableFault> Check(IReadOnlyDictionary<Type, TableFile> files)
        {
            if (found) return [];
            found = true;
            // Blames a packaged file that cannot itself be refused, so the tables passed along
            // decide which overrides go.
            return [new TableFault("Configs/Scene.bin", "StageLike", "a stage leads nowhere.", tables)];
        }
    }
}
