/*
 * Lays out the city level set on top of a tower: its covers, its three yards and the view down
 * from the roof. Level ties these together, taking HighUp for the whole setting and, for each
 * yard, its covers, the shared Roofs and one of Tanks, Billboard or Helipad as a delegate. HighUp
 * works round the origin with angles in degrees, from which the roof's edge, the parapet and the
 * neighbouring towers take their places. The yard methods place their pieces with Stood and draw
 * on the private shape methods at the end.
 */
using corvel.combat;
using static Corvel.Content.CityProps;
using static Corvel.Content.CitySets;
using static Corvel.Content.Palette;
using static Corvel.Content.Shapes;
using static Corvel.Content.Staging;
using static Corvel.Content.Steelwork;
using static Corvel.Content.StreetProps;

namespace Corvel.Content;

/// <summary>The roof of a tower block high over the city: water tanks, a neon billboard and the helipad.</summary>
internal static class Rooftops
{
    /// <summary>From the roof to the street below, where the neighbours' walls start.</summary>
    private const float Drop = 34;

    /// <summary>From the middle of the plaza to the parapet.</summary>
    private const float Reach = 29;

    /// <summary>
    /// Both the roof's outline and the parapet are built from this count, so they stay matched. The
    /// parapet changes its neon every seven sides, which makes four even runs of 28.
    /// </summary>
    private const int Sides = 28;

    private static readonly Paint Felt = Paint.Matt(0x47446E);
    /// <summary>
    /// Must stay above Skylight, whose initialiser reads it for the curb.
    /// </summary>
    private static readonly Paint Brickwork = Paint.Matt(0x6B4A7E);
    private static readonly Paint Render = Paint.Matt(0x4C5C96);

    /// <summary>
    /// The fans are added again on the back, turned by 180 degrees, so the cooler looks finished
    /// from both sides. Scaling comes last and shrinks the whole assembly together: the 1.9 by 1.2
    /// top becomes about 1.41 by 0.84.
    /// </summary>
    private static readonly Cover Cooler = new(
        (AirCooler() +
            CoolerFans().Turned(0, 180, 0).At(0, 0, -0.56f) +
            Box(Iron, 1.9f, 0.08f, 1.2f, 0).At(0, 1.1f, 0)).Scaled(0.74f, 0.8f, 0.7f),
        ObstacleType.Metal, Ash);

    /// <summary>A glazed ridge light over a brick curb, lit from the stairwell below.</summary>
    private static readonly Cover Skylight = new(Group(
            Block(Brickwork, 1.36f, 0.34f, 0.96f, 0.04f).Grounded(0.3f),
            Box(Ash, 1.42f, 0.07f, 1.02f, 0.02f).At(0, 0.34f, 0),
            Profile(Paint.Mix(DarkGlass, WarmLamp, 0.55f), [(-0.44f, 0), (0.44f, 0), (0, 0.4f)], 1.26f, 0)
                .Gradient(Paint.Mix(DarkGlass, WarmLamp, 0.6f), DarkGlass.Glowing(0.25f)).At(0, 0.4f, 0),
            Profile(Iron, [(-0.47f, 0), (0.47f, 0), (0, 0.43f)], 0.05f, 0).Row(5, 0.31f, 0, 0).At(0, 0.39f, 0),
            Box(Iron, 1.34f, 0.07f, 0.1f, 0.02f).At(0, 0.8f, 0),
            Panel(WhiteLamp.Glowing(0.6f), 0.16f, 0.04f).Turned(-42, 0, 0).Row(2, 0.62f, 0, 0).At(-0.16f, 0.62f, -0.22f)),
        ObstacleType.Wood, Glass);

