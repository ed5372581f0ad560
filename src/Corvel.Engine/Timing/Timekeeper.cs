namespace Corvel.Engine;

/// <summary>The world's clocks. <see cref="Clock"/> is their public face.</summary>
internal sealed class Timekeeper
{
    /// <summary>A stall is cut to this, so that nothing leaps.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Sums of frame times miss round numbers by less than this.</summary>
    public const double Tolerance = 1e-6;

    public float Scale { get; set; } = 1;
    public float PhysicsStep { get; set; } = 0.02f;
    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double PhysicsNow { get; private set; }
    public bool InPhysicsStep { get; private set; }

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }

    public bool BeginPhysicsStep()
    {
        InPhysicsStep = PhysicsStep > 0 && PhysicsNow + PhysicsStep <= Now + Tolerance;
        if (InPhysicsStep) PhysicsNow += PhysicsStep;
        return InPhysicsStep;
    }

    public void EndPhysicsStep() => InPhysicsStep = false;
}
