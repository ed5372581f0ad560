namespace corvel.combat;

// A carrier launches its wave again whenever the last one is gone.
public sealed partial class DroneEnemyCtrl
{
    private const float RampSeconds = 1;

    /// <summary>The drones that it has launched, while they live.</summary>
    private readonly List<VehicleHolderCtrl> _listDrone = [];

    private bool HasWaveToLaunch => type == Type.Carrier && _currPolicy.Val3 > 0;

    private float LaunchInterval => _currPolicy.Val4 * BaseScene.SecondsPerTenth;

    public IEnumerator<Wait> CreateDrone(int waveId)
    {
        if (ConfigMgr.GetConfigById<WaveCfg>(waveId) is not { } wave) yield break;
        _animator.Set("fire", true);
        foreach (var entry in wave.Group().Where(entry => entry.Val1 >= StageNeeds.FirstDefenceId))
        {
            if (ConfigMgr.GetConfigById<DefenseGroupCfg>(entry.Val1) is not { } group) continue;
            if (entry.Val2 > 0) yield return Wait.Seconds(entry.Val2 * BaseScene.SecondsPerTenth);
            if (_isDestroyed || _scene.isEnd) yield break;
            Launch(group, wave);
        }
        yield return Wait.Seconds(RampSeconds);
        _animator.Set("fire", false);
    }

    public void RemoveVehicleHandler(VehicleHolderCtrl vehicle, bool isByKill) => _listDrone.Remove(vehicle);

    private void AwaitLaunch(float deltaTime)
    {
        if ((_stateTime -= deltaTime) >= 0) return;
        _stateTime = LaunchInterval;
        if (_listDrone.Count == 0) Run(CreateDrone(_currPolicy.Val3));
    }

    /// <summary>A drone counts for the wave only once it flies: the wave would wait for ever for any other.</summary>
    private void Launch(DefenseGroupCfg group, WaveCfg wave)
    {
        foreach (var entry in group.Data())
        {
            if (_scene.CreateDefenseVehicle(entry, wave) is not { } drone) continue;
            _listDrone.Add(drone);
            _scene.enemyCountWave++;
            if (_scene.IsSequentialWave) _scene.enemyCountGroup++;
        }
    }
}
