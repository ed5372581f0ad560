namespace Corvel.Engine;

/// <summary>
/// A particle as it was born, in its emitter's space. Where it is later follows from its age, so a run without a
/// renderer pays only for births and deaths.
/// </summary>
internal struct Particle
{
    public Vector3 Origin;
    public Vector3 Heading;
    public Vector3 TumbleAxis;
    public Color Color;
    public double Birth;
    public float Life;
    public float Speed;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>The emitter's scale at the birth, measured in the particle's space.</summary>
    public float Scale;
}
