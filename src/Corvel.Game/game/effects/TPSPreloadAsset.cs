namespace corvel;

/// <summary>A list of what a stage's pool may be asked for.</summary>
public sealed class TPSPreloadAsset
{
    public List<PoolItem> items = [];
}
