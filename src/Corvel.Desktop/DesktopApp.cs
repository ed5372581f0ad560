using Corvel.Content;

namespace Corvel.Desktop;

/// <summary>A run of the game in a window, from the command line to the exit code.</summary>
public static class DesktopApp
{
    public static int Run(string[] arguments, Func<Catalogue> content)
    {
        try
        {
            var options = LaunchOptions.Parse(arguments);
            var clock = new SystemClock();
            using var signals = new QuitSignals();
            using var data = new DataFolder(options.DataFolder, clock);
            Log.Sink = data.Log;
            try
            {
                var unsaved = Play(options, data, clock, signals, content);
                if (unsaved.Count == 0) return 0;

                // The last saves are written after the window has gone, so only this can tell of them.
                Log.Error($"Not saved at the end: {string.Join(", ", unsaved)}.");
                return Fail(RefusalBox.UnsavedTitle, $"the game has closed, but its "
                    + $"{corvel.SaveNotices.Holding(unsaved)} could not be saved in {data.Files.Root}");
            }
            catch (Exception crash) when (crash is not StartFailure)
            {
                Log.Error(crash);
                string log = Path.Combine(data.Files.Root, LogFile.Name);
                return Fail(RefusalBox.CrashTitle, $"the game has crashed ({crash.Message}); see {log}");
            }
        }
        catch (StartFailure failure)
        {
            return Fail(RefusalBox.Title, failure.Message);
        }
    }

    private static int Fail(string title, string reason)
    {
        Console.Error.WriteLine($"corvel: {reason.ReplaceLineEndings(" ")}");
        RefusalBox.Show(title, reason);
        return 1;
    }

    /// <returns>The files whose last save did not reach the disk.</returns>
    private static IReadOnlyList<string> Play(
        LaunchOptions options, DataFolder data, IWallClock clock, QuitSignals signals, Func<Catalogue> content)
    {
        // The catalogue is made while the window and the speakers open, so that the logo shows sooner.
        var catalogue = Task.Run(content);
        EffectSheet.PaintSoon();
        LocalEventAnalytics.PrepareSoon();
        using var window = GlWindow.Open(options.Size);
        using var speakers = SoundDevice.TryOpen();
        if (speakers is not null) SoundBank.WarmUp();
        var renderer = new Renderer(window.Gl);
        var package = new DiskFolder(AppContext.BaseDirectory, isInstalled: true);
        var host = new Host
        {
            Display = window,
            Mixer = speakers?.Mixer,
            Clock = clock,
            Data = data.Files,
            Package = package,
            Log = data.Log,
            Device = SystemFacts.Read(window.RendererName),
            Services = DesktopServices.Create(ServiceSettings.Load(data.Files, package)),
            Seed = Random.Shared.NextInt64(),
        };
        Log.Info($"Corvel {host.Version} on {host.Device}");

        using var world = new World(host, catalogue.GetAwaiter().GetResult());
        LogoScreen.PaintSoon();
        if (world.Scenes.LoadNow(corvel.GameMain.SceneName) is null)
            throw new InvalidOperationException($"the scene '{corvel.GameMain.SceneName}' could not be loaded");
        ShaderWarmUp.Build().MoveTo(world.Scenes.Lasting);
        try
        {
            RunFrames(world, window, renderer, signals, options.IsMemoryTold);
        }
        catch (Exception crash)
        {
            host.Services.Crashes.Report(crash);
            throw;
        }
        if (world.AbortReason is { } reason) throw new StartFailure(reason);
        var notices = corvel.SaveNotices.Instance;
        world.Quit();
        Log.Info("Ended.");
        return notices.Unsaved;
    }

    /// <param name="isMemoryTold">Whether the log tells where the memory is every minute, rather than every ten.</param>
    private static void RunFrames(
        World world, GlWindow window, Renderer renderer, QuitSignals signals, bool isMemoryTold)
    {
        var events = new WindowEvents(window, world);
        var pacer = new FramePacer();
        var release = new MemoryRelease(world, renderer, isMemoryTold);
        var memoryTold = TimeSpan.FromMinutes(isMemoryTold ? 1 : 10);
        bool isDrawn = false;
        long nextTold = Environment.TickCount64;
        while (!world.IsQuitRequested && !signals.HasArrived)
        {
            if (Environment.TickCount64 >= nextTold)
            {
                Log.Info(MemoryAccount.Line(renderer, release.OverBudget));
                nextTold = Environment.TickCount64 + (long)memoryTold.TotalMilliseconds;
            }
            // A paused world stands still, and is drawn again only when something may have disturbed its window.
            bool wasPaused = world.IsAppPaused;
            float seconds = pacer.Next(Quality.Current.FrameRate);
            bool hadEvents = events.Pump();
            if (wasPaused) pacer.Restart();
            if (!world.IsAppPaused)
            {
                world.Step(seconds);
                release.Frame(world);
            }

            // A frame is shown only after the next update, which runs while a software device is still filling it.
            if (isDrawn) window.Present();
            isDrawn = false;
            if (world.IsAppPaused && !hadEvents) continue;

            renderer.Draw(framebuffer: 0, window.Letterbox.Area, window.HasDepth);
            isDrawn = true;
        }
        if (isDrawn) window.Present();
        Log.Info(MemoryAccount.Line(renderer, release.OverBudget));
    }
}
