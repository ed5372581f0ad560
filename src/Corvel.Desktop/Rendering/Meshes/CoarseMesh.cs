/*
 * Makes a simpler copy of a mesh by snapping its vertices to a grid and merging those that share a
 * cell. Each copy is made on first request and kept for as long as its mesh lives, so later
 * changes to a mesh would not show in it.
 */
using System.Runtime.CompilerServices;

namespace Corvel.Desktop;

/// <summary>
/// A mesh's stand-in for casting shadows: vertices that lie close together are one, which drops the bevels.
/// </summary>
internal static class CoarseMesh
{
    private const float CellsAcross = 14;
    private const float LargestCell = 0.09f;

    private static readonly ConditionalWeakTable<Mesh, Mesh> Made = [];

    public static Mesh Of(Mesh mesh) => Made.GetValue(mesh, Make);

    private static Mesh Make(Mesh mesh)
    {
        // A diagonal of 0.7 gives cells of 0.05; one of 2.8 would give 0.2 and is held to 0.09.
        // The lower bound keeps a mesh without size from dividing by zero.
        float cell = Math.Clamp(mesh.Bounds.Size.Length() / CellsAcross, 1e-5f, LargestCell);
        Dictionary<(int, int, int), int> cells = [];
        List<Vector4> sums = [];
        int[] merged = new int[mesh.Vertices.Length];
        for (int i = 0; i < merged.Length; i++)
        {
            var position = mesh.Vertices[i].Position;
            var place = Vector3.Round(position / cell);
            var key = ((int)place.X, (int)place.Y, (int)place.Z);
            if (cells.TryAdd(key, sums.Count)) sums.Add(Vector4.Zero);
            merged[i] = cells[key];
            // W counts the vertices merged, so dividing by it at the end gives their mean
            // position.
            sums[merged[i]] += new Vector4(position, 1);
        }

        List<int> indices = [];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (merged[mesh.Indices[i]], merged[mesh.Indices[i + 1]], merged[mesh.Indices[i + 2]]);
            // A triangle with two corners in one cell has no area left.
            if (a != b && b != c && c != a) indices.AddRange(a, b, c);
        }
        return new Mesh([.. sums.Select(sum => new Vertex(sum.AsVector3() / sum.W, default, 0))], [.. indices]);
    }
}
