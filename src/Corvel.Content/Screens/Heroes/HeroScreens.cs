/*
 * Builds the heroes screen and the skill tip, and registers both in the catalogue along with a
 * highlight effect. The screen holds the training page and the roster page in one group, the
 * roster hidden at first, and an animator at its root swaps them. The clips find nodes by path, so
 * names given in the two page classes and in StatsPanel must match the strings used here. A second
 * layer of the same animator slides the stats panel in and out.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The frame of the heroes screen, with its two tabs, and the tip that describes a skill.</summary>
internal static class HeroScreens
{
    /// <summary>From the top of the screen to the foot of the tab buttons.</summary>
    public const float TabsFoot = TopBar.Height + 104;

    private const string Highlight = "eff_ui_button_highlight";
    private const float Swap = 0.2f;

    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(XUIRoleCtrl.Key, Heroes)
        .AddTemplate(XUISkillTipsCtrl.Key, SkillTip)
        .AddTemplate(Highlight, () => Kit.Group("Highlight",
            Kit.Icon("Sparkle", Lights.Sparkle, 44).AtTopRight(-12, -16).Pulsing(0.6f, 1.1f),
            Kit.Icon("Sparkle", Lights.Sparkle, 32).AtBottomLeft(-6, 4).Pulsing(-0.6f, 1.3f)));

    private static Node Heroes() =>
        Kit.Screen<XUIRoleCtrl>(
            Kit.Blocker("Bg"),
            Kit.Group("Main",
                TrainingPage.Build(),
                RosterPage.Build().Hidden(),
                Kit.Row("TabGroup", 14,
                    Tab(XUIRoleCtrl.TrainTab, "TabTraining", Icons.Power),
                    Tab(XUIRoleCtrl.RoleTab, "TabHeroes", Icons.Helmet)).AtTop(TopBar.Height + 8)))
            .With(new Animator { Graph = Pages() })
            .Tuned<XUIRoleCtrl>(screen =>
                screen.refEffUnlock = [RewardEffects.Pop, RewardEffects.Coins, RewardEffects.Glint, Highlight]);

    private static Node Tab(int index, string key, Sprite icon)
    {
        // The two looks lie in the same box: open grows Select from 0.9 to 1 with an overshoot,
        // close shrinks Unselect from 1.04 to 1. These clips do not set which look is shown.
        var bounce = new AnimationGraph()
            .State("Rest")
            .Triggered("open", new Clip("Open", Swap).Scale("Select", (0, 0.9f), (Swap, 1, Ease.OutBack)))
            .Triggered("close", new Clip("Close", Swap).Scale("Unselect", (0, 1.04f), (Swap, 1)));
        return Kit.Box($"{index}", 344, 88, Look("Unselect", Tone.Navy), Look("Select", Tone.Blue))
            .With(new HitArea(), new Animator { Graph = bounce }).Pressable();

        Node Look(string name, Tone tone)
        {
            // A look is a whole button used for its drawing alone. Without its press effect, and
            // untouchable, it leaves the press to the HitArea of the box around both looks.
            var look = Kit.Button(name, tone, key).WithIcon(icon).With(Kit.Badge("Red").Hidden()).Fill();
            look.At<XUIButtonEffect>().Destroy();
            return look.Untouchable();
        }
    }

    /// <summary>
    /// The page switch and the stats panel sit on separate layers, so either can change while the
    /// other stays as it is. The panel's layer starts in a clip that holds it inactive until
    /// show_info.
    /// </summary>
    private static AnimationGraph Pages() => new AnimationGraph { KeepsValues = true }
        .Triggered("train", Page(isTraining: true))
        .Triggered("skin", Page(isTraining: false))
        .Layer()
        .State(new Clip("Closed", 0.01f).Active(StatsPanel.Path, false))
        .Triggered("show_info", StatsPanel.Sliding(isOpening: true))
        .Triggered("hide_info", StatsPanel.Sliding(isOpening: false));

    /// <summary>
    /// Sets both pages in one clip, so that one goes off as the other comes on.
    /// </summary>
    private static Clip Page(bool isTraining) =>
        new Clip("Page", Swap).Active("Main/_Train", isTraining).Active("Main/_Skin", !isTraining);

    /// <summary>
    /// The texts _UnActive and _Active share one place, 38 to 82 from the foot on a strip that
    /// spans 32 to 88, so they would print over each other if both showed.
    /// </summary>
    private static Node SkillTip() =>
        Kit.Screen<XUISkillTipsCtrl>(
            Kit.Dim("_Bg", alpha: 0.35f),
            Kit.Group("Main",
                Kit.Panel("Card",
                    Kit.Text("_Name", TextStyle.Heading).Tinted(Hues.Gold).Size(440, 50).AtTop(24),
                    Kit.Paragraph("_Desc").Size(440, 110).AtTop(80),
                    Kit.Block("Strip", Hues.Night.WithAlpha(0.6f), radius: 18).Size(450, 56).AtBottom(32),
                    Kit.Text("_UnActive", TextStyle.Body).Tinted(Hues.Red).Size(420, 44).AtBottom(38),
                    Kit.Text("_Active", TextStyle.Body).Tinted(Hues.Green).Size(420, 44).AtBottom(38))
                    .Size(500, 290).AtTopLeft(156, TabsFoot + 40).PopIn(fromScale: 0.8f)).Untouchable());
}
