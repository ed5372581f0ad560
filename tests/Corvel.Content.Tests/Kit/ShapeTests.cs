/*
 * Tests the solids that the shape kit builds. Solids pairs named recipes with their expected
 * volumes, and a theory turns each into a mesh and measures it triangle by triangle. A separate
 * test checks that equal recipes give one shared mesh and different ones do not.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content.Tests;

public class ShapeTests
{
    /// <summary>
    /// A U-shaped outline: 3 by 2 with a 1 by 1 notch, so its area is 5.
    /// </summary>
    private static readonly (float, float)[] Bracket = [(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// A bevel of 0.1 cuts 0.005 from each unit of edge: the box has 24 units, so 6 becomes 5.88.
    /// Flat sides cut inside a curve, so the ball has 4.16 and not 4.19. Mirrored keeps the first
    /// half, which doubles 6 to 12.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(Steel, 1, 2, 3, bevel: 0), 6),
        ["bevelled box"] = (Box(Steel, 1, 2, 3, bevel: 0.1f), 5.88f),
        ["mirror image"] = (Box(Steel, 1, 2, 3, bevel: 0).At(2, 0, 0).Mirrored(), 12),
        ["concave outline"] = (Extrude(Steel, Bracket, 1, bevel: 0), 5),
        ["concave outline backwards, bevelled"] = (Profile(Steel, [.. Enumerable.Reverse(Bracket)], 1, 0.1f), 4.88f),
        ["ball"] = (Ball(Steel, 1, sides: 40), 4.16f),
        ["half a pipe"] = (Pipe(Steel, 2, 1, 1, sides: 30, arc: 180), 4.7f),
        ["torus"] = (Torus(Steel, 2, 0.5f, 40, 30), 9.76f),
        ["hull"] = (Hull(Steel, [(0, 2, 2), (3, 0, 0)], round: 0), 4),
        ["rod"] = (Rod(Steel, Vector3.Zero, Vector3.Up, 1, sides: 4), 2),
        ["bent bar"] = (Box(Steel, 1, 10, 1, bevel: 0).Bent(90, slices: 16), 10),
        ["striped and patched"] =
            (Box(Steel, 2, 2, 2, 0).Striped(Gold, Axis.X, 0, 0.5f).Patched(Ink, (-1, 0, 0), (0, 2, 2)), 8),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        var (shape, expected) = Solids[name];
        // Moved off the origin, because there a missing face could add nothing to the sum and go
        // unnoticed.
        var mesh = shape.At(1, 2, 3).ToMesh();
        float volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]);
            var across = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(across, a.Normal) >= 0);
            // The signed volume of the tetrahedron between the origin and the triangle. Faces
            // turned towards the origin subtract, so a closed mesh sums to its volume wherever it
            // stands, and one turned inside out comes out negative.
            volume += Vector3.Dot(a.Position, across) / 6;
        }
        Assert.InRange(volume / expected, 0.99f, 1.01f);
    }

    [Fact]
    public void OnlyEqualRecipesShareAMesh()
    {
        // Each call makes a new lambda, so sharing cannot rest on its reference; the captured
        // shade has to count, as the last crate differs in nothing else.
        static Mesh Crate(Paint paint, float x, float shade) => Box(paint, 1, 1, 1)
            .PaintedBy((_, old) => old.Darker(shade))
            .At(x, 0, 0).Tapered(0.8f, 0.8f).Trimmed(Axis.Y, -1, 0.4f).Striped(Ink, Axis.Z, 0, 0.1f).Rough(0.01f)
            .ToMesh();

        var crate = Crate(Wood, 0, 0.1f);
        Assert.Same(crate, Crate(Wood, 0, 0.1f));
        Assert.DoesNotContain(crate, new[] { Crate(Iron, 0, 0.1f), Crate(Wood, 1, 0.1f), Crate(Wood, 0, 0.2f) });
    }
}
