/*
 * Registers the buff popup and, for each quality, an idle effect and a burst for the moment of
 * taking. Build gives the controller references made from the same key methods that Register uses,
 * so a reference always finds its template. The popup rests in the "Offer" state until the "all"
 * trigger plays the clip from Taken, which animates nodes by their paths in Build.
 */
using corvel;

namespace Corvel.Content;

/// <summary>Two buff cards, dealt side by side. Taken, they swell and dive towards the hero.</summary>
internal static class BuffScreen
{
    /// <summary>
    /// Cards are 316 wide, so their inner edges lie 26 from the centre. The plus, 84 wide, overlaps
    /// each by 16.
    /// </summary>
    private const float CardX = 184;
    /// <summary>
    /// Shared by the quality frame, the sparkles and the burst, so that the effects centre on the
    /// frame.
    /// </summary>
    private const float IconY = 70;
    private const float FrameSide = 250;

    /// <summary>
    /// Runs from 1, while the controller's arrays count from 0: index 0 holds quality 1.
    /// </summary>
    private static readonly int[] Qualities = [.. Enumerable.Range(1, Tone.BestQuality)];

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(XUISelectBuffCtrl.Key, Build);
        foreach (int quality in Qualities)
        {
            // Both templates capture this iteration's own light and quality. Sparkles grow with
            // quality: 4 for quality 1, 8 for quality 3.
            var light = Tone.OfQuality(quality).Top;
            catalogue
                .AddTemplate(IdleKey(quality), () => Idle(light, sparkles: 2 + 2 * quality))
                .AddTemplate(TakeKey(quality), () => HudEffects.Burst("Taken", light, 480).AtCentre(0, IconY));
        }
    }

    private static string IdleKey(int quality) => $"UI/buff_idle_{quality}.prefab";

    private static string TakeKey(int quality) => $"UI/buff_take_{quality}.prefab";

    private static Node Build()
    {
        // The two take buttons share one place and both start hidden, while the link to give up is
        // visible from the start. The three fade groups are what the group alpha tracks in Taken
        // act on.
        var screen = Kit.Popup<XUISelectBuffCtrl>(
            Kit.Box("Main", Kit.Width, 1040,
                Kit.Rays("Rays", Hues.Sky, 1200).AtCentre(0, 70).With(new FadeGroup()),
                Kit.Ribbon("TitleBg", Tone.Violet, "BuffTitle").Wide(640).AtTop().SlideIn(0, 90),
                Kit.Text("Lead", TextStyle.Body, "BuffLead").FontSize(30).Size(680, 44).AtTop(134),
                Kit.Box("_CardGroup", 0, 0,
                    Card("1").AtCentre(-CardX).SlideIn(-300, 0, delay: 0.05f),
                    Card("2").AtCentre(CardX).SlideIn(300, 0, delay: 0.15f),
                    Kit.Icon("Plus", Icons.Plus, 84).PopIn(0.35f)).AtCentre(0, 50).With(new FadeGroup()),
                Kit.Box("_Btn", 460, 230,
                    Take("_BtnAll"),
                    Take("_BtnAllVideo").WithAdvert(),
                    Kit.Link("_BtnGiveup", "NoThanks").AtBottom()).AtBottom().With(new FadeGroup())));

        var buffs = screen.At<XUISelectBuffCtrl>();
        buffs.refEffProp = [.. Qualities.Select(quality => new AssetRef(IdleKey(quality)))];
        buffs.refEffProp2 = [.. Qualities.Select(quality => new AssetRef(TakeKey(quality)))];
        var graph = new AnimationGraph { KeepsValues = true }.State("Offer").Triggered("all", Taken());
        return screen.With(new Animator { Graph = graph });
    }

    private static Node Card(string name) => Kit.Card(name, Tone.Light,
        Kit.Picture("Quality", Slabs.Frame(Tone.Grey)).Size(FrameSide).AtCentre(0, IconY),
        Kit.Icon("Icon", Icons.Lock, 190).AtCentre(0, IconY + 6).Bobbing(5),
        Kit.Paragraph("Desc", style: TextStyle.Dark).FontSize(36).Size(280, 130).AtBottom(28)).Size(316, 450);

    private static Node Take(string name) =>
        Kit.Button(name, Tone.Gold, "BuffTake").FontSize(46).Size(460, 128).AtTop().Pulsing().Hidden();

    /// <summary>
    /// The rim reaches past its parent on all sides, and the sparkles spread over 275, a little
    /// wider than the frame of 250.
    /// </summary>
    private static Node Idle(Color light, int sparkles) => Kit.Group("Idle",
        Kit.Picture("Rim", Slabs.Outline).Tinted(light).Fill(-7, -7, -7, -3),
        Kit.Sparkles("Sparkles", FrameSide * 1.1f, sparkles).AtCentre(0, IconY));

    /// <summary>
    /// The buttons go first, within 0.15 seconds. The cards swell to 1.1 by 0.2, then shrink to
    /// 0.15 while they move by 420, and fade only from 0.45 on, so that the dive stays visible.
    /// Renaming Main, _CardGroup, Rays or _Btn in Build breaks these paths.
    /// </summary>
    private static Clip Taken() => new Clip("all", 0.6f)
        .Scale("Main/_CardGroup", (0, 1), (0.2f, 1.1f, Ease.OutQuad), (0.6f, 0.15f, Ease.InQuad))
        .Offset("Main/_CardGroup", UiChannels.Position, (0.2f, Vector2.Zero), (0.6f, new Vector2(0, -420), Ease.InQuad))
        .Set("Main/_CardGroup", UiChannels.GroupAlpha, (0.45f, 1), (0.6f, 0))
        .Set("Main/Rays", UiChannels.GroupAlpha, (0.2f, 1), (0.6f, 0))
        .Set("Main/_Btn", UiChannels.GroupAlpha, (0, 1), (0.15f, 0));
}
