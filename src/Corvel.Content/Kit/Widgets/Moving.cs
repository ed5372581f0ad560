namespace Corvel.Content;

/// <summary>
/// Gives a widget an entrance, played each time it is shown, or an idle motion. They can be combined.
/// </summary>
public static class Moving
{
    public static Node PopIn(this Node node, float delay = 0, float fromScale = 0.3f) =>
        node.Move(flourish => flourish.Entrance = new Entrance(delay, fromScale));

    /// <summary>Comes in from an offset.</summary>
    public static Node SlideIn(this Node node, float x, float y, float delay = 0) =>
        node.Move(flourish => flourish.Entrance = new Entrance(delay, FromOffset: new Vector2(x, y)));

    public static Node FadeIn(this Node node, float delay = 0) =>
        node.Move(flourish => flourish.Entrance = new Entrance(delay));

    /// <summary>Pops in after its elder siblings, as do the copies that a controller makes of it.</summary>
    public static Node LandsInTurn(this Node node, float gap = 0.05f, float fromScale = 0.6f) =>
        node.Move(flourish => flourish.Entrance = new Entrance(FromScale: fromScale, GapPerSibling: gap));

    public static Node Pulsing(this Node node, float amount = 0.04f, float seconds = 1.2f) =>
        node.Move(flourish => flourish.Pulse = new Swing(amount, seconds));

    public static Node Bobbing(this Node node, float height = 8, float seconds = 2) =>
        node.Move(flourish => flourish.Bob = new Swing(height, seconds));

    public static Node Swaying(this Node node, float degrees = 6, float seconds = 1.6f) =>
        node.Move(flourish => flourish.Sway = new Swing(degrees, seconds));

    /// <summary>Clockwise.</summary>
    public static Node Spinning(this Node node, float degreesPerSecond = 18) =>
        node.Move(flourish => flourish.Spin = degreesPerSecond);

    private static Node Move(this Node node, Action<Flourish> set)
    {
        set(node.GetOrAdd<Flourish>());
        return node;
    }
}
