/*
 * Builds the panel on which a prize is unlocked, hidden at first by ResultScreen.Build. Shadow,
 * filling picture and finished prize lie on one another at PrizeY, so that when ResultGraph swaps
 * them at the end of the filling nothing seems to move.
 */
namespace Corvel.Content;

internal static partial class ResultScreen
{
    private const float PrizeY = 110;

    /// <summary>The prize as a shadow that fills with colour, over a bar that fills with it.</summary>
    private static Node UnlockPanel()
    {
        // Kept in a variable because the bar below needs its Image as leader; it must be the same
        // node that goes into the panel. It pops in with the delay of _ImgUnlockBg, so that colour
        // and shadow grow as one.
        var filling = Kit.Fillable("_ImgUnlockMask", Sprite.Solid, FillMode.LeftToRight).AtCentre(0, PrizeY);
        // The bar has no timing of its own: it follows the fill of the picture, so the two cannot
        // drift apart.
        var bar = Kit.Filling("Fill", Tone.Green).With(new FillFollower { Leader = filling.At<Image>() });
        return Kit.Box("_TransUnlock", Kit.Width, 1140,
            Kit.Group("Light",
                Kit.Rays("Waiting", Hues.Sky.WithAlpha(0.8f), 1150).AtCentre(0, PrizeY),
                Kit.Rays("Won", Hues.Amber, 1400).AtCentre(0, PrizeY).PopIn().Hidden()),
            Kit.Ribbon("Ribbon", Tone.Violet, label: "_TmptTitle").Size(660, 136).FontSize(54).AtTop(10).PopIn(),
            Kit.Picture("_ImgUnlockBg", null).AtCentre(0, PrizeY).PopIn(0.1f),
            filling.PopIn(0.1f),
            Kit.Picture("_ImgReward", null).AtCentre(0, PrizeY).PopIn(fromScale: 1.5f).Bobbing(10).Hidden(),
            Kit.Box("_TransEffect", 0, 0).AtCentre(0, PrizeY),
            Kit.Text("_TmptUnlockProgress", TextStyle.Hero).FontSize(84).Size(400, 100).AtBottom(270)
                .Counting(UnlockArt.SecondsOfFilling),
            Kit.Capsule("Bar", 44, bar).Wide(540).AtBottom(218),
            Kit.Button("_Watch2Unlock", Tone.Gold, "ResultUnlock").WithAdvert().AsMain(420).AtBottom(78)
                .PopIn().Pulsing().Hidden(),
            Kit.Link("_NotWatch2Skip", "NoThanks").AtBottom(-8).FadeIn(0.4f).Hidden());
    }
}
