/*
 * Builds the chassis and, for each style, a cab as a pair of shapes, metal and glass. A style
 * groups Cab with its own trim and passes it to Glazed, which adds the windscreen's frame to the
 * metal and returns the pane separately. Belt, the height of the cab's rim, links the tub, the
 * windscreen and the stripes, but much of the trim has fixed heights that do not follow it. Shapes
 * are built anew on each read.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The open cab and the chassis that carries the other parts.</summary>
internal static class HeroBodies
{
    /// <summary>
    /// Cab starts at y = 0.4 and is Belt - 0.4 high, so its rim lands exactly here.
    /// </summary>
    private const float Belt = 1.14f;

    /// <summary>
    /// The two axles are spread evenly about z = 0.05, so they meet the wheels only while that is
    /// the midpoint of FrontAxle and RearAxle.
    /// </summary>
    public static Shape Chassis => Group(
        Box(Soot, 1, 0.2f, 3.4f, 0).At(0, 0.38f, 0),
        Cylinder(Soot, 0.07f, 1.4f, 5).AlongX().Row(2, 0, 0, HeroCar.FrontAxle - HeroCar.RearAxle).At(0, 0.44f, 0.05f));

    /// <summary>
    /// The stripe ends 0.001 above Belt so that the top of the rim is inside it and not on its
    /// edge.
    /// </summary>
    public static (Shape Metal, Shape Glass) Scout => Glazed(White, height: 0.36f, lean: 0.12f, Group(
        Cab(HeroBlue, Orange).Striped(White, Axis.Y, 1.03f, Belt + 0.001f),
        Badge(White, HeroBlue),
        Step(Navy),
        Fittings.Hoopbar(Steel, 1.3f, 0.46f, 0, 0.05f).At(0, 1.1f, -0.4f)));

    /// <summary>
    /// The four lamps sit on the hoop, whose top is near 1.1 + 0.56 = 1.66. The last tube is not
    /// mirrored, so it rises on one side only.
    /// </summary>
    public static (Shape Metal, Shape Glass) Rally => Glazed(Orange, height: 0.38f, lean: 0.08f, Group(
        Cab(Teal, Orange).Striped(Cream, Axis.Y, 0.52f, 0.66f),
        Badge(Cream, Orange),
        Step(BlackSteel),
        Fittings.Hoopbar(Orange, 1.36f, 0.56f, 0, 0.055f).At(0, 1.1f, -0.4f),
        Fittings.RoundLamp(WarmLamp, 0.085f, BlackSteel).Row(4, 0.25f, 0, 0).At(0, 1.76f, -0.38f),
        Tube(BlackSteel, [(0.74f, 0.9f, 0.68f), (0.76f, 1.52f, 0.6f), (0.76f, 1.58f, 0.78f)], 0.06f)));

    /// <summary>
    /// The windscreen's top is at 1.14 - 0.02 + 0.3 = 1.42, and the light bar at 1.44 rests on it;
    /// a change of height or lean must move the bar as well.
    /// </summary>
    public static (Shape Metal, Shape Glass) Bulwark => Glazed(Steel, height: 0.3f, lean: 0.12f, Group(
        Cab(Cobalt, Slate),
        Profile(Steel, [(-0.34f, 0.56f), (0.56f, 0.56f), (0.66f, 0.9f), (0.56f, 1.32f), (0.2f, 1.22f), (-0.34f, 1.22f)],
            0.09f)
            .At(0.77f, 0, 0).Mirrored(),
        Extrude(Cobalt, Outline.Symmetric((0, -0.24f), (0.2f, -0.08f), (0.22f, 0.2f), (0, 0.24f)), 0.04f, 0)
            .OnFlanks(0.82f, 0.9f, 0.14f),
        Decal(White, Outline.Star(0.14f, 0.06f)).OnFlanks(0.845f, 0.92f, 0.14f),
        Step(Gunmetal),
        Fittings.Exhaust(0.1f, 1).At(0.78f, 1.2f, -0.46f).Mirrored(),
        Fittings.BarLamp(CyanLamp, 0.8f, 0.07f).At(0, 1.44f, 0.6f)));

    /// <summary>
    /// The lamps at z = 0.565 are just ahead of the side pods, which end at 0.56, so they show as
    /// lit openings.
    /// </summary>
    public static (Shape Metal, Shape Glass) Aurora => Glazed(Gold, height: 0.3f, lean: 0.18f, Group(
        Cab(White, Violet),
        Hull(Violet, [(-0.52f, 0.16f, 0.3f, 0.66f), (-0.1f, 0.36f, 0.46f, 0.68f), (0.56f, 0.36f, 0.34f, 0.62f)], 0.7f)
            .At(0.76f, 0, 0).Mirrored(),
        Box(CyanLamp, 0.2f, 0.2f, 0.03f, 0).At(0.8f, 0.62f, 0.565f).Mirrored(),
        Box(CyanLamp, 0.03f, 0.04f, 1, 0).At(0.75f, 1, 0.14f).Mirrored(),
        Hull(White, [(-0.52f, 0.3f, 0.2f, 1.16f), (-0.34f, 0.46f, 0.56f, 1.24f)], 0.9f).At(0.32f, 0, 0).Mirrored()));

    /// <summary>
    /// Frame and pane get the same width, height, lean and position, so the glass fills its frame.
    /// Both start 0.02 below Belt, which sinks the foot into the rim and leaves no gap.
    /// </summary>
    private static (Shape, Shape) Glazed(Paint frame, float height, float lean, Shape metal) =>
        (metal + Fittings.Hoopbar(frame, 1.32f, height, lean).At(0, Belt - 0.02f, 0.7f),
            Fittings.Pane(1.32f, height, lean).At(0, Belt - 0.02f, 0.7f));

    /// <summary>
    /// The tub's sides are at x = 0.75, so the door seams at 0.752 lie just outside the paint. The
    /// second seat is placed as the driver's and then flipped, so that it follows DriverSeat on the
    /// other side.
    /// </summary>
    private static Shape Cab(Paint paint, Paint cloth) => Group(
        Fittings.Tub(paint, 1.5f, Belt - 0.4f, 1.22f, floor: 0.06f, wall: 0.15f).At(0, 0.4f, 0.15f),
        Box(Navy, 1.2f, 0.16f, 0.14f).At(0, 1.02f, 0.56f),
        Decal(CyanLamp, Outline.Circle(0.045f, 8)).Row(3, 0.13f, 0, 0).OnTail(-0.3f, 1.03f, 0.485f),
        Decal(paint.Darker(0.5f), Outline.Rectangle(0.018f, 0.48f)).Row(2, 0.8f, 0, 0).OnFlanks(0.752f, 0.78f, 0.16f),
        Box(Chrome, 0.13f, 0.035f, 0.05f, 0).OnFlanks(0.76f, 0.96f, -0.12f),
        Fittings.Cockpit(cloth).At(HeroCar.DriverSeat),
        Fittings.Seat(cloth).At(HeroCar.DriverSeat).Flipped(),
        Box(paint, 0.18f, 0.13f, 0.07f, 0.03f).At(0.82f, 1.24f, 0.66f).Mirrored());

    /// <summary>
    /// Centred at z = 0.16 like the door seams, which are 0.4 to either side, so the disc of radius
    /// 0.17 stays clear of them. The star is 0.004 further out than the disc.
    /// </summary>
    private static Shape Badge(Paint disc, Paint star) =>
        (Decal(disc, Outline.Circle(0.17f, 12)) + Decal(star, Outline.Star(0.14f, 0.06f)).At(0, 0, 0.004f))
        .OnFlanks(0.754f, 0.84f, 0.16f);

    /// <summary>
    /// Reaches from x = 0.7 to 0.94, so its inner edge is tucked under the tub's side at 0.75.
    /// </summary>
    private static Shape Step(Paint paint) => Box(paint, 0.24f, 0.08f, 1.2f).At(0.82f, 0.44f, 0.06f).Mirrored();
}
