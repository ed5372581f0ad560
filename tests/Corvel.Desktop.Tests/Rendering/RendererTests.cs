/*
 * Draws small scenes with the real renderer into an offscreen view and checks single pixels, whole
 * pictures or the renderer's counts of draws, triangles and meshes held by the device. The
 * constructor places one camera for all the tests, and Show adds a shape to the world. PixelAt
 * then finds where a point of the world lands in a fresh capture, while Pixels draws into part of
 * a larger picture and reads it back. Quality, display size and global material values are set
 * before the draw that they are meant to affect.
 */
using Corvel.Content;
using SkiaSharp;

namespace Corvel.Desktop.Tests;

/// <summary>Real pixels from the real renderer.</summary>
public sealed class RendererTests : WorldTest
{
    private static readonly Paint Red = Paint.Matt(0xFF0000);

    private readonly OffscreenView view = new();
    /// <summary>
    /// With a black background, a pixel where nothing was drawn is exactly black.
    /// </summary>
    private readonly Camera camera = new() { Backdrop = Backdrop.Color, Background = Color.Black };

    /// <summary>
    /// The camera stands 5 up and 10 back and looks 20 degrees down, so the middle of its view
    /// meets the ground near z = 3.7.
    /// </summary>
    public RendererTests() => Node.Spawn("Camera").Placed(0, 5, -10).Turned(20, 0, 0).Add(camera);

    public override void Dispose()
    {
        view.Dispose();
        base.Dispose();
    }

    /// <summary>Many copies in one place make a mesh too large to batch, which the device keeps.</summary>
    [Theory]
    [InlineData(QualityPreset.Low, 480, 1)]
    [InlineData(QualityPreset.Low, 480, 40)]
    [InlineData(QualityPreset.Medium, 960, 1)]
    [InlineData(QualityPreset.High, 960, 1)]
    [InlineData(QualityPreset.High, 960, 40)]
    public void A_thing_shades_the_ground_away_from_the_sun(QualityPreset preset, int heightCap, int copies)
    {
        (Quality.Current.Preset, Quality.Current.HeightCap) = (preset, heightCap);
        // The light falls at 45 degrees towards +X, so a box 2 above the ground casts its shadow 2
        // to that side: (2,0,0) is shaded and (-2,0,0) is not.
        Node.Spawn("Sun").Turned(45, 90, 0).Add<Sun>();
        Show(Shapes.Tile(Palette.Ash, 100, 100));
        var thing = Show(Shapes.Box(Red, 1, 1, 1).Row(copies, 0, 0, 0));
        thing.Node.Placed(0, 2, 0);
        // Makes sure that the number of copies really leads to the path meant: one copy is small
        // enough to batch and 40 are not.
        Assert.Equal(copies > 1, !MeshPainter.IsSmall(thing.Mesh!));

        var (shaded, sunny) = (PixelAt(new(2, 0, 0)), PixelAt(new(-2, 0, 0)));

        // A shadow dims the ground without blackening it. The ratio to the sunny side leaves the
        // ground's own colour out of it.
        Assert.InRange((float)shaded.Green / sunny.Green, 0.5f, 0.8f);
        Assert.True(IsRed(PixelAt(new(0, 2, 0))));
    }

    [Fact]
    public void Materials_flash_grey_and_dissolve_and_a_mirrored_mesh_keeps_its_front()
    {
        var thing = Show(Shapes.Tile(Red, 2, 2));
        // A negative scale on one axis reverses the winding of the triangles; if that were not
        // allowed for, the front would be taken for the back and the pixel would stay black.
        thing.Node.LocalScale = new Vector3(-1, 1, 1);
        Assert.True(IsRed(PixelAt(default)));

        thing.Material = new() { Flash = Color.White.Shade(0.7f) };
        Assert.InRange(PixelAt(default).Green, 150, 255);
        thing.Material = new() { Grey = 1 };
        // Fully grey means equal channels, so red and green may differ only by a little.
        Assert.InRange(PixelAt(default).Red - PixelAt(default).Green, -10, 10);
        thing.Material = new() { Dissolve = 0.01f };
        Assert.True(IsRed(PixelAt(default)));

        Show(Shapes.Decal(Red, [(-1, 0), (1, 0), (0, 3)]).TwoSided()).Material = new() { Dissolve = 0.8f };
        // The line of sight through this point meets the ground at z = 10, far beyond the small
        // tile, so black shows that the decal is dissolved here and nothing stands behind it.
        Assert.Equal(SKColors.Black, PixelAt(new(0, 2.5f, 0)));
    }

