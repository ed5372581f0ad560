namespace Corvel.Engine;

/// <summary>
/// How a surface takes the light; its colours are in the mesh. To change one thing alone, write to its
/// <see cref="Visual.OwnMaterial"/>, never to a shared material.
/// </summary>
public sealed class Material : NamedValues
{
    public const string TintName = "_Color";
    public const string FlashName = "_FlashColor";

    public static Material Standard { get; } = new();

    /// <summary>
    /// The values that every material of the world sees. <see cref="GlobalValue"/> names those that are drawn.
    /// </summary>
    public static NamedValues Globals => PerWorld<NamedValues>.Value;

    public Blend Blend { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>Multiplies the mesh's colours. Also set by the name "_Color".</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light added all over; black is none. Also set by the name "_FlashColor".</summary>
    public Color Flash { get; set; } = Color.Black;

    /// <summary>1 drains the colour.</summary>
    public float Grey { get; set; }

    /// <summary>1 ignores light and shadow, as the glow of a vertex does.</summary>
    public float Glow { get; set; }

    /// <summary>
    /// The strength of the light on its outline. Unless set, 1 up to the size of a lorry and 0 for scenery.
    /// </summary>
    public float? Rim { get; set; }

    /// <summary>How much of the fog it takes. Less than 1 keeps a skyline in sight beyond the fog's end.</summary>
    public float Fog { get; set; } = 1;

    /// <summary>
    /// 0 is whole and 1 gone. It burns away from the top, so going from 1 to 0 builds it from the ground.
    /// </summary>
    public float Dissolve { get; set; }

    public Color DissolveEdge { get; set; } = Color.Hex(0x5FE4FF);

    public Material Copy() => (Material)DeepCopy();

    public override void Set(string name, Vector4 value)
    {
        if (name == TintName) Tint = Color.From(value);
        else if (name == FlashName) Flash = Color.From(value);
        else base.Set(name, value);
    }

    public override Vector4 Vector(string name) => name switch
    {
        TintName => Tint.ToVector(),
        FlashName => Flash.ToVector(),
        _ => base.Vector(name),
    };
}
