using corvel;

namespace Corvel.Content;

/// <summary>The address keys of the arsenal and of the windows that show one weapon or model.</summary>
internal static class ArsenalScreens
{
    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(XUIWeaponListCtrl.Key, ArsenalScreen.Build)
        .AddTemplate(XUIWeaponPromoteCtrl.Key, PromotionScreens.Terms)
        .AddTemplate(XUIWeaponPromoteRewardCtrl.Key, PromotionScreens.Reward)
        .AddTemplate(XUIWeaponSkinCtrl.Key, SkinScreen.Build)
        .AddTemplate(SkinScreen.GlowKey, SkinScreen.Glow)
        .AddTemplate(SkinScreen.ChargeKey, SkinScreen.Charge)
        .AddTemplate(XUIWeaponTipsCtrl.Key, WeaponWindows.NewWeapon)
        .AddTemplate(XUIWeaponRecommendCtrl.Key, WeaponWindows.Recommendation)
        .AddTemplate(XUIModelTipsCtrl.Key, WeaponWindows.Preview);
}
