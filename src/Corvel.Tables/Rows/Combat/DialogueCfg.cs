namespace corvel;

/// <summary>A line of dialogue. The lines with the same id / 100 make one conversation.</summary>
public partial struct DialogueCfg : IRow
{
    [Slot(0)] public partial int Id { get; }
    [Slot(1), AnyValue] public partial short PosLeftRoot { get; }
    [Slot(2)] public partial string? PosLeftRes { get; }
    [Slot(3), AnyValue] public partial short PosLeftAnim { get; }
    [Slot(4), AnyValue] public partial short PosRightRoot { get; }
    [Slot(5)] public partial string? PosRightRes { get; }
    [Slot(6), AnyValue] public partial short PosRightAnim { get; }

    /// <summary>1 when the right speaker talks.</summary>
    [Slot(7), AnyValue] public partial short Active { get; }

    [Slot(8), Required] public partial FLang? Content { get; }
}
