using corvel;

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

    private static int Tunable(string key) => Misc.Int(key);

    private static int Group(int wave) => ConfigMgr.Require<WaveCfg>(wave).Group(0)!.Value.Val1;

    private static StageCfg Stage(int id) => ConfigMgr.Require<StageCfg>(id);

    private static int Drops(int person) => ConfigMgr.Require<PersonCfg>(person).Dropbox(3);

    private static int Station(int group) => ConfigMgr.Require<GroupCfg>(group).Data(0)!.Value.Points(0)!.Value.Val1;

    private static int Role() => Misc.Ints("Hero_InitRole").Last();

    private static void Download(string patch, string table) =>
        Host.Current.Data.Write($"Configs_dl/{table}.bin", TestTables.File(patch, $"Configs/{table}.bin"));
}
