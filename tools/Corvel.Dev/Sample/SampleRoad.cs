/*
 * Composes the scene of the sample road as a list of root nodes, which SampleCommand joins with
 * the NightSwitch button. Models and effects come from SampleModels and SampleEffects, and only
 * their places are decided here. Day and Night are siblings under the root "Light", a name that
 * NightSwitch looks up, so it must stay.
 */
using Corvel.Content;
using static Corvel.Content.Palette;

namespace Corvel.Dev;

/// <summary>A chase that shows what the renderer can do, and needs nothing of the game but the kits.</summary>
internal static class SampleRoad
{
    /// <summary>
    /// The stretches stand at z 10, 50 and so on to 210, exactly one length apart, so that they
    /// join without a gap. Three seeds serve the six of them, each used twice.
    /// </summary>
    public static IEnumerable<Node> Build() =>
    [
        new Node("Camera").Placed(0.9f, 4.6f, -8.6f).Turned(12, -2, 0)
            .With(new Camera { Far = 420 }, new PostEffects()),
        new Node("Light").With(new Node("Day").Turned(46, 58, 0).With(new Sun(), new Atmosphere()), Night().Hidden()),
        new Node("Road").With(Enumerable.Range(0, 6).Select(i =>
            SampleModels.Stretch(i % 3).ToNode("Stretch").Placed(0, 0, 10 + i * SampleModels.StretchLength))),
        SampleModels.Mountains().ToNode("Mountains", new Material { Fog = 0.5f }).Placed(0, -1, 330),
        SampleModels.Pickup(HeroBlue, White).Placed(0.5f, 0, 0.6f).Turned(0, -12, 0).With(
            SampleEffects.Dust().Placed(-1, 0.2f, -1.8f),
            SampleEffects.Dust().Placed(1, 0.2f, -1.8f)),
        SampleModels.Pickup(EnemyRed, Charcoal).Placed(3, 0, 9).Turned(0, 16, 0),
        SampleModels.Pickup(Charcoal, EnemyRed).Placed(-2.9f, 0.9f, 12).Turned(-16, 35, 24),
        SampleModels.Pickup(EnemyRed, Charcoal).Placed(3.2f, 0, 25),
        SampleModels.Pickup(Yellow, Charcoal).Placed(3.6f, 0, 40).Turned(0, 180, 0),
        SampleEffects.Laser(new Vector3(0.4f, 2.2f, 1.4f), new Vector3(-2.6f, 1.8f, 11)),
        Blasts.Of(4).Placed(-0.9f, 0.5f, 17),
    ];

    /// <summary>
    /// Has a sun and an atmosphere of its own, so that switching nodes swaps the whole lighting.
    /// Build hides it while Day shows, because NightSwitch flips each child on its own: two that
    /// began alike would stay both on or both off.
    /// </summary>
    private static Node Night() => new Node("Night").Turned(17, 190, 0).With(
        new Sun { Color = Color.Hex(0xA9C4FF), Intensity = 0.7f },
        new Atmosphere
        {
            Sky = new Sky("night", Color.Hex(0x0B1238), Color.Hex(0x40408C))
            {
                SunGlow = Color.Hex(0xD5E2FF, 0.4f),
                Clouds = 0,
                Stars = 500,
            },
            SkyFill = Color.Hex(0x5E68A8),
            GroundBounce = Color.Hex(0x484468),
        });
}
