using corvel;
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

        // The fault shows in a packaged table, which holds alone: the override that leads to it is refused.
        { "Misc: {Hero_InitRole: '1,77'}", "Misc", "in Configs/RoleGroup.bin, Hero_InitRole needs row 77", () => Role() != 77 },
    };

    [Theory]
    [MemberData(nameof(Breaking))]
    public void AnOverrideThatBreaksARuleIsRefusedForThePackagedTable(
        string patch, string table, string reason, Func<bool> readsPackaged)
    {
        Download(patch, table);

        ConfigMgr.Init();

        string line = Assert.Single(TakeWarnings());
        Assert.StartsWith($"Configs_dl/{table}.bin is refused: ", line);
        Assert.Contains(reason, line);
        Assert.True(readsPackaged());
        GameConst.Init();
    }

    [Fact]
    public void AGoodOverrideIsTakenBesideARefusedOne()
    {
        Download("Misc: {Energy_Recover_Time: 240}", "Misc");
        Download("Stage: [{Id: 1, HpFactor: 1.5}]", "Stage");
        ConfigMgr.Init();
        GameConst.Init();

        Assert.Equal(240, GameConst.EnergyRecoveryTime);
        Assert.Equal(1.5f, ConfigMgr.Require<StageCfg>(1).HpFactor);

        World.Dispose();
        World = new World(HeadlessHost.Create() with { Log = Logged }, Catalogue);
        Download("Misc: {Energy_Recover_Time: 0}", "Misc");
        Download("Stage: [{Id: 1, HpFactor: 1.5}]", "Stage");
        ConfigMgr.Init();
        GameConst.Init();

        Assert.Contains("Misc.bin is refused", Assert.Single(TakeWarnings()));
        Assert.Equal(1.5f, ConfigMgr.Require<StageCfg>(1).HpFactor);
    }

    [Fact]
    public void AnOverrideThatWouldTakeTooLongToCheckIsRefused()
    {
        // Small on disk, since every wave refers to one list of groups, but far more values than the check reads.
        var builder = new FlatBufferBuilder(1 << 16);
        builder.StartTable(2);
        builder.AddShort(0, 11, 0);
        int pair = builder.EndTable();
        int groups = Vector(builder, Enumerable.Repeat(pair, 500));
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
        Assert.NotEqual(1000, ConfigMgr.GetConfigs<WaveCfg>().Count);
    }

    private static int Vector(FlatBufferBuilder builder, IEnumerable<int> tables)
    {
        int[] offsets = [.. tables];
        builder.StartVector(sizeof(int), offsets.Length, sizeof(int));
        for (int i = offsets.Length - 1; i >= 0; i--) builder.AddOffset(offsets[i]);
        return builder.EndVector().Value;
    }

    private static int Tunable(string key) => Misc.Int(key);

    private static int Group(int wave) => ConfigMgr.Require<WaveCfg>(wave).Group(0)!.Value.Val1;

    private static StageCfg Stage(int id) => ConfigMgr.Require<StageCfg>(id);

    private static int Drops(int person) => ConfigMgr.Require<PersonCfg>(person).Dropbox(3);

    private static int Station(int group) => ConfigMgr.Require<GroupCfg>(group).Data(0)!.Value.Points(0)!.Value.Val1;

    private static int Role() => Misc.Ints("Hero_InitRole").Last();

    private static void Download(string patch, string table) =>
        Host.Current.Data.Write($"Configs_dl/{table}.bin", TestTables.File(patch, $"Configs/{table}.bin"));
}
