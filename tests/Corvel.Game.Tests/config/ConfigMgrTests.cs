using Corvel.TableCompiler;

namespace corvel.Tests;

public sealed class ConfigMgrTests() : WorldTest(host: HeadlessHost.Create() with { Package = Packaged() })
{
    private static IFolder Data => Host.Current.Data;
    private static IFolder Package => Host.Current.Package;

    [Fact]
    public void RowsAreFoundBySignedIdAndListedInOrder()
    {
        var rows = Rows<GearLevelCfg>("[{Id: 7, Hp: 70}, {Id: -1, Hp: 10}, {Id: 0, Hp: 5}]");
        rows[1].Cells.Remove("Id");
        Package.Write("Configs/GearLevel.bin", TableWriter.Write(rows.AsEnumerable().Reverse()));
        Package.Write("Configs/Tips.bin", [8, 0, 0, 0, 4, 0, 4, 0, 4, 0, 0, 0]); // A root without the row vector.

        ConfigMgr.Init();
        Package.Delete("Configs/Stage.bin");
        ConfigMgr.Init();

        Assert.Equal([10, 5, 70], ConfigMgr.GetConfigs<GearLevelCfg>().Select(row => (int)row.Hp));
        Assert.Equal(10, ConfigMgr.Require<GearLevelCfg>(-1).Hp);
        Assert.Null(ConfigMgr.GetConfigById<GearLevelCfg>(65535));
        Assert.Empty(ConfigMgr.GetConfigs<TipsCfg>());
        Assert.Null(ConfigMgr.GetConfigById<LanguageCfg>(4));
        Assert.Empty(TakeErrors());
        Assert.Null(ConfigMgr.GetConfigs(typeof(LanguageCfg)));
        Assert.Equal(["Config LanguageCfg not exist!!"], TakeErrors());
    }

    [Fact]
    public void AbsentColumnsAndIndicesOutsideAVectorReadDefaults()
    {
        TestTables.Load("Stage: [{Id: 900, Type: [4, 5], Wave: [[1, 2]], OpenBuff: [], Progress: []}]");
        var stage = ConfigMgr.Require<StageCfg>(900);

        Assert.Equal([0, 4, 5, 0], new[] { -1, 0, 1, 2 }.Select(j => (int)stage.Type(j)));
        Assert.Equal((short)2, stage.Wave(0)?.Val2);
        Assert.Null(stage.Wave(1));
        Assert.Equal((short)0, stage.OpenBuff?.Val3);
        Assert.Null(stage.Unlock);
        Assert.Equal((0, 0), (stage.ProgressLength, stage.ChestWeaponLength));
        Assert.Equal((0f, false), (stage.HpFactor, stage.NextStage));
        Assert.Null(default(WeaponCfg).Model);
    }

