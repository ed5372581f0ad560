/*
 * Builds the dust and the laser as new nodes on each call, which SampleRoad then places among its
 * pickups.
 */
using Corvel.Content;

namespace Corvel.Dev;

/// <summary>The effects of the sample road.</summary>
internal static class SampleEffects
{
    public static Node Dust() =>
        Fx.Effect("Dust", Fx.Puffs(Fx.Dust, 1.5f, 0, 0.5f).Ahead(14).Streaming(20)).Turned(-12, 180, 0);

    /// <summary>
    /// Two beams share the same ends, a wide patterned one and a thin one within it. The flash gets
    /// no position of its own and sits at the start because the node is placed there.
    /// </summary>
    public static Node Laser(Vector3 from, Vector3 to)
    {
        // The helix beam has a material of its own, so the sevenfold tiling does not reach the
        // thin beam.
        var tiled = new Material();
        tiled.SetTiling(Beam.PatternSlot, new Vector2(7, 1));
        return new Node("Laser").Placed(from).With(
            new Beam
            {
                From = from,
                To = to,
                Width = 0.42f,
                Color = Color.Hex(0x3FD8FF),
                Pattern = LinePattern.Helix,
                Scroll = 4,
                Material = tiled,
            },
            new Beam { From = from, To = to, Width = 0.12f, Additive = 0.3f },
            Fx.Flash(Fx.Core(Fx.Cyan), 1).Streaming(30));
    }
}
