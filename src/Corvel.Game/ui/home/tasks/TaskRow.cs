namespace corvel;

/// <summary>What the rows of the daily tasks and of an activity's tasks have in common.</summary>
internal static class TaskRow
{
    private static readonly Color FinishedFrame = Color.Hex(0xFFB66B);

    /// <summary>Shows the title, the progress and the first reward, and returns whether the task is finished.</summary>
    public static bool Fill(Node row, TaskCfg task, bool isClaimed = false)
    {
        int[] progress = XTaskData.Instance.GetTaskProgressArray(task.Id);
        var (current, target) = (progress[0], progress[1]);
        bool isFinished = current >= target;

        row.At<Label>("Desc").Text = Language.GetLang(task.TaskTitle);
        row.At<Label>("Progress/TextProgress").Text = $"{Math.Min(current, target)}/{target}";
        row.At<XUIProgressBar>("Progress").Progress = Share(current, target);
        row.At("Boder/FxFinished").Active = isFinished && !isClaimed;
        row.At<Image>("Boder").Color = isFinished ? FinishedFrame : Color.White;
        ShowFirstReward(row.At("Icon"), task);
        return isFinished;
    }

    public static float Share(int current, int target) => current >= target ? 1 : (float)current / target;

    public static void ShowFirstReward(Node cell, TaskCfg task)
    {
        if (ConfigMgr.GetConfigById<DropPackCfg>(task.DropId) is { MustDropLength: > 0 } pack)
            Utils.SetItemIcon(cell, pack.MustDrop()[0].Val1, pack.MustDrop()[0].Val2);
    }

    /// <summary>The task's reward with the multiplier that an advert offers today; null when it has none.</summary>
    public static XRewardInfo? RewardOf(TaskCfg task) => ConfigMgr.GetConfigById<DropPackCfg>(task.DropId) is { } pack
        ? new XRewardInfo
        {
            listReward = [.. pack.MustDrop().Select(pair => new[] { pair.Val1, pair.Val2 })],
            multiNum = GameConst.DailyTaskBonus[XTaskData.Instance.refreshCount % GameConst.DailyTaskBonus.Count],
        }
        : null;
}
