namespace corvel;

public sealed partial class PlayerData
{
    /// <summary>Setting it starts whatever the new stage opens.</summary>
    public int Stage
    {
        get => stage;
        set
        {
            stage = value;
            if (activityData.TryStartCycle(stage)) activityData.InitActivity();
            battlePassData.CheckOpen();
            SDKMgr.TASetProperty();
            SDKMgr.SetUserProperty("stage_level", stage);
            XRedPointMgr.Instance.CheckWeapon();
            XEventMgr.SendEvent(ET.Update_Stage);
        }
    }

    /// <summary>The weapon in use.</summary>
    public int WeaponGroupId
    {
        get => currWeaponGroupId;
        set
        {
            if (value == currWeaponGroupId) return;
            currWeaponGroupId = value;
            RefreshUnlockedWeaponViewState(value);
            SDKMgr.TASetProperty();
        }
    }

    public int GearLevel
    {
        get => gearLevel;
        set => (gearLevel, gearLevelCfg) = (value, null);
    }

    /// <summary>The row of the garage's level; none at level 0.</summary>
    public GearLevelCfg? GearLevelCfg =>
        gearLevel > 0 ? gearLevelCfg ??= ConfigMgr.GetConfigById<GearLevelCfg>(gearLevel) : null;

    public void InitActivity()
    {
        activityData.TryStartCycle(stage);
        activityData.InitActivity();
    }

    /// <summary>Resets the shop's two box counters on a new day. An earlier day is not a new one.</summary>
    public void RenewShopBoxes()
    {
        var today = GameTime.Now.Date;
        if (today > dateShopBox) (dateShopBox, countShopFree, countShopDiamond) = (today, 0, 0);
    }
}
