namespace corvel;

/// <summary>
/// Short ways to use the game clock and its timers, and the one way to take a span of time between two moments: in
/// whole seconds, never wrapping, and never less than none, so that a moment later than now counts as now. A save
/// stamped in years to come, or a clock set back, leaves every span at zero instead of turning one round into a
/// negative count. The game's code cannot subtract one moment from another anywhere else.
/// </summary>
public static class GameTime
{
    public static DateTime Now => DataMgr.Instance.GetNowTime();

    /// <summary>
    /// The moment, or now for a moment that is still to come. A rule that counts from a saved start takes its start
    /// through this when it rebuilds its timer, so that a start stamped in years to come runs from now once, instead of
    /// from now again at every start of the game.
    /// </summary>
    public static DateTime AtMostNow(DateTime moment) => moment > Now ? Now : moment;

    /// <summary>Whole seconds since the moment, cut towards zero; 0 for a moment that is still to come.</summary>
    public static int SecondsSince(DateTime moment) => SecondsBetween(moment, Now);

    /// <summary>Whole seconds until the moment, cut towards zero; 0 for a moment that has passed.</summary>
    public static int SecondsUntil(DateTime moment) => SecondsBetween(Now, moment);

    /// <summary>
    /// Whole seconds from <paramref name="from"/> to <paramref name="to"/>, cut towards zero: 0 when
    /// <paramref name="to"/> is not later, and at most <see cref="int.MaxValue"/>. Their kinds are not looked at.
    /// </summary>
    public static int SecondsBetween(DateTime from, DateTime to) =>
        (int)Math.Clamp(TicksBetween(from, to) / TimeSpan.TicksPerSecond, 0, int.MaxValue);

    /// <summary>As <see cref="SecondsBetween"/>, with the fraction of a second.</summary>
    public static double ExactSecondsBetween(DateTime from, DateTime to) =>
        Math.Max(0, TicksBetween(from, to)) / (double)TimeSpan.TicksPerSecond;

    // Both lie between 0 and the largest date's ticks, so the difference cannot overflow.
#pragma warning disable RS0030
    private static long TicksBetween(DateTime from, DateTime to) => to.Ticks - from.Ticks;
#pragma warning restore RS0030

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
