/*
 * Plans local notifications when the game pauses and withdraws them when it resumes.
 * ScheduleReminders works out the moments in local time, Remind looks up the texts, and
 * AddSchedule hands each reminder to the device. Scheduling removes nothing planned earlier, so
 * each pause relies on CancelReminders having run since the last one.
 */
using corvel;

/// <summary>The reminders that call the player back while the game is in the background.</summary>
public static class LocalPushNotification
{
    public const string ChannelId = "channelId";

    private const int HighImportance = 4;
    private const int LastStageWithoutReminders = 3;
    private const int TitleText = 49;
    private const int EnergyFullText = 50;
    private const int FirstDailyText = 51;
    private const int DaysCovered = 5;
    private const int FirstWakingHour = 11;
    private const int LastWakingHour = 21;

    private static readonly int[] DailyHours = [12, 20];

    private static INotifications Device => OutsideServices.Current.Notifications;
    private static DateTime LocalNow => Host.Current.Clock.LocalNow;

    /// <summary>
    /// HasPlayerData is tested first, so that PlayerData.Instance is not touched before there is a
    /// player. Reminders begin at stage 4.
    /// </summary>
    private static bool AreRemindersDue =>
        DataMgr.Instance.HasPlayerData && PlayerData.Instance.stage > LastStageWithoutReminders;

    public static void RegisterChannel(string cannelId, string title, string description) =>
        Device.RegisterChannel(cannelId, title, description, HighImportance);

    /// <param name="elapsedTime">Seconds from now.</param>
    public static void AddSchedule(string title, string message, int badgeCount, int elapsedTime, string cannelId)
    {
        var fireTime = LocalNow.AddSeconds(elapsedTime);
        Device.Schedule(new Reminder(title, message, "icon_small", "icon_large", fireTime, badgeCount), cannelId);
    }

    public static void AllClear() => Device.CancelAll();

    /// <summary>On pause, for a player past the first stages: two a day, and one for when the energy is full.</summary>
    public static void ScheduleReminders()
    {
        if (!AreRemindersDue) return;
        var now = LocalNow;
        for (int slot = 0; slot < DaysCovered * DailyHours.Length; slot++)
        {
            // Two slots make a day: slot 3 is day 3 / 2 = 1 and hour 3 % 2 = 1, so tomorrow at
            // 20:00, with text 51 + 3 = 54. After a pause at 13:00, slot 0 has passed and is
            // skipped, and the later slots keep their own texts.
            var time = now.Date.AddDays(slot / DailyHours.Length).AddHours(DailyHours[slot % DailyHours.Length]);
            if (time > now) Remind(FirstDailyText + slot, GameTime.SecondsBetween(now, time));
        }

        int untilFull = PlayerData.Instance.GetEnergyRecoverMaxSecond();
        // Only the hour is compared, so 11:00 to 21:59 passes. Energy that fills at night gets no
        // reminder rather than a later one, and neither does energy that is already full, at 0
        // seconds.
        if (untilFull > 0 && now.AddSeconds(untilFull).Hour is >= FirstWakingHour and <= LastWakingHour)
            Remind(EnergyFullText, untilFull);
    }

    /// <summary>On resume.</summary>
    public static void CancelReminders()
    {
        if (AreRemindersDue) AllClear();
    }

    private static void Remind(int text, int seconds) =>
        AddSchedule(Language.GetCfgLang(TitleText), Language.GetCfgLang(text), badgeCount: 1, seconds, ChannelId);
}
