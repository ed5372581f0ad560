/*
 * Builds two screens for promoting a weapon: the terms, with gains, task and price, and the show
 * that follows. Terms is made of the small builders at the end and borrows its portrait and width
 * from WeaponWindows. Reward shows the weapon through a camera view of the set it adds, and its
 * animator can turn the same screen into one for a new weapon. Clip and graph address nodes by
 * name, so a renamed node has to be renamed in its path too.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The terms of a weapon's next star, and the show when it has got it.</summary>
internal static class PromotionScreens
{
    private const float Inner = WeaponWindows.Inner;

    /// <summary>
    /// The scale swings around 0.8 by 0.45: it is 0.8 at phase 0, 1.25 at 0.25 and 0.35 at 0.75. It
    /// ends where it began, so the loop has no jump.
    /// </summary>
    private static readonly Clip NextStar =
        Clip.Looping("NextStar", 1).Scale("On", phase => 0.8f + 0.45f * Maths.Sin(phase * 360));

    /// <summary>
    /// The first state has no clip and leaves the screen as Reward built it, with the New ribbon
    /// hidden. The trigger swaps the ribbons and takes away the old stars and both arrows, since a
    /// new weapon has nothing to be compared with. The paths count from the screen's root, where
    /// the animator sits.
    /// </summary>
    private static readonly AnimationGraph Presentation = new AnimationGraph { KeepsValues = true }
        .State("Promoted")
        .Triggered(XUIWeaponPromoteRewardCtrl.NewWeaponTrigger, new Clip("New", 0.1f)
            .Active("Main/Promoted", false)
            .Active("Main/New", true)
            .Active("Main/Gains/Stars/_StarsOld", false)
            .Active("Main/Gains/Stars/Arrow", false)
            .Active("Main/Gains/Power/Arrow", false));

    /// <summary>
    /// Two columns share the dialog: _Promote for a weapon that can still rise and _Master, hidden
    /// at first, for one that can't. Weapon is called once for each because each column needs nodes
    /// of its own; _Icon therefore occurs twice and has to be looked up through its column.
    /// </summary>
    public static Node Terms() => Kit.Popup<XUIWeaponPromoteCtrl>(
        Kit.Dialog("",
            Kit.Column("_Promote", 18,
                Weapon(),
                Kit.Column("Gains", 8,
                    Gain("_Property1"),
                    Gain("_Property2"),
                    Kit.Tag("_NewSkin", Tone.Violet, "PromoteNewSkin")
                        .FontSize(34).WithIcon(Icons.Crown).Size(Inner, 76)),
                Task(),
                Kit.Button("_BtnUpgrade", Tone.Gold, "WeaponPromote").Size(300, 136)
                    .WithPrice(null, "_TmptCurrencyNum", "_ImgIconCurrency")
                    .With(Kit.Sparkles("ui_BtnUpgrade_glow_01", 330).Untouchable()),
                TopUp().AtBottomRight(-6, 0)),
            Kit.Column("_Master", 26,
                Weapon(),
                Kit.Text("Note", TextStyle.Title, "PromoteMastered").TextColor(Hues.Gold).Size(Inner, 70),
                Kit.Button("_BtnConfirm", Tone.Green, "Continue").Wide(320)).Hidden(),
            WeaponWindows.WayOut()));

    /// <summary>
    /// Both ribbons stand in the same place at the top, so exactly one should be active;
    /// Presentation sees to that. The view is square, 840 by 840, to suit the set from
    /// ShowSets.Weapon. Gains holds the Stars and Power rows whose nodes the graph hides, so moving
    /// them out of Main or Gains breaks its paths.
    /// </summary>
    public static Node Reward() => Kit.Screen<XUIWeaponPromoteRewardCtrl>(
            Kit.Backdrop(),
            Kit.Rays("Rays", Hues.Amber, 1200).AtCentre(0, 90),
            Kit.Box("Main", Kit.Width, 1160,
                Kit.CameraView(ShowSets.View, 840, 840).Inked().AtCentre(0, 70),
                Kit.Ribbon("Promoted", Tone.Red, "PromoteDone").Wide(620).AtTop().PopIn(),
                Kit.Ribbon("New", Tone.Violet, "WeaponNew").Wide(620).AtTop().PopIn().Hidden(),
                Kit.Text("_TmptName", TextStyle.Hero).Size(660, 86).AtTop(128).FadeIn(0.2f),
                Kit.Panel("Gains",
                    Kit.Row("Stars", 14,
                        Kit.Stars("_StarsOld", ArsenalScreen.MostStars, size: 44),
                        Kit.Icon("Arrow", Icons.Next, 44),
                        Kit.Stars("_StarsNew", ArsenalScreen.MostStars, size: 60).PopIn(0.7f, 1.8f)).AtTop(28),
                    Kit.Row("Power", 18,
                        Kit.Icon("Icon", Icons.Power, 68),
                        Kit.Text("_TmptPowerOld", TextStyle.Title).TextColor(Hues.Mist),
                        Kit.Icon("Arrow", Icons.Next, 44),
                        Kit.Text("_TmptPowerNew", TextStyle.Hero).TextColor(Hues.Green).PopIn(1, 1.8f)).AtBottom(38))
                    .Size(660, 226).AtBottom(150).SlideIn(0, -80, 0.3f),
                Kit.Button("_BtnContinue", Tone.Green, "Continue").FontSize(42).Size(380, 116).AtBottom().PopIn(0.5f)),
            ShowSets.Weapon())
        .WithSounds(open: 205)
        .Lifting("Main", 2)
        .Tuned<XUIWeaponPromoteRewardCtrl>(screen => screen.refEff = RewardEffects.Confetti)
        .With(new Animator { Graph = Presentation });

    /// <summary>Its name is on the ribbon already.</summary>
    private static Node Weapon()
    {
        // The row is kept in a variable because the clip player belongs on its Template, not on
        // the row: the clip's path "On" is then a child of that star. The row itself goes to
        // Portrait, which leaves the bottom free for it.
        var stars = Kit.StarList("Stars", 64).AtBottom(26);
        stars.At("Template").With(new ClipPlayer { Clip = NextStar });
        return WeaponWindows.Portrait(390, Kit.Text("Name", TextStyle.Body).Hidden(), stars);
    }

    /// <summary>
    /// The old value is aligned right and ends at 394, the new one is aligned left and starts at
    /// 460, with the arrow at 408 to 446 between them. Numbers of any length thus grow away from
    /// the arrow.
    /// </summary>
    private static Node Gain(string name) => Kit.Well(name,
        Kit.Text("Name", TextStyle.Body).Aligned(Align.Left).Size(250, 44).AtLeft(26),
        Kit.Text("Value_before", TextStyle.Heading).Aligned(Align.Right).Size(110, 48).AtRight(196),
        Kit.Icon("Arrow", Icons.Next, 38).AtRight(144),
        Kit.Text("Value_after", TextStyle.Heading).TextColor(Hues.Green).Aligned(Align.Left).Size(116, 48).AtRight(14))
        .Size(Inner, 66);

    /// <summary>
    /// The filling is 402 wide in a track of 410, which leaves a rim of 4 at each end. Its pivot is
    /// on the left edge, so a change of width or scale keeps that edge in place and the bar grows
    /// to the right.
    /// </summary>
    private static Node Task() => Kit.Card("Task", Tone.Light,
        Kit.Text("_TmptCondition", TextStyle.Dark).Size(540, 42).AtTop(16),
        Kit.Picture("_Bar", Slabs.Track,
                Kit.Picture("Fg", Slabs.Filling(Tone.Blue)).Size(402, 32).AtLeft(4).Pivoted(0, 0.5f))
            .Size(410, 40).AtBottomLeft(24, 30).With(new XUIProgressBar()),
        Kit.Text("_TmptProgress", TextStyle.Body).Size(130, 44).AtBottomRight(18, 28)).Size(Inner, 138);

    /// <summary>
    /// The ring is 112 wide on a disc of 116 and sits 2 lower, which leaves an even rim of 2. The
    /// ring is the node that is pressable, and the icons lie over it.
    /// </summary>
    private static Node TopUp() => Kit.Box("_MoreMoney", 132, 140,
        Kit.Icon("Disc", Slabs.Disc(Tone.Green), 116).AtTop(),
        Kit.Fillable("_ImgMoreTime", Lights.Ring, FillMode.Clockwise).Tinted(Hues.Gold).Size(112).AtTop(2).Pressable(),
        Kit.Icon("Icon", Icons.MoneyBag, 70).AtTop(16),
        Kit.Icon("Advert", Icons.Advert, 46).AtTopRight(-4, -8),
        Kit.Text("Text", TextStyle.Small, "PromoteTopUp").Size(136, 32).AtBottom()).Pulsing();
}
