/*
 * Registers and builds the screens that offer a weapon or a hero, each under its controller's key.
 * The gun pack wires up its own 3D stage and camera view, while the free weapon brings a stage
 * with a turning holder and an animation for the moment of collecting. Spotlight, Extras and
 * BuyOrClaim are the pieces that the layouts share. The animation finds its nodes by path, so
 * their names and nesting must change together with it.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The gun pack, the hero bundle and the free weapon.</summary>
public static class PackScreens
{
    /// <summary>
    /// The catalogue's key for the weapon on show, looked up each time the gun pack is built.
    /// </summary>
    private const string PackWeapon = "Weapon/Gun67_01_01.prefab";

    /// <summary>
    /// The free weapon turns end over end in a square picture: at its length and the stage's height it sweeps a
    /// circle of some 510, which the spotlight holds whole, so that the name below is never crossed.
    /// </summary>
    private const float TurningRoom = 520;

    /// <summary>
    /// The half sine swells the show from 1 to 1.15 at mid-clip and back to 1. At the same time the
    /// clip swaps the collect button for the tick. The trigger's name is matched as a string, so it
    /// must stay exactly as the code that fires it has it.
    /// </summary>
    private static readonly AnimationGraph Collecting = new AnimationGraph { KeepsValues = true }
        .State("idle")
        .Triggered("rewrded", new Clip("rewarded", 0.5f)
            .Scale("Main/Show", phase => 1 + 0.15f * Maths.Sin(180 * phase))
            .Active("Main/Action/_BtnClaim2", false)
            .Active("Main/Action/Got", true));

    /// <summary>
    /// The templates are delegates, so nothing is built here. The gun pack takes the catalogue
    /// along because it makes its weapon from another template, which must be registered by the
    /// time the screen is built.
    /// </summary>
    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(XUIBuyGunCtrl.Key, () => GunPack(catalogue))
        .AddTemplate(XUIBatManCtrl.Key, HeroBundle)
        .AddTemplate(XUIBatmanVirtualCtrl.Key, () => Kit.Screen<XUIBatmanVirtualCtrl>())
        .AddTemplate(XUIBonusCtrl.Key, FreeWeapon);

    private static Node GunPack(Catalogue catalogue)
    {
        var stage = WeaponShowcase.Stage(Turns.Revolving);
        // The exclamation mark only quiets the compiler: if the catalogue returns null for this
        // key, building the screen throws.
        stage.StageStand().With(catalogue.Make<Template>(PackWeapon)!.Build());
        var view = Kit.CameraView("Weapon", 860, 430).Inked().AtCentre().Untouchable();
        // The target is 2:1 like the 860 by 430 view, so the weapon is not stretched; keep both
        // ratios equal. The camera draws into it and the view, on the next line, shows that same
        // target.
        stage.StageCamera().Target = new RenderTarget(1024, 512);
        view.At<TextureImage>().Texture = stage.StageCamera().Target;
        return Kit.Popup<XUIBuyGunCtrl>(
            Kit.RibbonDialog("Main", Kit.Ribbon("TitleBg", Tone.Violet, "GunPack_Title"),
                Spotlight("Show", Hues.Gold, 380, view),
                Kit.Text("Name", TextStyle.Heading, "GunPack_Pitch").TextColor(Hues.Gold).Size(590, 52),
                Extras(),
                Kit.Text("_TmptTime", TextStyle.Body).Size(560, 40),
                BuyOrClaim(),
                Kit.CloseButton("_BtnClose")),
            stage);
    }

    /// <summary>No shade: the hero stands above it, in the showcase.</summary>
    private static Node HeroBundle() => Kit.Screen<XUIBatManCtrl>(
        Kit.RibbonDialog("Main", Kit.Ribbon("TitleBg", Tone.Violet, "HeroBundle_Title"),
            Kit.Text("Name", TextStyle.Heading, "HeroBundle_Pitch").TextColor(Hues.Gold).Size(590, 48),
            Extras(),
            BuyOrClaim(),
            Kit.CloseButton("_BtnClose")).Padded(new Insets(36, 76, 36, 40)).AtBottom(Kit.Margin)).WithSounds();

    /// <summary>
    /// The four parts of Action lie on one another. Only the first button starts visible, and the
    /// tick must start hidden for the collecting clip to reveal it. The animator sits on the
    /// popup's root because the clip's paths begin at Main.
    /// </summary>
    private static Node FreeWeapon() => Kit.Popup<XUIBonusCtrl>(
        Kit.RibbonDialog("Main", Kit.Ribbon("TitleBg", Tone.Green, "Bonus_Title"),
            Spotlight("Show", Hues.Sky, TurningRoom, Kit.CameraView("_RawImgWeapon", 640, 640).Inked().AtCentre()),
            Kit.Text("_TmptName", TextStyle.Hero).FontSize(56).Size(560, 76),
            Kit.Paragraph("Note", "Bonus_Note"),
            Kit.Box("Action", 560, 130,
                Kit.Button("_BtnClaim", Tone.Green, "Bonus_Start").FontSize(44).WithIcon(Icons.Hourglass)
                    .Size(440, 124).AtCentre(),
                Kit.MainButton("_BtnClaim2", "Collect").FontSize(52).Size(440, 130).AtCentre().Hidden(),
                Kit.Text("_TmptTip", TextStyle.Title).TextColor(Hues.Gold).Fill().Hidden(),
                Kit.Icon("Got", Icons.Tick, 130).AtCentre().PopIn().Hidden()),
            Kit.CloseButton("_BtnClose")),
        ModelStage.Build("ui_scene", Vector3.Zero, viewHeight: 1.25f, pitch: 10,
            ShowSets.TippedHolder(degreesPerSecond: 30,
                ShowSets.Pose(new Vector3(-8, 250, 0), length: 1, slimness: 1.4f))))
        .With(new Animator { Graph = Collecting });

    /// <summary>
    /// What is shown comes after the rays and sparkles, so that it lies over them. The height is
    /// the room taken in the dialog's column; the rays, at 640, may reach beyond it.
    /// </summary>
    private static Node Spotlight(string name, Color light, float height, params Node[] shown) =>
        Kit.Box(name, 590, height,
        [Kit.Rays("Rays", light.WithAlpha(0.7f), 640), Kit.Sparkles("Sparkles", 480), .. shown]);

    private static Node Extras() => Kit.Row("_Extra", 18, Kit.Item("Item", Tone.Violet).Size(136));

    /// <summary>
    /// Both buttons fill the same 440 by 130 box and neither is hidden here, so the choice between
    /// them is left to the screen's controller.
    /// </summary>
    internal static Node BuyOrClaim() => Kit.Box("Action", 440, 130,
        Kit.MainButton("_BtnBuy", label: "_TmptBuy").FontSize(56).Size(440, 130).AtCentre(),
        Kit.Button("_BtnClaim", Tone.Green, "Claim").FontSize(52).Size(440, 130).AtCentre().Pulsing(0.03f));
}
