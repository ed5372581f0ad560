/*
 * Unlocks skins. Buy takes the price in currency, while the advert button goes straight to
 * UnlockSkin, where both routes meet. The skin is granted at once, the padlock breaks, and after
 * UnlockSeconds the cards are redrawn and the unlock is reported.
 */
namespace corvel;

public sealed partial class XUIWeaponSkinCtrl
{
    public const float UnlockSeconds = 1.5f;

    private const string Placement = "weapon_skin";
    private const int UnlockSound = 2024;

    public AssetRef? refEffGlow;
    public AssetRef? refEffXuli;

    private bool hasEffects;

    private void Buy(int index)
    {
        var (currency, amount) = PriceOf(skins[index]);
        // The buy button stays up until the delayed redraw, so a second tap during the show must
        // not charge again.
        if (IsUnlocked(skins[index])) return;
        if (PlayerData.Instance.ConsumeCurrency(currency, amount, popTip: true)) UnlockSkin(index);
    }

    /// <summary>The skin is granted before its show, so that a quit during the show cannot lose it.</summary>
    private void UnlockSkin(int index)
    {
        int skinId = skins[index].Id;
        weapon.UnlockSkin(skinId);
        // An advert can finish after the screen has gone; the grant, event and reports still go
        // ahead without its nodes.
        if (!IsDestroyed) BreakLock(listItem[index].At("Lock"));
        Later.Call(UnlockSeconds, () =>
        {
            if (!IsDestroyed) Choose(index);
            XEventMgr.SendEvent(ET.Weapon_UpdateHighlight);
            SDKMgr.CustomEvent("unlock_weaponSkin_id", weapon.EventValue(skinId));
            SDKMgr.TAEvent(
                "unlock_weaponskin_id", new() { ["weapon_group_id"] = weapon.groupId, ["skin_id"] = skinId });
        });
    }

    private void BreakLock(Node padlock)
    {
        UiSound.Play(UnlockSound);
        if (!hasEffects)
        {
            this.PlayEffect(refEffGlow, padlock.At("eff_glow"), order: 0);
            this.PlayEffect(refEffXuli, padlock.At("eff_xuli"), order: 0);
        }

        hasEffects = true;
        padlock.At<ClipPlayer>().Restart();
        Utils.ShowWaiting(UnlockSeconds);
    }
}
