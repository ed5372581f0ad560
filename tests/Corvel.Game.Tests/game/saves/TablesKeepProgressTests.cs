using corvel.tables;
using Corvel.TableCompiler;

namespace corvel.Tests;

public sealed class TablesKeepProgressTests : PlayerTest
{
    private const string Save = "corvel.PlayerData.data1";
    private const int SavedStage = 12;
    private const int SavedCarLevel = 4;
    private const int Training = 12;
    private const int SavedTrainingLevel = 3;

    public TablesKeepProgressTests() => Machine = Machine with { Version = "1.4.2" };

    /// <summary>Downloaded tables, each short of one thing that the save holds; and one that keeps it all.</summary>
    public static TheoryData<string, string?> Downloads => new()
    {
        { "Stage", "The save held the stage 12, past the campaign's end; it is taken as 11" },
        { "GearLevel", "The save held 4 car levels, where the tables allow 0 to 3; it is taken as 3" },
        { "Train", "The save held 3 levels of the training 12, where the tables allow 0 to 1; it is taken as 1" },
        { "Shop", null },
    };

    [Theory]
    [MemberData(nameof(Downloads))]
    public void ADownloadedTableThatWouldCutTheSaveIsRefusedAndTheSaveKeepsAll(string table, string? cut)
    {
        StartPlayedGame();
        (Player.Stage, Player.GearLevel) = (SavedStage, SavedCarLevel);
        Player.dicSkillLevel[Training] = SavedTrainingLevel;
        Data.SaveOnQuit();
        Disk.Write($"Configs_dl/{table}.bin", Download(table));
        TakeWarnings();

        StartWithDate();
        Data.SaveData();
        string[] warnings = [.. TakeWarnings()];
        Start();

        var kept = RecordReader.Read<PlayerData>(Disk.Read(Save)!);
        Assert.Equal((SavedStage, SavedCarLevel, SavedTrainingLevel),
            (kept.stage, kept.gearLevel, kept.dicSkillLevel[Training]));
        if (cut is null)
        {
            Assert.Empty(warnings);
            Assert.Equal(Shopped, ConfigMgr.Require<ShopCfg>(ShopRow).BuyDesc?.Val2);
            return;
        }
        Assert.Equal([$"Configs_dl/{table}.bin is refused: it would take from the save what the packaged table keeps ({cut})."],
            warnings);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void ASaveThatTheDownloadedTablesLetKeepMoreIsReadWithThem()
    {
        StartPlayedGame();
        string more = string.Join(", ", Enumerable.Range(31, 5).Select(level => $"{{Id: {level}, NeedTool: 30}}"));
        Disk.Write("Configs_dl/GearLevel.bin", TestTables.File($"GearLevel: [{more}]", "Configs/GearLevel.bin"));
        StartWithDate();
        Player.GearLevel = 35;
        Data.SaveOnQuit();
        TakeWarnings();

        Start();

        Assert.Equal(35, Player.GearLevel);
        Assert.Empty(TakeWarnings());
    }

    private const int ShopRow = 1;
    private const int Shopped = 7;

    /// <summary>The packaged rows of the table, short of what the save holds, or with a price changed.</summary>
    private static byte[] Download(string table) => table switch
    {
        "Stage" => TableWriter.Write(PackagedRows<StageCfg>().Where(row => row.Id <= 10)),
        "GearLevel" => TableWriter.Write(PackagedRows<GearLevelCfg>().Where(row => row.Id <= 3)),
        "Train" => TestTables.File($"Train: [{{Id: {Training}, MaxLevel: 1}}]", "Configs/Train.bin"),
        _ => TestTables.File($"Shop: [{{Id: {ShopRow}, BuyDesc: [Money, {Shopped}]}}]", "Configs/Shop.bin"),
    };

    private static IEnumerable<Entry> PackagedRows<T>() where T : struct, IRow =>
        GameData.Read(SourceFile.AllUnder(SourceFile.FindDataFolder())).Tables[typeof(T)].Values;
}
