namespace Corvel.Content;

/// <summary>Stays on a widget of a scroll view, without being cut off at the view's edges.</summary>
public sealed class Follower : Component
{
    public Node? Target { get; set; }

    protected override void OnLateFrame()
    {
        if (Target is not null) Node.Position = Target.Position;
    }
}
