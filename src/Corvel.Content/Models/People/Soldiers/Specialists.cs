using static Corvel.Content.Faces;
using static Corvel.Content.Garments;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The soldiers who throw, launch, explode or fly. Each is told from afar by what they carry.</summary>
internal static class Specialists
{
    /// <summary>A gas mask and a chest full of grenades.</summary>
    public static Figure Grenadier => Uniform.With(
        Group(
            Skull(Iron),
            Cap(Uniform.Tunic, nape: 0.02f).Scaled(1.04f),
            Goggles(Soot, GreenLamp, 0.084f).At(0, 0.245f, 0.2f),
            Cone(Charcoal, 0.1f, 0.14f, 0.065f, sides: 8).Turned(105, 0, 0).At(0, 0.09f, 0.23f),
            Cylinder(Yellow, 0.066f, 0.09f, sides: 8).Striped(Soot, Axis.Y, 0.025f, 1).Turned(110, 50, 0)
                .At(0.155f, 0.06f, 0.2f).Mirrored()),
        Group(
            Sash(Soot).Mirrored(),
            Uniform.Grenade().Row(3, 0.125f, 0, 0).At(0, 0.17f, 0.2f),
            Box(Olive, 0.36f, 0.36f, 0.2f).Striped(Yellow, Axis.Y, -0.03f, 0.03f).At(0, 0.26f, -0.25f)));

    /// <summary>Ear defenders, and two spare rockets that stand above the shoulders.</summary>
    public static Figure Rocketeer => Uniform.With(
        Group(
            Bare(DarkSkin, jaw: 1.15f),
            Snarl(),
            Cap(Uniform.Tunic),
            Band(Soot, 0.24f, 0.05f),
            Goggles(Steel, AmberLamp).At(0, 0.245f, 0.2f),
            Cylinder(Yellow, 0.1f, 0.09f, sides: 8, bevel: 0.02f).AlongX().At(0.26f, 0.22f, 0).Mirrored()),
        Group(
            Vest(Charcoal, 1.1f),
            Chevron(Yellow, 0.22f).At(0, 0.28f, 0.21f),
            Box(Charcoal, 0.36f, 0.3f, 0.14f).At(0, 0.22f, -0.25f),
            Lathe(White, [(0.055f, -0.2f), (0.055f, 0.38f), (0.1f, 0.46f), (0.1f, 0.58f), (0, 0.8f)], sides: 8)
                .Striped(EnemyRed, Axis.Y, 0.56f, 1).Turned(-4, 0, -17).At(0.17f, 0.25f, -0.3f).Mirrored()),
        bulk: 1.1f);

    /// <summary>Wild hair, wilder eyes and a girdle of dynamite.</summary>
    public static Figure Bomber => Uniform.With(
        Group(
            Bare(FairSkin, jaw: 0.92f),
            Eyes(AmberLamp, frown: 12, open: 1.3f),
            Brows(Soot, frown: 24, y: 0.315f),
            Grin(0.19f),
            Cap(Orange, brow: 0.385f),
            Lock(Orange, 0.17f, 0.34f, curl: 0).Gradient(Orange, Yellow).At(0, 0.15f, 0).Ring(5, Axis.Z, arc: 140)
                .At(0, 0.29f, -0.02f)),
        Group(
            Cylinder(EnemyRed, 0.042f, 0.26f, sides: 6).Striped(Cream, Axis.Y, 0.1f, 1).At(0, 0, 0.21f).Ring(10)
                .Scaled(1, 1, 0.85f).At(0, 0.18f, 0),
            Cylinder(Soot, 0.258f, 0.05f).Scaled(1, 1, 0.85f).At(0, 0.16f, 0),
            Box(Yellow, 0.14f, 0.1f, 0.05f, bevel: 0).Patched(RedLamp, (-0.045f, -0.025f, 0), (0.045f, 0.025f, 1))
                .At(0, 0.17f, 0.225f)),
        bulk: 0.9f,
        shirt: Charcoal).Sleeveless(FairSkin, 0.88f);

    /// <summary>A flying cap and a harness.</summary>
    public static Figure Balloonist => Uniform.With(
        Group(
            Bare(FairSkin),
            Uniform.Glare(Soot),
            Snarl(0.11f),
            Cap(Charcoal, nape: 0.06f),
            Box(Charcoal, 0.05f, 0.28f, 0.15f).Turned(0, 0, 8).At(0.25f, 0.2f, 0.01f).Mirrored(),
            Goggles(Brass, Glass, 0.068f).Turned(-22, 0, 0).At(0, 0.405f, 0.21f)),
        Sash(Soot).Mirrored() + Collar(Cream) + Ball(Brass, 0.045f, sides: 6).At(0, 0.235f, 0.17f)
            + Box(Charcoal, 0.3f, 0.3f, 0.12f).At(0, 0.26f, -0.2f)) with
    {
        Cape = Lock(Cream, 0.12f, 0.4f, curl: 40).Turned(-140, -50, 0).At(0.07f, 0.03f, 0),
    };
}
