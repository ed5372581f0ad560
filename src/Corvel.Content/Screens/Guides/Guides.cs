using corvel;
using SkiaSharp;

namespace Corvel.Content;

/// <summary>
/// The overlays of the home's guides: a shade that takes every tap except in one opening, a hand, and a word of
/// advice. An overlay hangs from a point at the centre of what it shows, outside any scroll view.
/// </summary>
public static class Guides
{
    private const float Far = 2400;
    private const float Corner = 30;
    private const float HandSize = 130;

    /// <summary>The turn at which the hand's drawing points straight up.</summary>
    private const float HandUpright = -22;

    private static readonly Color Shade = Hues.Night.WithAlpha(0.68f);

    private static readonly Sprite Corners = new(3 * Corner, 3 * Corner, canvas =>
    {
        using var opening = new SKRoundRect(SKRect.Create(3 * Corner, 3 * Corner), Corner);
        canvas.ClipRoundRect(opening, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(Shade.ToSkia());
    }, new Insets(Corner, Corner, Corner, Corner));

    public static void Register(Catalogue catalogue)
    {
        var tab = NavigationTab.RestingSize;
        catalogue
            .AddGuide(XUIMainBottomCtrl.TrainingGuideStart, "GuideOpenHeroes", tab.X, tab.Y)
            .AddGuide(XUIRoleCtrl.SelectNodeStep, "GuideSelectNode", 170, 176, isBelow: true)
            .AddGuide(XUIRoleCtrl.UpgradeStep, "GuideTrain", 310, 124)
            .AddGuide(XUIMainBottomCtrl.OfflineGuideStart, "GuideOpenCollection", tab.X, tab.Y)
            .AddGuide(GameMain.ClosingOverlay, "GuideBackToBattle", tab.X, tab.Y);
    }

    /// <param name="isBelow">The hand and the words lie under the opening, for one high on the screen.</param>
    public static Catalogue AddGuide(
        this Catalogue catalogue, int step, string textKey, float width, float height, bool isBelow = false) =>
        catalogue.AddTemplate($"ui_Newbee{step}", () => Overlay(textKey, width, height, isBelow ? -1 : 1));

    private static Node Overlay(string textKey, float width, float height, float side)
    {
        var (x, y) = ((width + Far) / 2, (height + Far) / 2);
        var advice = Advice(textKey).AtCentre(0, side * (height / 2 + HandSize + 110));
        return Kit.Box("Guide", 0, 0,
            Wall(2 * Far, Far, 0, y), Wall(2 * Far, Far, 0, -y), Wall(Far, height, x, 0), Wall(Far, height, -x, 0),
            Kit.Picture("Opening", Corners).Size(width, height).AtCentre(),
            Kit.Picture("Frame", Slabs.Outline).Tinted(Hues.Gold).Size(width + 8, height + 8).AtCentre().Pulsing(),
            Kit.Box("Pointer", 0, 0, Kit.Icon("Hand", Icons.Hand, HandSize).Tilted(HandUpright + (side > 0 ? 180 : 0)))
                .AtCentre(-side * 9, side * (height + HandSize - 30) / 2).Bobbing(14, 0.8f),
            advice).With(new Canvas(), new GuidePlacement { Advice = advice });
    }

    private static Node Wall(float width, float height, float x, float y) =>
        Kit.Surface("Shade", Sprite.Solid).Tinted(Shade).Size(width, height).AtCentre(x, y);

    private static Node Advice(string textKey) => Kit.Box("Advice", 0, 0,
        Kit.Card("Card", Tone.Light,
            Kit.Picture("Frame", Slabs.Frame(Tone.Blue), Kit.Icon("Icon", Icons.Wrench).Fill(16, 12, 16, 22))
                .Size(124).AtLeft(20, 5),
            Kit.Paragraph("Text", textKey, TextStyle.Dark).FontSize(30).Aligned(Align.Left).Fill(164, 14, 22, 24))
            .Size(670, 176).PopIn(fromScale: 0.8f));
}
