namespace Corvel.Engine;

/// <summary>
/// Coloured triangles. A mesh never changes, so any number of nodes and worlds can share it. A triangle's front is
/// the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    /// <summary>The triangles of each bone as a mesh of their own.</summary>
    internal (int Bone, Mesh Mesh)[] Limbs => field ??=
    [
        .. indices.Chunk(3)
            .GroupBy(triangle => vertices[triangle[0]].Bone)
            .Select(limb => (limb.Key, Subset([.. limb.SelectMany(triangle => triangle)]))),
    ];

    private Mesh Subset(int[] corners)
    {
        int[] used = [.. corners.Distinct().Order()];
        return new Mesh([.. used.Select(i => vertices[i])], [.. corners.Select(i => Array.BinarySearch(used, i))]);
    }
}
