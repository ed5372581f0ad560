using Corvel.Content;

namespace Corvel.Desktop.Tests;

public sealed class LighterMeshTests
{
    private static readonly Paint Red = Paint.Matt(0xC03030);
    private static readonly Paint Blue = Paint.Matt(0x3050C0);

    /// <summary>A metre square in ten by ten cells, its left half red and its right half blue.</summary>
    private static readonly Shape Flag = Shapes.Sheet(10, 10, (row, column) => new Vector3(column / 10f, 0, row / 10f),
        (centre, _) => centre.X < 0.5f ? Red : Blue);

    public static TheoryData<string> Meshes => [.. Models.Keys];

    /// <summary>
    /// Static fields are filled in the order in which they are written, so this one has to stay
    /// below Red, Blue and Flag.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Models = new()
    {
        ["finely turned ball"] = Shapes.Ball(Red, 0.3f, 24).ToMesh(),
        ["bevelled box"] = Shapes.Box(Red, 0.4f, 0.2f, 0.3f).ToMesh(),
        ["flag"] = Flag.ToMesh(),
        ["capsule on a box"] = (Shapes.Capsule(Blue, 0.1f, 0.5f, 16) + Shapes.Box(Red, 0.3f, 0.1f, 0.3f).At(0, -0.3f, 0))
            .ToMesh(),
    };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void No_corner_of_the_mesh_lies_further_from_a_stand_in_than_its_tolerance(string name)
    {
        var mesh = Models[name];
        var levels = LighterMesh.Levels(mesh);
        Assert.NotEmpty(levels);
        int last = mesh.TriangleCount;
        foreach (var (tolerance, lighter) in levels)
        {
            // Each level has to save at least a fifth of the triangles of the one before, and the
            // first a fifth of the mesh's own.
            Assert.InRange(lighter.TriangleCount, 1, last * 0.8f);
            foreach (var vertex in mesh.Vertices)
                Assert.InRange(Distance(vertex.Position, lighter), 0, tolerance * 1.001f);
            // The next level is measured against this one, not against the full mesh.
            last = lighter.TriangleCount;
        }
    }

    [Fact]
    public void A_flat_sheet_comes_down_to_a_few_triangles_and_keeps_its_outline_and_its_paint()
    {
        var mesh = Flag.ToMesh();
        var (_, lightest) = LighterMesh.Levels(mesh)[^1];

        Assert.InRange(lightest.TriangleCount, 2, 12);
        Assert.Equal(mesh.Bounds, lightest.Bounds);
        // The sheet measures one by one metre, so the whole area is 1 and the red half 0.5; a hole
        // or a fold would change the sum.
        Assert.Equal(1, Area(lightest, _ => true), 3);
        Assert.Equal(0.5f, Area(lightest, color => color == Red.Color.Packed), 3);
        for (int i = 0; i < lightest.Indices.Length; i += 3)
        {
            // All three corners have to agree, or the paint would blend across the border between
            // red and blue. Area relies on this too, since it goes by the first corner alone.
            var colour = lightest.Vertices[lightest.Indices[i]].Color;
            Assert.Equal(colour, lightest.Vertices[lightest.Indices[i + 1]].Color);
            Assert.Equal(colour, lightest.Vertices[lightest.Indices[i + 2]].Color);
        }
    }

    /// <summary>A blue square in the middle of a red sheet keeps its corners, though the sheet's faces grow fewer.</summary>
    [Fact]
    public void Where_one_paint_meets_another_stays_where_it_was()
    {
        // Blue are the cells from 0.3 to 0.7 in both directions, four by four of them, which makes
        // 0.4 × 0.4 = 0.16 square metres.
        var patched = Shapes.Sheet(10, 10, (row, column) => new Vector3(column / 10f, 0, row / 10f),
            (centre, _) => MathF.Max(MathF.Abs(centre.X - 0.5f), MathF.Abs(centre.Z - 0.5f)) < 0.2f ? Blue : Red);
        var levels = LighterMesh.Levels(patched.ToMesh());

        Assert.NotEmpty(levels);
        foreach (var (_, lighter) in levels) Assert.Equal(0.16f, Area(lighter, colour => colour == Blue.Color.Packed), 4);
    }

    [Fact]
    public void A_pane_that_shows_both_its_faces_keeps_both_at_their_full_size()
    {
        var pane = Shapes.Sheet(4, 4, (row, column) => new Vector3(column / 4f, row / 4f, 0), (_, _) => Blue);
        var (_, lightest) = LighterMesh.Levels((pane + pane.InsideOut()).ToMesh())[^1];

        Assert.Equal(2, Area(lightest, _ => true), 3);
    }

    /// <summary>A decal two millimetres proud of a ball would sink into it if it were cut to fewer, flatter faces.</summary>
    [Fact]
    public void A_decal_keeps_to_the_curve_that_it_lies_on_while_what_is_under_it_is_lightened()
    {
        // Eight cells of 7.5 degrees span 60 degrees, from -30 to 30 both ways, at a radius 0.002
        // above that of the ball.
        var decal = Shapes.Sheet(8, 8, (row, column) => OnBall(0.302f, row * 7.5f - 30, column * 7.5f - 30), (_, _) => Blue);
        var mesh = (Shapes.Ball(Red, 0.3f, 24) + decal).ToMesh();
        var levels = LighterMesh.Levels(mesh);

        Assert.NotEmpty(levels);
        foreach (var (_, lighter) in levels)
        {
            // Measured against the blue triangles alone, so that the ball close beneath cannot
            // pass for the decal. The limit of 0.001 is half the gap between the two.
            var sheet = Only(lighter, Blue.Color.Packed);
            foreach (var vertex in mesh.Vertices)
                if (vertex.Color == Blue.Color.Packed) Assert.InRange(Distance(vertex.Position, sheet), 0, 0.001f);
        }

        static Vector3 OnBall(float radius, float up, float round) => radius * new Vector3(
            MathF.Cos(up * Maths.ToRadians) * MathF.Sin(round * Maths.ToRadians), MathF.Sin(up * Maths.ToRadians),
            MathF.Cos(up * Maths.ToRadians) * MathF.Cos(round * Maths.ToRadians));
    }

