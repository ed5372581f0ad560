namespace corvel;

/// <summary>The banner that reports progress on a task or on the battle pass.</summary>
public sealed class XUITaskTipsCtrl : XUIBase
{
    public const string Key = "ui_task_tips";

    private Label tmptTaskTitle = null!;

    public void ShowBattlePass() => tmptTaskTitle.Text = $"Battle Pass - Lv{XBattlePassData.Instance.level + 1}";

    protected override void BindUIElement() => tmptTaskTitle = At<Label>("Main/_TmptTaskTitle");
}
