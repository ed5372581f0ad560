namespace corvel;

/// <summary>
/// Marks the control that takes its screen back a step or closes it: the back arrow of a page, the cross of a dialog.
/// The back key presses the one that shows on the uppermost screen, so that the two always go to the same place.
/// </summary>
public sealed class XUIBackControl : Component
{
    /// <summary>The control that shows on a screen now, if it has one.</summary>
    public static XUIBackControl? ShownOn(Node screen) => screen.GetAllInTree<XUIBackControl>().Find(static control =>
        control.Node.IsLive && control.Node.Get<XUIEventTrigger>() is not null);

    /// <summary>Presses the control as a finger would: down, up, and the click.</summary>
    public void Press() => Node.At<XUIEventTrigger>().Press();
}
