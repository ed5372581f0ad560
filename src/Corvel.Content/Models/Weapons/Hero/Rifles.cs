using static Corvel.Content.GunParts;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>A full stock, a handguard and a slim barrel.</summary>
internal static class Rifles
{
    /// <summary>Wooden furniture and a curved magazine.</summary>
    public static GunDesign Coyote(Livery paint) => new()
    {
        Shell = Profile(paint.Shell,
            [(-0.09f, 0.085f), (0.27f, 0.085f), (0.27f, 0.21f), (-0.04f, 0.21f), (-0.09f, 0.17f)], 0.09f),
        Works = Group(
            Handle(paint),
            Profile(paint.Grip, [(-0.08f, 0.1f), (-0.08f, 0.17f), (-0.14f, 0.16f), (-0.17f, 0.175f), (-0.26f, 0.175f),
                (-0.26f, 0.01f), (-0.22f, 0.02f)], 0.07f),
            ButtPad(paint.Frame, -0.26f, 0.092f, 0.18f),
            Magazine(paint, 0.175f, 0.24f, 38),
            Hull(paint.Grip,
                [(0.26f, 0.1f, 0.13f, 0.14f), (0.32f, 0.104f, 0.125f, 0.145f), (0.45f, 0.086f, 0.105f, 0.155f)]),
            Inlay(paint.Grip.Darker(0.6f), 0.3f, 0.33f, 0.165f, 0.014f, 0.105f).Repeated(3, 0, 0, 0.042f),
            Block(paint.Trim, 0.445f, 0.47f, 0.157f, 0.112f, 0.088f),
            Barrel(paint.Frame, 0.46f, 0.66f, 0.023f),
            Tube(paint.Metal, [(0, 0.195f, 0.46f), (0, 0.195f, 0.54f), (0, 0.16f, 0.57f)], 0.014f),
            Round(paint.Metal, 0.595f, 0.635f, 0.029f),
            Post(paint.Frame, 0.62f, 0.175f, 0.065f),
            Block(paint.Metal, 0.04f, 0.15f, 0.19f, 0.03f, 0.095f),
            Inlay(paint.Trim, -0.07f, 0.255f, 0.108f, 0.012f, 0.093f),
            Pin(paint.Metal, -0.04f, 0.145f, 0.096f).Repeated(2, 0, 0, 0.05f),
            Notch(paint.Frame, 0.23f, 0.21f)),
        Muzzle = 0.66f,
        Calibre = 0.023f,
        Width = 0.09f,
        Top = (0.07f, 0.21f),
        Chin = (0.53f, 0.125f),
        Flank = (0.18f, 0.15f),
    };

    /// <summary>Belt-fed and heavy, with a cooling jacket and a pair of horns.</summary>
    public static GunDesign Longhorn(Livery paint) => new()
    {
        Shell = Group(
            Profile(paint.Shell, [(-0.1f, 0.08f), (0.34f, 0.08f), (0.36f, 0.11f), (0.36f, 0.2f), (0.22f, 0.2f),
                (0.19f, 0.23f), (-0.07f, 0.23f), (-0.1f, 0.2f)], 0.105f),
            Profile(paint.Shell, [(-0.09f, 0.11f), (-0.09f, 0.2f), (-0.26f, 0.2f), (-0.26f, 0.02f), (-0.2f, 0.02f),
                (-0.17f, 0.1f)], 0.07f)),
        Works = Group(
            Handle(paint),
            ButtPad(paint.Grip, -0.26f, 0.11f, 0.2f),
            Block(paint.Grip, 0.135f, 0.27f, 0, 0.16f, 0.125f),
            Block(paint.Frame, 0.13f, 0.275f, 0.055f, 0.03f, 0.133f),
            Inlay(paint.Trim, 0.185f, 0.22f, 0.02f, 0.05f, 0.138f),
            Round(Brass, 0.02f, 0.095f, 0.012f, 0.11f).Repeated(4, 0, 0.025f, 0).At(0.055f, 0, 0).Mirrored(),
            Round(paint.Frame, 0.35f, 0.58f, 0.046f),
            Pin(Ink, 0.395f, Bore, 0.091f, 0.014f).Repeated(4, 0, 0, 0.045f),
            Round(paint.Trim, 0.565f, 0.595f, 0.051f),
            Barrel(paint.Metal, 0.58f, 0.7f, 0.026f),
            Tube(Cream, [(0.03f, 0.18f, 0.56f), (0.1f, 0.19f, 0.55f), (0.115f, 0.27f, 0.62f)], 0.03f, 0.006f, curve: 2)
                .Mirrored(),
            Tube(paint.Frame, [(0, 0.19f, 0.33f), (0, 0.285f, 0.31f), (0, 0.285f, 0.26f)], 0.011f),
            Round(paint.Grip, 0.17f, 0.28f, 0.02f, 0.285f),
            Vents(paint.Frame, 3, -0.07f, 0.16f, 0.06f, 0.108f),
            Rail(paint.Frame, -0.05f, 0.13f, 0.23f)),
        Muzzle = 0.7f,
        Calibre = 0.026f,
        Width = 0.105f,
        Top = (0.03f, 0.245f),
        Chin = (0.49f, 0.105f),
        Flank = (0.26f, 0.145f),
    };

    /// <summary>One swept shell, with the magazine behind the grip and coils in its open jaws.</summary>
    public static GunDesign Tempest(Livery paint) => new()
    {
        Shell = Group(
            Profile(paint.Shell, [(-0.26f, 0.02f), (-0.19f, 0.03f), (-0.12f, 0.085f), (0.33f, 0.085f), (0.37f, 0.15f),
                (0.33f, 0.22f), (-0.22f, 0.22f), (-0.26f, 0.19f)], 0.1f),
            Profile(paint.Shell, [(0.3f, 0.19f), (0.62f, 0.19f), (0.54f, 0.23f), (0.3f, 0.235f)], 0.075f),
            Profile(paint.Shell, [(0.18f, 0.1f), (0.2f, 0.045f), (0.48f, 0.065f), (0.57f, 0.11f)], 0.08f)),
        Works = Group(
            Handle(paint),
            Magazine(paint, -0.15f, 0.17f, -14, 0.07f),
            ButtPad(paint.Grip, -0.262f, 0.11f, 0.19f),
            Barrel(paint.Frame, 0.34f, 0.66f, 0.025f),
            Round(paint.Light, 0.39f, 0.41f, 0.038f).Repeated(4, 0, 0, 0.042f),
            Profile(paint.Trim, [(-0.2f, 0.2f), (-0.16f, 0.265f), (0.2f, 0.275f), (0.32f, 0.22f), (0.22f, 0.22f),
                (0.18f, 0.245f), (-0.1f, 0.24f), (-0.12f, 0.2f)], 0.046f, 0.005f),
            Profile(paint.Light, [(-0.2f, 0.135f), (-0.08f, 0.19f), (-0.09f, 0.16f), (0.05f, 0.175f), (-0.11f, 0.115f),
                (-0.11f, 0.145f)], 0.104f, 0),
            Inlay(paint.Trim, -0.1f, 0.32f, 0.104f, 0.012f, 0.103f),
            Vents(paint.Grip, 5, 0.25f, 0.072f, 0.024f, 0.084f)),
        Muzzle = 0.66f,
        Calibre = 0.025f,
        Width = 0.1f,
        Top = (0.03f, 0.27f),
        Chin = (0.46f, 0.068f),
        Flank = (0.235f, 0.16f),
        Nozzle = Upgrades.Crown,
    };
}
