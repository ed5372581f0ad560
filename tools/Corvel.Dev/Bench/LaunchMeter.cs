using System.Diagnostics;
using corvel;
using Corvel.Content;
using Corvel.Desktop;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>
/// Times a launch and the way into a stage, in real time and in a process of their own, where all is cold.
/// </summary>
internal static class LaunchMeter
{
    public const string Option = "--launch-in";

    private const string Fight = "_BtnFight";
    private const double PatienceSeconds = 60;

    /// <summary>
    /// Milliseconds from the launch to a home that takes taps, and from Fight to the stage's first frame.
    /// </summary>
    public static (int Start, int StageLoad) Measure(int stage)
    {
        var folder = Directory.CreateTempSubdirectory("corvel-bench-");
        try
        {
            GameBoot.WriteSave(HostIn(folder.FullName), player =>
            {
                Loadout.Equip(ConfigMgr.Require<StageCfg>(stage));
                Preferences.Set(XPerfMgr.SettingName, (int)XPerfMgr.QualityLevel.Low);
            });
            string tool = typeof(LaunchMeter).Assembly.Location;
            using var child = Process.Start(
                new ProcessStartInfo("dotnet",
                    [tool, "bench", Option, folder.FullName])
                { RedirectStandardOutput = true })!;
            return child.StandardOutput.ReadToEnd().Split(' ') is [var start, var load]
                ? (int.Parse(start), int.Parse(load))
                : throw new InvalidOperationException("The launch did not get as far as the stage.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public static int RunChild(string dataFolder)
    {
        // As the window starts the game: the catalogue is made while the view opens, and the shaders are warmed.
        var catalogue = Task.Run(GameContent.Catalogue);
        LocalEventAnalytics.PrepareSoon();
        using var view = new OffscreenView();
        using var world = new World(HostIn(dataFolder), catalogue.GetAwaiter().GetResult());
        LogoScreen.PaintSoon();
        DataMgr.Instance.hasDiscountPack = DataMgr.Instance.hasShowBatman = true;
        world.StartGame();
        ShaderWarmUp.Build().MoveTo(world.Scenes.Lasting);
        RunUntil(() => !Screens.IsShown("ui_open") && FightButton()?.CanBeTapped() == true);
        var start = DateTime.Now - Process.GetCurrentProcess().StartTime;

        // Straight to what the button does, since a weak weapon would have it ask a question first.
        var tapped = Stopwatch.StartNew();
        GameMain.Instance.EnterCombat(PlayerData.Instance.stage, isActivity: false);
        RunUntil(() => Stages.Current is not null);
        Console.Write($"{(int)start.TotalMilliseconds} {tapped.ElapsedMilliseconds}");
        return 0;

        void RunUntil(Func<bool> condition)
        {
            for (double last = Clock.Uptime; !condition();)
            {
                if (Clock.Uptime > PatienceSeconds) throw new TimeoutException("The game has not come as far.");
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, last + Stepping.FrameSeconds - Clock.Uptime)));
                (double seconds, last) = (Clock.Uptime - last, Clock.Uptime);
                world.Step((float)seconds);
                view.Draw();
            }
        }
    }

    private static Host HostIn(string folder) =>
        HeadlessHost.Create() with { Data = new DiskFolder(folder), Clock = new SystemClock() };

    private static Node? FightButton() => Screens.Shown(XUIMainMidCtrl.Key)?.Tree().First(node => node.Name == Fight);
}
