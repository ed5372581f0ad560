namespace corvel;

public sealed partial class PlayerData : ICheckedRecord
{
    void ICheckedRecord.Check(RecordReading reading)
    {
        MendCounts(reading);
        int end = CampaignEnd(reading.Tables);
        stage = reading.Mends.Count("the stage", stage, end,
            taken => $"The save held the stage {stage}, past the campaign's end; it is taken as {taken}.",
            [typeof(StageCfg)]);

        // Below 0 it is no weapon, as 0 is.
        weaponGroupRecommend = reading.Mends.Id("the recommended weapon", weaponGroupRecommend,
            id => id == 0 || reading.Tables.Find<WeaponGroupCfg>(id) is not null, () => 0,
            (id, _) => $"The save recommended the weapon {id}, which the tables lack; it is dropped.", taken: 0,
            [typeof(WeaponGroupCfg)]);

        // A weapon or hero in use that the tables no longer have gives way to one owned, and comes back with them.
        currWeaponGroupId = reading.Mends.Id("the weapon in use", currWeaponGroupId, id => FindWeapon(id) is not null,
            () => listWeaponData.FirstOrDefault()?.groupId ?? currWeaponGroupId,
            (id, instead) => $"The save had the weapon {id} in use, which the tables lack; it has {instead}.", taken: 0,
            [typeof(WeaponGroupCfg)]);
        currRoleId = reading.Mends.Id("the hero in use", currRoleId,
            id => reading.Tables.Find<RoleGroupCfg>(id) is not null,
            () => listUnlockedRole.Count > 0 ? listUnlockedRole[0] : currRoleId,
            (id, instead) => $"The save had the hero {id} in use, which the tables lack; it has {instead}.", taken: 0,
            [typeof(RoleGroupCfg)]);

        ICheckedRecord?[] parts = [.. listWeaponData, taskData, activityData, battlePassData, collectionData];
        foreach (var part in parts) part?.Check(reading);
        ICheckedRecord.Require(stage >= 1 && FindWeapon(currWeaponGroupId) is not null, "stage or weapon in use");
        ICheckedRecord.Require(dicSkillLevel.Values.All(level => level >= 0), "training level");
        ICheckedRecord.RequireRows<WeaponGroupCfg>(reading, dicUnlockedWeaponViewState.Keys);
        ICheckedRecord.RequireRows<RoleGroupCfg>(reading, [currRoleId, .. listUnlockedRole]);
        ICheckedRecord.RequireRows<GearCfg>(reading, [.. listUnlockedGear, .. listEquippedGear]);

        // Last, since a weapon that was there twice is one part held twice until it is dropped.
        ICheckedRecord.Require(!RecordGraph.HasSharedPart(this), "part held in two places");
    }

    void ICheckedRecord.Spans(TableMends mends)
    {
        // The day's counts start again at 0 with the next day.
        string day = $"{dateShopBox:yyyy-MM-dd}";
        mends.Period("free shop boxes opened", day);
        mends.Period("diamond shop boxes opened", day);

        // A season starts its ladder, level and experience again.
        var pass = battlePassData;
        if (pass is not null)
        {
            string season = $"{pass.cfgId} {pass.openTime:O}";
            foreach (string what in (string[])["XBattlePassData.listPassLevelCfgId", "the battle pass's ladder",
                "battle pass experience", "the battle pass's level"])
                mends.Period(what, season);
        }

        // A new set of daily tasks replaces the last.
        if (taskData is { } tasks)
        {
            foreach (string what in (string[])["XTaskData.listDailyTask", "the daily tasks"])
                mends.Period(what, $"{tasks.refreshCount}");
        }

        // An activity that opens starts its modes and its tasks again.
        if (activityData is { } activity)
        {
            string opening = $"{activity.openTime:O}";
            foreach (string what in (string[])["activity modes unlocked", "as the activity mode", "XActivityData.listTask",
                "the activities' tasks"])
                mends.Period(what, opening);
        }
    }

    /// <summary>
    /// The stage that follows the campaign's last, where winning that one leaves the player: the first that the
    /// tables lack.
    /// </summary>
    private static int CampaignEnd(TableSet tables) => TopOf<StageCfg>(tables) + 1;

    /// <summary>The last of the levels that follow one another from 1, as far as levelling up can go.</summary>
    private static int TopOf<T>(TableSet tables) where T : struct, IRow
    {
        int level = 0;
        while (tables.Find<T>(level + 1) is not null) level++;
        return level;
    }

    /// <summary>
    /// Counts of what the player has done, which screens read against the tables: the shop tells the boxes left and
    /// reads the diamond price step, the garage the next car level, the training tree each node's level.
    /// </summary>
    private void MendCounts(RecordReading reading)
    {
        var tables = reading.Tables;
        countShopFree = ICheckedRecord.Within(reading,
            countShopFree, Misc.Int("FREE_SHOP_BOX_COUNT", tables), "free shop boxes opened", typeof(MiscCfg));
        countShopDiamond = ICheckedRecord.Within(reading, countShopDiamond,
            Misc.Ints("DIAMOND_SHOP_PRICE", ';', tables).Length, "diamond shop boxes opened", typeof(MiscCfg));
        gearLevel = ICheckedRecord.Within(reading, gearLevel, TopOf<GearLevelCfg>(tables), "car levels", typeof(GearLevelCfg));
        foreach (var (id, level) in dicSkillLevel.ToArray())
        {
            // A level below 0 is refused as damage below.
            if (reading.Tables.Find<TrainCfg>(id) is { } row && level >= 0)
            {
                dicSkillLevel[id] =
                    ICheckedRecord.Within(reading, level, row.MaxLevel, $"levels of the training {id}", typeof(TrainCfg));
            }
        }
    }
}
