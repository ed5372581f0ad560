namespace corvel;

/// <summary>A weapon that the player can own. Its master level picks the model in use.</summary>
public partial struct WeaponGroupCfg : IRow
{
    /// <summary>A model's row is the group x this + the model.</summary>
    public const int ModelsPerGroup = 100;

    public const int MostStars = 10;

    [Slot(0)] public partial short Id { get; }
    [Slot(1), Required, Within(1, (int)WeaponType.Cannon), Named<WeaponType>] public partial short Type { get; }
    [Slot(2), Required] public partial FLang? WeaponName { get; }

    /// <summary>The model at each master level.</summary>
    [Slot(3), Required, Within(1, ModelsPerGroup - 1)] public partial Cells<int> MasterModelId();

    /// <summary>The weapon shown in offers.</summary>
    [Slot(4), Required, Row<WeaponCfg>] public partial short InitWeaponId { get; }

    [Slot(5), Sprite("atlas_common", "quality_{0}")] public partial short Quality { get; }
    [Slot(8), Within(0, MostStars)] public partial short MaxMasterLevel { get; }

    /// <summary>The task to finish before promoting from each level.</summary>
    [Slot(9), AtLeast(0), Row<TaskCfg>] public partial Cells<int> LevelRequire();

    /// <summary>The price of promoting from each level: currency, amount.</summary>
    [Slot(10), AtLeast(0), Item(Field = "Val1"), Within(0, Limits.Amount, Field = "Val2")]
    public partial Cells<FTwoInt> CurrentRequire();

    /// <summary>What promoting from each level brings: 2 and a skin, or nothing.</summary>
    [Slot(11), AtLeast(0), AnyValue(Field = "Val1"), Row<WeaponSkinCfg>(Field = "Val2")]
    public partial Cells<FTwoInt> LevelReward();

    /// <summary>A new weapon wears the first.</summary>
    [Slot(12), Required, Row<WeaponSkinCfg>] public partial Cells<int> SkinList();

    [Slot(14), Row<PassiveSkillCfg>] public partial int SkillId { get; }
}
