namespace corvel;

/// <summary>An invisible rectangle that receives touches.</summary>
public sealed class XNoDrawingRayCast : HitArea;
