/*
 * Lays out the arsenal tab in two halves that meet at the middle of the page: a camera view of the
 * chosen weapon above, and its figures, the type tags and the grid of weapons below. The Stats and
 * Types tables drive the rows and tags. An animator on the page's root switches the numbers on the
 * bars through node paths that start at Main, so the names given in Build, Rack, Details and Stat
 * have to agree with the paths in Figures. UpperHalf, LowerHalf and InUse also serve the skin
 * screen.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The arsenal tab: the selected weapon above, its figures and the rack of owned weapons below.</summary>
internal static class ArsenalScreen
{
    /// <summary>
    /// The promotion show lays out its old and new rows of stars with the same number.
    /// </summary>
    public const int MostStars = 8;

    private const float DetailsHeight = 190;
    /// <summary>
    /// 190 + 74 = 264: the figures come first, then the strip for the tags, which starts at 192,
    /// then the shelf.
    /// </summary>
    private const float RackTop = DetailsHeight + 74;

    /// <summary>Seven tags of their given size fit the page at this scale.</summary>
    private const float TagScale = 0.79f;

    /// <summary>
    /// A name from this table is used three times: as the row's node name, in the text key after
    /// "Stat", and in the animation path. The order here is the order of the rows.
    /// </summary>
    private static readonly (string Name, Sprite Icon, Tone Tone)[] Stats =
    [
        (WeaponFigures.Power, Icons.Damage, Tone.Red),
        (WeaponFigures.Ammo, Icons.Magazine, Tone.Gold),
        (WeaponFigures.Reload, Icons.Reload, Tone.Green),
        (WeaponFigures.Speed, Icons.FireRate, Tone.Blue),
    ];

    /// <summary>
    /// Tag n shows entry n - 1, because tag 0 stands for all types. Tag 3, for example, gets the
    /// rifle. Reordering the entries changes which icon a tag number bears.
    /// </summary>
    private static readonly Sprite[] Types =
        [Icons.Pistol, Icons.Submachine, Icons.Rifle, Icons.Shotgun, Icons.Sniper, Icons.Cannon];

    /// <summary>The button for the properties writes the figures on the bars, and takes them off again.</summary>
    private static readonly AnimationGraph Properties = new AnimationGraph { KeepsValues = true }
        .State(Figures("Bars", shown: false))
        .State(Figures("Figures", shown: true))
        .Go("Bars", "Figures", When.Trigger(XUIWeaponListCtrl.PropertiesTrigger))
        .Go("Figures", "Bars", When.Trigger(XUIWeaponListCtrl.PropertiesTrigger));

    /// <summary>
    /// The equip effect and the blocker follow the body so that they lie over it. The set from
    /// ShowSets is part of the page and supplies what the camera view in Show displays.
    /// </summary>
    public static Node Build() => Kit.Page<XUIWeaponListCtrl>(
        Kit.Body("Main", Show().UpperHalf(), Rack().LowerHalf()),
        Kit.Box("_EquipEffect", 170, 170, Kit.Glow("Glow", Hues.Gold, 300), Kit.Sparkles("Sparkles", 190, 8)).PopIn(),
        Kit.Blocker("_Mask"),
        ShowSets.Arsenal()).With(new Animator { Graph = Properties });

    /// <summary>From the middle of the page up to the top bar.</summary>
    public static Node UpperHalf(this Node node)
    {
        // Fill comes first and sets the insets; raising the lower anchor afterwards moves just the
        // bottom edge to mid-height, while the top keeps its distance from the bar.
        node.Fill(0, TopBar.Height, 0, 0).Rect.AnchorMin = new Vector2(0, 0.5f);
        return node;
    }

    /// <summary>From the middle of the page down to the bottom bar.</summary>
    public static Node LowerHalf(this Node node)
    {
        // The inset is 30 less than the bar's height, so the lower half runs 30 in behind the bar
        // and leaves no gap at its upper edge.
        node.Fill(0, 0, 0, BottomBar.Height - 30).Rect.AnchorMax = new Vector2(1, 0.5f);
        return node;
    }

    private static Node Show() => Kit.Group("Show",
        Kit.Rays("Rays", Hues.Sky.WithAlpha(0.55f), 960).AtCentre(0, -20),
        Kit.CameraView(ShowSets.View, 1040, 520).Inked().AtCentre(0, -48),
        Kit.Text("_TmptName", TextStyle.Hero).FontSize(56).Size(390, 70).AtTop(6),
        Kit.Stars("_Stars", MostStars, size: 48).AtTop(74),
        Kit.CurrencyPill("Power", Icons.Power, "_TmptPower").Wide(140).AtTopLeft(34, 18),
        Kit.Entry("_BtnSkin", Icons.Crown, "WeaponSkins").AtTopRight(20, 8).With(Kit.Badge("Red")),
        Kit.Tag("_Skill", Tone.Violet, label: "Name").WithIcon(Icons.Flame).Size(170, 44).AtTopLeft(16, 84));

    /// <summary>
    /// Seven tags of 130 make the 910 of the row, and 910 * 0.79 is about 719, the width of the
    /// details. One more type in the table needs a wider row and a smaller scale. The shelf reaches
    /// 40 below the group, which keeps its lower rim out of the rack.
    /// </summary>
    private static Node Rack() => Kit.Group("Rack",
        Details().Size(718, DetailsHeight).AtTop(),
        Kit.Row("_Tags", 0, [.. Enumerable.Range(0, Types.Length + 1).Select(Tag)])
            .Size(910, 83).Aligned(Align.Bottom).AtTop(RackTop - 72).Scaled(TagScale),
        Kit.Picture("Shelf", Slabs.Well).Fill(8, RackTop, 8, -40),
        Kit.Scroll("List", Kit.Grid("Content", XUIWeaponListCtrl.Columns, 8, Item())
            .Size(XUIWeaponListCtrl.Columns * XUIWeaponListCtrl.CellSide, 0).Aligned(Align.TopLeft)
            .Padded(new Insets(4, 12, 4, 0))).Fill(8, RackTop + 4, 8, 0),
        Kit.Text("_Empty", TextStyle.Prose, "WeaponNone").TextColor(Hues.Mist).Size(660, 50).AtTop(RackTop + 80));

    /// <summary>
    /// The size of zero is replaced by Rack. Four rows of 40 and padding of 8 and 20 fill 188 of
    /// the 190 height. _Mastered lies over _BtnPromote and _Equipped over _BtnEquip, each pair
    /// sharing a corner as alternatives. The properties button has a negative top offset and so
    /// stands above this box, level with the tags' strip or higher.
    /// </summary>
    private static Node Details() => Kit.Box("Details", 0, 0,
        Kit.Card("Stats", Tone.Navy, [.. Stats.Select(Stat)]).Size(484, DetailsHeight).AtLeft()
            .AsColumn(0, new Insets(0, 8, 0, 20)),
        Kit.IconButton("_BtnProperties", Tone.Blue, Icons.Info).Size(68, 72).AtTopLeft(4, -76),
        Kit.Button("_BtnPromote", Tone.Gold, "WeaponPromote").FontSize(32).Size(226, 92).AtTopRight()
            .With(Kit.Badge("Red")),
        Kit.Tag("_Mastered", Tone.Navy, "WeaponMastered").FontSize(26).TextColor(Hues.Gold).WithIcon(Icons.Crown)
            .Size(220, 80).AtTopRight(3, 6),
        Kit.Button("_BtnEquip", Tone.Green, "WeaponEquip").FontSize(32).Size(226, 92).AtBottomRight(),
        InUse("_Equipped").Size(220, 80).AtBottomRight(3, 8));

    /// <summary>Stands where the button to equip would be.</summary>
    public static Node InUse(string name) =>
        Kit.Tag(name, Tone.Navy, "WeaponEquipped").FontSize(26).TextColor(Hues.Green).WithIcon(Icons.Tick);

    /// <summary>
    /// The bar's label is named "Value", and that is the node Figures switches. The name ends at
    /// 170 and the bar starts at 174, so a longer name has no room to grow.
    /// </summary>
    private static Node Stat((string Name, Sprite Icon, Tone Tone) stat) => Kit.Box(stat.Name, 452, 40,
        Kit.Icon("Icon", stat.Icon, 38).AtLeft(),
        Kit.Text("Name", TextStyle.Small, $"Stat{stat.Name}").FontSize(24).Aligned(Align.Left).Size(124, 36).AtLeft(46),
        Kit.Bar("Bar", stat.Tone, label: "Value").Size(278, 32).AtRight());

    /// <summary>
    /// Folds the table into one clip with a track for each stat. Both states of the graph set the
    /// same paths, one to true and one to false, so each undoes the other; a stat added to the
    /// table is picked up without a change here.
    /// </summary>
    private static Clip Figures(string name, bool shown) => Stats.Aggregate(
        new Clip(name, 0.1f), (clip, stat) => clip.Active($"Main/Rack/Details/Stats/{stat.Name}/Bar/Value", shown));

    private static Node Tag(int type) => Kit.Box($"{type}", 130, 69,
        Kit.Picture("Bg", Slabs.Tab(Tone.Navy)).Fill(),
        type == 0
            ? Kit.Text("Text", TextStyle.Heading, "WeaponAll").FontSize(32).Fill(12, 10, 12, 4)
            : Kit.Icon("Icon", Types[type - 1]).Size(100, 50).AtCentre(0, -3),
        Kit.Badge("Red")).With(new HitArea()).Pressable();

    /// <summary>
    /// The gold border reaches 5 beyond the item on each side. Border, tick and badge come after
    /// the icon and name so that these marks stay visible over them.
    /// </summary>
    private static Node Item() => Kit.Surface("Item", Slabs.Frame(Tone.Blue),
        Kit.Icon("Icon").Fill(6, 34, 6, 44),
        Kit.Box("Type", 56, 30, Kit.Icon("Icon").Fill()).AtTopLeft(12, 10),
        Kit.Text("Name", TextStyle.Small).Size(150, 32).AtBottom(18),
        Kit.Picture("Border", Slabs.Outline).Tinted(Hues.Gold).Fill(-5),
        Kit.Icon("Equiped", Icons.Tick, 48).AtTopRight(4, 2),
        Kit.Badge("RedItem").AtTopRight(-4, -6)).Size(172).Pressable();
}
