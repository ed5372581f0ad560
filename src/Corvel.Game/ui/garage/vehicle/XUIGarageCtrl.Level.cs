/*
 * Raises the car's level for gears and gives a part at the end of a block. OnClickLevelUp sets
 * garageLevelNeedBreakout at multiples of five; while it stands, the unlock button replaces the
 * level-up button, and BreakOut gives the part and clears it. UpdateLevlUpInfo redraws the panel
 * and calls SettleBreakout first, because the buttons, the pips and the reward all depend on that
 * flag.
 */
namespace corvel;

// The car's level. Each block of five ends in a breakout, an advert that gives a part.
public sealed partial class XUIGarageCtrl
{
    public const int LevelsPerBlock = 5;

    private const int BreakoutSound = 2020;
    private const int LevelUpSound = 2021;
    private const int BlockEndSound = 2022;
    private const float LevelUpSeconds = 1.2f;

    private static readonly Color Affordable = Color.Hex(0x8CF05A);
    private static readonly Color Unaffordable = Color.Hex(0xFF6A5A);

    private Label tmptLevel = null!, tmptProperty = null!, tmptCostGearNum = null!, tmptGearCount = null!;
    private Image imgNewGearQuality = null!, imgNewGearIcon = null!;
    private Node levelProgress = null!, fxNewGear = null!, btnLevelUp = null!, btnUnlock = null!, topLevel = null!;

    private static bool NeedsBreakout => DataMgr.Instance.garageLevelNeedBreakout;

    /// <summary>
    /// Null when the table has no row for the next level, which ShowButtons takes as the top level
    /// unless a breakout waits.
    /// </summary>
    private static GearLevelCfg? NextLevel => ConfigMgr.GetConfigById<GearLevelCfg>(Player.gearLevel + 1);

    /// <summary>The part that waits, or the one at the end of this block; none after the last.</summary>
    private static GearCfg? Reward
    {
        get
        {
            // Level 7 gives (7 / 5 + 1) * 5 = 10. At level 10 a waiting breakout keeps the answer
            // at 10; once it is settled, the answer is 15.
            int level = NeedsBreakout ? Player.gearLevel : (Player.gearLevel / LevelsPerBlock + 1) * LevelsPerBlock;
            return ConfigMgr.GetConfigById<GearLevelCfg>(level) is { UnlockGear: > 0 } row
                ? ConfigMgr.GetConfigById<GearCfg>(row.UnlockGear)
                : null;
        }
    }

    /// <summary>No breakout is due for a part that the player has, however it was got.</summary>
    private static void SettleBreakout()
    {
        // This only ever lowers the flag. When no breakout waits, Reward is the coming block's
        // part and the assignment changes nothing.
        if (Reward is not { } reward || IsGearUnlocked(reward.Id)) DataMgr.Instance.garageLevelNeedBreakout = false;
    }

    private void BindLevelUp()
    {
        var panel = At(LevelUpPanel);
        (tmptLevel, tmptProperty) = (panel.At<Label>("Level"), panel.At<Label>("Property/Count"));
        (imgNewGearQuality, imgNewGearIcon) = (panel.At<Image>("NewGear"), panel.At<Image>("NewGear/Icon"));
        (levelProgress, fxNewGear, topLevel) = (panel.At("Progress"), panel.At("FxNewGear"), panel.At("TopLevel"));
        btnLevelUp = panel.At("BtnLevelUp").OnClick(OnClickLevelUp);
        btnUnlock = panel.At("BtnUnlock").OnClick(() => AdMgr.PlayRewardAdThen("vehicle_reward", BreakOut));
        (tmptCostGearNum, tmptGearCount) = (btnLevelUp.At<Label>("Price"), At<Label>("Main/Gears/Count"));
    }

    private void ShowGearCount() => tmptGearCount.Text = XUtil.FormatNumber(Player.gear);

