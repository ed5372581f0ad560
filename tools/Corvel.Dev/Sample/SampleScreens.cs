/*
 * Lays out four independent screens from the kit's widgets with fixed sample words and numbers,
 * reading no player data or tables. Each call builds a new tree of nodes under a page whose
 * controller, Idle, adds no behaviour. The private helpers serve these layouts: Task builds one
 * card of the task list, while Saying and Showing reach a part inside a finished widget by its
 * path and hand back the widget, so that a chain can go on.
 */
using corvel;
using Corvel.Content;

namespace Corvel.Dev;

/// <summary>Screens that do nothing but show every widget of the kit.</summary>
internal static class SampleScreens
{
    /// <summary>
    /// The three task cards carry English, Japanese and Korean words in the same layout, and the
    /// divider holds simplified beside traditional Chinese, so this one page puts five written
    /// languages before the fonts. On the main button, Saying has to follow WithSubLine, since the
    /// path "Power" names the line which that call adds.
    /// </summary>
    public static Node Page() => Kit.Page<Idle>(
        Kit.Header("Header").Says("Daily Tasks"),
        Kit.BackButton(),
        Kit.IconButton("Settings", Tone.Slate, Icons.Settings).AtTopRight(Kit.Margin, 14),
        Kit.Column("Main", 16,
            Kit.Row("Balances", 36,
                Kit.CurrencyPill("Energy", Icons.Energy, plus: "Add").Says("4/5"),
                Kit.CurrencyPill("Money", Icons.Money, plus: "Add").Says("12.4K"),
                Kit.CurrencyPill("Diamonds", Icons.Diamond).Says("380")).Tall(70),
            Task(Tone.Cream, Icons.Money, "Land 20 head shots", 20, 20,
                Kit.Button("Claim", Tone.Green).Says("Claim").With(Kit.Badge("Red"))),
            Task(Tone.Light, Icons.Diamond, "車両を8台破壊する", 5, 8, Kit.Button("Go", Tone.Blue).Says("挑戦")),
            Task(Tone.Light, Icons.Energy, "스테이지 3개 클리어", 3, 3, Kit.Button("Done", Tone.Grey).Says("완료")),
            Kit.Divider("Divider").Says("今日奖励 · 今日獎勵"),
            Kit.Row("Entries", 40,
                Kit.Entry("Shop", Icons.Shop).Says("Shop").With(Kit.Badge("Red")),
                Kit.Entry("Pass", Icons.Pass).Says("Pass"),
                Kit.Entry("Events", Icons.Activity).Says("Events"),
                Kit.Entry("Offers", Icons.Offer).Says("Offers"))).AtTop(Kit.HeaderHeight + 12),
        Kit.Glow("Glow", Hues.Amber.WithAlpha(0.7f), 700).Tall(380).AtBottom(20),
        Kit.MainButton("Fight").Says("FIGHT").WithIcon(Icons.Energy)
            .WithSubLine("Power").AtBottom(130).Saying("Power", "Power 1,240"),
        Kit.Row("Tabs", 4,
            Kit.Tab("Arms", isOn: true).Says("Arsenal").WithIcon(Icons.Arsenal),
            Kit.Tab("Cars").Says("Garage").WithIcon(Icons.Car),
            Kit.Tab("Heroes").Says("Heroes").WithIcon(Icons.Helmet)).AtBottom());

    /// <summary>
    /// The title is written last, on the built dialog, through the path "TitleBg"; the screen
    /// therefore depends on the kit keeping a part of that name. The four rewards are marked one by
    /// one to land in turn, so a new item needs the same call to join them.
    /// </summary>
    public static Node Dialog() => Kit.Page<Idle>(
        Kit.Dim(),
        Kit.Dialog("",
            Kit.Showpiece("Chest", Icons.ChestOpen, 280),
            Kit.Paragraph("Words").Says("The road is clear. Take what they left behind and roll on!"),
            Kit.Well("Rewards",
                Kit.Item("Money", Tone.Green, Icons.Money).Says("1,250").LandsInTurn(),
                Kit.Item("Gears", Tone.Blue, Icons.Gear).Says("3").LandsInTurn(),
                Kit.Item("Cards", Tone.Violet, Icons.Exp).Says("40").LandsInTurn(),
                Kit.Item("Diamonds", Tone.Gold, Icons.Diamond).Says("5").LandsInTurn()).AsRow(12),
            Kit.Countdown("Timer").Says("03:59:12"),
            Kit.Row("Buttons", 18,
                Kit.Button("Claim", Tone.Blue).Wide(230).Says("Claim"),
                Kit.Button("Double", Tone.Green).Wide(340).Says("Claim ×2").WithAdvert()),
            Kit.Link("Skip").Says("No thanks"),
            Kit.CloseButton()).Saying("TitleBg", "VICTORY"));

