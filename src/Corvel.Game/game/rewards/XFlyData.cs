namespace corvel;

/// <summary>How a screen's rewards fly to their counter. Times are in seconds.</summary>
public sealed class XFlyData : Component
{
    /// <summary>One flying icon, which may be hidden.</summary>
    public Node IconTemplate = null!;

    /// <summary>The radius of the scatter, in canvas units.</summary>
    public float Area = 200;

    /// <summary>The longest scatter.</summary>
    public float SpreadTime = 0.8f;

    /// <summary>The longest wait before an icon flies.</summary>
    public float SpreadDelay = 1;
    public float FlyTime = 1;

    /// <summary>How long an icon stays after it has arrived.</summary>
    public float ArriveWait = 0.1f;

    /// <summary>Shown at each arrival.</summary>
    public AssetRef? refEffDrop;

    /// <summary>Follows each icon of a counted burst.</summary>
    public AssetRef? refEffTrail;
}
