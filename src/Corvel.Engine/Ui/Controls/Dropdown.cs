namespace Corvel.Engine;

/// <summary>Shows one of several options, and on a click a list to choose another from.</summary>
public sealed class Dropdown : UiComponent, IPressHandler
{
    /// <summary>The name of the child of a row that is shown for the chosen option only.</summary>
    public const string Mark = "Mark";

    private const int OrderAboveScreen = 15;

    private readonly List<Node> opened = [];

    /// <summary>The player has chosen another option.</summary>
    public event Action<int>? Changed;

    public List<string> Options { get; set; } = [];
    public Label? Caption { get; set; }

    /// <summary>The panel that opens; hidden until then.</summary>
    public Node? List { get; set; }

    /// <summary>A hidden row with a label, inside the list. It is copied for each option.</summary>
    public Node? Row { get; set; }

    /// <summary>The index of the chosen option. Writing it does not raise <see cref="Changed"/>.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            if (IsRunning) ShowChoice();
        }
    }

    public bool IsOpen => opened.Count > 0;

    /// <summary>The rows of the open list, one for each option; none while it is closed.</summary>
    public IEnumerable<Node> Rows => opened.Skip(1);

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (List is null || Row is null || opened.Count > 0) return;
        int order = Canvas.OrderAt(Node) + OrderAboveScreen;
        opened.Add(MakeBlocker(order - 1));
        List.GetOrAdd<Canvas>().Order = order;
        for (int i = 0; i < Options.Count; i++) opened.Add(MakeRow(Row, i));
        List.Active = true;
    }

    protected override void OnEnabled()
    {
        HitArea.Ensure(Node);
        ShowChoice();
    }

    protected override void OnDisabled() => Close();

    private Node MakeBlocker(int order)
    {
        var button = new Button();
        button.Clicked += Close;
        var blocker = new Node("Blocker").With(new Canvas { Order = order }, button);
        blocker.Rect.Size = UiSpace.Size * 2;
        blocker.SetParent(Node, keepWorld: false);
        return blocker;
    }

    private Node MakeRow(Node template, int index)
    {
        var row = template.Clone(template.Parent);
        (row.Name, row.Active) = (Options[index], true);
        row.GetInTree<Label>()?.Text = Options[index];
        row.Find(Mark)?.Active = index == Value;
        row.GetOrAdd<Button>().Clicked += () => Choose(index);
        return row;
    }

    private void Choose(int index)
    {
        Close();
        if (index == Value) return;
        Value = index;
        Changed?.Invoke(index);
    }

    /// <summary>Shuts the list, as a tap beside it does, and keeps the choice.</summary>
    public void Close()
    {
        List?.Active = false;
        foreach (var node in opened) node.Destroy();
        opened.Clear();
    }

    private void ShowChoice() => Caption?.Text = Options.ElementAtOrDefault(Value) ?? "";
}
