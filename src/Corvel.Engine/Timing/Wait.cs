using System.Runtime.CompilerServices;

namespace Corvel.Engine;

/// <summary>
/// Something to wait for: yield it in a routine, or await it in a <see cref="Job"/>. Time waits end on a later frame,
/// after the frame hooks, in the order they began. A condition that already holds does not wait at all.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    private Wait(WaitKind kind, float amount = 0, Func<bool>? condition = null) =>
        (Kind, Amount, Condition) = (kind, amount, condition);

    public static Wait NextFrame => Frames(1);

    /// <summary>The end of this frame, after layout; from there, the end of the next.</summary>
    public static Wait FrameEnd => new(WaitKind.FrameEnd);

    public bool IsCompleted => Condition is not null && Condition();

    /// <summary>The start of the next frame, where loads end.</summary>
    internal static Wait Load => new(WaitKind.Load);

    internal WaitKind Kind { get; }
    internal float Amount { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Frames, 1, condition);

    public static Wait For(Job job) => Until(() => job.IsCompleted);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => World.Current.Scheduler.Add(this, continuation);
}
