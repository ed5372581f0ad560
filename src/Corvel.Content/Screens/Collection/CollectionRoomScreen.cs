/*
 * Builds the collection room as two groups that share the foot of the screen: the income card over
 * a grid of pieces, and the card of a single piece with arrows to either side. The second group
 * starts hidden. The animator sits on the root and the rising clip on an income row, and both find
 * their targets by node path, so names in the tree and paths in the clips must change together.
 * The piece's card is also used by the screen of a new piece, which adds its own buttons.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The collection room's tab. Its upper half is left to the piece in the scene behind it.</summary>
internal static class CollectionRoomScreen
{
    private const float Foot = BottomBar.Height + 16;
    /// <summary>
    /// The income card is raised by two of these plus 20. Two rows with their gap of 6 take 338 of
    /// that 352, which leaves 14 clear; a third row would run into the card.
    /// </summary>
    private const float TileHeight = 166;

    /// <summary>
    /// The gain climbs 50 units, fast at first. Its opacity is capped at 1 until two thirds of the
    /// way, at 0.8 s, and then falls: at phase 0.9 it is 0.3.
    /// </summary>
    private static readonly Clip Rising = new Clip("Rise", 1.2f)
        .Move("Add", phase => Vector3.Up * 50 * Ease.OutQuad.At(phase))
        .Set("Add", UiChannels.GroupAlpha, phase => MathF.Min(1, 3 * (1 - phase)));

    /// <summary>
    /// Angles are in degrees. Sin(180 * phase) swells the card to 1.03 halfway and brings it back
    /// to 1, while 900 degrees give the broken tag five half swings that shrink from 10 degrees to
    /// none.
    /// </summary>
    private static readonly AnimationGraph Arrivals = new AnimationGraph { KeepsValues = true }
        .State("idle")
        .Triggered("In", new Clip("In", 0.25f).Scale("Main/_Show/Card", phase => 1 + 0.03f * Maths.Sin(180 * phase)))
        .Triggered("In_Broken", new Clip("In_Broken", 0.4f)
            .Turn("Main/_Show/Card/_Broken", phase => Vector3.UnitZ * 10 * (1 - phase) * Maths.Sin(900 * phase)));

    public static Node Build() => Kit.Screen<XUICollectionRoomCtrl>(
        Kit.Group("Main",
            Kit.Group("_Afk",
                Income().AtBottom(Foot + 2 * TileHeight + 20),
                Kit.Grid("_Content", columns: 5, gap: 6, Tile()).AtBottom(Foot)),
            Kit.Group("_Show",
                Card().AtBottom(Foot + 20),
                Kit.IconButton("_BtnLeft", Tone.Blue, Icons.Left).Size(96, 100).AtLeft(Kit.Margin, 260),
                Kit.IconButton("_BtnRight", Tone.Blue, Icons.Right).Size(96, 100).AtRight(Kit.Margin, 260),
                Kit.BackButton("_BtnReturn").AtTopLeft(Kit.Margin, TopBar.Height + 14)).Hidden()))
        .With(new Animator { Graph = Arrivals });

    /// <summary>A piece's name, story and income, with room for a button at its foot.</summary>
    public static Node Card(params Node[] more) => Kit.Panel("Card",
    [
        Kit.Text("_TmptName", TextStyle.Title).TextColor(Hues.Gold).Size(620, 66).AtTop(34),
        Kit.Paragraph("_TmptDesc").Size(600, 80).AtTop(102),
        Kit.Well("Well").Size(620, 96).AtTop(190),
        Kit.Row("_TransRewardRoot", 20, Yield("1"), Yield("2")).AtTop(208),
        Kit.Tag("_TransReceived", Tone.Green, "Collection_Earning").FontSize(32).WithIcon(Icons.Tick).Size(420, 72)
            .AtBottom(58),
        Kit.Button("_BtnFix", Tone.Gold, "Collection_Repair").FontSize(42).WithAdvert().Size(380, 110).AtBottom(38),
        Kit.Tag("_Broken", Tone.Red, "Collection_Broken").FontSize(30).Size(200, 58).AtTopRight(16, -28),
        .. more,
    ]).Tall(450);

    private static Node Yield(string name) => Kit.Amount(name, null, TextStyle.Heading, label: "Text").Wide(280);

    /// <summary>
    /// Five tiles of 136 with four gaps of 6 make the grid 704 wide.
    /// </summary>
    private static Node Tile() => Kit.Surface("Tile", Slabs.Frame(Tone.Blue),
        Kit.Icon("Icon", size: 116).AtTop(4),
        Kit.Box("Reward", 128, 48, Kit.Paragraph("Name", style: TextStyle.Small).Fill()).AtBottom(12),
        Kit.Icon("Broken", Icons.Wrench, 52).AtTopRight(-6, -6).Swaying()).Size(136, TileHeight).Pressable();

    /// <summary>
    /// The two fast buttons have the same size and place, one with an advert mark and one without,
    /// so only one should be visible at a time. Their offset of 236 is the claim button's 18 + 210
    /// and a gap of 8.
    /// </summary>
    private static Node Income() => Kit.Card("Income", Tone.Navy,
        Kit.Paragraph("_Empty", "Collection_Empty").Fill(40, 10, 40, 20),
        Kit.Row("_TransReward", 4, IncomeRow()).AtTop(12),
        Kit.Countdown("_TotalTimeTitle", "_TmptTotalTime").AtBottomLeft(34, 46),
        Kit.Button("_BtnFast", Tone.Blue, "Collection_Fast").FontSize(30).WithAdvert().Size(228, 88)
            .AtBottomRight(236, 22),
        Kit.Button("_BtnFast_NoAds", Tone.Gold, "Collection_Fast").FontSize(30).Size(228, 88).AtBottomRight(236, 22)
            .With(Kit.Box("_NewBee22", 0, 0).AtCentre()),
        Kit.Button("_BtnClaim", Tone.Green, "Claim").FontSize(32).Size(210, 88).AtBottomRight(18, 22)).Tall(214);

    /// <summary>
    /// "Add" needs its fade group because the clip drives the group's opacity. The clip moves and
    /// fades the node but does not activate it, so it stays unseen until something else shows it.
    /// </summary>
    private static Node IncomeRow() => Kit.Box("Row", 132, 86,
        Kit.Icon("Icon", size: 52).AtTopLeft(2),
        Kit.Text("Now", TextStyle.Heading).Aligned(Align.Left).Size(76, 50).AtTopLeft(56),
        Kit.Text("Speed", TextStyle.Small).TextColor(Hues.Green).Size(128, 30).AtBottom(2),
        Kit.Amount("Add", null, label: "AddNum").Wide(120).AtTop(-20).With(new FadeGroup()).Hidden())
        .With(new ClipPlayer { Clip = Rising });
}
