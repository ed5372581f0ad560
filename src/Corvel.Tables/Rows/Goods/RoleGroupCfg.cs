namespace corvel;

/// <summary>A hero.</summary>
public partial struct RoleGroupCfg : IRow
{
    [Slot(0)] public partial short Id { get; }
    [Slot(1), Required] public partial FLang? RoleName { get; }
    [Slot(2), Sprite("atlas_role", "role_skin_quality_big_{0}")] public partial short Quality { get; }
    [Slot(3), Sprite("atlas_role_icon", "{0:D2}")] public partial short Icon { get; }
    [Slot(4), Required, Asset("Role/Player_{0:D2}.prefab")] public partial short Model { get; }

    /// <summary>1 unlocked elsewhere, 2 bought.</summary>
    [Slot(5), AnyValue] public partial short UnlockType { get; }

    [Slot(6)] public partial FLang? UnlockDesc { get; }

    /// <summary>The price as "currency,amount".</summary>
    [Slot(7)] public partial string? UnlockCost { get; }

    /// <summary>Acts in every stage once the hero is owned.</summary>
    [Slot(8), Row<PassiveSkillCfg>] public partial short UnlockSkill { get; }

    /// <summary>The dodge of the hero in use.</summary>
    [Slot(9), Row<PassiveSkillCfg>] public partial short EquipSkill { get; }

    [Slot(10)] public partial FLang? CombatTips { get; }
}
