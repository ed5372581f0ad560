/*
 * Builds the windows that announce or recommend a weapon and the one that previews a model to be
 * turned by dragging. Portrait is the common picture of a weapon, used here and by the promotion
 * terms; callers add their own nodes to it. The preview shows no flat icon but a camera view of a
 * small set that it adds to the popup.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The windows that offer one weapon, and the preview of any reward.</summary>
internal static class WeaponWindows
{
    /// <summary>
    /// The width of the contents in these dialogs and in the promotion terms, which take it from
    /// here.
    /// </summary>
    public const float Inner = 590;

    /// <summary>
    /// The name of a sprite in the weapon atlas, so it has to match an entry there.
    /// </summary>
    private const string FirstWeaponWon = "Gun36_01_01";

    public static Node NewWeapon()
    {
        var picture = Portrait(360, Kit.Sparkles("Sparkles", 460));
        // This window is for one fixed weapon, so the icon is set while building. The lookup
        // depends on Portrait naming its picture "Icon".
        picture.At<Image>("Icon").Source = new SpriteRef(Atlases.WeaponIcon, FirstWeaponWon);
        return Kit.Popup<XUIWeaponTipsCtrl>(Kit.Dialog("WeaponNew",
            picture,
            Kit.Paragraph("Offer", "WeaponNewOffer"),
            Kit.Button("_BtnOk", Tone.Gold, "WeaponEquipNow").FontSize(40).Size(380, 116).Pulsing(0.03f),
            Kit.CloseButton("_BtnClose"))).WithSounds(open: 205);
    }

    /// <summary>
    /// The name starts at 400 - 26 - 64 = 310, just under the icon, which ends at 302. Both buttons
    /// fill one box, and the second is hidden until it replaces the first.
    /// </summary>
    public static Node Recommendation() => Kit.Popup<XUIWeaponRecommendCtrl>(Kit.Dialog("WeaponRecommended",
        Portrait(400, Kit.Text("Name", TextStyle.Title).Size(520, 64).AtBottom(26)),
        Kit.Text("_TmptPower", TextStyle.Title).FontSize(44).Size(Inner, 56),
        Kit.Box("Buttons", 380, 116,
            Kit.Button("_BtnNext1", Tone.Gold, "WeaponFree").FontSize(42).WithAdvert().Fill().Pulsing(0.03f),
            Kit.Button("_BtnNext2", Tone.Green, "WeaponEquip").FontSize(42).Fill().Hidden()),
        Kit.Text("_TmptCountdown", TextStyle.Body).TextColor(Hues.Gold).Size(Inner, 36),
        WayOut()));

    /// <summary>
    /// The view is untouchable, so a drag reaches the _Bg surface around it. RotationRoot stands
    /// above ModelParent and the fitter, which lets the model be turned without disturbing how it
    /// was fitted.
    /// </summary>
    public static Node Preview() => Kit.Popup<XUIModelTipsCtrl>(
        Kit.Dialog("",
            Kit.Surface("_Bg", Slabs.Frame(Tone.Slate),
                Light(Hues.Sky.WithAlpha(0.6f)),
                Kit.CameraView("_RawImgModel", 640, 640).Inked().AtCentre(0, 20).Untouchable(),
                Kit.Text("Hint", TextStyle.Small, "ModelDragHint").TextColor(Hues.Mist).Size(500, 32).AtBottom(24))
                .Size(Inner, 620),
            Kit.Well("Note", Kit.Paragraph("_TmptDesc").Fill(20, 8, 20, 8)).Size(Inner, 140),
            Kit.CloseButton("_BtnClose")),
        ShowSets.Build("Scene", focusY: 0, viewHeight: 1.24f, pitch: 8,
            new Node("RotationRoot")
                .With(new Node("ModelParent").With(ShowSets.Fitted(new ModelFitter { Slimness = 1 })))));

    /// <summary>"_Icon": a weapon's "Icon", large, on its "Quality". What is added has the bottom to itself.</summary>
    public static Node Portrait(float height, params Node[] more) => Kit.Box("_Icon", Inner, height,
    [
        Kit.Picture("Quality", Slabs.Frame(Tone.Green)).Fill(),
        Light(Color.White.WithAlpha(0.4f)),
        Kit.Icon("Icon").Size(510, 280).AtTop(22).Bobbing(5),
        .. more,
    ]);

    /// <summary>Under a dialog that closes on a tap beside it.</summary>
    public static Node WayOut() => Kit.Text("Leave", TextStyle.Note, "PromoteLeave").Size(Inner, 36).AtBottom(-52);

    /// <summary>
    /// The rays are 760 wide, more than the 590 of the pictures they light, so they are clipped to
    /// an area inset from the frame and leave its rim clear.
    /// </summary>
    private static Node Light(Color color) =>
        Kit.Group("Light", Kit.Rays("Rays", color, 760).AtCentre(0, 24)).Fill(10, 10, 10, 20).Clipped();
}
