/*
 * Puts a trial weapon on show with its name, power ratio and model, and turns the player's answer
 * into battle events. BindUIElement finds the nodes that InitData fills, so it has to run first.
 * The free button, the skip button, a finished advert and the back key all end in CloseUI, which
 * announces the weapon if it was taken, removes the screen and asks for the next wave.
 */
namespace corvel;

/// <summary>Offers a stronger weapon for one wave, free or for an advert. Any way out starts the wave.</summary>
public sealed class XUIWeaponTrialCtrl : XUIBase
{
    public const string Key = "ui_weapon_trial";

    private const string TrialEvent = "weapon_trial";
    private const int WeaponsPerGroup = 100;

    public Node parentWeapon1 = null!;
    public Camera cameraWeapon1 = null!;

    private readonly WeaponPreview preview = new();
    private WeaponTrialCfg weaponTrialCfg;
    private int _stageId;

    private Node page = null!;
    private Node reward = null!;

    public void InitData(int stageId, WeaponTrialCfg trialCfg, int currentWeaponPower)
    {
        (_stageId, weaponTrialCfg) = (stageId, trialCfg);
        // A free trial shows its accept button; one for an advert shows the skip and watch buttons
        // instead.
        page.At("_BtnNotWatch").Active = !trialCfg.IsVideo;
        page.At("_WatchVideo").Active = trialCfg.IsVideo;
        // Quality 2 lights the first background, 1 the second and 3 the third; another value
        // lights none.
        reward.At("_Bg1").Active = trialCfg.Quality == 2;
        reward.At("_Bg2").Active = trialCfg.Quality == 1;
        reward.At("_Bg3").Active = trialCfg.Quality == 3;
        reward.At<Label>("_TmptDesc").Text = Language.GetLang(trialCfg.Desc);
        XUtil.SetRenderTexture(cameraWeapon1, reward.At<TextureImage>("_RawImgWeapon1"), useBig: false);

        // A weapon's group is its id without the last two digits: 1203 / 100 gives 12. Without the
        // weapon's own row, the power and the model stay as they were.
        if (ConfigMgr.GetConfigById<WeaponGroupCfg>(trialCfg.WeaponId / WeaponsPerGroup) is { } group)
            reward.At<Label>("_TmptWeapon1").Text = Language.GetLang(group.WeaponName);
        if (ConfigMgr.GetConfigById<WeaponCfg>(trialCfg.WeaponId) is not { } weapon) return;

        reward.At("_TmptPower").Active = currentWeaponPower > 0;
        reward.At<Label>("_TmptPower/_TmptPowerValue").Text =
            WeaponPreview.PowerRatio(weapon.CombatPower, of: currentWeaponPower);
        preview.Show(weapon, parentWeapon1);
    }

    protected override void BindUIElement()
    {
        page = At("Main/Page");
        reward = page.At("Reward");
    }

    protected override void PreInit()
    {
        page.At("_BtnNotWatch").OnClick(() => CloseUI(useWeaponTrial: true));
        page.At("_WatchVideo/_BtnSkip").OnClick(() => CloseUI(useWeaponTrial: false));
        page.At("_WatchVideo/_BtnVideo").OnClick(
            () => AdMgr.PlayRewardAdThen(TrialEvent, () => CloseUI(useWeaponTrial: true)));
    }

    protected override void RegisterEvent() => XEventMgr.Register(ET.BackKey_DoSomeThingBeforeCloseUI, OnBackKey);

    protected override void UnregisterEvent() => XEventMgr.Unregister(ET.BackKey_DoSomeThingBeforeCloseUI, OnBackKey);

    protected override void DoDestroy()
    {
        preview.Release();
        XUtil.ReleaseRenderTexture(useBig: false);
    }

    private void OnBackKey()
    {
        if (XUIMgr.Instance.GetTopUI()?.uiName == Key) CloseUI(useWeaponTrial: false);
    }

    private void CloseUI(bool useWeaponTrial)
    {
        // An advert can finish after the back key has closed the screen; a second pass would send
        // Battle_NextWave again.
        if (IsDestroyed) return;
        if (useWeaponTrial)
        {
            XEventMgr.SendEvent(ET.Battle_ChangeWeapon, (int)weaponTrialCfg.WeaponId);
            SDKMgr.CustomEvent(TrialEvent, _stageId);
            SDKMgr.TAEvent(TrialEvent, new() { ["stage_id"] = _stageId });
        }
        XUIMgr.Instance.RemoveUI(Key);
        XEventMgr.SendEvent(ET.Battle_NextWave);
    }
}
