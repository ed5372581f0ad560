/*
 * Poses the garage by giving a fresh player fixed gear and money, opening the garage tab and
 * tapping through a list of paths. After holds the whole sequence; the shots differ in gear level
 * and taps.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>The garage's two panels and its close look at the car.</summary>
internal sealed class GarageShots : IShotFamily
{
    private const string LevelTab = "Main/TabGroup/1";

    public IEnumerable<Shot> Shots() =>
    [
        After(XUIGarageCtrl.Key, level: 7),
        After("garage-wheels", level: 7, "Main/RootEquipment/TabGroup/2"),
        After("garage-level", level: 7, LevelTab),
        After("garage-breakout", level: 9, LevelTab, "Main/RootLevelUp/BtnLevelUp"),
        After("garage-top", level: 30, LevelTab),
        After("garage-focus", level: 7, "Main/BtnFocus"),
    ];

    private static Shot After(string name, int level, params string[] taps) => new(name, studio =>
    {
        studio.World.StartEmpty();
        var player = PlayerData.Instance;
        (player.stage, player.GearLevel, player.gear, player.diamond, player.money) = (13, level, 46, 380, 12400);
        // Unlocks come before the equipped list is set, and the home is entered after both. Gear
        // 3501 is unlocked with its red mark but left unequipped.
        player.UnlockGear(3102, checkRed: false);
        player.UnlockGear(3501, checkRed: true);
        player.listEquippedGear = [3102, 3201, 3301, 3401];
        studio.World.EnterHome();
        studio.World.OpenTab(XUIMainBottomCtrl.GarageTab);
        studio.World.RunSeconds(0.5f);
        // Taps follow one another without a pause, so their order matters: the level tab comes
        // before its button.
        foreach (string path in taps) studio.World.TapOn(XUIGarageCtrl.Key, path);
        studio.World.RunSeconds(1.5f);
    });
}
