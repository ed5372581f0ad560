using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>
/// One frame, ready for a renderer. Keep one and fill it after each step; once grown, it allocates nothing.
/// </summary>
public sealed class DrawList
{
    private readonly List<Camera> cameras = [];
    private readonly List<CameraPass> passes = [];

    /// <summary>Those with a target first, then those of the screen, each in rising order.</summary>
    public ReadOnlySpan<CameraPass> Passes => CollectionsMarshal.AsSpan(passes)[..cameras.Count];

    /// <summary>A process that draws has its pictures prepared on workers, before they are first shown.</summary>
    public DrawList()
    {
        EffectSheet.PaintSoon();
        SvgDrawing.ParseAhead();
    }

    public UiDrawList Interface { get; } = new();
    public CanvasEffects InterfaceEffects { get; } = new();

    public void Fill()
    {
        Interface.Fill();
        FindCameras();
        while (passes.Count < cameras.Count) passes.Add(new CameraPass());
        for (int i = 0; i < cameras.Count; i++) passes[i].Begin(cameras[i]);

        foreach (var visual in Visual.Running)
        {
            if (visual.HasContent) Route(visual);
        }

        foreach (var pass in Passes) pass.End();
        InterfaceEffects.End();
    }

    private void FindCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.Running)
        {
            camera.ClaimSubject();
            if (camera is { Projection: Projection.Interface } or { Subject: not null, Target: null }) continue;
            int place = cameras.Count;
            while (place > 0 && Rank(cameras[place - 1]).CompareTo(Rank(camera)) > 0) place--;
            cameras.Insert(place, camera);
        }

        // Whatever the screen's cameras draw before one with a backdrop would only be painted over.
        int covering = cameras.FindLastIndex(static camera => camera is { Target: null, Backdrop: not Backdrop.Keep });
        int first = cameras.FindIndex(static camera => camera.Target is null);
        if (covering > first) cameras.RemoveRange(first, covering - first);

        static (bool, int) Rank(Camera camera) => (camera.Target is null, camera.Order);
    }

    private void Route(Visual visual)
    {
        var stage = Camera.StageOf(visual.Node);
        if (stage is null && InterfaceEffects.TryAdd(visual)) return;
        foreach (var pass in Passes)
        {
            if (pass.Camera.Subject == stage && pass.Camera.Layers.Contains(visual.Node.Layer)) visual.Submit(pass);
        }
    }
}