    /// <summary>
    /// Pipe and cone use the same 0.45f + 0.1f * i, so each cap sits on its own pipe: the heights
    /// are 0.45, 0.55 and 0.65. All are lifted by 0.16, the thickness of the base.
    /// </summary>
    private static readonly Cover Vents = new(
        Block(Iron, 1.3f, 0.16f, 0.5f) + Many(3, i => (Cylinder(Steel, 0.2f, 0.45f + 0.1f * i, 8).Standing() +
            Cone(Iron, 0.28f, 0.16f, 0.08f, 8).Standing().At(0, 0.45f + 0.1f * i, 0)).At(i * 0.42f - 0.42f, 0.16f, 0)),
        ObstacleType.SolidMetal, Steel);

    /// <summary>
    /// Has to stay below the covers, since initialisers run in textual order and this one reads
    /// Cooler, Skylight and Vents. Near covers lie at z 7.2 to 8.6 and far ones at 12.4 to 13.2,
    /// none more than 2.9 from the middle line; the yard methods keep their side props at that
    /// depth 4.3 or more away.
    /// </summary>
    public static Level Level { get; } = new(8, HighUp,
        new Yard(Cooler,
            Near: [(-2, 7.4f, Skylight), (0.3f, 8.4f, Covers.Sandbags), (2.1f, 7.2f, Cooler)],
            Far: [(-2.9f, 12.6f, Cooler), (-0.7f, 13.2f, Vents), (2.6f, 12.4f, Covers.Crates)], Roofs, Tanks),
        new Yard(Covers.Sandbags,
            Near: [(-2.1f, 7.6f, Vents), (-0.2f, 8.6f, Cooler), (2, 7.4f, Skylight)],
            Far: [(-2.7f, 12.4f, Skylight), (0.8f, 13, Covers.Sandbags), (2.9f, 12.6f, Cooler)], Roofs, Billboard),
        new Yard(Skylight,
            Near: [(-1.9f, 7.2f, Cooler), (0.4f, 8.2f, Bins), (2.1f, 7.8f, Vents)],
            Far: [(-2.9f, 12.8f, Covers.Crates), (-0.6f, 12.4f, Cooler), (2.7f, 13, Skylight)], Roofs, Helipad));

    /// <summary>Felt over the whole roof, a parapet round it, and the city far below.</summary>
    private static void HighUp(Dressing set)
    {
        // Corners of the roof, in steps of 360 / 28 degrees from +z: i = 0 gives (0, 29) and i = 7
        // gives (29, 0). Sine goes to x and cosine to z, as in the parapet and Neighbour.
        var outline = Enumerable.Range(0, Sides)
            .Select(i => (Reach * Maths.Sin(i * 360f / Sides), Reach * Maths.Cos(i * 360f / Sides))).ToArray();
        // The felt slab is 0.6 thick and set at -0.6, so its top is at 0, where the yards stand;
        // the tower's wall hangs below it. In the 90 tiles i % 10 is the column and i / 10 the
        // row: i = 37 lands at x 10, z -18. Tiles of 3.9 on a pitch of 4 leave narrow joints.
        set.Ground(
            Plan(Felt, outline, 0.6f, 0).At(0, -0.6f, 0),
            Many(90, i => Tile(Grain.Of(i, 3) > 0.5f ? Felt.Lighter(0.08f * Grain.Of(i, 4)) :
                    Felt.Darker(0.14f * Grain.Of(i, 4)), 3.9f, 3.9f)
                .At((i % 10 - 4.5f) * 4, 0.005f, (i / 10 - 7.5f) * 4)),
            Many(160, i => Rock(i % 2 == 0 ? Slate : Felt.Lighter(0.2f), 0.12f, 0.07f, 0.1f, i, 5)
                .At(Grain.Between(-20, 20, i, 7), 0, Grain.Between(-30, 0, i, 8))),
            Plan(Render.Darker(0.3f), outline, Drop, 0).At(0, -Drop - 0.6f, 0),
            Tile(Paint.Matt(0x1C1A48), 500, 500).At(0, -Drop, 0),
            Many(34, i => Neighbour(i)));
        set.Props(Many(Sides, i =>
        {
            // Half a step on from a corner, which is the middle of a side: about 6.4 degrees for
            // the first.
            float angle = (i + 0.5f) * 360 / Sides;
            // The chord between two neighbouring corners, about 6.49 long. The blocks get 0.1 more
            // so that they overlap at the corners and leave no gap.
            float side = 2 * Reach * Maths.Sin(180f / Sides);
            // The extra 180 degrees turns the neon strip, on the block's +z face, towards the
            // plaza. The middle of a side is only about 28.82 from the centre, less than Reach, so
            // 0.985 brings the blocks in to about 28.57 and keeps them on the roof.
            return Group(Block(Render, side + 0.1f, 0.9f, 0.4f), Panel(Neon(i / 7), side, 0.1f).At(0, 0.5f, 0.21f))
                .Turned(0, angle + 180, 0).At(Reach * 0.985f * Maths.Sin(angle), 0, Reach * 0.985f * Maths.Cos(angle));
        }));
        foreach (int gap in Enumerable.Range(0, Plaza.Yards + 1))
        {
            float heading = Plaza.Heading(gap) + 35;
            // Turned as a group about the origin, as in Streets; even the tank, 24 out, stays
            // inside the parapet at 29.
            set.Props(Group(
                Housing(Brickwork, gap).At(0, 0, 19),
                RoofTank().At(1.5f, 0, 24),
                Aerial(7).At(-1.8f, 0, 14)).Turned(0, heading, 0));
        }
    }

