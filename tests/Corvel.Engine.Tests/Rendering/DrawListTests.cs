/*
 * Checks what DrawList.Fill gathers from the live world: a pass for each enabled camera with its
 * solid items, shadow casters, light, finishes and effects, and a separate list for effects under
 * a canvas. The tests place triangles along the z axis before a camera at z 0, call Fill, and read
 * the depths back from the items' matrices. Fill has to be called again after a change to the
 * scene, since the passes hold what the last call found.
 */
namespace Corvel.Engine.Tests;

public sealed class DrawListTests : WorldTest
{
    private static readonly Mesh Triangle = new([Corner(-1, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2]);

    private readonly DrawList list = new();
    private readonly Camera camera = new() { Far = 100 };

    /// <summary>
    /// The camera is spawned in the constructor's body because field initializers run before the
    /// base class's constructor and the body runs after it.
    /// </summary>
    public DrawListTests() => Node.Spawn("Camera").Placed(0, 1, 0).Add(camera);

    [Fact]
    public void Only_what_is_on_and_in_sight_is_listed_but_what_stands_beside_the_view_still_casts_into_it()
    {
        camera.Layers = LayerSet.All.Without(Layer.Named("Weapon"));
        // Entries left at 0 set no limit of their own: the thing at 10 is on a layer without a
        // distance and is still listed. With 50 for Environment, the one at 40 stays and the one
        // at 60 goes, both from the solids and from the casters.
        camera.LayerDistances = new float[32];
        camera.LayerDistances[Layer.Named("Environment").Index] = 50;
        Show(0, 10);
        Show(0, 40).Node.Layer = Layer.Named("Environment");
        Show(0, 60).Node.Layer = Layer.Named("Environment");
        Show(0, 11).Node.Layer = Layer.Named("Weapon");
        Show(0, 12).Enabled = false;
        Show(0, -30);
        Show(0, 120);
        // Raised to y 9 and 9 to the left, this one is out of sight but still casts, so 13 appears
        // among the casters alone, after the visible ones.
        Show(-9, 13).Node.Placed(-9, 9, 13);

        list.Fill();

        Assert.Equal([10, 40], Depths(list.Passes[0].Solid));
        Assert.Equal([10, 40, 13], Depths(list.Passes[0].Shadows.Casters));
    }

    /// <summary>A camera that sees by part of the fog's distances finds its end nearer.</summary>
    [Theory]
    [InlineData(Backdrop.Sky, 1, new float[] { 30, 70 })]
    [InlineData(Backdrop.Keep, 1, new float[] { 30, 70, 70 })]
    [InlineData(Backdrop.Sky, 0.5f, new float[] { 70 })]
    public void Past_the_fog_only_what_keeps_some_of_its_colour_is_drawn_against_the_sky(
        Backdrop backdrop, float fogShare, float[] drawn)
    {
        (camera.Backdrop, camera.FogShare) = (backdrop, fogShare);
        // With a share of 1 the fog ends at 50 and hides the plain thing at 70, while the one with
        // Fog 0.5 stays. A share of 0.5 brings the end to 25, so the plain one at 30 goes too.
        // Backdrop.Keep drops none, and all three cast shadows in every case.
        Node.Spawn("Air").Add(new Atmosphere { FogStart = 20, FogEnd = 50 });
        Show(0, 30);
        Show(0, 70).Material = new Material { Fog = 0.5f };
        Show(0, 70);

        list.Fill();

        Assert.Equal(drawn, Depths(list.Passes[0].Solid));
        Assert.Equal(3, list.Passes[0].Shadows.Casters.Length);
        Assert.Equal((20 * fogShare, 50 * fogShare), (list.Passes[0].Light.FogStart, list.Passes[0].Light.FogEnd));
    }

    [Fact]
    public void A_stage_is_seen_only_by_its_own_camera_in_its_own_light_even_while_that_is_off()
    {
        Node.Spawn("Sun").Add(new Sun { Intensity = 1 });
        Show(0, 10);
        var stage = new Node("Stage").With(new Sun { Intensity = 2 }).With(Show(0, 5).Node);
        var stageCamera = stage.Add(new Camera { Subject = stage, Target = new(64, 64), Order = 9 });
        // The stage is built apart from the world and becomes live here as a root. Its own camera
        // then gets the first pass, although that camera was added after the main one.
        stage.SetParent(null);

        list.Fill();
        Assert.Equal([5], Depths(list.Passes[0].Solid));
        Assert.Equal([10], Depths(list.Passes[1].Solid));
        Assert.Equal((2, 1), (list.Passes[0].Light.SunIntensity, list.Passes[1].Light.SunIntensity));

        // With its camera off the stage loses its pass, yet the thing at 5 must not turn up in the
        // main camera's list.
        stageCamera.Enabled = false;
        list.Fill();
        Assert.Equal([10], Depths(Assert.Single(list.Passes.ToArray()).Solid));
    }

    [Fact]
    public void A_flash_lights_one_view_alone_and_its_end_returns_it_to_the_batch()
    {
        var (hit, other) = (Show(0, 10), Show(0, 11));

        // OwnMaterial parts this view from the shared material, so the other view's material keeps
        // its black flash. Two different finishes are then listed; once the flash is black again
        // both views share one entry.
        hit.OwnMaterial.Set("_FlashColor", Color.White);
        list.Fill();
        Assert.Equal([Color.White, Color.Black], list.Passes[0].Finishes.ToArray().Select(finish => finish.Flash));
        Assert.Equal(Color.Black, other.Material.Flash);

        hit.OwnMaterial.Set("_FlashColor", Color.Black);
        list.Fill();
        Assert.Equal(1, list.Passes[0].Finishes.Length);
    }

    [Fact]
    public void Bones_carry_their_parts_and_a_clone_follows_its_own()
    {
        Vertex[] corners = [.. Triangle.Vertices, .. Triangle.Vertices.ToArray().Select(v => v with { Bone = 1 })];
        Node[] bones = [new Node("Hip").Placed(0, 0, 10), new Node("Head").Placed(0, 0, 20)];
        var view = new MeshView { Mesh = new Mesh(corners, [0, 1, 2, 3, 4, 5]), Bones = bones };

        // Only the clone enters the world. Its Head moves to 30 while the source's stays at 20, so
        // a clone still tied to the source's bones would list 20 here.
        new Node("Person").With(view).With(bones).Clone().At("Head").Placed(0, 0, 30);
        list.Fill();

        Assert.Equal([10, 30], Depths(list.Passes[0].Solid));
    }

    [Fact]
    public void Effects_under_a_canvas_sort_among_the_canvases_and_stay_out_of_the_world()
    {
        var screen = Node.Spawn("Screen").With(new Canvas { Order = 30 });
        // Without a SortingOrder the emitter takes the canvas's order, 30. The one set to 29 sorts
        // before it, although it is spawned later.
        Node.Spawn("Over", screen).Add(new ParticleEmitter { Burst = 1, Size = 100 });
        Node.Spawn("Under", screen).Add(new ParticleEmitter { Burst = 1, Size = 100, SortingOrder = 29 });
        World.RunFrames();

        list.Fill();

        Assert.Equal([29, 30], list.InterfaceEffects.Batches.ToArray().Select(batch => batch.Order));
        Assert.InRange(Vector2.Distance(new(270 - 36, 480 + 36), list.InterfaceEffects.Vertices[0].Position), 0, 0.01f);
        Assert.True(list.Passes[0].Effects.Vertices.IsEmpty);
    }

    [Fact]
    public void A_busy_frame_allocates_nothing()
    {
        var screen = Node.Spawn("Screen").With(new Canvas());
        var mover = Show(0, 10).Node.With(new Trail(), new Beam { To = Vector3.One, Wobble = 1 });
        for (int i = 0; i < 4; i++)
        {
            Show(0, 20 - i).Material = new Material { Blend = Blend.SeeThrough };
            mover.Add(new ParticleEmitter { Loops = true, Rate = 30, Mesh = i % 2 == 0 ? Triangle : null });
            screen.Add(new ParticleEmitter { Loops = true, Rate = 30 });
        }

        Assert.Equal(0, Allocations.Of(() =>
        {
            for (int frame = 0; frame < 120; frame++)
            {
                // The node moves each frame so that the trail and the beam have new shapes to
                // build, rather than repeating a still scene.
                mover.Placed(frame * 0.01f, 0, 10);
                World.RunFrames();
                list.Fill();
            }
        }));
    }

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.Back, uint.MaxValue);

    private static MeshView Show(float x, float z) =>
        Node.Spawn("Thing").Placed(x, 0, z).Add(new MeshView { Mesh = Triangle });

    /// <summary>
    /// M43 is the z part of the matrix's translation, which equals the depth here because the
    /// camera stands at z 0 and looks along z.
    /// </summary>
    private static float[] Depths(ReadOnlySpan<MeshItem> items) => [.. items.ToArray().Select(item => item.World.M43)];
}
