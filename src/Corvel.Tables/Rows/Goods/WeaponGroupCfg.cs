namespace corvel;

/// <summary>A weapon that the player can own. Its master level picks the model in use.</summary>
public partial struct WeaponGroupCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1), Required, Named<WeaponType>] public partial short Type { get; }
    [Slot(2), Required] public partial FLang? WeaponName { get; }

    /// <summary>The model at each master level.</summary>
    [Slot(3), Required] public partial Cells<int> MasterModelId();

    /// <summary>The weapon shown in offers.</summary>
    [Slot(4), Required, Row<WeaponCfg>] public partial short InitWeaponId { get; }

    [Slot(5), Sprite("atlas_common", "quality_{0}")] public partial short Quality { get; }
    [Slot(8)] public partial short MaxMasterLevel { get; }

    /// <summary>The task to finish before promoting from each level.</summary>
    [Slot(9), Row<TaskCfg>] public partial Cells<int> LevelRequire();

    /// <summary>The price of promoting from each level: currency, amount.</summary>
    [Slot(10), Item(Field = "Val1")] public partial Cells<FTwoInt> CurrentRequire();

    /// <summary>What promoting from each level brings: 2 and a skin, or nothing.</summary>
    [Slot(11), Row<WeaponSkinCfg>(Field = "Val2")] public partial Cells<FTwoInt> LevelReward();

    /// <summary>A new weapon wears the first.</summary>
    [Slot(12), Required, Row<WeaponSkinCfg>] public partial Cells<int> SkinList();

    [Slot(14), Row<PassiveSkillCfg>] public partial int SkillId { get; }
}
