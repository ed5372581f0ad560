/*
 * Composes effects from Fx layers, along two paths. Those in the world are named through Effect
 * and sized in world units, while the balloon, box and wave bursts pass through OnDisplay, which
 * gives all their layers the same circular source. WheelDust streams until it is stopped; the
 * others end by themselves.
 */
using static Corvel.Content.Fx;

namespace Corvel.Content;

/// <summary>The effects of a fight that are not gunfire. Those shown on the display are in canvas units.</summary>
internal static class Flourishes
{
    /// <summary>Low and short-lived, so that the car in front never hides the one behind.</summary>
    public static Node WheelDust() =>
        Effect("Dust", Puffs(Dust.WithAlpha(0.7f), 1.5f, 0, 0.32f).Ahead(25).LeftBehind().Streaming(26));

    /// <summary>
    /// The pluses have a count of 0 because Streaming clears the burst anyway, and their negative
    /// gravity lifts them.
    /// </summary>
    public static Node Revive() => new Node("Revive").With(
        Effect("Floor",
            Ring(Green, 3, 0.5f).Level().Streaming(5, seconds: 0.65f),
            Bits(ParticleShape.Plus, 1.5f, 0, Green, Core(Green)).Leaving(EmitFrom.Ring, 0.2f).Falling(-26)
                .Streaming(26, seconds: 0.8f)).Placed(0, 0.1f, 0),
        Effect("Heart",
            Glow(Green, 2.4f, 0.5f),
            Ring(Color.White, 2.8f, 0.35f),
            Bits(ParticleShape.Twinkle, 2.4f, 10, Color.White, Yellow)).Placed(0, 1, 0));

    public static Node Coins()
    {
        // Borrows the throw, gravity and floor of Debris, then replaces its wedge and its size,
        // which would be only about 0.11 to 0.19 here.
        var coins = Debris(1.2f, 14, Palette.Gold).Leaving(EmitFrom.Dome, 0.2f);
        (coins.Mesh, coins.Size) =
            (Shapes.Cylinder(Palette.White.Glowing(0.5f), 0.5f, 0.2f, 8).ToMesh(), (0.26f, 0.36f));
        return Effect("Coins",
            coins,
            Ring(Core(Yellow), 2.6f),
            Flash(Core(Yellow), 1.5f),
            Bits(ParticleShape.Twinkle, 2.6f, 8, Color.White, Yellow));
    }

    public static Node BalloonPop(Color rubber) => OnDisplay(
        Ring(Color.White, 250),
        Flash(rubber, 190, 0.14f),
        Flash(Color.White, 110, 0.12f),
        Bits(ParticleShape.Shard, 240, 9, rubber, rubber.Shade(0.8f)),
        Bits(ParticleShape.Square, 130, 10, Yellow, Cyan, Color.White));

    public static Node BoxLanding() => OnDisplay(
        Puffs(Dust, 130, 7),
        Ring(Yellow, 220, 0.3f),
        Bits(ParticleShape.Star, 220, 7, Yellow, Core(Yellow)));

    public static Node WaveReached() => OnDisplay(
        Glow(Yellow, 130, 0.5f),
        Ring(Core(Yellow), 120, 0.45f),
        Bits(ParticleShape.Twinkle, 130, 8, Yellow, Color.White));

    /// <summary>
    /// Leaving sets the radius as well as the source, so a radius or cone given to a layer earlier
    /// is lost. Argument order is drawing order.
    /// </summary>
    private static Node OnDisplay(params ParticleEmitter[] layers)
    {
        var effect = new Node("Burst");
        foreach (var layer in layers) effect.Add(layer.Leaving(EmitFrom.Circle));
        return effect;
    }
}
