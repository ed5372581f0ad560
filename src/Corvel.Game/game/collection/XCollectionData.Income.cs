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
        if (!TryOfferReward(shown)) BeginTimerTask();
    }

    /// <summary>Offers the income on the home hub once enough has accrued.</summary>
    public void JudgeAfkRewardInMain()
    {
        if (DataMgr.Instance.isNetTime && isOpenAfk) TryOfferReward(GameTime.SecondsSince(startTime));
    }

    /// <summary>Pays the whole units, keeps the fractions and begins a new period.</summary>
    public void ClaimAllReward(int multi, bool sendEvent)
    {
        foreach (var reward in dicReward.Values)
        {
            int units = (int)MathF.Floor(reward.accumulate);
            // A doubled claim of a huge sum must not wrap round into a charge.
            int paid = (int)Math.Min((long)multi * units, int.MaxValue);
            PlayerData.Instance.AddCurrency((CurrencyType)reward.rewardId, paid, sendEvent);
            reward.lastAccumulate = 0;
            reward.accumulate = Counter.Add(reward.accumulate, -units);
        }
        BeginPeriod();
        XEventMgr.SendEvent(ET.UpdateCollectionReward, false);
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
