namespace Corvel.Content;

/// <summary>Keeps the left hand on the "Hold" of whatever weapon the rules have put in the right one.</summary>
public sealed class SecondHand : Component
{
    public Node WeaponPoint { get; set; } = null!;
    public LimbReach Reach { get; set; } = null!;
    public Animator Animator { get; set; } = null!;

    protected override void OnFrame()
    {
        // Without its animator the body is a rag doll, and lets go.
        if (!Animator.Enabled) Reach.Target = null;
        else if (!Reach.Target.Exists() || Reach.Target.Parent?.Parent != WeaponPoint) Reach.Target = FindHold();
    }

    private Node? FindHold() => WeaponPoint.Children.Count > 0 ? WeaponPoint.Children[^1].Find("Hold") : null;
}
