/*
 * Builds the task reminder's node tree, its slide-in and slide-out, and the effect for a completed
 * task. Build joins the panel from Body with the hidden flying icon from Flight and hangs the
 * Slide animator on the result. Both parts take their position from Top and the kit margin, so the
 * icon keeps its place over the panel.
 */
using corvel;

namespace Corvel.Content;

/// <summary>
/// The reminder that slides in under the top bar. It also shows in fights, so it is slim and takes no taps.
/// </summary>
internal static class TaskBanner
{
    public const string CompleteEffect = "effect_ui_task_complete";

    private const float Width = 470;
    private const float Height = 96;
    private const float Top = 150;
    /// <summary>
    /// The weapon picture ends at 2 + 112 = 114, which leaves the title a gap of 10.
    /// </summary>
    private const float TextLeft = 124;

    /// <summary>
    /// "in" runs the share from 1 to 0 and "out" from 0 to 1. OutBack overshoots 1, so the share
    /// dips below zero and the panel swings slightly past its place before it rests.
    /// </summary>
    private static readonly AnimationGraph Slide = new AnimationGraph { KeepsValues = true }
        .State(new Clip("in", 0.3f).Move("Main", phase => Away(1 - Ease.OutBack.At(phase))))
        .Triggered("ui_out", new Clip("out", 0.3f).Move("Main", phase => Away(Ease.InQuad.At(phase))));

    public static Node Build()
    {
        var screen = Kit.Screen<XUITaskTipsCtrl>(Body(), Kit.Group("_PoolFly", Flight()))
            .With(new Animator { Graph = Slide, InRealTime = true });
        // TaskScreens registers Celebration under this same constant, so the name and the template
        // must stay paired.
        screen.At<XUITaskTipsCtrl>().refEffComplete = CompleteEffect;
        return screen;
    }

    public static Node Celebration() => Kit.Box(CompleteEffect, 0, 0,
        Kit.Glow("Glow", Hues.Gold.WithAlpha(0.6f), 220), Kit.Sparkles("Sparkles", 200)).PopIn();

    private static Node Body() => Kit.Box("Main", Width, Height,
        Kit.Card("_BgWeapon", Tone.Navy).Fill(),
        Kit.Card("_BgLimitTask", Tone.Violet).Fill(),
        Kit.Box("_EffectParent", 0, 0).AtLeft(62, 4),
        Kit.Picture("_IconWeapon", Slabs.Frame(Tone.Blue),
            Kit.Icon("_ImgIconWeapon").Fill(4, 0, 4, 22),
            Kit.Stars("Stars", XUITaskTipsCtrl.MostStars, size: 24).AtBottom(4)).Size(112, 96).AtLeft(2, 4),
        Kit.Item("_IconLimitTask", Tone.Gold).Size(100).AtLeft(8, 4),
        Kit.Icon("_BattlePass", Icons.Pass, 108).AtLeft(6, 4),
        Kit.Text("_TmptTaskTitle", TextStyle.Small).Aligned(Align.Left).Tall(32).AtTop(8).FillWidth(TextLeft, 18),
        OnBar(Kit.Bar("_PbWeapon", Tone.Gold)),
        OnBar(Kit.Bar("_PbLimitTask", Tone.Green)),
        OnBar(Kit.Text("_TmptProgress", TextStyle.Small)),
        OnBar(Kit.Text("_TmptComplete", TextStyle.Small, "Task_Complete"))).AtTopLeft(Kit.Margin, Top).Untouchable();

    /// <summary>
    /// The two bars and the two texts share this strip, 42 to 76 from the top, just below the
    /// title, which ends at 40.
    /// </summary>
    private static Node OnBar(Node node) => node.Tall(34).AtTop(42).FillWidth(TextLeft - 2, 18);

    /// <summary>Pass experience flies to where its hidden icon lies: on the banner's own.</summary>
    private static Node Flight()
    {
        // Its middle lies 32 + 28 = 60 from the panel's left edge, as does that of _BattlePass
        // with 6 + 54.
        var icon = Kit.Icon("Icon", Icons.PassExp, 56).AtTopLeft(Kit.Margin + 32, Top + 16).Hidden();
        return Kit.Group("Fly", icon)
            .With(new XFlyData
            {
                IconTemplate = icon,
                Area = 130,
                SpreadTime = 0.4f,
                SpreadDelay = 0.6f,
                FlyTime = 0.5f
            })
            .Hidden();
    }

    /// <summary>
    /// Share 0 is the resting place. Share 1 shifts the panel left by its width and two margins,
    /// which clears the margin it starts from.
    /// </summary>
    private static Vector3 Away(float share) => Vector3.Left * (Width + 2 * Kit.Margin) * share;
}
