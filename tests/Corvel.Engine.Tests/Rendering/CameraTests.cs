/*
 * Checks that a Camera's projection to pixels, its ray back and its matrices agree. Each test
 * spawns a camera node, projects a known point and compares the pixel with a second route or with
 * a value worked out by hand.
 */
namespace Corvel.Engine.Tests;

public sealed class CameraTests : WorldTest
{
    [Theory]
    [InlineData(Projection.Perspective)]
    [InlineData(Projection.Orthographic)]
    public void A_ray_through_a_point_s_pixel_meets_the_point_that_the_renderer_draws_there(Projection projection)
    {
        var camera = Node.Spawn("Camera").Placed(1, 4, -6).Turned(15, 20, 3)
            .Add(new Camera { Projection = projection });
        var point = new Vector3(4, 2, 5);

        var pixel = camera.WorldToScreen(point).XY();
        var ray = camera.ScreenToRay(pixel);
        var clip = Vector4.Transform(point, camera.ViewMatrix * camera.ProjectionMatrix);

        Assert.InRange(ray.Direction.AngleTo(point - ray.Origin), 0, 0.01f);
        Assert.InRange(
            Vector2.Distance(pixel, (clip.AsVector2() / clip.W + Vector2.One) * new Vector2(270, 480)), 0, 0.01f);
    }

    [Fact]
    public void Pixels_count_from_the_lower_left_and_depth_is_negative_behind()
    {
        var camera = Node.Spawn("Camera").Add(new Camera { FieldOfView = 90 });

        // At 90 degrees half the view's height equals the depth, so at depth 10 a unit takes 480 /
        // 10 = 48 pixels and x is 270 + 5 * 48 = 510.
        Assert.InRange(Vector3.Distance(new(510, 960, 10), camera.WorldToScreen(new(5, 10, 10))), 0, 0.01f);
        Assert.Equal(-3, camera.WorldToScreen(new(0, 0, -3)).Z);
    }

    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(540, 1260, 1)]
    [InlineData(720, 960, 0.875f)]
    public void A_taller_screen_keeps_the_sides_and_a_wider_one_shows_more(int width, int height, float expectedShare)
    {
        ((FixedDisplay)Host.Current.Display).Size = new Vector2(width, height);
        var camera = Node.Spawn("Camera").Add(new Camera { FieldOfView = 90 });

        // At depth 16 the 720 by 960 screen reaches 12 units to each side, so x = 9 lies at (1 + 9
        // / 12) / 2 = 0.875 of the width.
        Assert.Equal(expectedShare, camera.WorldToScreen(new(9, 0, 16)).X / width, 0.001f);
    }
}