    /// <summary>The towers round about, from the street up: most of them lower than this one.</summary>
    private static Shape Neighbour(int seed)
    {
        // The 34 here must match the count in HighUp, or the ring of towers would leave a gap or
        // overlap itself. The added grain breaks up the even step of about 10.6 degrees.
        float angle = seed * 360f / 34 + 9 * Grain.Of(seed, 1);
        float distance = Grain.Between(42, 130, seed, 2);
        // The cast drops the fraction, and every fifth seed gets seven storeys more, so a few
        // towers stand out from the skyline.
        int storeys = (int)Grain.Between(8, 19, seed, 3) + (seed % 5 == 0 ? 7 : 0);
        var tower = Tower(Grain.Between(12, 18, seed, 4), storeys, seed);
        var top = storeys * StoreyHeight;
        var crown = (seed % 3) switch
        {
            0 => RoofTank().Scaled(1.4f),
            1 => RoofSign(seed).Scaled(1.6f),
            _ => Aerial(9),
        };
        // The crown is joined on first, so it turns and moves with its tower. Turning comes before
        // At here, which spins the tower in place to face the plaza; At then sets it out at its
        // distance, with its foot on the street.
        return (tower + crown.At(0, top + 0.4f, 0)).Turned(0, angle + 180, 0)
            .At(distance * Maths.Sin(angle), -Drop, distance * Maths.Cos(angle));
    }

    private static void Tanks(Dressing set)
    {
        set.Ground(Seams(0), Pictures.Dot(Felt.Darker(0.2f), 1.1f).Laid(0.5f, 10));
        // Cooler.Look borrows the cover's shape as plain scenery. The ladder, 3 high, stands just
        // before the left housing's wall and reaches past its roof at 2.6.
        set.Props(
            Housing(Brickwork, 0).Stood(-5.3f, 17.9f),
            Housing(Render, 1).Stood(5.3f, 17.9f),
            RoofTank().Scaled(1.25f).Stood(0.6f, 23.5f),
            RoofTank().Stood(-3.6f, 25.5f),
            Aerial(8).Stood(4, 24) + Aerial(6).Stood(-6.5f, 21),
            Pipes(10).Stood(0, 20.8f),
            Cooler.Look.Stood(4.4f, 11, 30) + Ladder(3).Stood(-2.6f, 16.2f));
    }

