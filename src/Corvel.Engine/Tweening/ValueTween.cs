/*
 * Reads its starting value at the first Show, then hands it on with the eased share of the pass.
 */
namespace Corvel.Engine;

/// <summary>A tween of one value.</summary>
internal sealed class ValueTween<T>(Node? target, float seconds, Func<T> read, Action<T, float> show) : Tween(target)
{
    private T start = default!;
    /// <summary>
    /// A rewind leaves this set, so loops and restarts begin from the first value read.
    /// </summary>
    private bool hasStart;

    private protected override float PassSeconds => MathF.Max(seconds, 0);

    internal override void Show(float time, bool backwards)
    {
        if (!hasStart) (start, hasStart) = (read(), true);
        // A tween without length is at its end at once, which also avoids dividing by zero.
        float t = seconds > 0 ? time / seconds : 1;
        show(start, Ease.At(backwards ? 1 - t : t));
    }
}
