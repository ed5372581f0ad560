using System.Runtime.CompilerServices;

namespace Corvel.Desktop;

/// <summary>
/// The triangles of a large mesh sorted into patches that lie together, worked out once for each mesh and on any
/// thread, so that a worker can do it before the mesh is first drawn.
/// </summary>
internal sealed class Patches
{
    private const int PatchTriangles = 128;

    private static readonly ConditionalWeakTable<Mesh, Patches> Made = [];

    private readonly List<(Bounds Bounds, int First, int Count)> parts = [];

    private Patches(Mesh mesh)
    {
        var boxes = new Bounds[mesh.TriangleCount];
        Array.Fill(boxes, Bounds.Empty);
        for (int i = 0; i < mesh.Indices.Length; i++)
            boxes[i / 3] = boxes[i / 3].Including(mesh.Vertices[mesh.Indices[i]].Position);

        int[] order = [.. Enumerable.Range(0, boxes.Length)];
        Split(order, 0, boxes, new float[boxes.Length]);
        Indices = new int[mesh.Indices.Length];
        for (int i = 0; i < order.Length; i++) mesh.Indices.Slice(order[i] * 3, 3).CopyTo(Indices.AsSpan(i * 3));

        Planes = new Vector4[order.Length];
        for (int i = 0; i < Planes.Length; i++)
        {
            var (a, b, c) = (Corner(i * 3), Corner(i * 3 + 1), Corner(i * 3 + 2));
            var front = Vector3.Cross(b - a, c - a);
            var unit = front == Vector3.Zero ? front : Vector3.Normalize(front);
            Planes[i] = new Vector4(unit, Vector3.Dot(unit, a));
        }

        Vector3 Corner(int index) => mesh.Vertices[Indices[index]].Position;
    }

    /// <summary>The mesh's indices, patch after patch.</summary>
    public int[] Indices { get; }

    /// <summary>
    /// Each triangle's front as a unit normal, and the plane's offset from the origin along it, in the order of
    /// <see cref="Indices"/>.
    /// </summary>
    public Vector4[] Planes { get; }

    /// <summary>Each patch's box and its run of <see cref="Indices"/>.</summary>
    public IReadOnlyList<(Bounds Bounds, int First, int Count)> Parts => parts;

    public static Patches Of(Mesh mesh) => Made.GetValue(mesh, static mesh => new Patches(mesh));

    /// <summary>Halves the triangles across the way that they spread most, until the halves are small enough.</summary>
    private void Split(Span<int> triangles, int offset, Bounds[] boxes, float[] keys)
    {
        var (whole, centres) = (Bounds.Empty, Bounds.Empty);
        foreach (int triangle in triangles)
            (whole, centres) = (whole.Including(boxes[triangle]), centres.Including(boxes[triangle].Centre));

        if (triangles.Length <= PatchTriangles)
        {
            // In their first order, neighbours share vertices that the device has just worked out.
            triangles.Sort();
            parts.Add((whole, offset * 3, triangles.Length * 3));
            return;
        }

        var spread = centres.Size;
        int axis = spread.X > MathF.Max(spread.Y, spread.Z) ? 0 : spread.Y > spread.Z ? 1 : 2;
        for (int i = 0; i < triangles.Length; i++) keys[i] = boxes[triangles[i]].Centre[axis];
        keys.AsSpan(0, triangles.Length).Sort(triangles);
        int half = triangles.Length / 2;
        Split(triangles[..half], offset, boxes, keys);
        Split(triangles[half..], offset + half, boxes, keys);
    }
}
