namespace corvel;

public sealed partial class XBattlePassData
{
    private const int FirstSeason = 1;

    private int OpenSecondsLeft => Season.LastTime - GameTime.SecondsSince(openTime);
    private int ClaimSecondsLeft => Counter.Add(OpenSecondsLeft, Season.CloseTime);

    /// <summary>Rebuilds the season's timer from the saved times, ending the season if it has run out.</summary>
    public void Init()
    {
        GameTime.Disarm(TimeRule.SeasonEnd, TimeRule.ClaimWindowEnd);
        if (!isOpening)
        {
            CheckOpen();
            return;
        }

        if (listPassLevelCfgId.Count == 0) BuildLadder();
        openTime = GameTime.AtMostNow(openTime);
        isClosing |= OpenSecondsLeft < 0;
        if (!isClosing) GameTime.Arm(TimeRule.SeasonEnd, OpenSecondsLeft, BeginClaimWindow);
        else if (ClaimSecondsLeft >= 0) GameTime.Arm(TimeRule.ClaimWindowEnd, ClaimSecondsLeft, EndSeason);
        else EndSeason();
    }

    /// <summary>Opens the first or the next season when one is due.</summary>
    public void CheckOpen()
    {
        if (SeasonDue() is > 0 and var season)
        {
            (isFirstOpen, isOpening, isClosing) = (false, true, false);
            (cfgId, openTime, exp, level) = (season, GameTime.Now, 0, 0);
            listPassLevelCfgId.Clear();
            listRewardState.Clear();
            Init();
        }
        XEventMgr.SendEvent(ET.Update_BattlePassInfo);
    }

    /// <summary>Counts down to the end of the season or of its claim window. The result is always 0.</summary>
    public int SetCountdown(XCountdown countdown)
    {
        if (!isOpening) return 0;
        string prefix = Language.GetCustomLang(isClosing ? "BattlePass_CloseTimer" : "BattlePass_FinishTimer");
        countdown.SetCountDownTime(prefix, isClosing ? ClaimSecondsLeft : OpenSecondsLeft, "", 0);
        return 0;
    }

    /// <summary>
    /// The season to open now, or 0. One that would be over as it opens is not opened, since it would end and open the
    /// next at once, and so on without end.
    /// </summary>
    private int SeasonDue()
    {
        int due = isFirstOpen
            ? PlayerData.Instance.stage >= GameConst.miscBattlePassOpenStage ? FirstSeason : 0
            : isOpening || isClosing ? 0 : Season.NextOpenId;
        if (due <= 0 || ConfigMgr.Require<BattlePassCfg>(due) is { LastTime: > 0, CloseTime: >= 0 }) return due;
        var season = ConfigMgr.Require<BattlePassCfg>(due);
        Log.Error($"The battle pass season {due} cannot open: it runs {season.LastTime} s and {season.CloseTime} s more.");
        return 0;
    }

    private void BuildLadder()
    {
        foreach (var row in ConfigMgr.GetConfigs<PassLevelCfg>().Where(row => row.Grouid == Season.GroupId))
        {
            listPassLevelCfgId.Add(row.Id);
            listRewardState.Add(0);
        }
    }

    private void BeginClaimWindow()
    {
        isClosing = true;
        Init();
        XEventMgr.SendEvent(ET.Update_BattlePassInfo);
    }

    private void EndSeason()
    {
        (isOpening, isClosing) = (false, false);
        CheckOpen();
    }
}
