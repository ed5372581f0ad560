/*
 * Builds the row template that the season page puts in its scrolling column. Both reward sides
 * come from one builder, and the golden one then gains a lock and two glints, found by node name.
 * The line runs the full height of the row, with a marker and a price at each end.
 */
namespace Corvel.Content;

/// <summary>One level of the track: the golden reward, the line with its markers, and the free reward.</summary>
internal static class PassRow
{
    public const float Width = Kit.Width - 2 * Kit.Margin;
    public const float SideWidth = 290;

    private const float Height = 196;
    private const float MarkerSize = 72;
    /// <summary>
    /// Raises the reward, its rays, its tick and the side icons together, so that they stay in line
    /// with one another.
    /// </summary>
    private const float Lift = 5;

    private static readonly Color HeroLight = Tone.Violet.Top;

    /// <summary>
    /// The end pieces are centred on the row's edges, 98 above and below its middle, so half of
    /// each sticks out. With rows set edge to edge, the lower end of one row falls on the upper end
    /// of the next.
    /// </summary>
    public static Node Build() => Kit.Box("_Template", Width, Height,
        Kit.Box("Line", 30, Height,
            Kit.Block("Track", Hues.Ink).Fill(),
            Kit.Fillable("ImgProgress", Sprite.Solid, FillMode.Downwards).Tinted(Hues.Gold).Fill(6, 0, 6, 0))
            .AtCentre(),
        Golden().AtLeft(4),
        Side("Right").AtRight(4),
        Marker("LevelRoot").AtCentre(0, Height / 2),
        Marker("LevelRootEnd").AtCentre(0, -Height / 2),
        Price("LevelRoot_diamond").AtCentre(0, Height / 2),
        Price("LevelRootEnd_diamond").AtCentre(0, -Height / 2));

    private static Node Golden()
    {
        // The lookups below use the names given in Side, so renaming "Bg" or "Quality" there
        // breaks this method.
        var side = Side("Left");
        side.At("Bg").With(Kit.Icon("Lock", Icons.Lock, 58).AtLeft(12, Lift));
        side.At("Quality").With(
            Glint("Effect_BattlePass_frame_glow02", Hues.Gold, 44),
            Glint("Effect_BattlePass_frame_colorful_glow01", HeroLight, 64));
        return side;
    }

    /// <summary>
    /// The item is 136 wide, so 48 from its middle puts the glint 20 in from the top left corner.
    /// </summary>
    private static Node Glint(string name, Color color, float size) =>
        Kit.Icon(name, Lights.Sparkle, size).Tinted(color).AtCentre(-48, 48).Pulsing(0.35f, 1.6f);

    /// <summary>
    /// The effect point has no size, so its rays spread from one spot, and it comes before
    /// "Quality" so that they lie behind the item.
    /// </summary>
    private static Node Side(string name) => Kit.Box(name, SideWidth, Height - 14,
        Kit.Picture("Bg", Slabs.Card(Tone.Navy), Kit.Glow("Light", Color.White.WithAlpha(0.35f), 250)).Fill(),
        Kit.Box("Reward_effect_point", 0, 0,
            Kit.Rays("ui_BattlePass_Reward_01", Hues.Gold.WithAlpha(0.7f), 250),
            Kit.Rays("ui_BattlePass_Reward_colorful_01", HeroLight, 280)).AtCentre(0, Lift),
        Kit.Item("Quality").Size(136).AtCentre(0, Lift).Pressable(),
        Kit.Box("HasGetReward", 136, 136,
            Kit.Block("Shade", Hues.Ink.WithAlpha(0.55f), radius: 22).Fill(2),
            Kit.Icon("Tick", Icons.Tick, 84).AtCentre(0, 10)).AtCentre(0, Lift),
        Kit.Badge("Tips").AtCentre(64, 66),
        Kit.Tag("Legend", Tone.Red, "Pass_Hero").Size(120, 40).AtTop(-2),
        Kit.IconButton("Info", Tone.Blue, Icons.Info).Size(60, 64).AtRight(10, Lift));

    private static Node Marker(string name) => Kit.Icon(name, Slabs.Disc(Tone.Slate), MarkerSize).With(
        Kit.Icon("Active", Slabs.Disc(Tone.Gold)).Fill(),
        Kit.Text("Level", TextStyle.Body).FontSize(32).Fill(10));

    private static Node Price(string name) =>
        Kit.Button(name, Tone.Green, label: "Count").FontSize(30).WithIcon(Icons.Diamond).Size(132, 84);
}
