namespace Corvel.Engine;

/// <summary>The particle shapes, most of them as the distance to their outline, negative inside.</summary>
internal static class ShapePictures
{
    /// <summary>The tone of the side that a shape turns from the light.</summary>
    private const float Shaded = 0.8f;

    private static readonly Vector3[] PuffBalls =
    [
        new(0, 0, 0.6f), new(-0.47f, 0.2f, 0.4f), new(0.02f, 0.45f, 0.44f), new(0.5f, 0.16f, 0.39f),
        new(0.33f, -0.42f, 0.41f), new(-0.35f, -0.4f, 0.38f),
    ];

    private static readonly Vector3[] CloudBalls =
    [
        new(-0.68f, -0.2f, 0.22f), new(-0.38f, -0.08f, 0.3f), new(0.03f, 0.06f, 0.4f), new(0.44f, -0.11f, 0.29f),
        new(0.71f, -0.22f, 0.19f),
    ];

    private static readonly float[] FlashPoints = [0.93f, 0.66f, 0.86f, 0.6f, 0.92f, 0.7f, 0.84f, 0.62f, 0.78f];

    public static (float Shade, float Alpha) At(ParticleShape shape, Vector2 p)
    {
        float r = p.Length();
        var a = Vector2.Abs(p);
        return shape switch
        {
            ParticleShape.Glow => (1, MathF.Pow(Maths.Smooth(1 - r / 0.96f), 1.4f)),
            ParticleShape.Dot => (1, Fill(r - 0.86f)),
            ParticleShape.Spark => (1, Fill((a.X / 0.5f + a.Y / 0.94f - 1) * 0.45f)),
            ParticleShape.Star => (Lit(Star(p + new Vector2(0.05f, -0.1f))), Fill(Star(p))),
            ParticleShape.Twinkle => (1, Fill((MathF.Sqrt(a.X) + MathF.Sqrt(a.Y) - 0.98f) * 0.5f) + Halo(r, 0.7f)),
            ParticleShape.Puff => (Lit(Balls(PuffBalls, p + new Vector2(0.13f, -0.2f))), Fill(Balls(PuffBalls, p))),
            ParticleShape.Ring => (1, Fill(r - 0.92f) * (Fill(0.82f - r) + 0.45f * Maths.Smooth((r - 0.5f) / 0.35f))),
            ParticleShape.Flash => (1, Fill(Flash(p)) + Halo(r, 0.95f)),
            ParticleShape.Shard => (Lit(p.X - 0.15f * p.Y), Fill(Shard(p))),
            ParticleShape.Flame => (Lit(Flame(p * 1.5f + new Vector2(0, 0.35f))), Fill(Flame(p))),
            ParticleShape.Streak => (1, Fill(Tapered(-p, 0.5f)) * Maths.Smooth((p.Y + 1) / 1.3f)),
            ParticleShape.Rays => (1, Rays(p) * Maths.Smooth(1.25f - r * 1.32f)),
            ParticleShape.Square => (1, Fill(Box(a, new Vector2(0.7f)))),
            ParticleShape.Plus =>
                (1, Fill(MathF.Min(Box(a, new Vector2(0.75f, 0.18f)), Box(a, new Vector2(0.18f, 0.75f))))),
            ParticleShape.Drop => (Lit(Tapered(p + new Vector2(0.14f, -0.1f), 0.52f)), Fill(Tapered(p, 0.52f))),
            _ => (Maths.Lerp(0.9f, 1, Fill(Cloud(p + new Vector2(0.04f, -0.11f)))), Fill(Cloud(p))),
        };
    }

    private static float Fill(float distance) => Maths.Clamp01(0.5f - distance * EffectSheet.Cell / 3);

    private static float Lit(float distance) => Maths.Lerp(Shaded, 1, Fill(distance));

    private static float Halo(float radius, float reach) => 0.45f * Maths.Smooth(1 - radius / reach);

    private static float Box(Vector2 folded, Vector2 half) => Vector2.Max(folded - half, Vector2.Zero).Length() - 0.12f;

    private static float Cloud(Vector2 p)
    {
        float belly = Box(Vector2.Abs(p + new Vector2(0, 0.25f)), new Vector2(0.6f, 0));
        return MathF.Max(MathF.Min(Balls(CloudBalls, p), belly), -0.33f - p.Y);
    }

    private static float Rays(Vector2 p) => Maths.Clamp01(MathF.Cos(MathF.Atan2(p.X, p.Y) * 10) * 5 + 0.5f);

    private static float Flame(Vector2 p) =>
        Tapered(p with { X = p.X + 0.07f * MathF.Sin(p.Y * 5) * (p.Y + 1) }, 0.56f);

    private static float Shard(Vector2 p) => MathF.Max(
        MathF.Max(0.92f * p.X + 0.39f * p.Y - 0.42f, -0.88f * p.X + 0.47f * p.Y - 0.34f),
        MathF.Max(0.45f * p.X - 0.89f * p.Y - 0.62f, -0.75f * p.X - 0.66f * p.Y - 0.62f));

    /// <summary>A ball at the bottom that runs out to a point at the top.</summary>
    private static float Tapered(Vector2 p, float radius)
    {
        const float reach = 0.9f;
        float centre = radius - reach;
        float slope = radius / (reach - centre);
        float height = Math.Clamp(p.Y - slope * MathF.Abs(p.X), centre, reach);
        return Vector2.Distance(p, new Vector2(0, height)) - (reach - height) * slope;
    }

    private static float Balls(Vector3[] balls, Vector2 p)
    {
        float nearest = float.MaxValue;
        foreach (var ball in balls) nearest = MathF.Min(nearest, Vector2.Distance(p, ball.XY()) - ball.Z);
        return nearest;
    }

    private static float Star(Vector2 p) => Spikes(p, [0.8f, 0.8f, 0.8f, 0.8f, 0.8f], valley: 0.38f) - 0.1f;

    private static float Flash(Vector2 p) => Spikes(p, FlashPoints, valley: 0.36f);

    /// <summary>A star with one point for each length, the first straight up.</summary>
    private static float Spikes(Vector2 p, ReadOnlySpan<float> lengths, float valley)
    {
        float sector = MathF.Tau / lengths.Length;
        float angle = Maths.Wrap(MathF.Atan2(p.X, p.Y) + sector / 2, MathF.Tau);
        var tip = new Vector2(lengths[(int)(angle / sector) % lengths.Length], 0);
        var edge = Polar(sector / 2, valley) - tip;
        var fromTip = Polar(MathF.Abs(angle % sector - sector / 2), p.Length()) - tip;
        float distance = (fromTip - edge * Maths.Clamp01(Vector2.Dot(fromTip, edge) / edge.LengthSquared())).Length();
        return edge.X * fromTip.Y - edge.Y * fromTip.X > 0 ? -distance : distance;

        static Vector2 Polar(float radians, float radius) =>
            new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * radius;
    }
}
