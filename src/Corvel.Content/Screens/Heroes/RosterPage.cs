/*
 * Builds the roster page: a scrolling row of hero cards, the action above it, a skill drawer at
 * the left edge and the stats panel with its info button. Build assembles the parts under the name
 * _Skin, which the animation paths of HeroScreens and StatsPanel rely on. The list holds a single
 * card named Template. The drawer is placed in its folded position, from an offset shared with
 * XUIRoleCtrl.
 */
using corvel;

namespace Corvel.Content;

/// <summary>What lies around the hero on the stage: skills to the left, the cards and one action below.</summary>
internal static class RosterPage
{
    private const float CardWidth = 150;
    private const float ListHeight = 236;
    /// <summary>
    /// 175 + 236 - 6 = 405. The list stands at 165 and reaches 401, so the action clears it by 4.
    /// </summary>
    private const float ActionFoot = BottomBar.Height + ListHeight - 6;
    private const float DrawerWidth = 460;
    private const float SkillRow = 136;

    /// <summary>How much of the folded drawer shows: its icons.</summary>
    private const float DrawerEdge = 146;

    /// <summary>
    /// The two buttons and two tags above the list overlap, so the place suits one of them at a
    /// time. In the position of Skills the folded offset cancels out against the one in Drawer: the
    /// drawer's centre comes to 146 - 230 = -84 and its right edge to 146, which is DrawerEdge.
    /// </summary>
    public static Node Build() =>
        Kit.Group("_Skin",
            List(),
            Kit.Button("_BtnEquip", Tone.Gold, "HeroSelect").Wide(320).AtBottom(ActionFoot),
            Kit.Button("_BtnUnlock", Tone.Green, "HeroRecruit").WithPrice(null).Wide(320).AtBottom(ActionFoot),
            Kit.Tag("_BtnLocked", Tone.Navy).WithIcon(Icons.Lock).FontSize(28).Size(520, 72).AtBottom(ActionFoot + 14),
            Kit.Tag("_Equipped", Tone.Navy, "HeroInUse").WithIcon(Icons.Tick).FontSize(32).Size(300, 72)
                .AtBottom(ActionFoot + 14),
            Kit.Box("Skills", 0, 0, Drawer())
                .AtTopLeft(DrawerEdge - DrawerWidth / 2 - XUIRoleCtrl.SkillsFoldedX, HeroScreens.TabsFoot + 330),
            StatsPanel.Build(),
            Kit.IconButton("_BtnInfo", Tone.Blue, Icons.Info).AtTopRight(Kit.Margin, HeroScreens.TabsFoot + 18)
                .With(new XUIBackControl { IsStep = true }));

    private static Node List()
    {
        const float width = 1000;
        var cards = Kit.Row("Content", 28, Card());
        var list = Kit.Scroll("_List", cards).Size(width, ListHeight).AtBottom(BottomBar.Height - 10);
        // (1000 - 150) / 2 = 425 is the space on either side of a card in the middle of the list,
        // so the row starts with its first card there.
        cards.Rect.X = (width - CardWidth) / 2;
        // The first and last cards can reach the middle only if the row may travel past its ends.
        list.At<ScrollView>().Limit = ScrollLimit.Unrestricted;
        return list.With(new XScrollRectCenter { MiddleScale = 1.2f, offest = CardWidth });
    }

    private static Node Card()
    {
        const float seconds = XUIRoleCtrl.UncoverSeconds;
        // The lock shakes for 0.3 seconds, then swells to 2.2 while the mask fades. Paths start at
        // the Mask node that carries the player, so the empty path is the mask itself, whose
        // FadeGroup takes the alpha. UncoverSeconds has to be above 0.3 to leave time for the
        // second half.
        var uncover = new Clip("Uncover", seconds)
            .Turn("Lock", (0, 0, 0, 0), (0.1f, 0, 0, 18), (0.2f, 0, 0, -18), (0.3f, 0, 0, 0))
            .Scale("Lock", (0.3f, 1), (seconds, 2.2f))
            .Set("", UiChannels.GroupAlpha, (0.3f, 1), (seconds, 0));
        return Kit.Box("Template", CardWidth, 176,
            Kit.Picture("Bg", Slabs.Frame(Tone.Blue)).Fill(),
            Kit.Icon("Icon", size: 134).AtTop(6),
            Kit.Block("Mask", Hues.Night.WithAlpha(0.45f), radius: 22).Fill(3)
                .With(Kit.Icon("Lock", Icons.Lock, 52).AtTopLeft(2, 4))
                .With(new FadeGroup(), new ClipPlayer { Clip = uncover, PlaysOnEnable = false }),
            Kit.Capsule("NameBg", 40, Kit.Text("Name", TextStyle.Small).FontSize(24).Fill(10, 0, 10, 0))
                .Wide(CardWidth - 12).AtBottom(8),
            Kit.Icon("Equipped", Slabs.Disc(Tone.Light), 50).With(Kit.Icon("Tick", Icons.Tick).Fill(7))
                .AtTopLeft(-10, -8),
            Kit.Badge("RedPoint")).With(new HitArea());
    }

    /// <summary>
    /// The handle is untouchable; the larger Grip over it takes the press, reaching 64 beyond the
    /// panel's edge.
    /// </summary>
    private static Node Drawer() =>
        Kit.Box("_SkillNode", DrawerWidth, 2 * SkillRow + 40,
            Kit.Panel("_SkillBg",
                Kit.IconButton("Handle", Tone.Slate, Icons.Right).Size(52, 84).AtRight(-42).Untouchable(),
                Kit.Blocker("Grip").Size(80, 110).AtRight(-64)).Fill().With(new XUIBackControl { IsStep = true }),
            SkillTexts("ActiveText", 0), Skill("_ActiveSkill", 0, Tone.Blue),
            SkillTexts("EquipText", 1), Skill("_EquipSkill", 1, Tone.Violet)).AtCentre(XUIRoleCtrl.SkillsFoldedX);

    /// <summary>
    /// An icon ends 22 from the drawer's right edge and is 108 wide, so it needs 130 of the 146
    /// that stay in view when the drawer is folded.
    /// </summary>
    private static Node Skill(string name, int row, Tone tone) =>
        Kit.Surface(name, Slabs.Frame(tone),
            Kit.Icon("Icon", size: 80).AtCentre(0, 5),
            Kit.Sparkles("Effect_role_skill_glow_01", 110, count: 3))
            .Size(108).AtTopRight(22, 26 + row * SkillRow).Pressable();

    private static Node SkillTexts(string name, int row) =>
        Kit.Box(name, 286, SkillRow - 10,
            Kit.Text("Name", TextStyle.Body).Tinted(Hues.Gold).Aligned(Align.Left).Size(286, 36).AtTop(),
            Kit.Paragraph("Info", style: TextStyle.Note).Aligned(Align.TopLeft).Fill(0, 38, 0, 0))
            .AtTopLeft(30, 20 + row * SkillRow);
}
