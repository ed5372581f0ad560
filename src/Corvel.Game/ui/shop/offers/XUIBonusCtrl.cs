/*
 * Takes the free weapon through bonusStats, from NotStarted to Waiting to Collected, with
 * bonusTime holding the moment of the last change. Start begins the wait, UpdateBtnStatus shows
 * the control that fits the state and the time left, and CountDownFinish calls it again to turn
 * the timer into the collect button. Collect grants the weapon and closes after a delay. PreInit
 * loads the model and sets up a render texture for it, and DoDestroy releases both.
 */
namespace corvel;

/// <summary>A free weapon on a timer: the player starts the wait, and collects the weapon after it.</summary>
public sealed class XUIBonusCtrl : XUIBase
{
    public const string Key = "ui_login_bonus";
    public const int NotStarted = 0;
    public const int Waiting = 1;
    public const int Collected = 2;

    private const float waitTime = 1;
    private const float SecondsBeforeAutoTurn = 5;

    private readonly ModelSlot weapon = new();
    private TextureImage rawImgWeapon = null!;
    private Node transParent = null!;
    private Node btnClaim = null!;
    private Node btnClaim2 = null!;
    private Node tmptTip = null!;

    private static PlayerData playerData => PlayerData.Instance;

    /// <summary>
    /// Looked up at each use, and null when bonusCfgId matches no row, so each reader tests it
    /// first.
    /// </summary>
    private static BonusCfg? currBonusCfg => ConfigMgr.GetConfigById<BonusCfg>(playerData.bonusCfgId);

    public void UpdateBtnStatus()
    {
        // Once the bonus is collected, or without a config, the controls stay as they are.
        if (currBonusCfg is not { } bonus || playerData.bonusStats is not (NotStarted or Waiting)) return;
        bool isWaiting = playerData.bonusStats == Waiting;
        // With a Time of 3600 and 3000 seconds gone, 600 are left and the timer shows. From 3600
        // seconds on, left is 0 or less and the collect button takes its place.
        int left = bonus.Time - GameTime.SecondsSince(playerData.bonusTime);
        (btnClaim.Active, btnClaim2.Active, tmptTip.Active) =
            (!isWaiting, isWaiting && left <= 0, isWaiting && left > 0);
        if (!tmptTip.Active) return;
        // The BonusWeapon kind comes back with CountDownFinish, which is how OnCountDownFinish
        // knows this timer.
        tmptTip.GetOrAdd<XCountdown>()
            .SetCountDownTime(Language.GetCustomLang("Bonus_Timer_Prefix"), left, null, CountdownOf.BonusWeapon);
    }

    protected override void BindUIElement()
    {
        rawImgWeapon = At<TextureImage>("Main/Show/_RawImgWeapon");
        transParent = At("ui_scene/WeaponParent");
        tmptTip = At("Main/Action/_TmptTip");
        btnClaim = OnClick("Main/Action/_BtnClaim", Start);
        btnClaim2 = OnClick("Main/Action/_BtnClaim2", Collect);
        OnClick("Main/_BtnClose", Close);

        ModelDrag.BindTurntable(rawImgWeapon.Node, transParent, SecondsBeforeAutoTurn);
    }

    protected override void PreInit()
    {
        if (currBonusCfg is not { } bonus) return;
        XUtil.SetRenderTexture(At<Camera>("ui_scene/Camera"), rawImgWeapon, useBig: true);
        weapon.Load($"Weapon/{bonus.Model}.prefab", transParent.At(WeaponStage.StandPath),
            model => model.SetLayerOfTree(GameConst.LAYER_Weapon));
        rawImgWeapon.Node.LocalScale = new Vector3(bonus.Scale);
        // Adds to the position that the layout gives, so running this twice on one screen would
        // shift the image twice.
        rawImgWeapon.Node.LocalPosition += new Vector3(bonus.Offset(0), bonus.Offset(1), 0);
        transParent.LocalEuler = new Vector3(-90, 0, 0);
        // Only the depth comes from the config; x and y keep their values from the scene.
        transParent.LocalPosition = transParent.LocalPosition.With(z: bonus.Offset(2));
        At<Label>("Main/_TmptName").Text =
            Language.GetLang(ConfigMgr.GetConfigById<WeaponGroupCfg>(bonus.WeaponGroupId)?.WeaponName);
        UpdateBtnStatus();
    }

    protected override void RegisterEvent()
    {
        XEventMgr.Register<int>(ET.CountDownFinish, OnCountDownFinish);
        XEventMgr.Register(ET.BackKey_DoSomeThingBeforeCloseUI, TellHub);
    }

    protected override void UnregisterEvent()
    {
        XEventMgr.Unregister<int>(ET.CountDownFinish, OnCountDownFinish);
        XEventMgr.Unregister(ET.BackKey_DoSomeThingBeforeCloseUI, TellHub);
    }

    protected override void DoDestroy()
    {
        weapon.Release();
        // Uses the same useBig value as PreInit, so that the texture released is the one that was
        // set up.
        XUtil.ReleaseRenderTexture(useBig: true);
    }

    private static void Close()
    {
        XEventMgr.SendEvent(ET.Main_UpdateBonus);
        XUIMgr.Instance.RemoveUI(Key);
    }

    /// <summary>
    /// The back key does not go through this class's Close, so the hub is told from here as well.
    /// </summary>
    private void TellHub() => XEventMgr.SendEvent(ET.Main_UpdateBonus);

    private void OnCountDownFinish(int functionType)
    {
        // The event also reports other countdowns, such as the gun pack's, so the kind is checked.
        if (functionType == CountdownOf.BonusWeapon) UpdateBtnStatus();
    }

    /// <summary>
    /// Stores when the wait began, not how much is left, so closing and reopening the screen does
    /// not restart it.
    /// </summary>
    private void Start()
    {
        (playerData.bonusStats, playerData.bonusTime) = (Waiting, GameTime.Now);
        UpdateBtnStatus();
    }

    private void Collect()
    {
        // The screen stays open for waitTime after the first tap, and a second tap in that time
        // must not grant the weapon again.
        if (playerData.bonusStats == Collected) return;
        (playerData.bonusStats, playerData.bonusTime) = (Collected, GameTime.Now);
        if (currBonusCfg is { WeaponGroupId: var group })
        {
            // A weapon that the player has got since the wait began comes as its worth, shown as any reward is.
            int item = ItemId.WeaponBase + group;
            if (playerData.IsItemExist(item)) XUIRewardShowCtrl.Open(new XRewardInfo { listReward = [[item, 1]] });
            else playerData.AddWeapon(group, checkRed: true);
            SDKMgr.CustomEvent("reward_shotgun_pack", group);
            SDKMgr.TAEvent("reward_shotgun_pack", new() { ["weapon_group_id"] = group });
        }
        Node.Get<Animator>()?.Trigger("rewrded");
        // Delays closing so that the animation triggered above can be seen.
        Run(DelayCall(waitTime, Close));
    }
}
