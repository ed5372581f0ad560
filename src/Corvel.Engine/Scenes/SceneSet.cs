namespace Corvel.Engine;

/// <summary>The loaded scenes. Loads are additive; they and unloads end on a later frame, in the order asked.</summary>
public sealed class SceneSet
{
    private readonly List<Scene> loaded = [];
    private Scene? active;

    /// <summary>In the order of loading, without <see cref="Lasting"/>.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Holds what must outlive every load. It is never unloaded.</summary>
    public Scene Lasting { get; } = new("lasting");

    /// <summary>Receives new nodes that have no parent. When it is unloaded the first loaded scene takes over.</summary>
    public Scene Active
    {
        get => active is { IsLoaded: true } ? active : loaded.Count > 0 ? loaded[0] : Lasting;
        set => active = value;
    }

    public Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Yields null, after logging why, when the catalogue has no such scene or it cannot be built.</summary>
    public async Job<Scene?> Load(string key)
    {
        await Wait.Load;
        return LoadNow(key);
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

        var scene = new Scene(key);
        loaded.Add(scene);

        // The roots arrive switched off, so that the first hook already finds all of them in place.
        var shown = roots.FindAll(root => root.Active);
        foreach (var root in roots) root.Hidden().MoveTo(scene);
        foreach (var root in shown) root.Active = true;
        return scene;
    }

    /// <summary>Yields false when the scene had already gone.</summary>
    public async Job<bool> Unload(Scene scene)
    {
        await Wait.Load;
        if (!loaded.Remove(scene)) return false;
        scene.IsLoaded = false;
        scene.DestroyRoots();
        return true;
    }

    internal void DestroyAll()
    {
        for (int i = loaded.Count - 1; i >= 0; i--) loaded[i].DestroyRoots();
        loaded.Clear();
        Lasting.DestroyRoots();
    }
}
