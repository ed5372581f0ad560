/*
 * Builds the node trees for a hit point bar, a damage number and an aim dial. The last two carry a
 * ClipPlayer whose clip finds its targets by node path, so a name in a tree and the path in its
 * clip must change together.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The small pieces of interface that float over the things in a fight.</summary>
internal static class FightWidgets
{
    private const string Figure = "Float/lblText";

    /// <summary>
    /// Swells to 1.35 by 0.07 s and settles at 1 by 0.2 s; the alpha holds until 0.5 s, so the
    /// number can be read before it goes.
    /// </summary>
    private static readonly Clip Rising = new Clip("Rise", 0.75f)
        .Scale("Float", (0, 0.4f), (0.07f, 1.35f), (0.2f, 1), (0.55f, 0.95f), (0.75f, 0.6f))
        .Offset(Figure, UiChannels.Position, (0, Vector2.Zero), (0.75f, new Vector2(26, 120), Ease.OutQuad))
        .Set("Float", UiChannels.GroupAlpha, (0, 1), (0.5f, 1), (0.75f, 0));

    /// <summary>
    /// The fill is linear over a clip of length 1, so the filled share equals the clip time: 0.25
    /// at 0.25.
    /// </summary>
    private static readonly Clip Closing = new Clip("Aim", 1)
        .Set("Dial/Fill", UiChannels.Fill, (0, 0), (1, 1, Ease.Linear))
        .Scale("Dial", (0, 0.3f), (0.1f, 1.15f), (0.2f, 1), (0.7f, 1), (0.8f, 1.2f), (0.9f, 1.05f), (1, 1.35f));

    /// <summary>Large, since the rules shrink it with distance to as little as a fifth.</summary>
    public static Node HitPoints() =>
        Kit.Box("HpItem", 0, 0, Kit.Bar("imgBg", Tone.Red, fill: "imgSlider", label: "lblHp").Size(230, 40).FontSize(32));

    public static Node Damage(Color color, float size) =>
        Kit.Box("HarmNumber", 0, 0,
                Kit.Box("Float", 0, 0,
                    Kit.Text("lblText", new TextStyle(size, color)).Size(240, 70).AtCentre(20, 36)).Untouchable())
            .With(new ClipPlayer { Clip = Rising });

    public static Node AimRing() =>
        Kit.Box("AimProgress", 0, 0,
                Kit.Box("Dial", 60, 60,
                    Kit.Icon("Back", Slabs.Disc(Tone.Navy), 60),
                    Kit.Fillable("Fill", Lights.Ring, FillMode.Clockwise).Size(54).Tinted(Fx.Red),
                    Kit.Text("Mark", TextStyle.Body).Says("!").TextColor(Hues.Gold).Size(40)).AtCentre(0, 66))
            .With(new ClipPlayer { Clip = Closing });
}