    /// <summary>
    /// A weapon icon's index in the array serves as its quality, so the order of the icons matters:
    /// it picks the tone and, less one, the number of lit stars. The rifle at index 2 lights one
    /// star of three, and the cannon at 4 lights them all. The price is written after WithPrice,
    /// whose part it fills.
    /// </summary>
    public static Node Parts() => Kit.Page<Idle>(
        Kit.Column("Main", 22,
            Kit.Ribbon("Ribbon", Tone.Violet).Says("新武器解鎖"),
            Kit.Row("Qualities", 12,
                [.. new[] { Icons.Pistol, Icons.Submachine, Icons.Rifle, Icons.Sniper, Icons.Cannon }
                .Select((icon, quality) => Kit.Item("Weapon", Tone.OfQuality(quality), icon)
                    .With(Kit.Stars("Stars", 3, lit: quality - 1).AtBottom(-6)))]),
            Kit.Row("Prices", 12,
                Kit.Button("Buy", Tone.Green).Wide(220).Says("Buy").WithPrice(Icons.Diamond).Saying("Price", "300"),
                Kit.Button("Rare", Tone.Violet).Wide(220).Says("4,800").WithIcon(Icons.Money),
                Kit.Button("Quit", Tone.Red).Wide(220).Says("A very long label")),
            Kit.Panel("Settings",
                Kit.Row("Switches", 20,
                    Kit.Icon("Music", Icons.Music), Kit.Toggle("MusicOn"),
                    Kit.Icon("Shake", Icons.Vibration), Kit.Toggle("ShakeOn", isOn: false)),
                Kit.Row("Tongue", 20, Kit.Icon("Globe", Icons.Language), Kit.DropDown("Language", "English", "日本語")),
                Kit.Text("Note", TextStyle.Note).Says("Texts shrink to fit · 文字自动缩小")).AsColumn(20).Tall(310),
            Kit.Row("Tags", 20,
                Kit.Tag("New", Tone.Red).Says("NEW"),
                Kit.Tag("Cut", Tone.Gold).Says("-50%").Tilted(8),
                Kit.Amount("Power", Icons.Power, TextStyle.Heading).Says("1,240"),
                Kit.Bar("Health", Tone.Green).Wide(200).Says("620").Filled(0.7f)),
            Kit.Scroll("Skills", Kit.Row("Content", 12,
                [.. new[] { Icons.Damage, Icons.HeadShot, Icons.FireRate, Icons.Reload, Icons.Pierce, Icons.Dodge }
                    .Select(icon => Kit.Item("Skill", Tone.Slate, icon))])).Size(702, 130),
            Kit.Row("Cards", 20,
                Kit.WeaponCard("Weapon").Says("Longhorn").Showing("Icon", Icons.Shotgun),
                Kit.Card("Card", Tone.Slate, Kit.Icon("Icon", Icons.DiamondPile, 170)).Size(280, 230))));

    /// <summary>
    /// The icons are found by reflection, so a new public field of Icons appears here without a
    /// change to this method. Reading with a null instance works only for static fields, and the
    /// cast fails on a value that is not a Sprite. Each cell shows the field's name below its icon.
    /// </summary>
    public static Node IconSheet() => Kit.Page<Idle>(
        Kit.Grid("Icons", columns: 11, gap: 4, [.. typeof(Icons).GetFields().Select(field =>
            Kit.Box(field.Name, 128, 128,
                Kit.Icon("Icon", (Sprite?)field.GetValue(null), 102).AtTop(),
                Kit.Text("Name", TextStyle.Note).FontSize(18).Says(field.Name).AtBottom()))]));

    /// <summary>
    /// The cast comes before the division, or 5 of 8 would fill the bar to 0 instead of 0.625. A
    /// goal of zero would throw nothing and give NaN or infinity, so callers pass a positive one.
    /// The button's size and place are set here, over whatever the caller chose, and it becomes
    /// part of the card, so each card needs a new one.
    /// </summary>
    private static Node Task(Tone tone, Sprite reward, string words, int done, int goal, Node button) =>
        Kit.Card("Task", tone,
            Kit.Item("Reward", Tone.Slate, reward).Says("500").Size(112, 116).AtLeft(14, 4),
            Kit.Text("Words", TextStyle.Dark).Says(words).Aligned(Align.Left).Size(340, 40).AtTopLeft(144, 22),
            Kit.Bar("Progress", Tone.Gold).Says($"{done}/{goal}").Filled((float)done / goal).AtBottomLeft(142, 38),
            button.Size(190, 92).AtRight(20, 3));

    /// <summary>
    /// Returns the outer node and not the part that it changed, so that a call can stand inside a
    /// layout and further calls still apply to the whole widget.
    /// </summary>
    private static Node Saying(this Node node, string path, string text)
    {
        node.At(path).Says(text);
        return node;
    }

    /// <summary>
    /// Works as Saying does, but for a picture: the path must lead to a part that has an Image,
    /// whose sprite is replaced.
    /// </summary>
    private static Node Showing(this Node node, string path, Sprite sprite)
    {
        node.At<Image>(path).Sprite = sprite;
        return node;
    }

    /// <summary>
    /// Gives Kit.Page a controller type to name while adding nothing to XUIBase, so the buttons on
    /// these screens have no handlers from here.
    /// </summary>
    private sealed class Idle : XUIBase;
}
