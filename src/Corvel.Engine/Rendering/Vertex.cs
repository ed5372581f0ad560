namespace Corvel.Engine;

/// <param name="Color">
/// See <see cref="Engine.Color.Packed"/>. Alpha is opacity, which only see-through materials use.
/// </param>
/// <param name="Gloss">0 matt to 255 polished.</param>
/// <param name="Glow">0 lit as usual to 255 shining with its own colour, as lamps and screens do.</param>
/// <param name="Bone">Which of <see cref="MeshView.Bones"/> carries it, the same for all corners of a triangle.</param>
public record struct Vertex(
    Vector3 Position, Vector3 Normal, uint Color, byte Gloss = 0, byte Glow = 0, byte Bone = 0);