    [Fact]
    public void The_curve_moves_what_is_far_even_into_view_and_leaves_what_is_near()
    {
        camera.Node.Turned(0, 0, 0);
        Show(Shapes.Box(Red, 1, 1, 1)).Node.Placed(0, 2, 0);
        // This box is 60 to the left and 100 ahead of the camera, and the curve has to bring it to
        // the middle. The small one is only 10 ahead and has to stay.
        Show(Shapes.Box(Red, 8, 8, 1)).Node.Placed(-60, 5, 90);
        Material.Globals.Set(GlobalValue.CurveOffset, new Vector4(60, 0, 40, 60));
        // The offset alone moves nothing until UseCurve is set.
        Assert.False(IsRed(PixelAt(new(0, 5, 90))));

        Material.Globals.Set(GlobalValue.UseCurve, 1);

        // Choosing what is in view has to allow for the curve: judged by its unmoved place, the
        // far box would be left out.
        Assert.True(IsRed(PixelAt(new(0, 5, 90))));
        Assert.True(IsRed(PixelAt(new(0, 2, 0))));
    }

    [Fact]
    public void A_stage_appears_upright_over_its_screen_until_its_target_is_released()
    {
        var target = new RenderTarget(256, 256);
        var screen = Node.Spawn("Screen").With(new Canvas(), new Image { Sprite = Sprite.Solid });
        Node.Spawn("Picture", screen).With(new TextureImage { Texture = target }).Rect.Stretch();
        var stage = Node.Spawn("Stage", screen).With(Shapes.Box(Red, 2, 2, 1).ToNode("Model").Placed(0, 1.5f, 5));
        var stageCamera = stage.Add(new Camera { Subject = stage, Target = target, Backdrop = Backdrop.Color });
        World.RunFrames();

        using var shown = view.Capture();
        stageCamera.Enabled = false;
        target.Release();
        using var released = view.Capture();

        // Rows count from the top. The model stands above the stage's origin, so red belongs in
        // the upper part; a picture upside down would show it in the lower one.
        Assert.True(IsRed(shown.GetPixel(270, 240)));
        Assert.Equal(SKColors.White, shown.GetPixel(270, 720));
        Assert.Equal(SKColors.White, released.GetPixel(270, 240));
    }

    [Fact]
    public void Many_parts_cost_one_draw_and_merged_scenery_only_what_is_in_view_until_it_is_freed_and_neither_sends_its_back()
    {
        ((FixedDisplay)Host.Current.Display).Size = new Vector2(90, 160);
        // Without shadows, only the drawing of the scene itself and the smoothing are counted.
        Node.Spawn("Sun").Add(new Sun { CastsShadows = false });
        for (int i = 0; i < 200; i++) Show(Shapes.Box(Red, 1, 1, 1, bevel: 0)).Node.Placed(0, 0, i * 0.1f);
        var street = Show(Shapes.Box(Red, 1, 1, 1).Row(400, 2, 0, 0));

        // Straight ahead and below the camera, a box shows only its top and its front. Smoothing the picture is a draw.
        view.Draw();
        // One draw for the 200 boxes together, one for the street and one for the smoothing.
        Assert.Equal(3, view.Renderer.DrawCalls);
        // Two faces of two triangles make 4 for each of the 200 boxes; what is left over is the
        // street's. The street is 400 boxes spaced 2 apart, of which at most a twentieth may be
        // sent.
        Assert.InRange(view.Renderer.Triangles - 200 * 4, 1, street.Mesh!.TriangleCount / 20);
        // The street alone is kept on the device; the small boxes are batched.
        Assert.Equal(1, view.Renderer.ResidentCount);

        // Copied to a list first, so that destroying a root cannot disturb the walk over them.
        foreach (var root in World.Scenes.Active.Roots.ToList()) root.Destroy();
        for (int frame = 0; frame < 2000; frame++) view.Draw();
        Assert.Equal(0, view.Renderer.ResidentCount);
    }

    /// <summary>The picture drawn four times as large and shrunk is the one that smoothing should come near.</summary>
    [Fact]
    public void On_High_the_edges_come_nearer_to_those_of_a_picture_drawn_larger()
    {
        // Without a cap on the height, the captures follow the display's size, and the large one
        // is exactly four times the small ones each way.
        Quality.Current.HeightCap = int.MaxValue;
        Node.Spawn("Sun").Add(new Sun { CastsShadows = false });
        Show(Shapes.Tile(Red, 3, 3)).Node.Turned(0, 30, 0);
        var display = (FixedDisplay)Host.Current.Display;

        (display.Size, Quality.Current.Preset) = (new Vector2(720, 1280), QualityPreset.Low);
        using var large = view.Capture();
        display.Size = new Vector2(180, 320);
        using var low = view.Capture();
        Quality.Current.Preset = QualityPreset.High;
        using var high = view.Capture();

        // Smoothing has to take at least 3 percent off the error of the unsmoothed picture.
        Assert.InRange(Error(high, large), 1, Error(low, large) * 0.97);
    }

    /// <summary>How far the reds of a picture are from those of one four times its size, each pixel against the mean of four by four.</summary>
    private static long Error(SKBitmap picture, SKBitmap large)
    {
        long error = 0;
        for (int y = 0; y < picture.Height; y++)
            for (int x = 0; x < picture.Width; x++)
            {
                int sum = 0;
                // k counts through a block of four by four, its remainder giving the column and
                // its quotient the row: k = 6 is column 2, row 1.
                for (int k = 0; k < 16; k++) sum += large.GetPixel(x * 4 + k % 4, y * 4 + k / 4).Red;
                error += Math.Abs(picture.GetPixel(x, y).Red - sum / 16);
            }
        return error;
    }

