namespace corvel;

/// <summary>The offer of a weapon for one wave.</summary>
public sealed class XUIWeaponTrialCtrl : XUIBase
{
    public (int StageId, WeaponTrialCfg Trial, int OwnPower) Offer { get; private set; }

    public void InitData(int stageId, WeaponTrialCfg trialCfg, int currentWeaponPower) =>
        Offer = (stageId, trialCfg, currentWeaponPower);
}
