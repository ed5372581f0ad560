/*
 * Puts the result screen together and tunes its controller. Build stacks the title, the sheet and
 * the unlock panel in one column, with the last buttons at its foot, and hangs on the graph that
 * switches them. KillList, PointsBoard and UnlockPanel come from the other parts of this class,
 * which share the sizes declared here. Most of what a step reveals is built hidden, so the first
 * view is little more than the title and an empty sheet.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The end of a stage: a title over a sheet of what was earned, and afterwards the unlock panel.</summary>
internal static partial class ResultScreen
{
    /// <summary>
    /// The sheet is 64 wider than its content, which leaves 32 on either side.
    /// </summary>
    private const float SheetWidth = 680;
    private const float InnerWidth = 616;
    private const float ButtonHeight = 112;
    private const float ButtonMargin = 46;

    /// <summary>
    /// The column's gap of -64 draws the sheet up under the title. The lifts set what covers what,
    /// against the order of nesting: the title stands at 10, but its Light at 0 falls behind the
    /// Paper at 1, while the rest of the sheet is at 4. The lifts go by path, so they must follow
    /// the finished tree, and a renamed or moved node needs its path changed.
    /// </summary>
    public static Node Build() => Kit.Screen<XUIResultCtrl>(
        Kit.Backdrop("_Bg1"),
        Kit.Backdrop("_Bg2", Tone.Violet).Tinted(Color.Hex(0x8F8FC0)),
        Kit.Block("Gloom", Hues.Night.WithAlpha(0.55f)).Fill().Hidden(),
        Kit.Column("Main", -64,
            Title(),
            Sheet(),
            UnlockPanel().Hidden(),
            Kit.Button("_BtnContinue", Tone.Green, "Continue").AsMain(400).AtBottom(ButtonMargin).PopIn().Hidden(),
            LastChoice().Hidden()))
        .With(new Animator { Graph = ResultGraph.Build() })
        .Lifting("Main/Base/Paper", 1)
        .Lifting("Main/Base", 4)
        .Lifting("Main/Base/_TransKill2/_Canvas", 6)
        .Lifting("Main/_TransUnlock", 4)
        .Lifting("Main/_TransUnlock/Light", 1)
        .Lifting("Main/_Title1", 10)
        .Lifting("Main/_Title1/Win/Light", 0)
        .Lifting("Main/_Title1/Lose/Light", 0)
        .Lifting("Main/_BtnContinue", 10)
        .Lifting("Main/_ContinueCombat", 10)
        .Tuned<XUIResultCtrl>(Tune);

    /// <summary>
    /// Gives the controller the names under which RewardEffects registers its templates, and the
    /// pace of the steps. At 300 points a second and an icon every 0.35 seconds, the score can rise
    /// by 105 between two icons, just over the hundred that one may bring.
    /// </summary>
    private static void Tune(XUIResultCtrl screen)
    {
        screen.refEffWin = RewardEffects.Confetti;
        screen.refEffKill1 = screen.refEffKill2 = RewardEffects.Glint;
        screen.refEffMoney = RewardEffects.Coins;
        screen.refEffMoneyDouble = screen.refEffDouble2 = RewardEffects.CoinShower;
        screen.refEffDrop = screen.refEffStep = screen.refEffReward2 = screen.refEffNewStage = RewardEffects.Pop;
        screen.refEffUnlockWeapon = RewardEffects.Motes;

        // A wave or a box is worth up to a hundred points, and the bar must keep up with their icons.
        (screen.Time_UnlockReward, screen.Time_IconGap, screen.SpeedPoint) = (0.7f, 0.35f, 300);
        // These times come from UnlockArt because its fanfare waits for the delay and the filling
        // together, 1.3 seconds. Numbers written here instead could let the bang come before or
        // after the picture is full.
        screen.Time_UnlockDelay = UnlockArt.SecondsBeforeFilling;
        screen.Time_UnlockTween = UnlockArt.SecondsOfFilling;
        screen.Time_UnlockFinish = UnlockArt.SecondsOfFilling;
    }

    /// <summary>
    /// Win and Lose share one box, so the sheet below keeps its place whichever shows. The delays
    /// bring the trophy first, then the left star and then the right.
    /// </summary>
    private static Node Title() => Kit.Box("_Title1", Kit.Width, 370,
        Kit.Group("Win",
            Kit.Rays("Light", Hues.Amber, 900).AtCentre(0, 40),
            Kit.Icon("Left", Icons.Star, 120).AtCentre(-190, -4).Tilted(18).PopIn(0.3f, 2.4f),
            Kit.Icon("Right", Icons.Star, 120).AtCentre(190, -4).Tilted(-18).PopIn(0.42f, 2.4f),
            Kit.Icon("Trophy", Icons.Trophy, 290).AtTop(-14).PopIn(0.1f).Pulsing(0.02f, 2),
            Banner("Bg1", Tone.Red, "ResultVictory"),
            Banner("Bg2", Tone.Gold, "ResultComplete")),
        Kit.Group("Lose",
            Kit.Glow("Light", Hues.Red.WithAlpha(0.4f), 760).AtCentre(0, 30),
            Kit.Icon("Skull", Icons.Skull, 270).AtTop().SlideIn(0, 160, 0.1f).Swaying(4, 3),
            Banner("Bg", Tone.Grey, "ResultDefeat")).Hidden());

    private static Node Banner(string name, Tone tone, string key) =>
        Kit.Ribbon(name, tone, key).FontSize(62).Size(660, 136).AtBottom().PopIn(fromScale: 1.8f);

    /// <summary>
    /// The space of 78 at the top is more than the 64 by which the title overlaps the sheet, so the
    /// first tally starts clear of it. In Bottom the pair of buttons takes 236 + 364 = 600 of 616,
    /// and _BtnClaim lies in the same place, so a step may offer the pair or the claim but not
    /// both.
    /// </summary>
    private static Node Sheet() => Kit.Column("Base", 16,
        Kit.Panel("Paper").Fill(),
        KillList().Hidden(),
        PointsBoard().Hidden(),
        Kit.Paragraph("Advice", "ResultAdvice", TextStyle.Prose with { Color = Hues.Mist })
            .Size(InnerWidth, 96).Hidden(),
        Kit.Well("Drop",
            Kit.Row("_TransDrop", 12, DropCell()).Fill(12)).Size(InnerWidth, 148).Hidden(),
        Kit.Box("Bottom", InnerWidth, ButtonHeight + 6,
            Kit.Button("_BtnSkip", Tone.Blue, "Claim").AsMain(236).AtBottomLeft().PopIn(0.12f).Hidden(),
            Kit.Button("_BtnDouble", Tone.Green, "ResultDouble").WithAdvert().AsMain(364).AtBottomRight()
                .PopIn().Pulsing(0.025f).Hidden(),
            Kit.Button("_BtnClaim", Tone.Green, "Continue").AsMain(400).AtBottom().PopIn().Hidden()))
        .Wide(SheetWidth).Padded(new Insets(0, 78, 0, ButtonMargin)).SlideIn(0, -120);

    /// <summary>
    /// A hidden template for one drop. Its height of 124 is what the well of 148 leaves after 12
    /// above and below.
    /// </summary>
    private static Node DropCell() => Kit.Box("Template", 120, 124,
        Kit.Picture("Frame", Slabs.Frame(Tone.Blue)).Fill().PopIn(fromScale: 1.7f),
        Kit.Icon("Icon", size: 88).AtCentre(0, 8).PopIn(fromScale: 2.2f),
        Kit.Text("Count", TextStyle.Body).FontSize(32).Aligned(Align.Right).Size(104, 38).AtBottom(12).FadeIn(0.12f))
        .Hidden();

    /// <summary>
    /// AsMain sets the font size as well, so the smaller size of the home button has to come after
    /// it.
    /// </summary>
    private static Node LastChoice() => Kit.Box("_ContinueCombat", InnerWidth, ButtonHeight,
        Kit.Button("_BtnHome", Tone.Blue, "ResultHome").WithIcon(Icons.Home).AsMain(236).FontSize(34).AtLeft()
            .With(Kit.Badge("_TransReddot")).PopIn(),
        Kit.Button("_BtnNextStage", Tone.Gold, "ResultNextStage").WithIcon(Icons.Energy).AsMain(364).AtRight()
            .PopIn(0.08f).Pulsing(0.025f)).AtBottom(ButtonMargin);

    /// <summary>
    /// Gives the main buttons one height and font size, so that the buttons of successive steps
    /// line up.
    /// </summary>
    private static Node AsMain(this Node button, float width) => button.FontSize(40).Size(width, ButtonHeight);

    /// <summary>
    /// Makes a label run up to its number in the seconds given. It goes by real time, so a slowed
    /// or stopped game clock does not hold it back.
    /// </summary>
    private static Node Counting(this Node label, float seconds) =>
        label.With(new XUIProgressiveNumber { InRealTime = true, ProgressiveTime = seconds });
}
