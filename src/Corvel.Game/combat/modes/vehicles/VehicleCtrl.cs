namespace corvel.combat;

/// <summary>
/// Turns a driver's commands into wheel settings and caps the speed. It does nothing by itself: the driver calls
/// <see cref="Move"/> in every physics step. <see cref="CarTuning"/> has the values that suit the game's drivers.
/// </summary>
public sealed class VehicleCtrl : Component
{
    /// <summary>Front to back.</summary>
    public AxleInfo[] axleInfos = [];

    /// <summary>At full throttle, shared by the driven wheels.</summary>
    public float maxMotorTorque = 200;

    /// <summary>For each wheel.</summary>
    public float maxBrakeTorque = 100;

    public float maxSteeringAngle = 20;

    /// <summary>0 or less switches the cap off.</summary>
    public float maxSpeed = 30;

    public Vector3 centerOfMass;

    /// <summary>Raises the cap while it is above 0. Whoever sets it lets it decay.</summary>
    public float extraLimitSpeed;

    private float _steeringAngle;
    private float _motorTorque;

    public Body rigidbody1 => field ??= Node.At<Body>();
    public float CurrentSpeed => rigidbody1.Velocity.Length();

    public void SetMaxTorque(float maxTorque)
    {
        int driven = axleInfos.Where(axle => axle.motor)
            .Sum(axle => (axle.leftWheel.Exists() ? 1 : 0) + (axle.rightWheel.Exists() ? 1 : 0));
        _motorTorque = driven > 0 ? maxTorque / driven : 0;
    }

    /// <param name="steering">Degrees; positive turns right.</param>
    /// <param name="accel">Throttle, from 0 to 1.</param>
    /// <param name="decel">Brake, from 0 to -1.</param>
    public void Move(float steering, float accel, float decel)
    {
        _steeringAngle = Math.Clamp(steering, -maxSteeringAngle, maxSteeringAngle);
        float drive = _motorTorque * Maths.Clamp01(accel);
        float brake = maxBrakeTorque * Maths.Clamp01(-decel);
        foreach (var axle in axleInfos)
        {
            Command(axle, axle.leftWheel, axle.leftMesh, drive, brake);
            Command(axle, axle.rightWheel, axle.rightMesh, drive, brake);
        }

        if (maxSpeed > 0) LimitSpeed();
    }

    public static void UpdateWheelPose(Wheel _collider, Node _transform) =>
        (_transform.Position, _transform.Rotation) = (_collider.Position, _collider.Rotation);

    public void LimitSpeed()
    {
        float limit = maxSpeed + MathF.Max(extraLimitSpeed, 0);
        var velocity = rigidbody1.Velocity;
        if (velocity.LengthSquared() > limit * limit) rigidbody1.Velocity = velocity.Direction() * limit;
    }

    protected override void OnFirstFrame()
    {
        rigidbody1.CentreOfMass = centerOfMass;
        SetMaxTorque(maxMotorTorque);
    }

    private void Command(AxleInfo axle, Wheel? wheel, Node? mesh, float drive, float brake)
    {
        if (!wheel.Exists()) return;
        if (axle.steering) wheel.SteerAngle = _steeringAngle;
        if (axle.motor) wheel.MotorTorque = drive;
        wheel.BrakeTorque = brake;

        // A wheel that has been thrown off must not be fetched back to its hub.
        if (mesh.Exists() && mesh.Get<Body>() is not { IsKinematic: false }) UpdateWheelPose(wheel, mesh);
    }
}
