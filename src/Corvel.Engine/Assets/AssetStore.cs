namespace Corvel.Engine;

/// <summary>
/// Loads from the catalogue and counts who holds what. Asynchronous steps end at the start of a later frame, in the
/// order asked. A load that fails logs an error and yields null.
/// </summary>
public sealed class AssetStore(Catalogue catalogue)
{
    private readonly Dictionary<string, (object Asset, int Holders)> held = [];

    public Catalogue Catalogue => catalogue;
    public int HeldCount => held.Count;

    public async Job<T?> Load<T>(string key) where T : class
    {
        await Wait.Load;
        return LoadNow<T>(key);
    }

    public T? LoadNow<T>(string key) where T : class
    {
        if (!catalogue.Has<T>(key))
        {
            Log.Error($"There is no {typeof(T).Name} with the key '{key}'.");
            return null;
        }

        try
        {
            var (asset, holders) = held.TryGetValue(key, out var entry) ? entry : (catalogue.Make<T>(key)!, 0);
            held[key] = (asset, holders + 1);
            return (T)asset;
        }
        catch (Exception failure)
        {
            Log.Error($"'{key}' could not be loaded: {failure}");
            return null;
        }
    }

    /// <summary>Yields null without a word when the parent was destroyed in the meantime.</summary>
    public async Job<Node?> Instantiate(string key, Node? parent = null, bool inWorldSpace = false)
    {
        await Wait.Load;
        if (parent is { IsDestroyed: true } || LoadNow<Template>(key) is not { } template) return null;
        try
        {
            return template.Instantiate(parent, inWorldSpace);
        }
        catch (Exception failure)
        {
            Log.Error($"'{key}' could not be built: {failure}");
            return null;
        }
        finally
        {
            Release(key);
        }
    }

    /// <summary>
    /// Has a tree built on a worker while the world goes on, so that the next <see cref="Instantiate"/> of the key is
    /// quick. For recipes that make loose nodes and touch nothing else. What is built waits until the next
    /// <see cref="UnloadUnused"/>.
    /// </summary>
    public void BuildAhead(string key)
    {
        if (!catalogue.Has<Template>(key) || LoadNow<Template>(key) is not { } template) return;
        template.BuildAhead();
        Release(key);
    }

    /// <summary>Gives up one load. The asset stays at hand until <see cref="UnloadUnused"/>.</summary>
    public void Release(string key)
    {
        if (held.TryGetValue(key, out var entry) && entry.Holders > 0) held[key] = (entry.Asset, entry.Holders - 1);
    }

    public void UnloadUnused()
    {
        foreach (var (key, entry) in held)
        {
            if (entry.Holders == 0) held.Remove(key);
        }
    }
}
