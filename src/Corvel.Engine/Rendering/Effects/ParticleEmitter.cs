namespace Corvel.Engine;

/// <summary>
/// Throws out pictures from the effect sheet, or small meshes. Lengths are in its node's units, so scaling the node
/// scales the effect, and under a canvas they are canvas units. Lists "over life" are keys spread evenly over it.
/// </summary>
public sealed partial class ParticleEmitter : Visual
{
    public bool PlaysWhenEnabled { get; set; } = true;
    public bool UsesRealTime { get; set; }
    public float Delay { get; set; }

    /// <summary>Seconds of emitting, or of one round when it loops.</summary>
    public float Duration { get; set; } = 0.1f;

    public bool Loops { get; set; }

    /// <summary>A loop starts as if it had been running for a while.</summary>
    public bool StartsWarm { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public int Limit { get; set; } = 200;

    public EmitFrom From { get; set; }
    public float Radius { get; set; }

    /// <summary>The most degrees by which a particle strays from +z.</summary>
    public float ConeAngle { get; set; }

    public Vector3 BoxSize { get; set; }
    public Mesh? SourceMesh { get; set; }
    public ParticleSpace Space { get; set; }
    public Node? CustomSpace { get; set; }

    public Interval Life { get; set; } = 1;
    public Interval Speed { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>Slows it down: with drag it travels at most its speed divided by this.</summary>
    public float Drag { get; set; }

    /// <summary>A steady velocity on top, in the world's directions.</summary>
    public Vector3 Wind { get; set; }

    /// <summary>The height in the world below which no particle sinks.</summary>
    public float Floor { get; set; } = float.MinValue;

    public ParticleShape Shape { get; set; }

    /// <summary>
    /// Drawn in place of the shape, with the emitter's material and scaled by the size. Not under a canvas.
    /// </summary>
    public Mesh? Mesh { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>The width of the picture.</summary>
    public Interval Size { get; set; } = 1;

    /// <summary>Its height over its width.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>Lengthens a particle that faces its motion by the way that it covers in these seconds.</summary>
    public float Stretch { get; set; }

    public Interval Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [];

    public Color[] ColorOverLife { get; set; } = [];
    public float[] AlphaOverLife { get; set; } = [];
    public float[] SizeOverLife { get; set; } = [];

    /// <summary>
    /// 0 covers what is behind and 1 only adds light. About a half keeps its colour against a bright sky.
    /// </summary>
    public float Additive { get; set; }
}
