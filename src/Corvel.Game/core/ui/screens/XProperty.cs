namespace corvel;

/// <summary>A screen's entry in the registry.</summary>
public sealed class XProperty
{
    /// <summary>A full-screen base, of which one is shown at a time.</summary>
    public const int Bottom = 0;

    /// <summary>Above every window; it takes part in hiding and sleeping.</summary>
    public const int Top = 1;

    /// <summary>Above every window; it leaves the other screens alone.</summary>
    public const int Float = 2;

    /// <summary>Stacks above the bottom screens and the earlier windows.</summary>
    public const int Window = 3;

    public int layer = Window;
    public bool hideOtherWhenOpen;
}
