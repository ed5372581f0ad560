public delegate void TimerTaskDelegate();

/// <summary>A callback that is due some seconds after a moment of the game clock.</summary>
public sealed class TimerTask(
    int taskType, DateTime startTime, float timeDelay, TimerTaskDelegate? timeTaskCallBack, bool repeat)
{
    /// <summary>The rule that the task belongs to; tasks are removed by it.</summary>
    public readonly int taskType = taskType;
    public readonly float timeDelay = timeDelay;
    public readonly TimerTaskDelegate? timerTaskCallBack = timeTaskCallBack;
    public readonly bool repeat = repeat;
    public DateTime startTime = startTime;
}
