/*
 * Presents one weapon group as an offer with a countdown, and grants it once a reward advert has
 * played. InitData fills the window after the nodes are bound and stores GroupId, which Take and
 * Equip read later, so it must run before either button is used. The advert's callback, Take, adds
 * the weapon and swaps the advert button for the equip button; Equip then selects the weapon and
 * closes. If the countdown finishes while the window is open, OnCountDownFinish withdraws the
 * stored offer and closes it.
 */
namespace corvel;

/// <summary>Offers, for an advert and for a limited time, a weapon that is strong enough for the next stage.</summary>
public sealed class XUIWeaponRecommendCtrl : XUIBase
{
    public const string Key = "ui_weapon_recommned";

    private Node offer = null!;
    private Node btnNext1 = null!;
    private Node btnNext2 = null!;
    private XCountdown countdownTime = null!;

    public int GroupId { get; private set; }

    private static PlayerData Player => PlayerData.Instance;

    /// <param name="currentPower">That of the equipped weapon.</param>
    public void InitData(int weaponGroupRecommend, int currentPower)
    {
        // Stored before the config lookups, which can return early and leave the rest of the
        // window unfilled.
        GroupId = weaponGroupRecommend;
        (btnNext1.Active, btnNext2.Active) = (true, false);
        if (ConfigMgr.GetConfigById<WeaponGroupCfg>(GroupId) is not { } group) return;

        XWeaponData.Instance.GetModelAndSkin(GroupId, out int model, out int skin);
        string look = XWeaponData.GetLookName(GroupId, model, skin);
        XAtlasMgr.SetAtlasImage(offer.At<Image>("Quality"), WeaponLooks.CommonAtlas, $"quality_{group.Quality}");
        XAtlasMgr.SetAtlasImage(offer.At<Image>("Icon"), WeaponLooks.IconAtlas, look);
        offer.At<Label>("Name").Text = Language.GetLang(group.WeaponName);

        // Measured from the saved start of the offer, so reopening the window continues the
        // countdown instead of restarting it: an allowance of 600 seconds with 450 gone leaves
        // 150.
        int left = GameConst.miscPowerGunTime - GameTime.SecondsSince(Player.weaponRecommendTime);
        string prefix = Language.GetCustomLang("WeaponReCommend_Time");
        countdownTime.SetCountDownTime(prefix, left, null, CountdownOf.WeaponRecommendation);

        if (ConfigMgr.GetConfigById<WeaponCfg>(XWeaponData.Instance.GetWeaponId(GroupId)) is not { } row) return;
        // The long factor keeps the product from overflowing an int, and the floor of 1 avoids
        // dividing by zero. The division truncates: a power of 1500 against 1200 gives 125.
        long percent = row.CombatPower * 100L / Math.Max(1, currentPower);
        At<Label>("Main/_TmptPower").Text = Language.GetCustomLang("WeaponReCommend_Power", row.CombatPower, percent);
    }

    protected override void BindUIElement()
    {
        offer = At("Main/_Icon");
        countdownTime = At("Main/_TmptCountdown").GetOrAdd<XCountdown>();
        OnClick("Dim", CloseUI);
        btnNext1 = OnClick("Main/Buttons/_BtnNext1", () => AdMgr.PlayRewardAd("weapon_recommend", Take));
        btnNext2 = OnClick("Main/Buttons/_BtnNext2", Equip);
    }

    protected override void RegisterEvent() => XEventMgr.Register<int>(ET.CountDownFinish, OnCountDownFinish);

    protected override void UnregisterEvent() => XEventMgr.Unregister<int>(ET.CountDownFinish, OnCountDownFinish);

    private static void CloseUI() => XUIMgr.Instance.RemoveUI(Key);

    private void OnCountDownFinish(int functionType)
    {
        // Countdowns of other functions may raise the same event, so only this offer's own id may
        // withdraw it.
        if (functionType != CountdownOf.WeaponRecommendation) return;
        Player.weaponGroupRecommend = 0;
        CloseUI();
    }

    /// <summary>Also when the offer ran out, and the window closed, while the advert played.</summary>
    private void Take()
    {
        Player.weaponGroupRecommend = 0;
        Player.AddWeapon(GroupId, checkRed: true);
        XEventMgr.SendEvent(ET.Update_WeaponRecommend);
        btnNext1.SetActive(false);
        btnNext2.SetActive(true);
        countdownTime.SetActive(false);
    }

    private void Equip()
    {
        // The button for this stays hidden until Take has run, so the group has already been added
        // when it is selected.
        Player.WeaponGroupId = GroupId;
        XEventMgr.SendEvent(ET.Weapon_UpdateList);
        CloseUI();
    }
}
