/*
 * Builds the season page and the popup that offers its golden pass, and registers both builders
 * under their controllers' keys. Later children are drawn over earlier ones, so the page lists the
 * scrolling track first and the header and headings after it. The vertical places are chained: the
 * headings hang below the season panel and the track starts below the headings. PassRow supplies
 * the row template and the widths that the headings must match.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The season's page, and the offer of its golden pass.</summary>
public static class BattlePassScreens
{
    private const float SeasonHeight = 220;
    /// <summary>
    /// The season panel starts 14 below the header and ends at 234, so the headings at 246 keep 12
    /// clear.
    /// </summary>
    private const float HeadsTop = Kit.HeaderHeight + SeasonHeight + 26;
    private const float TrackTop = HeadsTop + 108;

    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(XUIBattlePassCtrl.Key, Page)
        .AddTemplate(XUIBuyBattlePassCtrl.Key, Offer);

    /// <summary>
    /// The shelf is as tall as TrackTop and so backs everything above the rows. The edge is 6 tall
    /// and starts 4 above that line, so it overlaps the track by 2; listed before the scroll view,
    /// it would be covered by passing rows.
    /// </summary>
    private static Node Page() => Kit.Page<XUIBattlePassCtrl>(
        Kit.Group("Main",
            Kit.Scroll("_ScrollRect", Kit.Column("_Content", 0, PassRow.Build()).Padded(new Insets(0, 8, 0, 70)))
                .Fill(0, TrackTop, 0, 0),
            Kit.Block("Shelf", Hues.Ink.WithAlpha(0.55f)).Tall(TrackTop).AtTop().FillWidth(),
            Kit.Block("Edge", Hues.Ink).Tall(6).AtTop(TrackTop - 4).FillWidth(),
            Kit.Header("Header", label: "_TmptTitle"),
            Season().AtTop(Kit.HeaderHeight + 14),
            Heads().AtTop(HeadsTop),
            NextHero(),
            Kit.BackButton("_BtnClose"))).WithSounds();

    private static Node Season() => Kit.Surface("Season", Slabs.Panel(Tone.Violet),
        Kit.Group("Light", Kit.Rays("Rays", Hues.Amber, 380).AtLeft(-90)).Fill(14, 14, 14, 22).Clipped(),
        Kit.Icon("Emblem", Icons.Pass, 176).AtLeft(26, 6).Bobbing(4),
        Kit.Countdown("Timer", "_TransCount").Wide(420).AtTopRight(40, 36),
        Kit.Bar("Progress", Tone.Green, "_ImgProgress", "_TmptProgress").Size(290, 46).AtBottomLeft(268, 56).With(
            Kit.Icon("Level", Slabs.Disc(Tone.Gold), 84).AtLeft(-58)
                .With(Kit.Text("_TmptCurLevel", TextStyle.Heading).Fill(12))),
        Kit.IconButton("_BtnGetBattlePass", Tone.Green, Icons.Tasks).Size(92, 96).AtBottomRight(36, 32))
        .Size(PassRow.Width, SeasonHeight);

    /// <summary>The golden heading is the button that offers the pass; a plain one lies under it.</summary>
    private static Node Heads() => Kit.Box("Heads", PassRow.Width, 96,
        Head("Golden", Tone.Gold, "Pass_Golden").AtLeft(4),
        Head("Free", Tone.Blue, "Pass_Free").AtRight(4),
        Kit.Button("_BtnBuyToken", Tone.Gold, "Pass_Golden").WithIcon(Icons.Crown)
            .Size(PassRow.SideWidth + 8, 96).AtLeft()
            .With(Kit.Tag("Tips", Tone.Red, "Pass_Unlock").Size(124, 42).AtTopRight(-62, -8).Tilted(-8).Pulsing()));

    /// <summary>
    /// The buy button is 298 by 96 and this tag 290 by 76, inset by 4, so the button hides the
    /// golden tag completely and the tag shows when the button is hidden.
    /// </summary>
    private static Node Head(string name, Tone tone, string key) =>
        Kit.Tag(name, tone, key).FontSize(TextStyle.Heading.Size).Size(PassRow.SideWidth, 76);

    private static Node NextHero() => Kit.Surface("_TransTips", Slabs.Card(Tone.Violet), HeroCaption())
        .Tall(136).AtBottom(-24).FillWidth(-30);

    /// <summary>
    /// The arrow takes 18 to 70 from the right, which is why both texts keep 70 from that side.
    /// </summary>
    private static Node HeroCaption() => Kit.Box("Hero", 450, 116,
        Kit.Rays("Rays", Hues.Gold, 210).AtLeft(-25, 16),
        Kit.Icon("Icon", size: 132).AtBottomLeft(16, 2),
        Kit.Text("Caption", TextStyle.Small, "Pass_Ahead").TextColor(Hues.Gold).Size(230, 30).AtTopRight(70, 14),
        Kit.Text("Name", TextStyle.Heading).Size(230, 48).AtTopRight(70, 42),
        Kit.Icon("Arrow", Icons.Down, 52).AtRight(18, 6).Bobbing(4, 1)).AtTop();

    private static Node Offer() => Kit.Popup<XUIBuyBattlePassCtrl>(
        Kit.RibbonDialog("Main", Kit.Ribbon("TitleBg", Tone.Violet, "Pass_OfferTitle"),
            Kit.Box("Show", 590, 320, Kit.Showpiece("Emblem", Icons.Pass, 280).AtCentre()),
            Perk(Icons.Crown, "Pass_PerkGolden"),
            Perk(Icons.MoreLoot, "Pass_PerkFree"),
            PackScreens.BuyOrClaim(),
            Kit.CloseButton("_BtnClose")));

    /// <summary>
    /// The key both names the well and picks its text. The text's left inset of 124 is the icon's
    /// 18 + 88 and a gap of 18.
    /// </summary>
    private static Node Perk(Sprite icon, string key) => Kit.Well(key,
        Kit.Icon("Icon", icon, 88).AtLeft(18),
        Kit.Paragraph("Text", key).Aligned(Align.Left).Fill(124, 10, 20, 10)).Tall(116);
}
