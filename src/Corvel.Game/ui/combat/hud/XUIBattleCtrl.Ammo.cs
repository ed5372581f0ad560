/*
 * The handlers take the hero's rounds from combat events, and the two Step methods animate what
 * follows: the mask over the weapon's icon and the strip of rounds filling up. _destAmmo is what
 * the hero holds, _tempAmmo what the strip has drawn, and ShownAmmo chooses between them so that
 * strip and number agree. A refill runs from Refill_Handler through StepRefill to FinishReload.
 */
namespace corvel;

public sealed partial class XUIBattleCtrl
{
    /// <summary>Played over the weapon's icon at each refill.</summary>
    public AssetRef? refEffReload;

    private Image imgGun = null!;
    private Image imgGunMask = null!;
    private Label tmptNumAmmo = null!;
    private Node? _objEffReload;
    private bool _hasAskedReloadFx;

    private int _destAmmo;
    /// <summary>
    /// Where the refill animation ends, which may differ from both the rounds held and the
    /// magazine's size.
    /// </summary>
    private int _destAmmo2;
    private int _maxAmmo;
    private string _maxAmmoText = "";
    private bool _isReloading;
    private float _timeUpdate;
    private float _timeReload;
    private float _timeReloadTotal;

    /// <summary>What the clip shows: during a refill the rounds drawn so far, never more than the hero holds.</summary>
    private int ShownAmmo => _isReloading ? Math.Min(_tempAmmo, _destAmmo) : _destAmmo;

    /// <summary>Writes the count of the rounds that the clip shows, so that the two always agree.</summary>
    public void SetAmmoNumber() => tmptNumAmmo.SetNumber(ShownAmmo, suffix: _maxAmmoText);

    public void FinishReload()
    {
        // Cleared first, so that ShownAmmo gives the rounds held when the number is written below.
        _isReloading = false;
        SetCurrentClip(_destAmmo, false);
        SetAmmoNumber();
    }

    public void ShowReloadFx()
    {
        if (!_hasAskedReloadFx) _ = LoadReloadFx();
        // Switched off first, so that an effect still on from the last refill is turned on anew.
        _objEffReload.SetActive(false);
        _objEffReload.SetActive(true);
    }

    private void BindAmmo()
    {
        imgGun = transGun.At<Image>("_ImgGun");
        imgGunMask = transGun.At<Image>("_ImgGunMask");
        tmptNumAmmo = transGun.At<Label>("_TmptNumAmmo");
    }

    private async Job LoadReloadFx()
    {
        // Set before the await, so a refill that comes while the effect loads does not load a
        // second one.
        _hasAskedReloadFx = true;
        _objEffReload = await MakePart(refEffReload, imgGun.Node);
    }

    private void ShowWeapon(int weaponGroupId, int styleBullets, int maxAmmo)
    {
        if (ConfigMgr.GetConfigById<WeaponGroupCfg>(weaponGroupId) is { } group)
        {
            string type = ConstString.GetConstStr((int)group.Type, align: true);
            XAtlasMgr.SetAtlasImage(imgGun, "atlas_weapon_icon", "Small_" + type);
        }

        ChooseClip(styleBullets);
        _destAmmo = _destAmmo2 = maxAmmo;
        SetMagazine(maxAmmo);
        SetAmmoNumber();
    }

    private void SetMagazine(int maxAmmo)
    {
        (_maxAmmo, _maxAmmoText) = (maxAmmo, $"<color=#FFFFFF>/{ConstString.GetConstStr(maxAmmo)}</color>");
        SetCurrentClip(maxAmmo, true);
    }

    private void ResetAmmo_Handler(int maxAmmo, int weaponGroupId) => ShowWeapon(weaponGroupId, maxAmmo, maxAmmo);

    private void ReduceAmmo_Handler(int ammoCount)
    {
        _destAmmo = ammoCount;
        // Firing during a refill can pull the strip back: with 5 rounds drawn and 3 held, it shows
        // 3.
        SetCurrentClip(ShownAmmo, false);
        SetAmmoNumber();
    }

    private void ReloadMask_Handler(bool active, float reloadTime)
    {
        imgGunMask.Node.Active = active;
        if (active) (_timeReload, _timeReloadTotal, imgGunMask.Fill) = (reloadTime, reloadTime, 1);
    }

    private void Refill_Handler(int ammoCount, int maxAmmo)
    {
        (_isReloading, _destAmmo, _destAmmo2, _timeUpdate) = (true, ammoCount, maxAmmo, 0);

        // The event's maximum is only where the animation ends. A buff may also have changed the magazine.
        if (_baseScene?.heroComp is { } hero && hero.finalMaxAmmo != _maxAmmo)
        {
            // SetMagazine draws the clip at its new maximum, so the rounds drawn so far are kept
            // and put back for the refill to go on from.
            int shown = _tempAmmo;
            SetMagazine(hero.finalMaxAmmo);
            SetCurrentClip(shown, false);
        }
        SetCurrentClip(ShownAmmo, false);
        SetAmmoNumber();
        ShowReloadFx();
    }

    private void StepReloadMask(float dt)
    {
        if (_timeReload <= 0) return;
        _timeReload -= dt;
        imgGunMask.Fill = _timeReload / _timeReloadTotal;
        if (_timeReload <= 0) imgGunMask.Node.Active = false;
    }

    private void StepRefill(float dt)
    {
        if (!_isReloading) return;

        // The strip stops at the rounds the hero holds, even when the event asked it to run further.
        if (_tempAmmo >= Math.Min(_destAmmo, _destAmmo2) || currClip is null)
        {
            FinishReload();
            return;
        }

        int bullets = _tempAmmo;
        // Adds a round for each full _timeStamp elapsed and carries the rest over. With a stamp of
        // 0.1 and a first step of 0.25, two rounds are added and -0.05 stays for the next step.
        for (_timeUpdate -= dt; _timeUpdate + _timeStamp < 0; _timeUpdate += _timeStamp) bullets++;
        int shown = ShownAmmo;
        // A long step can count past the rounds held, hence the cap.
        SetCurrentClip(Math.Min(bullets, _destAmmo), false);
        if (ShownAmmo != shown) SetAmmoNumber();
    }
}
