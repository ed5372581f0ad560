/*
 * Poses the home and the windows opened over it. At, Over and Warned are templates that share one
 * order: start an empty world, write the player's progress, enter the home, then act and let time
 * pass. MidCampaign and Veteran are two ready-made states of progress, both built on Reach. Chest
 * and Opening take strips instead, one of the chest's stages and one of the main scene as it
 * loads.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>The home at several points of the campaign, its opening, and the windows that it opens.</summary>
internal sealed class HomeShots : IShotFamily
{
    /// <summary>Asks for 400, so that the rifle below falls short and the pistol does not.</summary>
    private const int DemandingStage = 31;
    private const int WeakRifle = 36;
    private const int StrongerPistol = 18;

    public IEnumerable<Shot> Shots() =>
    [
        At(XUIMainMidCtrl.Key, MidCampaign),
        At(XUIMainBottomCtrl.Key, player => player.stage = 4, seconds: 3.6f),
        At(XUIMainTopCtrl.Key, Veteran),
        new("home-opening", Opening),
        new("home-chest", Chest),
        Warned(XUIPowerTipsCtrl.Key, player => player.AddWeapon(StrongerPistol, checkRed: false)),
        Warned(XUIPowerTipsCtrl.Key + "-get", _ => { }),
        new(XUICommonTipsCtrl.Key + "-home", studio =>
        {
            studio.World.StartEmpty();
            MidCampaign(PlayerData.Instance);
            studio.World.EnterHome();
            studio.World.RunSeconds(1.5f);
            // Raised once the home has settled for 1.5 seconds, so the toast is caught half a
            // second into its time over a still screen.
            Utils.ShowCommonTips(Language.GetCustomLang("LackCash"));
            studio.World.RunSeconds(0.5f);
        }),
        Over<XUISettingCtrl>(XUISettingCtrl.Key),
        Over<XUIDebugLevel>(XUIDebugLevel.Key),
        Over<XUICommentCtrl>(XUICommentCtrl.Key),
        Over<XUIMoreEnergyCtrl>(XUIMoreEnergyCtrl.Key),
        Over<XUIMoreMoneyCtrl>(XUIMoreMoneyCtrl.Key, offer => offer.SetParam(1200)),
    ];

    private static void MidCampaign(PlayerData player)
    {
        // Comes first, because Reach opens the battle pass that gains experience at the end.
        Reach(player, 13, weapon: 36);
        (player.money, player.diamond, player.exp, player.energy) = (12400, 380, 46, 27);
        (player.weaponGroupRecommend, player.weaponRecommendTime) = (47, GameTime.Now);
        XBattlePassData.Instance.AddExp(130);
    }

    private static void Veteran(PlayerData player)
    {
        Reach(player, 51, weapon: 68);
        (player.money, player.diamond, player.exp, player.energy) = (888800, 12500, 2400, 9999);
        (player.currRoleId, player.listEquippedGear) = (4, [3104, 3204, 3304, 3404]);
    }

    private static void Reach(PlayerData player, int stage, int weapon)
    {
        player.stage = stage;
        // Added before it is made the current weapon below, and newWeaponTips is cleared after
        // that, so 0 stands whatever adding the weapon did.
        player.AddWeapon(weapon, checkRed: true);
        (player.currWeaponGroupId, DataMgr.Instance.newWeaponTips) = (weapon, 0);
        XActivityData.Instance.activityIndex = 0;
        player.InitActivity();
        XBattlePassData.Instance.CheckOpen();
    }

    private static Shot At(string name, Action<PlayerData> progress, float seconds = 1.5f) => new(name, studio =>
    {
        studio.World.StartEmpty();
        // Progress is written between the two calls, so the home is built from it.
        progress(PlayerData.Instance);
        studio.World.EnterHome();
        studio.World.RunSeconds(seconds);
    });

    private static Shot Over<T>(string name, Action<T>? setUp = null) where T : XUIBase => new(name, studio =>
    {
        studio.World.StartEmpty();
        MidCampaign(PlayerData.Instance);
        studio.World.EnterHome();
        studio.World.OpenScreen(name, setUp);
        studio.World.RunSeconds(1.5f);
    });

    /// <summary>The warning as the fight button raises it, for a player with a weak rifle in hand.</summary>
    private static Shot Warned(string name, Action<PlayerData> arsenal) => new(name, studio =>
    {
        studio.World.StartEmpty();
        // Serves as a base, of which the lines below change the stage from 13 to 31 and the
        // recommended weapon from 47 to 0.
        MidCampaign(PlayerData.Instance);
        var player = PlayerData.Instance;
        (player.stage, DataMgr.Instance.hasShowBatman) = (DemandingStage, true);
        (player.weaponGroupRecommend, player.currWeaponGroupId) = (0, WeakRifle);
        // Runs after the weak rifle is put in hand, so an added pistol is owned but not held. With
        // nothing added, the player has no such pistol to turn to.
        arsenal(player);
        studio.World.EnterHome();
        studio.World.RunSeconds(1);
        studio.World.TapOn(XUIMainMidCtrl.Key, "Foot/_BtnFight");
        // Waits for the warning's key and not for the shot's name, which may carry an ending such
        // as "-get".
        studio.World.WaitForScreen(XUIPowerTipsCtrl.Key);
        studio.World.RunSeconds(1.2f);
    });

    private static void Chest(Studio studio)
    {
        studio.World.StartEmpty();
        studio.World.EnterHome();
        var home = XSceneMgr.instance.GetSceneRootNode(GameMain.Instance.mainSceneCfg.Scene, "Root")!;
        // The usual scene, the middle screen and the bottom bar are hidden, which leaves the chest
        // alone in view.
        home.At("Normal").Active = false;
        var chest = studio.World.Assets.Catalogue.Make<Template>(MainSceneCtrl.ChestKey)!.Instantiate(home);
        Screens.Shown(XUIMainMidCtrl.Key)!.GetOrAdd<FadeGroup>().Alpha = 0;
        XUIMgr.Instance.HideUI(XUIMainBottomCtrl.Key);
        foreach (var (index, stage) in chest.Children.Index())
        {
            // Stage 0 is on from 0 to 1 seconds, stage 1 from 1 to 2 and so on, each going off as
            // the next comes on.
            Later.Call(index, () => stage.Active = true);
            Later.Call(index + 1, () => stage.Active = false);
        }

        // Moves the start of the strip well inside the first stage. The strip's step of 1 second
        // equals a stage's length, so later frames keep the same offset.
        studio.World.RunSeconds(0.6f);
        studio.Strip(MainSceneCtrl.ChestStages, secondsApart: 1);
    }

    private static void Opening(Studio studio)
    {
        studio.World.StartEmpty();
        PlayerData.Instance.stage = 4;
        // Loads the scene directly, where the other shots call EnterHome, so that the strip can
        // follow the opening itself.
        GameMain.Instance.LoadMainScene();
        studio.World.RunSeconds(0.9f);
        studio.Strip(frames: 8, secondsApart: 0.3f);
    }
}
