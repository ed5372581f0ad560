using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Steelwork;

namespace Corvel.Content;

/// <summary>The volcano's rock and fire.</summary>
public static partial class FoundryProps
{
    public static readonly Paint Cinder = Paint.Matt(0x443A58);
    public static readonly Paint Molten = Paint.Lamp(0xFFD23E);

    /// <summary>A cluster of six-sided pillars whose feet glow.</summary>
    public static Shape BasaltColumns(float height, int seed) => Many(5, i =>
        Cylinder(Cinder, 0.75f, height * Grain.Between(0.45f, 1, i, seed), 6).Standing()
            .Gradient(Paint.Mix(Cinder, Lava, 0.55f), Cinder.Darker(0.15f)).Topped(Cinder.Lighter(0.15f))
            .At(i == 0 ? 0 : 1.25f, 0, 0).Turned(0, i * 80 + seed * 30, 0));

    /// <summary>A jagged crag, lit from below.</summary>
    public static Shape Spire(float radius, float height, int seed) => Landforms.Crag(
        [(1.15f, -0.1f), (0.9f, 0.14f), (0.8f, 0.5f), (0.55f, 0.62f), (0.4f, 0.9f), (0, 1)], 7, seed,
        (spot, _) => Paint.Mix(Cinder, Lava, 0.5f - spot.Y * 1.8f).Flecked(spot, 0.1f), tilt: 0.05f)
            .Scaled(radius, height, radius);

    /// <summary>A plate of cooled rock that floats on lava.</summary>
    public static Shape Crust(float radius, int seed) =>
        Cone(Rust.Glowing(0.6f), radius, 0.4f, radius * 0.85f, 5 + seed % 2).Topped(Cinder.Darker(0.2f), 20)
            .Scaled(1, 1, 1.4f);

    /// <summary>A cliff that pours lava towards +z.</summary>
    public static Shape LavaFall(float height, int seed) => Group(
        Spire(3.2f, height * 1.3f, seed).At(3, 0, -0.5f),
        Spire(3, height * 1.2f, seed + 1).At(-3, 0, -0.5f),
        Many(4, i => Profile(i % 2 == 0 ? Molten : Lava,
            [(-2, 0), (2.6f, 0), (1.7f, height * 0.75f), (0.6f, height), (-2, height)],
            0.7f, 0).Gradient(Molten, i % 2 == 0 ? AmberLamp : Lava).At(0.7f * i - 1.05f, 0, 0)),
        Many(3, i => Rock(Molten, 1.6f, 1.1f, 1.5f, i, 5).At(i - 1, 0, 2.7f)));

    /// <summary>A glowing crack in the ground.</summary>
    public static Shape Fissure() => Decal(AmberLamp,
        [(0, -2), (0.4f, -0.8f), (0.05f, 0.2f), (0.4f, 2), (-0.25f, 0.2f), (0.1f, -0.8f)]).Turned(-90, 0, 0)
            .At(0, 0.06f, 0);

    /// <summary>Puffs that swell as they rise from the origin and drift along +x.</summary>
    public static Shape Smoke(Paint low, Paint high, int puffs) => Many(puffs, i =>
        Ball(low, 0.7f + 0.28f * i, 6).At(0.16f * i * i + 0.3f * Grain.Of(i), 0.5f + 1.05f * i, 0)).Gradient(low, high);

    /// <summary>With a radius and a height of 1.</summary>
    public static Shape Volcano()
    {
        (float Radius, float Y)[] slope = [(1, 0), (0.7f, 0.22f), (0.48f, 0.46f), (0.3f, 0.74f), (0.19f, 1)];
        var rock = Paint.Matt(0x3E2C52);
        return Landforms.Crag(slope, 16, 2, (spot, _) => rock.Flecked(spot, 0.15f)) +
            Dome(Molten, 0.19f, 0.07f).At(0, 0.99f, 0) +
            Many(5, stream => Tube(Lava, [.. slope.Reverse().Take(3 + stream % 3).Select((ring, i) =>
                (0.035f * Grain.Of(i, stream), ring.Y, ring.Radius * 1.12f))], 0.024f, 0.006f, 4)
                .Gradient(Lava, AmberLamp).Turned(0, stream * 27 - 54, 0));
    }
}
