namespace corvel;

/// <summary>The events of <see cref="XEventMgr"/>, each with the values that it carries.</summary>
public enum ET
{
    // The system and the home interface
    EnableGlobalCamera = 1002, // bool isEnable
    SyncNetTime = 1003,
    ClickItemWithCenterOnChild = 1023, // Vector3 targetPos
    SystemPause = 1025,
    UI_FadeHide = 1031,
    UI_FadeShow = 1032,
    UI_Newbee = 1035, // int index
    UI_LoadingWait = 1041,
    Update_Train = 1101, // int idLevelup
    BackKey_ChangeNavigation = 1201, // int index
    BackKey_DoSomeThingBeforeCloseUI = 1203,

    // Changes of data
    CountDownFinish = 1901, // int functionType
    Update_Currency = 1902,
    Update_Stage = 1903,
    Update_WeaponRecommend = 1904,
    Purchase_Result = 1911, // string productId, bool result
    Purchase_Result2 = 1912, // RechargeCfg rechargeCfg

    // Combat
    Battle_AddBuff = 2092, // int skillId, float value
    Battle_ChangeWeapon = 2098, // int weaponId
    Battle_EnableTouch = 2099, // bool isEnable
    Battle_NextWave = 2100,
    Battle_RemoveVehicle = 2101, // VehicleHolderCtrl vehicle, bool isByKill
    // Collider target, Vector3 posCollide, TargetType targetType, WeaponCfg weaponCfg, WeaponEffectCfg weaponEffectCfg
    Battle_TargetAttacked = 2102,
    Battle_DestroyableAttacked = 2103, // Collider part, Vector3 pos
    Battle_ObstacleAttacked = 2104, // Collider target, Vector3 pos, WeaponEffectCfg effectCfg
    Battle_NextGroup = 2106,
    Battle_Pause = 2107, // bool pause
    Battle_Revive = 2108, // bool param
    Battle_Dodge = 2109, // string content
    Battle_HeadShot = 2110,
    Battle_ResetAmmo = 2111, // int maxAmmo, int weaponGroupId
    Battle_ReloadAmmo1 = 2112, // bool active, float reloadTime
    Battle_ReloadAmmo2 = 2113, // int ammoCount, int maxAmmo
    Battle_ReduceAmmo = 2114, // int ammoCount
    Battle_ReduceHp = 2115, // int hp
    Battle_HeroHurt = 2117,
    Battle_HeroDying = 2118, // bool isActive
    Battle_CowEvent = 2119, // bool isActive
    Battle_Exit = 2120, // bool isSuccess, int stageId, bool nextStage
    Battle_Exit2 = 2121,
    Battle_ClearStage = 2122,
    Battle_Start = 2123,
    Battle_Wave = 2124, // int wave, bool showWarnning
    Battle_TimingOut = 2125, // bool param
    Battle_RangeAttack = 2127, // BaseEnemyComp enemy
    Battle_FlyDrop = 2130, // Dictionary<int, int> dropItems, Vector2 screenPos
    Battle_FlyScore = 2131, // int score, Vector2 screenPos
    Battle_PlayFx = 2132, // string key, Vector2 screenPos
    Battle_NewBee = 2135, // int index, bool visible

    // The home scene
    Main_ChangeRole = 10001,
    Main_ChangeGear = 10002, // int gearId
    Main_UpdateBonus = 10003,
    Main_OpenChest = 10004, // int state
    Main_ChangeScene = 10005, // SceneType sceneType, bool isActive

    // Single screens
    Garage_UpgradeVehicle = 100001, // List<int> listGearCfgId
    Garage_FocusIn = 100003,
    Garage_FocusOut = 100004,
    Weapon_UpdateHighlight = 100031,
    Weapon_UpdateList = 100032,
    Weapon_Reset = 100033,
    Role_ChangeModel = 100051, // RoleGroupCfg roleGroupCfg
    Role_Unlock = 100052,
    UI_UpdateTask = 100070,
    UI_UpdateTaskTips = 100080,
    UI_Currency_Fly = 100090, // Dictionary<int, int> drop, Vector2 pos
    UI_HideLight = 100092, // bool hide
    UI_ChangeActivityMode = 100100,
    Activity_ChangeWeapon = 100151,
    Update_ActivityState = 100152,
    Update_PurchaseState = 100153,
    UpdateCollectionReward = 100201, // bool judgeFloat
    ClaimCollectionReward = 100202, // int multi
    Update_Shop = 100301, // bool isUpdate
    Buy_BattlePass_Success = 100321,
    Update_BattlePassInfo = 100322,
}
