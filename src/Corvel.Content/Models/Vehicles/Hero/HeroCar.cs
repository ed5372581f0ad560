using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>
/// The hero's car: a front, a back, wheels and a body that fit together in any mix, or a suit in place of all four.
/// Every part has the same origin, on the road under the middle of the car.
/// </summary>
public static class HeroCar
{
    public const int PartsPerSlot = 4;
    public const int Suits = 2;
    public const float WheelRadius = 0.44f;
    public const float HalfTrack = 0.76f;
    public const float FrontAxle = 1.25f;
    public const float RearAxle = -1.15f;

    private const float WheelWidth = 0.36f;
    private const float WheelTurnsPerSecond = 3.4f;

    /// <summary>The floor under the hero.</summary>
    public static Vector3 Stand { get; } = new(0, 0.72f, -1.15f);

    /// <summary>The floor under the driver.</summary>
    public static Vector3 DriverSeat { get; } = new(-0.32f, 0.45f, 0.05f);

    /// <summary>Where a stage's prize chest rides: on the rail, beside the hero.</summary>
    public static Vector3 BoxSpot { get; } = new(-0.66f, 1.1f, -1.55f);

    public static Node Front(int number) =>
        Pick(number, HeroFronts.Scout, HeroFronts.Rally, HeroFronts.Bulwark, HeroFronts.Aurora).ToNode("Front");

    public static Node Back(int number) =>
        Pick(number, HeroBacks.Scout, HeroBacks.Rally, HeroBacks.Bulwark, HeroBacks.Aurora).ToNode("Back");

    public static Node Body(int number)
    {
        var (metal, glass) = Glazed(number);
        return (metal + HeroBodies.Chassis).ToNode("Body").With(glass.ToGlass());
    }

    /// <summary>Its children are the four wheels, each free to turn about its own x axis.</summary>
    public static Node Wheels(int number) => WheelSet(Wheel(number));

    public static Node Suit(int number) => Pick(number, HeroSuits.Shark, HeroSuits.Comet).ToNode("Suit")
        .With(WheelSet(Sized(Pick(number, Tyres.Road(White, Cobalt), Tyres.Turbine(Gold, AmberLamp)))));

    /// <summary>
    /// The whole car under way, with the mechanic at the wheel. It carries every front, back and set of wheels, and
    /// shows those that match its body until the stage picks the player's.
    /// </summary>
    public static Node Driving(int number) => new Node("Car").With(
        Choice(slot: 1, Front, number),
        Choice(slot: 2, Back, number),
        Choice(slot: 3, wheels => Rolling(Wheels(wheels)), number),
        Body(number),
        People.Mechanic().Placed(DriverSeat));

    public static Node DrivingSuit(int number) => Rolling(Suit(number).At("Wheels")).Root;

    /// <summary>A small strapped chest that stands on y = 0.</summary>
    public static Node PrizeBox() => Group(
        Box(Rust, 0.45f, 0.24f, 0.32f, 0.02f).Striped(Rust.Darker(0.3f), Axis.Y, -0.045f, -0.035f)
            .Striped(Rust.Darker(0.3f), Axis.Y, 0.035f, 0.045f).At(0, 0.12f, 0),
        Cylinder(Copper, 0.16f, 0.44f, 10).Striped(Copper.Darker(0.3f), Axis.Y, -0.08f, -0.07f)
            .Striped(Copper.Darker(0.3f), Axis.Y, 0.07f, 0.08f).AlongX().At(0, 0.25f, 0),
        Box(Gold, 0.05f, 0.05f, 0.05f, 0.01f).Row(2, 0.44f, 0, 0).Row(2, 0, 0, 0.31f).At(0, 0.025f, 0),
        (Box(Gold, 0.06f, 0.25f, 0.345f, 0).At(0, 0.125f, 0)
            + Cylinder(Gold, 0.176f, 0.06f, 10).AlongX().At(0, 0.25f, 0))
            .Row(2, 0.32f, 0, 0),
        Box(Gold, 0.48f, 0.04f, 0.345f, 0).At(0, 0.24f, 0),
        Box(Gold, 0.1f, 0.13f, 0.39f, 0.02f).At(0, 0.22f, 0),
        Box(Ink, 0.025f, 0.06f, 0.395f, 0).At(0, 0.215f, 0)).ToNode("Box");

    /// <summary>A body without the chassis, for its icon.</summary>
    internal static Node Cab(int number) => (Glazed(number).Metal + Glazed(number).Glass).ToNode("Cab");

    internal static Shape Wheel(int number) => Sized(Pick(number,
        Tyres.Road(White, HeroBlue), Tyres.Knobbly(Orange), Tyres.Spiked(Cobalt), Tyres.Turbine(Gold, CyanLamp)));

    internal static Shape Arches(Paint paint, float axle, int sides = 7) =>
        Fittings.Arch(paint, WheelRadius + (sides < 5 ? 0.05f : 0), 0.4f, sides: sides)
            .At(HalfTrack + 0.02f, WheelRadius, axle).Mirrored();

    private static (Shape Metal, Shape Glass) Glazed(int number) =>
        Pick(number, HeroBodies.Scout, HeroBodies.Rally, HeroBodies.Bulwark, HeroBodies.Aurora);

    private static Shape Sized(Shape wheel) => Tyres.Sized(WheelRadius, WheelWidth, wheel);

    private static Node WheelSet(Shape wheel) => new Node("Wheels").With(
        from axle in new[] { FrontAxle, RearAxle }
        from side in new[] { -1, 1 }
        select (side < 0 ? wheel.Flipped() : wheel).ToNode("Wheel").Placed(side * HalfTrack, WheelRadius, axle));

    private static Node Rolling(Node wheels)
    {
        foreach (var wheel in wheels.Children) wheel.Spinning(Vector3.Right, WheelTurnsPerSecond);
        return wheels;
    }

    /// <summary>A slot's parts, each named by its model number.</summary>
    private static Node Choice(int slot, Func<int, Node> build, int shown) =>
        new Node($"Slot{slot}").With(Enumerable.Range(1, PartsPerSlot).Select(number =>
            new Node($"{slot * 1000 + number}") { Active = number == shown }.With(build(number))));

    private static T Pick<T>(int number, params ReadOnlySpan<T> choices) => choices[number - 1];
}
