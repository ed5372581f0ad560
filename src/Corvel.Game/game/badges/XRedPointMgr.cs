namespace corvel;

/// <summary>The checks that decide which badges are red.</summary>
public sealed class XRedPointMgr
{
    public static XRedPointMgr Instance { get; } = new();

    private static PlayerData Player => PlayerData.Instance;
    private static bool HasPlayer => DataMgr.Instance.HasPlayerData;

    /// <summary>
    /// True when a tab that the player has opened has something to do. The new-gear badges are left alone: only an
    /// unlock sets them and only the garage clears them.
    /// </summary>
    public bool CheckAllSystem()
    {
        bool role = CheckRoleState(RedPoint.NewHero) | CheckRoleState(RedPoint.Training);
        bool garage = CheckGarageState(RedPoint.VehicleLevelUp);
        bool task = CheckTask();
        bool weapon = CheckWeapon();
        return role && IsOpen("unlock_0")
            || garage && IsOpen("unlock_1")
            || task && IsOpen("DailyTask_Open")
            || weapon && IsOpen("unlock_3");

        static bool IsOpen(string miscKey) => Player.stage >= Misc.Int(miscKey);
    }

    public bool CheckRoleState(int redPointType) => HasPlayer && Set(redPointType, redPointType switch
    {
        RedPoint.NewHero => Player.dicUnlockedRoleViewState.ContainsValue(PlayerData.Unseen),
        RedPoint.Training => Player.dicSkillLevel.Any(node => CanTrain(node.Key, node.Value)),
        _ => false,
    });

    public bool CheckGarageState(int redPointType) =>
        HasPlayer && Set(redPointType, redPointType == RedPoint.VehicleLevelUp && CanLevelUpVehicle());

    public bool CheckWeapon()
    {
        if (!HasPlayer) return false;
        var states = Player.dicUnlockedWeaponViewState;
        foreach (var ofType in states.GroupBy(weapon => (int)ConfigMgr.Require<WeaponGroupCfg>(weapon.Key).Type))
        {
            // The explosive types have no badge, and their numbers would land on other keys.
            if (Utils.IsBombWeaponType((WeaponType)ofType.Key)) continue;
            Set(RedPoint.NewWeaponOfType(ofType.Key), ofType.Any(weapon => weapon.Value == PlayerData.Unseen));
        }
        return Set(RedPoint.NewWeapon, states.ContainsValue(PlayerData.Unseen));
    }

    /// <summary>Whether the weapon can be promoted. Sets no badge.</summary>
    public bool CheckWeaponByGroup(WeaponGroup weaponGroup)
    {
        var (row, level) = (weaponGroup.groupCfg, weaponGroup.level);
        return level < row.MaxMasterLevel
            && CanAfford(row.CurrentRequire(level))
            && Player.taskData.IsComplete(row.LevelRequire(level));
    }

    /// <summary>True when a daily task's reward waits. The badge is also red while only the big reward does.</summary>
    public bool CheckTask()
    {
        var tasks = Player.taskData;
        bool isPending = false;
        bool areAllComplete = true;
        foreach (var task in tasks.listDailyTask)
        {
            bool isComplete = tasks.IsComplete(task.taskId);
            isPending |= isComplete && task.rewardState != XTaskInfo.Claimed;
            areAllComplete &= isComplete;
        }
        Set(RedPoint.DailyTasks, isPending || areAllComplete && !tasks.isGetDailyTaskBigReward);
        return isPending;
    }

    public bool CheckShop()
    {
        if (Player.stage < GameConst.miscShopBoxOpen || !DataMgr.Instance.isNetTime) return false;
        Player.RenewShopBoxes();
        return Set(RedPoint.FreeShopBox, Player.countShopFree == 0);
    }

    private static bool Set(int key, bool state)
    {
        XRedPointTree.Instance.SetRedPointStateByKey(key, state);
        return state;
    }

    private static bool CanTrain(int trainId, int level) =>
        ConfigMgr.GetConfigById<TrainCfg>(trainId) is { } row && level < row.MaxLevel && CanAfford(row.Upgrade(level));

    private static bool CanLevelUpVehicle() =>
        ConfigMgr.GetConfigById<GearLevelCfg>(Player.gearLevel + 1) is { } next && Player.gear >= next.NeedTool;

    private static bool CanAfford(FTwoInt? price) =>
        price is { } due && Player.IsCurrencyEnough((CurrencyType)due.Val1, due.Val2, popTip: false);
}
