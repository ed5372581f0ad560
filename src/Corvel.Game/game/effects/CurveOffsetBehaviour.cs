namespace corvel;

/// <summary>How an escape scene's road bends away. Only read by the stage and the crosshair.</summary>
public sealed class CurveOffsetBehaviour : Component
{
    public bool useCurve;
    public Vector4 offset;
    public float dist = 100;
}