    [Fact]
    public void Of_merged_scenery_against_the_sky_only_what_lies_short_of_the_end_of_the_fog_is_sent()
    {
        ((FixedDisplay)Host.Current.Display).Size = new Vector2(90, 160);
        (camera.Backdrop, camera.Far) = (Backdrop.Sky, 500);
        camera.Node.Turned(0, 0, 0);
        Node.Spawn("Sun").Add(new Sun { CastsShadows = false });
        var air = Node.Spawn("Air").Add(new Atmosphere { FogStart = 10, FogEnd = 450 });
        // The row is centred on z = 200 and so runs from about 0 to 400. From the camera at z =
        // -10, fog that ends at 450 lies behind all of it; fog that ends at 110 reaches z = 100, a
        // quarter of the boxes, hence the range from a fifth to a third.
        Show(Shapes.Box(Red, 1, 1, 1).Row(400, 0, 0, 1)).Node.Placed(0, 0, 200);

        view.Draw();
        int whole = view.Renderer.Triangles;
        air.FogEnd = 110;
        view.Draw();

        Assert.InRange(view.Renderer.Triangles, whole / 5, whole / 3);
    }

    [Fact]
    public void A_plain_scene_drawn_straight_into_its_area_looks_as_if_drawn_apart_and_copied_and_leaves_the_rest_blank()
    {
        (Quality.Current.Preset, Quality.Current.HeightCap) = (QualityPreset.Low, int.MaxValue);
        ((FixedDisplay)Host.Current.Display).Size = new Vector2(90, 160);
        Node.Spawn("Sun").Turned(45, 90, 0).Add<Sun>();
        Show(Shapes.Tile(Palette.Ash, 100, 100));
        Show(Shapes.Box(Red, 1, 1, 1)).Node.Placed(0, 2, 0);
        var area = new Rect(30, 10, 90, 160);

        // With hasDepth the renderer draws straight into the area; without it, the scene is drawn
        // apart and copied.
        var (copied, straight) = (Pixels(area, hasDepth: false), Pixels(area, hasDepth: true));

        // Shifted by the area, the device rounds some colours the other way.
        Assert.All(copied.Zip(straight), pair => Assert.InRange(Difference(pair.First, pair.Second), 0, 2));
        Assert.Contains(straight, pixel => IsRed(pixel));
        // The first and last pixels are opposite corners of the picture, both outside the area.
        // The camera's background is black, so a black corner would mean that the drawing had
        // spilled over.
        Assert.Equal(straight[0], straight[^1]);
        Assert.NotEqual(SKColors.Black, straight[0]);
    }

    /// <summary>
    /// The largest difference in any one channel, so that small ones do not add up.
    /// </summary>
    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>
    /// The limits leave room for light and shade on a red surface. Blue is not looked at.
    /// </summary>
    private static bool IsRed(SKColor pixel) => pixel.Red > 120 && pixel.Green < 70;

    private static MeshView Show(Shape shape) => Node.Spawn("Thing").Add(new MeshView { Mesh = shape.ToMesh() });

    /// <summary>A frame drawn into an area of a larger picture.</summary>
    private SKColor[] Pixels(Rect area, bool hasDepth)
    {
        // Ten pixels are added beyond the far edges, so there is a margin on every side: 30 and 10
        // before the area, 10 after it.
        var (width, height) = ((int)area.Max.X + 10, (int)area.Max.Y + 10);
        using var picture = new Surface(view.Renderer.Device, width, height, isSmoothed: false);
        view.Renderer.Draw(picture.Framebuffer, area, hasDepth);
        var gl = view.Renderer.Device.Gl;
        var bytes = new byte[width * height * 4];
        gl.BindFramebuffer(Silk.NET.OpenGL.GLEnum.ReadFramebuffer, picture.Framebuffer);
        gl.ReadPixels(
            0, 0, (uint)width, (uint)height, Silk.NET.OpenGL.GLEnum.Rgba, Silk.NET.OpenGL.GLEnum.UnsignedByte,
            out bytes[0]);
        // OpenGL gives the rows from the bottom up, which does no harm when two pictures read
        // alike are compared. Alpha is dropped, so the colours are opaque like the constants they
        // are compared with.
        return [.. bytes.Chunk(4).Select(pixel => new SKColor(pixel[0], pixel[1], pixel[2]))];
    }

    private SKColor PixelAt(Vector3 point)
    {
        using var picture = view.Capture();
        var pixel = camera.WorldToScreen(point);
        // The camera counts from the bottom of the screen and the bitmap from the top, so the
        // height is turned round: 100 up in a picture 960 high is row 860. What is read is
        // whatever is foremost there, not necessarily the point itself.
        return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
    }
}
