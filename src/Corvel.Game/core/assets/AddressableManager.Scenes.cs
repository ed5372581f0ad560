/*
 * Loads and unloads scenes by key and keeps the loaded ones in a table of the current world. A
 * load enters its scene there once it has arrived, while an unload removes the entry before it
 * waits. Callers learn the outcome through callbacks.
 */
namespace corvel;

public static partial class AddressableManager
{
    /// <summary>The scenes that were loaded through this class, by key.</summary>
    public static IReadOnlyDictionary<string, Scene> scenes => _scenes;

    private static Dictionary<string, Scene> _scenes => PerWorld<State>.Value.Scenes;

    public static void LoadScene(
        string? key,
        Action<Scene>? onSucceeded,
        Action<string>? onFailed = null,
        SceneLoadMode loadMode = SceneLoadMode.Single)
    {
        // A held scene counts only while it is loaded: one unloaded past this table is loaded
        // again and replaces its entry. A null key reaches the failure callback as an empty
        // string.
        if (!GuardKey(key, out key)) onFailed?.Invoke(key);
        else if (_scenes.TryGetValue(key, out var held) && held.IsLoaded) onSucceeded?.Invoke(held);
        else _ = Load();

        async Job Load()
        {
            if (await World.Current.Scenes.Load(key, loadMode) is not { } scene)
            {
                onFailed?.Invoke(key);
                return;
            }
            _scenes[key] = scene;
            onSucceeded?.Invoke(scene);
        }
    }

    /// <summary>The key is forgotten at once, so a load during the unload starts afresh.</summary>
    public static void UnloadScene(string? key, Action<string>? onSucceeded = null, Action<string>? onFailed = null)
    {
        if (GuardKey(key, out key) && _scenes.Remove(key, out var held)) _ = Unload(held);
        else onFailed?.Invoke(key);

        async Job Unload(Scene scene)
        {
            await World.Current.Scenes.Unload(scene);
            onSucceeded?.Invoke(key);
        }
    }
}
