/*
 * Reads and changes the player's balances. Balance maps a type to its field by reference, so that
 * checks, gains and spending share one switch, and callers test IsCurrency first because an
 * unmapped type throws. Gains pass through AddCurrency and Credit, spending through
 * ConsumeCurrency and IsCurrencyEnough; both can start an energy recovery period.
 */
namespace corvel;

public sealed partial class PlayerData
{
    public int Diamond => diamond;
    public int Money => money;
    public int Gear => gear;
    public int Fragment => fragment;
    public int Exp => exp;
    public int Energy => energy;

    public int GetCurrency(CurrencyType type) => IsCurrency(type) ? Balance(type) : 0;

    /// <summary>The count may be negative; only energy can then fall below zero.</summary>
    public void AddCurrency(
        CurrencyType type, int count, bool sendEvent = true, CurrencySource source = CurrencySource.Level)
    {
        if (count == 0) return;
        Credit(type, count);
        if (sendEvent) XEventMgr.SendEvent(ET.Update_Currency);
        // This needs taskData, so Init must have run before a currency is added.
        taskData.UpdateTask(TaskType.GetCurrency, TaskParam.Currency(type, count));
        DataMgr.Instance.needUploadCurrency = true;

        string name = Utils.GetCurrencyName(type);
        SDKMgr.ResourceEvent(name, count, source);
        SDKMgr.TAEvent("add_currency", new() { ["type"] = name, ["amount"] = count });
    }

    /// <summary>Takes the amount if the balance covers it.</summary>
    public bool ConsumeCurrency(CurrencyType type, int count, bool popTip)
    {
        if (count == 0) return true;
        bool isEnough = IsCurrencyEnough(type, count, popTip);
        if (isEnough) Balance(type) -= count;
        // Energy spent below the maximum needs a recovery period; the call changes nothing while
        // one is running or the energy is full.
        if (type == CurrencyType.Energy) JudgeEnergyRecovery();
        if (isEnough) XEventMgr.SendEvent(ET.Update_Currency);
        return isEnough;
    }

    public bool IsCurrencyEnough(CurrencyType type, int count, bool popTip)
    {
        // A count of 0 is covered for any type; otherwise IsCurrency is tested first, so that
        // Balance cannot throw.
        bool isEnough = count == 0 || IsCurrency(type) && Balance(type) >= count;
        if (!isEnough && popTip) Utils.ShowLackTips(type);
        return isEnough;
    }

    private static bool IsCurrency(CurrencyType type) => type is >= CurrencyType.Diamond and < CurrencyType.Max;

    private void Credit(CurrencyType type, int count)
    {
        if (type == CurrencyType.BattlePassExp)
        {
            battlePassData.AddExp(count);
        }
        else if (IsCurrency(type))
        {
            int lowest = type == CurrencyType.Energy ? int.MinValue : 0;
            // The sum is made as a long, so a gain at the top stops at int.MaxValue instead of
            // wrapping. With 30 money, a count of -50 leaves 0; with 30 energy it leaves -20.
            Balance(type) = (int)Math.Clamp((long)Balance(type) + count, lowest, int.MaxValue);
        }

        if (type is CurrencyType.Money or CurrencyType.Exp) XRedPointMgr.Instance.CheckRoleState(RedPoint.Training);
        if (type is CurrencyType.Gear) XRedPointMgr.Instance.CheckGarageState(RedPoint.VehicleLevelUp);
        // Must follow the write, since it reads the new energy. FinishEnergyRecovery adds its
        // point through here, which starts the next period until the energy is full.
        if (type is CurrencyType.Energy) JudgeEnergyRecovery();
    }

    /// <summary>
    /// Returns the field itself, not a copy, so assigning to the result changes the record.
    /// </summary>
    private ref int Balance(CurrencyType type)
    {
        switch (type)
        {
            case CurrencyType.Diamond: return ref diamond;
            case CurrencyType.Money: return ref money;
            case CurrencyType.Gear: return ref gear;
            case CurrencyType.Fragment: return ref fragment;
            case CurrencyType.Exp: return ref exp;
            case CurrencyType.Energy: return ref energy;
            case CurrencyType.BattlePassExp: return ref battlePassExp;
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }
}
