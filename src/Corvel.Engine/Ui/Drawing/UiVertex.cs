using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>A corner of an interface triangle, as the renderer takes it.</summary>
/// <param name="Position">Screen pixels from the lower left.</param>
/// <param name="Uv">From the texture's top left, 0 to 1.</param>
/// <param name="Tint">Premultiplied RGBA, red in the lowest byte. A tint without alpha adds light.</param>
/// <param name="Grey">1 drains the colour from the tinted texel, 0 leaves it.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Tint, float Grey);
