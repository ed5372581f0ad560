namespace Corvel.Engine;

/// <summary>
/// One driven value of a clip. <paramref name="Sample"/> takes the time in seconds and as a phase from 0 to 1.
/// </summary>
internal sealed record Track(string Path, Channel Channel, bool IsRelative, Func<float, float, Vector4> Sample)
{
    public Vector4 At(float seconds, float phase, Vector4 rest)
    {
        var value = Sample(seconds, phase);
        if (!IsRelative) return value;
        if (Channel == Channel.Rotation) return (rest.AsQuaternion() * value.AsQuaternion()).AsVector4();
        return Channel == Channel.Scale ? rest * value : rest + value;
    }
}
