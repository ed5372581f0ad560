/*
 * Opens screens and the parts of screens. CreateUI checks the registry, DoCreateUI shows a listed
 * screen or starts LoadAndPlace, and PostCreateUI gives a new screen its list position and sorting
 * order by layer. Windows and top screens then hide the screens below or put them to sleep, after
 * which the new screen gets PostInit, then AwakeUI, and last the caller's callback. Requests for a
 * name that is still loading meet in one dictionary and share its load.
 */
namespace corvel;

public sealed partial class XUIMgr
{
    private const int BottomSortingOrder = 10;
    private const int ExitSortingOrder = 210;
    private const string ExitScreen = "ui_confirm_exit";

    /// <summary>
    /// Holds an entry only while that screen loads; later requests for the name await the stored
    /// job.
    /// </summary>
    private readonly Dictionary<string, Job<XUIInstance?>> loading = [];

    public delegate void CreateUIDelegate(XUIInstance uiInstance, object? param);

    public delegate void CreateSubUIDelegate(Node? obj, object? param);

    /// <summary>
    /// Opens a screen, or shows it again where it is in the list, and then calls back. Nothing is called back for a
    /// name that is not registered or a screen that could not be made.
    /// </summary>
    public async Job CreateUI(string key, CreateUIDelegate? callback = null, object? param = null)
    {
        if (dicUIProperty.ContainsKey(key) && await DoCreateUI(key) is { } instance) callback?.Invoke(instance, param);
    }

    /// <summary>The same, for an opener that talks to the screen's controller.</summary>
    public Job CreateUI<T>(string key, Action<T> callback) where T : XUIBase =>
        CreateUI(key, (instance, _) => callback(instance.transRoot.At<T>()));

    /// <summary>Makes a part of a screen, which is not listed, sorted or woken.</summary>
    public async Job<Node?> CreateSubUI(
        string key, Node? parent, CreateSubUIDelegate? callback = null, object? param = null)
    {
        // Unlike CreateUI, this calls back after a failed load too, with null, so callbacks have
        // to accept a null node.
        var obj = await LoadUI(key);
        obj?.Name = key;
        if (obj is not null && parent is not null)
        {
            obj.SetParent(parent);
            obj.LocalNormalize();
        }
        callback?.Invoke(obj, param);
        return obj;
    }

    private async Job<XUIInstance?> DoCreateUI(string key)
    {
        // A second request during a load waits for that load, and then finds the screen open.
        while (!ContainsUI(key) && loading.TryGetValue(key, out var earlier))
        {
            // A failed load fails the requests that waited for it, instead of having each start
            // another.
            if (await earlier is null) return null;
        }

        var instance = GetUIByName(key);
        if (instance is not null) instance.SetActive(true);
        else instance = await (loading[key] = LoadAndPlace(key));
        // Runs for a screen shown again as well as for a new one, so AwakeUI may run many times on
        // one controller, but PostInit once.
        if (instance is not null) OnFinishedCreateUI(instance);
        return instance;
    }

    private async Job<XUIInstance?> LoadAndPlace(string key)
    {
        try
        {
            if (await LoadUI(key) is not { } root) return null;
            // The settings must be in place before PostCreateUI, which chooses the position by the
            // layer.
            var instance = new XUIInstance(key, root) { uiProperty = dicUIProperty.GetValueOrDefault(key) ?? new() };
            PostCreateUI(instance);
            return instance;
        }
        finally
        {
            // Runs after a failure or an exception too, so that a later request can try the load
            // again.
            loading.Remove(key);
        }
    }

    private async Job<Node?> LoadUI(string key)
    {
        var (_, obj) = await AddressableManager.InstantiateAsync(key);
        if (obj is null) return null;
        if (needChangeLanguage) ChangeLanguage(obj);
        obj.Active = true;
        return obj;
    }

    private static void OnFinishedCreateUI(XUIInstance instance)
    {
        if (instance.transRoot.Exists()) instance.uiBase?.AwakeUI();
    }

    private void PostCreateUI(XUIInstance instance)
    {
        if (instance.Layer == XProperty.Bottom) PlaceBottom(instance);
        else if (instance.Layer == XProperty.Window) PlaceWindow(instance);
        else PlaceOnTop(instance);

        instance.uiBase?.PostInit();
        // False sorts before true, so helpers whose node has its own canvas go first. This comes
        // after placing, when the screen's own sorting order is already set.
        var helpers = instance.transRoot.GetAllInTree<XUISortingOrder>(includeInactive: true);
        foreach (var helper in helpers.OrderBy(helper => helper.Node.Get<Canvas>() is null))
            helper.SetSortingOrder(true);
    }

    private void PlaceBottom(XUIInstance instance)
    {
        // The other bottom screens are hidden before this one is listed, or it would hide itself.
        // With no bottom screen the index is -1, and the new one goes in at 0.
        foreach (var other in listCachedUI.FindAll(static ui => ui.Layer == XProperty.Bottom)) other.SetActive(false);
        listCachedUI.Insert(GetLatestBottomUIIndex() + 1, instance);
        instance.SortingOrder = BottomSortingOrder;
    }

    private void PlaceWindow(XUIInstance instance)
    {
        // Over a bottom screen at 10 the first window gets 10 + 20 = 30 and the next 50; with
        // neither layer open it starts at 20. Top and float screens stay above it in the list.
        int below = GetTopUIIndex();
        instance.SortingOrder = below < 0
            ? SORTING_ORDER_START
            : listCachedUI[below].SortingOrder + SORTING_ORDER_OFFSET;
        listCachedUI.Insert(below + 1, instance);
        PostAddUI2Stack(instance);
    }

    private void PlaceOnTop(XUIInstance instance)
    {
        listCachedUI.Add(instance);
        instance.SortingOrder = instance.uiName == ExitScreen ? ExitSortingOrder : TOP_SORTING_ORDER;
        // A float screen neither hides nor puts to sleep what is under it.
        if (instance.Layer == XProperty.Top) PostAddUI2Stack(instance);
    }

    private int GetTopUIIndex() =>
        listCachedUI.FindLastIndex(static ui => ui.Layer is XProperty.Bottom or XProperty.Window);

    /// <summary>Hides the screens below a new one, or sends them to sleep.</summary>
    private void PostAddUI2Stack(XUIInstance opened)
    {
        // The range is a copy, so dropping a record whose node is destroyed does not disturb the
        // loop.
        foreach (var below in listCachedUI[..listCachedUI.IndexOf(opened)])
        {
            if (!below.transRoot.Exists()) listCachedUI.Remove(below);
            else if (below.Layer != XProperty.Float) Cover(below, opened);
        }
    }

    private void Cover(XUIInstance below, XUIInstance opened)
    {
        if (opened.uiProperty.hideOtherWhenOpen) below.SetActive(false);
        // The opened window is already counted, so a first window leaves the bottom screens awake,
        // while a second puts them and the first to sleep.
        if (below.uiBase is null || GetStackUICount() <= 1) return;
        below.uiBase.SleepUI();
        below.isSleep = true;
    }
}
