using corvel.combat;

namespace corvel.Tests;

/// <summary>Bare cars: four wheels and no look.</summary>
internal static class TestCars
{
    public static VehicleCtrl Spawn(CarTuning tuning, float maxSpeed, Vector3 at = default, float wheelRadius = 0.4f)
    {
        var car = new Node("Car").Placed(at);
        Wheel Hub(float x, float z) =>
            Node.Spawn("Hub", car).Placed(x, wheelRadius, z).Add(new Wheel { Radius = wheelRadius });

        AxleInfo Axle(float z) => new()
        {
            leftWheel = Hub(-0.7f, z),
            rightWheel = Hub(0.7f, z),
            leftMesh = Node.Spawn("Tyre", car),
            steering = z > 0,
            motor = z < 0,
        };

        // A clone, since a copy of a car must drive its own wheels.
        return tuning.Fit(car, maxSpeed, Axle(1.2f), Axle(-1.2f)).Clone().At<VehicleCtrl>();
    }
}
