namespace Corvel.Engine;

/// <summary>Finds what lies under a screen point.</summary>
public static class HitTest
{
    /// <summary>The node of the foremost graphic that catches taps there.</summary>
    public static Node? At(Vector2 screenPoint)
    {
        var shown = ShownGraphics.Collect();
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            var (graphic, around, _) = shown[i];
            if (around.CatchesTaps && graphic.IsTapTarget && around.Clip.Contains(screenPoint)
                && graphic.Rect.Covers(screenPoint, graphic.TapReach))
                return graphic.Node;
        }
        return null;
    }

    /// <summary>The first node, from this one upwards, with a running handler of the kind.</summary>
    public static Node? HandlerOf<T>(Node? node, Func<T, bool>? takes = null) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler and Component { IsRunning: true }
                    && takes?.Invoke(handler) != false)
                    return node;
            }
        }
        return null;
    }
}
