using corvel;

namespace Corvel.Content;

/// <summary>A beating heart in a ring that runs out. A press anywhere but on the button reaches the backdrop.</summary>
internal static class ReviveScreen
{
    public static Node Build() => Kit.Screen<XUIReviveCtrl>(
        Kit.Dim("_BtnBg"),
        Vignette.Make("Vignette", Tone.Red.Lip).FadeIn(),
        Kit.Column("Main", 40,
            Kit.Ribbon("TitleBg", Tone.Red, "ReviveTitle").Wide(640).SlideIn(0, 90),
            Kit.Box("CountDown", 420, 420,
                Kit.Rays("Rays", Hues.Red, 900),
                Kit.Block("Dial", Hues.Ink, radius: 64).Fill().Round(),
                Kit.Picture("Track", Lights.Ring).Tinted(Hues.Navy).Fill(8),
                Kit.Fillable("Ring", Lights.Ring, FillMode.Anticlockwise).Tinted(Hues.Gold).Fill(8)
                    .With(new ReviveRing()),
                Kit.Icon("Heart", Icons.Heart, 280).AtCentre(0, -10).Pulsing(0.05f, 0.5f),
                Kit.Text("_TmptNumber", TextStyle.Hero).FontSize(130).Size(200, 170).AtCentre()).PopIn(),
            Kit.Paragraph("Offer", "ReviveOffer", TextStyle.Heading).Size(640, 96),
            Kit.Button("_BtnAds", Tone.Green, "Revive").WithAdvert().FontSize(48).Size(440, 128).Pulsing(),
            Kit.Text("Hint", TextStyle.Note, "ReviveSkip").FontSize(26).FadeIn(0.6f)))
        .WithSounds();

    /// <summary>Stretches the corners with the rest, which makes a disc of a rounded block.</summary>
    private static Node Round(this Node block)
    {
        block.At<Image>().KeepsAspect = true;
        return block;
    }
}
