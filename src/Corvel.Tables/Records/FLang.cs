namespace corvel;

/// <summary>A reference to a numbered text, with the arguments for its placeholders.</summary>
public partial struct FLang
{
    [Slot(0), AnyValue] public partial int Id { get; }
    [Slot(1), AtLeast(0)] public partial Cells<string> Param();
}
