/*
 * Assembles the boss from a car body and two turret stages, then gives it its rules. Build takes
 * the chapter's livery, has CarRig.Look make the car, and sets both stages on "Bodywork", the
 * second one hidden. Armed then wires the stages into a VehicleBoss8Ctrl and sorts the colliders
 * into hurtable turrets and armour, and Driven adds the wheels and driving. The order matters:
 * Armed looks up the stages by path, and Driven looks up the body that Armed attaches.
 */
using corvel;
using corvel.combat;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>
/// The boss: a car as <see cref="CarRig.Look"/> makes it, with two turrets on its "Bodywork". "Stage1" and "Stage2"
/// each have an aim solver, a "Hitbox", and a "Turret" whose boxed pieces fly off. The laser's "Turret/Muzzle" fires
/// along its own left axis; the rockets are loaded at "Turret/LeftMuzzle" and "Turret/RightMuzzle".
/// </summary>
internal static class Boss
{
    /// <summary>
    /// The clips in Moves and the lookups in Armed both use these paths, so they must match the
    /// names passed to Stage.
    /// </summary>
    private const string Laser = "Bodywork/Stage1";
    private const string Launcher = "Bodywork/Stage2";
    /// <summary>
    /// Comes to 3.6, the height of the laser's turning point. The launcher's is 0.1 higher, at 3.7.
    /// </summary>
    private const float Pivot = BossHull.Deck + 0.85f;
    /// <summary>
    /// Set on the launch points themselves, so it also enlarges whatever is parented there at its
    /// own scale.
    /// </summary>
    private const float RocketScale = 1.5f;

    /// <summary>
    /// "Rise" lifts the launcher from 1.7 below its place, where its pivot is at 2.0 and so under
    /// the deck at 2.75. It overshoots by 0.15 at 0.75 s, then settles. With no fade it starts from
    /// the low pose at once. "Kick" pushes both stages back 0.25, so one trigger serves whichever
    /// is in use.
    /// </summary>
    private static readonly AnimationGraph Moves = new AnimationGraph()
        .State("Rest")
        .Triggered("idle", Clip.Looping("Idle", 1))
        .Triggered("aim", Shudder(0.012f))
        .Triggered("fire", new Clip("Kick", 0.5f)
            .Move(Laser, (0, 0, 0, 0), (0.06f, 0, 0, -0.25f), (0.5f, 0, 0, 0))
            .Move(Launcher, (0, 0, 0, 0), (0.06f, 0, 0, -0.25f), (0.5f, 0, 0, 0)), fade: 0)
        .Layer(additive: true).State("Stowed")
        .Triggered("change", new Clip("Rise", 1).Move(Launcher, (0, 0, -1.7f, 0), (0.75f, 0, 0.15f, 0), (1, 0, 0, 0)),
            fade: 0);

    /// <summary>
    /// Chapters count from 1, so 1 to 5 are valid and any other number throws at the lookup below.
    /// </summary>
    public static Node Build(string name, int chapter)
    {
        var livery = BossLivery.Chapters[chapter - 1];
        var boss = CarRig.Look(name, BossHull.Design(livery)).With(new Animator { Graph = Moves });
        boss.At("Bodywork").With(LaserStage(livery).Placed(0, Pivot, 0.1f),
            RocketStage(livery).Placed(0, Pivot + 0.1f, -1.6f).Hidden());
        return Armed(boss).Driven();
    }

    /// <summary>Only the turrets can be hurt: the rest is armour that stops a shot.</summary>
    private static Node Armed(Node boss)
    {
        var (laser, launcher) = (boss.At(Laser), boss.At(Launcher));
        AttackedGroup[] turrets = [Turret(laser), Turret(launcher)];
        var body = new VehicleBoss8Ctrl
        {
            nodeStage1 = laser,
            nodeStage2 = launcher,
            colliderStage2 = launcher.At<Collider>("Hitbox"),
            nodeFireStage1 = laser.At("Turret/Muzzle"),
            nodeFire1Stage2 = launcher.At("Turret/LeftMuzzle"),
            nodeFire2Stage2 = launcher.At("Turret/RightMuzzle"),
        };
        // Has to come before the sorting below, which reads body.colliders back and replaces it.
        boss.WithBody(body, turrets);

        // The turret boxes go to the front, laser at index 0 and launcher at 1. The other boxes
        // follow and are tagged as obstacles.
        ColliderBox?[] hitboxes = [laser.At<ColliderBox>("Hitbox"), launcher.At<ColliderBox>("Hitbox")];
        var armour = body.colliders.Except(hitboxes).ToList();
        foreach (var box in armour) box!.Node.Tag = "Obstacle";
        body.colliders = [.. hitboxes, .. armour];
        return boss;
    }

    /// <summary>
    /// Makes a group of one part, hit through the stage's box and drawn by the whole turret.
    /// Inactive views are gathered too, because the launcher is still hidden when this runs.
    /// </summary>
    private static AttackedGroup Turret(Node stage)
    {
        var (hitbox, turret) = (stage.At("Hitbox").With(Pieces.Point("Hp", 0, 1.5f, 0)), stage.At("Turret"));
        var part = new AttackedPart
        {
            collider = hitbox.At<Collider>(),
            mesh = turret,
            isAdsorb = true,
            matTwinkle = [.. turret.GetAllInTree<MeshView>(includeInactive: true)],
        };
        return new AttackedGroup { partType = TargetType.Weapon, hpPercent = 0.5f, showHp = true, parts = [part] };
    }

