/*
 * Builds the node tree of a car from its design. Look merges the drawings into pieces, hangs them
 * with the hit boxes and seats under "Bodywork", and sets the wheels apart under "Axles", so that
 * the body can lean without them. Seat, Ram and Hub each make one kind of branch. The node names
 * and their order are what the rules half of the class searches by, so a change here has to be
 * matched there.
 */
namespace Corvel.Content;

/// <summary>Assembles a <see cref="CarDesign"/> into the tree that the rules drive, man and shoot to pieces.</summary>
internal static partial class CarRig
{
    private const int GunnerSeat = 2;
    private const float RamTurnsPerSecond = 1.5f;

    /// <summary>
    /// The barrels jump 0.12 back in 0.03 s and take the rest of the 0.14 s to return.
    /// </summary>
    private static readonly Clip Recoil = new Clip("Recoil", 0.14f)
        .Move("", (0, 0, 0, 0), (0.03f, 0, 0, -0.12f), (0.14f, 0, 0, 0));

    /// <summary>
    /// "Bodywork" leans on its springs and holds "Hull", "Bulk", "Plates", "Scrap", "Seats" and "Ram". "Axles" holds a
    /// node for each axle, with the hubs "Left" and "Right", and the "Wheel" that rolls on each.
    /// </summary>
    public static Node Look(string name, CarDesign design)
    {
        // The axle beams are merged into the hull, so they remain with it when wheels come off.
        var hull = (design.Hull + Shapes.Group(design.Axles.Select(axle => axle.Beam))).ToPiece("Hull");
        // A design without a ram yields null as the last child here, so there is no "Ram" node for
        // later lookups to find.
        var bodywork = new Node("Bodywork").With(new Suspension()).With(
            design.Glass is { } glass ? hull.Carrying(glass.ToGlass()) : hull,
            new Node("Bulk").With(design.Bulk.Select(box => Pieces.HitBox("Bulk", Pieces.BodyTag, box))),
            new Node("Plates").With(design.Plates.Select(plate => plate.ToPiece("Plate").Shootable(Pieces.BodyTag))),
            new Node("Scrap").With(design.Scrap.Select(scrap => scrap.ToPiece("Scrap"))),
            new Node("Seats").With(design.Seats.Select(seat => Seat(seat.Number, seat.Floor, design.Gun))),
            design.Ram is { } ram ? Ram(ram) : null);
        // Left is built with side -1 and comes first; grouping and smoke go through the hubs in
        // this order.
        var axles = new Node("Axles").With(design.Axles.Select(axle =>
            new Node("Axle").With(Hub("Left", axle, side: -1), Hub("Right", axle, side: 1))));

        // The loop below shifts each child back by Origin, including "ExplodePoint", which
        // therefore stays level with the hull.
        var car = new Node(name).With(bodywork, axles, new Node("ExplodePoint").Placed(hull.LocalPosition));
        foreach (var child in car.Children) child.LocalPosition -= Vector3.Forward * design.Origin;
        if (design.Ram is not null)
        {
            // The path starts at the car's root, where the player is added. The player does not
            // start by itself, so the roller rests until it is told to play.
            var spin = Pieces.Spin("Bodywork/Ram/Roller", Vector3.Right, RamTurnsPerSecond);
            car.Add(new ClipPlayer { Clip = spin, PlaysOnEnable = false });
        }
        return car;
    }

    private static Node Seat(int number, Vector3 floor, MountedGun? gun)
    {
        // Just seat 2 of a design with a gun gets a mount; any other seat is a bare node on the
        // floor.
        var seat = new Node($"{number}").Placed(floor);
        if (number != GunnerSeat || gun is null) return seat;

        // The barrels are a node of their own so that the recoil moves them without the housing.
        // The fire point hangs from the housing and does not jump with them.
        var barrels = gun.Barrels.ToNode("Barrels").With(new ClipPlayer { Clip = Recoil, PlaysOnEnable = false });
        var piece = gun.Housing.ToPiece("Gun").Shootable(Pieces.WeaponTag)
            .Carrying(barrels, Pieces.Point("FirePoint", 0, 0, gun.Muzzle));
        return seat.With(new Node("Point"), new Node("Mount").Placed(MountedGun.Pivot).With(piece));
    }

    /// <summary>The roller turns inside a box that does not.</summary>
    private static Node Ram(Shape roller) => Pieces.HitBox("Ram", Pieces.WeaponTag, roller.Bounds)
        .Carrying(roller.ToPiece("Roller"));

    private static Node Hub(string name, CarAxle axle, int side)
    {
        // The centre is one radius above the road, so the tyre just touches it. The buggy's front
        // left hub is at (-0.72, 0.38, 1.05), with a box of 0.32 by 0.76 by 0.76.
        var centre = new Vector3(side * axle.HalfTrack, axle.Radius, axle.Z);
        var size = new Vector3(axle.Width, 2 * axle.Radius, 2 * axle.Radius);
        // Scaling x by the side mirrors the drawing for the left wheel. The wheel's own box starts
        // disabled, which leaves the hub's box to take hits.
        var wheel = axle.Wheel.Scaled(side, 1, 1).ToNode("Wheel")
            .With(new ColliderBox { Size = size, Enabled = false });
        return Pieces.HitBox(name, Pieces.WheelTag, Bounds.Around(centre, size))
            .With(new Wheel { Radius = axle.Radius })
            .With(wheel);
    }
}
