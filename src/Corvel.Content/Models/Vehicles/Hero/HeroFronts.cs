/*
 * Builds the four fronts as shapes in the car's own space, where +z is forwards and y = 0 is the
 * road. HeroCar.Front picks one by number, counting from 1 in the order Scout, Rally, Bulwark,
 * Aurora. Their hulls all begin at z = 0.7 with a width of 1.3, which lets any front meet any
 * body, so that section has to change in all of them together. The wheels come from HeroCar; the
 * arches here only leave room for them.
 */
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>The hero's car from the windscreen forwards: scout, rally, bulwark and aurora.</summary>
internal static class HeroFronts
{
    /// <summary>
    /// The yellow plate reaches z = 2.06 + 0.015 = 2.075, just past the bumper's front at 1.94 +
    /// 0.11 = 2.05, so moving the bumper forwards would bury it.
    /// </summary>
    public static Shape Scout => Group(
        Bonnet(HeroBlue, noseHeight: 0.54f).Striped(White, Axis.X, -0.17f, 0.17f),
        Wings(HeroBlue),
        Fittings.Grille(White, 0.74f, 0.38f, 5).At(0, 0.8f, 1.89f),
        Fittings.RoundLamp(WarmLamp.Lighter(0.45f), 0.16f).At(0.58f, 0.96f, 1.76f).Mirrored(),
        Box(AmberLamp, 0.1f, 0.06f, 0.14f, 0.02f).At(0.8f, 1.07f, 1.36f).Mirrored(),
        Fittings.Bumper(Chrome, 1.66f).At(0, 0.5f, 1.94f),
        Box(Yellow, 0.36f, 0.13f, 0.03f, 0).At(0, 0.5f, 2.06f));

    public static Shape Rally => Group(
        Bonnet(Teal, noseHeight: 0.56f).Striped(Cream, Axis.X, 0.1f, 0.3f).Striped(Cream, Axis.X, -0.3f, -0.1f),
        Wings(Cream),
        Fittings.Blower(Orange).At(0, 1.1f, 1.25f),
        Fittings.Grille(BlackSteel, 0.9f, 0.34f, 7).At(0, 0.8f, 1.89f),
        Fittings.Hoopbar(Orange, 1.16f, 0.6f, 0.05f, 0.055f).At(0, 0.5f, 2.02f),
        Fittings.RoundLamp(WarmLamp, 0.125f, BlackSteel).Row(3, 0.31f, 0, 0).At(0, 0.84f, 2.02f),
        Fittings.RoundLamp(WhiteLamp, 0.11f).At(0.76f, 0.98f, 1.66f).Mirrored(),
        Fittings.Bumper(BlackSteel, 1.6f).At(0, 0.5f, 1.94f),
        Cylinder(Steel, 0.09f, 0.4f, 8).AlongX().At(0, 0.52f, 2.08f));

    /// <summary>
    /// The ink slats drop 0.009 for each 0.13 forwards, which is the 4 degree slope of the steel
    /// plate under them (0.13 x tan 4 = 0.009). A new tilt needs a new step.
    /// </summary>
    public static Shape Bulwark => Group(
        Hull(Cobalt, [(0.7f, 1.3f, 0.76f, 0.82f), (1.6f, 1.2f, 0.68f, 0.8f), (1.9f, 1.08f, 0.5f, 0.74f)], 0.35f, 1)
            .Flat(),
        Wings(Steel, sides: 3).Flat(),
        Box(Steel, 0.7f, 0.09f, 0.7f, 0.03f).Turned(4, 0, 0).At(0, 1.19f, 1.2f),
        Box(Ink, 0.5f, 0.02f, 0.06f, 0).Row(4, 0, -0.009f, 0.13f).At(0, 1.24f, 1.2f),
        Fittings.BarLamp(CyanLamp, 0.3f, 0.08f).At(0.32f, 0.94f, 1.86f).Mirrored(),
        Plough.Turned(0, 17, 0).At(0.42f, 0.54f, 2.02f).Mirrored());

    public static Shape Aurora => Group(
        Hull(White, [(0.7f, 1.3f, 0.74f, 0.8f), (1.3f, 1.22f, 0.66f, 0.77f), (1.85f, 1.06f, 0.42f, 0.68f),
            (2.12f, 0.7f, 0.16f, 0.58f)], 0.6f).Striped(Violet, Axis.X, -0.22f, 0.22f)
                .Striped(Gold, Axis.X, -0.04f, 0.04f),
        Wings(Violet),
        Fittings.BarLamp(CyanLamp, 0.34f, 0.06f).Turned(-30, 28, 10).At(0.37f, 0.76f, 1.93f).Mirrored(),
        Jet(0.15f).At(0.44f, 1.15f, 1.15f).Mirrored(),
        Fittings.Bumper(Navy, 1.8f, 0.1f).At(0, 0.42f, 2.04f),
        Profile(Gold, [(1.8f, 0.38f), (2.16f, 0.38f), (1.8f, 0.7f)], 0.05f, 0).At(0.88f, 0, 0).Mirrored());

    /// <summary>A turbine that lies along z, with its glowing mouth to the front.</summary>
    public static Shape Jet(float radius, Paint? fire = null) => Group(
        Lathe(White, [(0.5f, -2.2f), (0.95f, -1), (1, 0.8f)], 10),
        Hoop(Gold, [(0.78f, 0.8f), (1.08f, 0.8f), (1, 1.5f), (0.82f, 1.5f)], 10),
        Cone(Ink, 0.8f, 0.02f, 0, 10).At(0, 1.1f, 0),
        Cone(White, 0.58f, 0.9f, 0, 10).Gradient(fire ?? CyanLamp, WhiteLamp).At(0, 1.55f, 0)).Scaled(radius).AlongZ();

    /// <summary>
    /// The tilt comes last so that stripes and spikes lean back with the plate. Bulwark then turns
    /// it 17 degrees outwards and mirrors it into a wedge.
    /// </summary>
    private static Shape Plough => Group(
        Box(Steel, 0.92f, 0.52f, 0.1f, 0.03f),
        Fittings.Hazard(0.86f, 0.13f, 4).At(0, 0.16f, 0.05f),
        Fittings.Spike(0.22f).Row(3, 0.28f, 0, 0).At(0, -0.13f, 0.04f)).Turned(-18, 0, 0);

    /// <summary>
    /// The nose height shapes the last two sections only: 0.54 gives 0.58 at z = 1.82 and 0.48 at z
    /// = 1.9.
    /// </summary>
    private static Shape Bonnet(Paint paint, float noseHeight) => Hull(paint,
        [(0.7f, 1.3f, 0.74f, 0.81f), (1.6f, 1.18f, 0.66f, 0.79f), (1.82f, 1.1f, noseHeight + 0.04f, 0.77f),
            (1.9f, 0.96f, noseHeight - 0.06f, 0.76f)], 0.5f);

    /// <summary>
    /// Below five sides Arches widens the radius by 0.05, as the flats of a coarse arc pass nearer
    /// the tyre than its corners.
    /// </summary>
    private static Shape Wings(Paint paint, int sides = 7) => HeroCar.Arches(paint, HeroCar.FrontAxle, sides);
}
