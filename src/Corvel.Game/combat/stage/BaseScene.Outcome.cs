namespace corvel.combat;

public abstract partial class BaseScene
{
    private const int TalentGuideStage = 4;
    private const int OfflineGuideStage = 7;
    private const int MillisecondsPerSecond = 1000;

    private bool _hasShownResult;

    /// <summary>The stage whose guide this win has made due, or 0.</summary>
    private int _guideStage;

    /// <summary>Whether the stage was won; null while it is being played.</summary>
    public bool? IsWon { get; private set; }

    public bool isEnd => IsWon is not null;

    /// <summary>Ends the stage. The first outcome stands: a later one changes nothing and yields false.</summary>
    public bool TryEnd(bool isSuccess)
    {
        if (isEnd) return false;
        IsWon = isSuccess;
        return true;
    }

    /// <summary>The last wave is cleared. Does nothing in a stage that has ended already.</summary>
    public virtual void WaveEnd()
    {
        if (!TryEnd(isSuccess: true)) return;
        if (stageType == StageType.Normal) AdvanceCampaign();
        heroComp.StopShooting();
        XEventMgr.SendEvent(ET.Battle_ClearStage);
    }

    /// <summary>Opens the result screen, which pays: once only, and with the first outcome.</summary>
    public void ShowResult(bool isSuccess)
    {
        if (_hasShownResult || IsDestroyed) return;
        _hasShownResult = true;
        TryEnd(isSuccess);
        XEventMgr.SendEvent(ET.Battle_EnableTouch, false);
        _ = XUIMgr.Instance.CreateUI<XUIResultCtrl>("ui_combat_result", screen =>
        {
            screen.InitData(
                IsWon == true,
                stageCfg,
                listKillVehicle,
                listKillRole,
                listDropOther,
                listDropItem,
                moneyRate: heroComp.finalAddMoney,
                currencyRate: heroComp.finalAddAll);
            MakeGuideDue();
        });
    }

    private void AdvanceCampaign()
    {
        int milliseconds = (int)((Clock.Uptime - startTime) * MillisecondsPerSecond);
        SDKMgr.CustomEvent("finish_stage_id", stageCfg.Id);
        SDKMgr.TAEvent(
            "stage_finish", new() { ["stage_id"] = stageCfg.Id, ["wave_id"] = waveIndex, ["time"] = milliseconds });
        XTaskData.Instance.UpdateTask(TaskType.PassLevel, 1);

        var player = PlayerData.Instance;
        int reached = player.Stage = Counter.Add(player.Stage, 1);
        if (reached is TalentGuideStage or OfflineGuideStage) _guideStage = reached;
    }

    /// <summary>Once the result screen has paid.</summary>
    private void MakeGuideDue()
    {
        if (_guideStage == 0) return;

        // The guide leads to a tab that this stage opens. A guide saved without the progress would point at a locked
        // tab for ever; the result screen has saved the progress as it paid, and the disk keeps the order of saves.
        var settings = DataMgr.Instance.settingData;
        if (_guideStage == TalentGuideStage) settings.newbeeTalentEnable = true;
        else settings.newbeeOfflineEnable = true;
        DataMgr.Instance.SaveData(settings);
        _guideStage = 0;
    }
}
