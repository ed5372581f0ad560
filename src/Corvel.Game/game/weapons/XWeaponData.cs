namespace corvel;

/// <summary>Answers which row, model and skin a weapon group has for this player.</summary>
public sealed class XWeaponData
{
    public const int WeaponIdsPerGroup = 100;
    private const int SkinsPerModel = 10;

    /// <summary>The entry last picked in the weapon list.</summary>
    public WeaponGroupCfg? curActiveWeaponGroupCfg;

    /// <summary>How near the weapon in use was to its promotion, from 0 to 1, when the stage was entered.</summary>
    public float curUseWeaponLevelProgressOld;

    public static XWeaponData Instance => PerWorld<XWeaponData>.Value;

    /// <summary>The name that a weapon's model and its icon share, such as "Gun07_02_03".</summary>
    public static string GetLookName(int groupId, int model, int skinId) =>
        $"Gun{groupId:D2}_{model:D2}_{skinId % SkinsPerModel:D2}";

    public WeaponGroup? GetWeaponGroupById(int weaponGroupId) => PlayerData.Instance.FindWeapon(weaponGroupId);

    public WeaponGroup? GetCurActiveWeaponGroup() =>
        curActiveWeaponGroupCfg is { } row ? GetWeaponGroupById(row.Id) : null;

    public int GetWeaponId(int groupId)
    {
        GetModelAndSkin(groupId, out int model, out _);
        return groupId * WeaponIdsPerGroup + model;
    }

    /// <summary>The power of the group's row at its present star, or 0 when the table lacks it.</summary>
    public int GetPower(int groupId) => ConfigMgr.GetConfigById<WeaponCfg>(GetWeaponId(groupId))?.CombatPower ?? 0;

    /// <summary>The owned weapon of the most power; the first of them on a tie.</summary>
    public WeaponGroup? GetStrongestOwned() =>
        PlayerData.Instance.listWeaponData.MaxBy(weapon => GetPower(weapon.groupId));

    /// <summary>Both are 1 for a weapon that is not owned.</summary>
    public void GetModelAndSkin(int groupId, out int model, out int skin) =>
        (model, skin) = GetWeaponGroupById(groupId) is { } weapon
            ? (weapon.groupCfg.MasterModelId(weapon.level), weapon.curUseSkinId % SkinsPerModel)
            : (1, 1);

    public WeaponCfg GetWeaponCfgByWeaponGroup(WeaponGroupCfg weaponGroupCfg, int star) =>
        ConfigMgr.Require<WeaponCfg>(weaponGroupCfg.Id * WeaponIdsPerGroup + weaponGroupCfg.MasterModelId(star));

    public string GetWeaponModelRes(int groupId)
    {
        GetModelAndSkin(groupId, out int model, out int skin);
        return $"Weapon/{GetLookName(groupId, model, skin)}.prefab";
    }

    public bool IsSkinEquipped(int groupId, int skinId) => GetWeaponGroupById(groupId)?.curUseSkinId == skinId;

    public bool IsSkinUnlocked(int groupId, int skinId) =>
        GetWeaponGroupById(groupId)?.listUnlockedSkinId.Contains(skinId) ?? false;

    public void SetWeaponPromoteProgress()
    {
        var weapon = GetWeaponGroupById(PlayerData.Instance.currWeaponGroupId);
        if (weapon is null || weapon.level >= weapon.groupCfg.MaxMasterLevel) return;

        int[] progress = XTaskData.Instance.GetTaskProgressArray(weapon.groupCfg.LevelRequire(weapon.level));
        curUseWeaponLevelProgressOld = (float)progress[0] / progress[1];
    }
}
