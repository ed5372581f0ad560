/*
 * Holds one bit per layer index, 0 to 31, so sets combine by bitwise arithmetic.
 */
namespace Corvel.Engine;

/// <summary>The layers that a camera draws or a cast hits.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<string> names)
    {
        LayerSet set = default;
        // The layer converts to a set of one. A new name claims a layer, and no names give the
        // empty set.
        foreach (string name in names) set |= Layer.Named(name);
        return set;
    }

    public static implicit operator LayerSet(Layer layer) => new(1u << layer.Index);

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);

    public LayerSet Without(LayerSet other) => new(Bits & ~other.Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
