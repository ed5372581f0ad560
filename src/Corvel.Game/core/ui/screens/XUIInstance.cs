/*
 * Ties a screen's node to its name, settings and sleep state for the screen manager. The
 * constructor renames the root, looks up its canvas and controller, and hangs it under
 * XUIMgr.Instance, which must exist by then.
 */
namespace corvel;

/// <summary>The screen manager's record of one open screen.</summary>
public sealed class XUIInstance
{
    public readonly string uiName;
    public readonly Node transRoot;
    public readonly Canvas? canvasRoot;
    public readonly XUIBase? uiBase;
    public XProperty uiProperty = new();
    public bool isSleep;

    /// <summary>It is not shown again when the screens above it close.</summary>
    public bool markAsAlwaysHide;

    public XUIInstance(string uiName, Node root)
    {
        (this.uiName, transRoot) = (uiName, root);
        root.Name = uiName;
        canvasRoot = root.Get<Canvas>();
        uiBase = root.Get<XUIBase>();
        root.SetParent(XUIMgr.Instance.transUIRoot);
        if (canvasRoot is { IsRoot: false }) root.Rect.Stretch();
    }

    public int SortingOrder
    {
        get => canvasRoot?.Order ?? 0;
        // Without a canvas the order reads as 0 and a new value is dropped.
        set => canvasRoot?.Order = value;
    }

    internal int Layer => uiProperty.layer;

    public void SetActive(bool active)
    {
        // The node can be destroyed while this record is still listed.
        if (transRoot.Exists()) transRoot.Active = active;
    }
}
