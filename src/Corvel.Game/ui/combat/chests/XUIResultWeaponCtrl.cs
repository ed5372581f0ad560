/*
 * Init stores the stage's outcome, fills both pages through ShowOffer and opens page 1, whose
 * chests the other half of the class handles. Opening the weapon's chest calls ShowPage again,
 * which swaps page and scene together and has PresentWeapon move the preview model across. The
 * skip, claim, equip and back-key paths meet in CloseUI, which sends Battle_Exit and removes the
 * screen. The handlers wired in PreInit use nodes found by BindUIElement, so binding has to come
 * first.
 */
namespace corvel;

/// <summary>
/// Three chests after a won stage, the last of which holds a weapon. Page 1 has the chests and page 2 presents the
/// weapon. Closing the screen, in whichever way, ends the stage.
/// </summary>
public sealed partial class XUIResultWeaponCtrl : XUIBase
{
    public const string Key = "ui_result_weapon";

    private const int MiddleQuality = 4;

    public AssetRef? refPage1;
    public Node transScene1 = null!;
    public Node parentWeapon1 = null!;
    public Camera cameraWeapon1 = null!;
    public Node transScene2 = null!;
    public Node parentWeapon2 = null!;
    public Camera cameraWeapon2 = null!;

    private readonly WeaponPreview preview = new();
    private StageCfg _stageCfg;
    private bool _isSuccess;
    private int _rewardWeapon;

    private Node page1 = null!;
    private Node reward = null!;
    private Node page2 = null!;
    private Node btnEquip = null!;

    public void Init(bool isSuccess, StageCfg stageCfg, int rewardWeapon)
    {
        (_isSuccess, _stageCfg, _rewardWeapon) = (isSuccess, stageCfg, rewardWeapon);
        // Without a row for the weapon the offer stays unfilled, yet page 1 still opens and its
        // chests can be used.
        if (ConfigMgr.GetConfigById<WeaponGroupCfg>(rewardWeapon) is { } group) ShowOffer(group);
        ShowPage(isPage2: false);
    }

    protected override void BindUIElement()
    {
        page1 = At("Main/_Page1");
        reward = page1.At("Reward");
        chests = page1.At("_Chests");
        page2 = At("Main/_Page2");
        btnEquip = page2.At("Buttons/_BtnEquip");
    }

    protected override void PreInit()
    {
        page1.At("_BtnSkip").OnClick(CloseUI);
        page2.At("Buttons/_BtnClaim").OnClick(CloseUI);
        btnEquip.OnClick(() =>
        {
            PlayerData.Instance.WeaponGroupId = _rewardWeapon;
            CloseUI();
        });
        foreach (var chest in chests.Children) BindChest(chest);
        // Neither scene is active until ShowPage picks one.
        transScene1.Active = transScene2.Active = false;
    }

    protected override void RegisterEvent() => XEventMgr.Register(ET.BackKey_DoSomeThingBeforeCloseUI, OnBackKey);

    protected override void UnregisterEvent() => XEventMgr.Unregister(ET.BackKey_DoSomeThingBeforeCloseUI, OnBackKey);

    protected override void DoDestroy()
    {
        transScene2.Get<TimelineBinding>()?.Destroy(force: true);
        preview.Release();
        // Page 1 draws into the small texture and page 2 into the big one. Both are released here,
        // although a player who skips never reaches page 2.
        XUtil.ReleaseRenderTexture(useBig: false);
        XUtil.ReleaseRenderTexture(useBig: true);
    }

    private void ShowOffer(WeaponGroupCfg group)
    {
        // Exactly one background is active: quality 5 gives _Bg1, 4 gives _Bg2 and 3 gives _Bg3.
        reward.At("_Bg1").Active = group.Quality > MiddleQuality;
        reward.At("_Bg2").Active = group.Quality == MiddleQuality;
        reward.At("_Bg3").Active = group.Quality < MiddleQuality;
        // The background is already chosen by now; without a weapon row the name, power, model and
        // comparison are left as they were.
        if (ConfigMgr.GetConfigById<WeaponCfg>(group.InitWeaponId) is not { } weapon) return;

        string name = Language.GetLang(group.WeaponName);
        reward.At<Label>("_TmptWeapon1").Text = page2.At<Label>("_TmptWeapon2").Text = name;
        reward.At<Label>("_RawImgWeapon1/Power/_TmptPower").SetNumber(weapon.CombatPower);
        WeaponPreview.FitStand(parentWeapon2, weapon);
        preview.Show(weapon, parentWeapon1);
        CompareWithEquipped(weapon.CombatPower);
    }

    private void CompareWithEquipped(int power)
    {
        int equippedId = XWeaponData.Instance.GetWeaponId(PlayerData.Instance.currWeaponGroupId);
        // An equipped weapon without a row counts as power 0, so any positive power beats it.
        int equipped = ConfigMgr.GetConfigById<WeaponCfg>(equippedId)?.CombatPower ?? 0;
        var powerUp = page2.At("_PowerUp");
        powerUp.At<Label>("Num").SetNumber(power);
        powerUp.At<Label>("UpNum").Text = WeaponPreview.PowerRatio(power, of: equipped);
        // Only a strictly stronger weapon can be equipped from here. With 120 against 100 the
        // button, arrow and ratio all show; with 100 against 100 none does; with 120 against 0 the
        // ratio alone is hidden, as there is no power to compare with.
        btnEquip.Active = powerUp.At("Up").Active = equipped < power;
        powerUp.At("UpNum").Active = equipped < power && equipped > 0;
    }

    private void ShowPage(bool isPage2)
    {
        transScene1.Active = page1.Active = !isPage2;
        transScene2.Active = page2.Active = isPage2;
        if (isPage2) PresentWeapon();
        else OfferChests();
    }

    private void PresentWeapon()
    {
        // Takes the model that ShowOffer put under parentWeapon1, so page 2 needs no Show call of
        // its own.
        preview.MoveTo(parentWeapon2);
        XUtil.SetRenderTexture(cameraWeapon2, page2.At<TextureImage>("_RawImgWeapon2"), useBig: true);
        if (transScene2.Get<TimelineBinding>() is { } binding)
        {
            binding.Init();
            _ = binding.BindingAll();
        }
        transScene2.Get<TimelinePlayer>()?.Play();
    }

    private void OnBackKey()
    {
        // The event is answered only while this screen is on top, so a back key meant for a window
        // above it does not end the stage.
        if (XUIMgr.Instance.GetTopUI()?.uiName == Key) CloseUI();
    }

    private void CloseUI()
    {
        XEventMgr.SendEvent(ET.Battle_Exit, _isSuccess, (int)_stageCfg.Id, false);
        XUIMgr.Instance.RemoveUI(Key);
    }
}
