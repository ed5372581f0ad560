using corvel;
using static Corvel.Content.Kit;

namespace Corvel.Content;

/// <summary>What is shown where a phone would play an advert.</summary>
public static class AdvertCard
{
    private const int OverEverything = 1000;

    public static void Register(Catalogue catalogue) => catalogue.AddTemplate(StandInAdverts.CardKey, Build);

    private static Node Build()
    {
        var card = Screen<AdvertCardCtrl>(
            Backdrop(tone: Tone.Violet),
            Column("Main", 34,
                Ribbon("Ribbon", Tone.Gold, "Advert_Title"),
                Showpiece("_BtnPicture", Icons.Advert, 480).With(new HitArea()),
                Paragraph("Note", "Advert_StandIn"),
                Box("Timer", 190, 190,
                    Picture("Rim", Slabs.Disc(Tone.Navy)).Fill(),
                    Fillable("_ImgRing", Slabs.Disc(Tone.Green), FillMode.Clockwise).Fill(),
                    Picture("Face", Slabs.Disc(Tone.Navy)).Fill(26),
                    Text("_TmptSeconds", TextStyle.Hero).Fill(30),
                    Icon("_ImgEarned", Icons.Tick, 110).AtCentre().PopIn().Hidden()),
                Paragraph("_TmptReward", "Advert_Reward", TextStyle.Body).TextColor(Hues.Gold)).AtCentre().PopIn(0, 0.85f),
            CloseButton("_BtnClose").AtTopRight(Margin, Margin));
        card.At<Canvas>().Order = OverEverything;
        return card;
    }
}
