/*
 * Registers the garage screen and the glow behind its reward. Build joins the parts panel and the
 * level panel in one place under two tabs, and gives the controller its animator and effect keys.
 * Entrance slides the tabs and both panels in, and Tab makes a tab whose two looks are animated by
 * the controller's open and close triggers. Clips find nodes by path, so names here and in the two
 * panel classes must agree.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The garage tab: the car shows through above two tabs and their panels.</summary>
public static class GarageScreen
{
    internal const float PanelHeight = 400;

    /// <summary>
    /// Used both to register the glow and to point the controller at it.
    /// </summary>
    private const string RewardGlowKey = "eff_garage_reward";
    /// <summary>
    /// Tucks the panels' lower edge 8 behind the top of the bottom bar.
    /// </summary>
    private const float PanelFoot = BottomBar.Height - 8;

    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(XUIGarageCtrl.Key, Build)
        .AddTemplate(RewardGlowKey, () => Kit.Group("Glow", Kit.Rays("Rays", Hues.Amber, 380)));

    private static Node Build()
    {
        // Made ahead of the tree because two places need the same object: the root carries it, and
        // the controller keeps it.
        var animator = new Animator { Graph = new AnimationGraph { KeepsValues = true }.State(Entrance()) };
        // The tab row overlaps the panels by 8 and comes before them, so the panels cover its
        // lower edge.
        return Kit.Screen<XUIGarageCtrl>(
            Kit.Blocker("Bg").With(new XUIBackControl { IsStep = true }),
            Kit.Body("Main",
                Kit.CurrencyPill("Gears", Icons.Gear).Wide(176).AtTopLeft(Kit.Margin + 14, TopBar.Height + 18),
                Kit.IconButton("BtnFocus", Tone.Blue, Icons.Target).AtTopRight(Kit.Margin, TopBar.Height + 6),
                Kit.Row("TabGroup", -4, Tab("0", Icons.Wrench, "GarageParts"), Tab("1", Icons.Up, "GarageLevelUp"))
                    .AtBottom(PanelFoot + PanelHeight - 8),
                GarageParts.Build().Tall(PanelHeight).AtBottom(PanelFoot),
                GarageLevel.Build().Tall(PanelHeight).AtBottom(PanelFoot)).With(new FadeGroup()))
            .With(animator)
            .Tuned<XUIGarageCtrl>(garage =>
            {
                garage.animator = animator;
                (garage.refEffGlow1, garage.refEffXuli) = (RewardEffects.Pop, RewardEffects.Glint);
                (garage.refEffGlow, garage.refEffReward) = (RewardEffects.Pop, RewardGlowKey);
            });
    }

    /// <summary>
    /// All three parts move together over 0.3 seconds, from an offset of 160 to their own places.
    /// The state's name comes from the controller, which can therefore replay it by that constant.
    /// </summary>
    private static Clip Entrance()
    {
        const float seconds = 0.3f;
        var clip = new Clip(XUIGarageCtrl.EntranceState, seconds);
        foreach (string part in new[] { "TabGroup", "RootEquipment", "RootLevelUp" })
        {
            clip.Offset($"Main/{part}", UiChannels.Position,
                (0, new Vector2(0, -160)), (seconds, Vector2.Zero, Ease.OutCubic));
        }

        return clip;
    }

    /// <summary>
    /// Named "0" and "1", in the order of the panels they stand for.
    /// </summary>
    private static Node Tab(string name, Sprite icon, string key)
    {
        const float seconds = 0.2f;
        // Opening grows the selected look's icon from half size with a slight overshoot. Closing
        // settles the unselected look's icon from 1.2 back to 1.
        var graph = new AnimationGraph().State("Rest")
            .Triggered(XUIGarageCtrl.OpenTrigger, new Clip("Open", seconds)
                .Scale("Select/Icon", (0, 0.5f), (seconds, 1, Ease.OutBack)))
            .Triggered(XUIGarageCtrl.CloseTrigger, new Clip("Close", seconds)
                .Scale("Unselect/Icon", (0, 1.2f), (seconds, 1)));
        // The unselected look is inset by 8 at the top, so the selected tab stands taller.
        return Kit.Box(name, 316, 84, Look("Unselect", Tone.Navy).Fill(0, 8, 0, 0), Look("Select", Tone.Blue).Fill())
            .With(new HitArea(), new Animator { Graph = graph }, new XUIButtonEffect { pressScale = false });

        // Both looks use the same child names, which lets one path pattern, look and then "Icon",
        // serve both clips.
        Node Look(string look, Tone tone) => Kit.Picture(look, Slabs.Tab(tone),
            Kit.Icon("Icon", icon, 56).AtLeft(26),
            Kit.Text("Text", TextStyle.Heading, key).FontSize(32).Fill(86, 8, 24, 6),
            Kit.Badge("ImgRed").AtTopRight(-2, -8));
    }
}
