/*
 * Leads from the claimed rewards to the closing of the sheet. Continue goes through the stage's
 * unlock if it has one, otherwise to OfferWeaponStar, which falls through to DoExit when no
 * promotion is due. DoExit chooses between the chest screen, the animator's next-stage step and a
 * plain leave. Leave and the chest branch both end in CloseAfterAdvert, where isLeaving makes sure
 * that the sheet closes only once.
 */
using System.Diagnostics.CodeAnalysis;

namespace corvel;

// From the rewards to the end of the stage.
public sealed partial class XUIResultCtrl
{
    public float Time_UnlockShowWeapon = 0.2f;

    private bool isLeaving;

    private bool LeadsStraightOn => _isSuccess && _stageCfg.NextStage && !IsActivity;

    /// <summary>Whether the weapon in hand has done what its next star asks for.</summary>
    private static bool ShowWeaponStar([NotNullWhen(true)] out WeaponGroup? weapon)
    {
        weapon = XWeaponData.Instance.GetWeaponGroupById(PlayerData.Instance.currWeaponGroupId);
        // At the top level this stops before LevelRequire is asked for a star beyond the last.
        if (weapon is null || weapon.level >= weapon.groupCfg.MaxMasterLevel) return false;
        return XTaskData.Instance.IsComplete(weapon.groupCfg.LevelRequire(weapon.level));
    }

    private void Continue()
    {
        // The owned prize is tested first, because the next branch would fill a bar for it.
        // PayForOwnedUnlock calls OfferWeaponStar itself; after ShowUnlock that is left to the
        // buttons.
        if (_isSuccess && _stageCfg.Unlock is { } unlock && new UnlockPrize(unlock.Val1).IsOwned)
        {
            Run(PayForOwnedUnlock(unlock));
        }
        else if (_isSuccess && _stageCfg.Unlock is { } unlocking)
        {
            Run(ShowUnlock(unlocking));
            _animator.Trigger("unlock");
        }
        else
        {
            OfferWeaponStar();
        }
    }

    private void OfferWeaponStar()
    {
        if (ShowWeaponStar(out var weapon))
        {
            Run(ShowWeaponStar2(weapon));
            _animator.Trigger("weapon_star");
        }
        else
        {
            DoExit();
        }
    }

    /// <summary>The promotion screens answer with <see cref="ET.Battle_Exit2"/> when they close.</summary>
    private IEnumerator<Wait> ShowWeaponStar2(WeaponGroup weapon)
    {
        yield return Wait.RealSeconds(Time_UnlockShowWeapon);
        _ = XUIMgr.Instance.CreateUI<XUIBase>("ui_weapon_promote", screen =>
            screen.SetParam(new object[] { weapon, XWeaponData.Instance.curUseWeaponLevelProgressOld }));
    }

    private void ExitHandler() => DoExit();

    private void DoExit()
    {
        // CloseAfterAdvert has the same check, but by then a repeated call would already have
        // created a second chest screen.
        if (isLeaving) return;
        if (ChestWeapon() is > 0 and var weapon)
        {
            _ = XUIMgr.Instance.CreateUI<XUIResultWeaponCtrl>(
                XUIResultWeaponCtrl.Key, chests => chests.Init(_isSuccess, _stageCfg, weapon));
            // With null the sheet closes without sending Battle_Exit.
            CloseAfterAdvert(announce: null);
        }
        else if (LeadsStraightOn)
        {
            // Only the animator moves on. isLeaving stays false, so the home and next-stage
            // buttons can still call Leave.
            _animator.Trigger("next_stage");
        }
        else
        {
            Leave(nextStage: false);
        }
    }

    /// <summary>The first weapon of the stage's chests that the player lacks; 0 when there is none.</summary>
    private int ChestWeapon() => _isSuccess && _stageCfg.ThreeChest > 0
        ? _stageCfg.ChestWeapon().FirstOrDefault(group => XWeaponData.Instance.GetWeaponGroupById(group) is null)
        : 0;

    private void GoToNextStage()
    {
        // Without energy the sheet stays open and isLeaving stays false, so the player can tap
        // again after the energy screen.
        if (PlayerData.Instance.energy > 0) Leave(nextStage: true);
        else _ = XUIMgr.Instance.CreateUI("ui_more_energy");
    }

    private void Leave(bool nextStage) =>
        CloseAfterAdvert(() => XEventMgr.SendEvent(ET.Battle_Exit, _isSuccess, (int)_stageCfg.Id, nextStage));

    private void CloseAfterAdvert(Action? announce)
    {
        if (isLeaving) return;
        // Set before the advert starts, since Close is only its callback: a second tap in between
        // must not send the event twice.
        isLeaving = true;
        if (GameMain.Instance.IsOpenAds())
        {
            AdMgr.PlayFullScreenAd("fullScreenAd_level", Close);
            return;
        }
        // Counts only the exits that show no advert.
        GameMain.Instance.adsInterval++;
        Close();

        void Close()
        {
            announce?.Invoke();
            XUIMgr.Instance.RemoveUI(Key);
        }
    }
}
