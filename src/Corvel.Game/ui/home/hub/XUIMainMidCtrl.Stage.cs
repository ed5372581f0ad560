/*
 * Shows the next stage and leads into it. SetStageInfo redraws the strip, the power figures and
 * the task entry from the player's data. Fight opens the energy screen, enters combat at once or
 * warns of a weak weapon, and the answers to that warning lead on to DoEnterCombat, a weapon
 * change or Recommend. Energy is spent in DoEnterCombat alone, so dismissing the warning costs
 * nothing.
 */
namespace corvel;

public sealed partial class XUIMainMidCtrl
{
    public const int StripLength = 5;

    /// <summary>The place of the current stage on the strip, counted from 1.</summary>
    public const int CurrentOnStrip = 2;

    private const string TooWeakColour = "FF0000";
    private const string WeakColour = "FD8C23";
    private const string StrongColour = "7CFF73";

    private Node stageProgress = null!;
    private Node btnFight = null!;
    private Node finished = null!;
    private Node fightGlow = null!;
    private Label tmptPower = null!;
    private Label tmptLevelPower = null!;
    private Node weaponRecommend = null!;

    /// <summary>
    /// Null once the player's stage has no row, which the callers take as having passed the last
    /// stage.
    /// </summary>
    private static StageCfg? NextStage => ConfigMgr.GetConfigById<StageCfg>(playerData.stage);

    private static int CurrentPower => XWeaponData.Instance.GetPower(playerData.currWeaponGroupId);

    private void BindStage()
    {
        stageProgress = At("Foot/_StageProgress");
        btnFight = OnClick("Foot/_BtnFight", Fight);
        finished = At("Foot/_Finished");
        fightGlow = At("Foot/Glow");
        tmptPower = btnFight.At<Label>("_TmptPower");
        tmptLevelPower = btnFight.At<Label>("Need/_TmptLevelPower");
        weaponRecommend = At("Foot/_WeaponRecommend");
        weaponRecommend.At("Icon").OnClick(OpenRecommendation);
    }

    private void SetStageInfo()
    {
        // Past the last stage there is nothing to fight for, and nothing to spend energy on.
        (btnFight.Active, finished.Active) = (NextStage is not null, NextStage is null);
        fightGlow.Active = btnFight.Active;
        if (NextStage is { } stage)
        {
            ShowPower(stage.StagePower);
            // The current stage stands in second place: at stage 7 the strip reads 6, 7, 8, 9, 10.
            for (int place = 1; place <= StripLength; place++)
                ShowOnStrip(stageProgress.At($"{place}"), playerData.stage + place - CurrentOnStrip);
        }

        XTaskData.Instance.CheckDailyTaskOpen();
        btnTask.Active = XTaskData.Instance.refreshCount > 0;
    }

    private void ShowPower(int needPower)
    {
        // Float division lets a needPower of 0 through without an exception. The result is
        // infinity or NaN, both comparisons are false, the strong colour is chosen and the figure
        // is hidden.
        float ratio = (float)CurrentPower / needPower;
        string colour = ratio < GameConst.miscPowerPhase ? TooWeakColour : ratio < 1 ? WeakColour : StrongColour;
        tmptLevelPower.Node.Parent!.Active = needPower > 0;
        tmptLevelPower.Text = Language.GetCustomLang("Main_Power2", colour, needPower);
        tmptPower.Text = Language.GetCustomLang("Main_Power1", CurrentPower);
    }

    private static void ShowOnStrip(Node place, int stageId)
    {
        // The strip runs past both ends of the stages, so a missing row is expected here and gives
        // a blank place.
        var stage = ConfigMgr.GetConfigById<StageCfg>(stageId, ignoreWarning: true);
        (place.At("Level").Active, place.At("Blank").Active) = (stage is not null, stage is null);
        place.At<Label>("Level").SetNumber(stageId);
        if (stage?.StageInfo is { } gift)
            XAtlasMgr.SetAtlasImage(place.At<Image>(), "atlas_common", $"Gift_{gift.Val1}");
    }

    private void Fight()
    {
        if (playerData.energy <= 0)
        {
            _ = XUIMgr.Instance.CreateUI(XUIMoreEnergyCtrl.Key);
            return;
        }

        if (NextStage is not { } stage) return;
        // The limit itself still warns: at a phase of 0.5, 50 power against 100 warns and 51 goes
        // straight in.
        if (GameConst.miscPowerPhase < (float)CurrentPower / stage.StagePower) DoEnterCombat();
        else WarnOfWeakWeapon(stage);
    }

    private void WarnOfWeakWeapon(StageCfg stage)
    {
        var weapons = XWeaponData.Instance;
        int maxOwned = weapons.GetStrongestOwned() is { } strongest ? weapons.GetPower(strongest.groupId) : 0;
        // Puts Fight's question to the strongest weapon owned, so that a change is advised only
        // when it would get past the warning.
        bool ownsBetter = maxOwned > GameConst.miscPowerPhase * stage.StagePower;
        int condition = ownsBetter ? XUIPowerTipsCtrl.ChangeWeapon : XUIPowerTipsCtrl.GetWeapon;
        Action onYes = ownsBetter ? () => XEventMgr.SendEvent(ET.Activity_ChangeWeapon) : () => Recommend(stage);
        // The refusal comes before the acceptance: ignoring the warning enters combat, and
        // accepting it leads to a stronger weapon.
        _ = XUIMgr.Instance.CreateUI<XUIPowerTipsCtrl>(
            XUIPowerTipsCtrl.Key,
            warning => warning.InitData(condition, stage.StagePower, CurrentPower, DoEnterCombat, onYes));
    }

    private void DoEnterCombat()
    {
        // Energy may have changed while the warning was open, so Fight's earlier check is not
        // enough. A failed payment starts nothing.
        if (!playerData.ConsumeCurrency(CurrencyType.Energy, 1, popTip: false)) return;
        // Hidden once the energy is paid, so that a second tap cannot pay again.
        btnFight.Active = false;
        SDKMgr.CustomEvent("click_startFight");
        GameMain.Instance.EnterCombat(playerData.stage, isActivity: false);
    }
}
