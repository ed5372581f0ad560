using corvel.tables;
namespace corvel;

/// <summary>
/// The player's saved record. The fields' names and order are the file's layout, so even those that nothing reads
/// stay. Change currencies and items through the methods, which keep badges, tasks and analytics in step.
/// </summary>
[Serializable]
public sealed partial class PlayerData
{
    /// <summary>The least number of <see cref="dicPurchase"/>.</summary>
    private const int OneOffOffered = -1;

    /// <summary>The game clock at the last full save or synchronisation.</summary>
    public string saveTime = "";

    [Within(0, int.MaxValue)]
    public int diamond;
    [Within(0, int.MaxValue)]
    public int money;
    [Within(0, int.MaxValue)]
    public int gear;
    [Within(0, int.MaxValue)]
    public int fragment;
    [Within(0, int.MaxValue)]
    public int exp;
    [Within(LeastEnergy, int.MaxValue)]
    public int energy;
    [Within(0, int.MaxValue)]
    public int battlePassExp;

    /// <summary>Seconds of play.</summary>
    [Within(0, int.MaxValue)]
    public int totalOnlineTime;
    [Within(0, int.MaxValue)]
    public int todayOnlineTime;

    /// <summary>
    /// By product. A one-off offer: -1 offered, 0 bought, 1 claimed. A discount pack: the start of its offer (see
    /// <see cref="Utils.DiscountEpoch"/>), 0 once bought. Anything else: how often it was bought, which never comes
    /// near the seconds since then.
    /// </summary>
    [RowIds(typeof(RechargeCfg)), Moment(Least = OneOffOffered)]
    public Dictionary<int, int> dicPurchase = [];

    [Moment]
    public DateTime timeBuyGun;

    /// <summary>The next row of the free weapons; the rules move on past rows that the tables lack.</summary>
    [Within(0, int.MaxValue)]
    public int bonusCfgId;
    [Within(XUIBonusCtrl.NotStarted, XUIBonusCtrl.Collected)]
    public int bonusStats;
    [Moment]
    public DateTime bonusTime;
    public bool isSubscriber;
    [Within(0, int.MaxValue)]
    public int useFreeRechooseRoleSkillCardCount;

    /// <summary>The next normal stage to play. Set it through <see cref="Stage"/>.</summary>
    [Checked]
    public int stage = 1;

    [Checked]
    public int gearLevel;
    [Within(0, int.MaxValue)]
    public int gearLevelProgress;
    [RowIds(typeof(GearCfg), IsOwned = true)]
    public List<int> listUnlockedGear = [];
    [RowIds(typeof(GearCfg), IsOwned = true)]
    public List<int> listEquippedGear = [];
    [RowIds(typeof(WeaponGroupCfg), IdMember = nameof(WeaponGroup.groupId), IsOwned = true)]
    public List<WeaponGroup> listWeaponData = [];
    [Checked]
    public int currWeaponGroupId = 1;
    [Checked]
    public int weaponGroupRecommend;
    [Moment]
    public DateTime weaponRecommendTime;
    [RowIds(typeof(RoleGroupCfg), IsOwned = true)]
    public List<int> listUnlockedRole = [];
    [Checked]
    public int currRoleId = 1;

    /// <summary>The level of each training node.</summary>
    [RowIds(typeof(TrainCfg)), Checked]
    public Dictionary<int, int> dicSkillLevel = [];

    [Within(0, int.MaxValue)]
    public int roleLevelExp;

    /// <summary>Nothing reads it.</summary>
    [AnyValue]
    public int roleLevel = 1;
    [AtMost(0), AnyValue]
    public Dictionary<int, float> dicRoleCard = [];

    // A new record is saved without these four; Init makes them before anything else uses the record.
    public XTaskData taskData = null!;
    public XCollectionData collectionData = null!;
    public XActivityData activityData = null!;
    public XBattlePassData battlePassData = null!;

    /// <summary>The day that the two shop box counters belong to.</summary>
    [Moment]
    public DateTime dateShopBox;

    [Checked]
    public int countShopFree;
    [Checked]
    public int countShopDiamond;
    [Moment]
    public DateTime startRecoveryEnergyTime;
    public bool isInRecoveryEnergy;

    // Unseen or Seen, by id. An id without an entry counts as seen.
    [RowIds(typeof(RoleGroupCfg), IsOwned = true), Within(Unseen, Seen)]
    public Dictionary<int, int> dicUnlockedRoleViewState = [];
    [RowIds(typeof(GearCfg), IsOwned = true), Within(Unseen, Seen)]
    public Dictionary<int, int> dicUnlockedGearViewState = [];
    [RowIds(typeof(WeaponGroupCfg), IsOwned = true), Within(Unseen, Seen)]
    public Dictionary<int, int> dicUnlockedWeaponViewState = [];

    /// <summary>What the tables in use cut from the record, for when they allow it again.</summary>
    [AtMost(TableCut.Most)]
    public List<TableCut> listTableCut = [];

    [NonSerialized]
    private GearLevelCfg? gearLevelCfg;

    public static PlayerData Instance => DataMgr.Instance.playerData;
}
