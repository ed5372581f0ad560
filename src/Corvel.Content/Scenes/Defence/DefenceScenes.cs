/*
 * Registers the defence scenes and levels, and builds the scene that a level is played in.
 * Register adds one scene for each landscape and one template for each level. Build borrows the
 * landscape's light and skyline but not its road modules, and shares its nodes between the
 * DefScene, which refers to them, and the returned tree, which holds them.
 */
using corvel;
using corvel.combat;

namespace Corvel.Content;

/// <summary>The scenes of the defence stages: a place's light and skyline, into which the rules load a level.</summary>
public static class DefenceScenes
{
    private const float HeroSpeed = 4.4f;
    /// <summary>
    /// Replaces the shadow distance that the place's own light came with.
    /// </summary>
    private const float ShadowReach = 36;

    /// <summary>Degrees from the road's sun, so that none of the three yards is seen against the light.</summary>
    private const float SunTurn = 25;

    /// <summary>
    /// A level's key comes from its Number and not from its position here, so the numbers must
    /// differ.
    /// </summary>
    public static IReadOnlyList<Level> Levels { get; } =
    [
        FuelStop.Level, CanyonTown.Level,
        ContainerTerminal.Level, FishQuay.Level,
        DamWall.Level, MountainBase.Level,
        Underpass.Level, Rooftops.Level,
        SmeltingHall.Level, CraterWorks.Level,
    ];

    /// <summary>
    /// Only delegates are registered, so a scene or level is built when its delegate is called.
    /// </summary>
    public static void Register(Catalogue catalogue)
    {
        foreach (var place in Landscapes.All) catalogue.AddScene($"scene_Defence_{place.Name}", () => Build(place));
        foreach (var level in Levels) catalogue.Add(DefLevel.Key(level.Number), () => new Template(level.Build));
    }

    private static IEnumerable<Node> Build(EscapePlace place)
    {
        // Built before the stage, which needs its Sun. A light without one would fail below, where
        // ShadowDistance is set.
        var light = place.Light();
        var stage = new DefScene
        {
            crosshair = new CrosshairController(),
            PreloadPool = new AddressableGameObjectPooler(),
            fxHitRoad = CombatEffects.HitRoad,
            shadowLight = light.GetInTree<Sun>()!,
            enemiesParent = new Node("Enemies"),
            transBullets = new Node("Bullets"),
            transCrashNode = new Node("Debris"),
        };
        (stage.transHero, stage.shadowLight.ShadowDistance) = (Hero(stage), ShadowReach);
        // The skyline is made for a view along -z, so a yard with heading 180 takes it unturned
        // and the others turn it by the difference. The light keeps its own rotation inside
        // Daylight, which adds SunTurn.
        return
        [
            new Node("Stage").With(stage),
            new Node("Daylight").Turned(0, SunTurn, 0).With(light),
            new Node("Horizon").With(
                Plaza.EachYard.Select(yard => place.Skyline().Turned(0, Plaza.Heading(yard) - 180, 0))),
            new Node("Ground") { Layer = GameConst.LAYER_Road }.With(new ColliderGround()),
            new Node("Field").With(stage.transBullets, new Node("Crosshair").With(stage.crosshair)),
            stage.transHero,
            stage.enemiesParent,
            stage.transCrashNode,
            new Node("Pool").With(stage.PreloadPool),
        ];
    }

    /// <summary>
    /// Takes the stage because the death cue needs its camera, so the stage must exist before the
    /// hero.
    /// </summary>
    private static Node Hero(DefScene stage)
    {
        // The camera is looked up when the cue runs. Build does not set cameraScene, so it has to
        // be set before this player is enabled.
        var death = new Timeline(1).Cue("", 0, _ => stage.cameraScene.Node.At<CoverCamera>().isCloseUp = true);
        return new Node("Hero").Turned(0, 180, 0).With(
            new PathFollower { Speed = HeroSpeed },
            new TimelinePlayer { Timeline = death, InRealTime = true, Enabled = false });
    }
}
