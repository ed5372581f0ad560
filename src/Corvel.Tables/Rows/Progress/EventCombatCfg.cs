namespace corvel;

/// <summary>A timed activity.</summary>
public partial struct EventCombatCfg : IRow
{
    /// <summary>The most percent of the usual reward that a difficulty pays.</summary>
    public const int MostBonus = 100 * Limits.Percent;

    [Slot(0)] public partial short Id { get; }

    /// <summary>Seconds from one opening to the next.</summary>
    [Slot(1), Within(0, Limits.OfferSeconds)] public partial int OpenInterval { get; }

    /// <summary>Seconds that it stays open.</summary>
    [Slot(2), Positive(Limits.OfferSeconds)] public partial int LastTime { get; }

    [Slot(3), Sprite("atlas_activity", "ActivBg{0}")] public partial short Bg { get; }
    [Slot(4), Required] public partial FLang? Title { get; }
    [Slot(5)] public partial FLang? Slogan { get; }

    /// <summary>0 any weapon; 1 and 2 want the type in <see cref="PassiveSkillIcon"/>.</summary>
    [Slot(6), AnyValue] public partial short LevelEffectType { get; }

    [Slot(7), Within(0, (int)WeaponType.Cannon), Named<WeaponType>] public partial short PassiveSkillIcon { get; }
    [Slot(8)] public partial FLang? PassiveSkillDesc { get; }
    [Slot(9), AtLeast(0), Item, Sprite("atlas_common", "currency_{0}")] public partial Cells<short> RewardId();
    [Slot(10), AtLeast(0), Row<TaskCfg>] public partial Cells<short> TaskId();

    /// <summary>The stage of each difficulty.</summary>
    [Slot(11), Required, Row<StageCfg>] public partial Cells<int> CombatId();

    [Slot(12), AtLeast(0), Within(0, MostBonus)] public partial Cells<int> BonusRate();

    /// <summary>One for each difficulty.</summary>
    [Slot(13), Required] public partial Cells<FLang> ModeDesc();
}
