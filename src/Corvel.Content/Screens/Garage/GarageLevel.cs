/*
 * Builds the panel where a part's level is raised. Build places the level, the property, a row of
 * pips, the reward and the controls at the foot; Pip makes each pip with its own fill animation,
 * and LevelUpButton the priced button. The panel starts hidden, and its width is fixed here while
 * the caller sets its height and position.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The garage's level panel: five pips that lead to a part, over the button that fills the next.</summary>
internal static class GarageLevel
{
    private const float FillSeconds = 0.5f;
    /// <summary>
    /// The level button, the unlock button and the top level ribbon all stand at about this height,
    /// in the same place, so they are meant to be seen one at a time.
    /// </summary>
    private const float ButtonFoot = 36;

    /// <summary>
    /// Crown, new gear and its effect share this offset from the centre. In a panel 726 wide it
    /// puts them at 611, right of the pips, which end at 522 when there are five.
    /// </summary>
    private static Vector2 RewardSpot => new(248, 72);

    public static Node Build() =>
        Kit.Panel("RootLevelUp",
            Kit.Well("Well").Tall(202).AtTop(26).FillWidth(26),
            Kit.Text("Level", TextStyle.Hero).FontSize(58).Aligned(Align.Left).Size(210, 80).AtTopLeft(52, 44),
            Kit.Amount("Property", Icons.Heart, TextStyle.Heading).Size(250, 60).AtTopLeft(266, 54),
            Kit.Row("Progress", 6, [.. Enumerable.Range(1, XUIGarageCtrl.LevelsPerBlock).Select(Pip)])
                .AtTopLeft(48, 142),
            Kit.Icon("Crown", Icons.Crown, 130).AtCentre(RewardSpot.X, RewardSpot.Y),
            Kit.Box("FxNewGear", 0, 0).AtCentre(RewardSpot.X, RewardSpot.Y),
            Kit.Picture("NewGear", Slabs.Frame(Tone.Blue), Kit.Icon("Icon").Fill(8, 6, 8, 16))
                .Size(160).AtCentre(RewardSpot.X, RewardSpot.Y),
            LevelUpButton().AtBottom(ButtonFoot),
            Kit.Button("BtnUnlock", Tone.Green, "GarageBreakout").WithAdvert().Size(440, 120)
                .AtBottom(ButtonFoot + 4).Pulsing(0.025f),
            Kit.Ribbon("TopLevel", Tone.Gold, "GarageTopLevel").AtBottom(ButtonFoot - 8)).Wide(726).Hidden();

    /// <summary>The price lies on a dark capsule, where its red or green can be read.</summary>
    private static Node LevelUpButton() =>
        Kit.Surface("BtnLevelUp", Slabs.Button(Tone.Gold),
            Kit.Text("Text", TextStyle.Heading, "GarageLevelUp").FontSize(42).Fill(28, 4, 196, Slabs.Foot + 2),
            Kit.Capsule("Capsule", 60).Wide(140).AtRight(28, 6),
            Kit.Icon("Currency", Icons.Gear, 72).AtRight(116, 6),
            Kit.Text("Price", TextStyle.Heading).Size(80, 56).AtRight(38, 6),
            Kit.Badge("ImgRed")).Size(480, 124).Pressable();

    /// <summary>
    /// The capsule is named after its number, from 1 up, and its name is the only thing that tells
    /// one pip from another.
    /// </summary>
    private static Node Pip(int number)
    {
        // Lasts one second in two halves. The bar fills by 0.5 while the glint brightens to 0.9,
        // then the full bar holds as the glint fades out. The glint is found by its child name.
        var fill = new Clip("Fill", FillSeconds * 2)
            .Set("", UiChannels.Fill, (0, 0), (FillSeconds, 1, Ease.OutQuad))
            .Set("Glint", UiChannels.Alpha, (0, 0), (FillSeconds, 0.9f), (FillSeconds * 2, 0));
        // Doesn't play when the panel appears. The progress tool on the same node holds this very
        // player, and so can start it when a level is gained.
        var player = new ClipPlayer { Clip = fill, PlaysOnEnable = false };
        return Kit.Capsule($"{number}", 56,
            Kit.Filling("Img", Tone.Green)
                .With(Kit.Glow("Glint", Color.White, 130))
                .With(player, new XGarageLevelProgressTool { animation = player }),
            Kit.Box("eff_glow", 0, 0).AtCentre()).Wide(90);
    }
}
