using corvel;

namespace Corvel.Content;

/// <summary>The screens of a running fight, and the parts that they load.</summary>
public static class CombatScreens
{
    public static void Register(Catalogue catalogue)
    {
        catalogue
            .AddTemplate(XUIBattleCtrl.Key, HudScreen.Build)
            .AddTemplate(XUIPauseCtrl.Key, PauseScreen.Build)
            .AddTemplate(XUIReviveCtrl.Key, ReviveScreen.Build);
        BuffScreen.Register(catalogue);
        HudEffects.Register(catalogue);
        Hints.Register(catalogue);
        WaveStrip.Register(catalogue);
    }
}
