using corvel.combat;

namespace corvel;

public sealed partial class XUIBattleCtrl
{
    /// <summary>Losing the focus opens the pause screen, with its way out, over any of these.</summary>
    private static readonly string[] FightWindows =
        [XUIDialogCtrl.Key, XUISelectBuffCtrl.Key, XUIWeaponTrialCtrl.Key, XUIReviveCtrl.Key];

    private bool _isLeaving;

    /// <summary>Every way out of a stage ends here.</summary>
    public void Exit_Handler(bool isSuccess, int stageId, bool nextStage)
    {
        if (_isLeaving) return;
        _isLeaving = true;

        // A window that closes from here on must not lead to the next wave.
        _baseScene?.TryEnd(isSuccess);
        if (isSuccess) XActivityData.Instance.CheckActivityCombate(stageId);
        _ = XUIMgr.Instance.CreateUI<XUILoadingCtrl>(XUILoadingCtrl.Key, loading =>
        {
            CombatTime.Reset();
            var (stage, scene) = nextStage ? BeginNextStage() : (_stageCfg, GameMain.Instance.mainSceneCfg);
            var status = isSuccess ? XUILoadingCtrl.Status.ExitSuccess : XUILoadingCtrl.Status.ExitFail;
            loading.SetParam(DoExit, stage, scene, status, nextStage);
        });
    }

    /// <summary>What the loading screen calls once it covers the view.</summary>
    public void DoExit(SceneCfg sceneCfg, bool nextStage)
    {
        DataMgr.Instance.SaveData(PlayerData.Instance);
        foreach (string window in FightWindows) XUIMgr.Instance.RemoveUI(window);
        GameMain.UnloadAddedScenes();
        XUIMgr.Instance.RemoveUI(Key);

        // Past the last stage the way leads home, and that is free.
        bool goesOn = nextStage && _stageType == StageType.Normal && sceneCfg.Id != GameMain.HomeSceneId
            && PlayerData.Instance.ConsumeCurrency(CurrencyType.Energy, 1, popTip: false);
        if (goesOn) GameMain.LoadSceneWithMusic(sceneCfg);
        else GameMain.Instance.LoadMainScene();
    }

    private (StageCfg, SceneCfg) BeginNextStage()
    {
        int stageId = PlayerData.Instance.Stage;
        SDKMgr.TAEvent("stage_start", new() { ["stage_id"] = stageId });
        return GameMain.TryGetStage(stageId, out var stage, out var scene)
            ? (stage, scene)
            : (_stageCfg, GameMain.Instance.mainSceneCfg);
    }

    private void SkipStage()
    {
        if (!Host.Current.IsDevelopmentBuild || _isLeaving) return;
        var player = PlayerData.Instance;
        player.Stage = Counter.Add(player.Stage, 1);
        XEventMgr.SendEvent(ET.Battle_Exit, true, (int)_stageCfg.Id, false);
    }
}
