namespace Corvel.Engine;

/// <summary>The strips of the effect sheet, which repeat along a line.</summary>
public enum LinePattern
{
    Soft,
    Solid,

    /// <summary>A core that swells and narrows.</summary>
    Pulse,

    /// <summary>Two strands wound round each other.</summary>
    Helix,
    Lightning,
    Dashes,
}
