/*
 * Builds the node trees of a timed activity's page and of three dialogs: the choice of mode, the
 * notice that entries are renewed, and the warning about the wrong weapon. Register ties each
 * builder to its controller's key and adds the two banners to the activity atlas. It hands over
 * methods and lambdas, so a tree or banner is built when one of them is called. The small helpers
 * below serve as parts, and siblings listed later are painted over earlier ones.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The page of a timed activity, and the small dialogs around it.</summary>
public static class ActivityScreens
{
    private const float Width = TaskScreens.RowWidth;
    /// <summary>
    /// Both lists of modes, the panel on the page and the separate window, count from this. The
    /// panel's height in Foot is worked out for four rows with a literal 4, so it has to change
    /// along with this number.
    /// </summary>
    private const int Modes = 4;

    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(XUIActivityCtrl.Key, Page)
        .AddTemplate(XUIActivityResetCtrl.Key, NoEntriesLeft)
        .AddTemplate(XUIActivityModeCtrl.Key, ModeWindow)
        .AddTemplate(XUIGunChangeCtrl.Key, WrongWeapon)
        .Amend<Atlas>(Atlases.Activity, atlas => atlas
            .Add("ActivBg1", () => ActivityBanners.Balloons)
            .Add("ActivBg2", () => ActivityBanners.RushHour));

    /// <summary>
    /// The ribbon names its label _TmptTitle, so the title is a text node of its own. The close
    /// button comes last in the dialog and hangs over its top right corner by its negative offsets.
    /// </summary>
    private static Node Page() => Kit.Screen<XUIActivityCtrl>(
        Kit.Dim("_Bg"),
        Kit.RibbonDialog("Main", Kit.Ribbon("TitleBg", Tone.Red, label: "_TmptTitle"),
            Banner(),
            Tasks(),
            Foot(),
            Kit.CloseButton("_BtnClose").AtTopRight(-12, -26))
        .Wide(TaskScreens.WindowWidth).Padded(new Insets(26, 76, 26, 36)).AtCentre(0, -24)).WithSounds();

    /// <summary>
    /// The main picture has no sprite of its own here. Both conditions fill the same box, so the
    /// blue _Optional hides the red _Required while both are active; they are alternatives and not
    /// a pair to be read side by side.
    /// </summary>
    private static Node Banner() => Kit.Box("Banner", Width, ActivityBanners.Height,
        Kit.Picture("_ImgActivityIcon", null).Fill(),
        Kit.Countdown("Timer", "_TmptCountdown").AtTopLeft(28, 20).Counting("_TmptCountdown"),
        Kit.Row("Rewards", 6, Kit.Item("_RewardTemplate", Tone.Violet).Size(76)).AtTopRight(14, 14),
        Kit.Box("_Condition", 270, 60,
            Condition("_Required", Tone.Red, "_ImgTypeRequired", "_TmptTypeRequired", "Activity_Required"),
            Condition("_Optional", Tone.Blue, "_ImgTypeOptional", "_TmptTypeOptional")).AtBottomLeft(14, 66),
        Kit.Text("_TmptSlogan", TextStyle.Body).FontSize(30).Tall(48).AtBottom(12).FillWidth(18));

    /// <summary>
    /// The icon takes x 6 to 110 and the label starts at 112, so they don't touch. At 78 high the
    /// icon is taller than the 60 of the box in Banner and sticks out of the plate on purpose of
    /// its size, by 18 in all.
    /// </summary>
    private static Node Condition(string name, Tone tone, string icon, string label, string key = "") =>
        Kit.Picture(name, Slabs.Plate(tone),
            Kit.Icon(icon).Size(104, 78).AtLeft(6),
            Kit.Paragraph(label, key, TextStyle.Small).Fill(112, 4, 12, 6)).Fill();

    /// <summary>The rows cover the note behind them until the last is claimed.</summary>
    private static Node Tasks() => Kit.Well("Tasks",
        Kit.Paragraph("Done", "Activity_TasksDone", TextStyle.Note).Size(540, 70).AtTop(30),
        Kit.Column("_ListTask", 2, [.. Enumerable.Range(1, XUIActivityCtrl.TaskRows).Select(TaskRow)]).AtTop(8))
        .Size(Width + 12, 392);

    /// <summary>
    /// Rows are named from 1, whereas modes are named from 0, so an index can't be carried from one
    /// list to the other. Claim is untouchable and the row itself pressable: the tap belongs to the
    /// whole row and the button only shows that there is something to claim.
    /// </summary>
    private static Node TaskRow(int number) => TaskScreens
        .Row($"{number}", 124, barWidth: 350,
            Kit.Button("Claim", Tone.Green, "Claim").FontSize(28).Size(150, 80).AtRight(16, 4).Untouchable())
        .Pressable();

    /// <summary>
    /// Several nodes here share one place and are meant as alternatives: the three State icons in
    /// the weapon's corner, and _BtnNormal and _BtnVideo, of which the video button lies on top.
    /// The mode panel is 4 * 104 + 50 = 466 high: four rows of 100 with gaps of 4 and 50 of
    /// padding. It is listed last so that it opens over the buttons.
    /// </summary>
    private static Node Foot() => Kit.Box("Foot", Width, 196,
        Kit.Surface("_CurrentWeapon", Slabs.Frame(Tone.Slate),
            Kit.Icon("_ImgCurrentWeaponIcon").Fill(14, 4, 14, 14),
            Kit.Icon("State1", Icons.Info, 52).AtTopRight(-12, -12),
            Kit.Icon("State2", Icons.Warning, 56).AtTopRight(-12, -12).Pulsing(0.1f),
            Kit.Icon("State3", Icons.Tick, 52).AtTopRight(-12, -12)).Size(250, 104).AtTopLeft(),
        Kit.Button("_BtnMode", Tone.Blue, label: "_TmptModeName").FontSize(30).WithIcon(Icons.Caret).Size(250, 86)
            .AtBottomLeft().With(new XUIBackControl { IsStep = true }),
        Kit.Box("Entry", 384, 196,
            Kit.MainButton("_BtnNormal", "Activity_Play").Size(384, 154).AtTop(),
            Kit.Button("_BtnVideo", Tone.Green, "Activity_Play").FontSize(56).WithAdvert().Size(384, 154).AtTop(),
            Kit.Text("_TmptBtnNormal", TextStyle.Body).Size(384, 40).AtBottom()).AtRight(),
        Kit.Panel("_TransSelectMode", [.. Enumerable.Range(0, Modes).Select(PanelMode)])
            .Wide(440).AsColumn(4, new Insets(20, 20, 20, 30)).Tall(4 * 104 + 50).AtBottomLeft(-10, 92).PopIn(0, 0.8f));

    /// <summary>
    /// The green card lies under the texts and marks a mode by being shown or hidden. The lock is
    /// last, so its shade dims the card and both texts together.
    /// </summary>
    private static Node PanelMode(int mode) => Kit.Box($"{mode}", 400, 100,
        Kit.Card("Acitve", Tone.Green).Fill(),
        Kit.Text("Name", TextStyle.Heading).FontSize(32).Aligned(Align.Left).Size(280, 42).AtTopLeft(24, 8),
        Kit.Text("Desc", TextStyle.Small).Aligned(Align.Left).Size(280, 30).AtTopLeft(24, 48),
        Locked("Lock")).Pressable();

    /// <summary>
    /// Shared by the panel and the window, each giving its own node name. The padlock follows the
    /// shade and so isn't dimmed by it.
    /// </summary>
    private static Node Locked(string name) => Kit.Group(name,
        Kit.Block("Shade", Hues.Ink.WithAlpha(0.5f), radius: 20).Fill(2, 2, 2, 4),
        Kit.Icon("Icon", Icons.Lock, 64).AtRight(20, 4));

    private static Node ModeWindow() => Kit.Screen<XUIActivityModeCtrl>(
        Kit.Dim("_Bg"),
        Kit.Dialog("Activity_Difficulty", Kit.Column("Mode", 10, [.. Enumerable.Range(0, Modes).Select(WindowMode)])))
        .WithSounds();

    /// <summary>
    /// Measured across the 588 of the card, the title takes 16 to 226, the reward 240 to 480 and
    /// the tick 498 to 570. The padlock lands on 504 to 568, in the tick's place, and its shade
    /// covers the whole row.
    /// </summary>
    private static Node WindowMode(int mode) => Kit.Card($"{mode}", Tone.Slate,
        Kit.Picture("Title", Slabs.Tile(Tone.Light), Kit.Text("Name", TextStyle.Heading).Fill(12, 4, 12, 14))
            .Size(210, 96).AtLeft(16, 4),
        Kit.Box("Reward", 240, 60, Kit.Text("Content", TextStyle.Body).Fill()).AtLeft(240, 4),
        Kit.Icon("Chosed", Icons.Tick, 72).AtRight(18, 4),
        Locked("Locked")).Size(588, 136).Pressable();

    private static Node NoEntriesLeft() => Kit.Popup<XUIActivityResetCtrl>(
        Kit.Dialog("Notice",
            Kit.Showpiece("Picture", Icons.Hourglass, 240, Hues.Sky.WithAlpha(0.7f)),
            Kit.Paragraph("Note", "Activity_Renewed"),
            Kit.Text("_TmptCountdown", TextStyle.Hero).TextColor(Hues.Gold).Size(480, 90).Counting(),
            Kit.Button("_BtnOk", Tone.Blue, "Continue")));

    /// <summary>
    /// _Required and _Optional stand in the same right-hand place, as on the banner. Two types of
    /// 260 leave a gap of 70 in the 590 of the box; the arrow is 96 wide, so it overlaps each side
    /// by 13 and has to come last to stay on top.
    /// </summary>
    private static Node WrongWeapon() => Kit.Screen<XUIGunChangeCtrl>(
        Kit.Dim("_Bg"),
        Kit.Dialog("GunChange_Title",
            Kit.Box("Types", 590, 290,
                WeaponType("Current", Tone.Grey, "_ImgTypeCurrent", "Caption", "GunChange_Current").AtLeft(),
                WeaponType("_Required", Tone.Gold, "_ImgTypeRequired", "_TmptTypeRequired",
                    "Activity_Required").AtRight(),
                WeaponType("_Optional", Tone.Blue, "_ImgTypeOptional", "_TmptTypeOptional").AtRight(),
                Kit.Icon("Arrow", Icons.Next, 96).AtCentre(0, 30).Pulsing(0.1f)),
            Kit.Paragraph("Note", "GunChange_Note"),
            Kit.Row("Buttons", 28,
                Kit.Button("_BtnNo", Tone.Blue, "NoThanks"),
                Kit.Button("_BtnChange", Tone.Green, "GunChange_Go")))).WithSounds();

    /// <summary>
    /// The frame takes the upper 220 and the label the lower 66, which leaves 4 of the 290 between
    /// them. The icon runs from 20 to 190 and so stays inside the frame.
    /// </summary>
    private static Node WeaponType(string name, Tone tone, string icon, string label, string key = "") =>
        Kit.Box(name, 260, 290,
        Kit.Picture("Frame", Slabs.Frame(tone)).Size(260, 220).AtTop(),
        Kit.Icon(icon).Size(220, 170).AtTop(20),
        Kit.Paragraph(label, key, TextStyle.Body).Size(260, 66).AtBottom());

    private static Node Counting(this Node widget, string label = "")
    {
        // The component goes on the node found by the label, which for the banner is the text
        // inside Timer. Returning the widget and not that text lets the caller's chain go on with
        // the outer node.
        widget.At(label).Add<XCountdown>();
        return widget;
    }
}
