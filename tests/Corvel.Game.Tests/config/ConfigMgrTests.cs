/*
 * Checks how packed tables are found, validated, indexed and read. Rows turns YAML into entries,
 * TableWriter packs them, and the tests write the bytes to the in-memory package or data folder
 * before ConfigMgr loads them. Shared builds by hand the files that the writer would not, with
 * many rows referring to one part. Damage to a downloaded or overriding copy is logged and passed
 * over, while damage to the package stops the start with a ConfigException.
 */
using corvel.tables;
using Corvel.TableCompiler;
using Google.FlatBuffers;

namespace corvel.Tests;

public sealed class ConfigMgrTests() : WorldTest(host: HeadlessHost.Create() with { Package = Packaged() })
{
    // 16 MiB, the most that reading or refusing a file of shared parts may allocate.
    private const int MostAllocated = 16 << 20;

    private static IFolder Data => Host.Current.Data;
    private static IFolder Package => Host.Current.Package;

    [Fact]
    public void RowsAreFoundBySignedIdAndListedInOrder()
    {
        var rows = Rows<GearLevelCfg>("[{Id: 7, Hp: 70}, {Id: -1, Hp: 10}, {Id: 0, Hp: 5}]");
        // This is the row of Id 0: an absent column reads as 0, so it must still be found between
        // -1 and 7.
        rows[1].Cells.Remove("Id");
        Package.Write("Configs/GearLevel.bin", TableWriter.Write(rows.AsEnumerable().Reverse()));
        Package.Write("Configs/Tips.bin", [8, 0, 0, 0, 4, 0, 4, 0, 4, 0, 0, 0]); // A root without the row vector.

        ConfigMgr.Init();
        // The second Init must not go back to the package, or the deleted table would be reported.
        Package.Delete("Configs/Stage.bin");
        ConfigMgr.Init();

        Assert.Equal([10, 5, 70], ConfigMgr.GetConfigs<GearLevelCfg>().Select(row => (int)row.Hp));
        Assert.Equal(10, ConfigMgr.Require<GearLevelCfg>(-1).Hp);
        // 65535 has the same 16 bits as -1, so a lookup that narrowed the id would wrongly find
        // that row.
        Assert.Null(ConfigMgr.GetConfigById<GearLevelCfg>(65535));
        Assert.Empty(ConfigMgr.GetConfigs<TipsCfg>());
        // A lookup by id in a table that is not loaded is quietly null; asking for the whole table
        // by its type logs an error.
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
        // A struct that is present but empty reads zeros, whereas an absent one, as Unlock below,
        // is null.
        Assert.Equal((short)0, stage.OpenBuff?.Val3);
        Assert.Null(stage.Unlock);
        Assert.Equal((0, 0), (stage.ProgressLength, stage.ChestWeaponLength));
        Assert.Equal((0f, false), (stage.HpFactor, stage.NextStage));
        // A row that has no buffer behind it must read as empty too, not throw.
        Assert.Null(default(WeaponCfg).Model);
    }

    [Fact]
    public void LookingUpAndReadingAllocateNothing()
    {
        TestTables.Load();
        int sum = 0;

        // The closure and the sum it captures are created before the measured call, so only the
        // lookups count. The id -5 covers a miss, which must not allocate either.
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
        // A damaged copy is an intact one without its last byte.
        static byte[] Table(int id, bool isIntact) =>
            TableWriter.Write(Rows<RolePropCfg>($"[{{Id: {id}}}]"))[..^(isIntact ? 0 : 1)];
        // The three copies carry the ids 1, 2 and 3 in the order they are tried: download,
        // override, package. The id of the row that is read thus tells which copy won.
        Data.Write("Configs_dl/RoleProp.bin", Table(1, isDownloadIntact));
        Data.Write("Configs/RoleProp.bin", Table(2, isOverrideIntact));
        Package.Write("Configs/RoleProp.bin", Table(3, true));

        ConfigMgr.Init();

        Assert.Equal(expected, Assert.Single(ConfigMgr.GetConfigs<RolePropCfg>()).Id);
        string[] damaged = ["Configs_dl/RoleProp.bin", "Configs/RoleProp.bin"];
        // Each copy passed over leaves one error that starts with its path: none when the first
        // wins, both when the package does.
        Assert.Equal(damaged[..(expected - 1)], TakeErrors().Select(error => error.Split(' ')[0]));
    }

    [Fact]
    public void ADamagedFileIsRefusedOrElseCanBeReadToItsEnd()
    {
        // Holds a string, a vector of numbers and a vector of pairs, so that each of these kinds
        // of reference gets damaged.
        byte[] intact = TableWriter.Write(Rows<RechargeCfg>("[{Id: 1, Apple: pack, Base: [1, 2], Bonus: [[1, 5]]}]"));
        static void ReadAll(byte[] file)
        {
            var table = (SortedIndex<RechargeCfg>)ConfigFactory.CreateCfgByType(typeof(RechargeCfg), file);
            // Reads the columns as well as the index, so that a bad offset cannot hide until a
            // later read.
            foreach (var row in table.Rows)
                _ = (row.Apple, row.Base().ToList(), row.Bonus().Sum(pair => (long)pair.Val2), row.Title?.Id);
        }

        for (int at = 0; at < intact.Length; at++)
        {
            // The last bytes only pad the string.
            if (at < intact.Length - 3) Assert.Throws<InvalidDataException>(() => ReadAll(intact[..at]));
            // Tries 52 values, 0 to 255 in steps of 5, at each byte. A changed byte may still give
            // a valid file with other contents, so reading to the end is accepted; any exception
            // but InvalidDataException is not.
            for (int value = 0; value <= byte.MaxValue; value += 5)
            {
                byte[] damaged = [.. intact];
                damaged[at] = (byte)value;
                var failure = Record.Exception(() => ReadAll(damaged));
                Assert.True(failure is null or InvalidDataException, $"{value} at {at}");
            }
        }
    }

