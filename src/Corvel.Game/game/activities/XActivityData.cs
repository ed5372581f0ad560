using corvel.tables;
namespace corvel;

/// <summary>
/// The timed activities, which open one after another with a wait before each. The fields' names and order are the
/// save file's layout.
/// </summary>
[Serializable]
public sealed partial class XActivityData : ICheckedRecord
{
    private const int None = -1;

    /// <summary>What a new player holds before an activity first opens and the tunables set the attempts.</summary>
    private const int FirstAllowance = 3;

    public bool isOpening;

    /// <summary>The activity that is open or awaited.</summary>
    [Checked]
    public int activitCfgId = None;

    /// <summary>The open activity's tasks whose rewards are not claimed yet.</summary>
    [RowIds(typeof(TaskCfg))]
    public List<int> listTask = [];

    [Checked]
    public int difficultMode;

    /// <summary>Free attempts left today.</summary>
    [Checked]
    public int freeLeftTime = FirstAllowance;

    /// <summary>Attempts for an advert left today.</summary>
    [Checked]
    public int videoLeftTime = FirstAllowance;

    /// <summary>The highest difficulty mode unlocked.</summary>
    [Checked]
    public int combatIndex;

    [Moment]
    public DateTime openTime;

    /// <summary>When the wait for the current activity began.</summary>
    [Moment]
    public DateTime startCheckTime;

    /// <summary>The place in <see cref="GameConst.ListActivity"/>; -1 while the cycle is not running.</summary>
    [Checked]
    public int activityIndex = None;

    public static XActivityData Instance => PlayerData.Instance.activityData;

    private EventCombatCfg Row => ConfigMgr.Require<EventCombatCfg>(activitCfgId);

    /// <summary>Seconds until the open activity ends; negative after that.</summary>
    public int GetLeftTime() => Row.LastTime - GameTime.SecondsSince(openTime);

    /// <summary>Seconds until midnight, when the attempts are renewed.</summary>
    public int GetRefreshTime() => (int)TimeSpan.SecondsPerDay - GameTime.SecondsSince(GameTime.Now.Date);

    public bool IsDifficultyModeUnlock(int mode) => combatIndex >= mode;

    /// <summary>After a won stage: beating the highest unlocked mode unlocks and selects the next.</summary>
    public void CheckActivityCombate(int combatId)
    {
        if (activitCfgId <= 0) return;
        int mode = difficultMode;
        if (mode < combatIndex || mode >= Row.CombatIdLength - 1 || Row.CombatId(mode) != combatId) return;
        combatIndex = mode + 1;
        difficultMode = Math.Min(combatIndex, Row.ModeDescLength - 1);
    }

    /// <summary>A won stage reads the awaited activity's row; the cycle names the next one itself.</summary>
    private void ForgetUnknownActivity(RecordReading reading)
    {
        activitCfgId = reading.Mends.Id("the activity awaited", activitCfgId,
            id => id == None || reading.Tables.Find<EventCombatCfg>(id) is not null, () => None,
            (id, _) => $"The save awaited the activity {id}, which the tables lack; it awaits none.", taken: 1,
            [typeof(EventCombatCfg)]);
    }

    void ICheckedRecord.Check(RecordReading reading)
    {
        // Bound by the reading's tunables, which may be other than those in use.
        freeLeftTime = ICheckedRecord.Within(reading, freeLeftTime,
            Math.Max(Misc.Int("EVENT_COMBAT_FREE", reading.Tables), FirstAllowance), "free activity attempts left",
            typeof(MiscCfg));
        videoLeftTime = ICheckedRecord.Within(reading, videoLeftTime,
            Math.Max(Misc.Int("EVENT_COMBAT_VIDEO", reading.Tables), FirstAllowance), "activity attempts for adverts left",
            typeof(MiscCfg));
        ICheckedRecord.Require(activityIndex >= None && activityIndex < GameConst.ListActivity.Count, "activity");
        ICheckedRecord.Require(difficultMode >= 0 && difficultMode <= combatIndex, "difficulty mode");
        // The tasks outlive their activity until the next one opens, so they may be any activity's of the cycle.
        HashSet<int> cycle = [.. GameConst.ListActivity
            .Select(id => reading.Tables.Find<EventCombatCfg>(id))
            .SelectMany(row => row?.TaskId() ?? [])];
        RecordBounds.KeepWithin(reading, listTask, id => id, cycle, "the activities' tasks", typeof(EventCombatCfg));
        ICheckedRecord.RequireRows<TaskCfg>(reading, listTask);
        if (isOpening) ICheckedRecord.RequireRows<EventCombatCfg>(reading, [activitCfgId]);
        else ForgetUnknownActivity(reading);

        // Winning a mode unlocks the next as far as the open activity's last, and a mode names the stage to play.
        if (isOpening && reading.Tables.Find<EventCombatCfg>(activitCfgId) is { } row)
        {
            combatIndex = ICheckedRecord.Within(reading,
                combatIndex, row.CombatIdLength - 1, "activity modes unlocked", typeof(EventCombatCfg));
            difficultMode = ICheckedRecord.Within(reading,
                difficultMode, combatIndex, "as the activity mode", typeof(EventCombatCfg));
        }
    }
}
