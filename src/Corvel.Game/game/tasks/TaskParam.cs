namespace corvel;

/// <summary>Packs and unpacks the one number that <see cref="XTaskData.UpdateTask"/> takes.</summary>
public static class TaskParam
{
    private const int PerCurrencyAmount = 10;
    private const int PerActivityAmount = 100;
    private const int PerWeaponId = 100000;
    private const int PerWeaponType = 100;

    /// <summary>How many keys <see cref="FillKillKeys"/> gives.</summary>
    internal const int KillKeys = 7;

    public static int Currency(CurrencyType type, int amount) => (int)type + amount * PerCurrencyAmount;

    /// <param name="amount">The points scored, or 1 for a win.</param>
    public static int Activity(StageType type, int amount) => (int)type + amount * PerActivityAmount;

    public static int Kill(int weaponId, int weaponType, int modelType) =>
        weaponId * PerWeaponId + weaponType * PerWeaponType + modelType;

    /// <summary>A negative amount yields a negative key, which no task has.</summary>
    internal static (int Key, int Amount) Unpack(TaskType type, int param)
    {
        int unit = type == TaskType.GetCurrency ? PerCurrencyAmount : PerActivityAmount;
        return (param % unit, param / unit);
    }

    /// <summary>Every key that a kill counts for, from the most particular to 0, which stands for any kill.</summary>
    internal static void FillKillKeys(int param, List<int> keys)
    {
        int model = param % PerWeaponType;
        int weaponType = param % PerWeaponId - model;
        int weapon = param - weaponType - model;
        keys.Clear();
        keys.AddRange([param, weapon, weaponType, weapon + model, weaponType + model, model, 0]);
    }
}
