using corvel;

namespace Corvel.Content;

public static partial class Kit
{
    public const float HeaderHeight = 124;

    private const int OpenSound = 202;
    private const int CloseSound = 203;

    /// <summary>
    /// The root of a screen, with its controller. It draws nothing, so what lies below shows and takes taps.
    /// </summary>
    public static Node Screen<TController>(params Node?[] children) where TController : XUIBase, new() =>
        Box(typeof(TController).Name, Width, Height).With(new Canvas(), new TController()).With(children);

    /// <summary>
    /// A screen over a dimmed backdrop that blocks what lies below. It sounds as it opens and closes.
    /// </summary>
    public static Node Popup<TController>(params Node?[] children) where TController : XUIBase, new() =>
        Screen<TController>([Dim(), .. children]).WithSounds();

    /// <summary>A screen that covers the window with a patterned backdrop.</summary>
    public static Node Page<TController>(params Node?[] children) where TController : XUIBase, new() =>
        Screen<TController>([Backdrop(), .. children]);

    /// <summary>The ids of the sounds with which a screen opens and closes; 0 is none.</summary>
    public static Node WithSounds(this Node screen, int open = OpenSound, int close = CloseSound)
    {
        var controller = screen.At<XUIBase>();
        (controller.openUISoundId, controller.closeUISoundId) = (open, close);
        return screen;
    }

    /// <summary>Darkens the whole screen and takes its taps, from its first frame on.</summary>
    public static Node Dim(string name = "Dim", float alpha = 0.78f) =>
        Blocker(name).With(Block("Shade", Hues.Night.WithAlpha(alpha)).Fill().FadeIn());

    /// <summary>Takes the taps of its parent's whole area, unseen.</summary>
    public static Node Blocker(string name) => Group(name).With(new HitArea());

    public static Node Backdrop(string name = "Backdrop", Tone? tone = null) =>
        Surface(name, Slabs.Backdrop(tone ?? Tone.Slate)).Fill();

    /// <summary>The middle 750 of the screen at its full height: what a page keeps to in a wide window.</summary>
    public static Node Body(string name, params Node?[] children) => Group(name, children).Wide(Width);

    /// <summary>
    /// A panel named "Main" that pops in, under a ribbon "TitleBg/Title". It stacks the children that are not placed,
    /// and is as tall as they need unless it is given a height.
    /// </summary>
    public static Node Dialog(string titleKey, params Node?[] children) =>
        RibbonDialog("Main", Ribbon("TitleBg", Tone.Red, titleKey), children);

    /// <summary>A dialog with a name and a ribbon of your choice.</summary>
    public static Node RibbonDialog(string name, Node ribbon, params Node?[] children) =>
        Panel(name, [.. children, ribbon.AtTop(-52)]).Wide(660).AsColumn(26, new Insets(36, 92, 36, 50))
            .With(new SizeFitter { FitsHeight = true })
            .PopIn(fromScale: 0.7f);

    /// <summary>A title on a ribbon. Toasts keep clear of it.</summary>
    public static Node Ribbon(string name, Tone tone, string key = "", string label = "Title") =>
        Picture(name, Slabs.Ribbon(tone), Text(label, TextStyle.Title, key).Fill(76, 8, 76, 34)).Wide(540)
            .With(new XUITitle());

    /// <summary>
    /// The bar across the top of a page, with its title, which toasts keep clear of. A <see cref="BackButton"/> lies
    /// on it.
    /// </summary>
    public static Node Header(string name, string key = "", string label = "Title") =>
        Surface(name, Slabs.Card(Tone.Navy),
                Text(label, TextStyle.Title, key).Size(480, 70).AtBottom(32).With(new XUITitle()))
            .Tall(HeaderHeight + 30).AtTop(-30).FillWidth(-30);

    /// <summary>A heading between two rules, over a section of a list.</summary>
    public static Node Divider(string name, string key = "", string label = "Title") =>
        Row(name, 20,
            Block("Rule", Hues.Mist.WithAlpha(0.3f), radius: 2).Tall(5).Flex(),
            Text(label, TextStyle.Heading, key),
            Block("Rule", Hues.Mist.WithAlpha(0.3f), radius: 2).Tall(5).Flex()).Size(Width - 4 * Margin, 60);
}
