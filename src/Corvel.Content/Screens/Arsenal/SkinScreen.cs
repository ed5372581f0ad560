/*
 * Builds the skin page, with the weapon in the upper half and a list of skin cards in the lower,
 * and the two effects that go with unlocking a skin. The page hands the effects' keys to its
 * controller, and the same keys are registered for Glow and Charge. The card's padlock animation
 * and both effects are timed from BurstTime, so they fit together when started at the same moment.
 */
using corvel;

namespace Corvel.Content;

/// <summary>A weapon in the chosen skin, over a card for each of its skins.</summary>
internal static class SkinScreen
{
    public const string GlowKey = "eff_ui_skin_glow";
    public const string ChargeKey = "eff_ui_skin_charge";

    /// <summary>The share of the unlocking for which the padlock strains before it bursts.</summary>
    private const float Strain = 0.75f;

    /// <summary>
    /// Three quarters of the unlocking: if that lasted 2 seconds, the padlock would burst at 1.5.
    /// Changing Strain shifts animation, sparks and flash together.
    /// </summary>
    private const float BurstTime = Strain * XUIWeaponSkinCtrl.UnlockSeconds;
    private const float IconWidth = 236;

    /// <summary>
    /// The padlock swings six times per full phase, ever wider, while it grows. At the burst, phase
    /// 0.75, the swing has reached 24 * 0.75 = 18 degrees and the scale 1.75; then it is switched
    /// off, so the last quarter of both curves isn't seen.
    /// </summary>
    private static readonly Clip Breaking = new Clip("Breaking", XUIWeaponSkinCtrl.UnlockSeconds)
        .Turn("Padlock", phase => new Vector3(0, 0, 24 * phase * Maths.Sin(phase * 2160)))
        .Scale("Padlock", phase => 1 + phase)
        .Active("Padlock", (0, true), (BurstTime, false));

    public static Node Build() => Kit.Page<XUIWeaponSkinCtrl>(
            Kit.Body("Main",
                Kit.Group("Show",
                    Kit.Rays("Rays", Tone.Violet.Top.WithAlpha(0.6f), 960).AtCentre(0, -40),
                    Kit.CameraView(ShowSets.View, 780, 780).Inked().AtCentre(0, -40),
                    Kit.Text("_TmptName", TextStyle.Hero).FontSize(56).Size(460, 70).AtTop(20),
                    Kit.BackButton("_BtnClose")).UpperHalf(),
                Kit.Group("Rack",
                    Kit.Picture("Shelf", Slabs.Well).Fill(8, 0, 8, -40),
                    Kit.Scroll("List", Kit.Column("Content", 8, Card()).Padded(new Insets(8, 14, 8, 70)))
                        .Fill(8, 4, 8, 0)).LowerHalf()),
            ShowSets.Weapon())
        .Tuned<XUIWeaponSkinCtrl>(screen => (screen.refEffGlow, screen.refEffXuli) = (GlowKey, ChargeKey));

    /// <summary>
    /// Ring and flash wait for the burst, so the effect can be started along with the padlock's
    /// animation and still light up just as the padlock disappears.
    /// </summary>
    public static Node Glow() => Fx.Effect("Glow",
        Fx.Ring(Hues.Gold, 380, 0.35f).After(BurstTime),
        Fx.Flash(Color.White, 240, 0.3f).After(BurstTime));

    /// <summary>
    /// The sparks stream until the burst and stop as Glow takes over.
    /// </summary>
    public static Node Charge() =>
        Fx.Effect("Charge", Fx.Sparks(Hues.Gold, 150, 0).Leaving(EmitFrom.Circle, 20).Streaming(60, BurstTime));

    /// <summary>
    /// The clip player sits on Lock, which makes "Padlock" a direct child for its paths; it doesn't
    /// play on enabling, as showing a card mustn't look like unlocking it. The two boxes of no size
    /// beside the padlock are places and draw nothing. The nodes in Button overlap, being
    /// alternatives for the skin's state. The shadow is the icon's size, set lower and to the
    /// right, and needs the same picture as the icon.
    /// </summary>
    private static Node Card() => Kit.Box("Item", 702, 144,
        Kit.Surface("Bg", Slabs.Frame(Tone.Blue)).Fill().Pressable(),
        Kit.Picture("Choosed", Slabs.Outline).Tinted(Hues.Gold).Fill(-5),
        Kit.Icon("IconShadow").Size(IconWidth, 124).Tinted(Hues.Ink.WithAlpha(0.3f)).AtLeft(20, -2),
        Kit.Icon("Icon").Size(IconWidth, 124).AtLeft(14, 6),
        Kit.Text("Name", TextStyle.Heading).Aligned(Align.Left).Size(200, 56).AtLeft(IconWidth + 24, 6),
        Kit.Icon("Equipped", Icons.Tick, 48).AtTopLeft(8, 4),
        Kit.Box("Lock", 72, 72,
                Kit.Icon("Padlock", Icons.Lock, 64),
                Kit.Box("eff_glow", 0, 0),
                Kit.Box("eff_xuli", 0, 0))
            .AtTopLeft(4, 4).With(new ClipPlayer { Clip = Breaking, PlaysOnEnable = false }),
        Kit.Box("Button", 214, 92,
            Kit.Button("_BtnEquip", Tone.Gold, "WeaponEquip").FontSize(32).Fill(),
            ArsenalScreen.InUse("_BtnEquiped").Fill(0, 8, 0, 8),
            Kit.Button("_BtnUnlockByVideo", Tone.Green, "WeaponFree").FontSize(32).WithAdvert().Fill(),
            Kit.Button("_BtnUnlockByCurrency", Tone.Green).Fill().With(
                Kit.Amount("Currency", null, TextStyle.Heading, "_ImgCurrencyIcon", "_TmptCurrencyNum").AtCentre(0, 6)),
            Kit.Text("_TmptUnlock", TextStyle.Title).TextColor(Hues.Gold).Fill()).AtRight(22, 5));
}
