namespace Corvel.Engine;

/// <summary>A corner of a quad from the <see cref="EffectSheet"/>.</summary>
/// <param name="Tint">Premultiplied; without alpha it adds light.</param>
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, uint Tint);
