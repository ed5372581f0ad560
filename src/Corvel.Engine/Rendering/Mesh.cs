using System.Runtime.CompilerServices;

namespace Corvel.Engine;

/// <summary>
/// Coloured triangles. A mesh never changes, so any number of nodes and worlds can share it. A triangle's front is
/// the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    private (int Bone, Mesh Mesh)[]? limbs;

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    /// <summary>
    /// What the renderer works out from a mesh before it first draws it, for a worker to do ahead of time. The
    /// renderer sets it; it may be called on any thread.
    /// </summary>
    public static Action<Mesh>? PrepareForDrawing { get; set; }

    /// <summary>
    /// The triangles of each bone as a mesh of their own, in the order in which the bones first appear. A limb keeps
    /// the order of its triangles and of the corners that they use.
    /// </summary>
    internal (int Bone, Mesh Mesh)[] Limbs => limbs ??= SplitByBone();

    /// <summary>What its vertices and indices take, with those of its limbs once it has been split into them.</summary>
    public long Bytes => OwnBytes + (limbs?.Sum(limb => limb.Mesh.OwnBytes) ?? 0);

    private long OwnBytes => (long)vertices.Length * Unsafe.SizeOf<Vertex>() + (long)indices.Length * sizeof(int);

    private (int Bone, Mesh Mesh)[] SplitByBone()
    {
        var bones = new List<int>();
        for (int i = 0; i < indices.Length; i += 3)
        {
            int bone = vertices[indices[i]].Bone;
            if (!bones.Contains(bone)) bones.Add(bone);
        }

        var limbs = new (int Bone, Mesh Mesh)[bones.Count];
        var renumbered = new int[vertices.Length];
        for (int limb = 0; limb < limbs.Length; limb++)
        {
            int bone = bones[limb];
            Array.Fill(renumbered, -1);
            int corners = 0;
            for (int i = 0; i < indices.Length; i += 3)
            {
                if (vertices[indices[i]].Bone != bone) continue;
                corners += 3;
                for (int k = i; k < i + 3; k++) renumbered[indices[k]] = 0;
            }

            int used = 0;
            for (int v = 0; v < vertices.Length; v++)
            {
                if (renumbered[v] == 0) renumbered[v] = ++used;
            }

            var ownVertices = new Vertex[used];
            for (int v = 0; v < vertices.Length; v++)
            {
                if (renumbered[v] > 0) ownVertices[renumbered[v] - 1] = vertices[v];
            }
            var ownIndices = new int[corners];
            for (int i = 0, next = 0; i < indices.Length; i += 3)
            {
                if (vertices[indices[i]].Bone != bone) continue;
                for (int k = i; k < i + 3; k++) ownIndices[next++] = renumbered[indices[k]] - 1;
            }
            limbs[limb] = (bone, new Mesh(ownVertices, ownIndices));
        }
        return limbs;
    }
}
