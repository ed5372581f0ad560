using System.Runtime.CompilerServices;

namespace Corvel.Engine;

/// <summary>The six planes around what a projection shows.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var m = Matrix4x4.Transpose(worldToClip);
        ((ReadOnlySpan<Vector4>)[m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.W + m.Z, m.W - m.Z]).CopyTo(planes);
    }

    /// <summary>False only for a box that is surely out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), box.Size / 2);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), half) < 0) return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
