namespace corvel;

/// <summary>A product that can be bought.</summary>
public partial struct RechargeCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1)] public partial string? Apple { get; }
    [Slot(2), Required] public partial string Googleplay { get; }

    /// <summary>At most one discount pack of a group is on offer at a time.</summary>
    [Slot(3), AnyValue] public partial short Group { get; }

    /// <summary>Picks one of the two discount layouts.</summary>
    [Slot(4)] public partial bool Typeui { get; }

    /// <summary>0 can be bought again; others once.</summary>
    [Slot(5), AnyValue] public partial short Type { get; }

    /// <summary>1 shows the money icon, others the diamond.</summary>
    [Slot(6), AnyValue] public partial short Show { get; }

    [Slot(7)] public partial FLang? Title { get; }
    [Slot(8)] public partial FLang? Content { get; }
    [Slot(9), Required] public partial string ShowMoney { get; }

    /// <summary>Items granted once each on claiming.</summary>
    [Slot(10), AtLeast(0), Item] public partial Cells<int> Base();

    /// <summary>Granted on purchase: item, count.</summary>
    [Slot(11), AtLeast(0), Item(Field = "Val1"), Within(1, Limits.Amount, Field = "Val2")] public partial Cells<FTwoInt> Bonus();

    [Slot(12), Row<TaskCfg>] public partial int FreeTaskId { get; }
    [Slot(13), AtLeast(0), Item(Field = "Val1"), Within(1, Limits.Amount, Field = "Val2")]
    public partial Cells<FTwoInt> FreeBonus();

    /// <summary>Seconds that a discount pack stays on offer.</summary>
    [Slot(14), Within(0, Limits.OfferSeconds)] public partial int LimitTime { get; }

    [Slot(15)] public partial FLang? Discount { get; }
    [Slot(16)] public partial FLang? Discount2 { get; }
    [Slot(17), AnyValue] public partial short OpenStage { get; }
}
