namespace corvel;

/// <summary>
/// The chapter map of the loading screen. A chapter's picture has its stage nodes from child 1 on. A node has a
/// "Finished" mark and, from child 1 on, path segments: two children each, the second being the fill.
/// </summary>
public sealed class XUIMapCtrl : XUIBase
{
    private const float EnteringSeconds = 2;
    private const float LeavingSeconds = 1;
    private const float NothingToPlay = -1;

    /// <summary>The look of a path that has been passed.</summary>
    public Sprite? _imgGray;

    private Node bg = null!;
    private Node? _objMap;
    private int _curStage;
    private float duration = NothingToPlay;

    public static string PictureKey(int chapter) => $"UI/map_{chapter}.prefab";

    public void SetParam(bool isEnter, StageCfg stageCfg)
    {
        duration = isEnter ? EnteringSeconds : LeavingSeconds;
        AddressableManager.Instantiate(PictureKey(stageCfg.LoadingPara(0)), OnArrived, parent: bg);

        void OnArrived(string key, Node picture)
        {
            (_objMap, picture.Name) = (picture, key);
            picture.LocalNormalize();
            if (XUIMgr.Instance.needChangeLanguage) XUIMgr.ChangeLanguage(picture);
            OnLoadMap(isEnter, stageCfg);
        }
    }

    public void OnLoadMap(bool isEnter, StageCfg stageCfg)
    {
        At("Main").Active = true;
        var nodes = _objMap!.Children;

        // Leaving a stage in mid-chapter must not show the rest of the chapter as passed.
        _curStage = isEnter || stageCfg.LoadingPara(1) > 0 ? stageCfg.LoadingPara(1) : nodes.Count - 1;
        for (int i = 1; i < nodes.Count; i++)
        {
            bool isPassed = i < _curStage;
            nodes[i].At("Finished").Active = isPassed;
            foreach (var fill in FillsOf(nodes[i]))
            {
                fill.Fill = isPassed ? 1 : 0;
                if (isPassed) fill.Sprite = _imgGray;
            }
        }
        PlayAnim();
    }

    /// <summary>Fills the path to the current node, segment after segment. It plays once.</summary>
    public void PlayAnim()
    {
        if (!_objMap.Exists() || duration < 0) return;
        if (_objMap.Find($"{_curStage}") is { } node)
        {
            // In real time: the stage that is being left may have stopped the game's.
            float step = duration / node.Children.Count;
            foreach (var (index, fill) in FillsOf(node).Index())
            {
                fill.Fill = 0;
                fill.TweenFill(1, step).Delayed(index * step).InRealTime();
            }
        }
        duration = NothingToPlay;
    }

    protected override void BindUIElement() => bg = At("Main/_Bg");

    protected override void DoDestroy() => AddressableManager.ReleaseInstance(_objMap?.Name, _objMap);

    private static IEnumerable<Image> FillsOf(Node stageNode) => stageNode.Children
        .Skip(1)
        .Where(segment => segment.Children.Count == 2)
        .Select(segment => segment.Children[1].At<Image>());
}
