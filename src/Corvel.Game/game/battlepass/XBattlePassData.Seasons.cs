namespace corvel;

public sealed partial class XBattlePassData
{
    private const int FirstSeason = 1;

    private int OpenSecondsLeft => Season.LastTime - GameTime.SecondsSince(openTime);
    private int ClaimSecondsLeft => OpenSecondsLeft + Season.CloseTime;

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

    private int SeasonDue()
    {
        if (isFirstOpen) return PlayerData.Instance.stage >= GameConst.miscBattlePassOpenStage ? FirstSeason : 0;
        return isOpening || isClosing ? 0 : Season.NextOpenId;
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
