using corvel;

namespace Corvel.Content;

/// <summary>
/// The weapon in hand beside what would do better, the two powers, and the choice to arm or to fight on. The weapons
/// shown are the player's own, filled in by the controller, so the picture always agrees with the arsenal.
/// </summary>
internal static class PowerWarning
{
    private const float PictureWidth = 590;
    private const float PictureHeight = 372;
    private const float CardWidth = 232;
    private const float CardHeight = 196;
    private const float GaugeHeight = 40;
    private const float Beside = 6;

    public static Node Build() =>
        Kit.Popup<XUIPowerTipsCtrl>(
            Kit.Dialog("LowPowerTitle",
                Advice("_Image1", "LowPowerChange",
                    Kit.Box("Better", CardWidth, CardHeight + GaugeHeight + 12,
                        Kit.Rays("Light", Hues.Amber, 470).AtCentre(0, 24),
                        Weapon("Weapon", Tone.Green).Fill(),
                        Kit.Sparkles("Sparkles", 300).AtCentre(0, 24))),
                Advice("_Image2", "LowPowerGet",
                    Kit.Showpiece("Better", Icons.ChestRare, 200, Hues.Sky.WithAlpha(0.8f)).AtTopRight(Beside + 16, 8)),
                Kit.Well("Powers",
                    Kit.Text("_TmptPower1", TextStyle.Heading).FontSize(32).Size(540, 50).AtTop(16),
                    Kit.Text("_TmptPower2", TextStyle.Heading).FontSize(32).Size(540, 50).AtBottom(14)).Tall(134),
                Way("_BtnChange", "ChangeWeapon"),
                Way("_BtnGet", "GetWeapon"),
                Kit.Button("_BtnIgnore", Tone.Blue, "FightAnyway").FontSize(32).Size(440, 92)));

    /// <summary>The weapon in hand, flagged, then an arrow to what would answer the stage.</summary>
    private static Node Advice(string name, string key, Node better) =>
        Kit.Box(name, PictureWidth, PictureHeight,
            Weapon("Yours", Tone.Red).With(
                Kit.Icon("Warning", Icons.Warning, 72).AtTopRight(-16, -18).Swaying()).AtTopLeft(Beside),
            Kit.Icon("Arrow", Icons.Next, 78).AtTop(CardHeight / 2 - 30).Pulsing(0.08f),
            better.AtTopRight(Beside),
            Kit.Paragraph("Advice", key).Size(570, 90).AtBottom());

    /// <summary>A weapon's own picture on its quality, over a gauge of its power against the stage's.</summary>
    private static Node Weapon(string name, Tone gauge) =>
        Kit.Box(name, CardWidth, CardHeight + GaugeHeight + 12,
            Kit.WeaponCard("Card").Size(CardWidth, CardHeight).AtTop(),
            Kit.Bar("Power", gauge).With(Kit.Icon("Fist", Icons.Power, 54).AtLeft(-22, 2))
                .Size(CardWidth - 44, GaugeHeight).AtBottom(0, 10));

    private static Node Way(string name, string key) =>
        Kit.Button(name, Tone.Gold, key).FontSize(40).Size(440, 116).Pulsing(0.025f);
}
