namespace corvel;

/// <summary>
/// Marks the control that takes its screen back a step or closes it: the back arrow of a page, the cross of a dialog,
/// and whatever undoes a step taken within a screen while that step is open, such as a toggle that shut its panel or
/// the background that ends a close look. The back key presses the one that shows on the uppermost screen, an open
/// step before the screen's own, so that the two always go to the same place.
/// </summary>
public sealed class XUIBackControl : Component
{
    /// <summary>It undoes a step within its screen, and is a way back only while <see cref="IsOpen"/>.</summary>
    public bool IsStep { get; set; }

    /// <summary>Whether the step that it undoes has been taken; its screen's controller says.</summary>
    public bool IsOpen { get; set; }

    /// <summary>
    /// The control that shows on a screen now, if it has one: an open step first, and of two open steps the one that
    /// is drawn over the other, which comes later in the tree.
    /// </summary>
    public static XUIBackControl? ShownOn(Node screen)
    {
        var shown = screen.GetAllInTree<XUIBackControl>().FindAll(static control =>
            control.Node.IsLive && control.Node.Get<XUIEventTrigger>() is not null && (!control.IsStep || control.IsOpen));
        return shown.FindLast(static control => control.IsStep) ?? shown.FirstOrDefault();
    }

    /// <summary>Says whether the step of the control on <paramref name="node"/> is open.</summary>
    public static void SetOpen(Node node, bool isOpen) => node.At<XUIBackControl>().IsOpen = isOpen;

    /// <summary>Presses the control as a finger would: down, up, and the click.</summary>
    public void Press() => Node.At<XUIEventTrigger>().Press();
}
