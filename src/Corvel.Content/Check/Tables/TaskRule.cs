using corvel;

namespace Corvel.Content.Check;

/// <summary>
/// Every task can be finished, and those that are claimed have something to give. A daily set or an activity never
/// holds a task twice, since the loader drops a repeated one from a save.
/// </summary>
public sealed class TaskRule : IRule
{
    private const int PromotionSource = 1;

    public void Check(ContentCheck check)
    {
        foreach (var task in ConfigMgr.GetConfigs<TaskCfg>())
        {
            var parts = task.TaskPara.Split(';');
            if (PartsOf((TaskType)task.TaskType) is not { } needed)
                check.Report(task, nameof(task.TaskType), $"nothing counts towards {(TaskType)task.TaskType}");
            else if (parts.Length != needed || !parts.All(part => int.TryParse(part, out _)))
                check.Report(task, nameof(task.TaskPara), needed == 1 ? "needs a number" : "needs 'key;target'");

            int rewards = ConfigMgr.GetConfigById<DropPackCfg>(task.DropId)?.MustDropLength ?? 0;
            if (task.TaskSource != PromotionSource && rewards == 0)
                check.Report(task, nameof(task.DropId), "needs a pack with a MustDrop");
        }

        foreach (var row in ConfigMgr.GetConfigs<DailyTaskCfg>().GroupBy(row => row.TaskId).SelectMany(Repeats))
            check.Report(row, nameof(row.TaskId), $"another daily row hands out the task {row.TaskId}");
        foreach (var activity in ConfigMgr.GetConfigs<EventCombatCfg>())
        {
            if (activity.TaskId().Distinct().Count() < activity.TaskId().Count())
                check.Report(activity, nameof(activity.TaskId), "names a task twice");
        }
    }

    private static IEnumerable<DailyTaskCfg> Repeats(IEnumerable<DailyTaskCfg> rows) => rows.Skip(1);

    private static int? PartsOf(TaskType type) => type switch
    {
        TaskType.CarLevel or TaskType.OwnWeapon or TaskType.OwnRoleSkin or TaskType.DesignRoomNum => null,
        _ when !Enum.IsDefined(type) => null,
        >= TaskType.ActivityScore => 2,
        _ => 1,
    };
}
