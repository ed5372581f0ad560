namespace corvel;

/// <summary>How the preview window shows an item. The id is the item's, or 50000 + a collection piece.</summary>
public partial struct ModelTipsCfg : IRow
{
    /// <summary>The brightest light on a preview that still shows the model.</summary>
    public const int MostLight = 10;

    [Slot(0)] public partial int Id { get; }
    [Slot(1), Required, Asset] public partial string PrefabRes { get; }
    [Slot(2), Required] public partial FLang? Name { get; }
    [Slot(3), Count(3)] public partial Cells<string> Position();
    [Slot(4), Count(3)] public partial Cells<string> Rotation();
    [Slot(5), Required, Positive(Limits.Factor)] public partial float Scale { get; }
    [Slot(6)] public partial FLang? Tips { get; }
    [Slot(7), Within(0, MostLight)] public partial float Light { get; }
}
