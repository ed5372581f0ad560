/*
 * Builds the screen that shows what a chest gave: the open chest under its ribbon, a grid of
 * rewards, and the buttons to collect them. Register files Build under the controller's key, and
 * the screen plays RewardSound as it opens.
 */
using corvel;

namespace Corvel.Content;

/// <summary>An open chest in rays of light, with what came out of it below.</summary>
public static class RewardScreen
{
    private const int RewardSound = 205;
    /// <summary>
    /// Four cells and three gaps of 16 make a grid 672 wide. The glow of a cell is 1.8 times its
    /// side, so it reaches about 62 beyond each edge and under the neighbours.
    /// </summary>
    private const float CellSide = 156;

    public static void Register(Catalogue catalogue) => catalogue.AddTemplate(XUIRewardShowCtrl.Key, Build);

    /// <summary>
    /// _BtnDouble and _BtnConfirm have the same size and place, so the bonus group and the plain
    /// button are alternatives. The link fits in the 90 that remain below them.
    /// </summary>
    private static Node Build() => Kit.Screen<XUIRewardShowCtrl>(
        Kit.Dim(alpha: 0.85f),
        Kit.Glow("Haze", Tone.Violet.Lip, 1500).AtCentre(0, 140).FadeIn(),
        Kit.Column("Main", 34,
            Kit.Box("Head", Kit.Width, 510,
                Kit.Showpiece("Chest", Icons.ChestOpen, 370).AtBottom().PopIn(),
                Kit.Ribbon("TitleBg", Tone.Red, "Rewards").Wide(640).AtTop().SlideIn(0, 90)),
            Kit.Grid("_TransReward", columns: 4, gap: 16,
                Kit.Box("_Template", CellSide, CellSide,
                    Kit.Glow("Glow", Hues.Amber.WithAlpha(0.5f), CellSide * 1.8f).FadeIn(),
                    Kit.Item("Root", Tone.Blue).FontSize(34).Fill())),
            Kit.Box("Buttons", 420, 224,
                Kit.Group("_Bonus",
                    Kit.Button("_BtnDouble", Tone.Gold, "Claim").WithAdvert().With(Factor())
                        .FontSize(44).Size(400, 120).AtTop(14).Pulsing(),
                    Kit.Link("_Skip", "Continue").AtBottom()),
                Kit.Button("_BtnConfirm", Tone.Green, "Collect").FontSize(44).Size(400, 120).AtTop(14)).FadeIn(0.2f)))
        .WithSounds(open: RewardSound);

    /// <summary>
    /// The sign and the number are separate texts, so the number can be written without the sign.
    /// The gap of -8 pulls them together.
    /// </summary>
    private static Node Factor() =>
        Kit.Picture("Factor", Slabs.Tile(Tone.Red),
            Kit.Text("Times", TextStyle.Title).Says("×"),
            Kit.Text("_TmptMulti", TextStyle.Title))
        .AsRow(-8, new Insets(0, 0, 0, 12)).Size(116, 84).AtTopRight(-40, -30).Tilted(-10);
}
