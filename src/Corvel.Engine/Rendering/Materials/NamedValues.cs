namespace Corvel.Engine;

/// <summary>Numbers, colours, vectors and textures by name. What was never set reads as zero or null.</summary>
public class NamedValues
{
    private Dictionary<string, Vector4>? vectors;
    private Dictionary<string, (Texture? Texture, Vector2 Tiling)>? slots;

    public virtual void Set(string name, Vector4 value) => (vectors ??= [])[name] = value;

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public virtual Vector4 Vector(string name) => vectors?.GetValueOrDefault(name) ?? default;

    public float Number(string name) => Vector(name).X;

    public Color Colour(string name) => Color.From(Vector(name));

    public bool Has(string name) => vectors?.ContainsKey(name) == true || slots?.ContainsKey(name) == true;

    public Texture? Texture(string slot) => slots?.GetValueOrDefault(slot).Texture;

    public void SetTexture(string slot, Texture? texture) => (slots ??= [])[slot] = (texture, Tiling(slot));

    /// <summary>How often the pattern of a slot repeats along and across; once unless set.</summary>
    public Vector2 Tiling(string slot) => slots?.TryGetValue(slot, out var held) == true ? held.Tiling : Vector2.One;

    public void SetTiling(string slot, Vector2 tiling) => (slots ??= [])[slot] = (Texture(slot), tiling);

    protected NamedValues DeepCopy()
    {
        var copy = (NamedValues)MemberwiseClone();
        copy.vectors = vectors is null ? null : new(vectors);
        copy.slots = slots is null ? null : new(slots);
        return copy;
    }
}