    private static void Billboard(Dressing set)
    {
        // Two strips 0.7 either side of the middle, from z 2 to 14, raised to 0.02 so that they
        // lie over the felt squares at 0.012.
        set.Ground(Seams(1), Tile(Yellow.Glowing(0.2f), 0.16f, 12).Row(2, 1.4f, 0, 0).At(0, 0.02f, 8));
        // The billboard looks out over the 4.6-wide gap between the housings. It is 3.6 tall about
        // a middle at 5.6, so its lower edge, at 3.8, clears their roofs.
        set.Props(
            Housing(Render, 2).Stood(-5.3f, 17.9f),
            Housing(Brickwork, 3).Stood(5.3f, 17.9f),
            NeonBillboard(PinkNeon, 4).Stood(0, 24),
            Aerial(7).Stood(5.2f, 23) + RoofTank().Scaled(0.8f).Stood(-5.8f, 23),
            Dish().Stood(-4.5f, 11, -25) + TrafficCone().Stood(2.5f, 3.6f),
            Pipes(8).Stood(0.4f, 20.6f));
    }

    private static void Helipad(Dressing set)
    {
        // A smaller dark dot laid over the glowing one leaves its rim as a ring. Each lamp is
        // moved out to 3.6 and then turned by i * 30 degrees, which makes a circle of twelve; only
        // then does the whole circle move to z 10, the centre of the pad.
        set.Ground(
            Seams(2),
            Pictures.Dot(Yellow.Glowing(0.2f), 3.4f).Laid(0, 10),
            Pictures.Dot(Felt.Darker(0.1f), 3).Laid(0, 10).At(0, 0.01f, 0),
            Tile(White.Glowing(0.3f), 0.45f, 2.6f).Row(2, 1.5f, 0, 0).At(0, 0.08f, 10) +
                Tile(White.Glowing(0.3f), 1.5f, 0.45f).At(0, 0.08f, 10),
            Many(12, i => Ball(i % 2 == 0 ? GreenLamp : AmberLamp, 0.12f, 6).At(0, 0.06f, 3.6f).Turned(0, i * 30, 0))
                .At(0, 0, 10));
        // The mast spaces its four red lights by quarters of its height, so 13 puts them at 3.25,
        // 6.5, 9.75 and 13, the last at the very top.
        set.Props(
            Housing(Brickwork, 4).Stood(-5.3f, 17.9f),
            Housing(Render, 5).Stood(5.3f, 17.9f),
            Mast(13).Stood(0.8f, 25),
            RoofSign(2).Scaled(1.3f).Stood(-4.6f, 24, 10),
            Dish().Stood(4.5f, 11, 30) + Ladder(3).Stood(2.6f, 16.2f),
            Aerial(6).Stood(6.5f, 21));
    }

    /// <summary>A stair and lift housing, 6 wide, whose flat top soldiers stand on.</summary>
    private static Shape Housing(Paint wall, int seed) => Group(
        Block(wall, 6, Roof - 0.2f, 3.2f, 0.1f).Gradient(wall.Darker(0.3f), wall).Grounded(0.25f),
        Block(wall.Lighter(0.18f), 6.3f, 0.28f, 3.5f, 0.06f).At(0, Roof - 0.28f, 0),
        Tile(wall.Darker(0.35f), 5.8f, 3).At(0, Roof, 0),
        Box(Ink, 1.1f, 2, 0.1f, 0).At(1.4f, 1, 1.62f),
        Panel(Slate, 0.9f, 1.85f).At(1.4f, 0.96f, 1.68f),
        Box(WarmLamp, 0.5f, 0.2f, 0.24f, 0).At(1.4f, 2.15f, 1.7f),
        Windows(2, 1, (1.1f, 1), (0.7f, 0.55f), seed, WarmLamp, Paint.Lamp(0x232A5E)).At(-1.3f, 1.7f, 1.63f),
        Panel(Neon(seed), 6.3f, 0.1f).At(0, Roof - 0.16f, 1.77f),
        AirCooler().Scaled(0.7f).At(-1.5f, Roof, -0.8f),
        Hazard(1.2f, 0.3f).At(-1.3f, 0.4f, 1.64f));

