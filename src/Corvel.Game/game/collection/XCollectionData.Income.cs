namespace corvel;

public sealed partial class XCollectionData
{
    private static int Cap => GameConst.miscCollectionMaxTime;

    private int CreditedSeconds => GameTime.SecondsBetween(startTime, calcTime);

    /// <summary>Credits the time that the game was closed, as far as the period's cap allows.</summary>
    public void Init()
    {
        if (!isOpenAfk) return;
        int credited = CreditedSeconds;
        int offline = Math.Clamp(GameTime.SecondsSince(calcTime), 0, Math.Max(Cap - credited, 0));
        foreach (var reward in dicReward.Values) reward.Accrue(offline);
        calcTime = calcTime.AddSeconds(offline);

        int shown = Math.Min(offline + credited, Cap);
        Log.Info($"=======offlineTime: {offline}, accumulateTime: {shown}, "
            + $"startTime: {startTime}, calcTime: {calcTime}");
        DataMgr.Instance.isWelcomeOwed = TryOfferReward(shown);
        if (!DataMgr.Instance.isWelcomeOwed) BeginTimerTask();
    }

    /// <summary>Offers the home hub the welcome back that the start owes, until it is claimed.</summary>
    public void JudgeAfkRewardInMain()
    {
        if (DataMgr.Instance is { isNetTime: true, isWelcomeOwed: true } && isOpenAfk)
            TryOfferReward(GameTime.SecondsSince(startTime));
    }

    /// <summary>The whole units of a currency that a claim can pay now. Every figure of a claim starts here.</summary>
    public static int Claimable(CollectionReward reward) =>
        (int)Math.Min(MathF.Floor(reward.accumulate), int.MaxValue);

    /// <summary>A claim's units multiplied, as shown and as paid. A huge sum must not wrap round into a charge.</summary>
    public static int Times(int units, int multi) => (int)Math.Clamp((long)multi * units, 0, int.MaxValue);

    /// <summary>
    /// Pays the whole units, keeps the rest and begins a new period. A screen passes the units that it showed, so that
    /// what accrued while it was open stays for the next claim instead of being paid unseen.
    /// </summary>
    /// <returns>What was paid, by currency.</returns>
    public Dictionary<int, int> ClaimAllReward(int multi, bool sendEvent, IReadOnlyDictionary<int, int>? shown = null)
    {
        var paid = new Dictionary<int, int>();
        foreach (var reward in dicReward.Values)
        {
            int whole = Claimable(reward);
            int units = shown is null ? whole : Math.Clamp(shown.GetValueOrDefault(reward.rewardId), 0, whole);
            paid[reward.rewardId] = Times(units, multi);
            PlayerData.Instance.AddCurrency((CurrencyType)reward.rewardId, paid[reward.rewardId], sendEvent);
            reward.accumulate = Counter.Add(reward.accumulate, -units);
            reward.lastAccumulate = reward.accumulate;
        }
        DataMgr.Instance.isWelcomeOwed = false;
        BeginPeriod();
        XEventMgr.SendEvent(ET.UpdateCollectionReward, false);
        return paid;
    }

    public void BeginTimerTask()
    {
        // What is credited stays used up when the clock is set back.
        int elapsed = Math.Max(GameTime.SecondsSince(startTime), CreditedSeconds);
        if (!isOpenAfk || elapsed >= Cap) return;
        GameTime.Arm(TimeRule.IncomeCap, Cap - elapsed, CollectArriveMaxTime);
        GameTime.Arm(TimeRule.IncomeTick, GameConst.CollectionRewardCalcTime, UpdateRewardValue, repeat: true);
    }

    /// <summary>The screen's claim restarts the timers.</summary>
    private static bool TryOfferReward(int seconds)
    {
        if (seconds < GameConst.miscCollectionShowRemindTime) return false;
        XUIMgr.Instance.CreateUI<XUIBase>("ui_collection_offline", screen => screen.SetParam(Math.Min(seconds, Cap)));
        return true;
    }

    private void BeginPeriod()
    {
        startTime = calcTime = GameTime.Now;
        BeginTimerTask();
    }

    private void UpdateRewardValue()
    {
        foreach (var reward in dicReward.Values)
        {
            if (reward.accumulate - reward.lastAccumulate >= 1) reward.lastAccumulate = reward.accumulate;
            reward.Accrue(GameConst.CollectionRewardCalcTime);
        }
        XEventMgr.SendEvent(ET.UpdateCollectionReward, true);

        // Never backwards, or putting a clock right again would pay the same hours twice.
        if (GameTime.Now > calcTime) calcTime = GameTime.Now;
    }

    private void CollectArriveMaxTime() => GameTime.Disarm(TimeRule.IncomeTick);
}
