/*
 * Reports a size in pixels that changes only when code sets it.
 */
namespace Corvel.Engine;

public sealed class FixedDisplay(int width, int height) : IDisplay
{
    public Vector2 Size { get; set; } = new(width, height);
}