    [Fact]
    public void Specks_within_the_tolerance_are_left_out_unless_they_glow()
    {
        // Without a bevel a box is 12 triangles. The specks are 0.01 wide, about 0.017 from corner
        // to corner, which is well within the 0.032 asked for below.
        var dull = Shapes.Box(Red, 0.01f, 0.01f, 0.01f, bevel: 0);
        var lamp = Shapes.Box(Red.Glowing(1), 0.01f, 0.01f, 0.01f, bevel: 0);
        var mesh = (Shapes.Box(Blue, 1, 1, 1, bevel: 0) + dull.At(0, 0.6f, 0) + lamp.At(0, -0.6f, 0)).ToMesh();

        var lighter = LighterMesh.Pick(mesh, LighterMesh.Levels(mesh), 0.032f);

        // The large box and the lamp remain, 12 triangles each.
        Assert.Equal(24, lighter.TriangleCount);
        // The large box ends at a height of 0.5 and the dull speck starts at 0.595, so a corner
        // above 0.55 could only be the speck's.
        Assert.DoesNotContain(lighter.Vertices.ToArray(), vertex => vertex.Position.Y > 0.55f);
    }

    [Fact]
    public void A_mesh_stands_for_itself_nearer_than_the_least_tolerance_and_until_its_stand_ins_are_made()
    {
        var mesh = Shapes.Ball(Red, 0.3f, 24).ToMesh();
        Assert.Same(mesh, LighterMesh.For(mesh, LighterMesh.Tolerances[0] / 2));

        var levels = LighterMesh.Levels(mesh);
        // Half the least tolerance is finer than any level offers, so the mesh itself is the
        // answer; a tolerance of 1 gets the lightest level.
        Assert.Same(mesh, LighterMesh.Pick(mesh, levels, levels[0].Tolerance / 2));
        Assert.Same(levels[^1].Mesh, LighterMesh.Pick(mesh, levels, 1));

        // Made on the maker's thread, however long a busy machine keeps it.
        Assert.Same(mesh, LighterMesh.For(mesh, 1));
        Assert.True(LighterMesh.WaitUntilMade(Timeout.Infinite));
        Assert.Equal(levels[^1].Mesh.TriangleCount, LighterMesh.For(mesh, 1).TriangleCount);
    }

    private static Mesh Only(Mesh mesh, uint colour)
    {
        List<int> kept = [];
        // The vertices are all kept and only the indices are filtered, so the indices stay valid.
        // Distance reaches vertices through the indices, so the leftover ones do not count.
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            if (mesh.Vertices[mesh.Indices[i]].Color == colour) kept.AddRange(mesh.Indices.Slice(i, 3));
        return new Mesh(mesh.Vertices.ToArray(), [.. kept]);
    }

    private static float Area(Mesh mesh, Func<uint, bool> counts)
    {
        float sum = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]);
            // The cross product of two sides is as long as twice the triangle's area.
            if (counts(a.Color)) sum += Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2;
        }
        return sum;
    }

    private static float Distance(Vector3 point, Mesh mesh)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[i + 1]].Position,
                mesh.Vertices[mesh.Indices[i + 2]].Position);
            nearest = MathF.Min(nearest, Distance(point, a, b, c));
        }
        return nearest;
    }

    private static float Distance(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // A triangle without area has no normal to divide by its length, so only its edges are
        // measured.
        if (normal != Vector3.Zero)
        {
            normal = Vector3.Normalize(normal);
            var onPlane = point - Vector3.Dot(point - a, normal) * normal;
            // The foot of the perpendicular lies inside if it is on the inner side of all three
            // edges. The normal comes from the same order of corners, so either winding works. For
            // corners (0,0,0), (1,0,0), (0,1,0) and the point (0.2,0.2,3), the foot (0.2,0.2,0) is
            // inside and the distance is 3.
            bool isInside = Vector3.Dot(Vector3.Cross(b - a, onPlane - a), normal) >= 0
                && Vector3.Dot(Vector3.Cross(c - b, onPlane - b), normal) >= 0
                && Vector3.Dot(Vector3.Cross(a - c, onPlane - c), normal) >= 0;
            if (isInside) return Vector3.Distance(point, onPlane);
        }
        return MathF.Min(ToEdge(a, b), MathF.Min(ToEdge(b, c), ToEdge(c, a)));

        float ToEdge(Vector3 from, Vector3 to)
        {
            var along = to - from;
            // The share is how far along the edge the nearest point lies, held between its ends.
            // From (0,0,0) to (1,0,0), the point (2,0,0) gives 2, held to 1, and so a distance of
            // 1. An edge without length takes 0, as dividing would give NaN.
            float share = along == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            return Vector3.Distance(point, from + share * along);
        }
    }
}
