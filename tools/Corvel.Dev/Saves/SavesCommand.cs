using System.Security.Cryptography;
using System.Text.Json;
using corvel;
using Corvel.Content;
using Corvel.Desktop;

namespace Corvel.Dev;

/// <summary>
/// <c>./dev saves DIR..</c>: what the game would load from each data folder, one line of JSON each. The folders are
/// only read: the game's own loader works on a copy, so a file that it sets aside stays where it is.
/// </summary>
public static class SavesCommand
{
    public static int Run(Arguments arguments)
    {
        string[] folders = arguments.TakeRest();
        if (folders.Length == 0) throw new UsageException("name at least one data folder");

        bool isSound = true;
        foreach (string folder in folders)
        {
            var report = Read(folder);
            isSound &= report.Warnings.Count == 0 && report.Player is not null;
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        }
        return isSound ? 0 : 1;
    }

    internal static Report Read(string folder)
    {
        if (!Directory.Exists(folder)) throw new UsageException($"there is no folder {folder}");
        var copy = new MemoryFolder();
        foreach (string path in Directory.EnumerateFileSystemEntries(folder, "*.data*"))
        {
            // The game takes a folder, or anything else that it cannot read, in a save's place for a damaged save.
            if (File.Exists(path)) copy.Files[Path.GetFileName(path)] = File.ReadAllBytes(path);
            else copy.Others[Path.GetFileName(path)] = true;
        }

        // On the computer's own time, against which the game holds the moments of a save.
        var log = new MemoryLog();
        var host = HeadlessHost.Create() with { Data = copy, Log = log, Clock = new SystemClock() };
        using var world = new World(host, GameContent.Catalogue());
        ConfigMgr.Init();
        string name = $"{typeof(PlayerData).FullName}.data{world.Host.Version.Split('.')[0]}";
        string? onDisk = copy.Files.TryGetValue(name, out byte[]? bytes) ? Hash(bytes) : null;
        DataMgr.Instance.LoadData(out PlayerData? player);
        DataMgr.Instance.LoadData(out SettingData? settings);
        return new Report(
            folder,
            player is null ? null : new Progress(
                player.saveTime, player.stage, player.money, player.diamond, player.gear, player.exp,
                player.listWeaponData.Count, player.totalOnlineTime, player.taskData?.refreshCount ?? 0,
                player.taskData?.listDailyTask.Count(task => task.rewardState == XTaskInfo.Claimed) ?? 0),
            settings is not null,
            settings switch
            {
                { newbeeTalentEnable: true } => "training",
                { newbeeOfflineEnable: true } => "collection",
                _ => null,
            },
            onDisk,
            [.. log.Take(LogLevel.Warning), .. log.Take(LogLevel.Error)]);
    }

    private static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes))[..16];

    /// <param name="Guide">The home's guide that the next start shows: it takes every tap outside its opening.</param>
    /// <param name="PlayerFile">The start of the progress file's SHA-256, before the loader touched anything.</param>
    internal sealed record Report(
        string Folder, Progress? Player, bool HasSettings, string? Guide, string? PlayerFile, List<string> Warnings);

    /// <param name="DailySets">The sets of daily tasks handed out so far.</param>
    /// <param name="DailyClaimed">The tasks of the day's set whose reward has been claimed.</param>
    internal sealed record Progress(
        string SaveTime, int Stage, int Money, int Diamond, int Gear, int Exp, int Weapons, int TotalOnlineTime,
        int DailySets, int DailyClaimed);
}
