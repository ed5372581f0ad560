namespace Corvel.Content;

public static partial class Kit
{
    /// <summary>An item on a frame, with "Icon" and "Count". The frame is the cell's own image.</summary>
    public static Node Item(
        string name, Tone? tone = null, Sprite? sprite = null, string icon = "Icon", string label = "Count") =>
        Picture(name, Slabs.Frame(tone ?? Tone.Blue), ItemParts(sprite, icon, label));

    /// <summary>A weapon on its frame, with "Quality", "Icon", "Name" and "Stars/Template/On".</summary>
    public static Node WeaponCard(string name) =>
        Box(name, 280, 230,
            Picture("Quality", Slabs.Frame(Tone.Blue)).Fill(),
            Icon("Icon").Fill(18, 46, 18, 52),
            Text("Name", TextStyle.Body).Tall(40).AtTop(14).FillWidth(16),
            StarList("Stars").AtBottom(22));

    /// <summary>A track with a filling and a label over it. Set the filling's <see cref="Image.Fill"/>.</summary>
    public static Node Bar(string name, Tone tone, string fill = "Fill", string label = "Text") =>
        Picture(name, Slabs.Track,
            Filling(fill, tone),
            Text(label, TextStyle.Small).Fill(12, -4, 12, -4)).Size(320, 36);

    /// <summary>The filling of a bar, for one that needs two.</summary>
    public static Node Filling(string name, Tone tone) =>
        Fillable(name, Slabs.Filling(tone), FillMode.LeftToRight).Fill(Slabs.InkWidth);

    public static Node Fillable(string name, Sprite sprite, FillMode mode)
    {
        var picture = Picture(name, sprite);
        picture.At<Image>().FillMode = mode;
        return picture;
    }

    /// <summary>A row of star images named "1", "2" and so on.</summary>
    public static Node Stars(string name, int count, int lit = 0, float size = 40) =>
        Row(name, -size / 10,
            [.. Enumerable.Range(1, count).Select(n => Icon($"{n}", n <= lit ? Icons.Star : Icons.StarOff, size))]);

    /// <summary>A row with one star, "Template" with its light "On", for the controller to copy.</summary>
    public static Node StarList(string name, float size = 40) =>
        Row(name, -size / 10, Icon("Template", Icons.StarOff, size).With(Icon("On", Icons.Star).Fill()));

    /// <summary>The red dot on the top right corner of whatever wants a look.</summary>
    public static Node Badge(string name) =>
        Icon(name, Slabs.Disc(Tone.Red), 38).AtTopRight(-10, -10).Pulsing(0.1f, 0.9f);

    /// <summary>A balance beside its currency's icon; with a name for it, also a button to get more.</summary>
    public static Node CurrencyPill(
        string name, Sprite? currency, string label = "Count", string icon = "Icon", string? plus = null) =>
        Capsule(name, 52,
            Text(label, TextStyle.Body).Fill(52, 0, plus is null ? 18 : 50, 0),
            Icon(icon, currency, 68).AtLeft(-14),
            plus is null ? null : IconButton(plus, Tone.Green, Icons.Plus).Size(52, 58).AtRight(-6, -2)).Wide(200);

    /// <summary>A time left beside a clock.</summary>
    public static Node Countdown(string name, string label = "Time") =>
        Capsule(name, 42,
            Text(label, TextStyle.Small).FontSize(24).Fill(44, 0, 14, 0),
            Icon("Clock", Icons.Clock, 54).AtLeft(-10, 2)).Wide(190);

    /// <summary>A word on a plate, such as "NEW" or "-50%".</summary>
    public static Node Tag(string name, Tone tone, string key = "", string label = "Text")
    {
        var text = Text(label, TextStyle.Small, key).Wide(0).FillHeight(2, 2);
        return Picture(name, Slabs.Plate(tone), text).Size(110, 44).WithLine(text, margin: 10);
    }

    /// <summary>An icon and a figure side by side, centred, with nothing behind them.</summary>
    public static Node Amount(
        string name, Sprite? sprite, TextStyle? style = null, string icon = "Icon", string label = "Count")
    {
        var (picture, text) = (Icon(icon, sprite), Text(label, style ?? TextStyle.Body).Wide(0).FillHeight());
        return Box(name, 200, text.At<Label>().Size * 1.6f, picture, text).WithLine(text, picture, margin: 0);
    }

    /// <summary>A dark capsule whose ends stay round at its height.</summary>
    public static Node Capsule(string name, float height, params Node?[] children)
    {
        var capsule = Picture(name, Slabs.Track, children).Tall(height);
        capsule.At<Image>().BorderScale = height / Slabs.Track.Size.Y;
        return capsule;
    }

    private static Node[] ItemParts(Sprite? sprite, string icon, string label) =>
    [
        Share(Icon(icon, sprite), new(0.13f, 0.2f), new(0.87f, 0.91f)),
        Text(label, TextStyle.Body).Aligned(Align.Right).Tall(42).AtBottom(10).FillWidth(8, 10),
    ];
}
