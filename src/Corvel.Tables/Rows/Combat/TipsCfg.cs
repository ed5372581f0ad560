namespace corvel;

/// <summary>A tip on the loading screen.</summary>
public partial struct TipsCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1), Required] public partial FLang? Content { get; }
}
