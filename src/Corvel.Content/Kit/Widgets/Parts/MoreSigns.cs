namespace Corvel.Content;

/// <summary>
/// Shows its child "Above" while the scroll view round it hides content above the view, and "Below" while it hides
/// some below, so that the rows in view are never taken for all of them.
/// </summary>
public sealed class MoreSigns : Component
{
    /// <summary>Less than this out of view is as good as none: a shadow, or the last wobble of a spring.</summary>
    private const float Slack = 12;

    private ScrollView? view;
    private Node above = null!;
    private Node below = null!;

    protected override void OnCreated()
    {
        view = Node.GetAbove<ScrollView>();
        (above, below) = (Node.At("Above"), Node.At("Below"));
        Show();
    }

    protected override void OnLateFrame() => Show();

    private void Show()
    {
        float range = view?.Content is { } content ? content.Size.Y - view.View.Size.Y : 0;
        float hiddenBelow = range * (view?.NormalisedY ?? 0);
        above.Active = range - hiddenBelow > Slack;
        below.Active = hiddenBelow > Slack;
    }
}
