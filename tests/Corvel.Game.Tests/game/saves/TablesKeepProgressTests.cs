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
    private const int Weapon = 907;
    private const int WeaponLevel = 2;
    private const int ShopRow = 1;
    private const int Shopped = 7;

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
        SaveCarLevelsOfALongerDownload();
        TakeWarnings();

        Start();

        Assert.Equal(35, Player.GearLevel);
        Assert.Empty(TakeWarnings());
    }

    /// <summary>
    /// Downloads that lack a level that the save's weapon holds, which fails the record's own check, or the weapon
    /// itself, which the save would have to put aside: else the player would play on without what was earned.
    /// </summary>
    [Theory]
    [InlineData("short of its levels", "It holds an impossible weapon level")]
    [InlineData("without the weapon", "The save held 1 ids in PlayerData.listWeaponData that it cannot hold")]
    public void ADownloadThatWouldLeaveTheSaveUnreadableIsRefused(string download, string reason)
    {
        StartPlayedGame();
        Player.FindWeapon(Weapon)!.level = WeaponLevel;
        Data.SaveOnQuit();
        var data = GameData.Read(SourceFile.AllUnder(SourceFile.FindDataFolder()));
        data.Patch(PlayerTables.Patch.Replace("MasterModelId: [1, 1, 2, 3]", "MasterModelId: [1]"));
        var rows = data.Tables[typeof(WeaponGroupCfg)].Values;
        Disk.Write("Configs_dl/WeaponGroup.bin",
            TableWriter.Write(download.StartsWith("short") ? rows : rows.Where(row => row.Id != Weapon)));
        TakeWarnings();

        StartWithDate();

        Assert.Equal(WeaponLevel, Player.FindWeapon(Weapon)?.level);
        string refusal = Assert.Single(TakeWarnings());
        Assert.True(refusal.Contains("Configs_dl/WeaponGroup.bin is refused: it would take from the save what the "
            + $"packaged table keeps ({reason}", StringComparison.Ordinal), refusal);
        Assert.False(Disk.Exists(Save + ".unreadable1"));
    }

    /// <summary>
    /// Car levels earned with a download of more levels stay when a shorter one takes its place, though the packaged
    /// table, which has fewer than were earned, cuts them too.
    /// </summary>
    [Fact]
    public void ADownloadThatCutsMoreThanThePackagedTableIsRefused()
    {
        SaveCarLevelsOfALongerDownload();
        Disk.Write("Configs_dl/GearLevel.bin", Download("GearLevel"));
        TakeWarnings();

        StartWithDate();

        Assert.Equal(["Configs_dl/GearLevel.bin is refused: it would take from the save what the packaged table keeps "
            + "(The save held 35 car levels, where the tables allow 0 to 3; it is taken as 3).",
            "The save held 35 car levels, where the tables allow 0 to 30; it is taken as 30."], TakeWarnings());
        Assert.Equal(30, Player.GearLevel);
    }

    /// <summary>The same short table in both places of the player's folder: each is held against the one after it.</summary>
    [Fact]
    public void AShortTableInBothPlacesIsRefusedInBoth()
    {
        StartPlayedGame();
        Player.Stage = SavedStage;
        Data.SaveOnQuit();
        Disk.Write("Configs_dl/Stage.bin", Download("Stage"));
        Disk.Write("Configs/Stage.bin", Download("Stage"));
        TakeWarnings();

        StartWithDate();

        Assert.Equal(SavedStage, Player.stage);
        Assert.Equal(["Configs_dl/Stage.bin", "Configs/Stage.bin"],
            TakeWarnings().Select(line => line[..line.IndexOf(" is refused", StringComparison.Ordinal)]));
    }

    /// <summary>A season that a download moves to another group of levels would drop the pass's ladder and level.</summary>
    [Fact]
    public void ADownloadThatMovesTheSeasonsLadderIsRefused()
    {
        StartPlayedGame();
        var pass = Player.battlePassData;
        (pass.cfgId, pass.isOpening, pass.isFirstOpen) = (1, true, false);
        int group = ConfigMgr.Require<BattlePassCfg>(1).GroupId;
        pass.listPassLevelCfgId =
            [.. ConfigMgr.GetConfigs<PassLevelCfg>().Where(row => row.Grouid == group).Select(row => (int)row.Id)];
        pass.listRewardState = [.. pass.listPassLevelCfgId.Select(_ => XBattlePassData.FreeClaimed)];
        int rungs = pass.level = pass.listPassLevelCfgId.Count;
        Data.SaveOnQuit();
        Disk.Write("Configs_dl/BattlePass.bin", TestTables.File(
            PlayerTables.Patch.Replace("GroupId: 90, NextOpenId: 2", "GroupId: 99, NextOpenId: 2"), "Configs/BattlePass.bin"));
        TakeWarnings();

        StartWithDate();

        Assert.Equal((rungs, rungs), (Player.battlePassData.level, Player.battlePassData.listPassLevelCfgId.Count));
        Assert.Contains("Configs_dl/BattlePass.bin is refused", Assert.Single(TakeWarnings()));
    }

    [Fact]
    public void ARefusedMiscTableLeavesNoTunableBehind()
    {
        StartPlayedGame();
        Player.countShopFree = 1;
        Data.SaveOnQuit();
        Disk.Write("Configs_dl/Misc.bin", TestTables.File(
            PlayerTables.Patch.Replace("MAX_ENERGY: 5,", "MAX_ENERGY: 77, FREE_SHOP_BOX_COUNT: 0,"), "Configs/Misc.bin"));
        TakeWarnings();

        StartWithDate();

        Assert.Contains("Misc.bin is refused", Assert.Single(TakeWarnings()));
        Assert.Equal((5, 5, 1), (GameConst.MaxEnergy, Misc.Int("MAX_ENERGY"), Player.countShopFree));
    }

    /// <summary>
    /// Every packaged table in turn missing or damaged, while the player's folder has a download of it: the start
    /// refuses with the install's fault, and neither the save nor its backup is touched.
    /// </summary>
    [Fact]
    public void ABrokenInstallRefusesToStartAndCostsNoSave()
    {
        StartPlayedGame();
        Data.SaveData();
        Data.SaveOnQuit();
        Start();
        Data.SaveOnQuit();
        byte[] save = Disk.Read(Save)!, backup = Disk.Read(Save + ".bak")!;
        var installed = Machine.Package;

        foreach (string table in ConfigMap.Items.Select(item => item.File))
        {
            foreach (bool isMissing in (bool[])[true, false])
            {
                var package = new ReadOnlyView(installed);
                if (isMissing) package.Delete($"Configs/{table}.bin");
                else package.Write($"Configs/{table}.bin", [1, 2, 3]);
                Disk.Write(
                    $"Configs_dl/{table}.bin", installed.ReadAtMost($"Configs/{table}.bin", Array.MaxLength));
                Machine = Machine with { Package = package };

                var refusal = Assert.IsType<BrokenInstallException>(Record.Exception(() => Start()));
                Assert.StartsWith($"Configs/{table}.bin {(isMissing ? "is missing" : "cannot be used")}", refusal.Message);
                Assert.Equal(save, Disk.Read(Save));
                Assert.Equal(backup, Disk.Read(Save + ".bak"));
                Disk.Delete($"Configs_dl/{table}.bin");
            }
        }
        TakeErrors();
        TakeWarnings();
    }

    /// <summary>Saves car level 35, which a download of five levels more than the packaged ones lets the car reach.</summary>
    private void SaveCarLevelsOfALongerDownload()
    {
        StartPlayedGame();
        string more = string.Join(", ", Enumerable.Range(31, 5).Select(level => $"{{Id: {level}, NeedTool: 30}}"));
        Disk.Write("Configs_dl/GearLevel.bin", TestTables.File($"GearLevel: [{more}]", "Configs/GearLevel.bin"));
        StartWithDate();
        Player.GearLevel = 35;
        Data.SaveOnQuit();
    }

    /// <summary>The packaged rows of the table, short of what the save holds, or with a price changed.</summary>
    /// <summary>
    /// A reading bounds the save by the tables that it is handed alone: held against the packaged tunables while a
    /// download with more attempts and boxes is in use, it cuts to the packaged bounds, and in a world that has no
    /// tables in use it reads as it does beside them, looking none up there.
    /// </summary>
    [Fact]
    public void AReadingBoundsTheSaveByTheTablesThatItIsHanded()
    {
        const int Many = 10;
        Disk.Write("Configs_dl/Misc.bin", TestTables.File(
            $"Misc: {{EVENT_COMBAT_FREE: {Many}, EVENT_COMBAT_VIDEO: {Many}, FREE_SHOP_BOX_COUNT: {Many}}}", "Configs/Misc.bin"));
        StartPlayedGame();
        Assert.Equal(Many, Misc.Int("EVENT_COMBAT_FREE"));
        Player.activityData.freeLeftTime = Player.activityData.videoLeftTime = Player.countShopFree = Many;
        byte[] saved = RecordWriter.Write(Player);
        PlayerData Read(TableSet tables)
        {
            var record = RecordReader.Read<PlayerData>(saved);
            new RecordReading(tables, isQuiet: true).Mend(record);
            return record;
        }

        var packaged = ConfigMgr.WithPackaged([typeof(MiscCfg)], isPackaged: true);
        var cut = Read(packaged);
        int attempts = Math.Max(Misc.Int("EVENT_COMBAT_FREE", packaged), 3), adverts = Math.Max(Misc.Int("EVENT_COMBAT_VIDEO", packaged), 3);
        Assert.True(attempts < Many && adverts < Many);
        Assert.Equal((attempts, adverts, Misc.Int("FREE_SHOP_BOX_COUNT", packaged)),
            (cut.activityData.freeLeftTime, cut.activityData.videoLeftTime, cut.countShopFree));

        var inUse = ConfigMgr.InUse!;
        byte[] beside = RecordWriter.Write(Read(inUse));
        World.Dispose();
        World = new World(Machine);
        PerWorld<TableStore>.Value.Reads = new HashSet<Type>();
        Assert.Equal(beside, RecordWriter.Write(Read(inUse)));
        Assert.Empty(PerWorld<TableStore>.Value.Reads!);
        TakeWarnings();
    }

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
