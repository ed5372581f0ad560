namespace Corvel.Engine;

/// <summary>Fades everything on and under its node together. What has faded away catches no taps.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, taps pass through the whole group.</summary>
    public bool CatchesTaps { get; set; } = true;
}
