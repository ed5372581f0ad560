namespace corvel;

// The game clock is an anchor date plus the real time since it was set. The device gives the anchor at start and at
// every resume, and a network date replaces it as soon as one arrives.
public sealed partial class DataMgr
{
    private const float MinSecondsBetweenSyncs = 5;
    private const float PollSecondsWithoutDate = 30;
    private const float PollSecondsWithDate = 300;
    private const int DateAttempts = 5;

    public bool iSNetworkConnected;

    /// <summary>A network date has been applied in this run. Most time rules wait for it.</summary>
    public bool isNetTime;

    private DateTime latestSyncTime;
    private double sSyncTime;
    private double lastSyncTime = -100;
    private Later? coSyncTime;

    public XTimerTaskMgr taskMgr => XTimerTaskMgr.Instance;

    /// <summary>
    /// The present that a record is loaded in, before the clock has its anchor: the device's date, or the game clock
    /// when the record was last stamped where that is later. A device clock that was set back since makes the record's
    /// moments no less sound.
    /// </summary>
    internal static DateTime PresentAtLoad(object record)
    {
        var device = Host.Current.Clock.UtcNow;
        return record is PlayerData { saveTime: var stamp } && TryReadStamp(stamp, out var stamped) && stamped > device
            ? stamped
            : device;
    }

    /// <summary>In UTC.</summary>
    public DateTime GetNowTime() => latestSyncTime.AddSeconds(Clock.Uptime - sSyncTime);

    public void Update() => taskMgr.Tick(GetNowTime());

    public void SyncTime(bool isFirst)
    {
        if (Clock.Uptime - lastSyncTime < MinSecondsBetweenSyncs) return;
        lastSyncTime = Clock.Uptime;
        SetAnchor(Host.Current.Clock.UtcNow);
        if (isFirst)
        {
            timeSinceLast = 0;
            StampSaveTime();
        }

        AskForDate();
        var period = Wait.RealSeconds(isNetTime ? PollSecondsWithDate : PollSecondsWithoutDate);
        coSyncTime?.Stop();
        coSyncTime = Later.Repeat(period, period, AskForDate);
    }

    private void SetAnchor(DateTime utc) => (latestSyncTime, sSyncTime) = (utc, Clock.Uptime);

    private void AskForDate()
    {
        iSNetworkConnected = OutsideServices.Current.Dates.IsReachable;
        if (iSNetworkConnected) _ = GetNISTDate();
    }

    private async Job GetNISTDate()
    {
        for (int attempt = 0; attempt < DateAttempts; attempt++)
        {
            if (DaytimeReply.Parse(await OutsideServices.Current.Dates.Ask()) is not { } date) continue;
            ApplyNetworkDate(date);
            return;
        }
    }

    private void ApplyNetworkDate(DateTime date)
    {
        if (isNetTime && latestSyncTime.Date != date.Date) SaveData();
        SetAnchor(date);
        if (!isNetTime) StartTimeRules(date);
        playerData.taskData.UpdateTask(TaskType.LoginNum, date.Year % 100 * 10000 + date.Month * 100 + date.Day);
    }

    /// <summary>Timers are not saved: each rule makes up for the time the game was closed and arms its own.</summary>
    private void StartTimeRules(DateTime date)
    {
        StampSaveTime();
        playerData.InitActivity();
        playerData.InitEnergy();
        playerData.collectionData.Init();
        playerData.battlePassData.Init();

        // Before the event, whose handlers show the offers that wait for this flag.
        isNetTime = true;
        XEventMgr.SendEvent(ET.SyncNetTime);
        SDKMgr.SetUserPropertyOnce("account_create_time", date);
        SDKMgr.SetUserProperty("last_login_time", date);
    }
}
