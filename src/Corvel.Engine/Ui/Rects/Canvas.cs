namespace Corvel.Engine;

/// <summary>
/// Shows the graphics under it, at a sorting order. A canvas with none above it fills the screen, scaled as
/// <see cref="UiSpace"/> says.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Higher orders are drawn later and get taps first. Equal ones go by their places in the tree.</summary>
    public int Order { get; set; }

    /// <summary>When false, a nested canvas is drawn as a part of the one above it.</summary>
    public bool HasOwnOrder { get; set; } = true;

    public bool IsRoot => Node.Parent?.GetAbove<Canvas>() is null;

    internal bool SortsItself => HasOwnOrder || IsRoot;

    /// <summary>The order at which whatever lies on a node is drawn; 0 outside every canvas.</summary>
    public static int OrderAt(Node? node)
    {
        if (node?.GetAbove<Canvas>() is not { } canvas) return 0;
        return canvas.SortsItself ? canvas.Order : OrderAt(canvas.Node.Parent);
    }

    /// <summary>Gives a root canvas the screen's size now. It follows the screen by itself from then on.</summary>
    public void FitScreen()
    {
        if (IsRoot) Rect.Size = UiSpace.Size;
    }

    protected override void OnEnabled()
    {
        PerWorld<Roster<Canvas>>.Value.Add(this);
        FitScreen();
    }

    protected override void OnFrame() => FitScreen();

    protected override void OnDisabled() => PerWorld<Roster<Canvas>>.Value.Remove(this);
}
