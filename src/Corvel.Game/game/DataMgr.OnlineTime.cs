using System.Globalization;

namespace corvel;

public sealed partial class DataMgr
{
    private const string SaveTimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Real seconds of play that are not yet in the player record.</summary>
    public float timeSinceLast;

    public int GetTotalOnlineTime() => Counter.Add(playerData.totalOnlineTime, (int)timeSinceLast);

    public int GetTodayOnlineTime() => Counter.Add(playerData.todayOnlineTime, (int)timeSinceLast);

    private void BookOnlineTime()
    {
        playerData.totalOnlineTime = GetTotalOnlineTime();
        if (playerData.saveTime.Length > 0) playerData.todayOnlineTime = GetTodayOnlineTime();
        timeSinceLast = 0;
        StampSaveTime();
    }

    /// <summary>The old stamp is the only sign that a day has passed, so the day's counters are reset first.</summary>
    private void StampSaveTime()
    {
        var now = GetNowTime();
        if (TryReadStamp(playerData.saveTime, out var stamped) && stamped.Date != now.Date)
        {
            playerData.todayOnlineTime = 0;
            playerData.useFreeRechooseRoleSkillCardCount = 0;
        }
        playerData.saveTime = now.ToString(SaveTimeFormat, CultureInfo.InvariantCulture);
    }

    /// <summary>The game clock that <see cref="PlayerData.saveTime"/> holds.</summary>
    private static bool TryReadStamp(string stamp, out DateTime clock) =>
        DateTime.TryParse(stamp, CultureInfo.InvariantCulture, out clock);
}
