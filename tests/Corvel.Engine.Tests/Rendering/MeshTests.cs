using System.Runtime.CompilerServices;

namespace Corvel.Engine.Tests;

public sealed class MeshTests
{
    [Fact]
    public void Limbs_follow_the_bones_in_their_first_order_and_keep_the_order_of_triangles_and_corners()
    {
        // Bone 2, then bone 0, then bone 2 again, with shared corners; x tells the corners apart.
        Vertex[] corners = [.. new byte[] { 2, 2, 0, 0, 0, 2, 2 }.Select((bone, x) => Corner(x, bone))];
        var mesh = new Mesh(corners, [0, 1, 5, 2, 3, 4, 6, 5, 1]);

        var limbs = mesh.Limbs;

        Assert.Equal([2, 0], limbs.Select(limb => limb.Bone));
        Assert.Equal([0, 1, 5, 6], Xs(limbs[0].Mesh));
        Assert.Equal([0, 1, 2, 3, 2, 1], limbs[0].Mesh.Indices.ToArray());
        Assert.Equal([2, 3, 4], Xs(limbs[1].Mesh));
        Assert.Equal([0, 1, 2], limbs[1].Mesh.Indices.ToArray());
        Assert.Same(limbs, mesh.Limbs);
    }

    [Fact]
    public void A_mesh_counts_its_limbs_once_it_is_split_into_them()
    {
        // The second triangle belongs to bone 0 and shares two corners with the first, so each limb has three.
        var mesh = new Mesh([Corner(0, 1), Corner(1, 1), Corner(2, 1), Corner(3, 0)], [0, 1, 2, 3, 1, 2]);
        long corner = Unsafe.SizeOf<Vertex>();
        Assert.Equal(4 * corner + 6 * sizeof(int), mesh.Bytes);

        _ = mesh.Limbs;

        Assert.Equal((4 + 3 + 3) * corner + (6 + 3 + 3) * sizeof(int), mesh.Bytes);
    }

    private static Vertex Corner(int x, byte bone) =>
        new(new Vector3(x, 0, 0), Vector3.Back, Color.White.Packed, Bone: bone);

    private static IEnumerable<float> Xs(Mesh mesh) => mesh.Vertices.ToArray().Select(vertex => vertex.Position.X);
}
