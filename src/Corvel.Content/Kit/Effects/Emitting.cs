using corvel;

namespace Corvel.Content;

/// <summary>When, where and which way a layer of an effect emits.</summary>
public static class Emitting
{
    public static ParticleEmitter After(this ParticleEmitter layer, float seconds)
    {
        layer.Delay = seconds;
        return layer;
    }

    /// <summary>So many a second in place of the burst: for a time, or else until it is stopped.</summary>
    public static ParticleEmitter Streaming(this ParticleEmitter layer, float rate, float? seconds = null)
    {
        (layer.Burst, layer.Rate, layer.Loops, layer.Duration) = (0, rate, seconds is null, seconds ?? 1);
        return layer;
    }

    /// <summary>Along +z, within so many degrees.</summary>
    public static ParticleEmitter Ahead(this ParticleEmitter layer, float degrees)
    {
        (layer.From, layer.ConeAngle) = (EmitFrom.Cone, degrees);
        return layer;
    }

    public static ParticleEmitter Leaving(this ParticleEmitter layer, EmitFrom from, float radius = 0)
    {
        (layer.From, layer.Radius) = (from, radius);
        return layer;
    }

    /// <summary>Its particles stay where they were born, so on a moving thing they stream out behind.</summary>
    public static ParticleEmitter LeftBehind(this ParticleEmitter layer)
    {
        layer.Space = ParticleSpace.World;
        return layer;
    }

    public static ParticleEmitter Level(this ParticleEmitter layer)
    {
        layer.Facing = ParticleFacing.Ground;
        return layer;
    }

    public static ParticleEmitter Falling(this ParticleEmitter layer, float gravity)
    {
        layer.Gravity = gravity;
        return layer;
    }

    /// <summary>Lets the rules say what carries the effect's particles: the moving field of a chase.</summary>
    public static Node CarriedByField(this Node effect) =>
        effect.With(new SetParticleSpace { _particleSystems = [.. effect.GetAllInTree<ParticleEmitter>()] });
}
