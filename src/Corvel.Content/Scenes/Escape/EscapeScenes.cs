using corvel;
using corvel.combat;

namespace Corvel.Content;

/// <summary>The scenes of the chases: one staging, on each chapter's road.</summary>
public static class EscapeScenes
{
    /// <summary>The road always reaches at least this far ahead of the hero, to fill the foot of the picture.</summary>
    public const float RoadAhead = 10;

    private static readonly Airways Aircraft = new(
        Near: new(Stations.LaneX(1), 4.1f, -7.8f),
        Far: new(Stations.LaneX(1) * 1.1f, 5.5f, -11.8f),
        Entry: new(0, 11, -12),
        Exit: _ => new(0, 1.9f, -0.9f));

    public static void Register(Catalogue catalogue)
    {
        foreach (var place in Landscapes.All) catalogue.AddScene($"scene_Escape_{place.Name}", () => Build(place));
    }

    public static IEnumerable<Node> Build(EscapePlace place)
    {
        // The road's modules are most of the work, so each is built on a worker of its own while the rest is made.
        var modules = place.Modules.Select(module => Task.Run(module.Build)).ToArray();
        var stage = new EscScene
        {
            horizontalTolerance = Highway.HalfWidth,
            SightDistance = Highway.Visibility / 2,
            crosshair = new CrosshairController(),
            PreloadPool = new AddressableGameObjectPooler(),
            fxHitRoad = CombatEffects.HitRoad,
            fxWheel = CombatEffects.WheelDust,
        };
        var camera = ChaseCamera(stage);
        var light = place.Light();
        var hero = HeroVehicle.Build(camera);
        var (enemies, bullets, debris) = (new Node("Enemies"), new Node("Bullets"), new Node("Debris"));
        var focus = new Node("Focus").With(
            new Node("Rig").With(camera),
            new Node("Spawns").With(Stations.All()).With(Aircraft.Entries()),
            new Node("Paths").With(Aircraft.Paths()),
            new Node("Plane"),
            new Node("Crosshair").With(stage.crosshair),
            bullets,
            place.Skyline());

        stage.bgUnits =
            [.. place.Modules.Select((module, i) => new BgUnit(modules[i].GetAwaiter().GetResult(), module.Length))];
        stage.heroVehicle = hero.At<VehicleHeroCtrl>();
        (stage.transFocus, stage.cameraScene, stage.shadowLight) =
            (focus, camera.At<Camera>(), light.GetInTree<Sun>()!);
        (stage.enemiesParent, stage.transBullets, stage.transCrashNode) = (enemies, bullets, debris);

        // The controller comes first, so that the focus has moved before anything reads it.
        return
        [
            new Node("Stage").With(stage),
            light,
            new Node("Road").Placed(0, 0, RoadAhead).With(stage.bgUnits.Select(unit => unit.module)),
            new Node("Ground") { Layer = GameConst.LAYER_Road }.With(new ColliderGround()),
            focus,
            hero,
            enemies,
            debris,
            new Node("Pool").With(stage.PreloadPool),
        ];
    }

    /// <summary>Over the hero's shoulder, looking back: the hero in the lower third, the pursuers above.</summary>
    private static Node ChaseCamera(EscScene stage) => new Node("Camera").With(
        new Camera { Far = Highway.Horizon },
        new PostEffects(),
        new Haze(),
        new CameraShake { strength = 0.003f },
        new ChaseCamera
        {
            scene = stage,
            fieldOfView = 47,
            fight = new(Eye: new(-0.3f, 6, 8.4f), Target: new(0, 1.25f, -9)),
            opening = new(Eye: new(-3.2f, 2.2f, 9.5f), Target: new(0.4f, 1.7f, -1)),
            closeUp = new(Eye: new(-2, 4, 5.6f), Target: new(0.2f, 1.5f, -1.5f)),
        });
}
