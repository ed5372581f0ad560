namespace Corvel.Engine;

/// <summary>The way in which an image is uncovered as its fill rises.</summary>
public enum FillMode
{
    None,
    LeftToRight,
    RightToLeft,
    Upwards,
    Downwards,

    /// <summary>A ring, from the top.</summary>
    Clockwise,
    Anticlockwise,
}
