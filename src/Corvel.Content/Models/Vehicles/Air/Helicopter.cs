/*
 * Builds a crewed gunship as a node tree and makes it an enemy that flies. Build draws the
 * fuselage, tail, bubble, guns and rotors, and Airframe.Build joins them under "Frame" with the
 * animation graph Moves. Groups then picks nodes out of that frame by name and decides which can
 * be broken off and at what share of hit points. Last, the body and a PathEnemyCtrl are attached.
 * Moves and Groups depend on the node names given in Build, so these must change together.
 */
using corvel;
using corvel.combat;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>
/// A stubby gunship with its pilot in a bubble. Under "Frame": the "Hull", the "Tail", the hit box "Bulk", the pilot's
/// seat in "Seats", and "Rotor", "TailRotor" and "Mount/Gun", which can be shot off. The gun carries the fire points.
/// </summary>
internal static class Helicopter
{
    /// <summary>
    /// The firing clip shakes this mount, the parent of the "Gun" piece, and not the piece itself.
    /// </summary>
    private const string Gun = "Frame/Mount";

    /// <summary>
    /// Shared by the drawn seat in Fuselage and the node "1" under "Seats", so that the pilot's
    /// place and the seat move together.
    /// </summary>
    private static readonly Vector3 Pilot = new(0, -0.62f, 0.62f);

    /// <summary>
    /// Additive layers let the turn, the gun's shake and the damage moves play on top of flight.
    /// "Firing" starts 0.07 back and slides to 0 over 0.1 s, then snaps back, which gives ten kicks
    /// a second. "Lurch" ends at zero so that the one-shot leaves no tilt behind. "Tailspin" yaws a
    /// full 360 degrees in 0.9 s, so its end meets its start.
    /// </summary>
    private static readonly AnimationGraph Moves = Airframe.Flight(bank: 18, bob: 0.1f)
        .Layer(additive: true).State("Ahead").State(Clip.Looping("Side", 1).Turn(Airframe.Frame, 0, 32, 8))
        .Toggle("Ahead", "Side", "side", fade: 0.45f)
        .Layer(additive: true).State("Quiet")
        .State(Clip.Looping("Firing", 0.1f).Move(Gun, phase => Vector3.Forward * (0.07f * (phase - 1))))
        .Toggle("Quiet", "Firing", "fire", fade: 0)
        .Layer(additive: true).State("Whole")
        .OneShot("break", new Clip("Lurch", 0.7f)
            .Turn(Airframe.Frame, (0, 0, 0, 0), (0.15f, -14, 0, 16), (0.4f, 6, 0, -9), (0.7f, 0, 0, 0)))
        .Triggered("die", Clip.Looping("Tailspin", 0.9f)
            .Rotate(Airframe.Frame, phase => Rotations.Euler(14, 360 * phase, 18)), fade: 0);

    private static Shape Fuselage => Group(
        Hull(EnemyRed, [(-1.3f, 0.6f, 0.6f, 0.25f), (-0.7f, 1.3f, 1.5f, 0.1f), (0.2f, 1.4f, 1.66f, 0.08f)], 0.7f)
            .Striped(Charcoal, Axis.Y, -1, -0.3f),
        Hull(EnemyRed, [(0.2f, 1.4f, 0.8f, -0.35f), (1.1f, 1.24f, 0.74f, -0.36f), (1.6f, 0.9f, 0.54f, -0.38f),
            (1.75f, 0.66f, 0.36f, -0.4f)], 0.7f).Striped(Charcoal, Axis.Y, -1, -0.52f)
            .Patched(Cream, (-0.12f, -0.25f, 1.2f), (0.12f, 1, 2)),
        Ellipsoid(Soot, 1.1f, 0.14f, 1.7f).At(0, 0.01f, 0.42f),
        Torus(Charcoal, 0.64f, 0.05f, 8, 4, arc: 180).Scaled(1, 1, 1.48f).Turned(-90, 0, 0).At(0, -0.02f, 0.24f),
        Fittings.Scowl(0.36f, 0.23f).At(0, -0.38f, 1.75f),
        Fittings.Seat(Cream).Scaled(1.3f, 1.55f, 1).At(Pilot),
        Fittings.Skull(0.6f).OnFlanks(0.695f, 0.14f, -0.2f),
        (Cylinder(Charcoal, 0.24f, 1, 8, 0.05f) + Cone(Ink, 0.17f, 0.03f, 0, 8).At(0, 0.51f, 0)).AlongZ()
            .At(0.52f, 0.84f, -0.3f).Mirrored(),
        Cone(Gunmetal, 0.24f, 0.5f, 0.08f, 8).At(0, 1.1f, -0.1f),
        Plan(Charcoal, Outline.Symmetric((0, 0.3f), (1.3f, 0.1f), (1.3f, -0.35f), (0, -0.45f)), 0.11f).At(0, -0.16f, 0),
        Tube(Steel, [(0.66f, -1.1f, -0.8f), (0.66f, -1.1f, 1.1f), (0.66f, -0.92f, 1.45f)], 0.055f, sides: 5).Mirrored(),
        Rod(Soot, new(0.4f, -0.65f, 0), new(0.66f, -1.1f, 0), 0.045f, sides: 4).Row(2, 0, 0, 1.1f).At(0, 0, 0.2f)
            .Mirrored());

