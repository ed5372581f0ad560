namespace Corvel.Content;

/// <summary>Shows the remains of cover once the rules have switched the whole of it off.</summary>
public sealed class Breakage : Component
{
    public Node Whole { get; set; } = null!;

    public Node Remains { get; set; } = null!;

    protected override void OnLateFrame()
    {
        if (Whole.Active) return;
        Remains.Active = true;
        Enabled = false;
    }
}
