/*
 * Builds a discount pack in two forms: Cell for the list in the shop, and Popup for the screen of
 * its own, both registered or used by ShopScreen. Rewards and Discount are shared, so the two
 * forms have the same node names beneath Reward and the same tag, and a change there reaches both.
 */
using corvel;

namespace Corvel.Content;

/// <summary>A discount pack in its two colours: as a card of the shop, and as the popup of the home.</summary>
internal static class DiscountViews
{
    /// <summary>
    /// Clock and countdown read as one line: the text starts 36 + 150 = 186 from the right, which
    /// is just where the clock ends. Both stay above the button, whose top is at 124.
    /// </summary>
    public static Node Cell(string name, Tone tone) => Kit.Surface(name, Slabs.Panel(Deep(tone)),
        Kit.Text("Title", TextStyle.Title).Aligned(Align.Left).Size(460, 60).AtTopLeft(32, 22),
        Kit.Text("Content", TextStyle.Small).FontSize(26).Aligned(Align.Left).Size(440, 36).AtTopLeft(32, 82),
        Rewards(128).AtBottomLeft(28, 34),
        Kit.Icon("Clock", Icons.Clock, 50).AtBottomRight(186, 128),
        Kit.Text("CountDown", TextStyle.Body).Size(150, 40).AtBottomRight(36, 132),
        Kit.Button("Button", Tone.Gold, label: "Price").Size(220, 92).AtBottomRight(26, 32),
        Discount().AtTopRight(6, 14)).Size(702, 300);

    /// <summary>
    /// Both sheets lie in the same place, and the second starts hidden so that they do not cover
    /// each other.
    /// </summary>
    public static Node Popup() => Kit.Screen<XUIDiscountPackCtrl>(
        Kit.Dim("_Bg"),
        Sheet("_DiscountPack", Tone.Red, Icons.Gift),
        Sheet("_DiscountPack2", Tone.Violet, Icons.GiftViolet).Hidden(),
        Kit.Text("Hint", TextStyle.Body, "Discount_TapOn").TextColor(Hues.Mist).Size(660, 44).AtBottom(50))
            .WithSounds();

    /// <summary>
    /// Both packs get the same node names inside, and only the outer name, the colour and the gift
    /// differ.
    /// </summary>
    private static Node Sheet(string name, Tone tone, Sprite gift) =>
        Kit.RibbonDialog(name, Kit.Ribbon("TitleBg", tone),
        Kit.Showpiece("Picture", gift, 280),
        Kit.Text("Content", TextStyle.Heading).TextColor(Hues.Gold).Size(590, 50),
        Rewards(150),
        Kit.Text("CountDown", TextStyle.Heading).Size(200, 50).With(Kit.Icon("Clock", Icons.Clock, 56).AtLeft(-50)),
        Kit.Box("BottomBg", 440, 130,
            Kit.MainButton("BtnBuy", label: "Price").FontSize(56).Size(440, 130).AtCentre(),
            Discount().AtTopRight(-80, -36)));

    /// <summary>
    /// The icon scales with the cell, from about 84 in a card of the shop to 99 in the popup. Info
    /// fills the whole cell with a hit area, so a touch anywhere on the reward counts and not just
    /// one on the small mark.
    /// </summary>
    private static Node Rewards(float side) => Kit.Row("Reward", 10,
        Kit.Picture("Template", Slabs.Frame(Tone.Blue),
            Kit.Icon("Icon", size: side * 0.66f).AtCentre(0, 8),
            Kit.Text("Count", TextStyle.Body).Aligned(Align.Right).Tall(42).AtBottom(10).FillWidth(8, 10),
            Kit.Box("Info", side, side, Kit.Icon("Mark", Icons.Info, 44).AtTopRight(-8, -8)).With(new HitArea()).Fill())
        .Size(side));

    private static Node Discount() => Kit.Tag("Discount", Tone.Green).FontSize(30).Size(170, 60).Tilted(-8).Pulsing();

    /// <summary>
    /// Moves each colour one step down, so that the light text of a card stands out from its panel:
    /// the bottom colour comes first, then the lip, then a darker lip.
    /// </summary>
    private static Tone Deep(Tone tone) => new(tone.Bottom, tone.Lip, tone.Lip.Shade(0.6f));
}
