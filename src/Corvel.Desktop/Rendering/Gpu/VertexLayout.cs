using System.Runtime.CompilerServices;

namespace Corvel.Desktop;

/// <summary>The fields of a vertex, in the order of their shader locations and without gaps between them.</summary>
internal sealed record VertexLayout(int Stride, params (int Count, bool IsBytes)[] Fields)
{
    public static VertexLayout Mesh { get; } = new(Unsafe.SizeOf<Vertex>(), Floats(3), Floats(3), Bytes(4), Bytes(2));

    public static VertexLayout Effect { get; } = new(Unsafe.SizeOf<EffectVertex>(), Floats(3), Floats(2), Bytes(4));

    public static VertexLayout Interface { get; } =
        new(Unsafe.SizeOf<UiVertex>(), Floats(2), Floats(2), Bytes(4), Floats(1));

    private static (int, bool) Floats(int count) => (count, false);

    private static (int, bool) Bytes(int count) => (count, true);
}
