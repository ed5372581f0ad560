using static Corvel.Content.Fx;

namespace Corvel.Content;

/// <summary>
/// What a gun spits, along +z. Most are seen from behind or from in front, so each has a burst that faces the camera
/// as well as its tongues.
/// </summary>
internal static class Muzzles
{
    /// <summary>The smoke waits for the flash, which it would hide.</summary>
    private const float SmokeDelay = 0.05f;

    public static Node Light() => Powder(Orange, 0.7f);

    public static Node Rifle() => Powder(Orange, 0.8f).With(Tongues(Yellow, 0.55f, count: 4, fan: 70));

    public static Node Shotgun() => Powder(Orange, 1.05f).With(
        Tongues(Yellow, 1.1f, count: 5, fan: 32),
        Sparks(Yellow, 2.2f, 8, 0.2f).Ahead(24),
        Puffs(Dust, 0.7f, 4).Ahead(35).After(SmokeDelay));

    public static Node Sniper() => Powder(Orange, 1).With(
        Tongues(Core(Yellow), 1.5f),
        Ring(Color.White, 1.1f, 0.18f),
        Puffs(Dust, 0.55f, 4).Leaving(EmitFrom.Circle).After(SmokeDelay));

    public static Node Cannon() => Powder(Orange, 1.25f).With(
        Puffs(Dust, 0.8f, 7, 0.45f).Leaving(EmitFrom.Circle, 0.12f).After(SmokeDelay),
        Sparks(Yellow, 2, 7).Ahead(35));

    public static Node Energy(Color color) => Powder(color, 0.7f).With(Ring(color, 0.75f, 0.12f));

    /// <summary>Larger than the hero's, as it is twice as far off and must show who is shooting.</summary>
    public static Node Enemy(float size) => Powder(Color.Hex(0xFFB020), size);

    /// <summary>The boss gathers its beam, for as long as this is shown.</summary>
    public static Node Charge()
    {
        var inrush = Sparks(Red, 3, 0, 0.3f).Leaving(EmitFrom.Circle, 1.2f).Falling(0).Streaming(36);
        (inrush.Speed, inrush.Drag) = (-4, 0);
        var closing = Ring(Red, 2.2f, 0.45f).Streaming(3);
        (closing.SizeOverLife, closing.AlphaOverLife) = ([1, 0.1f], [0, 1, 1]);
        return Effect("Charge", closing, inrush, Flash(Red, 1.1f).Streaming(20), Flash(Core(Red), 0.6f).Streaming(20));
    }

    private static Node Powder(Color color, float size) => Effect("Muzzle",
        Tongues(color, size * 1.8f),
        Flash(color, size, 0.07f).Thrown(size),
        Tongues(Core(color), size * 1.2f),
        Flash(Core(color), size * 0.65f, 0.07f).Thrown(size));

    /// <summary>Jumps clear of the barrel, and so of the hero's head, which hides the muzzle from behind.</summary>
    private static ParticleEmitter Thrown(this ParticleEmitter flash, float size)
    {
        (flash.Speed, flash.Drag) = (size * 50, 80);
        return flash.Ahead(0);
    }
}
