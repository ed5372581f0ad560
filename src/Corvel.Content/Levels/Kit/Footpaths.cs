/*
 * Works out, from the spots of one yard, a position for each spot, a way in for each but the last,
 * and the legs that a soldier can take between them. All points are reckoned in the yard's own
 * space, with the hero at the origin, and InYard then moves each finished node into the level's
 * space, once only.
 */
using corvel.combat;

namespace Corvel.Content;

/// <summary>A yard's positions and the soldiers' paths between them, which follow from where its spots are.</summary>
internal sealed class Footpaths(int number, Yard yard)
{
    /// <summary>From a soldier to the middle of his cover.</summary>
    public const float CoverGap = 0.8f;

    /// <summary>
    /// The row numbers rest on the order of Yard.Spots: 1 to 3 near, 4 to 6 far, 7 and 8 on the
    /// roofs, 9 at the hero. Another count of spots in a row would shift them all.
    /// </summary>
    private const int Columns = 3;
    private const int LastNear = 3;
    private const int LastFar = 6;
    private const int AtHero = 9;
    private const float Wings = 7.5f;
    private const float SideStep = 0.7f;
    private const float Detour = 1.15f;

    /// <summary>
    /// Kept, because Yard.Spots builds a new array at each call.
    /// </summary>
    private readonly Spot[] spots = yard.Spots;

    private IEnumerable<int> EachSpot => Enumerable.Range(1, spots.Length);

    /// <summary>Each faces the hero, and has firing spots to the left (1) and to the right (2) on the screen.</summary>
    public IEnumerable<Node> Positions() => EachSpot.Select(spot =>
        new Node($"{Key(spot)}") { LocalRotation = Rotations.Facing(-At(spot).With(y: 0)) }.Placed(At(spot))
            .With(new Node("1").Placed(SideStep, 0, 0), new Node("2").Placed(-SideStep, 0, 0))
            .InYard(number));

    public IEnumerable<Node> Paths()
    {
        // Spot 9 is only a destination: no path comes in at it or leaves it.
        foreach (int from in EachSpot.Where(spot => spot != AtHero))
        {
            yield return WaypointPath.Through($"{Key(from)}", Entrance(from), speedRatio: 1.25f).InYard(number);
            foreach (var leg in EachSpot.Where(to => to != from).SelectMany(to => Legs(from, to))) yield return leg;
        }
    }

    private static int Row(int spot) => (spot - 1) / Columns;

    private int Key(int spot) => number * 10 + spot;

    private Vector3 At(int spot) => spots[spot - 1].At;

    /// <summary>From the nearer side of the picture, behind the others of his row.</summary>
    private Vector3[] Entrance(int spot)
    {
        // For a spot at (-2, 7.4) in a row whose deepest z is 8.4, the lane is 9.3: in at (-7.5,
        // 9.3), along to (-3.2, 9.3), then to the spot. An x of 0 counts as the right side.
        var at = At(spot);
        float side = at.X < 0 ? -1 : 1;
        float lane = spot > LastFar
            ? at.Z + 0.5f
            : EachSpot.Where(other => Row(other) == Row(spot)).Max(other => At(other).Z) + 0.9f;
        return [new(side * Wings, at.Y, lane), new(at.X + side * 1.2f, at.Y, lane), at];
    }

    private IEnumerable<Node> Legs(int from, int to)
    {
        var (start, end) = (At(from), At(to));
        bool isOnGround = from <= LastFar && to <= LastFar || from <= LastNear && to == AtHero;
        if (isOnGround)
        {
            var way = Row(from) == Row(to) ? [start, Behind(start, end), end] : RoundCover(start, end);
            yield return Leg(MoveStyle.Run, 1, way);
            yield return Leg(MoveStyle.Walk, 0.5f, way);
            // The row is tested too, since 3 and 4 differ by one but are in different rows.
            if (Row(from) == Row(to) && Math.Abs(from - to) == 1) yield return Leg(MoveStyle.Slide, 1.2f, start, end);
        }

        // A roof leads only to the outer far spot on its side (7 to 4, 8 to 6), and a far spot to
        // the near one before it (5 to 2). From a near spot the subtraction gives less than 1 and
        // matches nothing.
        bool isStraightAhead = from > LastFar ? to == (start.X < 0 ? LastNear + 1 : LastFar) : to == from - Columns;
        if (isStraightAhead || from <= LastNear && to == AtHero)
            yield return Leg(MoveStyle.Jump, 1.6f, start, Vector3.Lerp(start, end, 0.3f).With(y: start.Y + 0.85f), end);

        Node Leg(MoveStyle style, float pace, params Vector3[] points) =>
            WaypointPath.Through($"{DefLevel.LegKey(Key(from), Key(to), style)}", points, pace).InYard(number);
    }

    private static Vector3 Behind(Vector3 start, Vector3 end) =>
        ((start + end) / 2).With(z: MathF.Max(start.Z, end.Z) + 0.5f);

    /// <summary>Past the side of the cover of the further spot.</summary>
    private static Vector3[] RoundCover(Vector3 start, Vector3 end)
    {
        // Sorted by depth, so that the way there and the way back turn the same corner. Between
        // (0.8, 13) and (-2.1, 7.6) it is (-0.35, 12.2).
        var (back, front) = start.Z > end.Z ? (start, end) : (end, start);
        var corner = back + new Vector3(front.X < back.X ? -Detour : Detour, 0, -CoverGap);
        return [start, corner, end];
    }
}
