namespace corvel;

/// <summary>Queues the tasks that have moved on, and shows them one by one on "ui_task_tips".</summary>
public sealed class XTaskRemindMgr
{
    public const int Incomplete = 0;
    public const int Complete = 1;

    /// <summary>Such a task is not shown again in this run.</summary>
    public const int ShownComplete = 2;

    /// <summary>The first one is on show.</summary>
    public readonly List<int> listTaskId = [];

    public readonly Dictionary<int, int> dicTaskState = [];
    public bool isInReminding;

    public static XTaskRemindMgr Instance => PerWorld<XTaskRemindMgr>.Value;

    public void PushRemindTask(List<int> _listTaskId)
    {
        foreach (int taskId in _listTaskId) Push(taskId);
        if (!isInReminding) ShowTaskTips();
    }

    public void ShowTaskTips()
    {
        if (listTaskId is not [var taskId, ..]) return;
        if (dicTaskState[taskId] == ShownComplete)
        {
            PopRemindTask();
            return;
        }

        isInReminding = true;
        _ = XUIMgr.Instance.CreateUI("ui_task_tips");
        if (dicTaskState[taskId] == Complete) dicTaskState[taskId] = ShownComplete;
    }

    /// <summary>The screen calls this when it has finished with a reminder.</summary>
    public void PopRemindTask()
    {
        isInReminding = false;
        if (listTaskId.Count > 0) listTaskId.RemoveAt(0);
        ShowTaskTips();
    }

    private void Push(int taskId)
    {
        int place = listTaskId.IndexOf(taskId);
        if (place < 0) listTaskId.Add(taskId);
        if (dicTaskState.GetValueOrDefault(taskId) == ShownComplete) return;

        if (place == 0)
        {
            XEventMgr.SendEvent(ET.UI_UpdateTaskTips);
        }
        else if (place > 0)
        {
            listTaskId.RemoveAt(place);
            listTaskId.Add(taskId);
        }
        dicTaskState[taskId] = XTaskData.Instance.IsComplete(taskId) ? Complete : Incomplete;
    }
}
