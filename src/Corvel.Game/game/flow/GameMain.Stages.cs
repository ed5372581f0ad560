namespace corvel;

public sealed partial class GameMain
{
    /// <summary>Whether the tables have the stage and its scene, so that it can be entered.</summary>
    public static bool TryGetStage(int stageId, out StageCfg stage, out SceneCfg scene)
    {
        var stageRow = ConfigMgr.GetConfigById<StageCfg>(stageId);
        var sceneRow = stageRow is { } found ? ConfigMgr.GetConfigById<SceneCfg>(found.Scene) : null;
        (stage, scene) = (stageRow.GetValueOrDefault(), sceneRow.GetValueOrDefault());
        return sceneRow is not null;
    }

    /// <summary>
    /// Has the scene of the player's next stage built on a worker while the home is shown, so that Fight opens it
    /// sooner.
    /// </summary>
    public static void BuildNextStageAhead()
    {
        if (TryGetStage(PlayerData.Instance.stage, out _, out var scene)) World.Current.Scenes.BuildAhead(scene.Scene);
    }

    /// <summary>Starts unloading every scene but the first.</summary>
    public static void UnloadAddedScenes()
    {
        foreach (var scene in World.Current.Scenes.Loaded.Where(scene => scene.Name != SceneName).ToList())
            XSceneMgr.instance.UnloadScene(scene.Name, inPackage: !AddressableManager.scenes.ContainsKey(scene.Name));
    }

    /// <summary>Adds the row's scene and starts its music. Without a music row the current music goes on.</summary>
    public static void LoadSceneWithMusic(SceneCfg sceneCfg)
    {
        XSceneMgr.instance.LoadScene(sceneCfg.Scene, sceneCfg.Package);
        PlayMusicOf(sceneCfg);
    }

    public static void PlayMusicOf(SceneCfg sceneCfg)
    {
        if (ConfigMgr.GetConfigById<SoundCfg>(sceneCfg.Bgm) is { } music)
            XSoundMgr.instance.PlayBgm(music.Res, music.Volume, loop: true);
    }

    /// <summary>Enters a stage behind the loading screen. For a stage that does not exist, nothing changes.</summary>
    public void EnterCombat(int stageId, bool isActivity)
    {
        if (!TryGetStage(stageId, out var stage, out var scene)) return;
        XUIMgr.Instance.RemoveAllUI([XUILoadingCtrl.Key], alwaysHide: false);
        _ = XUIMgr.Instance.CreateUI<XUILoadingCtrl>(XUILoadingCtrl.Key, screen =>
        {
            if (isActivity) DataMgr.Instance.stageId = stageId;
            else if (stageId > 1) DataMgr.Instance.SaveData();

            screen.SetParam(EnterCombat, stage, scene, XUILoadingCtrl.Status.Enter, false);
            if (isActivity) return;
            XWeaponData.Instance.SetWeaponPromoteProgress();
            SDKMgr.TAEvent("stage_start", new() { ["stage_id"] = stageId });
        });
    }

    /// <summary>What the loading screen calls once it covers the view.</summary>
    public void EnterCombat(SceneCfg sceneCfg, bool nextStage)
    {
        UnloadAddedScenes();
        LoadSceneWithMusic(sceneCfg);
    }

    /// <summary>Unloads nothing: the caller has done that.</summary>
    public void LoadMainScene() => LoadSceneWithMusic(mainSceneCfg);
}
