using corvel.tables;
namespace corvel;

/// <summary>A task that the player holds. The fields' names and order are the save file's layout.</summary>
[Serializable]
public sealed class XTaskInfo
{
    public const int Unclaimed = 0;
    public const int Claimed = 1;

    [Checked]
    public int taskId;
    [Within(Unclaimed, Claimed)]
    public int rewardState;

    /// <summary>
    /// The counter when the task was received; its progress counts from here, and never shows below 0, so a start
    /// below the counter's least only puts the task ahead.
    /// </summary>
    [AnyValue]
    public int startProgress;
}
