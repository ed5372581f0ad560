/*
 * Builds three pilotless aircraft as node trees: a gunner whose weapon can be lost, a bomber and a
 * carrier. Each public method draws its shapes, has Airframe.Build assemble them with that type's
 * animation graph, and passes the tree to Unmanned. Unmanned finds nodes by path, puts them into
 * groups that take damage, and attaches the body and a DroneEnemyCtrl. Paths tie the steps
 * together: a piece renamed in a builder must be renamed in the clips, effect slots and lookups
 * that use it.
 */
using corvel;
using corvel.combat;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The three unmanned aircraft. Shots hit "Frame/Hull"; every "Fan" is a further crash piece.</summary>
internal static class Drones
{
    /// <summary>
    /// Hit point share of the gun's own group. Unmanned applies it when the tree has "Frame/Gun",
    /// which here means the Gunner.
    /// </summary>
    private const float GunShare = 0.5f;

    private static readonly AnimationGraph GunnerMoves = Airframe.Flight(bank: 24, bob: 0.07f);

    /// <summary>The trigger "ready" makes it throb, and "fire" makes it dive.</summary>
    private static readonly AnimationGraph BomberMoves = Airframe.Flight(bank: 24, bob: 0.09f)
        .Layer(additive: true).State("Calm")
        .Triggered("ready", Throb(0.5f))
        .Triggered("fire", Throb(0.2f).Turn(Airframe.Frame, 22, 0, 0));

    /// <summary>The bool "fire" drops its ramp.</summary>
    private static readonly AnimationGraph CarrierMoves = Airframe.Flight(bank: 10, bob: 0.1f)
        .Layer().State("Shut").State(Clip.Looping("Open", 1).Turn("Frame/Hull/Ramp", 105, 0, 0))
        .Toggle("Shut", "Open", "fire", fade: 0.3f);

    /// <summary>"Frame/Gun" can be shot off, and carries the fire points.</summary>
    public static Node Gunner(string name)
    {
        var hull = Group(
            Hull(EnemyRed, [(-0.55f, 0.3f, 0.2f, 0.06f), (-0.2f, 0.74f, 0.56f), (0.22f, 0.78f, 0.6f),
                (0.44f, 0.52f, 0.42f)], 0.7f)
                .Striped(Charcoal, Axis.Y, -1, -0.1f).Patched(Cream, (-0.07f, 0.2f, -1), (0.07f, 1, 1)),
            Airframe.Eye(AmberLamp, 0.16f).At(0, 0, 0.43f),
            Rod(Charcoal, new(0.3f, 0.06f, 0), new(0.46f, 0.16f, 0), 0.07f, sides: 4).Mirrored(),
            Profile(Charcoal, [(-0.1f, 0.24f), (-0.42f, 0.56f), (-0.56f, 0.56f), (-0.5f, 0.1f)], 0.05f, 0));
        // The barrels sit at x 0.22 and y -0.4, mirrored. The fire points below repeat those two
        // numbers, so change them together or shots will leave beside the barrels.
        var gun = Box(Gunmetal, 0.62f, 0.16f, 0.34f).At(0, -0.38f, 0.05f)
            + MountedGun.Barrel(0.07f, 0.45f).At(0.22f, -0.4f, 0).Mirrored();
        return Airframe.Build(name, GunnerMoves,
        [
            hull.ToPiece("Hull").Shootable(Pieces.BodyTag),
            gun.ToPiece("Gun").Shootable(Pieces.WeaponTag).Carrying(Airframe.FirePoints(0.22f, -0.4f, 0.7f)),
            .. Airframe.Fans(EnemyRed, 0.33f, 0.74f, 0.18f, 0),
        ]).Unmanned(DroneEnemyCtrl.Type.Normal, speed: 4.5f, barHeight: 0.8f);
    }

    /// <summary>A flying mine. "Frame/Fuse" is the place for its warning effects.</summary>
    public static Node Bomber(string name)
    {
        var hull = Group(
            Ball(Charcoal, 0.42f, 12).Striped(Yellow, Axis.Z, 0.12f, 0.28f),
            Airframe.Eye(RedLamp, 0.17f).At(0, 0, 0.37f),
            (Cylinder(EnemyRed, 0.08f, 0.1f, 6) + Cone(Chrome, 0.06f, 0.18f, 0, 5).At(0, 0.14f, 0))
                .At(0, 0.44f, 0).Turned(14, 0, 0).Ring(7, Axis.Z, 270).Turned(0, 0, 180),
            Cylinder(Steel, 0.09f, 0.26f, 6).At(0, 0.5f, 0));
        // With no "Gun" piece, this drone gets no weapon group from Unmanned. The warning effects
        // hang from the fuse point, while the blast hangs from the frame itself.
        return Airframe.Build(name, BomberMoves,
        [
            hull.ToPiece("Hull").Shootable(Pieces.BodyTag),
            Pieces.Point("Fuse", 0, 0, 0.5f),
            (Box(Yellow, 1.3f, 0.04f, 0.16f, 0).Striped(Soot, Axis.X, -0.45f, 0.45f).Ring(2, Axis.Y, 90)
                + Ball(RedLamp, 0.09f, 6))
                .At(0, 0.66f, 0).ToPiece("Fan").Spinning(Vector3.Up, 5),
        ]).Unmanned(DroneEnemyCtrl.Type.Exploder, speed: 4, barHeight: 0.95f,
            (DroneEffects.Armed, "Frame/Fuse"), (DroneEffects.Dive, "Frame/Fuse"), (DroneEffects.Blast, "Frame"));
    }

