using corvel.tables;
namespace corvel;

/// <summary>
/// The battle pass: seasons with a ladder of levels. The fields' names and order are the save file's layout.
/// </summary>
[Serializable]
public sealed partial class XBattlePassData : ICheckedRecord
{
    /// <summary>What claiming a level's free reward adds to its state.</summary>
    public const int FreeClaimed = 1;

    /// <summary>What claiming a level's golden reward adds to its state.</summary>
    public const int GoldenClaimed = 10;

    public bool ownGoldToken;

    /// <summary>Gathered towards the next level.</summary>
    [Checked]
    public int exp;

    /// <summary>The season; 0 before the first.</summary>
    [Checked]
    public int cfgId;

    /// <summary>The levels reached, and so the index of the next.</summary>
    [Checked]
    public int level;

    [RowIds(typeof(PassLevelCfg))]
    public List<int> listPassLevelCfgId = [];
    [PairedWith(nameof(listPassLevelCfgId)), Within(0, FreeClaimed + GoldenClaimed)]
    public List<int> listRewardState = [];
    [Moment]
    public DateTime openTime;
    public bool isFirstOpen = true;

    /// <summary>A season is open or in its claim window.</summary>
    public bool isOpening;

    /// <summary>The claim window runs: rewards can be claimed, but no experience is gained.</summary>
    public bool isClosing;

    public static XBattlePassData Instance => PlayerData.Instance.battlePassData;

    private BattlePassCfg Season => ConfigMgr.Require<BattlePassCfg>(cfgId);

    public void AddExp(int expCount)
    {
        if (!isOpening || isClosing) return;
        exp = Counter.Add(exp, expCount);
        while (level < listPassLevelCfgId.Count)
        {
            int need = ConfigMgr.Require<PassLevelCfg>(listPassLevelCfgId[level]).NeedExp;
            if (exp < need) break;
            SDKMgr.TAEvent("battlepas_level", new() { ["bp_level"] = level });
            level = Counter.Add(level, 1);
            exp = Counter.Add(exp, -need);

            // A rest below the need just met waits for the next addition, even where the next level needs less.
            if (exp < need) break;
        }
        XEventMgr.SendEvent(ET.Update_BattlePassInfo);
    }

    /// <summary>The level in progress, if any. A finished pass stays on its last, with a full bar.</summary>
    public (int Index, int Exp, int Need)? Progress()
    {
        int index = Math.Min(level, listPassLevelCfgId.Count - 1);
        if (index < 0 || ConfigMgr.GetConfigById<PassLevelCfg>(listPassLevelCfgId[index]) is not { } row) return null;
        return (index, level > index ? row.NeedExp : exp, row.NeedExp);
    }

    /// <summary>Counts a golden reward even for a player without the golden pass.</summary>
    public bool HasRewardToGet() => listRewardState.Take(level).Any(state => state != FreeClaimed + GoldenClaimed);

    void ICheckedRecord.Check(RecordReading reading)
    {
        ICheckedRecord.Require(level >= 0 && listRewardState.Count == listPassLevelCfgId.Count, "battle pass level");
        ICheckedRecord.RequireRows<PassLevelCfg>(reading, listPassLevelCfgId);
        if (isOpening || !isFirstOpen) ICheckedRecord.RequireRows<BattlePassCfg>(reading, [cfgId]);

        // The ladder is the season's, so it has no more levels than the season has rows.
        if (reading.Tables.Find<BattlePassCfg>(cfgId) is { } season)
        {
            var rows = reading.Tables.Rows<PassLevelCfg>().Where(row => row.Grouid == season.GroupId);
            HashSet<int> ladder = [.. rows.Select(row => row.Id)];
            RecordBounds.KeepWithin(reading, listPassLevelCfgId, listRewardState, ladder, "the battle pass's ladder",
                [typeof(PassLevelCfg), typeof(BattlePassCfg)]);
        }

        // Short of the top, what is gathered is less than a level of the ladder needs: more would pass levels unearned.
        int levels = listPassLevelCfgId.Count;
        if (level < levels)
        {
            int most = 0;
            foreach (int id in listPassLevelCfgId)
                most = Math.Max(most, reading.Tables.Find<PassLevelCfg>(id)?.NeedExp ?? 0);
            exp = ICheckedRecord.Within(reading, exp, most, "battle pass experience", typeof(PassLevelCfg));
        }
        level = reading.Mends.Count("the battle pass's level", level, levels,
            taken => $"The save held the battle pass at level {level} of {levels}; it is taken as {taken}.",
            [typeof(PassLevelCfg), typeof(BattlePassCfg)]);
    }
}
