namespace corvel;

public sealed partial class PlayerData
{
    /// <summary>
    /// Energy alone may stand below 0, where a reward takes it, though never this far: the wait to refill it is then
    /// days, not years.
    /// </summary>
    private const int LeastEnergy = -100;

    private int SecondsToNextEnergy => GameConst.EnergyRecoveryTime - GameTime.SecondsSince(startRecoveryEnergyTime);

    /// <summary>Starts a recovery period when one is due and the network date is known.</summary>
    public void JudgeEnergyRecovery()
    {
        if (DataMgr.Instance.isNetTime && !isInRecoveryEnergy) StartEnergyRecovery();
    }

    /// <summary>Credits the periods that ended while the game was closed, and resumes the running one.</summary>
    public void InitEnergy()
    {
        startRecoveryEnergyTime = GameTime.AtMostNow(startRecoveryEnergyTime);
        if (!isInRecoveryEnergy)
        {
            StartEnergyRecovery();
            return;
        }

        int periods = GameTime.SecondsSince(startRecoveryEnergyTime) / GameConst.EnergyRecoveryTime;
        if (energy < GameConst.MaxEnergy) energy = Math.Min(GameConst.MaxEnergy, energy + periods);
        startRecoveryEnergyTime = startRecoveryEnergyTime.AddSeconds(periods * GameConst.EnergyRecoveryTime);

        if (energy >= GameConst.MaxEnergy) isInRecoveryEnergy = false;
        else GameTime.Arm(TimeRule.EnergyRecovery, SecondsToNextEnergy, FinishEnergyRecovery);
    }

    /// <summary>Seconds until the energy is full, or -1 when it is.</summary>
    public int GetEnergyRecoverMaxSecond()
    {
        if (energy >= GameConst.MaxEnergy) return -1;
        int first = isInRecoveryEnergy ? SecondsToNextEnergy : -1;
        return first + GameConst.EnergyRecoveryTime * (GameConst.MaxEnergy - energy - 1);
    }

    private void StartEnergyRecovery()
    {
        if (energy >= GameConst.MaxEnergy) return;
        isInRecoveryEnergy = true;
        startRecoveryEnergyTime = GameTime.Now;
        GameTime.Arm(TimeRule.EnergyRecovery, GameConst.EnergyRecoveryTime, FinishEnergyRecovery);
    }

    private void FinishEnergyRecovery()
    {
        isInRecoveryEnergy = false;
        AddCurrency(CurrencyType.Energy, 1);
    }
}
