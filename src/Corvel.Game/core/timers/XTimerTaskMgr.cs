/// <summary>Runs the time rules (energy, activities, seasons, idle income) on the game clock.</summary>
public sealed class XTimerTaskMgr
{
    private readonly List<TimerTask> taskList = [];
    private readonly List<TimerTask> ticking = [];

    public static XTimerTaskMgr Instance => PerWorld<XTimerTaskMgr>.Value;

    public IReadOnlyList<TimerTask> Tasks => taskList;

    /// <summary>Tasks of one type are not merged: to replace one, remove its type first.</summary>
    public void AddTask(TimerTask? task)
    {
        if (task is not null && !taskList.Contains(task)) taskList.Add(task);
    }

    public void RemoveTask(int taskType) => taskList.RemoveAll(task => task.taskType == taskType);

    /// <summary>Fires each due task once, the newest first. Late ticks are not made up.</summary>
    public void Tick(DateTime now)
    {
        // Callbacks add and remove tasks, so the walk is over a copy.
        ticking.Clear();
        ticking.AddRange(taskList);
        for (int i = ticking.Count - 1; i >= 0; i--)
        {
            var task = ticking[i];

            // A start later than now, after the clock was set back, counts as now.
            if (task.startTime > now) task.startTime = now;
            bool isDue = corvel.GameTime.ExactSecondsBetween(task.startTime, now) >= task.timeDelay;
            if (!isDue || !taskList.Contains(task)) continue;
            task.timerTaskCallBack?.Invoke();
            task.startTime = now;
            if (!task.repeat) taskList.Remove(task);
        }
    }
}
