namespace Corvel.Engine;

/// <summary>See <see cref="Motion.Lean"/>. The clips are centre, left, right, down and up.</summary>
internal sealed class LeanMotion(string horizontal, string vertical, Clip[] clips) : Motion
{
    internal override Clip[] Clips => clips;

    internal override float WeightOf(int index, Parameters parameters)
    {
        var (x, y) = (parameters[horizontal], parameters[vertical]);
        float reach = MathF.Abs(x) + MathF.Abs(y);
        ReadOnlySpan<float> shares = [1 - reach, -x, x, -y, y];
        return MathF.Max(shares[index], 0) / MathF.Max(reach, 1);
    }
}
