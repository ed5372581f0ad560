namespace corvel;

/// <summary>Short forms for binding a click that has no use for the pointer.</summary>
public static class Clicks
{
    /// <summary>Adds to what a click on the node does, and returns the node.</summary>
    public static Node OnClick(this Node node, Action action)
    {
        XUIEventTrigger.RegisterOnClickEvent(node, _ => action());
        return node;
    }

    /// <summary>Replaces what was bound before: for the rows of a list that is filled again and again.</summary>
    public static Node SetClick(this Node node, Action action)
    {
        XUIEventTrigger.Get(node).onClick = null;
        return node.OnClick(action);
    }
}