    private async Job UpdateLevlUpInfo(bool needPlayAnim)
    {
        SettleBreakout();
        ShowGearCount();
        tmptLevel.Text = Language.GetCustomLang("Garage_Lv", Player.gearLevel);
        tmptProperty.Text = Language.GetCustomLang("Garage_Hp", Player.GearLevelCfg?.Hp ?? 0);
        ShowButtons();
        ShowReward();

        // Level 7 fills two pips. At level 10 the remainder is 0, but a waiting breakout keeps all
        // five full until it is settled.
        int filled = NeedsBreakout || NextLevel is null ? LevelsPerBlock : Player.gearLevel % LevelsPerBlock;
        foreach (var (index, pip) in levelProgress.Children.Index())
        {
            var filling = pip.At<Image>("Img");
            // Init hides the glints that an earlier run left on. With the animation, the newest
            // pip then starts at fill 0 and the earlier ones at 1.
            filling.Node.Get<XGarageLevelProgressTool>()?.Init();
            (filling.Node.Active, filling.Fill) = (index < filled, needPlayAnim && index == filled - 1 ? 0 : 1);
            pip.At("eff_glow").Active = false;
        }

        // No pip is newest when a block has just begun, as at level 10 with its part already
        // owned.
        if (!needPlayAnim || filled == 0) return;
        // The pips are looked up by name, counted from 1, so the number filled is also the name of
        // the newest.
        var newest = levelProgress.At($"{filled}");
        await _objEffGlow.ShowAt(refEffGlow, newest.At("eff_glow"));
        // The page may have been destroyed while the effect was loading.
        if (!IsDestroyed) newest.At("Img").Get<XGarageLevelProgressTool>()?.PlayAnim();
    }

    private void ShowButtons()
    {
        btnUnlock.Active = NeedsBreakout;
        btnLevelUp.Active = !NeedsBreakout && NextLevel is not null;
        topLevel.Active = !NeedsBreakout && NextLevel is null;
        // At the top level the old price stays in the label, which is hidden with its button.
        if (NextLevel is not { NeedTool: var cost }) return;
        (tmptCostGearNum.Text, tmptCostGearNum.Color) = ($"{cost}", Player.gear < cost ? Unaffordable : Affordable);
    }

    private void ShowReward()
    {
        fxNewGear.Active = false;
        // ShowAt turns the anchor on again, so the node remains off only when no breakout waits.
        if (NeedsBreakout) _ = _objEffReward.ShowAt(refEffReward, fxNewGear);
        imgNewGearQuality.SetActive(Reward is not null);
        if (Reward is not { } reward) return;
        XAtlasMgr.SetAtlasImage(imgNewGearQuality, "atlas_common", $"quality_{reward.Quality}");
        XAtlasMgr.SetAtlasImage(imgNewGearIcon, "atlas_gear_icon", $"{reward.Icon}");
    }

    private void OnClickLevelUp()
    {
        // Payment is the last condition, so nothing is spent when there is no next level.
        if (NextLevel is not { } next || !Player.ConsumeCurrency(CurrencyType.Gear, next.NeedTool, true)) return;
        XSoundMgr.instance?.PlaySfx(LevelUpSound, false);
        Player.GearLevel = Counter.Add(Player.GearLevel, 1);
        if (Player.gearLevel % LevelsPerBlock == 0)
        {
            // Raised even if the block has no part or the player owns it. It must come before the
            // update below, which settles it and then draws.
            DataMgr.Instance.garageLevelNeedBreakout = true;
            XSoundMgr.instance?.PlaySfx(BlockEndSound, false);
        }

        _ = UpdateLevlUpInfo(needPlayAnim: true);
        XTaskData.Instance.UpdateTask(TaskType.LevelUpCarNum, 1);
        Utils.ShowWaiting(LevelUpSeconds);
        XRedPointMgr.Instance.CheckGarageState(RedPoint.VehicleLevelUp);
        SDKMgr.CustomEvent("garage_gearUp", Player.gearLevel);
        SDKMgr.TAEvent("garage_gearUp", new() { ["garage_level"] = Player.gearLevel });
    }

    private void BreakOut()
    {
        // Checked when the advert has ended, since the breakout may have been settled meanwhile.
        // The reward is held in a local because Reward moves on to the next block once the flag is
        // down.
        if (!NeedsBreakout || Reward is not { } reward) return;
        XSoundMgr.instance?.PlaySfx(BreakoutSound, false);
        Player.UnlockGear(reward.Id, checkRed: true);
        DataMgr.Instance.garageLevelNeedBreakout = false;
        // The part is given even if the page is gone by now; only the redraw is left out.
        if (!IsDestroyed) _ = UpdateLevlUpInfo(needPlayAnim: false);
    }
}
