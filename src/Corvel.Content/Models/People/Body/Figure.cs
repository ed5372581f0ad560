namespace Corvel.Content;

/// <summary>
/// What a person looks like: a shape for each bone, around that bone's joint. Limbs are given for the right side and
/// hang down; a hand is a fist around the origin that points a gun along +z.
/// </summary>
public sealed record Figure
{
    public required Shape Head { get; init; }
    public required Shape Chest { get; init; }
    public required Shape Hips { get; init; }
    public required Shape UpperArm { get; init; }
    public required Shape Forearm { get; init; }
    public required Shape Hand { get; init; }
    public required Shape Thigh { get; init; }
    public required Shape Shin { get; init; }
    public required Shape Foot { get; init; }

    /// <summary>Swings from the back of the head: a ponytail, the ends of a band.</summary>
    public Shape Tail { get; init; } = Shape.None;

    /// <summary>Swings from the nape: a scarf, a cloak.</summary>
    public Shape Cape { get; init; } = Shape.None;
}
