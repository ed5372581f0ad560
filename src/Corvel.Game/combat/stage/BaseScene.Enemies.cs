namespace corvel.combat;

public abstract partial class BaseScene
{
    /// <summary>One row for each vehicle destroyed, in that order.</summary>
    public List<VehicleCfg> listKillVehicle { get; } = [];

    /// <summary>One row for each soldier killed.</summary>
    public List<PersonCfg> listKillRole { get; } = [];

    /// <summary>Adds a vehicle, drone or boss of a defence group. Null when its row or template is missing.</summary>
    public VehicleHolderCtrl? CreateDefenseVehicle(FDefGroup fGroup, WaveCfg waveCfg)
    {
        if (ConfigMgr.GetConfigById<VehicleCfg>(fGroup.Role) is not { } vehicleCfg) return null;
        if (InstantiateVehicle(vehicleCfg, waveCfg) is not { } vehicle) return null;
        _ = vehicle.Init(this, null, fGroup, vehicleCfg);
        currVehicles.Add(vehicle);
        return vehicle;
    }

    /// <summary>Books a destroyed vehicle. True when it was still among the living.</summary>
    /// <param name="isByKill">Shot to death, which has been counted for the tasks where the hit landed.</param>
    public virtual bool RemoveVehicle(VehicleHolderCtrl vehicle, bool isByKill)
    {
        if (!isByKill) heroComp.CountKill(TaskType.DestroyCarNum, vehicle.modelType);
        bool wasAlive = currVehicles.Remove(vehicle);
        if (wasAlive) CountEnemiesOut();
        listKillVehicle.Add(vehicle.vehicleCfg);
        return wasAlive;
    }

    /// <summary>Books a soldier that has left the fight by itself, in the mode that keeps soldiers.</summary>
    public virtual void RemoveEnemy(BaseEnemyComp enemyComp) { }

    /// <summary>A vehicle with the wave's and the stage's factors, not yet set up and not yet in the list.</summary>
    protected VehicleHolderCtrl? InstantiateVehicle(VehicleCfg vehicleCfg, WaveCfg waveCfg)
    {
        var vehicle = InstantiateCached(CombatKeys.Vehicle(vehicleCfg.Model), enemiesParent)?.At<VehicleHolderCtrl>();
        vehicle?.hpFactor = waveCfg.HpFactor * stageCfg.HpFactor;
        vehicle?.harmFactor = waveCfg.HarmFactor * stageCfg.HarmFactor;
        return vehicle;
    }
}
