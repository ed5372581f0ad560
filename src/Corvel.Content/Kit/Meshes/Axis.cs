namespace Corvel.Content;

/// <summary>One of a shape's own three directions.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
