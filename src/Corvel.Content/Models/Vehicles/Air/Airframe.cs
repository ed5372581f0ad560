using corvel.combat;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>
/// What the gang's aircraft share. Each faces +z around its origin, and all that shows hangs under "Frame", which its
/// animator leans and bobs.
/// </summary>
internal static class Airframe
{
    public const string Frame = "Frame";

    private const float FanTurnsPerSecond = 7;

    private static readonly Vector3 FireCrossing = new(0, -0.5f, 10);

    /// <summary>Leans by the floats "horizontal" and "vertical", and hovers. Further layers may follow.</summary>
    public static AnimationGraph Flight(float bank, float bob) => new AnimationGraph()
        .State("Fly", Motion.Lean("horizontal", "vertical",
            Tilt(0, 0), Tilt(0, bank), Tilt(0, -bank), Tilt(bank / 2, 0), Tilt(-bank / 2, 0)))
        .Layer(additive: true)
        .State(Clip.Looping("Hover", 2.4f)
            .Move(Frame, phase => Vector3.Up * (bob * Maths.Sin(360 * phase)))
            .Turn(Frame, phase => new Vector3(0, 0, bob * 25 * Maths.Cos(360 * phase))));

    public static Node Build(string name, AnimationGraph graph, params IEnumerable<Node> parts) =>
        new Node(name).With(new Animator { Graph = graph }).With(new Node(Frame).With(parts), new Node("ExplodePoint"));

    /// <summary>
    /// A ducted fan on each side, as pieces named "Fan". They are tipped forwards to show their blades.
    /// </summary>
    public static IEnumerable<Node> Fans(Paint duct, float radius, float x, float y, float z)
    {
        var ring = Hoop(duct, [(0.84f, -0.2f), (1, -0.2f), (1.08f, 0.08f), (0.9f, 0.22f)], 10)
            + Box(Soot, 1.8f, 0.08f, 0.14f, 0).At(0, -0.14f, 0);
        var blades = Box(Ash, 0.8f, 0.03f, 0.28f, 0).Turned(20, 0, 0).At(0.42f, 0, 0).Ring(3)
            + Cone(Yellow, 0.22f, 0.5f, 0.06f, 6);
        return new[] { -x, x }.Select(side => ring.Scaled(radius).At(side, y, z).ToPiece("Fan").Turned(30, 0, 0)
            .With(blades.Scaled(radius).ToNode("Blades").Spinning(Vector3.Up, FanTurnsPerSecond)));
    }

    /// <summary>
    /// "LeftMuzzle" and "RightMuzzle", each with the "..Breech" behind it that gives its line of fire. The lines
    /// meet at the chest of a hero whose head the aircraft faces from its usual distance.
    /// </summary>
    public static Node[] FirePoints(float x, float y, float z) =>
        [.. Gun("Left", new(-x, y, z)), .. Gun("Right", new(x, y, z))];

    /// <summary>Gives an aircraft that has its body a pilot's rules, and tells them of its gun's fire points.</summary>
    public static Node Flown(this Node aircraft, AircraftCtrl pilot, float speed, Node? gun = null)
    {
        (pilot.leftFirePoint1, pilot.leftFirePoint2) = (gun?.At("LeftMuzzle"), gun?.At("LeftBreech"));
        (pilot.rightFirePoint1, pilot.rightFirePoint2) = (gun?.At("RightMuzzle"), gun?.At("RightBreech"));
        return aircraft.With(new PathFollower { Speed = speed }, pilot, new Wreckage());
    }

    /// <summary>A glowing lens under a frown.</summary>
    public static Shape Eye(Paint light, float radius) => Group(
        Fittings.RoundLamp(light, 1, Soot),
        Decal(WhiteLamp, Outline.Circle(0.3f, 6)).At(0, 0, 0.79f),
        Box(Soot, 1.35f, 0.42f, 1, 0).Turned(0, 0, 20).At(0.58f, 0.92f, 0.4f).Mirrored()).Scaled(radius);

    private static Node[] Gun(string side, Vector3 muzzle) =>
    [
        new Node($"{side}Muzzle").Placed(muzzle),
        new Node($"{side}Breech").Placed(muzzle - (FireCrossing - muzzle).Direction()),
    ];

    private static Clip Tilt(float pitch, float roll) => Clip.Looping("Tilt", 1).Turn(Frame, pitch, 0, roll);
}
