using corvel;

namespace Corvel.Content;

/// <summary>A weak weapon beside a strong one, the two powers, and the choice to arm or to fight on.</summary>
internal static class PowerWarning
{
    public static Node Build() =>
        Kit.Popup<XUIPowerTipsCtrl>(
            Kit.Dialog("LowPowerTitle",
                Advice("_Image1", Icons.Rifle, "LowPowerChange"),
                Advice("_Image2", Icons.Cannon, "LowPowerGet"),
                Kit.Well("Powers",
                    Kit.Text("_TmptPower1", TextStyle.Heading).FontSize(32).Size(540, 50).AtTop(16),
                    Kit.Text("_TmptPower2", TextStyle.Heading).FontSize(32).Size(540, 50).AtBottom(14)).Tall(134),
                Way("_BtnChange", "ChangeWeapon"),
                Way("_BtnGet", "GetWeapon"),
                Kit.Button("_BtnIgnore", Tone.Blue, "FightAnyway").FontSize(32).Size(440, 92)));

    private static Node Advice(string name, Sprite better, string key) =>
        Kit.Box(name, 590, 340,
            Kit.Showpiece("Better", better, 240).AtTopRight(14, 0),
            Kit.Item("Weak", Tone.Grey, Icons.Pistol).Size(160).AtTopLeft(26, 44)
                .With(Kit.Icon("Warning", Icons.Warning, 72).AtTopRight(-22, -26).Swaying()),
            Kit.Icon("Arrow", Icons.Next, 84).AtTop(78, -48).Pulsing(0.08f),
            Kit.Paragraph("Advice", key).Size(570, 90).AtBottom());

    private static Node Way(string name, string key) =>
        Kit.Button(name, Tone.Gold, key).FontSize(40).Size(440, 116).Pulsing(0.025f);
}
