namespace corvel;

/// <summary>
/// The base of every screen's controller, and of those of the home scenes. A first opening runs
/// <see cref="BindUIElement"/>, <see cref="PreInit"/>, <see cref="RegisterEvent"/>, <see cref="DoEnable"/>,
/// <see cref="PostInit"/>, <see cref="DoAwakeUI"/>, and then the opener's callback.
/// </summary>
public abstract class XUIBase : Component
{
    private const float ShortestDelay = 0.05f;

    /// <summary>The sound row that is played each time the screen is shown; 0 for none.</summary>
    public int openUISoundId;

    /// <summary>The same for each time it is hidden or closed.</summary>
    public int closeUISoundId;

    protected Node cachedTrans => Node;

    /// <summary>For the opener, to hand the screen its data.</summary>
    public virtual void SetParam(object? param) { }

    /// <summary>Once, when the screen has its place and its sorting order.</summary>
    public virtual void PostInit() { }

    public void SleepUI() => DoSleepUI();

    public void AwakeUI() => DoAwakeUI();

    /// <summary>Steps to <see cref="Component.Run"/>: they call the action after game seconds.</summary>
    public static IEnumerator<Wait> DelayCall(float time, Action? action)
    {
        if (time > ShortestDelay) yield return Wait.Seconds(time);
        action?.Invoke();
    }

    /// <summary>Steps to <see cref="Component.Run"/>: they make an effect under a parent. The caller owns it.</summary>
    public static IEnumerator<Wait> LoadFx(AssetRef? reference, Node? parent, Action<Node>? callback)
    {
        if (reference is not { IsValid: true }) yield break;
        var load = World.Current.Assets.Instantiate(reference.Key, parent);
        yield return Wait.For(load);
        if (load.Result.Exists()) callback?.Invoke(load.Result);
    }

    protected virtual void BindUIElement() { }

    protected virtual void PreInit() { }

    protected virtual void RegisterEvent() { }

    protected virtual void DoEnable() { }

    /// <summary>A screen has opened above this one while more than one window is open.</summary>
    protected virtual void DoSleepUI() { }

    /// <summary>After every opening, and when the screen becomes the uppermost again.</summary>
    protected virtual void DoAwakeUI() { }

    protected virtual void DoDisable() { }

    protected virtual void UnregisterEvent() { }

    protected virtual void DoDestroy() { }

    /// <summary>The node that must be at a path under the screen.</summary>
    protected Node At(string path) => Node.At(path);

    /// <summary>The component that must be at a path under the screen.</summary>
    protected T At<T>(string path = "") where T : class => Node.At<T>(path);

    /// <summary>Binds a click on the node at a path, and returns that node.</summary>
    protected Node OnClick(string path, Action action) => At(path).OnClick(action);

    protected sealed override void OnCreated()
    {
        Node.Get<Canvas>()?.FitScreen();
        BindUIElement();
        PreInit();
        RegisterEvent();
    }

    protected sealed override void OnEnabled()
    {
        UiSound.Play(openUISoundId);
        DoEnable();
    }

    protected sealed override void OnDisabled()
    {
        UiSound.Play(closeUISoundId);
        DoDisable();
    }

    protected sealed override void OnDestroyed()
    {
        UnregisterEvent();
        DoDestroy();
    }
}
