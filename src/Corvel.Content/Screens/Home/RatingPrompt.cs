/*
 * Builds the popup that asks for a rating, as a pure node tree with no logic of its own. Build
 * lays out both pages together and has Star place each star of the first, counting from the middle
 * one.
 */
using corvel;

namespace Corvel.Content;

/// <summary>Two dialogs: the question under five stars, and the thanks for a no.</summary>
internal static class RatingPrompt
{
    private const int StarCount = 5;

    public static Node Build() =>
        Kit.Popup<XUICommentCtrl>(
            Kit.RibbonDialog("_Page1", Kit.Ribbon("TitleBg", Tone.Red, "RateTitle"),
                Kit.Box("Stars", 560, 250, Kit.Rays("Rays", Hues.Amber, 480), Kit.Sparkles("Sparkles", 360))
                    .With(Enumerable.Range(0, StarCount).Select(Star)),
                Kit.Paragraph("Question", "RateQuestion").FontSize(32).Tall(130),
                Kit.Row("Buttons", 28,
                    Kit.Button("_BtnNo", Tone.Blue, "RateNo"),
                    Kit.Button("_BtnYes", Tone.Green, "RateYes"))),
            Kit.RibbonDialog("_Page2", Kit.Ribbon("TitleBg", Tone.Blue, "RateThanksTitle"),
                Kit.Showpiece("Picture", Icons.Heart, 220, Hues.Red),
                Kit.Paragraph("Thanks", "RateThanks").FontSize(32).Tall(130),
                Kit.Button("_BtnClose", Tone.Green, "Continue").Wide(340)));

    /// <summary>On an arch, the largest in the middle.</summary>
    private static Node Star(int index)
    {
        // Steps run from -2 to 2, so the sizes are 96, 130, 164, 130, 96 and the heights -42, 6,
        // 22, 6, -42. The delays grow from 0.2 to 0.52, which makes the stars pop in from left to
        // right.
        int step = index - StarCount / 2;
        int away = Math.Abs(step);
        return Kit.Icon("Star", Icons.Star, 164 - 34 * away)
            .AtCentre(step * (146 - 13 * away), 22 - 16 * step * step).Tilted(-12 * step).PopIn(0.2f + 0.08f * index);
    }
}
