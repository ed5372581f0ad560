/*
 * Makes two contact sheets per landscape, one at high and one at low quality. Tour lays the road,
 * then moves a single "Chase" node along it and captures at two depths into each module of the
 * middle round. That node carries the camera, the skyline, the hero and the cars, so one change of
 * position shifts them all. The camera takes its eye, target and field of view from the escape
 * scene built for the place.
 */
using corvel.combat;
using Corvel.Content;

namespace Corvel.Dev;

/// <summary>Each place from the chase camera, at points along its road, with cars for scale and contrast.</summary>
internal sealed class PlaceShots : IShotFamily
{
    /// <summary>How far into each module the hero is, for each row of the sheet.</summary>
    private static readonly float[] Depths = [-12, 18];

    public IEnumerable<Shot> Shots() => Landscapes.All.SelectMany(place => new Shot[]
    {
        new($"places-{place.Name.ToLowerInvariant()}", studio => Tour(studio, place, QualityPreset.High)),
        new($"places-{place.Name.ToLowerInvariant()}-low", studio => Tour(studio, place, QualityPreset.Low)),
    });

    /// <summary>
    /// The sheet is as wide as the place has modules, so the two depths give two rows with a
    /// module's two pictures one above the other.
    /// </summary>
    private static void Tour(Studio studio, EscapePlace place, QualityPreset quality)
    {
        studio.Resize(405, 720);
        var chase = Cast(studio).With(Camera(place, quality), place.Skyline());
        var road = LayRoad(place);
        studio.Add(place.Light(), chase, road);
        Quality.Current.Preset = quality;

        int count = place.Modules.Count;
        using var sheet = new ContactSheet(count);
        foreach (float depth in Depths)
        {
            // The road's children are modules in the order they were laid. With four modules, Skip
            // passes children 0 to 3 and Take yields 4 to 7, the middle round.
            foreach (var module in road.Children.Skip(count).Take(count))
            {
                // The road runs towards negative Z, hence the minus: depth -12 stands 12 short of
                // the module's front edge, and 18 stands 18 beyond it.
                chase.Position = module.Position - Vector3.Forward * depth;
                studio.World.RunSeconds(1);
                sheet.Add(module.Name, studio.Capture());
            }
        }
        studio.Picture = sheet.Compose();
    }

    /// <summary>Three rounds of the modules, so that the middle round has road before and behind it.</summary>
    private static Node LayRoad(EscapePlace place)
    {
        var road = new Node("Road");
        float front = 0;
        foreach (var module in Enumerable.Repeat(place.Modules, 3).SelectMany(round => round))
        {
            road.With(module.Build().Placed(0, 0, front));
            // Modules go end to end: with lengths of 40 and 60 the fronts lie at 0, -40 and -100.
            front -= module.Length;
        }
        return road;
    }

    private static Node Camera(EscapePlace place, QualityPreset quality)
    {
        // The scene's roots are built just to read the settings of its chase camera and are not
        // added to the studio. First throws if no root holds such a camera.
        var rig = EscapeScenes.Build(place).Select(root => root.GetInTree<ChaseCamera>()).OfType<ChaseCamera>().First();
        var camera = new Node("Camera").Placed(rig.fight.Eye)
            .With(new Camera
            {
                FieldOfView = rig.fieldOfView,
                Far = Highway.Horizon,
                FogShare = quality == QualityPreset.Low ? EscScene.LowFogShare : 1,
            });
        // Comes after the placing, because the direction to the target depends on where the camera
        // stands.
        camera.Face(rig.fight.Target);
        return quality == QualityPreset.High ? camera.With(new PostEffects(), new Haze()) : camera;
    }

    /// <summary>
    /// The car is shifted back by the Z of the hero's stand and the hero raised by its Y. The hero
    /// thus stays at the node's own Z, and the depth set in Tour is the hero's depth.
    /// </summary>
    private static Node Cast(Studio studio) => new Node("Chase").With(
        HeroCar.Driving(1).Placed(Vector3.Forward * -HeroCar.Stand.Z),
        People.Hero(1).Placed(Vector3.Up * HeroCar.Stand.Y).Turned(0, 180, 0),
        Parked(studio, "Buggy_01_01").Placed(-Highway.LaneWidth, 0, -9),
        Parked(studio, "Pickup_03_01").Placed(Highway.LaneWidth, 0, -13));

    /// <summary>
    /// Single demands that Manned yield exactly one entry for the model. The Body is disabled
    /// before the car joins the node, leaving its placement to the node that carries it.
    /// </summary>
    private static Node Parked(Studio studio, string model)
    {
        var car = VehicleShots.Manned(studio, model).Single().Model;
        car.At<Body>().Enabled = false;
        return car;
    }
}
