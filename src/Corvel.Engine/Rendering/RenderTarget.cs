namespace Corvel.Engine;

/// <summary>A texture that a camera draws into. Its colours are premultiplied, like those of every texture.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height)
{
    /// <summary>Counts the releases, so that the renderer knows when to drop what it holds.</summary>
    public int Generation { get; private set; }

    /// <summary>Frees the picture. The target is clear until a camera draws into it again.</summary>
    public void Release() => Generation++;
}
