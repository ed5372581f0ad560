namespace Corvel.Engine;

/// <summary>
/// A band between two points that faces the camera. The tiling of its material's "_MainTex" is how often the pattern
/// repeats along it, and that of "_Noise" how many waves its <see cref="Wobble"/> has.
/// </summary>
public sealed class Beam : Visual
{
    public const string PatternSlot = "_MainTex";
    public const string NoiseSlot = "_Noise";

    private const int WobbleSegments = 24;
    private const float WobbleSpeed = 31;

    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    /// <summary>The two points are in the node's space, not the world's.</summary>
    public bool IsLocal { get; set; }

    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the end over that at the start.</summary>
    public float Taper { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="ParticleEmitter.Additive"/>
    public float Additive { get; set; }

    public LinePattern Pattern { get; set; }

    /// <summary>Repeats a second by which the pattern runs towards the end.</summary>
    public float Scroll { get; set; }

    /// <summary>How far the band shivers to the sides between its ends.</summary>
    public float Wobble { get; set; }

    internal override bool HasContent => From != To;

    internal override void Submit(CameraPass pass) => pass.AddEffect(this);

    internal override void Paint(EffectQuads quads)
    {
        var (from, to) = IsLocal ? (Node.ToWorld(From), Node.ToWorld(To)) : (From, To);
        var side = quads.Across(from, (to - from).Direction()) * Node.Scale.X;
        uint tint = EffectQuads.Tint(Color * Shown.Tint, Additive);
        float repeats = Shown.Tiling(PatternSlot).X;
        float waves = MathF.Min(Shown.Tiling(NoiseSlot).X, WobbleSegments / 3f);
        float scrolled = Maths.Wrap(Clock.Now * Scroll, 1);
        int segments = Wobble > 0 ? WobbleSegments : 1;

        quads.BeginBand(Pattern);
        for (int i = 0; i <= segments; i++)
        {
            float t = (float)i / segments;
            float shiver =
                Wobble * MathF.Sin(t * MathF.PI) * MathF.Sin(t * waves * MathF.Tau - Clock.Now * WobbleSpeed);
            var halfWidth = side * (Width * Maths.Lerp(1, Taper, t) / 2);
            quads.ExtendBand(Vector3.Lerp(from, to, t) + side * shiver, halfWidth, t * repeats - scrolled, tint);
        }
    }
}
