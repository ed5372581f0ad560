/*
 * Assembles the node tree of the fight's display and ties it to its controller. Build makes the
 * clip styles first, because the weapon panel and the controller must both hold the same ones,
 * then sets the controller's effects and puts the banners' animation graph on the root. The
 * private helpers make the smaller pieces: the heartbeat clip, the score pill, the countdown dial,
 * the flying icons and the frame rate. Score, dial, counter pill and flying icons are built
 * hidden.
 */
using corvel;

namespace Corvel.Content;

/// <summary>
/// The heads-up display. It keeps to the top edge and the bottom corner, and but for its two buttons it lets every
/// press through to the fight.
/// </summary>
public static class HudScreen
{
    /// <summary>
    /// The dial sits at 136, and the score and counter pills 14 further down, at 150.
    /// </summary>
    private const float SecondRow = 136;

    public static Node Build()
    {
        // Made once and shared. A second call to Clips would give the controller strips that hang
        // under no node of this screen.
        var clips = WeaponPanel.Clips();
        // Later siblings are drawn over earlier ones, so the vignettes lie under the panels and
        // the flying icons over the banners.
        var screen = Kit.Screen<XUIBattleCtrl>(
            Kit.Group("ScreenEffect",
                Vignette.Make("_ImgDying", Color.Hex(0xD0101E)).With(new ClipPlayer { Clip = Heartbeat() }),
                Vignette.Make("_ImgHurt", Color.Hex(0xFF3A24), depth: 90)),
            Kit.Group("BL", WeaponPanel.Build(clips).AtBottomLeft(Kit.Margin, Kit.Margin)),
            Kit.Group("Main",
                Kit.Group("TL",
                    Kit.Icon("_BtnBox", Icons.Chest, 92).AtTopLeft(Kit.Margin - 4, 20).Catching(),
                    Kit.Box("_Progress", 0, 0).AtTop(102)),
                Kit.Group("TM",
                    Kit.Text("_TmptLevel", TextStyle.Heading).FontSize(38).Size(440, 54).AtTop(12),
                    Score().AtTopLeft(Kit.Margin + 10, SecondRow + 14).Hidden(),
                    Timing().AtTopLeft(Kit.Margin - 4, SecondRow).Hidden()),
                Kit.Group("TR",
                    Kit.IconButton("_BtnPause", Tone.Blue, Icons.Pause).AtTopRight(Kit.Margin, Kit.Margin),
                    Kit.CurrencyPill("_Integral", Icons.Flag, label: "Num").FontSize(32).Wide(150)
                        .AtTopRight(Kit.Margin, SecondRow + 14).Hidden()),
                CombatTips.HeadShot("_Anim1HeadShot").AtBottomRight(Kit.Margin, 250),
                CombatTips.Dodge("_Anim2Dodge").AtTop(Banners.Line - 16),
                Kit.Group("_NewBee4")),
            Banners.Build(),
            Kit.Group("_NewBee"),
            Kit.Group("_RTransFly1", Flight(Icons.Gift)),
            Kit.Group("_RTransFly2", Flight(Icons.Star)),
            FrameRate().AtBottomRight(Kit.Margin, Kit.Margin));

        var hud = screen.At<XUIBattleCtrl>();
        hud.clips = clips;
        (hud.refEffSuccess, hud.refEffCow, hud.refEffReload) = (HudEffects.Clear, HudEffects.Cow, HudEffects.Reload);
        return screen.With(new Animator { Graph = Banners.Graph() });
    }

    /// <summary>
    /// Makes an icon's image take presses, and returns the same node so that the call fits into a
    /// chain.
    /// </summary>
    private static Node Catching(this Node icon)
    {
        icon.At<Image>().CatchesTaps = true;
        return icon;
    }

    /// <summary>
    /// Two beats in each 0.9 seconds: peaks of 1 at 0.12 and 0.95 at 0.38, with a dip to 0.7
    /// between them. First and last keys are both 0.5, so the loop closes without a jump.
    /// </summary>
    private static Clip Heartbeat() => Clip.Looping("Heartbeat", 0.9f)
        .Set("", UiChannels.Alpha, (0, 0.5f), (0.12f, 1), (0.26f, 0.7f), (0.38f, 0.95f), (0.9f, 0.5f));

    private static Node Score()
    {
        var pill = Kit.CurrencyPill("_Score", Icons.Star, label: "_TmptScore").FontSize(36).TextColor(Hues.Gold);
        // Finds the label by the name given to the pill above, so the two strings must change
        // together.
        pill.At("_TmptScore").Add<XUIProgressiveNumber>();
        return pill.Wide(180);
    }

    private static Node Timing() => Kit.Box("_Timing", 124, 124,
        Kit.Block("DJSbg", Hues.Ink, radius: 60).Fill().With(
            Kit.Picture("Track", Lights.Ring).Tinted(Hues.Navy).Fill(5),
            Kit.Fillable("DJS", Lights.Ring, FillMode.Anticlockwise).Tinted(Hues.Gold).Fill(5)).PopIn(),
        Kit.Text("DJSTime", TextStyle.Title).Fill(20));

    private static Node Flight(Sprite sprite)
    {
        // The hidden icon is both the box's child and the template that the flight data refers to.
        var icon = Kit.Icon("Icon", sprite, 60).Hidden();
        return Kit.Box("Flight", 0, 0, icon).With(
            new XFlyData { IconTemplate = icon, Area = 110, SpreadTime = 0.35f, SpreadDelay = 0.5f, FlyTime = 0.55f });
    }

    private static Node FrameRate()
    {
        // Kept in a variable because the counter needs the label that sits on its own node.
        var text = Kit.Text("_Fps", TextStyle.Small);
        return text.With(new ShowFps { label = text.At<Label>() });
    }
}
