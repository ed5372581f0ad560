namespace corvel;

/// <summary>Marks the title of a window or a page, which a toast must never cover.</summary>
public sealed class XUITitle : Component
{
    /// <summary>Every title that shows now, on any open screen.</summary>
    public static IEnumerable<Node> Shown() => XUIMgr.Instance.OpenScreens
        .Where(static screen => screen.transRoot is { IsLive: true })
        .SelectMany(static screen => screen.transRoot.GetAllInTree<XUITitle>())
        .Select(static title => title.Node)
        .Where(static node => node.IsLive);
}
