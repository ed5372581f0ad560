/*
 * Hides a change of scene behind texts and a map or a bar. SetParam chooses between map and bar,
 * fills in the texts and then calls back to start the change. When the new scene reports with
 * UI_LoadingWait, Finish unloads what is unused on the way home, waits until a map has had its
 * time, and removes the screen. Times are real ones, so a stopped game doesn't hold the screen up.
 */
namespace corvel;

/// <summary>Covers every change of scene, with a tip and either the chapter map or a percentage bar.</summary>
public sealed class XUILoadingCtrl : XUIBase
{
    public const string Key = "ui_loading";
    public const string MapKey = "UI/ui_map.prefab";

    private const float GoldenCut = 0.618f;
    private const float LeastSecondsWithMap = 1;
    private const float FillWhileWaiting = 0.95f;
    private const float EnteringFillRate = 0.2f;
    private const float LeavingFillRate = 2;
    private const float FinishingFillRate = 5;

    private Label tmptStage = null!;
    private Label tmptName1 = null!;
    private Label tmptTips = null!;
    private Node progress = null!;
    private Image imgProgress = null!;
    private Label tmptProgress = null!;
    private Node mapParent = null!;

    private float _startTime;
    private bool _isFinished;
    /// <summary>
    /// Set only when there is no map; with one, Finish goes by the elapsed time.
    /// </summary>
    private bool _isReadyFinish;
    private bool _isEnterCombat;
    private bool needUnload;
    private Node? _objUiMap;

    /// <summary>Starts the change of scene.</summary>
    public delegate void EnterCombatDelegate(SceneCfg sceneCfg, bool nextStage);

    public enum Status
    {
        Enter,
        ExitSuccess,
        ExitFail,
    }

    private float Elapsed => Clock.RealNow - _startTime;

    /// <summary>Sets the screen up and, still inside this call, calls back.</summary>
    public void SetParam(
        EnterCombatDelegate callback, StageCfg stageCfg, SceneCfg sceneCfg, Status status, bool nextStage)
    {
        _isEnterCombat = status == Status.Enter;
        bool leadsIntoStage = _isEnterCombat || nextStage;
        // A map needs exactly three values: the second must be above 0 on the way into a stage, or
        // the third on the way out of one. With 2, 0, 1 it shows when leaving but not when
        // entering. Going from one stage straight to the next counts as both, so either value is
        // enough.
        bool hasMap = stageCfg.LoadingParaLength == 3
            && (leadsIntoStage && stageCfg.LoadingPara(1) > 0 || !_isEnterCombat && stageCfg.LoadingPara(2) > 0);
        if (hasMap) _ = ShowMap(leadsIntoStage, stageCfg);
        else _isReadyFinish = true;

        ShowTexts(stageCfg, sceneCfg);
        // Settled before the callback starts the change, because Finish depends on it.
        needUnload = sceneCfg.Id == GameMain.HomeSceneId;
        callback(sceneCfg, nextStage);
    }

    protected override void BindUIElement()
    {
        tmptStage = At<Label>("Main/_RTransTop/_TmptStage");
        tmptName1 = At<Label>("Main/_RTransTop/_TmptName1");
        tmptTips = At<Label>("Main/_RTransTop/_TmptTips");
        progress = At("Main/_RTransBottom/_Progress");
        imgProgress = progress.At<Image>("_ImgProgress");
        tmptProgress = progress.At<Label>("_TmptProgress");
        mapParent = At("Main/_RTransBottom/_MapParent");
    }