    /// <summary>A lit billboard on a steel frame, its back to the drop.</summary>
    private static Shape NeonBillboard(Paint frame, int seed) => Group(
        Board(frame, Paint.Lamp(0x1A1444), Shape.None, 8, 3.6f).At(0, 5.6f, 0),
        NeonPicture(seed).Scaled(2.6f).At(-2, 5.6f, 0.2f),
        Decal(Paint.Lamp(0xFFE45C), Outline.RoundedRectangle(3.6f, 0.7f, 0.3f)).At(1.5f, 6.3f, 0.2f),
        Decal(WhiteLamp, Outline.RoundedRectangle(3.6f, 0.4f, 0.18f)).Repeated(2, 0, -0.65f, 0).At(1.5f, 5.3f, 0.2f),
        Truss(Iron, 8, 0.6f, 8, 0.07f).At(0, 3.5f, -0.4f),
        Block(Iron, 0.26f, 7.4f, 0.26f).Row(3, 3.8f, 0, 0).At(0, 0, -0.5f),
        Strut(Iron, (0, 0, -2.4f), (0, 3.5f, -0.5f), 0.08f).Row(3, 3.8f, 0, 0),
        Box(WhiteLamp, 0.5f, 0.16f, 0.3f, 0).Row(4, 2.2f, 0, 0).At(0, 3.7f, 0.5f));

    /// <summary>A radio mast with red lights up its height.</summary>
    private static Shape Mast(float height) => Group(
        Trestle(Iron, 1.4f, 0.3f, height, 4, 0.08f),
        Many(4, i => Ball(RedLamp, 0.18f, 6).At(0, height * (i + 1) / 4, 0)),
        Box(Ash, 1.6f, 0.1f, 0.1f, 0).Repeated(2, 0, 1.2f, 0).At(0, height * 0.6f, 0));

    /// <summary>
    /// Faces +z: the rod runs out from the dish that way, from z 0.2 to 0.75.
    /// </summary>
    private static Shape Dish() => Group(
        Block(Iron, 0.5f, 0.9f, 0.5f),
        Dome(Ash, 0.75f, 0.3f, 10).Turned(-60, 0, 0).At(0, 1.2f, 0.1f),
        Rod(Iron, new(0, 1.2f, 0.2f), new(0, 1.5f, 0.75f), 0.03f));

    /// <summary>
    /// The cast rounds the count of rungs down so that none passes the rails: a height of 3 gives 8
    /// rungs, the highest at 2.75.
    /// </summary>
    private static Shape Ladder(float height) =>
        Block(Steel, 0.06f, height, 0.06f).Row(2, 0.5f, 0, 0) +
        Box(Steel, 0.5f, 0.05f, 0.05f, 0).Repeated((int)(height / 0.35f), 0, 0.35f, 0).At(0, 0.3f, 0);

    /// <summary>Service pipes on low stands along x.</summary>
    private static Shape Pipes(float length) => Group(
        Cylinder(Steel, 0.14f, length, 8).AlongX().At(0, 0.45f, 0),
        Cylinder(Copper, 0.09f, length, 6).AlongX().At(0, 0.45f, 0.35f),
        Block(Iron, 0.12f, 0.4f, 0.7f).Row((int)(length / 2) + 1, 2, 0, 0).At(0, 0, 0.15f));

    /// <summary>The joins of the roofing felt.</summary>
    private static Shape Seams(int seed) =>
        Many(45, i => Tile(Paint.Mix(Felt, Render, Grain.Of(i, seed)).Darker(0.25f * Grain.Of(i, seed + 9)), 1.9f, 1.9f)
            .At((i % 5 - 2) * 2, 0.012f, (i / 5 + 0.5f) * 2 - 0.5f)) +
            Strewn(5, (-3.5f, 3.5f), (2, 15), i => Landforms.Blot(Paint.Matt(0x7A7EB8) with { Gloss = 1 }, 0.8f,
                0.45f, i + seed * 5).At(0, 0.02f + 0.002f * i, 0));
}
