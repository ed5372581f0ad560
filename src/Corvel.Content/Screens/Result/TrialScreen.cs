/*
 * Builds the popup that lends a weapon. WeaponShowcase supplies both halves of the picture: a
 * stage on which the model turns before a camera, and a card with the view that shows it. Build
 * adds power, description and buttons, and then gives the controller the stand and the camera of
 * that stage.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The lent weapon, turning on a card, with what it is worth against the one in hand.</summary>
internal static class TrialScreen
{
    public static Node Build()
    {
        // Kept in a variable because the stand and camera handed over at the end must belong to
        // the stage that is in the popup.
        var stage = WeaponShowcase.Stage(Turns.Revolving);
        // The value hangs on its caption, so both move as one: the caption is 200 wide and the
        // value starts at 216, a gap of 16.
        var card = WeaponShowcase.Card(780, weaponY: 50, [Tone.Violet, Tone.Blue, Tone.Gold],
            Kit.Text("_TmptPower", TextStyle.Heading, "TrialPower").Aligned(Align.Right).Size(200, 60)
                .AtBottom(172, -110).With(
                    Kit.Text("_TmptPowerValue", TextStyle.Hero).TextColor(Hues.Green).Aligned(Align.Left).Size(260, 84)
                        .AtLeft(216).Pulsing(0.03f)),
            Kit.Well("Note").Size(610, 112).AtBottom(48),
            Kit.Paragraph("_TmptDesc").Size(570, 96).AtBottom(56));
        return Kit.Popup<XUIWeaponTrialCtrl>(
            Kit.Group("Main",
                Kit.Box("Page", Kit.Width, 1080,
                    card.AtTop(54),
                    Kit.Ribbon("Ribbon", Tone.Red, "TrialTitle").Wide(620).AtTop(),
                    TakeButton("_BtnNotWatch", Tone.Green),
                    Kit.Group("_WatchVideo",
                        TakeButton("_BtnVideo", Tone.Gold).WithAdvert(),
                        Kit.Link("_BtnSkip", "NoThanks").AtBottom())).PopIn(fromScale: 0.7f)),
            stage)
            .Tuned<XUIWeaponTrialCtrl>(screen =>
                (screen.parentWeapon1, screen.cameraWeapon1) = (stage.StageStand(), stage.StageCamera()));
    }

    /// <summary>
    /// The free and the advert button are made alike and take the same place at the foot of the
    /// page.
    /// </summary>
    private static Node TakeButton(string name, Tone tone) =>
        Kit.Button(name, tone, "TrialTake").FontSize(44).Size(420, 124).AtBottom(92).Pulsing(0.03f);
}
