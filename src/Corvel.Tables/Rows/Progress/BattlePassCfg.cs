namespace corvel;

/// <summary>A season of the battle pass.</summary>
public partial struct BattlePassCfg : IRow
{
    /// <summary>The longest run and claim window, whose sum the timers count in whole seconds without overflow.</summary>
    public const int MostSeconds = 10 * 365 * 24 * 3600;

    [Slot(0)] public partial short Id { get; }

    /// <summary>Seconds that the season runs.</summary>
    [Slot(1), Positive(MostSeconds)] public partial int LastTime { get; }

    /// <summary>Further seconds until it closes.</summary>
    [Slot(2), Within(0, MostSeconds)] public partial int CloseTime { get; }

    /// <summary>Its levels are the <see cref="PassLevelCfg"/> rows of this group.</summary>
    [Slot(3), AnyValue] public partial short GroupId { get; }

    [Slot(4), Required, Row<RechargeCfg>] public partial short PaymentId { get; }
    [Slot(5), Required] public partial FLang? Name { get; }
    [Slot(9), Row<BattlePassCfg>] public partial short NextOpenId { get; }
}