    protected override void PreInit()
    {
        XEventMgr.SendEvent(ET.EnableGlobalCamera, true);
        tmptStage.Node.Active = tmptName1.Node.Active = tmptTips.Node.Active = false;
        At("Main/_RTransTop/_TmptDesc").Active = false;

        // The canvas's own height, which is also right for windows too wide to be scaled by their width.
        int height = (int)UiSpace.Size.Y;
        // The two offsets share out the height at the golden section: of 1000, 618 for one and
        // about 382 for the other.
        At("Main/_RTransTop").Rect.MinOffset = new Vector2(0, (int)(height * GoldenCut));
        At("Main/_RTransBottom").Rect.MaxOffset = new Vector2(0, -(int)(height * (1 - GoldenCut)));

        _startTime = Clock.RealNow;
        (imgProgress.Fill, tmptProgress.Text) = (0, "");
    }

    protected override void RegisterEvent() => XEventMgr.Register(ET.UI_LoadingWait, OnSceneReady);

    protected override void UnregisterEvent() => XEventMgr.Unregister(ET.UI_LoadingWait, OnSceneReady);

    protected override void DoDestroy()
    {
        AddressableManager.ReleaseInstance(MapKey, _objUiMap);
        // Undoes the switch made in PreInit.
        XEventMgr.SendEvent(ET.EnableGlobalCamera, false);
    }

    protected override void OnFrame()
    {
        if (Elapsed <= 0 && !_isFinished) return;
        // Until the scene is ready the bar follows the clock and stops at 95%: after 4.75 s when
        // entering, after 0.475 s when leaving. Once finished it grows from where it stands by 5 a
        // second, which covers the last 5% in 0.01 s.
        imgProgress.Fill = _isFinished
            ? imgProgress.Fill + FinishingFillRate * Clock.RealDelta
            : MathF.Min(Elapsed * (_isEnterCombat ? EnteringFillRate : LeavingFillRate), FillWhileWaiting);
        tmptProgress.SetNumber((int)(imgProgress.Fill * 100), suffix: "%");
    }

    private void ShowTexts(StageCfg stageCfg, SceneCfg sceneCfg)
    {
        tmptTips.Node.Active = tmptName1.Node.Active = true;
        tmptStage.Node.Active = _isEnterCombat;
        tmptName1.Text = Language.GetLang(sceneCfg.SceneName);
        if (_isEnterCombat) tmptStage.Text = Language.GetCustomLang("Stage", stageCfg.Id);

        // The stage's own tip is used only when entering; otherwise one is picked from all tips.
        // If no row is found, the label keeps its text.
        var tip = _isEnterCombat && stageCfg.TipsId > 0
            ? ConfigMgr.GetConfigById<TipsCfg>(stageCfg.TipsId)
            : Dice.Looks.Pick(ConfigMgr.GetConfigs<TipsCfg>());
        if (tip is { } row) tmptTips.Text = Language.GetLang(row.Content);
    }

    private async Job ShowMap(bool isEnter, StageCfg stageCfg)
    {
        progress.Active = false;
        _objUiMap = await AddressableManager.InstantiateAsync(MapKey, mapParent);
        // The bar stays hidden in this case too, and Finish still ends the screen by its time
        // limit.
        if (_objUiMap is null) return;
        if (XUIMgr.Instance.needChangeLanguage) XUIMgr.ChangeLanguage(_objUiMap);
        _objUiMap.LocalNormalize();
        // Hidden until the chapter's picture has arrived; OnLoadMap shows it again.
        _objUiMap.At("Main").Active = false;
        _objUiMap.At<XUIMapCtrl>().SetParam(isEnter, stageCfg);
    }

    private void OnSceneReady() => Run(Finish());

    private IEnumerator<Wait> Finish()
    {
        if (needUnload)
        {
            World.Current.Assets.UnloadUnused();
            GameMain.BuildNextStageAhead();
        }
        // With a map, a scene that is ready after 0.4 s still waits until 1 s has passed, and one
        // that took 3 s goes on without delay.
        yield return Wait.Until(() => _isReadyFinish || Elapsed > LeastSecondsWithMap);
        // Switches the bar to its fast final fill, for any frame still drawn before the screen is
        // gone.
        _isFinished = true;
        XUIMgr.Instance.RemoveUI(Key);
    }
}
