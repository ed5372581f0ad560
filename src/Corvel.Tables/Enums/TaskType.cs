/*
 * Gives each counter an explicit number, in two runs, 1 to 13 and 100 to 104, so inserting a
 * member does not renumber the others.
 */
namespace corvel;

/// <summary>The counter that a task watches.</summary>
public enum TaskType
{
    WatchVideo = 1,
    LoginNum = 2,
    TotalGamePlayTime = 3,
    TodayGamePlayTime = 4,
    GetCurrency = 5,
    CarLevel = 6,
    LevelUpCarNum = 7,
    OwnWeapon = 8,
    OwnRoleSkin = 9,
    DesignRoomNum = 10,
    PassLevel = 11,
    ActivityScore = 12,
    ActivityPassCount = 13,
    HeadShotEnemyNum = 100,
    KillEnemyNum = 101,
    DestroyEnemyNum = 102,
    KillCarNum = 103,
    DestroyCarNum = 104,
}
