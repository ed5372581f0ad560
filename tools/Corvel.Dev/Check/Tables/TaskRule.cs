/*
 * Checks each task row in two independent steps, so that one task can draw two reports: its
 * parameter against the count of numbers that PartsOf gives for its type, then its reward pack.
 */
using corvel;

namespace Corvel.Dev.Check;

/// <summary>Every task can be finished, and those that are claimed have something to give.</summary>
public sealed class TaskRule : IRule
{
    private const int PromotionSource = 1;

    public void Check(ContentCheck check)
    {
        foreach (var task in ConfigMgr.GetConfigs<TaskCfg>())
        {
            // An empty parameter still splits into one part, which is no number and so gets
            // reported.
            var parts = task.TaskPara.Split(';');
            if (PartsOf((TaskType)task.TaskType) is not { } needed)
                check.Report(task, nameof(task.TaskType), $"nothing counts towards {(TaskType)task.TaskType}");
            else if (parts.Length != needed || !parts.All(part => int.TryParse(part, out _)))
                check.Report(task, nameof(task.TaskPara), needed == 1 ? "needs a number" : "needs 'key;target'");

            // A pack that does not exist counts as one without rewards.
            int rewards = ConfigMgr.GetConfigById<DropPackCfg>(task.DropId)?.MustDropLength ?? 0;
            if (task.TaskSource != PromotionSource && rewards == 0)
                check.Report(task, nameof(task.DropId), "needs a pack with a MustDrop");
        }
    }

    /// <summary>
    /// The null arms must come first: an undefined value above ActivityScore would otherwise match
    /// the range arm and ask for two parts.
    /// </summary>
    private static int? PartsOf(TaskType type) => type switch
    {
        TaskType.CarLevel or TaskType.OwnWeapon or TaskType.OwnRoleSkin or TaskType.DesignRoomNum => null,
        _ when !Enum.IsDefined(type) => null,
        >= TaskType.ActivityScore => 2,
        _ => 1,
    };
}
