namespace Corvel.Harness;

/// <summary>
/// What a stage is tuned for: the gifts of the stages before it, and upgrades in step with the campaign.
/// </summary>
public static class Loadout
{
    private const int WeaponUnlocks = 100;
    private const int HeroUnlocks = 200;
    private const int FirstPart = 3001;
    private const int LastPart = 3999;
    private const int StagesPerGarageLevel = 2;

    /// <summary>A training node is full this many stages after it opens.</summary>
    private const float StagesPerTrainingNode = 20;

    /// <summary>Equips the running game's player.</summary>
    public static void Equip(StageCfg stage)
    {
        var player = PlayerData.Instance;
        var campaign = ConfigMgr.GetConfigs<StageCfg>().Where(row => row.Type(0) == (int)StageType.Normal).ToList();

        // An activity is for those who have come as far as the stage with enemies as tough.
        int reached = stage.Type(0) == (int)StageType.Normal
            ? stage.Id
            : campaign.LastOrDefault(row => row.HpFactor <= stage.HpFactor, campaign[0]).Id;
        player.stage = reached;
        var weapons =
            campaign.Where(row => row.Id < reached).SelectMany(WeaponsGiven).Prepend(player.currWeaponGroupId);
        Arm(player, weapons, ConfigMgr.Require<StageCfg>(reached).StagePower);
        foreach (int part in campaign.Where(row => row.Id < reached).SelectMany(PartsGiven)) Fit(player, part);

        int garageLevels = ConfigMgr.GetConfigs<GearLevelCfg>().Count();
        player.gearLevel = Math.Clamp((reached - Misc.Int("unlock_1") + 1) / StagesPerGarageLevel, 0, garageLevels);
        foreach (var node in ConfigMgr.GetConfigs<TrainCfg>())
        {
            int since = reached - Math.Max(node.StageRequire, Misc.Int("unlock_0")) + 1;
            int level = (int)(node.MaxLevel * Maths.Clamp01(since / StagesPerTrainingNode));
            if (level > 0) player.dicSkillLevel[node.Id] = level;
        }
    }

    private static IEnumerable<int> WeaponsGiven(StageCfg stage) =>
        stage.Unlock is { Val1: > WeaponUnlocks and < HeroUnlocks, Val3: >= 100 } gift
            ? [gift.Val1 - WeaponUnlocks] : [];

    private static IEnumerable<int> PartsGiven(StageCfg stage) =>
        stage.Unlock is { Val1: >= FirstPart and <= LastPart, Val3: >= 100 } gift ? [gift.Val1] : [];

    /// <summary>A part that was won is worn, in place of the one in its slot.</summary>
    private static void Fit(PlayerData player, int part)
    {
        player.UnlockGear(part, checkRed: false);
        player.listEquippedGear.RemoveAll(worn => GearSlot.OfGear(worn) == GearSlot.OfGear(part));
        player.listEquippedGear.Add(part);
    }

    /// <summary>The newest weapon, with the fewest stars that give the power.</summary>
    private static void Arm(PlayerData player, IEnumerable<int> weapons, int power)
    {
        int group = player.currWeaponGroupId = weapons.Last();
        player.AddWeapon(group, checkRed: false);
        var weapon = XWeaponData.Instance.GetWeaponGroupById(group)!;
        int Power() => ConfigMgr.Require<WeaponCfg>(XWeaponData.Instance.GetWeaponId(group)).CombatPower;
        while (Power() < power && weapon.level < weapon.groupCfg.MasterModelIdLength - 1) weapon.level++;
    }
}
