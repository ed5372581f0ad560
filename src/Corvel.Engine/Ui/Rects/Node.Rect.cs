namespace Corvel.Engine;

public sealed partial class Node
{
    /// <summary>The node's interface rectangle. A node without one gets it here, centred and without size.</summary>
    public UiRect Rect => OwnRect ?? Add<UiRect>();

    internal UiRect? OwnRect { get; set; }

    /// <summary>The node has come, gone or changed places among its siblings.</summary>
    private void DisturbLayout()
    {
        if (OwnRect is not null && Parent is not null) Layout.InvalidateChain(Parent);
    }
}
