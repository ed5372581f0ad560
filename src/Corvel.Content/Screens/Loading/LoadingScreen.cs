/*
 * Registers the loading screen's template, and with it those of the chapter maps, then builds the
 * screen on request. The backdrop, logo and car come from LogoScreen, so a change there shows here
 * as well. The car with its progress bar and the empty parent for a map share the lower group.
 */
using corvel;

namespace Corvel.Content;

/// <summary>
/// The logo's sunset road, with where the way leads above, and below it the chapter's map or the car.
/// </summary>
public static class LoadingScreen
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(XUILoadingCtrl.Key, Build);
        ChapterMaps.Register(catalogue);
    }

    /// <summary>
    /// The gold filling is 12 smaller than its track each way and stands 6 higher, which leaves an
    /// even rim of 6 around it; resize the two together. The map's parent has no size, so whatever
    /// is centred in it spreads evenly around that point.
    /// </summary>
    private static Node Build() => Kit.Screen<XUILoadingCtrl>(
        Kit.Blocker("Blocker"),
        LogoScreen.Sunset(),
        Kit.Group("Main",
            Kit.Group("_RTransTop",
                Kit.Icon("Logo", LogoScreen.Logo).Size(540, 190).AtCentre(0, 132).Tilted(4),
                Kit.Text("_TmptStage", TextStyle.Heading).TextColor(Hues.Gold).Size(660, 46).AtCentre(0, 10),
                Kit.Text("_TmptName1", TextStyle.Title).FontSize(54).Size(690, 70).AtCentre(0, -46),
                Kit.Text("_TmptDesc", TextStyle.Body),
                Kit.Card("TipPlate", Tone.Navy).Size(708, 124).AtCentre(0, -164)
                    .With(Kit.Icon("Icon", Icons.Info, 60).AtLeft(24, 6)),
                Kit.Paragraph("_TmptTips", style: TextStyle.Prose).FontSize(26).Aligned(Align.Left)
                    .Size(574, 92).AtCentre(38, -158)),
            Kit.Group("_RTransBottom",
                Kit.Group("_Progress",
                    LogoScreen.Car().AtCentre(0, 40),
                    Kit.Capsule("Track", 56).Wide(640).AtBottom(60),
                    Kit.Fillable("_ImgProgress", Slabs.Filling(Tone.Gold), FillMode.LeftToRight).Size(628, 44)
                        .AtBottom(66),
                    Kit.Text("_TmptProgress", TextStyle.Body).FontSize(30).Size(200, 56).AtBottom(60)),
                Kit.Box("_MapParent", 0, 0).AtCentre())));
}
