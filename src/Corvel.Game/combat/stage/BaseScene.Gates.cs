namespace corvel.combat;

// The screens that may stand in front of a wave. Each one leads back to WaveNext when it closes.
public abstract partial class BaseScene
{
    private const int FirstDialoguePair = 2;
    private const float BuffOfferDelay = 0.5f;

    /// <summary>The dialogue groups still to be shown, by wave index.</summary>
    private readonly Dictionary<int, int> _dicWaveDialog = [];

    private bool _hasDialog;
    private bool _hasChooseBuff;
    private bool _hasChooseWeapon;

    /// <summary>Opens the dialogue that is filed under a wave index, once. False when there is none.</summary>
    protected bool TryShowDialogue(int key, Action afterwards)
    {
        if (!_dicWaveDialog.Remove(key, out int group)) return false;
        _hasDialog = true;
        XUIDialogCtrl.Open(group, afterwards);
        return true;
    }

    private void ReadWaveDialogues()
    {
        if (stageType != StageType.Normal || stageCfg.TypeLength % 2 != 0) return;
        for (int i = FirstDialoguePair; i < stageCfg.TypeLength; i += 2)
        {
            _dicWaveDialog[stageCfg.Type(i)] = stageCfg.Type(i + 1);
        }
    }

    private bool TryOfferBuffs()
    {
        if (_hasChooseBuff || stageCfg.OpenBuff is not { } offer) return false;
        Run(DelayCall(_hasDialog ? 0 : BuffOfferDelay, () => OfferBuffs(offer)));
        return true;
    }

    private void OfferBuffs(FThreeShort offer)
    {
        _hasChooseBuff = true;
        XEventMgr.SendEvent(ET.Battle_EnableTouch, false);
        _ = XUIMgr.Instance.CreateUI<XUISelectBuffCtrl>("ui_select_buff", screen => screen.InitData(offer, () =>
        {
            XEventMgr.SendEvent(ET.Battle_EnableTouch, true);
            WaveNext();
        }));
    }

    private bool TryOfferTrial()
    {
        if (_hasChooseWeapon || stageCfg.WeaponTrial is not { } trial || trial.Val1 != waveIndex) return false;
        if (ConfigMgr.GetConfigById<WeaponTrialCfg>(trial.Val2) is not { } trialCfg) return false;
        _ = XUIMgr.Instance.CreateUI<XUIWeaponTrialCtrl>("ui_weapon_trial", screen =>
        {
            screen.InitData(stageCfg.Id, trialCfg, heroComp.weaponCfg.CombatPower);
            _hasChooseWeapon = true;
        });
        return true;
    }

    private void EndTrialWhenOver()
    {
        if (!_hasChooseWeapon || stageCfg.WeaponTrial?.Val1 + 1 != waveIndex) return;
        _hasChooseWeapon = false;
        XEventMgr.SendEvent(ET.Battle_ChangeWeapon, OwnWeaponId());
    }
}
