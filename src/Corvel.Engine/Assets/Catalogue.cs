namespace Corvel.Engine;

/// <summary>Everything that can be loaded, by case-sensitive address key. Keys are names, never file paths.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<string, (Type Type, Func<object> Make)> entries = [];

    public IEnumerable<string> Keys => entries.Keys;

    public Catalogue Add<T>(string key, Func<T> make) where T : class =>
        entries.TryAdd(key, (typeof(T), make)) ? this : throw new ArgumentException($"'{key}' is registered twice.");

    public Catalogue AddTemplate(string key, Func<Node> build) => Add(key, () => new Template(build));

    public Catalogue AddScene(string key, Func<IEnumerable<Node>> build) => Add(key, () => new SceneTemplate(build));

    /// <summary>
    /// Adds a step to the making of an asset that is registered already, such as more sprites for an atlas.
    /// </summary>
    public Catalogue Amend<T>(string key, Action<T> amend) where T : class
    {
        var (type, make) = entries[key];
        entries[key] = (type, MakeAmended);
        return this;

        T MakeAmended()
        {
            var asset = (T)make();
            amend(asset);
            return asset;
        }
    }

    /// <summary>Drops an entry, so that a test can replace it or see what happens without it.</summary>
    public Catalogue Remove(string key)
    {
        entries.Remove(key);
        return this;
    }

    public bool Has<T>(string key) => entries.TryGetValue(key, out var entry) && entry.Type.IsAssignableTo(typeof(T));

    /// <summary>Makes the asset anew; null when there is none of that type.</summary>
    public T? Make<T>(string key) where T : class => Has<T>(key) ? (T)entries[key].Make() : null;
}
