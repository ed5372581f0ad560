namespace Corvel.Engine;

/// <summary>A run of triangles for one draw call: texel times tint, blended as premultiplied, without depth.</summary>
/// <param name="Order">That of its canvas. Effects of the same or a higher order are drawn over it.</param>
/// <param name="Clip">In screen pixels; nothing outside it is drawn.</param>
/// <param name="First">The first of its <paramref name="Count"/> vertices, three to a triangle.</param>
public readonly record struct UiBatch(int Order, Texture Texture, Rect Clip, ShineBand Shine, int First, int Count);
