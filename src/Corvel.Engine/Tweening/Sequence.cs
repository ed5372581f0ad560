namespace Corvel.Engine;

/// <summary>
/// Tweens, waits and calls in a row. A step whose own target is destroyed is passed over; its time remains.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float length;
    private int pass;

    internal Sequence(Node? target) : base(target) { }

    private protected override float PassSeconds => length;

    public Sequence Append(Tween tween) => Insert(length, tween);

    /// <summary>Starts together with the step before.</summary>
    public Sequence Join(Tween tween) => Insert(steps.Count > 0 ? steps[^1].Start : 0, tween);

    public Sequence Wait(float seconds)
    {
        length += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(Progress(null, 0, static _ => { }).Then(action));

    internal override void Show(float time, bool backwards)
    {
        if (backwards) throw new InvalidOperationException("A sequence cannot run backwards.");

        // A call may kill or restart the sequence, and then the steps after it must not run.
        int startedIn = pass;
        for (int i = 0; i < steps.Count && !IsDone && pass == startedIn; i++)
        {
            var (start, tween) = steps[i];
            tween.AdvanceTo(time >= length ? length + 1 : time - start);
        }
    }

    private protected override void BeginPass()
    {
        pass++;
        foreach (var step in steps) step.Tween.Rewind();
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.Detach();
        steps.Add((start, tween));
        length = MathF.Max(length, start + tween.TotalSeconds);
        return this;
    }
}