    /// <summary>
    /// A piece apart from the fuselage. Its front end at z -1.25 reaches 0.05 into the fuselage,
    /// which ends at -1.3, so no gap shows between them.
    /// </summary>
    private static Shape Tail => Group(
        Hull(EnemyRed, [(-2.9f, 0.18f, 0.22f, 0.5f), (-1.25f, 0.58f, 0.58f, 0.26f)], 0.8f)
            .Striped(Cream, Axis.Z, -2.2f, -1.95f),
        Profile(Charcoal, [(-2.5f, 0.45f), (-2.95f, 1.3f), (-3.25f, 1.3f), (-3, 0.1f)], 0.08f),
        Box(Charcoal, 1.2f, 0.06f, 0.3f).At(0, 0.46f, -2.45f));

    public static Node Build(string name)
    {
        // Stretched along z first, then trimmed to z 0 and above, which keeps the front half of
        // the dome; only after that is it moved into place. Trimming after the move would cut at
        // another spot.
        var bubble = Dome(Glass.Faded(0.25f), 0.64f, 0.95f).Scaled(1, 1, 1.75f).Trimmed(Axis.Z, 0, 2)
            .At(0, -0.02f, 0.2f);
        // Both guns are one mirrored shape and so one piece: they are shot off together. The fire
        // points in Build repeat the 1.05 and -0.38 used here.
        var guns = Group(
            Cylinder(Gunmetal, 0.19f, 0.7f, 8, 0.05f).Striped(Yellow, Axis.Y, 0.1f, 0.22f).AlongZ(),
            MountedGun.Barrel(0.095f, 0.65f)).At(1.05f, -0.38f, 0).Mirrored();
        // The two body boxes form a step. "Bulk" fills y -0.8 to 0.04 along the whole cabin, and
        // "Engine" rises from 0.04 to 1.1 but stops at z 0.2. The space above 0.04 in front of
        // that, under the bubble, is left open, so body boxes do not cover the pilot there.
        var helicopter = Airframe.Build(name, Moves,
            Fuselage.ToPiece("Hull").Carrying(bubble.ToGlass()),
            Tail.ToPiece("Tail"),
            Pieces.HitBox("Bulk", Pieces.BodyTag, CarDesign.Block(1.4f, -0.8f, 0.04f, -1.2f, 1.75f))
                .Carrying(Pieces.HitBox("Engine", Pieces.BodyTag, CarDesign.Block(1.5f, 0.04f, 1.1f, -1.2f, 0.2f))),
            new Node("Seats").With(new Node("1").Placed(Pilot)),
            Rotor(2.1f).At(0, 1.38f, -0.1f).ToPiece("Rotor").Shootable(Pieces.BodyTag).Spinning(Vector3.Up, 3.3f),
            Rotor(2.1f).Scaled(0.25f, 0.5f, 0.25f).AlongX().At(0.14f, 0.95f, -2.95f).ToPiece("TailRotor")
                .Shootable(Pieces.BodyTag).Spinning(Vector3.Right, 6),
            new Node("Mount").With(
                guns.ToPiece("Gun").Shootable(Pieces.WeaponTag).Carrying(Airframe.FirePoints(1.05f, -0.38f, 0.9f))));
        var frame = helicopter.At(Airframe.Frame);
        var pilot = new PathEnemyCtrl
        {
            animPropeller = frame.At<ClipPlayer>("Rotor"),
            animPropellerBack = frame.At<ClipPlayer>("TailRotor"),
        };
        return helicopter.WithBody(new VehicleHolderCtrl(), Groups(frame))
            .Flown(pilot, speed: 4, frame.At("Mount/Gun"));
    }

    /// <summary>
    /// Each share stands by itself: 0.4, 0.8 and 0.2 add up to 1.4, so they do not divide one
    /// total. The hull and the tail go to the bulk group as its pieces, while its hits come from
    /// the two boxes.
    /// </summary>
    private static AttackedGroup[] Groups(Node frame) =>
    [
        VehicleBodies.Bulk([frame.At("Bulk"), frame.At("Bulk/Engine")], Vector3.Up * 1.8f, frame.At("Hull"),
            frame.At("Tail")),
        VehicleBodies.Breakable(TargetType.Weapon, 0.4f, drawsAim: false, frame.At("Mount/Gun")),
        VehicleBodies.Breakable(TargetType.Default, 0.8f, drawsAim: false, frame.At("Rotor")),
        VehicleBodies.Breakable(TargetType.Default, 0.2f, drawsAim: false, frame.At("TailRotor")),
    ];

    /// <summary>
    /// The blade is painted yellow throughout and then striped charcoal up to 0.35 short of each
    /// end, which leaves yellow tips. At radius 2.1 the stripe runs from -1.75 to 1.75. The radius
    /// must stay above 0.35 or the stripe's bounds swap over.
    /// </summary>
    private static Shape Rotor(float radius) =>
        Box(Charcoal, 2 * radius, 0.04f, 0.26f, 0).Painted(Yellow)
            .Striped(Charcoal, Axis.X, 0.35f - radius, radius - 0.35f)
            .Ring(2, Axis.Y, 90)
        + Cylinder(Steel, 0.2f, 0.16f, 8, 0.04f);
}
