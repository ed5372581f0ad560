using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Makes skylines. They stand along -z, wide enough for any window.</summary>
public static class Distance
{
    /// <summary>Undoes the little extra brightness that glowing paint is drawn with.</summary>
    private const float GlowGain = 1.06f;

    /// <summary>Veils a shape in the horizon's colour: wholly at y = 0, and by a share from a height upwards.</summary>
    public static Shape Hazed(this Shape shape, Sky sky, float share, float clearAbove)
    {
        var haze = new Paint(sky.Horizon.Shade(1 / GlowGain), Glow: 1);
        return shape.PaintedBy((point, paint) =>
            Paint.Mix(paint, haze, Maths.Lerp(1, share, Maths.Fraction(0, clearAbove, point.Y))));
    }

    /// <summary>A row across the view, a little uneven, with its middle at a distance.</summary>
    public static Shape Range(int count, float spacing, float distance, Func<int, Shape?> part) => Many(count, i =>
        part(i)?.At((i - (count - 1) / 2f + 0.25f * Grain.Of(i, count)) * spacing, 0, 12 * Grain.Of(i) - distance));

    /// <summary>A sun or a moon.</summary>
    public static Shape Disc(Paint paint, float radius) => Decal(paint.Glowing(), Outline.Circle(radius, 28));

    /// <summary>Flakes or embers that fill the air before the camera and stay behind as it travels.</summary>
    public static Node Weather(float size, Vector3 wind, float additive, params Color[] colors) =>
        new Node(nameof(Weather)).Placed(0, 5, -8).With(new ParticleEmitter
        {
            Loops = true,
            StartsWarm = true,
            Rate = 50,
            Life = (1.6f, 2.2f),
            From = EmitFrom.Box,
            BoxSize = new Vector3(13, 9, 18),
            Space = ParticleSpace.World,
            Wind = wind,
            Shape = ParticleShape.Dot,
            Size = (size / 2, size),
            Colors = colors,
            AlphaOverLife = [0, 1, 1, 1, 0],
            Additive = additive,
        });
}
