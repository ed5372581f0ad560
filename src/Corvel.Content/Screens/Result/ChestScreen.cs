/*
 * Builds the reward screen as two pages, each with a 3D stage of its own: Chests shows the weapon
 * on offer above three chests, and Prize, hidden at first, shows the chest opening. Build makes
 * both stages first, because the page must hold the very nodes that the controller is given. Prize
 * takes its delays from ChestOpening, so its effects keep time with the cut-scene.
 */
using corvel;

namespace Corvel.Content;

/// <summary>Three chests under the weapon that one of them holds; then that chest, opening.</summary>
internal static class ChestScreen
{
    private const float PageHeight = 1160;
    private const float ChestSide = 190;

    public static Node Build()
    {
        // The offer belongs to the first page and the opening to the second; the controller gets
        // the stage, weapon stand and camera of each, in that order.
        var (offer, opening) = (WeaponShowcase.Stage(Turns.Hovering), ChestOpening.Stage());
        return Kit.Page<XUIResultWeaponCtrl>(Kit.Box("Main", Kit.Width, PageHeight, Chests(), Prize()), offer, opening)
            .Lifting("Main/_Page1/Reward/" + WeaponShowcase.View, 2)
            .Tuned<XUIResultWeaponCtrl>(screen =>
            {
                screen.refPage1 = RewardEffects.Motes;
                (screen.transScene1, screen.transScene2) = (offer, opening);
                (screen.parentWeapon1, screen.parentWeapon2) = (offer.StageStand(), opening.StageStand());
                (screen.cameraWeapon1, screen.cameraWeapon2) = (offer.StageCamera(), opening.StageCamera());
            });
    }

    /// <summary>
    /// The power capsule is added inside the card's weapon view, found by name, so it moves with
    /// the card as it pops in. Three chests of 216 with two gaps of 16 make a row 680 wide. It ends
    /// at 740 + 326 = 1066, which leaves 94 of the page for the link below.
    /// </summary>
    private static Node Chests()
    {
        var card = WeaponShowcase.Card(590, weaponY: -16, [Tone.Red, Tone.Gold, Tone.Violet]);
        card.At(WeaponShowcase.View).With(Kit.Capsule("Power", 60,
            Kit.Icon("Icon", Icons.Power, 78).AtLeft(-14, 2),
            Kit.Text("_TmptPower", TextStyle.Heading).Fill(66, 0, 20, 0)).Wide(210).AtBottom(4));
        return Kit.Group("_Page1",
            card.AtTop(64).PopIn(fromScale: 0.7f),
            Kit.Ribbon("Ribbon", Tone.Red, "ChestTitle").Wide(620).AtTop(10).SlideIn(0, 90),
            Kit.Text("Hint", TextStyle.Body, "ChestHint").FontSize(32).Size(680, 48).AtTop(674),
            Kit.Row("_Chests", 16, Chest(1), Chest(2), Chest(3)).AtTop(740),
            Kit.Link("_BtnSkip", "NoThanks").AtBottom().FadeIn(0.5f));
    }

    /// <summary>
    /// The node's name is the chest's number, from 1 to 3. The number also sets the sway to 1.3,
    /// 1.5 or 1.7, so that the chests do not rock in step. The two buttons share one place and
    /// size, and neither is hidden here.
    /// </summary>
    private static Node Chest(int number) => Kit.Card($"{number}", Tone.Navy,
        Kit.Glow("Glow", Hues.Gold.WithAlpha(0.55f), 240).AtTop(-10),
        Kit.Icon("ImgBox", Icons.Chest, ChestSide).AtTop(10).Swaying(3, 1.1f + 0.2f * number),
        Kit.Icon("Opened", Icons.Tick, 72).AtBottom(36),
        Kit.Button("BtnMoney", Tone.Gold).WithIcon(Icons.Money).FontSize(32).Size(192, 92).AtBottom(24),
        Kit.Button("BtnVideo", Tone.Green, "ChestOpen").WithAdvert().FontSize(32).Size(192, 92).AtBottom(24))
        .Size(216, 326).LandsInTurn(0.12f);

    private static Node Prize()
    {
        // The moment when the weapon has finished rising. The rays and fanfare start earlier, at
        // the burst; the name and ribbon wait for this moment, the power follows 0.15 seconds
        // later and the buttons 0.3. Changing the fall or the rise in ChestOpening shifts them
        // all, but these delays match the scene only if page and timeline start together.
        const float shown = ChestOpening.SecondsUntilShown;
        return Kit.Group("_Page2",
            Kit.Box("_Page2Eff", 0, 0,
                Kit.Rays("Rays", Hues.Amber, 1300).PopIn(ChestOpening.BurstsAt),
                RewardEffects.Fanfare(Hues.Gold, ChestOpening.BurstsAt)).AtCentre(0, 270),
            Kit.CameraView("_RawImgWeapon2", 860, 860).Inked().AtTop(46),
            Kit.Sparkles("Sparkles", 560, count: 9).AtCentre(0, 150).FadeIn(shown),
            Kit.Ribbon("Ribbon", Tone.Violet, "ChestNewWeapon").Wide(620).AtTop(10).PopIn(shown),
            Kit.Text("_TmptWeapon2", TextStyle.Hero).Size(660, 90).AtBottom(226).PopIn(shown),
            Kit.Row("_PowerUp", 10,
                Kit.Icon("Icon", Icons.Power, 68),
                Kit.Text("Num", TextStyle.Title),
                Kit.Box("Gap", 16, 0),
                Kit.Icon("Up", Icons.Up, 54).Bobbing(4, 0.8f),
                Kit.Text("UpNum", TextStyle.Title).TextColor(Hues.Green)).AtBottom(150).FadeIn(shown + 0.15f),
            Kit.Row("Buttons", 16,
                Kit.Button("_BtnClaim", Tone.Blue, "Claim").FontSize(40).Size(280, 112),
                Kit.Button("_BtnEquip", Tone.Gold, "ChestEquip").FontSize(40).Size(340, 112).Pulsing(0.025f))
                .AtBottom(10).SlideIn(0, -500, shown + 0.3f)).Hidden();
    }
}
