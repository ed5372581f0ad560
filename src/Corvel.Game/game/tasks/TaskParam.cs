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

    /// <param name="amount">What was added; a sum too large to pack counts as the largest that fits.</param>
    public static int Currency(CurrencyType type, int amount) => Pack((int)type, amount, PerCurrencyAmount);

    /// <param name="amount">The points scored, or 1 for a win.</param>
    public static int Activity(StageType type, int amount) => Pack((int)type, amount, PerActivityAmount);

    /// <summary>
    /// A weapon whose id is too large to pack counts as no weapon in particular: no task key can name it, and its kill
    /// still counts for its type, its model and any kill.
    /// </summary>
    public static int Kill(int weaponId, int weaponType, int modelType)
    {
        long rest = (long)weaponType * PerWeaponType + modelType;
        long param = (long)weaponId * PerWeaponId + rest;
        return param is >= int.MinValue and <= int.MaxValue ? (int)param : (int)rest;
    }

    /// <summary>Packs in 64 bits, and caps the amount so that the packed number never wraps into another key.</summary>
    private static int Pack(int key, int amount, int unit)
    {
        long most = (int.MaxValue - (long)key) / unit;
        long least = (int.MinValue - (long)key) / unit;
        return (int)(key + Math.Clamp(amount, least, most) * unit);
    }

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
        // Once each, so that a kill with no weapon, type or model in particular counts once for a task.
        keys.AddRange(new[] { param, weapon, weaponType, weapon + model, weaponType + model, model, 0 }.Distinct());
    }
}
