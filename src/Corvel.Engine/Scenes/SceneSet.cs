namespace Corvel.Engine;

/// <summary>The loaded scenes. Loads and unloads end on a later frame, in the order asked.</summary>
public sealed class SceneSet
{
    private readonly List<Scene> loaded = [];
    private readonly List<Scene> leaving = [];
    private Scene? active;

    /// <summary>In the order of loading, without <see cref="Lasting"/>.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Holds what must outlive every load. It is never unloaded.</summary>
    public Scene Lasting { get; } = new("lasting");

    /// <summary>
    /// Receives new nodes that have no parent. When it is unloaded the first loaded scene takes over.
    /// </summary>
    public Scene Active
    {
        get => active is { IsLoaded: true } ? active : loaded.Count > 0 ? loaded[0] : Lasting;
        set => active = value;
    }

    /// <summary>Tells of a scene whose roots an unload has just destroyed, before any load that was asked after it.</summary>
    public event Action<Scene>? Unloaded;

    /// <summary>The <see cref="Clock.Uptime"/> at which the scene that the others are added to was loaded.</summary>
    internal double BaseLoadedAt { get; private set; }

    public Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>
    /// Yields null, after logging why, when the catalogue has no such scene or it cannot be built. Loads of one key
    /// that overlap yield the same scene.
    /// </summary>
    public async Job<Scene?> Load(string key, SceneLoadMode mode = SceneLoadMode.Additive)
    {
        if (mode == SceneLoadMode.Single)
        {
            foreach (var scene in loaded.ToList()) _ = Unload(scene);
        }
        await Wait.Load;
        return Find(key) ?? LoadNow(key);
    }

    /// <summary>
    /// Has a scene's roots built on a worker while the world goes on, so that a later load of it is quick. For scenes
    /// whose recipe makes loose nodes and touches nothing else. What is built waits until the next
    /// <see cref="AssetStore.UnloadUnused"/>.
    /// </summary>
    public void BuildAhead(string key)
    {
        if (Find(key) is not null || World.Current.Assets.LoadNow<SceneTemplate>(key) is not { } template) return;
        template.BuildAhead();
        World.Current.Assets.Release(key);
    }

    public Scene? LoadNow(string key)
    {
        if (World.Current.Assets.LoadNow<SceneTemplate>(key) is not { } template) return null;

        List<Node> roots = [];
        try
        {
            roots.AddRange(template.Build());
        }
        catch (Exception failure)
        {
            Log.Error($"The scene '{key}' could not be built: {failure}");
            return null;
        }
        finally
        {
            World.Current.Assets.Release(key);
        }

        var scene = new Scene(key);
        loaded.Add(scene);
        if (loaded.Count == 1) BaseLoadedAt = Clock.Uptime;

        // The roots arrive switched off, so that the first hook already finds all of them in place.
        var shown = roots.FindAll(root => root.Active);
        foreach (var root in roots) root.Hidden().MoveTo(scene);
        foreach (var root in shown) root.Active = true;
        return scene;
    }

    /// <summary>
    /// The scene stops counting as loaded at once, so it can be loaded anew. Unloading twice is harmless.
    /// </summary>
    public async Job Unload(Scene scene)
    {
        if (loaded.Remove(scene)) leaving.Add(scene);
        scene.IsLoaded = false;
        await Wait.Load;
        if (!leaving.Remove(scene)) return;
        scene.DestroyRoots();
        Unloaded?.Invoke(scene);
    }

    internal void DestroyAll()
    {
        foreach (var scene in loaded.Concat(leaving).Reverse().ToList()) scene.DestroyRoots();
        Lasting.DestroyRoots();
    }
}
