/*
 * Registers the templates of the collection room, the new piece screen and the income popups,
 * together with the room's scene and two guide steps. The room's tree comes from
 * CollectionRoomScreen and the others are built here. The new piece screen first shows a hint with
 * its main group hidden, and a trigger on its animator swaps the two.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The collection room, the screen of a new piece, and the three popups of idle income.</summary>
public static class CollectionScreens
{
    /// <summary>
    /// Both triggers make the same swap under different names, so the reveal looks alike whichever
    /// one is fired.
    /// </summary>
    private static readonly AnimationGraph Unveiling = new AnimationGraph { KeepsValues = true }
        .State("closed")
        .Triggered("in", Unveil("in"))
        .Triggered("direct", Unveil("direct"));

    /// <summary>
    /// The guide numbers follow the buttons they match: 244 by 104 leaves 8 on every side of the
    /// 228 by 88 fast button, and 380 by 130 leaves 10 round the 360 by 110 claim button. Resize
    /// them together.
    /// </summary>
    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(XUICollectionRoomCtrl.Key, CollectionRoomScreen.Build)
        .AddTemplate(XUICollectionNewCtrl.Key, NewPiece)
        .AddTemplate(XUICollectionOfflineCtrl.Key, Offline)
        .AddTemplate(XUICollectionConfirmCtrl.Key, Confirm)
        .AddTemplate(XUICollectionFastRewardCtrl.Key, FastReward)
        .AddScene(XUICollectionRoomCtrl.SceneName, () => [TrophyRoom.Build()])
        .AddGuide(XUICollectionRoomCtrl.FastRewardStep, "GuideFastReward", 244, 104)
        .AddGuide(XUICollectionFastRewardCtrl.ClaimStep, "GuideClaimIncome", 380, 130, isBelow: true);

    /// <summary>
    /// The paths are relative to the screen's root, where the animator sits, so "Main" and "Hint"
    /// must remain its direct children.
    /// </summary>
    private static Clip Unveil(string name) => new Clip(name, 0.1f).Active("Main", true).Active("Hint", false);

    /// <summary>
    /// The claim button takes the same size and place as the card's own repair button and is added
    /// later, so it lies on top of it; the link hangs below the card. The model stage stands
    /// outside "Main" and so is not hidden with it. Its aim point is half a piece's height above
    /// the ground.
    /// </summary>
    private static Node NewPiece() => Kit.Screen<XUICollectionNewCtrl>(
        Kit.Blocker("_TransBg"),
        Kit.Text("Hint", TextStyle.Title, "Collection_TapChest").Size(680, 70).AtBottom(200).Pulsing(),
        Kit.Group("Main",
            Kit.Dim(),
            Kit.Rays("Rays", Hues.Gold.WithAlpha(0.7f), 900).AtCentre(0, 180),
            Kit.CameraView("_RawImgCollection", 1080, 540).Inked().AtCentre(0, 180).PopIn(),
            Kit.Ribbon("Ribbon", Tone.Violet, "Collection_NewPiece").Wide(620).AtCentre(0, 500).PopIn(0.1f),
            CollectionRoomScreen.Card(
                Kit.Button("_BtnClaim", Tone.Green, "Collect").FontSize(42).Size(380, 110).AtBottom(38),
                Kit.Link("_BtnSkip", "NoThanks").AtBottom(-84)).AtCentre(0, -330).SlideIn(0, -120)).Hidden(),
        ModelStage.Build("ui_scene", Vector3.Up * CollectionPieces.Height / 2, viewHeight: 2.2f, pitch: 10,
            new Node("Parent").Turned(0, 22, 0)))
        .With(new Animator { Graph = Unveiling }).WithSounds();

    /// <summary>
    /// The row of buttons holds two alternatives. The outer pair takes 240 + 330 of the 590 width,
    /// while the single claim button spans 95 to 495 and overlaps both, so the pair and the single
    /// button should not show together.
    /// </summary>
    private static Node Offline() => Kit.Popup<XUICollectionOfflineCtrl>(
        Kit.Dialog("Collection_Welcome",
            Kit.Showpiece("Picture", Icons.MoneyPile, 250),
            Kit.Paragraph("_TmptTitle", "Collection_Earned"),
            Kit.Text("_TmptTotalTime", TextStyle.Title).TextColor(Hues.Gold).Size(400, 60),
            Amounts(),
            Kit.Box("Buttons", 590, 110,
                Kit.Button("_BtnCollection", Tone.Blue, "Claim").Size(240, 110).AtLeft(),
                Kit.Button("_BtnDouble", Tone.Green, "Collection_Triple").WithAdvert().Size(330, 110).AtRight(),
                Kit.Button("_BtnClaim", Tone.Gold, "Claim").FontSize(44).Size(400, 110).AtCentre().PopIn())));

    /// <summary>
    /// The dim is named here, unlike in the two popups, so that it can be found by name. The
    /// buttons and their gap add up to 590, the width of the row in Offline.
    /// </summary>
    private static Node Confirm() => Kit.Screen<XUICollectionConfirmCtrl>(
        Kit.Dim("_Bg"),
        Kit.Dialog("Collection_Income",
            Kit.Showpiece("Picture", Icons.MoneyBag, 250),
            Kit.Paragraph("_TmptTips").FontSize(32).Tall(130),
            Kit.Row("Buttons", 20,
                Kit.Button("_BtnClaim", Tone.Blue, "Claim").Size(240, 110),
                Kit.Button("_BtnDouble", Tone.Green, "ResultDouble").WithAdvert().Size(330, 110)))).WithSounds();

    private static Node FastReward() => Kit.Popup<XUICollectionFastRewardCtrl>(
        Kit.Dialog("Collection_Fast",
            Kit.Showpiece("Picture", Icons.Hourglass, 220),
            Kit.Paragraph("_TmptTips").FontSize(32),
            Amounts(),
            Kit.Button("_BtnClaim", Tone.Green, "Claim").FontSize(44).Size(360, 110)
                .With(Kit.Box("_NewBee23", 0, 0).AtCentre())));

    /// <summary>
    /// Each call makes a fresh row with one item in it, so the two popups that use it do not share
    /// nodes.
    /// </summary>
    private static Node Amounts() => Kit.Row("_TransReward", 6, Kit.Item("Item", label: "Now").Size(116));
}
