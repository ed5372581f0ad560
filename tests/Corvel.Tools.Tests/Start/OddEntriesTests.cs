/*
 * Starts the whole game without a display on a folder where something is not the plain file or
 * folder expected, and checks that it still reaches the home. One test puts a single odd entry
 * over a folder with two saves; the other replaces whole folders with links and compares what they
 * lead to before and after. In both, the world gets a fresh MemoryLog through its host, which is
 * then searched for what the player would be told.
 */
using Corvel.Content;
using Corvel.Harness;

namespace Corvel.Tools.Tests;

/// <summary>What is no file in any place that the game reads from its folder.</summary>
public sealed class OddEntriesTests
{
    /// <summary>
    /// The saves' names are spelled out with "data1", so they fit only a host whose version begins
    /// with 1; with another, the entry would lie where the game does not look.
    /// </summary>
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
            // Two saves leave both a progress file and a backup, so whichever of them the odd
            // entry replaces, the other still holds stage 8 or 9.
            GameBoot.WriteSave(HeadlessHost.Create() with { Data = data }, player => player.stage = 8);
            GameBoot.WriteSave(HeadlessHost.Create() with { Data = data }, player => player.stage = 9);
            NotAFile.Make(kind, Path.Combine(root.FullName, place));

            // Made after the saves are written, so that it holds only what the start itself tells.
            var log = new MemoryLog();
            var host = HeadlessHost.Create() with { Data = data, Log = log };
            await NotAFile.Promptly(() =>
            {
                using var world = new World(host, GameContent.Catalogue());
                // A services.json that is a pipe or a link to nowhere must load as the plain
                // defaults; the second folder is empty and adds nothing.
                Assert.Equal(new ServiceSettings(), ServiceSettings.Load(data, new MemoryFolder()));
                world.StartGame();
                world.RunUntil(() => Screens.IsShown(XUIMainMidCtrl.Key), 60, "the home");
                Assert.InRange(PlayerData.Instance.stage, 8, 9);
                world.Quit();
            });
            string[] told = [.. log.Take(LogLevel.Warning), .. log.Take(LogLevel.Error)];
            // The places under services/ need only let the game start. The others must be named in
            // a warning or an error by their last part, so "Configs/Wave.bin" is looked for as
            // "Wave.bin".
            if (!place.StartsWith("services/"))
                Assert.Contains(told, line => line.Contains(Path.GetFileName(place)));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The services' folder and the downloads' folder are links to other programs' folders: the game starts, writes its
    /// services' files nowhere and reads no table from there, with a warning, and leaves both as they were.
    /// </summary>
    [NotAFileFact]
    public void FoldersThatLeadElsewhereAreNeitherReadNorWritten()
    {
        var root = Directory.CreateTempSubdirectory("corvel-linked-");
        try
        {
            // These stand for folders of another program: they lie beside the game's "data"
            // folder, and each holds a file whose name the game would use.
            string services = Directory.CreateDirectory(Path.Combine(root.FullName, "other", "services")).FullName;
            string downloads = Directory.CreateDirectory(Path.Combine(root.FullName, "other", "downloads")).FullName;
            File.WriteAllText(Path.Combine(services, "profile.json"), "{\"kept\": true}");
            File.WriteAllBytes(Path.Combine(downloads, "Misc.bin"), [1, 2, 3]);
            string folder = Directory.CreateDirectory(Path.Combine(root.FullName, "data")).FullName;
            GameBoot.WriteSave(HeadlessHost.Create() with { Data = new DiskFolder(folder) }, player => player.stage = 8);
            // A link cannot be made where an entry exists, so the folder that came with the save
            // is removed first; the delete would throw if there were none.
            Directory.Delete(Path.Combine(folder, ServiceLog.Folder), recursive: true);
            File.CreateSymbolicLink(Path.Combine(folder, ServiceLog.Folder), services);
            File.CreateSymbolicLink(Path.Combine(folder, "Configs_dl"), downloads);
            string before = Contents(Path.Combine(root.FullName, "other"));

            var log = new MemoryLog();
            var host = HeadlessHost.Create() with { Data = new DiskFolder(folder), Log = log };
            using (var world = new World(host, GameContent.Catalogue()))
            {
                world.StartGame();
                world.RunUntil(() => Screens.IsShown(XUIMainMidCtrl.Key), 60, "the home");
                // Quitting comes before the comparison, so that anything written on the way out is
                // caught too.
                world.Quit();
            }

            Assert.Equal(before, Contents(Path.Combine(root.FullName, "other")));
            Assert.Contains(log.Take(LogLevel.Warning), line => line.Contains("Configs_dl is a link"));
            Assert.Empty(log.Take(LogLevel.Error));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Gives one line for each file, such as "downloads/Misc.bin 010203", so an added, removed or
    /// altered file changes the text. The files are sorted because GetFiles promises no order;
    /// empty folders leave no trace.
    /// </summary>
    private static string Contents(string folder) => string.Join('\n', Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .Order()
        .Select(file => $"{Path.GetRelativePath(folder, file)} {Convert.ToHexString(File.ReadAllBytes(file))}"));
}
