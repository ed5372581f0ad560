using corvel;

namespace Corvel.Content;

public static partial class Kit
{
    private const float SecondLineHeight = 38;

    public static Node Button(string name, Tone tone, string key = "", string label = "Text")
    {
        var text = Text(label, TextStyle.Heading, key).Wide(0).FillHeight(Slabs.InkWidth, Slabs.Foot + 2);
        return Surface(name, Slabs.Button(tone), text).Size(270, 100).WithLine(text).Pressable();
    }

    /// <summary>The one main action of a screen: large, gold and breathing.</summary>
    public static Node MainButton(string name, string key = "", string label = "Text")
    {
        const float boldness = 1.4f;
        var button = Button(name, Tone.Gold, key, label).Size(440, 170).FontSize(TextStyle.Hero.Size);
        button.At<Image>().BorderScale = boldness;
        button.At(label).FillHeight(Slabs.InkWidth, Slabs.Foot * boldness + 2);
        return button.Pulsing(0.025f);
    }

    /// <summary>A square button that shows an icon.</summary>
    public static Node IconButton(string name, Tone tone, Sprite sprite, string icon = "Icon") =>
        Surface(name, Slabs.Tile(tone), Share(Icon(icon, sprite), new(0.19f, 0.25f), new(0.81f, 0.87f)))
            .Size(84, 88).Pressable();

    /// <summary>Sits on the top right corner of its dialog. The back key presses it while it shows.</summary>
    public static Node CloseButton(string name = "BtnClose") =>
        IconButton(name, Tone.Red, Icons.Close).Size(76, 80).AtTopRight(-24, -26).With(new XUIBackControl());

    /// <summary>Sits in the top left corner of its page. The back key presses it while it shows.</summary>
    public static Node BackButton(string name = "BtnBack") =>
        IconButton(name, Tone.Blue, Icons.Back).Wide(100).AtTopLeft(Margin, 14).With(new XUIBackControl());

    /// <summary>A quiet way out, such as "No thanks".</summary>
    public static Node Link(string name, string key = "", string label = "Text") =>
        Box(name, 340, 80, Text(label, TextStyle.Heading, key).FontSize(30).Tinted(Hues.Mist).Fill())
            .With(new HitArea()).Pressable();

    /// <summary>A large icon over a caption, as at the sides of the home screen.</summary>
    public static Node Entry(
        string name, Sprite sprite, string key = "", string icon = "Icon", string label = "Text") =>
        Box(name, 124, 132,
            Picture("Plate", Slabs.Frame(Tone.Slate)).Size(116, 116).AtTop(4),
            Icon(icon, sprite, 96).AtTop(2),
            Text(label, TextStyle.Small, key).Size(136, 32).AtBottom()).With(new HitArea()).Pressable();

    /// <summary>Makes any widget answer a press with motion and a click.</summary>
    public static Node Pressable(this Node node)
    {
        node.Get<Image>()?.CatchesTaps = true;
        node.Get<Image>()?.TapReach = 6;
        return node.With(new XUIButtonEffect());
    }

    /// <summary>Puts an icon before the text of a button or a tag: with a currency's, the text is a price.</summary>
    public static Node WithIcon(this Node widget, Sprite? sprite, string icon = "Icon")
    {
        var picture = Icon(icon, sprite);
        widget.At<IconLine>().Icon = picture.Rect;
        return widget.With(picture);
    }

    /// <summary>Marks a button as one that plays an advert.</summary>
    public static Node WithAdvert(this Node button, string icon = "Video") => button.WithIcon(Icons.Advert, icon);

    /// <summary>Gives a button a smaller second line. It needs a height of 120 or so.</summary>
    public static Node WithSubLine(this Node button, string label, string key = "") =>
        button.WithSecondLine(Text(label, TextStyle.Small, key).FontSize(24), icon: null);

    /// <summary>Gives a button a second line with a currency's icon and an amount.</summary>
    public static Node WithPrice(
        this Node button, Sprite? currency, string label = "Price", string icon = "Currency") =>
        button.WithSecondLine(Text(label, TextStyle.Body), Icon(icon, currency));

    private static Node WithSecondLine(this Node button, Node text, Node? icon)
    {
        float foot = Slabs.Foot * button.At<Image>().BorderScale + 9;
        button.At<IconLine>().Label.Node.FillHeight(12, foot + SecondLineHeight - 4);
        text.Size(0, SecondLineHeight).AtBottom(foot);
        return button.Tall(MathF.Max(button.Rect.Height, 124)).With(text, icon).WithLine(text, icon);
    }

    private static Node WithLine(this Node widget, Node text, Node? icon = null, float margin = 18) =>
        widget.With(new IconLine { Label = text.At<Label>(), Icon = icon?.Rect, Margin = margin });

    /// <summary>Spans a part of the parent, given in shares from its lower left, so that it grows with it.</summary>
    private static Node Share(Node node, Vector2 from, Vector2 to)
    {
        node.Fill();
        (node.Rect.AnchorMin, node.Rect.AnchorMax) = (from, to);
        return node;
    }
}
