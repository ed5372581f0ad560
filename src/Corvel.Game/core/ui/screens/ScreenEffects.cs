namespace corvel;

/// <summary>Particle effects on screens. They hang under a widget, and so go when the screen does.</summary>
public static class ScreenEffects
{
    /// <summary>The usual place: behind the widgets of the parent's canvas, over whatever lies below that.</summary>
    public const int Behind = -1;

    /// <summary>Makes an effect under a parent on a later frame. A reference that is not set is skipped.</summary>
    /// <param name="order">From the sorting order of the parent's canvas.</param>
    public static Routine PlayEffect(
        this XUIBase screen, AssetRef? effect, Node parent, Action<Node>? then = null, int order = Behind) =>
        screen.Run(XUIBase.LoadFx(effect, parent, instance =>
        {
            int sortingOrder = Canvas.OrderAt(parent) + order;
            foreach (var visual in instance.GetAllInTree<Visual>(includeInactive: true))
                visual.SortingOrder = sortingOrder;
            then?.Invoke(instance);
        }));
}