    private static Node LaserStage(BossLivery livery)
    {
        var housing = Group(
            Hull(Steel, [(-0.75f, 0.8f, 0.6f), (-0.45f, 1.3f, 1.1f), (0.3f, 1.3f, 1.1f), (0.6f, 1, 0.8f)], 0.5f)
                .Striped(livery.Armour, Axis.Y, 0.3f, 1),
            Cylinder(Gunmetal, 0.36f, 0.5f, 8).At(0, -0.65f, 0),
            (Cylinder(livery.Light, 0.17f, 0.6f, 8) + Cylinder(Steel, 0.21f, 0.12f, 8).Row(2, 0, 0.62f, 0))
                .At(0.76f, 0.1f, 0).Mirrored());
        var barrel = Group(
            Cylinder(Gunmetal, 0.2f, 1, 8),
            Cylinder(livery.Light, 0.24f, 0.05f, 10).Row(3, 0, 0.19f, 0).At(0, -0.1f, 0),
            Cone(BlackSteel, 0.22f, 0.22f, 0.42f, 10).At(0, 0.45f, 0),
            Dome(livery.Light, 0.27f, 0.14f, 10).Striped(WhiteLamp, Axis.Y, 0.125f, 1).At(0, 0.56f, 0),
            Box(Gunmetal, 0.14f, 0.5f, 0.1f).At(0, 0.62f, 0.42f).Ring(3)).AlongZ().At(0, 0, 1.05f);
        // Turning the point 90 degrees about y swings its left axis onto +z, the way the barrel
        // lies. That is why the solver aims along -Vector3.Right.
        var muzzle = Pieces.Point("Muzzle", 0, 0, 1.8f).Turned(0, 90, 0);
        var solver = new AimSolver { Muzzle = muzzle, Axis = -Vector3.Right };
        return Stage("Stage1", solver, new(1.7f, 1.15f, 2.2f), housing.ToPiece("Housing"), barrel.ToPiece("Barrel"),
            muzzle);
    }

    private static Node RocketStage(BossLivery livery)
    {
        var tower = Group(
            Hull(livery.Armour, [(-0.6f, 0.8f, 0.8f), (0.3f, 1, 1.1f), (0.55f, 0.76f, 0.8f)], 0.4f, 1).Flat(),
            Airframe.Eye(livery.Light, 0.22f).At(0, 0, 0.56f),
            Cylinder(Steel, 0.26f, 0.7f, 8).At(0, -0.7f, 0),
            Cylinder(Gunmetal, 0.14f, 1.5f, 6).AlongX().At(0, 0, -0.3f));
        // Drawn at x 0.98 for one side and flipped for the other, as two pieces that can part. The
        // muzzles below use the same 0.98.
        var pod = Group(
            Cylinder(livery.Armour, 0.4f, 0.9f, 10, 0.08f).Striped(livery.Trim, Axis.Y, -0.1f, 0.15f),
            Pipe(Yellow, 0.44f, 0.3f, 0.12f).At(0, 0.45f, 0),
            Cone(Ink, 0.32f, 0.02f, 0).At(0, 0.465f, 0)).AlongZ().At(0.98f, 0.1f, -0.3f);
        return Stage("Stage2", new AimSolver(), new(2.7f, 1.2f, 1.1f),
            tower.ToPiece("Tower"), pod.ToPiece("Pod"), pod.Flipped().ToPiece("Pod"),
            Pieces.Point("LeftMuzzle", -0.98f, 0, -0.1f).Scaled(RocketScale),
            Pieces.Point("RightMuzzle", 0.98f, 0, -0.1f).Scaled(RocketScale));
    }

    private static Node Stage(string name, AimSolver solver, Vector3 size, params Node[] parts)
    {
        // The turret is the solver's single joint. The fire and the hit box are its siblings, so
        // they stay put while it turns.
        var turret = new Node("Turret").With(parts);
        (solver.Joints, solver.BlendSeconds) = ([turret], 0.5f);
        // Stays hidden until TurretWreck finds that the first piece has left the turret.
        var fire = Blasts.Of(4).With(Blasts.Burning(1).Placed(0, -0.8f, 0)).Hidden();
        return new Node(name).With(solver, new TurretWreck { turret = turret, fire = fire })
            .With(turret, fire, Pieces.HitBox("Hitbox", Pieces.WeaponTag, Bounds.Around(Vector3.Zero, size)));
    }

    /// <summary>
    /// Sways by the given distance to each side once in 0.08 s, and begins and ends at zero so that
    /// the loop is smooth.
    /// </summary>
    private static Clip Shudder(float metres) => Clip.Looping("Shudder", 0.08f)
        .Move(Laser, phase => Vector3.Right * (metres * Maths.Sin(360 * phase)));
}
