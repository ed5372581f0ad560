namespace Corvel.Engine;

/// <summary>A way of drawing a graphic other than plainly.</summary>
public class UiMaterial
{
    public static UiMaterial Grey { get; } = new() { IsGrey = true };

    /// <summary>Adds its light to what is behind it: for glows.</summary>
    public static UiMaterial Additive { get; } = new() { IsAdditive = true };

    public bool IsGrey { get; private init; }
    public bool IsAdditive { get; private init; }
}
