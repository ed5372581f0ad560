namespace corvel;

/// <summary>
/// Opens, stacks, hides and closes screens by their registry names. It sits on the interface root and keeps the open
/// screens in one list, the lowest first: the bottom screens, then the windows, with top and float screens above.
/// </summary>
public sealed partial class XUIMgr : Component
{
    public const int TOP_SORTING_ORDER = 200;
    public const int SORTING_ORDER_OFFSET = 20;
    public const int SORTING_ORDER_START = 20;

    /// <summary>
    /// From when it is set, the labels of every new screen take their texts from the current language.
    /// </summary>
    public bool needChangeLanguage;

    private readonly List<XUIInstance> listCachedUI = [];
    private IReadOnlyDictionary<string, XProperty> dicUIProperty = new Dictionary<string, XProperty>();

    public static XUIMgr Instance { get; private set; } = null!;

    public static int Get_TOP_SORTING_ORDER => TOP_SORTING_ORDER;

    public Node transUIRoot => Node;
    public Camera? uiCamera { get; private set; }

    /// <summary>The lowest first.</summary>
    public IReadOnlyList<XUIInstance> OpenScreens => listCachedUI;

    public void Init(IReadOnlyDictionary<string, XProperty> registry) => dicUIProperty = registry;

    public XUIInstance? GetUIByName(string key)
    {
        for (int i = listCachedUI.Count - 1; i >= 0; i--)
        {
            if (listCachedUI[i].uiName == key) return listCachedUI[i];
        }
        return null;
    }

    /// <summary>The uppermost screen that is neither a float screen nor named in the list.</summary>
    public XUIInstance? GetTopUI(IReadOnlyList<string>? listExcludeUIName = null) =>
        listCachedUI.FindLast(ui => ui.Layer != XProperty.Float && listExcludeUIName?.Contains(ui.uiName) != true);

    public bool ContainsUI(string uiName) => GetUIByName(uiName) is not null;

    public bool IsUIActive(string uiName) => GetUIByName(uiName) is { transRoot: { Active: true, IsDestroyed: false } };

    public bool IsUISleep(string uiName) => GetUIByName(uiName) is { isSleep: true };

    /// <summary>The name of the lowest bottom screen.</summary>
    public string? GetBottomUI() => listCachedUI.Find(static ui => ui.Layer == XProperty.Bottom)?.uiName;

    public int GetLatestBottomUIIndex() => listCachedUI.FindLastIndex(static ui => ui.Layer == XProperty.Bottom);

    /// <summary>The number of open windows.</summary>
    public int GetStackUICount() => listCachedUI.Count(static ui => ui.Layer == XProperty.Window);

    /// <summary>Gives every label under the root that has a key its text in the current language.</summary>
    public static void ChangeLanguage(Node root)
    {
        foreach (var label in root.GetAllInTree<Label>(includeInactive: true))
        {
            if (label.Key.Length > 0 && Language.dicUiLang.TryGetValue(label.Key, out string? text)) label.Text = text;
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        uiCamera = Node.Find("UI_Camera")?.Get<Camera>();

        // Screens still close by name while the world is being taken down.
        World.Current.AtEnd(static () => Instance = null!);
    }
}
