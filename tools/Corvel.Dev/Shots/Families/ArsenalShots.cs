using corvel;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>The arsenal, and the windows about one weapon.</summary>
internal sealed class ArsenalShots : IShotFamily
{
    private const int Rifle = 37;

    private static WeaponGroup Weapon => XWeaponData.Instance.GetWeaponGroupById(Rifle)!;

    public IEnumerable<Shot> Shots() =>
    [
        new(XUIWeaponListCtrl.Key, studio => OpenArsenal(studio.World)),
        ScreenShot.Of<XUIWeaponPromoteCtrl>(
            XUIWeaponPromoteCtrl.Key, screen => screen.SetParam(new object[] { Weapon, -1 }), ShortOfMoney),
        Reward(seconds: 2.5f),
        Reward(seconds: 0.8f) with { Name = "ui_weapon_promote_reward-dissolve" },
    ];

    private static Shot Reward(float seconds) => ScreenShot.Of<XUIWeaponPromoteRewardCtrl>(
        XUIWeaponPromoteRewardCtrl.Key, screen => screen.InitData(Weapon, isUpgrade: true), Collect, seconds);

    private static void OpenArsenal(World world)
    {
        world.StartEmpty();
        Collect(PlayerData.Instance);
        world.EnterHome();
        world.OpenTab(XUIMainBottomCtrl.ArsenalTab);
        world.RunSeconds(1.1f);
    }

    private static void Collect(PlayerData player)
    {
        foreach (int group in (int[])[36, Rifle, 46, 56, 27, 67, 18]) player.AddWeapon(group, checkRed: group == 46);
        (player.Stage, player.money, player.WeaponGroupId, Weapon.level) = (22, 2400, Rifle, 3);
        player.taskData.ReceiveNormalTask(Weapon.groupCfg.LevelRequire(Weapon.level));
    }

    private static void ShortOfMoney(PlayerData player)
    {
        Collect(player);
        player.money = Weapon.groupCfg.CurrentRequire(Weapon.level)!.Value.Val2 - 300;
        player.taskData.dicNormalTask[Weapon.groupCfg.LevelRequire(Weapon.level)].startProgress = -1000;
    }
}
