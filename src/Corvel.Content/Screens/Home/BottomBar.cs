/*
 * Builds the bottom bar from two rows of the same five slots, with the highlight _MoveItem between
 * them. Because later children are drawn over earlier ones, the highlight covers the plates but
 * passes beneath the icons. TabRow builds both rows, calling Plate or Face with the index of a
 * tab.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The five tabs: a row of plates, the sliding highlight over them, and a row of faces over that.</summary>
public static class BottomBar
{
    /// <summary>How much of the screen the selected tab covers; the others are 40 lower.</summary>
    public const float Height = 175;

    /// <summary>
    /// The position here is the tab's index: it names the nodes and is compared with the constants
    /// of XUIMainBottomCtrl, so the order must agree with them.
    /// </summary>
    private static readonly (Sprite Icon, string Name)[] Tabs =
    [
        (Icons.Helmet, "TabHeroes"), (Icons.Car, "TabGarage"), (Icons.Target, "TabBattle"),
        (Icons.Arsenal, "TabArsenal"), (Icons.Trophy, "TabCollection"),
    ];

    private static Vector2 Resting => NavigationTab.RestingSize;

    /// <summary>
    /// The strip hangs 46 below the screen and 30 past either side, and its top ends 6 below that
    /// of a resting tab.
    /// </summary>
    public static Node Build() =>
        Kit.Screen<XUIMainBottomCtrl>(
            Kit.Group("Main",
                Kit.Surface("Strip", Slabs.Card(Tone.Navy with { Top = Tone.Navy.Lip, Bottom = Hues.Night }))
                    .Tall(Resting.Y + 40).AtBottom(-46).FillWidth(-30),
                TabRow("_Tab1", Plate),
                Kit.Picture("_MoveItem", Slabs.Tab(Tone.Blue),
                    Kit.Glow("Glow", Hues.Sky.WithAlpha(0.5f), 220).AtCentre(0, 26),
                    Kit.Badge("_RedItem").AtTopRight(2, -6))
                    .Size(NavigationTab.SelectedSize.X, Height).AtBottom(),
                TabRow("_Tab2", Face)).With(new FadeGroup()));

    private static Node TabRow(string name, Func<int, Node> tab) =>
        Kit.Box(name, Kit.Width, Height, [.. Enumerable.Range(0, Tabs.Length).Select(tab)])
            .AsRow(0).Aligned(Align.Bottom).AtBottom();

    /// <summary>
    /// Plates are widened by 1 on both sides so that neighbours overlap and no seam shows.
    /// </summary>
    private static Node Plate(int index) =>
        Kit.Box($"{index}", Resting.X, Resting.Y, Kit.Picture("Plate", Slabs.Tab(Tone.Navy)).Fill(-1, 0, -1, 0));

    private static Node Face(int index)
    {
        // Home and collection get no badge node, so a lookup of _ImgRed there finds nothing.
        bool hasBadge = index is not (XUIMainBottomCtrl.HomeTab or XUIMainBottomCtrl.CollectionTab);
        return Kit.Box($"{index}", Resting.X, Resting.Y,
            Kit.Icon("Icon", Tabs[index].Icon, 132).Scaled(NavigationTab.RestingIconScale),
            Kit.Text("Name", TextStyle.Heading, Tabs[index].Name).Size(186, 50).AtBottom(16).Hidden(),
            Kit.Text("Unlock", TextStyle.Small).Size(124, 34).AtBottom(4).Hidden()
                .With(Kit.Icon("Lock", Icons.Lock, 56).AtTop(-50, 30)),
            hasBadge ? Kit.Badge("_ImgRed").AtTopRight(4, -6).Hidden() : null,
            Kit.Box("_Newbee", 0, 0).AtCentre()).With(new HitArea(), new XUIButtonEffect { pressScale = false });
    }
}
