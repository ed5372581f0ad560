using corvel;
using corvel.combat;

namespace Corvel.Content;

/// <summary>
/// The hero's car without its looks, which the rules load from the garage's parts. Its origin is under the hero, near
/// the tail, where a rammer can come close enough to strike.
/// </summary>
internal static class HeroVehicle
{
    private const float CutSceneSeconds = 1;

    /// <summary>The middle of the car.</summary>
    private static readonly Vector3 Middle = Vector3.Forward * -HeroCar.Stand.Z;

    public static Node Build(Node camera)
    {
        var box = new Node("Box").Placed(Middle + HeroCar.BoxSpot);
        var hull = new Node("Collider") { Layer = Layer.Named("Hero"), Tag = "Vehicle" }
            .With(new ColliderBox { Centre = Middle + Vector3.Up * 0.7f, Size = new(1.9f, 1.1f, 4) });
        var death = new TimelinePlayer { Timeline = FirstDeath(), InRealTime = true, Enabled = false }
            .Bind("Camera", camera);

        var car = new Node("HeroVehicle").With(
            new Node("Mesh").Placed(Middle),
            new Node("Point").Placed(Middle + HeroCar.Stand).Turned(0, 180, 0),
            hull,
            box);
        AxleInfo[] axles = [Axle(car, HeroCar.FrontAxle), Axle(car, HeroCar.RearAxle)];
        return CarTuning.Hero.Fit(car, Highway.HeroSpeed, axles).With(
            death,
            new HangPoints { points = [new HangPoint("Box", box)] },
            new VehicleHeroCtrl { timelineDie = death, startSpeed = Highway.HeroSpeed });
    }

    private static AxleInfo Axle(Node car, float z)
    {
        return new AxleInfo { leftWheel = Hub(-1), rightWheel = Hub(1), steering = z > 0, motor = z < 0 };

        Wheel Hub(int side)
        {
            var hub = new Node("Hub").Placed(Middle + new Vector3(side * HeroCar.HalfTrack, HeroCar.WheelRadius, z));
            car.With(hub);
            return hub.Add(new Wheel { Radius = HeroCar.WheelRadius });
        }
    }

    /// <summary>The hero is knocked onto the tailgate while the camera closes in.</summary>
    private static Timeline FirstDeath() => new Timeline(CutSceneSeconds)
        .Cue("Camera", 0, camera => camera.At<ChaseCamera>().isCloseUp = true)
        .Play("Point", 0, new Clip("Reel", CutSceneSeconds)
            .Move("", (0, 0, 0, 0), (CutSceneSeconds, 0, 0.45f, -1.3f, Ease.OutCubic))
            .Turn("", (0, 0, 0, 0), (CutSceneSeconds, 0, 25, 0, Ease.OutCubic)));
}
