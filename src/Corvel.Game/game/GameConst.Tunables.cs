namespace corvel;

// Each of these has its default until Init, and its value from the Misc table after that.
public static partial class GameConst
{
    /// <summary>Seconds for one point of energy.</summary>
    public static int EnergyRecoveryTime => Tunable("Energy_Recover_Time", 1800);

    /// <summary>Energy recovers up to this.</summary>
    public static int MaxEnergy => Tunable("MAX_ENERGY", 5);

    public static int ActivityUnlockStage => Tunable("UNLOCK_ACTIVITY", 1);
    public static int ActivityCombatFreeCount => Tunable("EVENT_COMBAT_FREE", 1);
    public static int ActivityCombatVideoCount => Tunable("EVENT_COMBAT_VIDEO", 1);

    /// <summary>The stage from which every tab is open.</summary>
    public static int miscUnlockAll => Tunable("unlock_All", 0);

    public static int miscUnlockBonus => Tunable("Bonus_Open_Stage", 0);
    public static int miscShopOpen => Tunable("Shop_Open", 0);
    public static int miscShopBoxOpen => Tunable("SHOP_BOX_OPEN", 0);
    public static int miscUnlockBuyGun => Tunable("UNLOCK_BUY_GUN", 0);
    public static int miscUnlockBuyBatMan => Tunable("UNLOCK_BUY_BatMan", 0);

    /// <summary>Hours that the gun pack stays on offer.</summary>
    public static int miscTimeBuyGun => Tunable("BUY_GUN_TIME", 0);

    /// <summary>The hub warns below this ratio of weapon power to stage power.</summary>
    public static float miscPowerPhase => Tunable("POWER_PHASE", 0f);

    /// <summary>Seconds that a recommended weapon stays on offer.</summary>
    public static int miscPowerGunTime => Tunable("POWER_GUN_TIME", 0);

    /// <summary>The most seconds of idle income that accrue.</summary>
    public static int miscCollectionMaxTime => Tunable("IDLE_MAX_TIME", 28800);

    /// <summary>Seconds of income from which a claim offers to double it.</summary>
    public static int miscCollectionClaimDouble => Tunable("IDLE_REWARD_DOUBLE", 600);

    /// <summary>Seconds away that bring up the offline reward.</summary>
    public static int miscCollectionShowRemindTime => Tunable("IDLE_REWARD_TIME", 600);

    /// <summary>Seconds of income that the fast reward pays at once.</summary>
    public static int miscCollectionFastRewardTime => Tunable("IDLE_SPEDD_UP", 600);

    /// <summary>Above 0 the rating prompt may be offered.</summary>
    public static int miscUseComment => Tunable("USE_COMMENT", 0);

    /// <summary>Reads every tunable, so that a bad one stops the start and not a screen an hour later.</summary>
    /// <exception cref="ConfigException">A key, or the click sound, is missing or malformed.</exception>
    public static void Init()
    {
        XGameConst.clickSoundCfg = ConfigMgr.GetConfigById<SoundCfg>(ClickSoundId)
            ?? throw new ConfigException($"The Sound table has no row {ClickSoundId}.");
        foreach (var (key, read) in Misc.Keys) PerWorld<Tunables>.Value[key] = read(key);
    }

    private static T Tunable<T>(string key, T fallback) =>
        PerWorld<Tunables>.Value.TryGetValue(key, out object? value) ? (T)value : fallback;

    private sealed class Tunables : Dictionary<string, object>;
}
