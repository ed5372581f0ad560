using corvel.combat;

namespace corvel;

public sealed partial class XUIBattleCtrl
{
    private bool _isLeaving;

    /// <summary>Every way out of a stage ends here.</summary>
    public void Exit_Handler(bool isSuccess, int stageId, bool nextStage)
    {
        if (_isLeaving) return;
        _isLeaving = true;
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
        PlayerData.Instance.Stage++;
        XEventMgr.SendEvent(ET.Battle_Exit, true, (int)_stageCfg.Id, false);
    }
}
