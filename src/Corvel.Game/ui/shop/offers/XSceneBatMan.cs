/*
 * Runs the showcase scene from its first frame to its unloading. OnFirstFrame opens the virtual
 * screen, which handles the back key, and starts LoadTimeline, which binds the actors and plays
 * the cut-scene; its end opens the offer. The offer and the virtual screen lead home through the
 * static ShowHub and Leave.
 */
namespace corvel;

/// <summary>The hero bundle's showcase: plays its cut-scene, and opens the offer when that ends.</summary>
public sealed class XSceneBatMan : Component
{
    private const string HeroController = "Role/Batman";

    public TimelinePlayer timeline = null!;
    /// <summary>
    /// Paired with pointEffs by position; Zip drops an entry that has no partner.
    /// </summary>
    public AssetRef?[] refEffs = [];
    public Node[] pointEffs = [];

    /// <summary>
    /// Set by the back key and never cleared, so a timeline that stops while the player is leaving
    /// does not open the offer.
    /// </summary>
    private bool isLeaving;

    public void TimelineStopCallback()
    {
        if (!isLeaving) _ = XUIMgr.Instance.CreateUI(XUIBatManCtrl.Key);
    }

    public void DoSomeThingBeforeCloseUI() => isLeaving = true;

    internal static void ShowHub()
    {
        foreach (string name in (string[])[XUIMainBottomCtrl.Key, XUIMainMidCtrl.Key])
        {
            if (XUIMgr.Instance.GetUIByName(name) is { } screen) XUIMgr.Instance.ShowBottom(screen);
        }
    }

    /// <summary>Unloads the showcase and brings the home's music back.</summary>
    internal static void Leave()
    {
        var game = GameMain.Instance;
        // Both the back key and the offer's DoDestroy lead here. If the scene is no longer found,
        // the call ends before a second unload or a restart of the music.
        if (World.Current.IsEnding || World.Current.Scenes.Find(game.batManCfg.Scene) is null) return;
        XSceneMgr.instance.UnloadScene(game.batManCfg.Scene, game.batManCfg.Package);
        GameMain.PlayMusicOf(game.mainSceneCfg);
    }

    protected override void OnFirstFrame()
    {
        XEventMgr.Register(ET.BackKey_DoSomeThingBeforeCloseUI, DoSomeThingBeforeCloseUI);
        _ = XUIMgr.Instance.CreateUI(XUIBatmanVirtualCtrl.Key);
        _ = LoadTimeline();

        // The effects lie in the scene, and go with it.
        foreach (var (effect, point) in refEffs.Zip(pointEffs)) Run(XUIBase.LoadFx(effect, point, null));
    }

    protected override void OnDestroyed()
    {
        XEventMgr.Unregister(ET.BackKey_DoSomeThingBeforeCloseUI, DoSomeThingBeforeCloseUI);
        if (!World.Current.IsEnding) XUIMgr.Instance.RemoveUI(XUIBatmanVirtualCtrl.Key);
        timeline.Node.Get<TimelineBinding>()?.Destroy(force: true);
    }

    private async Job LoadTimeline()
    {
        var binder = timeline.Node.At<TimelineBinding>();
        binder.Init();
        await binder.BindingAll();
        // The scene may go away during the await, and the timeline must not be started then.
        if (IsDestroyed) return;

        // A missing Role binding or animator only skips this setup; the timeline still plays.
        if (binder.binding.FirstOrDefault(pair => pair.parent?.Name == "Role")?.obj?.Get<Animator>() is { } hero)
            (hero.MovesRoot, hero.Graph) = (false, World.Current.Assets.LoadNow<AnimationGraph>(HeroController));
        // Subscribed before Play, so that the stop cannot be missed.
        timeline.Stopped += TimelineStopCallback;
        timeline.Play();
    }
}
