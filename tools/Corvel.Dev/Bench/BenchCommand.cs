using System.Text.Json;
using corvel;
using Corvel.Content;
using Corvel.Desktop;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>
/// <c>./dev bench [--stage N]</c>: the figures that the game has budgets for. Run it on a quiet machine.
/// </summary>
public static class BenchCommand
{
    public static int Run(Arguments arguments)
    {
        if (arguments.Option(LaunchMeter.Option) is { } dataFolder) return LaunchMeter.RunChild(dataFolder);
        int stage = arguments.Number("--stage", 0);
        string? display = arguments.Option("--display");
        arguments.RefuseRest();

        // The first fight of each kind also pays for compiling its code, which the launch figures cover, and the
        // code keeps getting faster over the first few fights: so every stage is played once before any is timed,
        // and the draw list is filled through one whole fight before its own. The busiest stage is the one whose
        // draw lists hold the most triangles, since drawing takes most of a frame. What the update, physics and draw
        // list cost tells more of how far the code has warmed up than of the stage: even after that first round,
        // the first stages measured read about twice what the last ones do.
        if (stage == 0)
        {
            var stages = CampaignStages();
            foreach (int id in stages) FightMeter.Simulate(id);
            stage = stages.MaxBy(id => FightMeter.List(id).Triangles);
        }
        else FightMeter.Simulate(stage);
        var headless = FightMeter.Simulate(stage);
        FightMeter.List(stage);
        var listed = FightMeter.List(stage);
        using var view = new OffscreenView();
        var low = FightMeter.Draw(stage, view, XPerfMgr.QualityLevel.Low);
        var high = FightMeter.Draw(stage, view, XPerfMgr.QualityLevel.High);
        // A machine's speed is taken out by the same renderer on a bare scene that asks as much of it as the stage.
        var reference = ReferenceMeter.Measure(
            view, new(low.TypicalTriangles, low.TypicalDrawCalls, low.Preset, low.HeightCap));
        var (start, load) = LaunchMeter.Measure(stage);
        // The memory is the game's own, as shipped and drawn in a window, not that of this process after many worlds.
        int memory = WindowMeter.PeakMegabytes(stage, display);

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            stage,
            headless_speed = Math.Round(Stepping.FrameSeconds * 1000 / headless.Milliseconds.Average()),
            cpu_ms_p99 = Math.Round(listed.Percentile(0.99), 2),
            frame_ms_low = Math.Round(low.Percentile(0.5), 1),
            frame_ms_high = Math.Round(high.Percentile(0.5), 1),
            frame_ms_reference = Math.Round(reference.Milliseconds, 1),
            frame_ms_low_over_reference = Math.Round(low.Percentile(0.5) / reference.Milliseconds, 2),
            draws_low = low.TypicalDrawCalls,
            triangles_low = low.TypicalTriangles,
            reference_draws = reference.DrawCalls,
            reference_triangles = reference.Triangles,
            draw_calls = Math.Max(low.MostDrawCalls, high.MostDrawCalls),
            alloc_bytes_per_frame = listed.Bytes / listed.Milliseconds.Count,
            start_ms = start,
            stage_load_ms = load,
            rss_mb = memory,
        }));
        return 0;
    }

    private static List<int> CampaignStages()
    {
        using var world = new World(HeadlessHost.Create(), GameContent.Catalogue());
        ConfigMgr.Init();
        return [.. ConfigMgr.GetConfigs<StageCfg>().Where(row => row.Type(0) == (int)StageType.Normal)
            .Select(row => (int)row.Id)];
    }
}
