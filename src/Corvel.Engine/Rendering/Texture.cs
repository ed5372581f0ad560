namespace Corvel.Engine;

/// <summary>A picture that the renderer can sample. Texture coordinates start at its top left corner.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}
