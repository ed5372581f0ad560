namespace Corvel.Engine;

// Cars that overlap ease apart sideways. It is for looks: no speed changes, and nobody is pushed towards the verge.
internal sealed partial class Car
{
    /// <summary>The bodywork ends this many wheel radii beyond a hub.</summary>
    private const float Overhang = 1.5f;

    /// <summary>Metres a second at the deepest overlap.</summary>
    private const float PartingSpeed = 3;

    /// <summary>How far from the middle of the road a car may be pushed.</summary>
    private const float SideRoom = 1.6f;

    /// <summary>Cars begin to make way when the gap along the road is below this.</summary>
    private const float Warning = 1.5f;

    private readonly Bounds footprint;

    public static void Separate(List<Car> cars, float step)
    {
        for (int i = 0; i < cars.Count; i++)
        {
            for (int j = i + 1; j < cars.Count; j++)
            {
                var (left, right) = cars[i].x <= cars[j].x ? (cars[i], cars[j]) : (cars[j], cars[i]);
                float push = left.OverlapWith(right) * PartingSpeed * step;
                left.x = Math.Max(left.x - push, Math.Min(left.x, -SideRoom));
                right.x = Math.Min(right.x + push, Math.Max(right.x, SideRoom));
            }
        }
    }

    /// <summary>From 0 to 1, with a car to the right.</summary>
    private float OverlapWith(Car right)
    {
        if (!body.Collides || !right.body.Collides) return 0;
        float across = (float)(x - right.x) + footprint.Max.X - right.footprint.Min.X;
        float apart = MathF.Abs((float)(z - right.z) + footprint.Centre.Z - right.footprint.Centre.Z);
        float gap = apart - (footprint.Size.Z + right.footprint.Size.Z) / 2;
        return Maths.Clamp01(across) * Maths.Fraction(Warning, 0, gap);
    }
}
