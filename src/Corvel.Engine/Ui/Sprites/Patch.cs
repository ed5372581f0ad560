namespace Corvel.Engine;

/// <summary>A box of a texture, given by the texture coordinates of its lower left and upper right corners.</summary>
public readonly record struct Patch(Texture Texture, Vector2 LowLeft, Vector2 HighRight)
{
    public static Patch Whole(Texture texture) => new(texture, Vector2.UnitY, Vector2.UnitX);

    /// <summary>The texture coordinates at shares of the patch, from its lower left.</summary>
    public Vector2 UvAt(Vector2 share) => LowLeft + (HighRight - LowLeft) * share;

    public Patch Part(Vector2 fromShare, Vector2 toShare) => new(Texture, UvAt(fromShare), UvAt(toShare));
}
