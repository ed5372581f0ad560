using static Corvel.Content.Faces;
using static Corvel.Content.Garments;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The soldiers who carry guns. Each is told from afar by the head.</summary>
internal static class LightTroops
{
    /// <summary>A tall crest and a scarf over the face.</summary>
    public static Figure Pistol => Uniform.With(
        Group(
            Bare(TanSkin),
            Uniform.Glare(Soot),
            Mask(Charcoal),
            Decal(White, [(-0.09f, 0.03f), (-0.06f, -0.03f), (-0.03f, 0.01f), (0, -0.04f), (0.03f, 0.01f),
                (0.06f, -0.03f), (0.09f, 0.03f)])
                .Turned(8, 0, 0).At(0, 0.105f, 0.23f),
            Profile(EnemyRed, [(0.17f, 0.38f), (0.26f, 0.58f), (0.11f, 0.53f), (0.09f, 0.68f), (-0.03f, 0.55f),
                (-0.13f, 0.66f), (-0.16f, 0.49f), (-0.32f, 0.52f), (-0.19f, 0.28f)], 0.1f, bevel: 0.02f)),
        Sash(Soot) + Box(Steel, 0.07f, 0.07f, 0.02f, bevel: 0).Turned(0, 0, 48).At(0, 0.235f, 0.176f))
            .Sleeveless(TanSkin);

    /// <summary>A beret and dark glasses.</summary>
    public static Figure Rifle => Uniform.With(
        Group(
            Bare(FairSkin, jaw: 1.1f),
            Snarl(),
            Extrude(BlackSteel, Outline.Symmetric((0, 0.035f), (0.19f, 0.055f), (0.16f, -0.04f), (0.05f, -0.045f),
                (0, 0)), 0.03f, bevel: 0).Bowed(36, slices: 3).At(0, 0.235f, 0.218f),
            Cap(Soot, top: 0.45f),
            Group(
                Lathe(Uniform.Tunic, [(0.235f, 0), (0.3f, 0.06f), (0.25f, 0.13f), (0, 0.165f)]).Smooth()
                    .At(0.03f, 0, 0),
                Decal(Gold, Outline.Star(0.05f, 0.03f, 4)).At(-0.05f, 0.065f, 0.292f)).Turned(-6, 0, -13)
                    .At(0, 0.385f, 0)),
        Vest(Charcoal).Trimmed(Axis.Y, 0, 0.28f)
            + Box(Charcoal, 0.06f, 0.22f, 0.35f, bevel: 0.02f).At(0.13f, 0.35f, 0).Mirrored()
            + Pouch(Iron).Row(3, 0.115f, 0, 0).At(0, 0.17f, 0.19f));

    /// <summary>A bald, bearded barrel of a man with a belt of shells.</summary>
    public static Figure Shotgun => Uniform.With(
        Group(
            Bare(FairSkin, jaw: 1.2f, nose: 1.4f),
            Uniform.Glare(Rust),
            Beard(Rust, length: 0.17f),
            Dome(FairSkin, 0.222f, 0.16f).Scaled(1, 1, 0.92f).At(0, 0.37f, 0),
            Snarl().OnBeard(),
            Band(Uniform.Tunic, 0.35f, 0.07f)),
        Sash(Soot, 1.36f)
            + Cylinder(Yellow, 0.026f, 0.11f, sides: 5).Row(5, 0.065f, 0, 0).Turned(0, 0, 42).At(0, 0.21f, 0.243f),
        bulk: 1.22f, waist: 1.22f).Sleeveless(FairSkin, 1.25f) with
    {
        Tail = Lock(Uniform.Tunic, 0.08f, 0.26f).Turned(-150, 30, 0).At(0, -0.03f, 0).Mirrored(),
    };

    /// <summary>A wide hat, a poncho and one glowing lens.</summary>
    public static Figure Sniper => Uniform.With(
        Group(
            Bare(TanSkin, jaw: 0.9f),
            Uniform.Glare(Soot),
            Mask(Uniform.Tunic),
            Band(Soot, 0.24f, 0.03f).Without((-0.17f, 0, 0), (0.05f, 1, 1)),
            (Cylinder(Gunmetal, 0.07f, 0.1f, sides: 8) + Cylinder(RedLamp, 0.052f, 0.11f, sides: 8)).AlongZ()
                .At(0.096f, 0.23f, 0.23f),
            Lathe(Charcoal, [(0.42f, 0), (0.43f, 0.025f), (0.24f, 0.045f), (0.2f, 0.22f), (0, 0.2f)])
                .Striped(EnemyRed, Axis.Y, 0.05f, 0.11f).Turned(-10, 0, 0).At(0, 0.37f, 0)),
        Mantle(Charcoal, hem: 0.24f).Striped(Yellow, Axis.Y, 0.27f, 0.3f),
        bulk: 0.9f) with
    {
        UpperArm = UpperArm(Charcoal, Uniform.Tunic, 0.9f),
        Hips = Pelvis(Charcoal, Soot, Steel, 0.9f) + Skirts(Uniform.Tunic, 0.32f, 0.92f),
    };

    /// <summary>Plated shoulders and a hood, made to go under a helmet.</summary>
    public static Figure Helmeted => Uniform.With(
        Uniform.Balaclava(Crimson, TanSkin),
        Vest(Gunmetal, 1.08f) + Chevron(EnemyRed, 0.24f).Repeated(2, 0, -0.08f, 0).At(0, 0.32f, 0.206f)
            + Collar(Charcoal),
        bulk: 1.08f) with
    {
        UpperArm = UpperArm(Uniform.Tunic, 1.08f) + Pauldron(EnemyRed, Steel, 1.15f),
        Shin = Shin(Charcoal, Soot, Crimson, 1.08f) + KneePad(Steel, 1.1f),
    };

    /// <summary>A crested riot helmet with a slit of light; the shield is a piece of armour.</summary>
    public static Figure Shield => Uniform.With(
        Group(
            Bare(BrownSkin, jaw: 1.15f),
            Snarl(),
            Cap(Charcoal with { Gloss = 0.7f }, nape: 0.04f, brow: 0.33f).Scaled(1.08f, 1.03f, 1.08f)
                .Striped(EnemyRed, Axis.X, -0.06f, 0.06f),
            Band(BlackSteel, 0.25f, 0.14f, proud: 0.035f).Patched(AmberLamp, (-0.19f, 0.225f, 0), (0.19f, 0.27f, 1))),
        Vest(Charcoal, 1.12f).Striped(Yellow, Axis.Y, 0.2f, 0.24f) + Collar(Crimson),
        bulk: 1.12f) with
    {
        UpperArm = UpperArm(Uniform.Tunic, 1.12f) + Pauldron(Charcoal, EnemyRed, 1.1f),
    };
}
