namespace corvel.Tests;

/// <summary>Takes the place of the screens that the records open, and notes what they are handed.</summary>
internal sealed class StandInScreen : XUIBase
{
    private readonly List<object?> given = [];

    public static void Install()
    {
        var catalogue = World.Current.Assets.Catalogue;
        foreach (string name in new[] { "ui_common_tips", "ui_task_tips", "ui_collection_offline" })
            catalogue.AddTemplate(name, () => new Node(name).With(new StandInScreen()));
        Node.Spawn("UI_Root").Add<XUIMgr>().Init(XUIConfig.dicUIProperty);
    }

    public static bool IsOpen(string name) => XUIMgr.Instance.ContainsUI(name);

    public static List<object?> Given(string name) =>
        (XUIMgr.Instance.GetUIByName(name)?.uiBase as StandInScreen)?.given ?? [];

    public override void SetParam(object? param) => given.Add(param);
}
