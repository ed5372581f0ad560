namespace Corvel.Content;

/// <summary>
/// One of a level's three fights, as the hero sees it from the origin: x to the right, z ahead. The picture shows
/// |x| up to 0.26 x (z + 6). Soldiers come in from |x| = 7.5, a step behind each row: scenery must leave them room.
/// </summary>
/// <param name="Near">Three spots from the left, at z = 7 to 9 and within |x| = 2.1.</param>
/// <param name="Far">Three, at z = 12 to 14 and within |x| = 3.</param>
/// <param name="High">The left roof and the right one, at about z = 17 and |x| = 3.4.</param>
/// <param name="Dress">Its scenery, which has no part in the fight.</param>
public sealed record Yard(Cover HeroCover, Spot[] Near, Spot[] Far, Spot[] High, Action<Dressing> Dress)
{
    /// <summary>The spots 1 to 9. The last is right at the hero's cover, for bombers.</summary>
    internal Spot[] Spots => [.. Near, .. Far, .. High, new(new(0.7f, 0, 3.6f))];
}
