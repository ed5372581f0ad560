/*
 * Checks the outlines from which a mesh's shadow is cast: how many separate pieces a mesh falls
 * into, what area their fans of triangles cover along the light, and when an outline is traced
 * anew. The light's way is given in the world, while the fans come back in the mesh's own space,
 * so the area has to be measured there.
 */
using Corvel.Content;

namespace Corvel.Desktop.Tests;

public sealed class ShadowOutlineTests
{
    private static readonly Paint Grey = Paint.Matt(0x808080);
    private static readonly Vector3 Down = -Vector3.UnitY;

    /// <summary>Two by two metres with one corner missing, a metre high, its corner at the origin.</summary>
    private static readonly Mesh Ell = (Shapes.Box(Grey, 2, 1, 1, bevel: 0).At(1, 0.5f, 0.5f)
        + Shapes.Box(Grey, 1, 1, 1, bevel: 0).At(0.5f, 0.5f, 1.5f)).ToMesh();

    [Fact]
    public void What_touches_casts_one_outline_and_what_stands_apart_its_own()
    {
        // The small box reaches from 0.45 to 0.65 in depth and the large one ends at 0.5, so they
        // overlap and count as one piece. The boxes at 3 and -3 stand 2 clear of it.
        var coat = Shapes.Box(Grey, 1, 2, 1) + Shapes.Box(Grey, 0.2f, 0.2f, 0.2f).At(0, 0.5f, 0.55f);
        var heap = coat + Shapes.Box(Grey, 1, 1, 1).At(3, 0, 0) + Shapes.Box(Grey, 1, 1, 1).At(-3, 0, 0);
        var roadside = Shapes.Box(Grey, 0.5f, 0.5f, 0.5f, bevel: 0).Row(36, 0, 0, 2);

        Assert.Equal(1, ShadowOutline.Of(coat.ToMesh()).PieceCount);
        Assert.Equal(3, ShadowOutline.Of(heap.ToMesh()).PieceCount);
        Assert.Equal(36, ShadowOutline.Of(roadside.ToMesh()).PieceCount);
    }

    /// <summary>Seen along the light, the fans cover the outline once, with the missing corner filled in.</summary>
    [Theory]
    [InlineData(0, 0, 3.5f)]
    [InlineData(0, 45, 3.5f)]
    [InlineData(90, 0, 2)]
    public void The_fans_cover_the_outline_as_the_light_falls_on_the_mesh(float pitch, float yaw, float area)
    {
        var world = Matrix4x4.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, 0)
            * Matrix4x4.CreateTranslation(5, 2, 9);
        var fans = ShadowOutline.Of(Ell).Fans(world, Down);

        Matrix4x4.Invert(world, out var toMesh);
        // Brings the light's way into the mesh's space. It has to have length 1, or the measured
        // area would be scaled by it.
        var way = Vector3.Normalize(Vector3.TransformNormal(Down, toMesh));
        // From above, the full square of 4 loses only the half square cut off across the missing
        // corner, which leaves 3.5; turning it by 45 degrees changes nothing. Tipped by 90
        // degrees, it shows a side 2 wide and 1 high.
        Assert.Equal(area, Covered(fans, way), 3);
        Assert.InRange(fans.Length / 3, 2, 6);
    }

    [Fact]
    public void An_outline_is_worked_out_again_only_when_the_light_falls_another_way()
    {
        var outline = ShadowOutline.Of(Shapes.Box(Grey, 1, 1, 1).ToMesh());
        outline.Fans(Matrix4x4.Identity, Down);
        outline.Fans(Matrix4x4.CreateTranslation(4, 0, 0), Down);
        // Moving the mesh leaves the light's way in its space as it was, so the first trace serves
        // again.
        Assert.Equal(1, outline.Traces);

        outline.Fans(Matrix4x4.CreateRotationZ(0.3f), Down);
        outline.Fans(Matrix4x4.Identity, Down);
        // Only the turned mesh needed a trace. Going back to the first way adds none, so the
        // earlier outline must have been kept.
        Assert.Equal(2, outline.Traces);
    }

    /// <summary>The area that the triangles cover, seen along a way; overlaps would count twice.</summary>
    private static float Covered(ReadOnlySpan<Vertex> corners, Vector3 way)
    {
        float sum = 0;
        for (int i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i].Position, corners[i + 1].Position, corners[i + 2].Position);
            // The part of the cross product along the light is twice the area as the light sees
            // it. A triangle of area 0.5 tilted by 60 degrees counts 0.25. The absolute value
            // makes the winding irrelevant.
            sum += MathF.Abs(Vector3.Dot(Vector3.Cross(b - a, c - a), way)) / 2;
        }
        return sum;
    }
}
