using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using corvel;
using Corvel.Content;
using Corvel.Desktop;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>
/// The game's own process, started as it is shipped, on a save that has come as far as a stage: the pointer taps
/// Fight in its window and fights there until the stage is won, and then the process's peak resident memory is read.
/// </summary>
internal static class WindowMeter
{
    private const string Fight = "_BtnFight";
    private const string EventLog = "services/events.jsonl";
    private const double PatienceSeconds = 90;
    private const float HomeSeconds = 30;

    /// <summary>A stage that has not been won by then has most likely been lost.</summary>
    private const double LongestFightSeconds = 150;

    private const int TapsBeforeBack = 3;

    private static readonly TimeSpan Tap = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan BetweenTaps = TimeSpan.FromSeconds(2);

    /// <summary>Holding fires; letting go ducks and locks on to the nearest enemy.</summary>
    private static readonly TimeSpan Firing = TimeSpan.FromSeconds(1.6);

    private static readonly TimeSpan Ducking = TimeSpan.FromSeconds(0.4);

    /// <summary>Where the fight is aimed, as shares of the window.</summary>
    private static readonly Vector2 Aim = new(0.5f, 0.45f);

    /// <summary>
    /// "No thanks" to the boosts that a stage offers when it opens, which hold it until answered; found on a picture
    /// of that screen. In the fight, a tap there is a short burst.
    /// </summary>
    private static readonly Vector2 NoBoosts = new(0.5f, 0.86f);

    /// <summary>The executable as <c>./dev bench</c> publishes it, beside the bench's own folder.</summary>
    private static string Game => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "Corvel.Desktop",
        OperatingSystem.IsWindows() ? "Corvel.Desktop.exe" : "Corvel.Desktop"));

    /// <summary>Mebibytes at the peak.</summary>
    public static int PeakMegabytes(int stage, string? display)
    {
        if (!File.Exists(Game)) throw new InvalidOperationException($"There is no {Game}: ./dev bench publishes it.");
        var folder = Directory.CreateTempSubdirectory("corvel-window-");
        try
        {
            var data = new DiskFolder(folder.FullName);
            GameBoot.WriteSave(HeadlessHost.Create() with { Data = data }, _ =>
                Loadout.Equip(ConfigMgr.Require<StageCfg>(stage)));
            var fight = FightButton(folder.FullName);

            using var server = XServer.Start(display);
            int before = EventsIn(folder.FullName);
            using var game = Process.Start(server.WithDisplay(
                new ProcessStartInfo(Game, ["--data-dir", folder.FullName]) { RedirectStandardError = true }))!;
            game.ErrorDataReceived += (_, _) => { };
            game.BeginErrorReadLine();
            try
            {
                string window = server.WindowOf(game);
                Await(() => HasLogged(folder.FullName, before, "finish_logo"), "the home");

                // Whatever the home opens over itself (an offer, say) the back key closes. On the bare home it asks
                // whether to quit, and asks no more at the next press; the Fight button lies clear of its answers.
                for (int taps = 1; !HasLogged(folder.FullName, before, "stage_start", stage); taps++)
                {
                    if (taps * BetweenTaps.TotalSeconds > PatienceSeconds || game.HasExited)
                        throw new InvalidOperationException($"The game's window did not get into stage {stage}.");
                    server.Press(window, fight, Tap);
                    Thread.Sleep(BetweenTaps);
                    if (taps % TapsBeforeBack == 0) server.PressBack(window);
                }
                for (var fighting = Stopwatch.StartNew();
                     fighting.Elapsed.TotalSeconds < LongestFightSeconds
                     && !HasLogged(folder.FullName, before, "stage_finish", stage);)
                {
                    server.Press(window, Aim, Firing);
                    Thread.Sleep(Ducking);
                    server.Press(window, NoBoosts, Tap);
                }
                return game.HasExited
                    ? throw new InvalidOperationException("The game ended in the fight.")
                    : (int)(PeakKibibytes(game) >> 10);
            }
            finally
            {
                if (!game.HasExited) game.Kill();
                game.WaitForExit();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Await(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(BetweenTaps / 4))
        {
            if (waited.Elapsed.TotalSeconds > PatienceSeconds)
                throw new InvalidOperationException($"The game's window did not get to {what}.");
        }
    }

    /// <summary>
    /// Where the home's Fight button is, as shares of the window: found by the same game on a view of the save that it
    /// cannot change, with the offers that may open over the home kept shut.
    /// </summary>
    private static Vector2 FightButton(string folder)
    {
        var view = new ReadOnlyView(new DiskFolder(folder));
        using var world = new World(HeadlessHost.Create() with { Data = view }, GameContent.Catalogue());
        DataMgr.Instance.hasDiscountPack = DataMgr.Instance.hasShowBatman = true;
        world.StartGame();
        Vector2? point = null;
        world.RunUntil(
            () => !Screens.IsShown("ui_open") && (point = Screens.Shown(XUIMainMidCtrl.Key)?.Tree()
                .FirstOrDefault(node => node.Name == Fight)?.TapPoint()) is not null,
            HomeSeconds, "the home's Fight button");

        // The screen counts rows from the foot, as OpenGL does; the pointer from the top.
        var share = point!.Value / Host.Current.Display.Size;
        return share with { Y = 1 - share.Y };
    }

    /// <summary>The game's analytics, written as it goes: an event after the ones the log held before.</summary>
    private static bool HasLogged(string folder, int before, string name, int? stage = null)
    {
        string path = Path.Combine(folder, EventLog);
        if (!File.Exists(path)) return false;
        using var reading =
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var lines = new StreamReader(reading);
        for (int count = 0; lines.ReadLine() is { } line; count++)
        {
            if (count < before || !line.Contains(name, StringComparison.Ordinal)) continue;
            try
            {
                using var entry = JsonDocument.Parse(line);
                var root = entry.RootElement;
                if (root.GetProperty("name").GetString() == name && (stage is null
                    || root.GetProperty("properties").TryGetProperty("stage_id", out var id) && id.GetInt32() == stage))
                    return true;
            }
            catch (JsonException)
            {
                // A line still being written.
            }
        }
        return false;
    }

    private static int EventsIn(string folder)
    {
        string path = Path.Combine(folder, EventLog);
        return File.Exists(path) ? File.ReadLines(path).Count() : 0;
    }

    /// <summary>The most of the process that was ever resident, from the kernel's account of it.</summary>
    private static long PeakKibibytes(Process process)
    {
        foreach (string line in File.ReadLines($"/proc/{process.Id}/status"))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        }
        throw new InvalidOperationException("The kernel did not tell the game's peak memory.");
    }
}
