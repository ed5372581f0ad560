namespace Corvel.Engine;

public sealed partial class Animator
{
    private readonly List<(string Clip, float Seconds, Action Action)> callbacks = [];
    private readonly Queue<Action> due = new();

    /// <summary>
    /// Calls once in every pass of the clip, when it reaches that time as the current state of a layer. The call comes
    /// after the solvers, so a muzzle is already on target. Binding the same clip and time again replaces the call.
    /// </summary>
    public void CallAt(string clip, float seconds, Action action)
    {
        callbacks.RemoveAll(other => other.Clip == clip && other.Seconds == seconds);
        callbacks.Add((clip, seconds, action));
    }

    protected override void OnLateFrame() => RunCallbacks();

    private void CollectCallbacks(LayerPlayback layer)
    {
        var clip = layer.Lead;
        foreach (var (name, seconds, action) in callbacks)
        {
            if (name != clip.Name) continue;
            double mark = Math.Min(clip.PassesIn(seconds), 1);
            int crossings = TimesReached(clip, mark, layer.Progress) - TimesReached(clip, mark, layer.Reported);
            for (int i = 0; i < crossings; i++) due.Enqueue(action);
        }
        layer.Reported = layer.Progress;
    }

    private static int TimesReached(Clip clip, double mark, double progress) =>
        (int)Math.Clamp(Math.Floor(progress - mark + Timekeeper.Tolerance) + 1, 0, clip.Loops ? int.MaxValue : 1);

    private void RunCallbacks()
    {
        while (due.TryDequeue(out var action) && !IsDestroyed) Guard.Run(action, Node);
    }
}
