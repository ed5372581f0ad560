namespace Corvel.Engine;

/// <summary>Lays out a sky's stars and clouds at a distance of 1 from the eye, always in the same places.</summary>
internal static class SkyDecor
{
    private const float DriftDegreesPerSecond = 0.25f;

    /// <summary>
    /// The stars never move, so their corners are laid out once for a count. Whichever thread asks first lays them out;
    /// the corners are never changed once they are shared.
    /// </summary>
    private static EffectVertex[] starCorners = [];

    public static void Paint(Sky sky, EffectQuads quads)
    {
        if (sky.Stars > 0) quads.AddCorners(StarCorners(sky.Stars));

        // Low clouds are far ones: small, pale and drawn first.
        for (int i = 0; i < sky.Clouds; i++)
        {
            float nearness = (i + 0.5f) / sky.Clouds;
            float yaw = i * 137.5f + Clock.Now * DriftDegreesPerSecond * (0.4f + nearness);
            var size = new Vector2(1.25f, 0.85f) * (0.04f + 0.04f * nearness + 0.035f * Scatter(i, 4));
            var color = sky.CloudColor.WithAlpha(sky.CloudColor.A * MathF.Min(1, 0.65f + 0.6f * nearness));
            float elevation = 4 + 20 * nearness * nearness;
            Add(quads, yaw, elevation, size, ParticleShape.Cloud, EffectQuads.Tint(color, additive: 0));
        }
    }

    private static EffectVertex[] StarCorners(int count)
    {
        var laid = starCorners;
        if (laid.Length == count * 6) return laid;

        var stars = new EffectQuads();
        for (int i = 0; i < count; i++)
        {
            uint tint = EffectQuads.Tint(Color.White.WithAlpha(0.4f + 0.6f * Scatter(i, 3)), additive: 1);
            var size = new Vector2(0.003f + 0.008f * Scatter(i, 3) * Scatter(i, 3));
            Add(stars, 360 * Scatter(i, 1), 5 + 45 * Scatter(i, 2), size, ParticleShape.Twinkle, tint);
        }
        return starCorners = stars.Vertices.ToArray();
    }

    private static void Add(
        EffectQuads quads, float yaw, float elevation, Vector2 halfSize, ParticleShape shape, uint tint)
    {
        var turn = Rotations.Euler(-elevation, yaw, 0);
        var (right, up) = (turn.Apply(Vector3.Right) * halfSize.X, turn.Apply(Vector3.Up) * halfSize.Y);
        quads.Add(turn.Apply(Vector3.Forward), right, up, EffectSheet.AreaOf(shape), tint);
    }

    /// <summary>From 0 to 1, without a pattern to see.</summary>
    private static float Scatter(int index, int salt) =>
        (float)Math.Abs(Math.Sin(index * 12.99 + salt * 78.23) * 43758.5 % 1);
}
