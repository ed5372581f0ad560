namespace corvel;

/// <summary>Loads, unloads, shows and hides the scenes that are stacked on the permanent first one.</summary>
public sealed class XSceneMgr : Component
{
    private const string RootName = "Root";

    public delegate void SceneLoadDoneDelegate(Node? sceneRoot, object? param);

    public static XSceneMgr instance { get; private set; } = null!;

    private static SceneSet Scenes => World.Current.Scenes;

    public static Node? GetSceneRootObj(Scene scene) => scene.FindRoot(RootName);

    /// <summary>
    /// Makes the scene the active one and calls back with its "Root": at once if it is already loaded.
    /// </summary>
    public void LoadScene(
        string key,
        bool inPackage,
        SceneLoadMode mode = SceneLoadMode.Additive,
        SceneLoadDoneDelegate? callback = null,
        object? param = null)
    {
        if (Scenes.Find(key) is { } loaded) Enter(loaded);
        else if (inPackage) _ = LoadBuiltIn();
        else AddressableManager.LoadScene(key, Enter, loadMode: mode);

        // Goes on inside the step that loads the scene, so that it is active before its components' first frame.
        async Job LoadBuiltIn()
        {
            if (await Scenes.Load(key, mode) is { } scene) Enter(scene);
            else Log.Error($"LoadScene Error {key}");
        }

        void Enter(Scene scene)
        {
            Scenes.Active = scene;
            callback?.Invoke(GetSceneRootObj(scene), param);
        }
    }

    public void UnloadScene(string key, bool inPackage)
    {
        if (Scenes.Find(key) is { } scene) _ = Scenes.Unload(scene);
        if (!inPackage) AddressableManager.UnloadScene(key);
    }

    /// <summary>Shows or hides every root. Showing also makes the scene the active one.</summary>
    public void SetSceneActive(string sceneName, bool isActive)
    {
        if (Scenes.Find(sceneName) is not { } scene) return;
        foreach (var root in scene.Roots.ToList()) root.Active = isActive;
        if (isActive) Scenes.Active = scene;
    }

    public Node? GetSceneRootNode(string sceneName, string nodeName) => Scenes.Find(sceneName)?.FindRoot(nodeName);

    protected override void OnCreated()
    {
        instance = this;
        World.Current.AtEnd(static () => instance = null!);
    }
}
