/*
 * Builds the training page: four tiers of four nodes in a scroll view, above a panel for the
 * selected node. Build lays the tier bands first and the nodes over them, and each node carries
 * the links that join it to its neighbour. Positions come from MiddleOf for the tier and Columns
 * for the place, and the link lengths are worked out from the same constants, so a change of size
 * or spacing carries through to them.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The training tree, a tier to a row, over the panel that describes and upgrades the selected node.</summary>
internal static class TrainingPage
{
    private const int NodesPerTier = 4;
    private const float TierHeight = 232;
    private const float LeadSize = 160;
    private const float NodeSize = 124;
    private const float PanelHeight = 306;
    private const float PanelFoot = BottomBar.Height + 6;

    /// <summary>
    /// The number of numerals sets the number of tiers.
    /// </summary>
    private static readonly string[] Numerals = ["I", "II", "III", "IV"];
    /// <summary>
    /// Centres of the places, measured from the middle of the screen. It needs NodesPerTier entries
    /// in rising order, since Link takes the difference between neighbours.
    /// </summary>
    private static readonly float[] Columns = [-244, -62, 100, 262];

    public static Node Build()
    {
        var tiers = Enumerable.Range(0, Numerals.Length).ToArray();

        // The lower tiers come first, so that their links run under the nodes above.
        var content = Kit.Box("Content", Kit.Width, Numerals.Length * TierHeight + 12,
            [.. tiers.Select(Band), .. tiers.OrderDescending().SelectMany(Nodes)]);
        // The scroll view ends at 181 + 306 - 10 = 477, which is 10 below the panel's top edge, so
        // no gap opens between them. _NewBee12 stands outside the scroll view and follows the
        // first node; FirstNode must therefore be a number that TreeNode gives out.
        return Kit.Group("_Train",
            Kit.Backdrop(),
            Kit.Scroll("ScrollRect", content, "ViewPoint").Wide(Kit.Width)
                .FillHeight(HeroScreens.TabsFoot, PanelFoot + PanelHeight - 10),
            Panel().AtBottom(PanelFoot),
            Kit.Box("_NewBee12", 0, 0).With(new Follower { Target = content.At($"{XUIRoleCtrl.FirstNode}") }));
    }

    private static float MiddleOf(int tier) => (tier + 0.5f) * TierHeight + 2;

    private static Node Band(int tier) =>
        Kit.Well("Band", Kit.Tag("Tier", Tone.Violet).Says(Numerals[tier]).Wide(72).AtTopRight(16, -8))
            .Size(Kit.Width - 2 * Kit.Margin, TierHeight - 18).AtTop(MiddleOf(tier) - (TierHeight - 18) / 2);

    /// <summary>
    /// Places run from right to left, so a node is drawn after the link that reaches it from its
    /// right-hand neighbour and covers the link's end.
    /// </summary>
    private static IEnumerable<Node> Nodes(int tier) =>
        Enumerable.Range(0, NodesPerTier).Reverse().Select(place => TreeNode(tier, place));

    private static Node TreeNode(int tier, int place)
    {
        float size = place == 0 ? LeadSize : NodeSize;
        // The name is the tier and the place, both counted from one: tier 0, place 0 is 11 and
        // tier 3, place 3 is 44.
        return Kit.Box($"{(tier + 1) * 10 + place + 1}", size, size,
            Kit.Group("Bar", Link("Lock", Hues.Slate, tier, place), Link("Unlock", Hues.Gold, tier, place)),
            Kit.Group("Select",
                Kit.Glow("Glow", Hues.Gold, size * 2),
                Kit.Block("Frame", Color.White, radius: 30).Fill(-7).Pulsing(0.02f)),
            Face("Bg", place == 0 ? Tone.Violet : Tone.Blue, size, iconShare: 0.68f),
            Face("Max", Tone.Gold, size, iconShare: 0.68f).With(Kit.Stars("Stars", 3, lit: 3, size: 36).AtBottom(-8)),
            Face("Lock", Tone.Navy, size, iconShare: 0.5f),
            Kit.Text("Level", TextStyle.Body).Size(size, 38).AtBottom(-4),
            Kit.Badge("RedPoint"))
            .AtTop(MiddleOf(tier) - size / 2, Columns[place]).With(new HitArea()).Pressable();
    }

    private static Node Face(string name, Tone tone, float size, float iconShare) =>
        Kit.Picture(name, Slabs.Frame(tone), Kit.Icon("Icon", size: size * iconShare).AtCentre(0, 7)).Fill();

    /// <summary>Spans the gap to the node on the left, or from a tier's first node to the one above.</summary>
    private static Node Link(string name, Color color, int tier, int place)
    {
        const float thickness = 20;
        // The very first node has nothing to link to, but an empty group keeps the name present
        // under Bar.
        if (place == 0 && tier == 0) return Kit.Group(name);
        var link = Kit.Block(name, Hues.Ink);
        if (place == 0)
        {
            // Lead nodes are 232 apart and 160 high, which leaves 72 to bridge. The negative
            // offset hangs the link above its own node.
            const float drop = TierHeight - LeadSize;
            return link.With(Kit.Block("Core", color).Fill(4, 0, 4, 0)).Size(thickness, drop).AtTop(-drop);
        }

        // The distance between centres less half of both nodes. For place 1 that is 182 - (124 +
        // 160) / 2 = 40; for places 2 and 3 it is 162 - 124 = 38.
        float gap = Columns[place] - Columns[place - 1] - (NodeSize + (place == 1 ? LeadSize : NodeSize)) / 2;
        return link.With(Kit.Block("Core", color).Fill(0, 4, 0, 4)).Size(gap, thickness).AtLeft(-gap);
    }

    /// <summary>
    /// _Lock, _Upgrade and _Max share the foot of the panel, and _Normal and _Ads share one place
    /// within _Upgrade, so they are alternatives. The empty _NewBee13 stands 145 from the right,
    /// half of 290, which is the middle of those two buttons.
    /// </summary>
    private static Node Panel() =>
        Kit.Panel("Panel",
            Kit.Text("_Name", TextStyle.Title).FontSize(42).Aligned(Align.Left).Size(480, 56).AtTopLeft(32, 20),
            Kit.Text("_Level", TextStyle.Heading).Tinted(Hues.Gold).Aligned(Align.Right).Size(140, 56)
                .AtTopRight(32, 20),
            Kit.Text("_Desc", TextStyle.Prose).Aligned(Align.Left).Size(638, 42).AtTopLeft(32, 80),
            Kit.Text("_Desc2", TextStyle.Note).Tinted(Hues.Green).Aligned(Align.Left).Size(638, 34).AtTopLeft(32, 122),
            Kit.Text("_Lock", TextStyle.Body).Tinted(Hues.Red).Size(620, 50).AtBottom(44)
                .With(Kit.Icon("Icon", Icons.Lock, 72).AtTop(-76)),
            Kit.Box("_Upgrade", 638, 104,
                Kit.CurrencyPill("Cost", null).Wide(240).FontSize(34).AtLeft(20, 4),
                Kit.Button("_Normal", Tone.Green, "TrainUpgrade").WithIcon(Icons.Up).Wide(290).AtRight(),
                Kit.Button("_Ads", Tone.Gold, "TrainUpgrade").WithAdvert().Wide(290).AtRight(),
                Kit.Box("_NewBee13", 0, 0).AtRight(145)).AtBottom(30),
            Kit.Tag("_Max", Tone.Gold, "TrainMaxed").WithIcon(Icons.Crown).FontSize(34).Size(380, 76).AtBottom(44))
            .Tall(PanelHeight);
}
