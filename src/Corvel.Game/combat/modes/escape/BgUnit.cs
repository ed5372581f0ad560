namespace corvel.combat;

/// <summary>A stretch of road. Its node is its front end, and it reaches <paramref name="length"/> back.</summary>
public readonly record struct BgUnit(Node module, float length);
