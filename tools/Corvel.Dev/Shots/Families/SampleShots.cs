/*
 * Shows the renderer's features on small sample scenes. The road shots share Road and then change
 * quality or switch to night; the materials shot puts one pickup model in different materials
 * through ModelSheet. Particles keeps a single emitter and a single beam and changes their shape
 * or pattern between captures.
 */
using Corvel.Content;

namespace Corvel.Dev;

/// <summary>What the renderer can do: the sample road, the materials and the effect sheet.</summary>
internal sealed class SampleShots : IShotFamily
{
    public IEnumerable<Shot> Shots() =>
    [
        new("sample", Road),
        new("sample-low", studio =>
        {
            Road(studio);
            // Set once the road stands and has run, and the world isn't run again here.
            Quality.Current.Preset = QualityPreset.Low;
        }),
        new("sample-night", studio =>
        {
            Road(studio);
            studio.Add(NightSwitch.Build());
            // Runs the world between adding the night switch and using it on the active scene.
            studio.World.RunFrames();
            NightSwitch.Switch(studio.World.Scenes.Active);
        }),
        new("sample-materials", studio => new ModelSheet().Take(
            studio,
            Pickup("plain", Material.Standard),
            Pickup("flash", new() { Flash = Color.White.Shade(0.7f) }),
            Pickup("grey", new() { Grey = 1 }),
            Pickup("see-through", new() { Blend = Blend.SeeThrough, Tint = Color.White.WithAlpha(0.5f) }),
            Pickup("additive", new() { Blend = Blend.Additive, Tint = Color.Hex(0x5FE4FF, 0.4f), Glow = 1 }),
            Pickup("dissolve 0.25", new() { Dissolve = 0.25f }),
            Pickup("dissolve 0.45", new() { Dissolve = 0.45f }),
            Pickup("dissolve 0.7", new() { Dissolve = 0.7f }))),
        new("sample-particles", Particles),
    ];

    private static void Road(Studio studio)
    {
        studio.Add(SampleRoad.Build());
        studio.World.RunSeconds(0.25f);
    }

    private static (string, Node) Pickup(string label, Material material)
    {
        var model = SampleModels.Pickup(Palette.HeroBlue, Palette.White);
        // Puts the same Material instance on all mesh views of the model, so the pickup shows one
        // effect from end to end and loses its own materials.
        model.GetAllInTree<MeshView>().ForEach(view => view.Material = material);
        return (label, model);
    }

    private static void Particles(Studio studio)
    {
        // One particle with a life of 100 seconds, so that it is still there for every shape.
        var emitter = new ParticleEmitter { Burst = 1, Life = 100 };
        // Starts disabled to keep the beam out of the particle tiles. After the first loop the two
        // swap, and the emitter is off for the pattern tiles.
        var beam = new Beam { From = Vector3.Left, To = Vector3.Right, Width = 0.3f, Enabled = false };
        // The pattern is tiled 4 by 1, which shows four repeats of it in one small tile.
        beam.OwnMaterial.SetTiling(Beam.PatternSlot, new Vector2(4, 1));
        studio.Resize(180, 180);
        studio.Add(
            new Node("Camera").Placed(0, 0, -1)
                .With(new Camera { Backdrop = Backdrop.Color, Background = Color.Hex(0x3A4A80) }),
            new Node("Effects").With(emitter, beam));
        // The world runs here and not between the captures, so a change of shape or pattern has to
        // show without further time passing.
        studio.World.RunFrames();

        using var sheet = new ContactSheet(columns: 8);
        // Goes through the enum itself, so a new shape gets its tile without a change here.
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            emitter.Shape = shape;
            sheet.Add($"{shape}", studio.Capture());
        }
        (emitter.Enabled, beam.Enabled) = (false, true);
        foreach (var pattern in Enum.GetValues<LinePattern>())
        {
            beam.Pattern = pattern;
            sheet.Add($"{pattern}", studio.Capture());
        }
        studio.Picture = sheet.Compose();
    }
}
