/*
 * Registers a full screen card under the key that StandInAdverts defines. Build lays out a
 * picture, a ribbon, a note, a round timer and a reward text, with a close button in the corner,
 * and then raises the card's canvas. The names given to the nodes are the handles by which other
 * code can find them.
 */
using corvel;

namespace Corvel.Content;

/// <summary>What is shown where a phone would play an advert.</summary>
public static class AdvertCard
{
    private const int OverEverything = 1000;

    public static void Register(Catalogue catalogue) => catalogue.AddTemplate(StandInAdverts.CardKey, Build);

    private static Node Build()
    {
        // The picture gets a hit area so that it can be pressed. In the timer the ring lies over
        // its track, and the tick waits hidden in the same spot as the seconds.
        var card = Kit.Screen<AdvertCardCtrl>(
            Kit.Backdrop(tone: Tone.Violet),
            Kit.Box("Main", Kit.Width, 1040,
                Kit.Showpiece("_BtnPicture", Icons.Advert, 480).With(new HitArea()).AtTop(140),
                Kit.Ribbon("Ribbon", Tone.Gold, "Advert_Title").AtTop(),
                Kit.Paragraph("Note", "Advert_StandIn", TextStyle.Heading).Wide(680).AtTop(630),
                Kit.Box("Timer", 200, 200,
                    Kit.Block("Ink", Hues.Ink, radius: 100).Fill(-2),
                    Kit.Picture("Track", Lights.Ring).Tinted(Tone.Navy.Top).Fill(3),
                    Kit.Fillable("_ImgRing", Lights.Ring, FillMode.Clockwise).Tinted(Hues.Green).Fill(3),
                    Kit.Text("_TmptSeconds", TextStyle.Hero).Fill(30),
                    Kit.Icon("_ImgEarned", Icons.Tick, 110).AtCentre().PopIn().Hidden()).AtBottom(80),
                Kit.Paragraph("_TmptReward", "Advert_Reward", TextStyle.Body).TextColor(Hues.Gold).AtBottom())
            .AtCentre().PopIn(0, 0.85f),
            Kit.CloseButton("_BtnClose").AtTopRight(Kit.Margin, Kit.Margin));
        // The canvas comes with the screen, so its order can be set only once the card is built.
        card.At<Canvas>().Order = OverEverything;
        return card;
    }
}
