namespace Corvel.Engine;

public sealed partial class ParticleEmitter
{
    private const int FirstCapacity = 8;

    /// <summary>The node that carries the particles; null for the world.</summary>
    private Node? Carrier => Space switch
    {
        ParticleSpace.Local => Node,
        ParticleSpace.Custom => CustomSpace,
        _ => null,
    };

    /// <summary>From the emitter's space to that of its particles.</summary>
    private Matrix4x4 ToSpace()
    {
        if (Carrier == Node) return Matrix4x4.Identity;
        return Carrier is { } carrier && Matrix4x4.Invert(carrier.WorldMatrix, out var inverse)
            ? Node.WorldMatrix * inverse
            : Node.WorldMatrix;
    }

    private void Spawn(float age, Vector3 shift)
    {
        var dice = Dice.Looks;
        float life = Life.Pick(dice);
        if (Count >= Limit || age >= life) return;
        if (Count == particles.Length) Array.Resize(ref particles, Count == 0 ? FirstCapacityFor() : Count * 2);

        var (origin, heading) = PickStart(dice);
        var toSpace = ToSpace();
        particles[Count++] = new Particle
        {
            Origin = Vector3.Transform(origin, toSpace) + shift,
            Heading = Vector3.TransformNormal(heading, toSpace).Direction(),
            TumbleAxis = Mesh is null ? default : dice.OnSphere(),
            Color = Colors.Length == 0 ? Color.White : dice.Pick(Colors),
            Birth = now - age,
            Life = life,
            Speed = Speed.Pick(dice),
            Size = Size.Pick(dice),
            Angle = Angle.Pick(dice),
            Spin = Spin.Pick(dice),
            Scale = toSpace.Y.Length(),
        };
    }

    /// <summary>Room for as many as the settings let live at once, so that a pooled effect grows only once.</summary>
    private int FirstCapacityFor()
    {
        int rounds = Loops && Duration > 0 ? (int)MathF.Ceiling(Life.Max / Duration) + 1 : 1;
        float steady = Rate * (Loops ? Life.Max : MathF.Min(Life.Max, Duration));
        int most = Burst * rounds + (int)MathF.Ceiling(steady) + 1;
        return Math.Clamp(most, FirstCapacity, Math.Max(Limit, FirstCapacity));
    }

    private (Vector3 Origin, Vector3 Heading) PickStart(Rng dice)
    {
        switch (From)
        {
            case EmitFrom.Cone:
                return (new Vector3(dice.InCircle() * Radius, 0), PickInCone(dice));
            case EmitFrom.Box:
                return (
                    new Vector3(dice.Spread(0.5f), dice.Spread(0.5f), dice.Spread(0.5f)) * BoxSize, PickInCone(dice));
            case EmitFrom.Ring or EmitFrom.Circle:
                var (sin, cos) = MathF.SinCos(dice.Value() * MathF.Tau);
                var spoke = From == EmitFrom.Ring ? new Vector3(cos, 0, sin) : new Vector3(cos, sin, 0);
                return (spoke * Radius, spoke);
            case EmitFrom.Mesh when SourceMesh is { TriangleCount: > 0 }:
                return PickOnMesh(SourceMesh, dice);
            default:
                var outward = dice.OnSphere();
                if (From == EmitFrom.Dome) outward.Y = MathF.Abs(outward.Y);
                return (outward * Radius * MathF.Cbrt(dice.Value()), outward);
        }
    }

    private Vector3 PickInCone(Rng dice)
    {
        var stray = dice.InCircle();
        float degrees = stray.Length() * ConeAngle;
        return new Vector3(stray.Direction() * Maths.Sin(degrees), Maths.Cos(degrees));
    }

    private static (Vector3 Origin, Vector3 Heading) PickOnMesh(Mesh mesh, Rng dice)
    {
        var corners = mesh.Indices.Slice(dice.Range(0, mesh.TriangleCount) * 3, 3);
        var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
        var onEdge = Vector3.Lerp(b.Position, c.Position, dice.Value());
        return (Vector3.Lerp(a.Position, onEdge, MathF.Sqrt(dice.Value())), a.Normal);
    }
}
