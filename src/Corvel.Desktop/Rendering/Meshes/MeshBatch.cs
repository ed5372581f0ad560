/*
 * Copies small meshes into shared vertex and index arrays, with world matrix and tint already
 * applied, so that one indexed draw covers them. Both public adds end in the private one, which
 * drops triangles facing the wrong way, moves the rest and appends them after what is already
 * there. Drawing uploads the filled part and sets the counts back to zero, while the arrays keep
 * their size for the next round. MeshPainter calls it with an identity model matrix, since the
 * vertices are in world coordinates by then.
 */
namespace Corvel.Desktop;

/// <summary>Gathers small meshes, moved to their places in the world, to draw them in one call.</summary>
internal sealed class MeshBatch(Device device)
{
    private readonly GeometryBuffer buffer = new(device, VertexLayout.Mesh);
    private Vertex[] vertices = new Vertex[1 << 15];
    private int[] indices = new int[1 << 16];
    private int[] renumbered = new int[1 << 12];
    private int[] inOrder = [];
    private int vertexCount;
    private int indexCount;

    public bool IsEmpty => indexCount == 0;

    /// <summary>Takes normals along with a matrix, whatever its scale, though not at length 1.</summary>
    public static Matrix4x4 ForNormals(in Matrix4x4 world)
    {
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        float sign = IsMirrored(world) ? -1 : 1;
        // Cross products of the rows give the inverse transpose times the determinant, without
        // dividing, so a flattened axis does no harm. The sign undoes a negative determinant: with
        // X = (-1, 0, 0) and the other axes plain, a normal's x flips and its y and z stay.
        return Matrix4x4.Create(Row(y, z), Row(z, x), Row(x, y), Vector4.UnitW);

        Vector4 Row(Vector3 a, Vector3 b) => new(Vector3.Cross(a, b) * sign, 0);
    }

    /// <summary>
    /// The sign of the determinant; zero counts as not mirrored.
    /// </summary>
    public static bool IsMirrored(in Matrix4x4 world) =>
        Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0;

    /// <param name="facing">In the world's coordinates: the triangles that it would not keep are left out.</param>
    public void Add(Mesh mesh, in Matrix4x4 world, Color tint, Facing facing) =>
        Add(mesh.Vertices, mesh.Indices, world, tint, facing);

    /// <summary>Triangles of three corners each, in their order.</summary>
    public void Add(ReadOnlySpan<Vertex> triangles, in Matrix4x4 world)
    {
        // Holds 0, 1, 2 and so on, so any prefix serves a shorter list, and it is rebuilt only for
        // a longer one.
        if (inOrder.Length < triangles.Length) inOrder = [.. Enumerable.Range(0, triangles.Length * 2)];
        Add(triangles, inOrder.AsSpan(0, triangles.Length), world, Color.White, Facing.Any);
    }

    private void Add(ReadOnlySpan<Vertex> source, ReadOnlySpan<int> corners, in Matrix4x4 world, Color tint, Facing facing)
    {
        // Both arrays must grow before the spans below are taken, or those would still point into
        // the old arrays.
        if (vertexCount + source.Length > vertices.Length)
            Array.Resize(ref vertices, (vertexCount + source.Length) * 2);
        if (indexCount + corners.Length > indices.Length) Array.Resize(ref indices, (indexCount + corners.Length) * 2);

        var placed = vertices.AsSpan(vertexCount, source.Length);
        var joined = indices.AsSpan(indexCount, corners.Length);
        int kept = corners.Length;
        if (facing.KeepsAll)
        {
            source.CopyTo(placed);
            corners.CopyTo(joined);
        }
        else
        {
            // The facing is turned into the mesh's coordinates, so triangles are tested before any
            // vertex is moved.
            kept = Keep(source, corners, joined, facing.Within(world));
            placed = placed[..Gather(source, joined[..kept], placed)];
        }

        Move(placed, world, ForNormals(world));
        if (tint != Color.White) Tint(placed, tint);
        joined = joined[..kept];
        // Needs the count from before this mesh: after 100 earlier vertices, corner 2 becomes 102.
        for (int i = 0; i < joined.Length; i++) joined[i] += vertexCount;
        // Mirroring flips the winding. Reversing the whole run turns 0 1 2 3 4 5 into 5 4 3 2 1 0,
        // which keeps the triangles together but winds each the other way.
        if (IsMirrored(world)) joined.Reverse();
        (vertexCount, indexCount) = (vertexCount + placed.Length, indexCount + kept);
    }

    public void Draw()
    {
        buffer.Upload<Vertex>(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount));
        buffer.DrawIndexed([0], [(uint)indexCount]);
        (vertexCount, indexCount) = (0, 0);
    }

    /// <summary>The corners of the triangles that face the given way, in the mesh's own coordinates.</summary>
    private static int Keep(ReadOnlySpan<Vertex> source, ReadOnlySpan<int> corners, Span<int> kept, Facing facing)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var corner = source[a].Position;
            if (!facing.Keeps(corner, Vector3.Cross(source[b].Position - corner, source[c].Position - corner))) continue;
            (kept[count], kept[count + 1], kept[count + 2]) = (a, b, c);
            count += 3;
        }
        return count;
    }

    /// <summary>Copies only the vertices that the corners use, in their order, and numbers the corners anew.</summary>
    private int Gather(ReadOnlySpan<Vertex> source, Span<int> corners, Span<Vertex> placed)
    {
        if (renumbered.Length < source.Length) renumbered = new int[source.Length * 2];
        var numbers = renumbered.AsSpan(0, source.Length);
        numbers.Fill(-1);
        // Zero only marks a vertex as used; the loop below gives the real number. Corners 3 1 2
        // become 2 0 1, and vertex 0 is left out.
        foreach (int corner in corners) numbers[corner] = 0;
        int used = 0;
        for (int i = 0; i < numbers.Length; i++)
        {
            if (numbers[i] < 0) continue;
            placed[used] = source[i];
            numbers[i] = used++;
        }
        foreach (ref int corner in corners) corner = numbers[corner];
        return used;
    }

    private static void Move(Span<Vertex> placed, Matrix4x4 world, Matrix4x4 forNormals)
    {
        foreach (ref var vertex in placed)
        {
            vertex.Position = Vector3.Transform(vertex.Position, world);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals);
        }
    }

    private static void Tint(Span<Vertex> placed, Color tint)
    {
        var (last, tinted) = (0u, 0u);
        foreach (ref var vertex in placed)
        {
            // Neighbours of one colour share a single multiplication.
            if (vertex.Color != last) (last, tinted) = (vertex.Color, (Color.Unpack(vertex.Color) * tint).Packed);
            vertex.Color = tinted;
        }
    }
}
