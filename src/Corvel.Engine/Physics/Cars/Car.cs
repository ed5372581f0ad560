namespace Corvel.Engine;

/// <summary>
/// A body on wheels: a bicycle on a flat road that runs along +z. Every car handles alike, whatever its size, so that
/// a model can be restyled without tuning its driver anew.
/// </summary>
internal sealed partial class Car : IMover
{
    /// <summary>The wheelbase that the steering works with, in metres.</summary>
    private const float TurningLength = 1.2f;

    /// <summary>
    /// How briskly, per second, it falls back in line with the road. Drivers overshoot their lane without it.
    /// </summary>
    private const float Straightening = 1.6f;

    /// <summary>How briskly, per second, the tyres turn a slide into rolling.</summary>
    private const float Grip = 12;

    // What the tyres can give, in metres a second squared.
    private const float MostCornering = 9;
    private const float MostTraction = 20;
    private const float MostBraking = 25;

    private readonly Body body;
    private readonly List<Wheel> wheels;

    public Car(Body body)
    {
        this.body = body;
        wheels = body.Node.GetAllInTree<Wheel>(includeInactive: true);
        footprint = wheels.Aggregate(Bounds.Empty, (all, wheel) =>
            all.Including(Bounds.Around(body.Node.ToLocal(wheel.Position) * body.Node.Scale, wheel.Extent * Overhang)));
        AdoptNodePose();
    }

    public void Advance(float step)
    {
        if (WasMovedByOthers) AdoptNodePose();
        var (steer, drive, brake) = ReadWheels();
        var velocity = body.Velocity.With(y: 0);
        float forwardSpeed = Vector3.Dot(velocity, Heading);

        float most = MostCornering / MathF.Max(MathF.Abs(forwardSpeed), 1);
        float steering = Math.Clamp(forwardSpeed * MathF.Tan(steer * Maths.ToRadians) / TurningLength, -most, most);
        float yawRate = steering * Maths.ToDegrees - yaw * Straightening * Maths.Clamp01(forwardSpeed);
        lastYaw = yaw;
        yaw = Maths.AngleBetween(0, yaw + yawRate * step);

        velocity += Heading * (drive * step);
        float speed = MathF.Max(velocity.Length() * (1 - body.Drag * step) - brake * step, 0);
        var rolling = Heading * MathF.CopySign(1, Vector3.Dot(velocity, Heading));
        body.Velocity = Maths.Lerp(velocity.Direction(), rolling, Grip * step).Direction() * speed;

        (lastX, lastZ) = (x, z);
        x += body.Velocity.X * step;
        z += body.Velocity.Z * step;
        foreach (var wheel in wheels) wheel.Roll(forwardSpeed * step);
    }

    /// <summary>The mean angle of the wheels that steer, and the accelerations that the torques give.</summary>
    private (float Steer, float Drive, float Brake) ReadWheels()
    {
        var (steer, steering, drive, brake) = (0f, 0, 0f, 0f);
        foreach (var wheel in wheels)
        {
            if (!wheel.IsRunning) continue;
            steer += wheel.SteerAngle;
            if (wheel.SteerAngle != 0) steering++;
            drive += wheel.MotorTorque / wheel.Radius;
            brake += wheel.BrakeTorque / wheel.Radius;
        }
        return (
            steer / Math.Max(steering, 1),
            Math.Clamp(drive / body.Mass, -MostTraction, MostTraction),
            MathF.Min(brake / body.Mass, MostBraking));
    }
}
