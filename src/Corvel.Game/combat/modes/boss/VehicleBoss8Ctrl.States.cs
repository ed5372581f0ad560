/*
 * Runs the boss's attack as a cycle of states driven by UpdateState. Idle and Reload lead to Aim
 * when the hero is in range, Aim leads to Fire, and a rocket Fire turns to Reload in the next
 * update, while a laser Fire is left to TickLaser. ChangeState calls the Enter method of the new
 * state, and stage decides between laser and rockets.
 */
namespace corvel.combat;

// Either turret aims, fires and reloads for as long as the hero is in range.
public sealed partial class VehicleBoss8Ctrl
{
    private float _stateTime;

    public enum State
    {
        Idle,
        Aim,
        Fire,
        Reload,
    }

    public State state { get; private set; }

    private bool IsHeroInRange =>
        Vector3.DistanceSquared(_transHeroCache.Position, Node.Position) < _weaponCfg.Range * _weaponCfg.Range;

    /// <summary>A turret without its laser has nothing to attack with.</summary>
    private bool IsArmed => _aim is not null && (stage == RocketStage || _laserCtrl is not null);

    public void UpdateState(float deltaTime)
    {
        if (!IsArmed) return;
        // Idle sets no time of its own, so once this is below 0 it tests the range in each update.
        // The risen launcher puts 5 seconds here, which holds back its first aim.
        _stateTime -= deltaTime;
        if (state == State.Fire && stage == LaserStage) TickLaser(deltaTime);
        else if (state == State.Fire) ChangeState(State.Reload);
        else if (_stateTime >= 0) return;
        else if (state == State.Aim) ChangeState(State.Fire);
        else ChangeState(IsHeroInRange ? State.Aim : State.Idle);
    }

    /// <summary>The current state is never entered again.</summary>
    public void ChangeState(State newState)
    {
        if (newState == state) return;
        if (newState == State.Aim) EnterAim();
        else if (newState == State.Fire) EnterFire();
        else if (newState == State.Reload) EnterReload();
        // Set last, so a ChangeState made inside an Enter method would be overwritten here.
        state = newState;
    }

    private void EnterAim()
    {
        _stateTime = _weaponCfg.PreheatTime;
        _animator.Trigger("aim");
        _aim?.Target = _transHeroCache;
        if (stage == LaserStage) ChargeLaser();
        else LoadRockets();
    }

    private void EnterFire()
    {
        _animator.Trigger("fire");
        if (stage == LaserStage) StartLaser();
        else LaunchRockets();
    }

    private void EnterReload()
    {
        _stateTime = _weaponCfg.ReloadTime;
        _aim?.Target = null;
        if (stage != LaserStage) return;
        _animator.Trigger("idle");
        _laserCtrl?.Stop();
    }
}
