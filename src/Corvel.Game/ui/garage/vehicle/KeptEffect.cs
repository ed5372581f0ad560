namespace corvel;

/// <summary>An effect that is made on first use, and from then on moved to wherever it is wanted.</summary>
internal sealed class KeptEffect
{
    private string? key;
    private Node? instance;
    private bool isLoading;

    /// <summary>Starts it afresh under the anchor.</summary>
    public async Job ShowAt(AssetRef? reference, Node anchor)
    {
        anchor.Active = true;
        if (instance is null && !isLoading && reference is { IsValid: true })
        {
            (key, isLoading) = (reference.Key, true);
            instance = await AddressableManager.InstantiateAsync(reference, anchor);
            isLoading = false;
        }

        if (!instance.Exists() || anchor.IsDestroyed) return;
        instance.SetParent(anchor, keepWorld: false);
        XUtil.RestartParticleSystem(instance);
    }

    public void Release() => AddressableManager.ReleaseInstance(key, instance);
}