    /// <summary>
    /// A flying hangar. "Frame/Bay" is its lit mouth; "Frame/LeftJet" and "RightJet" are under its fans.
    /// </summary>
    public static Node Carrier(string name)
    {
        var hull = Group(
            Hull(Charcoal, [(-1.5f, 1, 0.6f, 0.15f), (-0.9f, 1.9f, 1.25f), (0.8f, 1.9f, 1.25f),
                (1.2f, 1.6f, 1.05f, -0.05f)], 0.45f)
                .Striped(EnemyRed, Axis.Y, 0.3f, 1).Flat(),
            Hull(Charcoal, [(-0.7f, 0.6f, 0.3f, 0.66f), (-0.3f, 1, 0.6f, 0.72f), (0.72f, 0.9f, 0.6f, 0.72f),
                (0.85f, 0.8f, 0.4f, 0.68f)]).Striped(Cream, Axis.X, -0.06f, 0.06f),
            Fittings.Scowl(0.4f, 0.28f).At(0, 0.74f, 0.85f),
            Rod(Steel, new(0.25f, 1, -0.1f), new(0.32f, 1.5f, -0.3f), 0.025f, sides: 4).Mirrored(),
            Ball(RedLamp, 0.06f, 6).At(0.32f, 1.5f, -0.3f).Mirrored(),
            Box(AmberLamp, 1.1f, 0.56f, 0.03f, 0).At(0, -0.14f, 1.2f),
            Fittings.Hazard(1.24f, 0.14f, 6).At(0, 0.28f, 1.2f),
            Box(Gunmetal, 0.4f, 0.16f, 0.3f).Row(2, 0, 0, 1.4f).At(1.02f, 0.2f, 0).Mirrored(),
            Fittings.Skull(0.6f).OnFlanks(0.955f, -0.06f, 0),
            Capsule(Yellow, 0.17f, 1.6f).AlongZ().At(0.86f, -0.62f, 0.1f).Mirrored());
        // The drawing is raised by half its 0.62 height, which puts the node's origin on the lower
        // edge, so the "Open" clip swings it there like a hinge. Placed at y -0.45, the shut ramp
        // reaches up to 0.17 and covers the lit mouth, which spans -0.42 to 0.14. The clip's 105
        // degrees take it 15 past level.
        var ramp = (Box(EnemyRed, 1.2f, 0.62f, 0.07f) + Fittings.Skull(0.52f).At(0, 0, 0.04f)).At(0, 0.31f, 0);
        // The ramp has to hang from the hull piece, because CarrierMoves turns "Frame/Hull/Ramp".
        // Jet is listed twice because a slot ties one effect to one node.
        return Airframe.Build(name, CarrierMoves,
        [
            hull.ToPiece("Hull").Shootable(Pieces.BodyTag).Carrying(ramp.ToNode("Ramp").Placed(0, -0.45f, 1.26f)),
            Pieces.Point("Bay", 0, -0.14f, 1.3f), Pieces.Point("LeftJet", -1.6f, 0, 0),
            Pieces.Point("RightJet", 1.6f, 0, 0),
            .. Airframe.Fans(EnemyRed, 0.54f, 1.62f, 0.22f, 0.7f),
            .. Airframe.Fans(EnemyRed, 0.54f, 1.62f, 0.36f, -0.7f),
        ]).Unmanned(DroneEnemyCtrl.Type.Carrier, speed: 3, barHeight: 1.7f,
            (DroneEffects.Jet, "Frame/LeftJet"), (DroneEffects.Jet, "Frame/RightJet"));
    }

    /// <summary>
    /// Both effect arrays are made from the same slots in the same order, so refEff[i] belongs to
    /// parentEff[i]: for the bomber, index 2 is Blast at "Frame". The gunner passes no slots and
    /// gets two empty arrays.
    /// </summary>
    private static Node Unmanned(
        this Node drone, DroneEnemyCtrl.Type type, float speed, float barHeight, params (string Key, string At)[] slots)
    {
        var hull = drone.At("Frame/Hull");
        List<AttackedGroup> groups = [VehicleBodies.Bulk([hull], Vector3.Up * barHeight, hull)];
        var gun = drone.Find("Frame/Gun");
        if (gun is not null) groups.Add(VehicleBodies.Breakable(TargetType.Weapon, GunShare, drawsAim: false, gun));
        var pilot = new DroneEnemyCtrl
        {
            type = type,
            refEff = [.. slots.Select(slot => new AssetRef(slot.Key))],
            parentEff = [.. slots.Select(slot => drone.At(slot.At))],
        };
        // The gun is null for the bomber and the carrier, and Flown receives that null as it is.
        return drone.WithBody(new VehicleHolderCtrl(), groups).Flown(pilot, speed, gun);
    }

    /// <summary>
    /// The scale is 1 at phase 0, 1.14 at phase 0.5 and 1 again at phase 1, so the loop closes
    /// without a jump and the frame never shrinks below its resting size.
    /// </summary>
    private static Clip Throb(float seconds) =>
        Clip.Looping("Throb", seconds).Scale(Airframe.Frame, phase => 1.07f - 0.07f * Maths.Cos(360 * phase));
}
