/*
 * Builds two popups that offer a refill of energy or a sum of money for watching an advert. Each
 * is only a layout for its controller type: the parts for different situations, such as the
 * countdown and the full notice, are all built at once, and nothing here chooses between them.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The offers of energy and of money for an advert.</summary>
internal static class TopUpScreens
{
    /// <summary>
    /// The clock ends at 14 + 64 = 78, and the countdown's text starts at 84 to stay clear of it.
    /// </summary>
    public static Node Energy() =>
        Kit.Popup<XUIMoreEnergyCtrl>(
            Kit.RibbonDialog("Main", Kit.Ribbon("TitleBg", Tone.Green, "EnergyTitle").Wide(500),
                Kit.Showpiece("Picture", Icons.Energy, 280, Hues.Green.WithAlpha(0.75f)),
                Kit.Capsule("Bar", 60,
                    Kit.Filling("_ImgProgress", Tone.Green),
                    Kit.Text("_TmptEnergy", TextStyle.Heading).Fill()).Wide(500),
                Kit.Well("_TransCountdown",
                    Kit.Icon("Clock", Icons.Clock, 64).AtLeft(14),
                    Kit.Text("_Countdown", TextStyle.Body).Fill(84, 0, 20, 0).With(new XCountdown())).Size(500, 84),
                Kit.Button("_BtnVideo", Tone.Gold, "EnergyRefill").WithAdvert()
                    .FontSize(42).Size(420, 120).Pulsing(0.025f),
                Kit.Text("_Full", TextStyle.Heading, "EnergyFull").Tinted(Hues.Green).Size(540, 80),
                Kit.CloseButton("_BtnClose")));

    /// <summary>
    /// The with expression copies the hero style, so the gold colour stays on this sum and does not
    /// reach other texts in that style.
    /// </summary>
    public static Node Money() =>
        Kit.Popup<XUIMoreMoneyCtrl>(
            Kit.Dialog("MoneyTitle",
                Kit.Showpiece("Picture", Icons.MoneyPile, 290),
                Kit.Amount("Sum", Icons.Money, TextStyle.Hero with { Color = Hues.Gold }, label: "_TmptCount")
                    .Size(500, 90),
                Kit.Paragraph("Offer", "MoneyOffer").Tall(84),
                Kit.Button("_BtnVideo", Tone.Gold, "MoneyWatch").WithAdvert()
                    .FontSize(42).Size(420, 120).Pulsing(0.025f),
                Kit.Link("_BtnSkip", "NoThanks").Tall(64),
                Kit.Button("_BtnClaim", Tone.Green, "Claim").FontSize(42).Size(420, 120).PopIn()));
}
