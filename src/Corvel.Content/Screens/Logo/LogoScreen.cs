using corvel;

namespace Corvel.Content;

/// <summary>
/// The game's name over a chase into the sunset. It opens before texts and sounds exist, so it has neither.
/// </summary>
public static class LogoScreen
{
    public static readonly Sprite Logo = Drawings.Picture("logo", 740, 260);

    private static readonly Sprite Road = Drawings.Picture("key_road", 1000, 1700);
    private static readonly Sprite CarArt = Drawings.Picture("key_car", 620, 530);

    public static void Register(Catalogue catalogue) => catalogue.AddTemplate("ui_open", Build);

    /// <summary>Has the large pictures painted on workers, at the size of the running world's screen.</summary>
    public static void PaintSoon()
    {
        foreach (var picture in (Sprite[])[Road, CarArt, Logo]) picture.PaintSoon(picture.Size * UiSpace.PixelsPerUnit);
    }

    /// <summary>The road into the sunset, behind a whole screen.</summary>
    public static Node Sunset() => Kit.Picture("Road", Road,
        // In a window taller than the picture, its first and last colours go on.
        Kit.Block("Above", Color.Hex(0x182060)).Tall(Kit.Height).AtTop(2 - Kit.Height).FillWidth(),
        Kit.Block("Below", Color.Hex(0x161C40)).Tall(Kit.Height).AtBottom(2 - Kit.Height).FillWidth());

    public static Node Car() => Kit.Picture("Car", CarArt).Tilted(4).Bobbing(5, 0.45f).Swaying(1.2f, 1.1f);

    private static Node Build() => Kit.Screen<XUIOpenCtrl>(
        Kit.Blocker("Blocker"),
        Sunset(),
        Car().AtCentre(0, -205),
        Kit.Picture("Logo", Logo, Kit.Sparkles("Sparkles", 640, count: 5))
            .Scaled(0.96f).AtCentre(0, 410).Tilted(4).PopIn());
}
