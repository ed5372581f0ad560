namespace corvel;

/// <summary>
/// Plays a conversation, a line for each tap, with up to two speakers on a stage of their own. Combat takes no touch
/// meanwhile.
/// </summary>
public sealed partial class XUIDialogCtrl : XUIBase
{
    public const string Key = "ui_dialogue";

    private const int LinesPerGroup = 100;
    private const int RightSpeaker = 1;

    public Node transScene = null!;

    /// <summary>Where loaded speakers wait while they stand at no spot.</summary>
    public Node transCache = null!;
    public Camera camScene = null!;

    private List<DialogueCfg> _listDialogCfgs = [];
    private int _currentStep;
    private Action? _callback;

    private TextureImage rawImgActor = null!;
    private Node imgBgLeft = null!;
    private Node imgBgRight = null!;
    private Label tmptContent = null!;

    /// <summary>Opens the window; <paramref name="callback"/> runs when it has gone.</summary>
    public static void Open(int group, Action? callback) =>
        _ = XUIMgr.Instance.CreateUI<XUIDialogCtrl>(Key, screen => screen.InitData(group, callback));

    public void InitData(int dialogGroup, Action? callback)
    {
        (_callback, _currentStep) = (callback, -1);
        _listDialogCfgs =
            [.. ConfigMgr.GetConfigs<DialogueCfg>().Where(line => line.Id / LinesPerGroup == dialogGroup)];
        foreach (var line in _listDialogCfgs)
        {
            CacheActor(line.PosLeftRes);
            CacheActor(line.PosRightRes);
        }
        // Before the first step, which closes a conversation without lines and gives the touch back.
        XEventMgr.SendEvent(ET.Battle_EnableTouch, false);
        NextStep();
    }

    protected override void BindUIElement()
    {
        rawImgActor = At<TextureImage>("Main/_RawImgActor");
        imgBgLeft = At("Main/_ImgBgLeft");
        imgBgRight = At("Main/_ImgBgRight");
        tmptContent = At<Label>("Main/_TmptContent");
    }

    protected override void PreInit()
    {
        XUtil.SetRenderTexture(camScene, rawImgActor, useBig: false);
        OnClick("_Bg", NextStep);
    }

    protected override void DoDestroy()
    {
        foreach (var actor in _dicActorCache.Values) AddressableManager.ReleaseInstance(actor?.Name, actor);
        XUtil.ReleaseRenderTexture(useBig: false);
        _callback?.Invoke();
    }

    private void NextStep()
    {
        if (++_currentStep >= _listDialogCfgs.Count)
        {
            // Removal runs the opener's callback, which should find the touch as the opener left it.
            XEventMgr.SendEvent(ET.Battle_EnableTouch, true);
            XUIMgr.Instance.RemoveUI(Key);
            return;
        }

        var line = _listDialogCfgs[_currentStep];
        tmptContent.Text = Language.GetLang(line.Content);
        imgBgRight.Active = line.Active == RightSpeaker;
        imgBgLeft.Active = !imgBgRight.Active;

        // What the last line still had to place or to start would undo this one.
        StopRoutines();
        Run(ShowSpeakers(line));
    }
}
