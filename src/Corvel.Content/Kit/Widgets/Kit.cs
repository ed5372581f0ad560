namespace Corvel.Content;

/// <summary>
/// The widgets that screens are made of. Each is one node under the name given, with its inner parts as direct
/// children, so that a controller's paths read as the template nests. A <c>key</c> names a translated label; without
/// one the controller writes the text. Go on with <c>.With(children)</c>, <see cref="Placing"/>,
/// <see cref="Styling"/> and <see cref="Moving"/>.
/// </summary>
public static partial class Kit
{
    /// <summary>The reference canvas. A screen is from 750 to 1000 wide, and from 1200 to about 1700 tall.</summary>
    public const float Width = 750;
    public const float Height = 1334;
    public const float Margin = 24;

    /// <summary>Shows nothing and fills its parent, unless it is given a size.</summary>
    public static Node Group(string name, params Node?[] children) => Box(name, 0, 0, children).Fill();

    /// <summary>Shows nothing. Unlike a group it takes its turn in a row or a column.</summary>
    public static Node Box(string name, float width, float height, params Node?[] children) =>
        new Node(name).With(new UiRect { OwnSize = new Vector2(width, height) }).With(children);

    /// <summary>As wide as its text until it is given a width; then a long text shrinks to fit.</summary>
    public static Node Text(string name, TextStyle style, string key = "") =>
        Box(name, 0, 0).With(style.ToLabel(key), new SizeFitter { FitsWidth = true, FitsHeight = true });

    /// <summary>Wrapped text, as tall as it needs unless it is given a height.</summary>
    public static Node Paragraph(string name, string key = "", TextStyle? style = null) =>
        Text(name, style ?? TextStyle.Prose, key).Wide(540).Wrapped();

    /// <summary>A sprite that keeps its shape. With none, the controller sets it.</summary>
    public static Node Icon(string name, Sprite? sprite = null, float size = 64) =>
        Box(name, size, size).With(new Image { Sprite = sprite, KeepsAspect = true, CatchesTaps = false });

    /// <summary>A sprite of an atlas, such as the picture of a model.</summary>
    public static Node Icon(string name, string atlas, string sprite, float size = 64)
    {
        var icon = Icon(name, size: size);
        icon.At<Image>().Source = new SpriteRef(atlas, sprite);
        return icon;
    }

    /// <summary>A sprite that stretches to any size, and lets taps through.</summary>
    public static Node Picture(string name, Sprite? sprite, params Node?[] children) =>
        Box(name, sprite?.Size.X ?? 0, sprite?.Size.Y ?? 0)
            .With(new Image { Sprite = sprite, CatchesTaps = false })
            .With(children);

    /// <summary>As a picture, but taps stop at it.</summary>
    public static Node Surface(string name, Sprite? sprite, params Node?[] children)
    {
        var surface = Picture(name, sprite, children);
        surface.At<Image>().CatchesTaps = true;
        return surface;
    }

    /// <summary>A flat colour; with a radius, rounded.</summary>
    public static Node Block(string name, Color color, float radius = 0) =>
        Picture(name, radius > 0 ? Slabs.Rounded(radius) : Sprite.Solid).Tinted(color);

    /// <summary>Shows what a camera draws.</summary>
    public static Node CameraView(string name, float width, float height) =>
        Box(name, width, height).With(new TextureImage());

    public static Node Card(string name, Tone tone, params Node?[] children) =>
        Surface(name, Slabs.Card(tone), children).Size(Width - 2 * Margin, 150);

    /// <summary>A framed navy surface, as under a dialog.</summary>
    public static Node Panel(string name, params Node?[] children) =>
        Surface(name, Slabs.Panel(Tone.Navy), children).Size(Width - 2 * Margin, 400);

    /// <summary>
    /// A short message over any screen: an icon and light, inked text, "Text", on a <see cref="Slabs.Notice"/>. Taps
    /// pass through it.
    /// </summary>
    public static Node Notice(string name, Sprite? icon, string label = "Text") =>
        Picture(name, Slabs.Notice,
            Icon("Icon", icon, 72).AtLeft(24, 4),
            Paragraph(label, style: TextStyle.Body).FontSize(32).Fill(108, 14, 30, 24))
        .Size(660, 124).Untouchable();

    public static Node Well(string name, params Node?[] children) => Picture(name, Slabs.Well, children).Size(590, 180);
}
