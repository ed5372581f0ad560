/*
 * Builds the two beam effects as node trees. Lightning and Laser differ in their colours, sizes
 * and beam layers, and leave the assembly to Rigged, which adds a flare for each end and the
 * LaserCtrl that refers to both.
 */
using corvel.combat;
using static Corvel.Content.Fx;

namespace Corvel.Content;

/// <summary>The hero's lightning and the boss's laser.</summary>
internal static class Beams
{
    /// <summary>Few, as a beam is seen nearly end on.</summary>
    private const float RepeatsPerMetre = 0.25f;

    public static Node Lightning() => Rigged(Cyan, muzzle: 0.9f, impact: 1.5f,
        new Beam { Width = 0.3f, Taper = 1.6f, Color = Cyan, Pattern = LinePattern.Solid },
        new Beam
        {
            Width = 0.7f,
            Taper = 1.6f,
            Color = Core(Cyan),
            Pattern = LinePattern.Lightning,
            Scroll = 5,
            Wobble =
            0.15f
        },
        new Beam { Width = 0.12f, Taper = 1.6f, Pattern = LinePattern.Solid, Wobble = 0.04f });

    /// <summary>
    /// The impact of 0.8 gives flashes of 0.8 and 0.48 at the hit, and sparks of 0.8 * 1.8 = 1.44.
    /// </summary>
    public static Node Laser() => Rigged(Red, muzzle: 1.5f, impact: 0.8f,
        new Beam { Width = 0.6f, Taper = 0.6f, Color = Red, Pattern = LinePattern.Helix, Scroll = 5 },
        new Beam { Width = 0.32f, Taper = 0.6f, Color = Red, Pattern = LinePattern.Solid },
        new Beam { Width = 0.18f, Taper = 0.6f, Color = Core(Orange), Pattern = LinePattern.Pulse, Scroll = 9 });

    /// <summary>
    /// The first beam is a parameter of its own, so a rig without any beam does not compile.
    /// </summary>
    private static Node Rigged(Color color, float muzzle, float impact, Beam first, params ReadOnlySpan<Component> more)
    {
        var fire = Flare("Fire", color, muzzle);
        // The sparks get a count of zero, as they come from the stream and not from a single
        // burst.
        var hit = Flare("Hit", color, impact).With(Sparks(color, impact * 1.8f, 0).Streaming(45));
        var laser = new LaserCtrl { FireNode = fire, HitNode = hit, MainTextureLength = RepeatsPerMetre };
        // The flares hung under the beam must be the same nodes that LaserCtrl holds; separate
        // copies would leave it referring to nodes outside the tree.
        return new Node("Beam").With(first, more).With(fire, hit).With(laser);
    }

    private static Node Flare(string name, Color color, float size) =>
        Effect(name, Flash(color, size).Streaming(22), Flash(Core(color), size * 0.6f).Streaming(22));
}
