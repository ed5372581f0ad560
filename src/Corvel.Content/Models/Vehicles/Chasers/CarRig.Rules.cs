/*
 * Turns an assembled car into a pursuer that can be damaged and driven. Chaser builds the look,
 * attaches a body with the groups from Groups, and hands the car to Driven, which fits wheels,
 * smoke and controllers. Driven needs that body to be there already, since it looks it up to set
 * the smoke. Groups and Driven both take the first axle as the front one.
 */
using corvel;
using corvel.combat;

namespace Corvel.Content;

internal static partial class CarRig
{
    // Shares of the car's hit points.
    private const float WheelShare = 0.35f;
    /// <summary>
    /// Twice WheelShare, so a front pair that breaks as one costs as much as two wheels that break
    /// singly.
    /// </summary>
    private const float FrontAxleShare = 0.7f;
    private const float PlateShare = 0.2f;
    private const float WeaponShare = 0.45f;

    /// <summary>A pursuer, ready for a chase.</summary>
    public static Node Chaser(string name, CarDesign design)
    {
        var car = Look(name, design);
        bool wheelsShareFate = VehicleModelType.Of(name) == VehicleModelType.GroupedWheels;
        return car.WithBody(new VehicleHolderCtrl(), Groups(car, design, wheelsShareFate)).Driven();
    }

    /// <summary>Gives a look that has its body the wheel physics, the dust and the driving of a pursuer.</summary>
    public static Node Driven(this Node car)
    {
        // Relies on Look's order: axles from front to back, and the left hub before the right.
        var axles = car.At("Axles").Children;
        // Smoke comes from the hubs of the last axle, dropped to y 0, the level of the road.
        car.At<VehicleHolderCtrl>().wheelSmoke =
            [.. axles[^1].Children.Select(hub => new TransformData2(car.ToLocal(hub.Position).With(y: 0)))];
        // The first axle steers and the others drive, so a car with three axles has two driven
        // ones.
        return CarTuning.Chaser.Fit(car, Highway.ChaserSpeed, [.. axles.Select((axle, i) => new AxleInfo
        {
            leftWheel = axle.At<Wheel>("Left"),
            rightWheel = axle.At<Wheel>("Right"),
            leftMesh = axle.At("Left/Wheel"),
            rightMesh = axle.At("Right/Wheel"),
            steering = i == 0,
            motor = i > 0,
        })]).With(new VehicleEnemyCtrl(), new Wreckage());
    }

    /// <summary>The weapon comes last: a ram is tried against the hero's car from the last group backwards.</summary>
    private static IEnumerable<AttackedGroup> Groups(Node car, CarDesign design, bool wheelsShareFate)
    {
        var (bodywork, axles) = (car.At("Bodywork"), car.At("Axles").Children);
        // Rear wheels belong to the bulk group: hits there hurt the car itself, and they are not
        // given a breakable group.
        var rearHubs = axles.Skip(1).SelectMany(axle => axle.Children);
        var nose = design.Bulk[0];
        // Origin is taken off the bar's z because Look moves the car's children back by that much.
        yield return VehicleBodies.Bulk(
            [.. bodywork.At("Bulk").Children, .. rearHubs],
            bar: new Vector3(0, 0.1f, nose.Max.Z + 0.6f - design.Origin),
            [bodywork.At("Hull"), .. bodywork.At("Scrap").Children]);

        foreach (var plate in bodywork.At("Plates").Children)
            yield return VehicleBodies.Breakable(TargetType.Default, PlateShare, drawsAim: false, plate);

        // Chunks of 2 give one group holding both front hubs at 0.7; chunks of 1 give two groups
        // at 0.35 each.
        var (share, perGroup) = wheelsShareFate ? (FrontAxleShare, 2) : (WheelShare, 1);
        foreach (var hubs in axles[0].Children.Chunk(perGroup))
            yield return VehicleBodies.Breakable(TargetType.Wheel, share, drawsAim: false, hubs);

        // A ram is preferred over a gun when a design has both. With neither, no weapon group is
        // added.
        if ((bodywork.Find("Ram") ?? bodywork.Find($"Seats/{GunnerSeat}/Mount/Gun")) is { } weapon)
            yield return VehicleBodies.Breakable(TargetType.Weapon, WeaponShare, drawsAim: true, weapon);
    }
}
