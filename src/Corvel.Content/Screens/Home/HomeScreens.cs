/*
 * Ties the keys of the home scene's controllers to the methods that build their screens.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The address keys of the hub, the two bars and the windows that they open.</summary>
public static class HomeScreens
{
    /// <summary>
    /// Passes the build methods themselves, not finished nodes. HubScreen hands BonusGlowKey to its
    /// controller, so the glow must stay registered under that same constant.
    /// </summary>
    public static void Register(Catalogue catalogue) => catalogue
        .AddTemplate(XUIMainTopCtrl.Key, TopBar.Build)
        .AddTemplate(XUIMainBottomCtrl.Key, BottomBar.Build)
        .AddTemplate(XUIMainMidCtrl.Key, HubScreen.Build)
        .AddTemplate(HubEntries.BonusGlowKey, HubEntries.BonusGlow)
        .AddTemplate(XUIPowerTipsCtrl.Key, PowerWarning.Build)
        .AddTemplate(XUISettingCtrl.Key, SettingsScreens.Settings)
        .AddTemplate(XUIDebugLevel.Key, SettingsScreens.StagePicker)
        .AddTemplate(XUICommentCtrl.Key, RatingPrompt.Build)
        .AddTemplate(XUIMoreEnergyCtrl.Key, TopUpScreens.Energy)
        .AddTemplate(XUIMoreMoneyCtrl.Key, TopUpScreens.Money);
}
