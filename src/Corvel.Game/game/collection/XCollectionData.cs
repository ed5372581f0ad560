namespace corvel;

/// <summary>
/// The collection's pieces and their idle income. The fields' names and order are the save file's layout.
/// </summary>
[Serializable]
public sealed partial class XCollectionData : ICheckedRecord
{
    private const int SpeedUpText = 4;
    private const float SecondsBetweenTips = 2;

    [RowIds(typeof(CollectionCfg), IdMember = nameof(CollectionInfo.collectionId))]
    public List<CollectionInfo> listCollection = [];

    /// <summary>When income began or was last claimed.</summary>
    [Moment]
    public DateTime startTime;

    /// <summary>Income is credited up to here.</summary>
    [Moment]
    public DateTime calcTime;

    /// <summary>Income has begun.</summary>
    public bool isOpenAfk;

    /// <summary>The next fast reward is the player's first.</summary>
    public bool isFirstFast = true;

    /// <summary>
    /// By currency. An entry stays, with what it has accrued, even when nothing produces it any more.
    /// </summary>
    [RowIds(typeof(CurrencyType))]
    public Dictionary<int, CollectionReward> dicReward = [];

    public static XCollectionData Instance => PlayerData.Instance.collectionData;

    public bool HasGet(int collectionId) => Find(collectionId) is not null;

    public void AddNewCollection(int collectionId, bool showAddRewardTips)
    {
        if (HasGet(collectionId)) return;
        if (collectionId > 0 && ConfigMgr.GetConfigById<CollectionCfg>(collectionId) is { } row)
            listCollection.Add(new CollectionInfo { collectionId = collectionId, isBroken = row.IsBroken == 1 });
        JudgeAfk(showAddRewardTips);
    }

    public void FixCollection(int collectionId)
    {
        Find(collectionId)?.isBroken = false;
        JudgeAfk(showAddRewardTips: true);
        SDKMgr.CustomEvent("repair_collect", collectionId);
        SDKMgr.TAEvent("repaire_collection", new() { ["collection_id"] = collectionId });
    }

    /// <summary>Recomputes the speeds, and begins the income when the first piece produces.</summary>
    public void JudgeAfk(bool showAddRewardTips)
    {
        UpdateRewardSpeed(showAddRewardTips);
        if (isOpenAfk || dicReward.Count == 0) return;
        isOpenAfk = true;
        BeginPeriod();
    }

    public void UpdateRewardSpeed(bool showAddRewardTips)
    {
        foreach (var reward in dicReward.Values) (reward.oldSpeed, reward.speed) = (reward.speed, 0);
        foreach (var piece in listCollection)
        {
            if (!piece.isBroken && ConfigMgr.GetConfigById<CollectionCfg>(piece.collectionId) is { } row)
                AddSpeeds(row);
        }
        if (showAddRewardTips) ShowSpeedUps();
    }

    /// <summary>
    /// Every piece of the tables at work could make no more than the sum of their speeds, and a period no more than its
    /// cap; what a claim leaves, having paid what its screen showed, is at most one period more.
    /// </summary>
    void ICheckedRecord.Check(RecordReading reading)
    {
        foreach (var reward in dicReward.Values)
        {
            float fastest = 0;
            foreach (var row in reading.Tables.Rows<CollectionCfg>()) fastest += SpeedOf(row, reward.rewardId);
            int cap = Math.Max(Misc.Int("IDLE_MAX_TIME", reading.Tables), 0);
            float most = 2 * fastest / TimeSpan.SecondsPerMinute * cap + 1;
            string what = $"of the collection's income of currency {reward.rewardId}";
            reward.speed =
                ICheckedRecord.Amount(reading, reward.speed, fastest, $"a minute {what}", typeof(CollectionCfg));
            reward.oldSpeed =
                ICheckedRecord.Amount(reading, reward.oldSpeed, fastest, $"a minute {what}", typeof(CollectionCfg));
            reward.accumulate = ICheckedRecord.Amount(
                reading, reward.accumulate, most, $"accrued {what}", typeof(CollectionCfg), typeof(MiscCfg));
            reward.lastAccumulate = float.IsNaN(reward.lastAccumulate)
                ? 0
                : Math.Clamp(reward.lastAccumulate, 0, reward.accumulate);
        }
    }

    private static float SpeedOf(CollectionCfg row, int currency)
    {
        float speed = 0;
        for (int i = 0; i < row.IdleProductLength; i++)
        {
            if (row.IdleProduct(i) is { Key: var key, Value: var perMinute } && key == currency) speed += perMinute;
        }
        return speed;
    }

    private CollectionInfo? Find(int collectionId) => listCollection.Find(piece => piece.collectionId == collectionId);

    private void AddSpeeds(CollectionCfg row)
    {
        for (int i = 0; i < row.IdleProductLength; i++)
        {
            if (row.IdleProduct(i) is not { Key: var currency, Value: var speed }) continue;
            dicReward.TryAdd(currency, new CollectionReward { rewardId = currency, oldSpeed = speed });
            dicReward[currency].speed = Counter.Add(dicReward[currency].speed, speed);
        }
    }

    private void ShowSpeedUps()
    {
        float delay = 0;
        foreach (var reward in dicReward.Values.Where(reward => reward.speed > reward.oldSpeed))
        {
            string tip = Language.GetCfgLang(SpeedUpText, $"currency_{reward.rewardId}", reward.oldSpeed, reward.speed);
            if (delay == 0) Utils.ShowCommonTips(tip);
            else Later.Call(delay, () => Utils.ShowCommonTips(tip));
            delay += SecondsBetweenTips;
        }
    }
}
