using System.Globalization;

namespace corvel;

// Getting a part for diamonds or for an advert.
public sealed partial class XUIGarageCtrl
{
    /// <summary>From the payment to the fitting, while the lock breaks.</summary>
    public const float UnlockSeconds = 0.8f;

    /// <summary>The level or the price.</summary>
    private static int UnlockNumber(GearCfg gear) => int.Parse(gear.UnlockPara!, CultureInfo.InvariantCulture);

    private void OnClickBtnUnlockByDiamond(GearRow row, GearCfg gear)
    {
        // The button stays until the lock has broken.
        if (IsGearUnlocked(gear.Id)) return;
        if (Player.ConsumeCurrency(CurrencyType.Diamond, UnlockNumber(gear), true)) DoUnlockGear(row, gear.Id);
    }

    private void OnClickBtnUnlockByVideo(GearRow row, int id)
    {
        if (IsGearUnlocked(id)) return;
        AdMgr.PlayRewardAdThen("vehicle_gear", () => DoUnlockGear(row, id));
    }

    private void DoUnlockGear(GearRow row, int id)
    {
        Player.UnlockGear(id, checkRed: false);
        SettleBreakout();
        SDKMgr.CustomEvent("garage_gearUnlock_id", id);
        SDKMgr.TAEvent("garage_gear_id", new() { ["gear_id"] = id });
        if (IsDestroyed) return;

        DataMgr.Instance.isUnlockNewGear = true;
        _ = BreakLock(row.Cover);
        Later.Call(UnlockSeconds, Fit, owner: Node);

        void Fit()
        {
            row.HideEffects();
            DoEquip(id);
            TurnCarToTab();
        }
    }

    private async Job BreakLock(Node cover)
    {
        await _objEffGlow1.ShowAt(refEffGlow1, cover.At("eff_glow"));
        if (IsDestroyed) return;
        await _objEffXuli.ShowAt(refEffXuli, cover.At("eff_xuli"));
        if (!IsDestroyed) cover.At<ClipPlayer>().Restart();
    }
}
