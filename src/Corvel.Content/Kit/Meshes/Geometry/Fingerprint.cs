using System.Runtime.InteropServices;

namespace Corvel.Content;

/// <summary>A 64-bit digest of a recipe: two shapes with the same one have the same triangles.</summary>
internal readonly record struct Fingerprint(ulong Value)
{
    public static Fingerprint Of(string step) => new Fingerprint(1).AndAll(step.AsSpan());

    /// <summary>Not for tuples: they may have padding, whose bytes are arbitrary.</summary>
    public Fingerprint And<T>(T value) where T : unmanaged => AndAll(new ReadOnlySpan<T>(in value));

    public Fingerprint AndAll<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(values);
        ulong digest = Stir(Value + (ulong)bytes.Length);
        foreach (uint word in MemoryMarshal.Cast<byte, uint>(bytes)) digest = Stir(digest + word);
        foreach (byte rest in bytes[(bytes.Length & ~3)..]) digest = Stir(digest + rest);
        return new Fingerprint(digest);
    }

    /// <summary>From -1 to 1: noise that depends only on what was digested.</summary>
    public float Noise => (Value >> 40) / (float)(1 << 23) - 1;

    private static ulong Stir(ulong z)
    {
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9 + 1;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
