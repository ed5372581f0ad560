namespace Corvel.Tests;

/// <summary>A test with an empty canvas on a display of the reference size, where a canvas unit is a pixel.</summary>
public abstract class UiTest : WorldTest
{
    protected UiTest() : base(host: HeadlessHost.Create() with { Display = new FixedDisplay(750, 1334) }) =>
        Screen = Node.Spawn("Screen").With(new Canvas());

    protected Node Screen { get; }
    protected Journal Journal { get; } = [];

    /// <summary>A node with a rectangle, in the middle of its parent.</summary>
    protected static Node Box(Node? parent, string name, float width, float height, params Component[] components)
    {
        var node = new Node(name).With(new UiRect { Size = new Vector2(width, height) });
        foreach (var component in components) node.Add(component);
        parent?.With(node);
        return node;
    }

    protected static Image Solid() => new() { Sprite = Sprite.Solid };

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    /// <summary>A scroll view whose content hangs from its top left corner.</summary>
    protected ScrollView Scroll(Vector2 view, Vector2 content, params Component[] onContent)
    {
        var node = Box(null, "Scroll", view.X, view.Y);
        var inner = Box(node, "Content", content.X, content.Y, onContent).Rect.Pin(Align.TopLeft);
        bool isWide = content.X > view.X;
        var scroll = node.Add(new ScrollView { Content = inner, Horizontal = isWide, Vertical = !isWide });
        Screen.With(node);
        return scroll;
    }

    protected void Resize(int width, int height) =>
        ((FixedDisplay)World.Host.Display).Size = new Vector2(width, height);
}
