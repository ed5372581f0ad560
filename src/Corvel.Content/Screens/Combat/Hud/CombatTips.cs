/*
 * Builds two brief notices, one for a head shot and one for a dodge, that share one stamping clip.
 * The clip works on a child called "Main" that carries a fade group, so both trees must keep that
 * shape.
 */
using corvel;

namespace Corvel.Content;

/// <summary>Short praise for a head shot or a dodge, away from the targets.</summary>
internal static class CombatTips
{
    public static Node HeadShot(string name) => Kit.Box(name, 230, 150,
        Kit.Group("Main",
            Kit.Glow("Glow", Hues.Red.WithAlpha(0.7f), 230).AtCentre(0, 20),
            Kit.Icon("Icon", Icons.HeadShot, 104).AtTop(),
            Kit.Text("Text", TextStyle.Heading, "HudHeadShot").TextColor(Hues.Gold).Size(240, 50).AtBottom())
        .Tilted(7).With(new FadeGroup()))
        .With(new ClipPlayer { Clip = Stamped("HeadShot", 1) });

    /// <summary>
    /// The clip is an animator state named by the controller's DodgeState, so the notice can be
    /// played by that name; the head shot has a plain clip player instead.
    /// </summary>
    public static Node Dodge(string name) => Kit.Box(name, 560, 170,
        Kit.Group("Main",
            Kit.Glow("Glow", Hues.Sky.WithAlpha(0.6f), 300).Wide(760),
            Kit.Row("Title", 12, Kit.Icon("Icon", Icons.Dodge, 88), Kit.Text("Text", TextStyle.Title, "HudDodge"))
                .AtTop(),
            Kit.Capsule("close cool", 56, Kit.Text("_TmptDodge", TextStyle.Body).TextColor(Hues.Sky).Fill(20, 0, 20, 0))
                .Wide(480).AtBottom(14))
        .With(new FadeGroup()))
        .With(new Animator { Graph = new AnimationGraph().State(Stamped(XUIBattleCtrl.DodgeState, 1.3f)) });

    /// <summary>
    /// Lands from 1.7 to a slight squash at 0.1 s, then creeps up to 1.04. The fade takes the last
    /// 0.25 s, so a 1 s notice starts to fade at 0.75.
    /// </summary>
    private static Clip Stamped(string name, float seconds) => new Clip(name, seconds)
        .Scale("Main", (0, 1.7f), (0.1f, 0.94f, Ease.OutQuad), (0.18f, 1), (seconds, 1.04f))
        .Set("Main", UiChannels.GroupAlpha, (0, 0.4f), (0.06f, 1), (seconds - 0.25f, 1), (seconds, 0));
}
