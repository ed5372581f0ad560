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
}
