namespace Corvel.Content;

/// <summary>
/// Where the aircraft of a chase hover, and the paths between those spots. Spots 1 to 3 are low and near, from the left
/// of the screen, and 4 to 6 high and far. data/README.md has the keys.
/// </summary>
internal static class Airways
{
    private const int Spots = 6;
    private const int Arrival = 100;
    private const int Dive = 200;
    private const int Launch = 300;
    private const int CarrierSpot = 5;
    private const float ArrivalSpeed = 2;

    private static readonly Vector3 AtTheHero = new(0, 1.9f, -0.9f);

    private static Vector3 CarrierBay => Spot(CarrierSpot) + new Vector3(0, -0.15f, 0.8f);

    private static IEnumerable<int> EachSpot => Enumerable.Range(1, Spots);

    public static IEnumerable<Node> Entries() =>
        EachSpot.Select(spot => new Node($"{Arrival + spot}").Placed(Entry(spot)))
            .Append(new Node($"{Launch}").Placed(CarrierBay));

    public static IEnumerable<Node> Paths()
    {
        foreach (int spot in EachSpot)
        {
            var here = Spot(spot);
            yield return Bowed(Arrival + spot, Entry(spot), here, sag: 1.5f, ArrivalSpeed);
            yield return Bowed(Dive + spot, here, AtTheHero, sag: -0.5f);
            if (spot != CarrierSpot) yield return Bowed(Launch + spot, CarrierBay, here, sag: 0.5f);
            foreach (int next in EachSpot.Where(next => next != spot))
                yield return Bowed(spot * 10 + next, here, Spot(next), sag: spot < next ? 0.4f : -0.4f);
        }
    }

    private static Vector3 Spot(int spot) =>
        spot <= 3 ? new(Stations.LaneX(spot), 3.6f, -8.5f) : new(Stations.LaneX(spot - 3) * 1.1f, 5, -15);

    /// <summary>Above the top of the screen.</summary>
    private static Vector3 Entry(int spot) => Spot(spot) * new Vector3(2.5f, 1, 1) + new Vector3(0, 11, -12);

    private static Node Bowed(int key, Vector3 from, Vector3 to, float sag, float speedRatio = 1) =>
        WaypointPath.Through($"{key}", [from, (from + to) / 2 + Vector3.Down * sag, to], speedRatio);
}
