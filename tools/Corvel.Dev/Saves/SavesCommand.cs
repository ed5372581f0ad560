using System.Security.Cryptography;
using System.Text.Json;
using corvel;
using Corvel.Content;
using Corvel.Desktop;

namespace Corvel.Dev;

/// <summary>
/// <c>./dev saves DIR..</c>: what the game would load from each data folder, one line of JSON each. The game's own
/// loader reads each folder through a view that keeps every change in memory, so a file that it sets aside stays
/// where it is, and the report tells where it would have gone.
/// </summary>
public static class SavesCommand
{
    private const string Backup = ".bak";

    public static int Run(Arguments arguments)
    {
        string[] folders = arguments.TakeRest();
        if (folders.Length == 0) throw new UsageException("name at least one data folder");

        bool isSound = true;
        foreach (string folder in folders)
        {
            // One folder that cannot be looked at must not keep the others untold.
            try
            {
                var report = Read(folder);
                isSound &= report.Warnings.Count == 0 && report.Player is not null;
                Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            }
            catch (Exception failure) when (failure is UsageException || failure.IsFileFailure)
            {
                isSound = false;
                Console.WriteLine(JsonSerializer.Serialize(new { folder, error = failure.Message }, JsonSerializerOptions.Web));
            }
        }
        return isSound ? 0 : 1;
    }

    internal static Report Read(string folder)
    {
        if (!Directory.Exists(folder)) throw new UsageException($"there is no folder {folder}");
        var view = new ReadOnlyView(new DiskFolder(folder));
        var log = new MemoryLog();

        // On the computer's own time, against which the game holds the moments of a save.
        var host = HeadlessHost.Create() with { Data = view, Log = log, Clock = new SystemClock() };
        using var world = new World(host, GameContent.Catalogue());
        ConfigMgr.Init();
        string version = world.Host.Version.Split('.')[0];
        string playerFile = $"{typeof(PlayerData).FullName}.data{version}";
        string settingsFile = $"{typeof(SettingData).FullName}.data{version}";
        string? onDisk = HashOf(view, playerFile);
        DataMgr.Instance.LoadData(out PlayerData? player);
        DataMgr.Instance.LoadData(out SettingData? settings);
        var renames = view.Renames;
        return new Report(
            folder,
            player is null ? null : new Progress(
                player.saveTime, player.stage, player.money, player.diamond, player.gear, player.exp,
                player.listWeaponData.Count, player.totalOnlineTime, player.taskData?.refreshCount ?? 0,
                player.taskData?.listDailyTask.Count(task => task.rewardState == XTaskInfo.Claimed) ?? 0,
                player.listWeaponData.Sum(weapon => weapon.listUnlockedSkinId.Count), player.bonusStats,
                player.battlePassData?.listRewardState.Sum() ?? 0),
            settings is not null,
            settings switch
            {
                { newbeeTalentEnable: true } => "training",
                { newbeeOfflineEnable: true } => "collection",
                _ => null,
            },
            onDisk,
            Source(playerFile, player is not null, renames),
            Source(settingsFile, settings is not null, renames),
            [.. renames.Where(rename => rename.From != rename.To + Backup).Select(rename => $"{rename.From} as {rename.To}")],
            [.. log.Take(LogLevel.Warning), .. log.Take(LogLevel.Error)]);
    }

    /// <summary>The file that a record came from, or null when the game would begin it anew.</summary>
    private static string? Source(string file, bool isLoaded, IReadOnlyList<(string From, string To)> renames) =>
        !isLoaded ? null : renames.Any(rename => rename.From == file) ? file + Backup : file;

    /// <summary>Null when there is no such file, or it is more than a save can be, or something else is there.</summary>
    private static string? HashOf(IFolder folder, string file)
    {
        try
        {
            return folder.ReadAtMost(file, RecordReader.MostBytes) is { } bytes
                ? Convert.ToHexStringLower(SHA256.HashData(bytes))[..16]
                : null;
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            return null;
        }
    }

    /// <param name="Guide">The home's guide that the next start shows: it takes every tap outside its opening.</param>
    /// <param name="PlayerFile">The start of the progress file's SHA-256, before the loader touched anything.</param>
    /// <param name="PlayerFrom">The file that the progress would be read from; null for a new start.</param>
    /// <param name="SettingsFrom">The file that the settings would be read from; null for new settings.</param>
    /// <param name="SetAside">What the game would set aside, and under which name.</param>
    internal sealed record Report(
        string Folder, Progress? Player, bool HasSettings, string? Guide, string? PlayerFile, string? PlayerFrom,
        string? SettingsFrom, List<string> SetAside, List<string> Warnings);

    /// <param name="DailySets">The sets of daily tasks handed out so far.</param>
    /// <param name="DailyClaimed">The tasks of the day's set whose reward has been claimed.</param>
    /// <param name="Skins">The skins of all the weapons owned.</param>
    /// <param name="Bonus">Where the free weapon's timer is: not started, running or collected.</param>
    /// <param name="PassClaims">The battle pass's claims, as the sum of its levels' states.</param>
    internal sealed record Progress(
        string SaveTime, int Stage, int Money, int Diamond, int Gear, int Exp, int Weapons, int TotalOnlineTime,
        int DailySets, int DailyClaimed, int Skins, int Bonus, int PassClaims);
}
