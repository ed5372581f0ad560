namespace corvel;

/// <summary>A piece of the collection room.</summary>
public partial struct CollectionCfg : IRow
{
    /// <summary>An income a minute, which the longest time away multiplies.</summary>
    public const int MostIncome = 1_000;

    [Slot(0)] public partial short Id { get; }
    [Slot(1), Required, Asset("Model/{0}.prefab")] public partial string ModelName { get; }
    [Slot(2), Sprite("atlas_collection_icon")] public partial string? IconBroken { get; }
    [Slot(3), Required, Sprite("atlas_collection_icon")] public partial string IconRepair { get; }

    /// <summary>1 when it arrives broken.</summary>
    [Slot(4), Within(0, 1)] public partial short IsBroken { get; }

    [Slot(5), Asset("Model/{0}.prefab")] public partial string? FixModelName { get; }
    [Slot(7), Required] public partial FLang? Name { get; }
    [Slot(8)] public partial FLang? Desc { get; }

    /// <summary>Its income: currency, amount a minute.</summary>
    [Slot(9), AtLeast(0), Item(Field = "Key"), Within(0, MostIncome, Field = "Value")]
    public partial Cells<FIntFloat> IdleProduct();
}
