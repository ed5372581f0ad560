namespace Corvel.Engine;

/// <summary>Names a sprite of an atlas that need not be loaded yet.</summary>
/// <param name="Atlas">The atlas's address key.</param>
public sealed record SpriteRef(string Atlas, string Name);
