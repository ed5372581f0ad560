namespace corvel;

/// <summary>
/// The player's saved record. The fields' names and order are the file's layout, so even those that nothing reads
/// stay. Change currencies and items through the methods, which keep badges, tasks and analytics in step.
/// </summary>
[Serializable]
public sealed partial class PlayerData
{
    /// <summary>The game clock at the last full save or synchronisation.</summary>
    public string saveTime = "";

    public int diamond;
    public int money;
    public int gear;
    public int fragment;
    public int exp;
    public int energy;
    public int battlePassExp;
    public int totalOnlineTime;
    public int todayOnlineTime;

    /// <summary>
    /// By product. A one-off offer: -1 offered, 0 bought, 1 claimed. A discount pack: the start of its offer (see
    /// <see cref="Utils.DiscountEpoch"/>), 0 once bought. Anything else: how often it was bought.
    /// </summary>
    [RowIds(typeof(RechargeCfg))]
    public Dictionary<int, int> dicPurchase = [];

    public DateTime timeBuyGun;
    public int bonusCfgId;
    public int bonusStats;
    public DateTime bonusTime;
    public bool isSubscriber;
    public int useFreeRechooseRoleSkillCardCount;

    /// <summary>The next normal stage to play. Set it through <see cref="Stage"/>.</summary>
    public int stage = 1;

    public int gearLevel;
    public int gearLevelProgress;
    [RowIds(typeof(GearCfg))]
    public List<int> listUnlockedGear = [];
    [RowIds(typeof(GearCfg))]
    public List<int> listEquippedGear = [];
    [RowIds(typeof(WeaponGroupCfg), IdMember = nameof(WeaponGroup.groupId))]
    public List<WeaponGroup> listWeaponData = [];
    public int currWeaponGroupId = 1;
    public int weaponGroupRecommend;
    public DateTime weaponRecommendTime;
    [RowIds(typeof(RoleGroupCfg))]
    public List<int> listUnlockedRole = [];
    public int currRoleId = 1;

    /// <summary>The level of each training node.</summary>
    [RowIds(typeof(TrainCfg))]
    public Dictionary<int, int> dicSkillLevel = [];

    public int roleLevelExp;
    public int roleLevel = 1;
    [AtMost(0)]
    public Dictionary<int, float> dicRoleCard = [];

    // A new record is saved without these four; Init makes them before anything else uses the record.
    public XTaskData taskData = null!;
    public XCollectionData collectionData = null!;
    public XActivityData activityData = null!;
    public XBattlePassData battlePassData = null!;

    /// <summary>The day that the two shop box counters belong to.</summary>
    public DateTime dateShopBox;

    public int countShopFree;
    public int countShopDiamond;
    public DateTime startRecoveryEnergyTime;
    public bool isInRecoveryEnergy;

    // Unseen or Seen, by id. An id without an entry counts as seen.
    [RowIds(typeof(RoleGroupCfg))]
    public Dictionary<int, int> dicUnlockedRoleViewState = [];
    [RowIds(typeof(GearCfg))]
    public Dictionary<int, int> dicUnlockedGearViewState = [];
    [RowIds(typeof(WeaponGroupCfg))]
    public Dictionary<int, int> dicUnlockedWeaponViewState = [];

    [NonSerialized]
    private GearLevelCfg? gearLevelCfg;

    public static PlayerData Instance => DataMgr.Instance.playerData;
}
