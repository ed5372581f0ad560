using Corvel.Content;
using Corvel.Harness;

namespace Corvel.Tools.Tests;

/// <summary>What is no file in any place that the game reads from its folder.</summary>
public sealed class OddEntriesTests
{
    public static TheoryData<string, string> Places => new()
    {
        { "a pipe", "corvel.PlayerData.data1" }, { "a link to /dev/urandom", "corvel.PlayerData.data1.bak" },
        { "a pipe", "corvel.SettingData.data1" }, { "a pipe", "Configs_dl/Misc.bin" },
        { "a link to /dev/zero", "Configs/Wave.bin" }, { "a pipe", "preferences.txt" },
        { "a pipe", "services/profile.json" }, { "a pipe", "services/events.jsonl" },
        { "a link to nowhere", "services.json" }, { "a pipe", "services.json" },
    };

    /// <summary>The start goes past it to the home, and tells of it as of a damaged file.</summary>
    [NotAFileTheory]
    [MemberData(nameof(Places))]
    public async Task TheGameStartsPastIt(string kind, string place)
    {
        var root = Directory.CreateTempSubdirectory("corvel-odd-");
        try
        {
            var data = new DiskFolder(root.FullName);
            GameBoot.WriteSave(HeadlessHost.Create() with { Data = data }, player => player.stage = 8);
            GameBoot.WriteSave(HeadlessHost.Create() with { Data = data }, player => player.stage = 9);
            NotAFile.Make(kind, Path.Combine(root.FullName, place));

            var log = new MemoryLog();
            var host = HeadlessHost.Create() with { Data = data, Log = log };
            await NotAFile.Promptly(() =>
            {
                using var world = new World(host, GameContent.Catalogue());
                Assert.Equal(new ServiceSettings(), ServiceSettings.Load(data, new MemoryFolder()));
                world.StartGame();
                world.RunUntil(() => Screens.IsShown(XUIMainMidCtrl.Key), 60, "the home");
                Assert.InRange(PlayerData.Instance.stage, 8, 9);
                world.Quit();
            });
            string[] told = [.. log.Take(LogLevel.Warning), .. log.Take(LogLevel.Error)];
            if (!place.StartsWith("services/"))
                Assert.Contains(told, line => line.Contains(Path.GetFileName(place)));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
