namespace corvel.combat;

/// <summary>A local position and local angles.</summary>
public readonly record struct TransformData2(Vector3 pos, Vector3 rot = default);
