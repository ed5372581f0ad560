/*
 * Builds the showcase scene and the timeline that plays in it, and registers the scene together
 * with its flame template. Root makes empty nodes for car and role, and TimelineBinding names the
 * asset that belongs under each. Stunt then moves the car and the camera by key times in seconds
 * and switches the role on. The spots, the ring and the podium's height are constants shared by
 * the motion and the props, so the car goes through the ring that is drawn.
 */
using corvel;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>
/// A stunt show at night: the rocket car leaps through a ring of fire, and its rider somersaults onto the podium.
/// The camera looks along -z.
/// </summary>
public static class ShowcaseScene
{
    private const string FireKey = "Effect_Showcase_Fire";
    private const float Length = 4;
    private const float Touchdown = 1.5f;
    private const float Parked = 2.2f;
    private const float PodiumHeight = 0.45f;
    private const float RingRadius = 2.7f;

    private static readonly Vector3 Ring = new(0, 4, -12);
    private static readonly Vector3 CarSpot = new(0.75f, 0, -2.8f);
    private static readonly Vector3 HeroSpot = new(-0.45f, 0, 1.2f);

    public static void Register(Catalogue catalogue) => catalogue
        .AddScene("scene_Showcase", () => [Root()])
        .AddTemplate(FireKey, () => Fx.Effect("Flames", Fx.Fireball(2.2f, 1, 0.6f).Streaming(rate: 18)));

    private static Node Root()
    {
        // The role stands on the podium's top from the start and stays hidden until the timeline
        // activates it.
        var (car, role) = (new Node("Car"), new Node("Role").Placed(HeroSpot + Vector3.Up * PodiumHeight));
        var camera = new Node("Camera").Placed(0, 2, 10).Turned(0, 180, 0)
            .With(new Camera { FieldOfView = 44, Far = 500, Order = 1 }, new PostEffects());
        var player = new TimelinePlayer { Timeline = Stunt() };
        var binder = new TimelineBinding
        {
            binding =
            [
                new TimelinePair { parent = car, asset = "Gear/5102.prefab" },
                new TimelinePair { parent = role, asset = "Role/Player_06.prefab" },
            ],
        };
        // Seven flames in steps of 45 degrees, counted from the top of the ring, which leaves its
        // lowest point free. For i = 3 the angle is 0 and the flame is at y = 6.7; i = 0 is at the
        // lower left.
        Node[] fires = [.. Enumerable.Range(0, 7).Select(i =>
            new Node("Fire")
                .Placed(Ring + RingRadius * new Vector3(Maths.Sin(45 * i - 135), Maths.Cos(45 * i - 135), 0)))];
        return new Node("Root")
            .With(new XSceneBatMan
            {
                timeline = player,
                refEffs = [.. fires.Select(_ => (AssetRef)FireKey)],
                pointEffs = fires
            })
            .With(new Node("Show").With(player, binder).With(car, role.Hidden(), camera))
            .With(CityPlace.Light(), CityPlace.Skyline(), Floor().ToNode("Floor"), Props().ToNode("Props"))
            .With(fires);
    }

    /// <summary>
    /// Track names match the children of "Show": Car, Role and Camera. The car passes 1 below the
    /// ring's centre at 0.8 s, comes down nose first at 1.5 s and is parked at 2.2 s. The role
    /// appears 0.2 s before that. Camera keys go on to the end at 4 s.
    /// </summary>
    private static Timeline Stunt() => new Timeline(Length)
        .Play("Car", 0, new Clip("Leap", Length)
            .Place("",
                (0, 0, 0.6f, -26),
                (0.8f, Ring - Vector3.Up, Ease.OutQuad),
                (Touchdown, 0.2f, 0, -6.5f, Ease.InQuad),
                (Parked, CarSpot, Ease.OutQuad))
            .Orient("", (0, -24, 0, 0), (0.8f, 0, 0, 0), (Touchdown, 10, 0, 0), (Parked, 0, 38, 0, Ease.OutQuad)))
        .Activate("Role", Parked - 0.2f)
        .Play("Camera", 0, new Clip("Follow", Length).Shot("",
            eye: [(0, -2.6f, 1, 1), (Touchdown, -2, 1.2f, 5), (Length, 0, 2.3f, 10.4f, Ease.InOutSine)],
            lookingAt: [(0, 0, 3, -20), (0.8f, Ring), (Parked, 0, 1.3f, -1), (Length, 0, 0.25f, 0, Ease.InOutSine)]));

    private static Shape Floor() => Group(
        Tile(Navy, 400, 400).At(0, -0.04f, 0),
        Cylinder(Slate, 9, 0.02f, sides: 32).At(0, -0.02f, -3),
        Pipe(CyanLamp, 5.2f, 5.05f, 0.02f, sides: 32).At(0, 0, -1),
        Pipe(VioletLamp, 3.6f, 3.5f, 0.02f, sides: 32).At(0, 0, -1));

    /// <summary>
    /// The ring is built flat and turned upright to face the car. Its two struts run from x = -3.2
    /// and 3.2 to points about 2.69 from its centre, so they meet the tube. Barriers are pushed out
    /// by 15, turned and moved again, which sets them on an arc about z = -3. The middle one, i =
    /// 5, stands at z = -18 in the car's path; the car is about 1.97 up there, over a block 1 high.
    /// </summary>
    private static Shape Props() => Group(
        Lathe(Cobalt, [(0, 0), (1.05f, 0), (0.9f, PodiumHeight - 0.06f), (0.84f, PodiumHeight), (0, PodiumHeight)],
            sides: 20).At(HeroSpot),
        Torus(WarmLamp, 0.94f, 0.045f, sides: 20).At(HeroSpot + Vector3.Up * 0.32f),
        Torus(Gold, RingRadius, 0.17f, sides: 24).Turned(90, 0, 0).At(Ring),
        Many(2, side =>
            Rod(Steel, new(side * 6.4f - 3.2f, 0, Ring.Z), Ring + new Vector3(side * 4 - 2, -1.8f, 0), 0.14f)),
        Many(11, i => Barrier(i).At(0, 0, -15).Turned(0, 9 * i - 45, 0).At(0, 0, -3)));

    /// <summary>
    /// Odd and even numbers alternate in both the block's colour and the lamp's. The pole stands at
    /// 1.15, just past the block's end at 1.1.
    /// </summary>
    private static Shape Barrier(int number) => Group(
        Box(number % 2 == 0 ? Cobalt : White, 2.2f, 1, 0.5f).At(0, 0.5f, 0),
        Rod(Steel, new(1.15f, 0, 0), new(1.15f, 2.6f, 0), 0.05f),
        Ball(number % 2 == 0 ? WarmLamp : CyanLamp, 0.2f).At(1.15f, 2.7f, 0));
}
