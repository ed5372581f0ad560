/*
 * Holds the table rows that the player tests lay over the game's own, as one text in YAML form.
 * The tests take their expected numbers from here, so changing a value here means changing the
 * sums in them. Rows refer to each other by id: LevelRequire of a weapon and TaskId of an activity
 * name rows of Task, and GroupId of a season names the Grouid of its PassLevel rows.
 */
namespace corvel.Tests;

/// <summary>
/// Small, round rows for the tests of the player's records, so that tuning the game moves none of them.
/// </summary>
internal static class PlayerTables
{
    /// <summary>
    /// Keep spacing and key order as they are: ActivityTests and BattlePassTests change this text
    /// with Replace, which does nothing when its search text is not found. A row with like takes
    /// the values of the row it names, so activity 2 also lasts 172800 s, and a defaults row fills
    /// in what the rows after it leave out; 903 sets its own MaxTimes. The closing quotes set the
    /// indentation that is stripped, so table names begin at the margin, and sections that a test
    /// appends must do the same. IdleProduct is per minute: [2, 60] is one unit of money a second.
    /// </summary>
    public const string Patch = """
        Misc: {Currency_InitDiamond: 30, Currency_InitMoney: 200, Currency_InitGear: 0, Currency_InitExp: 0,
          Currency_InitEnergy: 5, MAX_ENERGY: 5, Energy_Recover_Time: 1800,
          Hero_InitWeapon: "903,901", Hero_InitRole: "92,91", Hero_InitGear: "9101",
          UNLOCK_ACTIVITY: 9, EVENT_COMBAT_FREE: 2, EVENT_COMBAT_VIDEO: 1, SHOP_BOX_OPEN: 1,
          unlock_0: 4, unlock_1: 5, unlock_3: 3, DailyTask_Open: 5, DailyTask_RefreshTime: 600,
          IDLE_MAX_TIME: 28800, IDLE_REWARD_TIME: 600}
        WeaponGroup:
          - {Id: 901, Type: 1, MasterModelId: [1], SkinList: [9011]}
          - {Id: 903, Type: 2, MasterModelId: [1], SkinList: [9031]}
          - {Id: 907, Type: 2, Quality: 2, MasterModelId: [1, 1, 2, 3], SkinList: [9071, 9073], MaxMasterLevel: 3,
             LevelRequire: [9001, 9001, 9001], CurrentRequire: [[2, 500], [2, 500], [2, 500]]}
        RoleGroup: [{Id: 91}, {Id: 92}, {Id: 93, Icon: 3}]
        Gear: [{Id: 9101, Type: 1}, {Id: 9501, Type: 5, Icon: 5101}]
        GearLevel: [{Id: 1, NeedTool: 10}]
        Train: [{Id: 11, MaxLevel: 1, Upgrade: [[2, 300]]}]
        Task:
          - {Id: 701, TaskType: PassLevel, TaskPara: "1", IsAdd: 1}
          - {Id: 702, like: 701}
          - {Id: 703, like: 701}
          - {Id: 704, like: 701}
          - {Id: 705, like: 701}
          - {Id: 706, like: 701}
          - {Id: 713, like: 701}
          - {Id: 716, like: 701}
          - {Id: 719, like: 701}
          - {Id: 9001, TaskType: WatchVideo, TaskPara: "4", IsAdd: 1}
          - {Id: 9002, TaskType: WatchVideo, TaskPara: "50"}
          - {Id: 9003, TaskType: GetCurrency, TaskPara: "10002"}
          - {Id: 9004, TaskType: LoginNum, TaskPara: "7"}
          - {Id: 9005, TaskType: ActivityScore, TaskPara: "1;100"}
          - {Id: 9006, TaskType: TodayGamePlayTime, TaskPara: "10"}
          - {Id: 9010, TaskType: HeadShotEnemyNum, TaskPara: "0;9"}
          - {Id: 9011, TaskType: KillEnemyNum, TaskPara: "200;9"}
          - {Id: 9012, TaskType: DestroyEnemyNum, TaskPara: "3;9"}
          - {Id: 9013, TaskType: DestroyEnemyNum, TaskPara: "170100000;9"}
        DailyTask:
          - defaults: {StageRequire: 2000000000, StageRequireMax: 2000000000, Weight: 5, MaxTimes: 1}
          - {Id: 901, GroupId: 91, TaskId: 9010}
          - {Id: 902, GroupId: 91, TaskId: 9011}
          - {Id: 903, GroupId: 92, TaskId: 9012, MaxTimes: 3}
        EventCombat:
          - {Id: 1, OpenInterval: 3600, LastTime: 172800, TaskId: [9005], CombatId: [51, 52, 53]}
          - {Id: 2, like: 1}
        BattlePass:
          - {Id: 1, LastTime: 1000, CloseTime: 100, GroupId: 90, NextOpenId: 2}
          - {Id: 2, LastTime: 1000, CloseTime: 100, GroupId: 90, NextOpenId: 0}
        PassLevel:
          - {Id: 9001, Grouid: 90, NeedExp: 100}
          - {Id: 9002, Grouid: 90, NeedExp: 100}
          - {Id: 9003, Grouid: 90, NeedExp: 40}
        Collection:
          - {Id: 901, IdleProduct: [[2, 60], [3, 1]]}
          - {Id: 902, IdleProduct: [[2, 30], [3, 1]], IsBroken: 1}
        Recharge:
          - {Id: 201, Group: 91, OpenStage: 1, LimitTime: 100}
          - {Id: 202, Group: 92, OpenStage: 1, LimitTime: 50}
          - {Id: 203, Group: 93, OpenStage: 1, LimitTime: 80}
          - {Id: 204, Group: 92, OpenStage: 1, LimitTime: 500}
        """;
}