    [Fact]
    public void LookingUpAndReadingAllocateNothing()
    {
        TestTables.Load();
        int sum = 0;

        Assert.Equal(0, Allocations.Of(() =>
        {
            var stage = ConfigMgr.GetConfigById<StageCfg>(1)!.Value;
            foreach (var wave in stage.Wave()) sum += wave.Val1;
            sum += stage.Type(0) + ConfigMgr.GetConfigById<SceneCfg>(stage.Scene)!.Value.Scene.Length;
            sum += ConfigMgr.GetConfigById<StageCfg>(-5).HasValue ? 1 : GameConst.MaxEnergy;
            sum += ConfigMgr.dicMisc["MAX_ENERGY"].Para1.Length + ConstString.GetConstStr(42).Length;
        }));
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 3)]
    public void TheFirstIntactCopyOfATableWins(bool isDownloadIntact, bool isOverrideIntact, int expected)
    {
        static byte[] Table(int id, bool isIntact) =>
            TableWriter.Write(Rows<RolePropCfg>($"[{{Id: {id}}}]"))[..^(isIntact ? 0 : 1)];
        Data.Write("Configs_dl/RoleProp.bin", Table(1, isDownloadIntact));
        Data.Write("Configs/RoleProp.bin", Table(2, isOverrideIntact));
        Package.Write("Configs/RoleProp.bin", Table(3, true));

        ConfigMgr.Init();

        Assert.Equal(expected, Assert.Single(ConfigMgr.GetConfigs<RolePropCfg>()).Id);
        string[] damaged = ["Configs_dl/RoleProp.bin", "Configs/RoleProp.bin"];
        Assert.Equal(damaged[..(expected - 1)], TakeErrors().Select(error => error.Split(' ')[0]));
    }

    [Fact]
    public void ADamagedFileIsRefusedOrElseCanBeReadToItsEnd()
    {
        byte[] intact = TableWriter.Write(Rows<RechargeCfg>("[{Id: 1, Apple: pack, Base: [1, 2], Bonus: [[1, 5]]}]"));
        static void ReadAll(byte[] file)
        {
            var table = (SortedIndex<RechargeCfg>)ConfigFactory.CreateCfgByType(typeof(RechargeCfg), file);
            foreach (var row in table.Rows)
                _ = (row.Apple, row.Base().ToList(), row.Bonus().Sum(pair => (long)pair.Val2), row.Title?.Id);
        }

        for (int at = 0; at < intact.Length; at++)
        {
            // The last bytes only pad the string.
            if (at < intact.Length - 3) Assert.Throws<InvalidDataException>(() => ReadAll(intact[..at]));
            for (int value = 0; value <= byte.MaxValue; value += 5)
            {
                byte[] damaged = [.. intact];
                damaged[at] = (byte)value;
                var failure = Record.Exception(() => ReadAll(damaged));
                Assert.True(failure is null or InvalidDataException, $"{value} at {at}");
            }
        }
    }

    [Fact]
    public void ABrokenPackageStopsTheStartWithOneLine()
    {
        static string Failure(string table, IEnumerable<Entry> rows)
        {
            Package.Write($"Configs/{table}.bin", TableWriter.Write(rows));
            return Assert.Throws<ConfigException>(() => TestTables.Load()).Message;
        }

        var tunable = Rows<MiscCfg>("{Twice: 1}")[0];
        Assert.Equal(
            "Configs/Misc.bin cannot be used: the Id 1 is used twice.",
            Failure("Misc", [tunable, tunable]));
        Assert.Equal(
            "Configs/Misc.bin cannot be used: the key Twice is used twice.",
            Failure("Misc", [tunable, Entry.Of<MiscCfg>(default, (short)2, "Twice")]));

        Package.Delete("Configs/Bonus.bin");
        Assert.Equal("Configs/Bonus.bin is missing.", Failure("Misc", []));
        Assert.Equal(["SD StreamAsset NOT FIND:Configs/Bonus.bin"], TakeErrors());
        Assert.Equal("The Misc table has no key Energy_Recover_Time.", Failure("Bonus", []));
    }

    [Fact]
    public void TunablesHaveTheirDefaultsUntilTheTableIsRead()
    {
        Assert.Equal(5, GameConst.MaxEnergy);

        TestTables.Load("Misc: {MAX_ENERGY: +8, POWER_PHASE: 0.75}");

        Assert.Equal((8, 0.75f), (GameConst.MaxEnergy, GameConst.miscPowerPhase));
        Assert.Equal((short)201, XGameConst.clickSoundCfg?.Id);
    }

    private static List<Entry> Rows<T>(string yaml)
    {
        var file = new SourceFile($"tables/{ConfigMap.FileOf(typeof(T))}.yaml", yaml);
        return [.. GameData.Read([file]).Tables[typeof(T)].Values];
    }

    private static MemoryFolder Packaged()
    {
        var folder = new MemoryFolder();
        TestTables.Override(folder, patch: "");
        return folder;
    }
}
