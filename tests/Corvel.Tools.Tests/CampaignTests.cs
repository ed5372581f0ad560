using Corvel.Content;
using Corvel.Harness;

namespace Corvel.Tools.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void A_good_player_gets_from_no_save_through_the_whole_campaign_and_the_save_loads_as_written()
    {
        List<StageReport> reports = [];
        var data = new MemoryFolder();
        using (var run = new CampaignRun(seed: 1, data, reports.Add))
        {
            run.PlayWell(until: int.MaxValue);

            var player = PlayerData.Instance;
            Assert.True(player is { gearLevel: > 0, dicSkillLevel.Count: > 0, taskData.refreshCount: > 1 });
            Assert.Contains(player.listWeaponData, weapon => weapon.level > 0);
            Assert.Empty(reports.SelectMany(report => report.Errors));
            Assert.Equal(
                Enumerable.Range(1, 50),
                reports.Where(report => report.Outcome == StageReport.Won).Select(report => report.Stage));
        }

        // What the loader's check mends it warns of, so a save that it passes silently is written back as it was.
        var log = new MemoryLog();
        using var world = new World(HeadlessHost.Create() with { Data = data, Log = log }, GameContent.Catalogue());
        ConfigMgr.Init();
        string name = $"{typeof(PlayerData).FullName}.data{world.Host.Version.Split('.')[0]}";
        byte[] written = data.Files[name];
        DataMgr.Instance.LoadData(out PlayerData? loaded);
        DataMgr.Instance.SaveData(loaded);
        Assert.Empty(log.Take(LogLevel.Warning));
        Assert.Equal(written, data.Files[name]);
    }

    /// <summary>
    /// Every save that a new player's game writes under the packaged tables, from the new record through the first two
    /// stages, is read back by the game's own loader with no mend, nothing set aside and no warning, and written again
    /// as it was.
    /// </summary>
    [Fact]
    public void A_new_players_first_saves_each_load_as_written()
    {
        var data = new MemoryFolder();
        string name = $"{typeof(PlayerData).FullName}.data{HeadlessHost.Create().Version.Split('.')[0]}";
        var saves = new List<byte[]>();
        void Note()
        {
            if (data.Files.TryGetValue(name, out var bytes) && (saves.Count == 0 || !bytes.AsSpan().SequenceEqual(saves[^1])))
                saves.Add(bytes);
        }

        List<StageReport> reports = [];
        using (var run = new CampaignRun(seed: 1, new Noting(data, Note), reports.Add)) run.PlayWell(until: 3);
        Assert.Equal([1, 2], reports.Where(report => report.Outcome == StageReport.Won).Select(report => report.Stage));
        Assert.True(saves.Count >= 3, $"{saves.Count} saves");

        foreach (var (index, save) in saves.Index())
        {
            var folder = new MemoryFolder();
            folder.Files[name] = save;
            var log = new MemoryLog();
            using var world = new World(HeadlessHost.Create() with { Data = folder, Log = log }, GameContent.Catalogue());
            ConfigMgr.Init();
            DataMgr.Instance.LoadData(out PlayerData? loaded);
            Assert.NotNull(loaded);
            DataMgr.Instance.SaveData(loaded);
            Assert.True(log.Take(LogLevel.Warning) is [], $"save {index}: {string.Join('\n', log.Take(LogLevel.Warning))}");
            Assert.Empty(log.Take(LogLevel.Error));
            Assert.True(save.AsSpan().SequenceEqual(folder.Files[name]), $"save {index} is written back otherwise");
        }
    }

    /// <summary>A folder that calls back after each change, so that a test sees every save as it lands.</summary>
    private sealed class Noting(IFolder inner, Action changed) : IFolder
    {
        public bool Exists(string path) => inner.Exists(path);
        public bool IsTaken(string path) => inner.IsTaken(path);
        public byte[]? ReadStart(string path, int count) => inner.ReadStart(path, count);
        public long SizeOf(string path) => inner.SizeOf(path);
        public string Locate(string path) => inner.Locate(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            inner.Write(path, bytes);
            changed();
        }

        public void WriteNew(string path, ReadOnlySpan<byte> bytes)
        {
            inner.WriteNew(path, bytes);
            changed();
        }

        public long Append(string path, ReadOnlySpan<byte> bytes) => inner.Append(path, bytes);

        public void Move(string from, string to)
        {
            inner.Move(from, to);
            changed();
        }

        public void Delete(string path) => inner.Delete(path);
    }

    /// <summary>The game keeps a node that its tables lack, and plays on; the bot that trains must pass it by too.</summary>
    [Fact]
    public void A_training_node_that_the_tables_lack_is_passed_by()
    {
        var data = new MemoryFolder();
        const int Unknown = 999_999;
        GameBoot.WriteSave(HeadlessHost.Create() with { Data = data }, player =>
        {
            player.stage = 8;
            player.dicSkillLevel[Unknown] = 1;
            player.money = 1_000_000;
        });
        List<StageReport> reports = [];
        using var run = new CampaignRun(seed: 1, data, reports.Add);
        run.PlayWell(until: 9);

        var player = PlayerData.Instance;
        Assert.Equal(1, player.dicSkillLevel[Unknown]);
        Assert.Contains(player.dicSkillLevel, node => node.Key != Unknown && node.Value > 0);
        Assert.Contains(reports, report => report is { Stage: 8, Outcome: StageReport.Won });
    }
}
