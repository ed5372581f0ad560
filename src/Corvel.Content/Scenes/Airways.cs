namespace Corvel.Content;

/// <summary>
/// Where things that fly hover, and the paths between those spots. Spots 1 to 3 are low and near, from the left of the
/// screen, and 4 to 6 high and far. data/README.md has the keys.
/// </summary>
/// <param name="Near">Spot 1. Spot 2 is at x = 0, and spot 3 opposite.</param>
/// <param name="Far">Spot 4.</param>
/// <param name="Entry">From a spot to above the top of the screen.</param>
/// <param name="Exit">Where the last path leads from a spot.</param>
internal sealed record Airways(Vector3 Near, Vector3 Far, Vector3 Entry, Func<Vector3, Vector3> Exit)
{
    private const int Spots = 6;
    private const int Arrival = 100;
    private const int Departure = 200;
    private const int Launch = 300;
    private const int CarrierSpot = 5;
    private const float ArrivalSpeed = 2;

    private static IEnumerable<int> EachSpot => Enumerable.Range(1, Spots);

    /// <summary>Under the carrier, towards the hero.</summary>
    private Vector3 CarrierBay => Spot(CarrierSpot) + new Vector3(0, -0.15f, -0.8f * MathF.Sign(Far.Z));

    /// <param name="keys">Added to every key.</param>
    public IEnumerable<Node> Entries(int keys = 0) =>
        EachSpot.Select(spot => new Node($"{keys + Arrival + spot}").Placed(EntryOf(spot)))
            .Append(new Node($"{keys + Launch}").Placed(CarrierBay));

    /// <inheritdoc cref="Entries"/>
    public IEnumerable<Node> Paths(int keys = 0)
    {
        foreach (int spot in EachSpot)
        {
            var here = Spot(spot);
            yield return Bowed(keys + Arrival + spot, EntryOf(spot), here, sag: 1.5f, ArrivalSpeed);
            yield return Bowed(keys + Departure + spot, here, Exit(here), sag: -0.5f);
            if (spot != CarrierSpot) yield return Bowed(keys + Launch + spot, CarrierBay, here, sag: 0.5f);
            foreach (int next in EachSpot.Where(next => next != spot))
                yield return Bowed(keys + spot * 10 + next, here, Spot(next), sag: spot < next ? 0.4f : -0.4f);
        }
    }

    private static Node Bowed(int key, Vector3 from, Vector3 to, float sag, float speedRatio = 1) =>
        WaypointPath.Through($"{key}", [from, (from + to) / 2 + Vector3.Down * sag, to], speedRatio);

    private Vector3 Spot(int spot) => (spot <= 3 ? Near : Far) * new Vector3(1 - (spot - 1) % 3, 1, 1);

    private Vector3 EntryOf(int spot) => Spot(spot) * new Vector3(2.5f, 1, 1) + Entry;
}
