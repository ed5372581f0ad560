namespace corvel;

/// <summary>A stage. The campaign counts from 1; activities name theirs in <see cref="EventCombatCfg"/>.</summary>
public partial struct StageCfg : IRow
{
    /// <summary>A hundred times each enemy's base money.</summary>
    public const int MostMoneyRate = 100 * Limits.Percent;

    /// <summary>A timed activity's length in seconds: ten minutes, where a wait before a wave is at most one.</summary>
    public const int MostActivitySeconds = 10 * 60;

    [Slot(0)] public partial short Id { get; }
    [Slot(1), Required, Row<SceneCfg>] public partial short Scene { get; }

    /// <summary>Defence: the level's number, then the hero's moves. Escape: the order of the road pieces.</summary>
    [Slot(2), AtLeast(0), Within(-1, Limits.Tenths)] public partial Cells<short> SceneOrder();

    /// <summary>The gift icon on the home screen's stage strip.</summary>
    [Slot(3), Sprite("atlas_common", "Gift_{0}", Field = "Val1"), AnyValue(Field = "Val2")]
    public partial FTwoInt? StageInfo { get; }

    /// <summary>
    /// The <see cref="StageType"/>, then that kind's settings: the box flag and pairs of wave index and dialogue
    /// group, or an activity's seconds, currency, threshold and reward phases. The threshold and the phases' points
    /// are percents of the result screen's bar, which the campaign's dialogues share places with, so the activity's
    /// rule bounds them.
    /// </summary>
    [Slot(4), Required, Within(0, Limits.Short), Within(0, (int)StageType.Timing, At = 0), Named<StageType>(At = 0),
        Within(0, MostActivitySeconds, At = 1)]
    public partial Cells<short> Type();

    /// <summary>The weapon power that the stage asks for.</summary>
    [Slot(5), Within(0, Limits.Amount)] public partial int StagePower { get; }

    /// <summary>Left buff, right buff, and 1 when taking both needs an advert.</summary>
    [Slot(6), Row<OpenBuffCfg>(Field = "Val1"), Row<OpenBuffCfg>(Field = "Val2"), AnyValue(Field = "Val3")]
    public partial FThreeShort? OpenBuff { get; }

    /// <summary>The result screen offers to go straight on.</summary>
    [Slot(7)] public partial bool NextStage { get; }

    [Slot(8), Row<PassiveSkillCfg>] public partial short SkillId { get; }

    /// <summary>The chapter map, and what is shown on it while entering and while leaving.</summary>
    [Slot(9), Within(0, Limits.Short), Count(0, 3), Asset("UI/map_{0}.prefab", At = 0)]
    public partial Cells<short> LoadingPara();

    /// <summary>
    /// What (100 + weapon group, 200 + hero, or a part from 3001), percent before, percent after, kind of condition.
    /// </summary>
    [Slot(10), Within(0, Limits.Short, Field = "Val1"), Within(0, Limits.Percent, Field = "Val2"),
        Within(0, Limits.Percent, Field = "Val3"), AnyValue(Field = "Val4")]
    public partial FFourShort? Unlock { get; }

    /// <summary>0 shows a random tip.</summary>
    [Slot(11), Row<TipsCfg>] public partial short TipsId { get; }

    /// <summary>Percent of each enemy's base money.</summary>
    [Slot(12), Within(0, MostMoneyRate)] public partial short MoneyRate { get; }

    /// <summary>Wave, tenths of a second before it.</summary>
    [Slot(13), Required, Row<WaveCfg>(Field = "Val1"), Within(0, Limits.Tenths, Field = "Val2")]
    public partial Cells<FTwoShort> Wave();

    /// <summary>Wave index, trial.</summary>
    [Slot(14), AnyValue(Field = "Val1"), Row<WeaponTrialCfg>(Field = "Val2")]
    public partial FTwoShort? WeaponTrial { get; }

    /// <summary>Each wave's icon on the progress bar.</summary>
    [Slot(15), AtLeast(0), Sprite("atlas_combat", "Stage_{0}")] public partial Cells<short> Progress();

    /// <summary>For each wave, whether it comes with a warning.</summary>
    [Slot(16), AtLeast(0), AnyValue] public partial Cells<short> ProgressWarnning();

    [Slot(17), Required, Positive(Limits.Factor)] public partial float HpFactor { get; }
    [Slot(18), Required, Within(0, Limits.Factor)] public partial float HarmFactor { get; }

    /// <summary>The price in money of a further chest; 0 for no chest screen.</summary>
    [Slot(19), Within(0, Limits.Amount)] public partial int ThreeChest { get; }

    /// <summary>Item and count of each chest opened.</summary>
    [Slot(20), AtLeast(0), Item(Field = "Val1"), Within(1, Limits.Short, Field = "Val2")]
    public partial Cells<FTwoShort> ThreeChestReward();

    /// <summary>The chest offers the first of these that is not owned.</summary>
    [Slot(21), AtLeast(0), Row<WeaponGroupCfg>] public partial Cells<short> ChestWeapon();

    /// <summary>The weapon that the hub recommends.</summary>
    [Slot(22), Row<WeaponGroupCfg>] public partial short StageWeapon { get; }
}
