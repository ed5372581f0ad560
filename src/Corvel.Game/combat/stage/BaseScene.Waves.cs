namespace corvel.combat;

public abstract partial class BaseScene
{
    /// <summary>The tables give delays in tenths of a second.</summary>
    public const float SecondsPerTenth = 0.1f;

    private const int SequentialWave = 1;

    /// <summary>
    /// Counts the moves to a next group, so that a check made for an earlier one can tell it is stale.
    /// </summary>
    private int _groupAdvances;

    public int waveIndex { get; protected set; }

    public int groupIndex { get; protected set; }

    /// <summary>
    /// The enemies of the current group that are alive or still to come. Only sequential waves count it.
    /// </summary>
    public int enemyCountGroup { get; set; }

    /// <summary>The enemies of the groups started so far that are alive or still to come.</summary>
    public int enemyCountWave { get; set; }

    /// <summary>Each group of the current wave waits for the one before it to be cleared.</summary>
    public bool IsSequentialWave => _waveCfg?.Type == SequentialWave;

    /// <summary>Nobody is left to fight, and nobody of the current group is still to come.</summary>
    public virtual bool IsFieldClear => currVehicles.Count == 0 && enemyCountGroup <= 0;

    protected WaveCfg? _waveCfg { get; private set; }

    /// <summary>Opens the next screen that stands in front of the current wave, or else starts the wave.</summary>
    public virtual void WaveNext()
    {
        if (isEnd || IsDestroyed || TryShowDialogue(waveIndex, WaveNext) || TryOfferBuffs() || TryOfferTrial()) return;
        EndTrialWhenOver();
        if (waveIndex == 0) XEventMgr.SendEvent(ET.Battle_Start);

        var next = stageCfg.Wave(waveIndex);
        XEventMgr.SendEvent(ET.Battle_Wave, waveIndex, next is not null && stageCfg.ProgressWarnning(waveIndex) != 0);
        if (next is { } entry) Run(StartWave(entry));
        else WaveEnd();
    }

    /// <summary>Starts the wave's first group when they follow one another, and else all of them.</summary>
    public void CreateWave(int waveId)
    {
        _waveCfg = ConfigMgr.GetConfigById<WaveCfg>(waveId, ignoreWarning: true);
        groupIndex = 0;
        if (_waveCfg is not { GroupLength: > 0 } wave)
        {
            Log.Error($"Wave {waveId} of stage {stageCfg.Id} has no groups and is skipped.");
            RunAfter(Wait.NextFrame, CompleteWave);
        }
        else if (IsSequentialWave)
        {
            _ = GroupNext(groupIndex, wave);
        }
        else
        {
            for (; groupIndex < wave.GroupLength; groupIndex++) _ = GroupNext(groupIndex, wave);
        }
    }

    /// <summary>A group is over: starts the next of a sequential wave, or the next wave once all are gone.</summary>
    public void TryNextGroup()
    {
        if (isEnd || _waveCfg is not { } wave) return;
        _groupAdvances++;
        groupIndex++;
        if (groupIndex >= wave.GroupLength)
        {
            if (enemyCountWave <= 0) CompleteWave();
        }
        else if (IsSequentialWave)
        {
            _ = GroupNext(groupIndex, wave);
        }
    }

    /// <summary>
    /// Counts a group's enemies in, waits for its delay and spawns them. It must hand those that it cannot make to
    /// <see cref="DiscountEnemies"/>.
    /// </summary>
    protected abstract Job GroupNext(int groupIndex, WaveCfg waveCfg);

    /// <summary>
    /// Logs that a group lacks enemies, or (with 0) that it is missing or empty, and lets the wave go on without them.
    /// </summary>
    protected void DiscountEnemies(int groupId, int count)
    {
        Log.Error($"Group {groupId} of stage {stageCfg.Id} could not be made in full.");
        CountEnemiesOut(count);

        // A frame later, since the other groups of the wave may be starting in this very call.
        int advances = _groupAdvances;
        RunAfter(Wait.NextFrame, () =>
        {
            if (advances == _groupAdvances && IsFieldClear) TryNextGroup();
        });
    }

    protected void CountEnemiesOut(int count = 1)
    {
        if (IsSequentialWave) enemyCountGroup -= count;
        enemyCountWave -= count;
    }

    private IEnumerator<Wait> StartWave(FTwoShort entry)
    {
        if (entry.Val2 > 0) yield return Wait.Seconds(entry.Val2 * SecondsPerTenth);
        CreateWave(entry.Val1);
        ReportWave(SDKMgr.EventType.Start);
        SDKMgr.TAEvent("stage_wave", new() { ["stage_id"] = stageCfg.Id, ["wave_id"] = waveIndex });
    }

    /// <summary>
    /// The wave is forgotten, so that a late report of a cleared group cannot complete the next one too.
    /// </summary>
    private void CompleteWave()
    {
        _waveCfg = null;
        ReportWave(SDKMgr.EventType.Complete);
        waveIndex++;
        WaveNext();
    }

    private void ReportWave(SDKMgr.EventType status) => SDKMgr.ProgressEvent(
        status, "baseLevel", ConstString.GetConstStr(stageCfg.Id), ConstString.GetConstStr(waveIndex));
}
