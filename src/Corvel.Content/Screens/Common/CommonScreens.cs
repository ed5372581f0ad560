/*
 * Registers five shared screens, each under the key of its controller. The catalogue receives
 * builders, not nodes, so a screen is put together when its builder runs. The two questions are
 * popups with a dialog, the toast is a bare notice, and both waits come from one generic builder
 * that differs only in its controller and in how long it stays unseen.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The small screens that any part of the game can raise: questions, toasts and waits.</summary>
public static class CommonScreens
{
    private const int NoticeSound = 206;

    /// <summary>A fixed wait guards an animation, which must stay in plain view for this long.</summary>
    private const float LongestGuard = 1.6f;

    /// <summary>A wait that ends sooner than this is not worth a flash of the spinner.</summary>
    private const float Blink = 0.25f;

    /// <summary>
    /// The fixed wait stays unseen for 1.6 seconds and the conditional one for 0.25. Both are
    /// wrapped in lambdas because their builder takes an argument.
    /// </summary>
    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(XUICommonConfirmCtrl.Key, Confirm)
        .AddTemplate(XUIConfirmExitCtrl.Key, ConfirmExit)
        .AddTemplate(XUICommonTipsCtrl.Key, Toasts)
        .AddTemplate(XUIWaitingCtrl.Key, () => Waiting<XUIWaitingCtrl>(unseenFor: LongestGuard))
        .AddTemplate(XUIWaitingConditionCtrl.Key, () => Waiting<XUIWaitingConditionCtrl>(unseenFor: Blink));

    /// <summary>
    /// The content and both buttons carry label names and no text keys, so their words must be set
    /// on the nodes, unlike those of the quit question.
    /// </summary>
    private static Node Confirm() => Kit.Popup<XUICommonConfirmCtrl>(
        Kit.Dialog("Notice",
            Kit.Showpiece("Picture", Icons.DiamondPile, 240, Hues.Sky.WithAlpha(0.7f)),
            Kit.Paragraph("_TmptContent").FontSize(34).Tall(130),
            Kit.Row("Buttons", 28,
                Kit.Button("_BtnLeft", Tone.Blue, label: "_TmptLeft"),
                Kit.Button("_BtnRight", Tone.Green, label: "_TmptRight"))));

    private static Node ConfirmExit() => Kit.Popup<XUIConfirmExitCtrl>(
        Kit.Dialog("QuitTitle",
            Kit.Box("Picture", 220, 220,
                Kit.Glow("Glow", Hues.Sky.WithAlpha(0.6f), 460),
                Kit.Icon("Icon", Icons.Exit, 220).Swaying(3)),
            Kit.Paragraph("Question", "QuitQuestion").FontSize(34).Tall(110),
            Kit.Row("Buttons", 28,
                Kit.Button("_BtnYes", Tone.Red, "Quit"),
                Kit.Button("_BtnNo", Tone.Green, "KeepPlaying"))));

    /// <summary>
    /// The box has no size and serves as an anchor, so the notice is placed around a point 140 off
    /// the centre.
    /// </summary>
    private static Node Toasts() => Kit.Screen<XUICommonTipsCtrl>(
        Kit.Box("Main", 0, 0, Kit.Notice("BgTips", Icons.Info, label: "_TmptContent")).AtCentre(0, 140))
        .WithSounds(open: NoticeSound, close: 0);

    /// <summary>
    /// The blocker stands outside the group that fades in. Presses are therefore held back from the
    /// start, even while the dimming, spinner and caption are still unseen. Moving it into the
    /// group would tie it to the fade.
    /// </summary>
    private static Node Waiting<TController>(float unseenFor) where TController : XUIBase, new() =>
        Kit.Screen<TController>(
            Kit.Blocker("Blocker"),
            Kit.Group("Main",
                Kit.Dim(alpha: 0.6f),
                Kit.Spinner("Spinner").AtCentre(0, 40),
                Kit.Text("Caption", TextStyle.Heading, "PleaseWait").AtCentre(0, -100)).FadeIn(unseenFor));
}