    // Sharing alone is allowed; what counts is the size once each reference is followed. 500 waves
    // of 500 groups make 250,000 and are read, while 20,000 of 20,000 are refused.
    [Theory]
    [InlineData("one wave, its groups one pair", 20_000, 20_000, false)]
    [InlineData("waves sharing their groups", 20_000, 20_000, false)]
    [InlineData("waves sharing their groups", 500, 500, true)]
    [InlineData("texts sharing one text", 60_000, 2 << 20, false)]
    [InlineData("texts sharing one text", 8, 1 << 20, true)]
    public void APartReferredToOverAndOverIsCheckedOnceAndAFileThatWouldSwellIsRefused(
        string sharing, int rows, int size, bool isRead)
    {
        byte[] file = Shared(sharing, rows, size);
        var type = sharing.StartsWith("texts") ? typeof(LanguageCfg) : typeof(WaveCfg);

        // Written out where they are used, the first two would hold 400 million groups and the fourth 125 GB of text.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var failure = Record.Exception(() =>
        {
            var read = ConfigFactory.CreateCfgByType(type, file).Boxed;
            // The shared pair holds 1, so the sum counts groups. Eight texts of 1,048,576 letters
            // give 8,388,608 in the same way.
            long cells = read.Sum(row => row is WaveCfg wave ? wave.Group().Sum(pair => pair.Val1) : 0);
            long letters = read.Sum(row => row is LanguageCfg text ? text.En!.Length : 0);
            Assert.Equal((rows, (long)rows * size), (read.Count, cells + letters));
        });
        // Eight separate copies of the 1 MiB text would take 2 MiB each in memory plus their
        // headers, just over the bound, so a shared text has to be decoded once.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostAllocated);

        if (isRead) Assert.Null(failure);
        else Assert.Contains("refers to its parts", Assert.IsType<InvalidDataException>(failure).Message);
    }

    [Fact]
    public void ABrokenPackageStopsTheStartWithOneLine()
    {
        static string Failure(string table, IEnumerable<Entry> rows)
        {
            Package.Write($"Configs/{table}.bin", TableWriter.Write(rows));
            return Assert.ThrowsAny<ConfigException>(() => TestTables.Load()).Message;
        }

        var tunable = Rows<MiscCfg>("{Twice: 1}")[0];
        Assert.Equal(
            "Configs/Misc.bin cannot be used: the Id 1 is used twice.",
            Failure("Misc", [tunable, tunable]));
        // The second row has an Id of its own, so it passes the first check and fails on the key.
        Assert.Equal(
            "Configs/Misc.bin cannot be used: the key Twice is used twice.",
            Failure("Misc", [tunable, Entry.Of<MiscCfg>(default, (short)2, "Twice")]));

        // The order matters. Misc is now empty, but the missing Bonus is reported first; once
        // Failure writes Bonus again, the empty Misc is what stops the start.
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

    /// <summary>A table file whose rows all refer to one part, written once.</summary>
    private static byte[] Shared(string sharing, int rows, int size)
    {
        // The builder writes from back to front and cannot nest tables, so a part is finished
        // before whatever refers to it.
        var builder = new FlatBufferBuilder(1 << 16);
        int[] written;
        if (sharing.StartsWith("texts"))
        {
            var text = builder.CreateString(new string('a', size));
            written = [.. Enumerable.Range(1, rows).Select(id =>
            {
                builder.StartTable(2);
                builder.AddOffset(1, text.Value, 0);
                builder.AddInt(0, id, 0);
                return builder.EndTable();
            })];
        }
        else
        {
            builder.StartTable(2);
            builder.AddShort(0, 1, 0);
            int pair = builder.EndTable();
            var groups = Vector(builder, Enumerable.Repeat(pair, size));
            int Wave(int id)
            {
                builder.StartTable(3);
                builder.AddOffset(2, groups, 0);
                builder.AddShort(0, (short)id, 0);
                return builder.EndTable();
            }

            // Wave(1) runs once and its offset is repeated, so the rows are one table. Otherwise
            // each id gets a table of its own, and only the groups are shared; ids up to 20,000
            // fit a short.
            written = sharing.StartsWith("one")
                ? [.. Enumerable.Repeat(Wave(1), rows)]
                : [.. Enumerable.Range(1, rows).Select(Wave)];
        }

        var root = Vector(builder, written);
        builder.StartTable(1);
        builder.AddOffset(0, root, 0);
        builder.Finish(builder.EndTable());
        return builder.SizedByteArray();
    }

    private static int Vector(FlatBufferBuilder builder, IEnumerable<int> tables)
    {
        int[] offsets = [.. tables];
        builder.StartVector(sizeof(int), offsets.Length, sizeof(int));
        // Added from last to first, because the builder fills a vector backwards; element 0 ends
        // up in front.
        for (int i = offsets.Length - 1; i >= 0; i--) builder.AddOffset(offsets[i]);
        return builder.EndVector().Value;
    }

    private static List<Entry> Rows<T>(string yaml)
    {
        // The path names the table, which tells the reader the row type to parse the YAML as.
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
