/*
 * Poses the weapon list, its skins, the promotion screens and the smaller windows about weapons
 * and models. Shots that tap their way through the game start from OpenArsenal, which stocks the
 * player, enters the home and opens the tab; OpenSkins goes on from there. The others hand
 * ScreenShot.Of a set-up for the screen and, where needed, a change to the player. Collect
 * supplies the same weapons and rifle level to both routes.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>The arsenal, and the windows about one weapon.</summary>
internal sealed class ArsenalShots : IShotFamily
{
    private const int Rifle = 37;
    private const int Shotgun = 46;

    /// <summary>
    /// Looked up again on each use, so it follows whatever XWeaponData holds after the world has
    /// been started afresh.
    /// </summary>
    private static WeaponGroup Weapon => XWeaponData.Instance.GetWeaponGroupById(Rifle)!;

    public IEnumerable<Shot> Shots() =>
    [
        new(XUIWeaponListCtrl.Key, studio => OpenArsenal(studio.World)),
        ScreenShot.Of<XUIWeaponPromoteCtrl>(
            XUIWeaponPromoteCtrl.Key, screen => screen.SetParam(new object[] { Weapon, -1 }), ShortOfMoney),
        Reward(seconds: 2.5f),
        Reward(seconds: 0.8f) with { Name = "ui_weapon_promote_reward-dissolve" },
        new(XUIWeaponSkinCtrl.Key, studio => OpenSkins(studio.World)),
        new("ui_weapon_skin-unlock", studio =>
        {
            OpenSkins(studio.World);
            // Set after OpenSkins, whose StartEmpty comes first, and before the tap that spends
            // the currency.
            PlayerData.Instance.fragment = 100;
            studio.World.TapOn(XUIWeaponSkinCtrl.Key, "Main/Rack/List/Viewport/Content/2/Button/_BtnUnlockByCurrency");
            studio.World.RunSeconds(1.2f);
        }),
        new("ui_weapon_list-starter", studio =>
        {
            OpenArsenal(studio.World);
            studio.World.TapOn(XUIWeaponListCtrl.Key, "Main/Rack/List/Viewport/Content/0");
            studio.World.TapOn(XUIWeaponListCtrl.Key, "Main/Rack/Details/_BtnProperties");
            studio.World.RunSeconds(0.5f);
        }),
        new("ui_weapon_list-shotgun", studio =>
        {
            OpenArsenal(studio.World);
            // The tap path names a row by its position in the list, so the position is looked up
            // and not written down. A missing weapon would give -1 and a path to no row.
            int index = PlayerData.Instance.listWeaponData.FindIndex(weapon => weapon.groupId == Shotgun);
            studio.World.TapOn(XUIWeaponListCtrl.Key, $"Main/Rack/List/Viewport/Content/{index}");
            studio.World.TapOn(XUIWeaponListCtrl.Key, "Main/Rack/Details/_BtnProperties");
            studio.World.RunSeconds(0.5f);
        }),
        ScreenShot.Of<XUIWeaponPromoteCtrl>(
            XUIWeaponPromoteCtrl.Key,
            screen => screen.SetParam(new object[] { XWeaponData.Instance.GetWeaponGroupById(Shotgun)!, -1 }),
            Collect) with { Name = "ui_weapon_promote-shotgun" },
        ScreenShot.Of<XUIWeaponTipsCtrl>(XUIWeaponTipsCtrl.Key),
        ScreenShot.Of<XUIWeaponRecommendCtrl>(
            XUIWeaponRecommendCtrl.Key,
            offer => offer.InitData(38, 600),
            player => player.weaponRecommendTime = GameTime.Now),
        Preview(10057),
        Preview(30006) with { Name = "ui_model_tips-hero" },
        Preview(43502) with { Name = "ui_model_tips-part" },
    ];

    /// <summary>
    /// Names the shot after the screen's key, so further previews need a name of their own through
    /// "with".
    /// </summary>
    private static Shot Preview(int id) =>
        ScreenShot.Of<XUIModelTipsCtrl>(XUIModelTipsCtrl.Key, preview => preview.ShowModel(id));

    private static void OpenSkins(World world)
    {
        OpenArsenal(world);
        world.TapOn(XUIWeaponListCtrl.Key, "Main/Show/_BtnSkin");
        world.TapOn(XUIWeaponSkinCtrl.Key, "Main/Rack/List/Viewport/Content/2/Bg");
        world.RunSeconds(1);
    }

    /// <summary>
    /// The seconds choose the moment of the animation: 0.8 catches the dissolve, 2.5 a later state.
    /// </summary>
    private static Shot Reward(float seconds) => ScreenShot.Of<XUIWeaponPromoteRewardCtrl>(
        XUIWeaponPromoteRewardCtrl.Key, screen => screen.InitData(Weapon, isUpgrade: true), Collect, seconds);

    private static void OpenArsenal(World world)
    {
        world.StartEmpty();
        // Must come after StartEmpty and before the home is entered, so that the screens open on
        // the stocked player.
        Collect(PlayerData.Instance);
        world.EnterHome();
        world.OpenTab(XUIMainBottomCtrl.ArsenalTab);
        world.RunSeconds(1.1f);
    }

    private static void Collect(PlayerData player)
    {
        // The weapons are added before the lines below set the rifle's level and read its
        // configuration.
        foreach (int group in (int[])[36, Rifle, 46, 56, 27, 67, 18]) player.AddWeapon(group, checkRed: group == 46);
        (player.Stage, player.money, player.WeaponGroupId, Weapon.level) = (22, 2400, Rifle, 3);
        player.AddItem(20000 + Weapon.groupCfg.SkinList(1), 1);
        // Reads the level just set, 3, so the task received is the one that level asks for.
        player.taskData.ReceiveNormalTask(Weapon.groupCfg.LevelRequire(Weapon.level));
    }

    private static void ShortOfMoney(PlayerData player)
    {
        Collect(player);
        // Replaces the 2400 from Collect with 300 less than the current level costs; a cost of
        // 1000 would leave 700.
        player.money = Weapon.groupCfg.CurrentRequire(Weapon.level)!.Value.Val2 - 300;
        // Finds the task under the same key by which Collect received it, so Collect has to run
        // first.
        player.taskData.dicNormalTask[Weapon.groupCfg.LevelRequire(Weapon.level)].startProgress = -1000;
    }
}
