namespace Corvel.Content;

/// <summary>The measures that every road, car and route of a chase shares. Traffic runs along +z.</summary>
public static class Highway
{
    /// <summary>The three lanes are at 0 and at this distance to either side.</summary>
    public const float LaneWidth = 2.4f;

    /// <summary>Where the asphalt ends. Nothing solid may stand within half a metre of it.</summary>
    public const float HalfWidth = 4;

    public const float HeroSpeed = 18;
    public const float ChaserSpeed = 27;

    /// <summary>The fog must hide everything this far from the camera: the road may end there.</summary>
    public const float Visibility = 170;

    /// <summary>The camera's far plane, within which the skyline stands.</summary>
    public const float Horizon = 420;
}
