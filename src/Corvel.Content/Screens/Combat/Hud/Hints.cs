/*
 * Registers four tutorial hints that share one layout and one looping clip and differ in their
 * texts and in how far the mouse is dragged. The sign of the drag sets its direction, and zero
 * means a plain press and hold. The clip finds the mouse, its held button and the ripple by path
 * from the hint's root.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The tutorial's four hints: a mouse that acts out what the words beside it ask for.</summary>
internal static class Hints
{
    /// <summary>
    /// Length of one loop in seconds. It must stay above 1.35, when the mouse has finished
    /// springing back from the press.
    /// </summary>
    private const float Beat = 1.5f;
    private const float Reach = 22;

    private static readonly Sprite Mouse = Drawings.Picture("mouse", 128, 128);
    /// <summary>
    /// Drawn on the same 128 square as the mouse, so that filling the icon with it puts the button
    /// in the right place.
    /// </summary>
    private static readonly Sprite HeldButton = Drawings.Picture("mouse_button", 128, 128);

    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(XUIBattleCtrl.HintKey(1), () => Hint("HintFire", "HintFireMore", drag: 0))
        .AddTemplate(XUIBattleCtrl.HintKey(2), () => Hint("HintAim", "HintAimMore", drag: Reach))
        .AddTemplate(XUIBattleCtrl.HintKey(3), () => Hint("HintSwitch", "HintSwitchMore", drag: -Reach))
        .AddTemplate(XUIBattleCtrl.HintKey(4), () => Hint("HintFinish", "HintFinishMore", drag: 0));

    /// <summary>
    /// Without a drag the two arrows are left out as null children, and the mouse alone remains.
    /// </summary>
    private static Node Hint(string titleKey, string detailKey, float drag) => Kit.Group("Hint",
        Kit.Card("Card", Tone.Light,
            Kit.Box("Demo", 0, 0,
                drag == 0 ? null : Kit.Icon("Left", Icons.Left, 40).Tinted(Hues.Sky).AtCentre(-82),
                drag == 0 ? null : Kit.Icon("Right", Icons.Right, 40).Tinted(Hues.Sky).AtCentre(82),
                Kit.Icon("Mouse", Mouse, 136).With(
                    Kit.Icon("Held", HeldButton).Fill(),
                    Kit.Picture("Ripple", Lights.Ring).Tinted(Tone.Gold.Bottom).Size(90).AtCentre(-18, 28)))
                .AtLeft(116, 8),
            Kit.Text("Title", TextStyle.Dark, titleKey).FontSize(42).Aligned(Align.Left).Tall(56)
                .AtTop(14).FillWidth(226, 20),
            Kit.Paragraph("Detail", detailKey, TextStyle.DarkNote).FontSize(26).Aligned(Align.TopLeft)
                .Fill(226, 70, 20, 20))
        .Size(660, 164).AtBottom(176).PopIn(fromScale: 0.8f).Untouchable())
        .With(new ClipPlayer { Clip = Acting(drag), InRealTime = true });

    /// <summary>Press, hold (and drag), let go.</summary>
    private static Clip Acting(float drag)
    {
        // This path repeats the node names in Hint; rename them together.
        const string mouse = "Card/Demo/Mouse";
        const float down = 0.2f, up = 1.25f;
        var reach = new Vector2(drag, 0);
        // With a drag of 22 the mouse waits at -22, is pressed at 0.2 s, moves from 0.3 to 1.05,
        // lets go at 1.25 and glides back by 1.5, where the loop joins without a jump. A drag of
        // -22 mirrors this, and 0 keeps it still. The ripple is invisible until the press and gone
        // 0.6 s after it.
        return Clip.Looping("Acting", Beat)
            .Active(mouse + "/Held", (0, false), (down, true), (up, false))
            .Scale(mouse, (0, 1), (down, 1), (down + 0.08f, 0.92f), (up, 0.92f), (up + 0.1f, 1))
            .Offset(mouse, UiChannels.Position,
                (0, -reach), (down + 0.1f, -reach), (up - 0.2f, reach), (up, reach), (Beat, -reach))
            .Scale(mouse + "/Ripple", (down, 0.3f), (down + 0.6f, 1.4f, Ease.OutQuad))
            .Set(mouse + "/Ripple", UiChannels.Alpha, (down - 0.02f, 0), (down, 1), (down + 0.6f, 0));
    }
}
