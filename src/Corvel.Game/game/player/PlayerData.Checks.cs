namespace corvel;

public sealed partial class PlayerData : ICheckedRecord
{
    void ICheckedRecord.Check()
    {
        MendCounts();
        int end = CampaignEnd();
        stage = TableMends.Count("the stage", stage, end,
            taken => $"The save held the stage {stage}, past the campaign's end; it is taken as {taken}.",
            [typeof(StageCfg)]);

        // Below 0 it is no weapon, as 0 is.
        weaponGroupRecommend = TableMends.Id("the recommended weapon", weaponGroupRecommend,
            id => id == 0 || ConfigMgr.GetConfigById<WeaponGroupCfg>(id, ignoreWarning: true) is not null, () => 0,
            (id, _) => $"The save recommended the weapon {id}, which the tables lack; it is dropped.", taken: 0,
            [typeof(WeaponGroupCfg)]);

        TableCut.Bound(listTableCut);
        ICheckedRecord?[] parts = [.. listWeaponData, taskData, activityData, battlePassData];
        foreach (var part in parts) part?.Check();
        ICheckedRecord.Require(stage >= 1 && FindWeapon(currWeaponGroupId) is not null, "stage or weapon in use");
        ICheckedRecord.Require(dicSkillLevel.Values.All(level => level >= 0), "training level");
        ICheckedRecord.RequireRows<WeaponGroupCfg>(dicUnlockedWeaponViewState.Keys);
        ICheckedRecord.RequireRows<RoleGroupCfg>([currRoleId, .. listUnlockedRole]);
        ICheckedRecord.RequireRows<GearCfg>([.. listUnlockedGear, .. listEquippedGear]);

        // Last, since a weapon that was there twice is one part held twice until it is dropped.
        ICheckedRecord.Require(!RecordGraph.HasSharedPart(this), "part held in two places");
    }

    /// <summary>
    /// The stage that follows the campaign's last, where winning that one leaves the player: the first that the
    /// tables lack.
    /// </summary>
    private static int CampaignEnd() => TopOf<StageCfg>() + 1;

    /// <summary>The last of the levels that follow one another from 1, as far as levelling up can go.</summary>
    private static int TopOf<T>() where T : struct, IRow
    {
        int level = 0;
        while (ConfigMgr.GetConfigById<T>(level + 1, ignoreWarning: true) is not null) level++;
        return level;
    }

    /// <summary>
    /// Counts of what the player has done, which screens read against the tables: the shop tells the boxes left and
    /// reads the diamond price step, the garage the next car level, the training tree each node's level.
    /// </summary>
    private void MendCounts()
    {
        countShopFree = ICheckedRecord.Within(
            countShopFree, Misc.Int("FREE_SHOP_BOX_COUNT"), "free shop boxes opened", typeof(MiscCfg));
        countShopDiamond = ICheckedRecord.Within(
            countShopDiamond, Misc.Ints("DIAMOND_SHOP_PRICE", ';').Length, "diamond shop boxes opened", typeof(MiscCfg));
        gearLevel = ICheckedRecord.Within(gearLevel, TopOf<GearLevelCfg>(), "car levels", typeof(GearLevelCfg));
        foreach (var (id, level) in dicSkillLevel.ToArray())
        {
            // A level below 0 is refused as damage below.
            if (ConfigMgr.GetConfigById<TrainCfg>(id, ignoreWarning: true) is { } row && level >= 0)
                dicSkillLevel[id] = ICheckedRecord.Within(level, row.MaxLevel, $"levels of the training {id}", typeof(TrainCfg));
        }
    }
}
