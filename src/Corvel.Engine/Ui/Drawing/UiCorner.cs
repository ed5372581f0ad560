namespace Corvel.Engine;

/// <summary>A corner of a triangle of a graphic, in its node's own space.</summary>
/// <param name="Letter">In a label, the index of the letter that it belongs to.</param>
public record struct UiCorner(Vector2 Position, Vector2 Uv, Color Color, Texture Texture, int Letter = 0);
