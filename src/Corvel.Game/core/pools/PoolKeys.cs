namespace corvel;

/// <summary>The checks of pool keys, with the warnings that pools and their manager share.</summary>
internal static class PoolKeys
{
    /// <summary>Whether the pool's item at that index can be added to a map that must not have its key yet.</summary>
    public static bool IsNew<T>(AddressableGameObjectPooler pool, int index, Dictionary<string, T> map)
    {
        if (pool.Items[index] is not { } item) return false;
        if (string.IsNullOrEmpty(item.Key)) Log.Warning($"Pool key at index={index} is empty", pool.Node);
        else if (map.ContainsKey(item.Key)) Log.Warning($"Pool key={item.Key} has already been existing", pool.Node);
        else return true;
        return false;
    }

    public static T? Find<T>(string? key, Dictionary<string, T> map, Node? at = null) where T : class
    {
        if (string.IsNullOrEmpty(key)) Log.Warning("Key is empty", at);
        else if (map.TryGetValue(key, out var found)) return found;
        else Log.Warning($"Key={key} does not exist", at);
        return null;
    }
}
