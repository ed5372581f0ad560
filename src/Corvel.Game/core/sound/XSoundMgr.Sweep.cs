/*
 * About every half second, while effects are on, parks and destroys idle effect objects and
 * releases clips left with none; ClearSfx drops everything at once.
 */
namespace corvel;

public sealed partial class XSoundMgr
{
    /// <summary>The game seconds that a parked effect object waits to be used again.</summary>
    public const float ObjectLifeTime = 20;

    private const float SweepSeconds = 0.5f;

    private readonly List<string> toRemove = [];
    private float updateTime;

    protected override void OnFrame()
    {
        if (!_isSfxOn) return;
        updateTime -= Clock.Delta;
        if (updateTime > 0) return;
        updateTime = SweepSeconds;

        toRemove.Clear();
        foreach (var (key, info) in _poolSfx)
        {
            info?.Sweep(Clock.Now);
            // A clip that is still loading has a null record, which does not match, so its key
            // stays.
            if (info is { listSfxObject.Count: 0 }) toRemove.Add(key);
        }
        foreach (string key in toRemove)
        {
            AddressableManager.ReleaseAsset(key);
            _poolSfx.Remove(key);
        }
    }

    private void ClearSfx()
    {
        // Without its request, a load that ends later only adds an empty record, which a later
        // sweep releases.
        waitingPlays.Clear();
        foreach (var (key, info) in _poolSfx)
        {
            foreach (var handle in info?.listSfxObject ?? []) handle.obj.Destroy();
            AddressableManager.ReleaseAsset(key);
        }
        _poolSfx.Clear();
    }
}
