namespace corvel.combat;

/// <summary>
/// The masses and torques with which the game's two drivers hold their lane and station, for wheels of radius 0.25 to
/// 0.7 and a hero at 10 to 30 metres a second. A chaser's top speed should be 4 to 10 above the hero's.
/// </summary>
public sealed record CarTuning(float Mass, float MotorTorque, float BrakeTorque, bool MakesWay)
{
    /// <summary>Always at full throttle, which gives about 7 metres a second squared. Rammers may overlap it.</summary>
    public static CarTuning Hero { get; } = new(Mass: 1000, MotorTorque: 2800, BrakeTorque: 1000, MakesWay: false);

    /// <summary>Its driver barely touches the throttle, hence the torques. The tyres limit what gets through.</summary>
    public static CarTuning Chaser { get; } =
        new(Mass: 1000, MotorTorque: 3_000_000, BrakeTorque: 60_000, MakesWay: true);

    /// <summary>For templates: gives the car's root its body and its wheel physics.</summary>
    public Node Fit(Node car, float maxSpeed, params AxleInfo[] axles) => car.With(
        new Body { Mass = Mass, Collides = MakesWay },
        new VehicleCtrl
        {
            axleInfos = axles,
            maxMotorTorque = MotorTorque,
            maxBrakeTorque = BrakeTorque,
            maxSpeed = maxSpeed,
        });
}
