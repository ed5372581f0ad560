using corvel;
using SkiaSharp;

namespace Corvel.Content;

/// <summary>Two speakers over the dimmed fight, behind a speech box whose tail points at the one who talks.</summary>
internal static class DialogueScreen
{
    private const float BoxWidth = Kit.Width - 2 * Kit.Margin;
    private const float BoxHeight = 260;
    private const float SpeakerX = 180;

    private static readonly Sprite Tail = new(72, 56, canvas =>
    {
        // Its foot is cut off, so that it opens into the box through that one's outline.
        canvas.ClipRect(SKRect.Create(72, 56));
        canvas.Inked("M2,70L8,50Q28,34 30,5Q56,22 64,50L70,70Z", Color.White, Color.White);
        canvas.Round(SKRect.Create(0, 53, 72, 3), 0, Color.White);
    });

    public static Node Build()
    {
        var stage = ModelStage.Build("Scene", new Vector3(0, 1.3f, 0), viewHeight: 1.84f, pitch: 3,
            new Node("Position").With(Spot(1, side: 1), Spot(2, side: -1)),
            new Node("Cache").Hidden());
        return Kit.Screen<XUIDialogCtrl>(
            Kit.Dim("_Bg", alpha: 0.4f),
            Kit.Picture("Dusk", Lights.Fade).Tinted(Hues.Night).Tall(1100).AtBottom().FillWidth().Tilted(180).FadeIn(),
            Kit.Box("Main", Kit.Width, 900,
                Kit.CameraView("_RawImgActor", 1240, 620).Inked().AtBottom(BoxHeight - 30).SlideIn(0, -60).Hidden(),
                Speech("_ImgBgLeft", -SpeakerX, Hues.Sky),
                Speech("_ImgBgRight", SpeakerX, Hues.Amber),
                Kit.Paragraph("_TmptContent", style: TextStyle.Dark with { Size = 38 })
                    .Size(BoxWidth - 90, BoxHeight - 84).AtBottom(52),
                Kit.Icon("More", Icons.Next, 56).AtBottomRight(48, 22).Bobbing(5, 0.8f)).AtBottom(56).Untouchable(),
            stage)
            .Lifting("Main", 2)
            .Lifting("Main/_ImgBgLeft/Light", 1)
            .Lifting("Main/_ImgBgRight/Light", 1)
            .Tuned<XUIDialogCtrl>(screen =>
            {
                (screen.transScene, screen.transCache) = (stage, stage.At("Cache"));
                screen.camScene = stage.StageCamera();
            });
    }

    /// <summary>The camera looks along -z, so +x is on the left. Each speaker half faces the other.</summary>
    private static Node Spot(int number, float side) =>
        new Node($"{number}").Placed(0.52f * side, 0, 0).Turned(0, -26 * side, 0);

    private static Node Speech(string name, float x, Color light) => Kit.Card(name, Tone.Light,
        Kit.Rays("Light", light, 760).AtCentre(x, 480),
        Kit.Picture("Tail", Tail).AtTop(-49, x * 0.6f))
        .Size(BoxWidth, BoxHeight).AtBottom().Pivoted(0.5f, 1).PopIn(fromScale: 0.94f).Hidden();
}
