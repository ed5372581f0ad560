/*
 * Builds the starting record and completes a record for play. CreateForNewPlayer fills balances
 * and starting items from the tunables and leaves the task, activity, collection and battle pass
 * parts to Init, which creates those that are null. Init must therefore run before calls that use
 * these parts, such as AddCurrency and AddWeapon.
 */
namespace corvel;

public sealed partial class PlayerData
{
    private const int FirstTrainingNode = 11;

    /// <summary>A record with the starting balances, weapons, gear and heroes of the tunables.</summary>
    public static PlayerData CreateForNewPlayer()
    {
        var player = new PlayerData
        {
            diamond = Misc.Int("Currency_InitDiamond"),
            money = Misc.Int("Currency_InitMoney"),
            gear = Misc.Int("Currency_InitGear"),
            fragment = Misc.Int("Currency_InitHammer"),
            exp = Misc.Int("Currency_InitExp"),
            energy = Misc.Int("Currency_InitEnergy"),
            bonusCfgId = 1,
            listUnlockedGear = [.. StartingIds("Hero_InitGear")],
            listEquippedGear = [.. StartingIds("Hero_InitGear")],
        };

        // Backwards, so that the first one listed ends up in use.
        foreach (int groupId in StartingIds("Hero_InitWeapon").Reverse())
        {
            // Added directly, since AddWeapon would need taskData for the promotion task; Init
            // hands that task out later.
            player.listWeaponData.Add(new WeaponGroup(groupId));
            player.currWeaponGroupId = groupId;
            player.dicUnlockedWeaponViewState[groupId] = Seen;
        }
        foreach (int roleId in StartingIds("Hero_InitRole").Reverse())
        {
            player.UnlockRole(roleId, checkRed: true);
            player.currRoleId = roleId;
        }
        return player;
    }

    /// <summary>Completes a new or loaded record, once at each start.</summary>
    public void Init()
    {
        taskData ??= XTaskData.CreateForNewPlayer();
        // The tasks must be ready before the loop below, which gives them each owned weapon's
        // promotion task.
        taskData.Init();
        foreach (var weapon in listWeaponData) ReceivePromotionTask(weapon);

        activityData ??= new XActivityData();
        // TryAdd keeps the level of a loaded record and only fills in a missing node.
        dicSkillLevel.TryAdd(FirstTrainingNode, 0);
        collectionData ??= new XCollectionData();
        battlePassData ??= new XBattlePassData();
        SDKMgr.TASetProperty();
    }

    /// <summary>
    /// An id listed twice must count once, because the weapon loop adds without checking what is
    /// owned.
    /// </summary>
    private static IEnumerable<int> StartingIds(string miscKey) => Misc.Ints(miscKey).Distinct();
}
