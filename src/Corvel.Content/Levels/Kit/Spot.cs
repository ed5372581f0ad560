namespace Corvel.Content;

/// <summary>Where a soldier stands in a yard, and what he has in front of him.</summary>
public readonly record struct Spot(Vector3 At, Cover? Cover = null)
{
    /// <summary>On the ground.</summary>
    public static implicit operator Spot((float X, float Z, Cover? Cover) spot) =>
        new(new(spot.X, 0, spot.Z), spot.Cover);

    /// <summary>On a roof, which must reach from there out of the picture on that side.</summary>
    public static implicit operator Spot((float X, float Y, float Z) spot) => new(new(spot.X, spot.Y, spot.Z));
}
