namespace corvel.combat;

// The rhythm of shots and reloads, which is the same on foot and on a vehicle.
public abstract partial class BaseEnemyComp
{
    private const float ShotSecondsIntoClip = 0.03f;

    public override void DoIdleEnter() { }

    public override void DoIdle(float deltaTime) { }

    public override void DoShoot(float deltaTime)
    {
        _time -= deltaTime;
        if (_time >= 0) return;
        if (_ammo <= 0) ChangeState(StateType.Reload);
        else PullTrigger();
    }

    public override void DoShootExit()
    {
        _isFireAvailable = false;
        _animator.ClearTrigger(GameConst.HashCode_fire);
        _animator.Set(GameConst.HashCode_aim, false);
    }

    public override void DoReloadEnter()
    {
        _animator.Trigger(GameConst.HashCode_reload);
        _time = _weaponCfg.ReloadTime;
    }

    public override void DoReload(float deltaTime)
    {
        _time -= deltaTime;
        if (_time < 0) ChangeState(StateType.Idle);
    }

    public override void DoReloadExit()
    {
        _ammo = Math.Min(_ammo + _weaponCfg.ReloadNum, _weaponCfg.BulletNum);
        _animator.ClearTrigger(GameConst.HashCode_reload);
    }

    public override void DoDieEnter() { }

    public override void DoDieExit() { }

    public override void DoMoveEnter() { }

    public override void DoMoveExit() { }

    protected virtual void PullTrigger()
    {
        (_time, _isFireAvailable) = (_weaponCfg.IntervalTime, true);
        _animator.Trigger(GameConst.HashCode_fire);
    }

    /// <summary>A shot that is due leaves just after that clip has begun.</summary>
    protected void FireWithClip(string clip) => _animator.CallAt(clip, ShotSecondsIntoClip, LetShotGo);

    protected void TakeFirePoint()
    {
        if (_transWeaponFire.Exists()) posWeaponFire = _transWeaponFire.Position;
    }

    protected void ChooseAimAxis(int weapon, int vehicle, int position)
    {
        foreach (var row in ConfigMgr.GetConfigs<EnemyIKCfg>())
        {
            if (row.Weapon != weapon || row.Vehicle != vehicle || row.Position != position) continue;
            if (row.OffsetLength == 3) _aim?.Axis = new Vector3(row.Offset(0), row.Offset(1), row.Offset(2));
            return;
        }
    }

    /// <summary>The soldier may have moved since the last physics step, so the muzzle is looked up again.</summary>
    private void LetShotGo()
    {
        TakeFirePoint();
        DoFire();
    }
}
