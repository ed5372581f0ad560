namespace corvel;

/// <summary>Short ways to use the game clock and its timers.</summary>
public static class GameTime
{
    public static DateTime Now => DataMgr.Instance.GetNowTime();

    /// <summary>Whole seconds, cut towards zero; negative for a moment that is still to come.</summary>
    public static int SecondsSince(DateTime moment) => SecondsBetween(moment, Now);

    public static int SecondsBetween(DateTime from, DateTime to) => (int)(to - from).TotalSeconds;

    /// <summary>Starts the rule's timer from now, in place of any that it had.</summary>
    internal static void Arm(TimeRule rule, float seconds, TimerTaskDelegate callback, bool repeat = false)
    {
        Disarm(rule);
        XTimerTaskMgr.Instance.AddTask(new TimerTask((int)rule, Now, seconds, callback, repeat));
    }

    internal static void Disarm(params ReadOnlySpan<TimeRule> rules)
    {
        foreach (var rule in rules) XTimerTaskMgr.Instance.RemoveTask((int)rule);
    }
}
