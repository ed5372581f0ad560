namespace Corvel.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>Less drag than this is none: the formula for it divides by the drag.</summary>
    private const float LeastDrag = 0.01f;

    internal override bool HasContent => Count > 0;

    private Matrix4x4 SpaceToWorld => Carrier?.WorldMatrix ?? Matrix4x4.Identity;

    internal override void Submit(CameraPass pass)
    {
        if (Mesh is null)
        {
            pass.AddEffect(this);
            return;
        }

        var toWorld = SpaceToWorld;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var state = StateOf(particle, toWorld);
            var turn = Facing switch
            {
                ParticleFacing.Camera => Rotations.Around(particle.TumbleAxis, state.Angle),
                ParticleFacing.Ground => Rotations.Around(Vector3.Up, state.Angle),
                _ => Rotations.Facing(state.Axis) * Rotations.Around(Vector3.Forward, state.Angle),
            };
            var matrix =
                Matrix4x4.CreateScale(state.Width, state.Width, state.Length) * Matrix4x4.CreateFromQuaternion(turn);
            matrix.Translation = state.Position;
            pass.AddMesh(Mesh, matrix, Shown, state.Color, Node.Layer, castsShadow: false);
        }
    }

    internal override void Paint(EffectQuads quads)
    {
        var toWorld = SpaceToWorld;
        var area = EffectSheet.AreaOf(Shape);
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var state = StateOf(particle, toWorld);
            var (right, up) = Facing switch
            {
                ParticleFacing.Camera => Turned(quads.Right, quads.Up, state.Angle),
                ParticleFacing.Ground => Turned(Vector3.Right, Vector3.Forward, state.Angle),
                _ => (quads.Across(state.Position, state.Axis), state.Axis),
            };
            (right, up) = (right * (state.Width / 2), up * (state.Length / 2));
            uint tint = EffectQuads.Tint(state.Color * Shown.Tint, Additive);
            var centre = Facing == ParticleFacing.Outward ? state.Position + up : state.Position;
            if (Facing == ParticleFacing.Camera) quads.AddBall(centre, right, up, area, tint);
            else quads.Add(centre, right, up, area, tint);
        }
    }

    private static (Vector3 Right, Vector3 Up) Turned(Vector3 right, Vector3 up, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    private State StateOf(in Particle particle, in Matrix4x4 toWorld)
    {
        float age = (float)(now - particle.Birth);
        float progress = age / particle.Life;
        float scale = particle.Scale * toWorld.Y.Length();

        // What is left of the first speed, the way covered per unit of it, and the fall per unit of gravity.
        float kept = MathF.Exp(-Drag * age);
        float coasted = Drag < LeastDrag ? age : (1 - kept) / Drag;
        float fallen = Drag < LeastDrag ? age * age / 2 : (age - coasted) / Drag;

        var heading = Vector3.TransformNormal(particle.Heading, toWorld).Direction();
        var (launch, pull) = (heading * particle.Speed, Vector3.Down * Gravity);
        var position =
            Vector3.Transform(particle.Origin, toWorld) + (launch * coasted + pull * fallen + Wind * age) * scale;
        var velocity = (launch * kept + pull * coasted + Wind) * scale;
        position.Y = MathF.Max(position.Y, Floor);

        bool followsMotion = Facing == ParticleFacing.Motion && velocity != Vector3.Zero;
        float width = particle.Size * scale * Ramp.At(SizeOverLife, progress);
        var color = particle.Color * Ramp.At(ColorOverLife, progress);
        return new State(
            position,
            followsMotion ? velocity.Direction() : heading,
            width,
            width * Aspect + (followsMotion ? velocity.Length() * Stretch : 0),
            particle.Angle + particle.Spin * age,
            color.WithAlpha(color.A * Ramp.At(AlphaOverLife, progress)));
    }

    private readonly record struct State(
        Vector3 Position, Vector3 Axis, float Width, float Length, float Angle, Color Color);
}
