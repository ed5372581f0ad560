using System.Diagnostics;
using corvel;
using Corvel.Content;
using Corvel.Desktop;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>What each frame of one fight cost. The bot that plays it is not counted.</summary>
internal sealed class FightMeter
{
    private const float LongestFight = 120;

    public List<double> Milliseconds { get; } = new((int)(LongestFight / Stepping.FrameSeconds) + 1);
    public long Bytes { get; private set; }
    public int MostDrawCalls { get; private set; }

    /// <summary>Of a drawn fight: the draws of its median frame, and the preset and rows it was drawn with.</summary>
    public int TypicalDrawCalls => Median(drawCalls);

    /// <summary>Those that the renderer sent in that frame, shadows included.</summary>
    public int TypicalTriangles => Median(drawnTriangles);

    public QualityPreset Preset { get; private set; }
    public int HeightCap { get; private set; }

    private readonly List<int> drawCalls = [];
    private readonly List<int> drawnTriangles = [];

    private long listedTriangles;
    private int countedFrames;

    /// <summary>Update and physics.</summary>
    public static FightMeter Simulate(int stage) => new FightMeter().Play(stage, XPerfMgr.QualityLevel.High, () => { });

    /// <summary>Those and the draw list, whose triangles are counted after each frame, outside its time.</summary>
    public static FightMeter List(int stage)
    {
        var (meter, list) = (new FightMeter(), new DrawList());
        return meter.Play(stage, XPerfMgr.QualityLevel.High, list.Fill, () => meter.Count(list));
    }

    /// <summary>Of the meshes that a frame's draw list holds, the triangles, on average over the fight.</summary>
    public double Triangles => countedFrames == 0 ? 0 : (double)listedTriangles / countedFrames;

    /// <summary>
    /// The whole frame, until its last pixel is drawn. As in the window, a frame is finished while the next one is
    /// updated, so each measured frame holds one update, one draw and the end of the filling before it.
    /// </summary>
    public static FightMeter Draw(int stage, OffscreenView view, XPerfMgr.QualityLevel quality)
    {
        var meter = new FightMeter();
        return meter.Play(stage, quality, () =>
        {
            view.DrawAhead();
            meter.MostDrawCalls = Math.Max(meter.MostDrawCalls, view.Renderer.DrawCalls);
            meter.drawCalls.Add(view.Renderer.DrawCalls);
            meter.drawnTriangles.Add(view.Renderer.Triangles);
            (meter.Preset, meter.HeightCap) = (Quality.Current.Preset, Quality.Current.HeightCap);
        });
    }

    private static int Median(List<int> values) => values.Count == 0 ? 0 : values.Order().ElementAt(values.Count / 2);

    public double Percentile(double share) => Milliseconds.Order().ElementAt((int)(share * (Milliseconds.Count - 1)));

    private FightMeter Play(int stageId, XPerfMgr.QualityLevel quality, Action present, Action? afterwards = null)
    {
        using var world = new World(HeadlessHost.Create(), GameContent.Catalogue());
        world.StartEmpty();
        XPerfMgr.Instance.SetQualityLevel((int)quality);
        Loadout.Equip(ConfigMgr.Require<StageCfg>(stageId));
        var stage = world.EnterStage(stageId);
        var bot = new FightingBot(world);
        present();
        while (!stage.isEnd && Milliseconds.Count < Milliseconds.Capacity)
        {
            bot.Act();
            var (bytes, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            world.RunFrames();
            present();
            Milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            afterwards?.Invoke();
        }
        return this;
    }

    private void Count(DrawList list)
    {
        foreach (var pass in list.Passes)
        {
            foreach (ref readonly var item in pass.Solid) listedTriangles += item.Mesh.TriangleCount;
            foreach (ref readonly var item in pass.SeeThrough) listedTriangles += item.Mesh.TriangleCount;
        }
        countedFrames++;
    }
}
