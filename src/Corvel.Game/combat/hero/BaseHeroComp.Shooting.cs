namespace corvel.combat;

public abstract partial class BaseHeroComp
{
    /// <summary>Ducking counts as a dodge only after standing up for longer than this.</summary>
    private const float ShortestExposure = 0.3f;

    private const float DodgeReachSq = 0.5f;
    private const float DodgeMissSq = 0.1f;
    private const int ShotVibration = 1;

    /// <summary>The seconds since the hero began to shoot.</summary>
    private float _fireTime;

    private Vector3 _firePos => transWeaponFire.Position;

    /// <summary>A press has begun. It cuts a reload short when there is something to fire.</summary>
    public void TryEnterShootMode()
    {
        if (state == _idleState || state == _reloadState && ammo > 0) ChangeState(StateType.Shoot);
    }

    /// <summary>Leaves any state but shooting as it is.</summary>
    public void StopShooting()
    {
        if (state == _shootState) ChangeState(StateType.Idle);
    }

    public override void DoShootEnter()
    {
        crosshair.useIK = true;
        _time = weaponCfg.PreheatTime;
        _fireTime = 0;
        animator.Set(GameConst.HashCode_aim, true);
    }

    public override void DoShoot(float deltaTime)
    {
        _time -= deltaTime;
        _fireTime += deltaTime;
        aim?.Target = crosshair.GetAimTarget();
        if (_time < 0)
        {
            _time = finalIntervalTime;
            PullTrigger();
            SpendRound();
        }
        if (fireMode == FireMode.Continue) laserCtrl?.Tick(deltaTime, _firePos, GetAimDirection());
    }

    public override void DoShootExit()
    {
        animator.ClearTrigger(GameConst.HashCode_fire);
        animator.Set(GameConst.HashCode_aim, false);
        crosshair.useIK = false;
        aim?.Target = null;
        StopMuzzleFlashes();
        laserCtrl?.Stop();
        if (!isDead && _fireTime > ShortestExposure) TryDodge();
    }

    /// <summary>From the muzzle to what lies under the crosshair, or to the end of the weapon's range.</summary>
    public Vector3 GetAimDirection()
    {
        var ray = crosshair.GetRay();
        var point = Cast.Ray(ray, weaponCfg.Range, GameConst.LayerTarget2, out var hit)
            ? hit.Point
            : scene.cameraScene.Node.Position + ray.Direction * weaponCfg.Range;
        return (point - _firePos).Direction();
    }

    /// <summary>One shot. Each pellet strays from the one before it, and the last two fly together.</summary>
    public void DoFire1()
    {
        scene.ShowMuzzleFlash(effectCfg, transWeaponFire);
        var direction = GetAimDirection();
        for (int pellet = 1; pellet < weaponCfg.ShootBulletNum; pellet++)
        {
            if (weaponCfg.Accuracy is { } accuracy) direction += Scatter.Offset(accuracy);
            _ = DoFire2(direction);
        }
        _ = DoFire2(direction);
        crosshair.ChangeRecoil(weaponCfg.AimShake);
        if (isShake) XNativeCall.Vibrate(ShotVibration);
    }

    /// <summary>
    /// Grants the hero's dodge when an enemy's bullet is just about to hit, or only just miss, its head.
    /// </summary>
    public void TryDodge()
    {
        if (_roleCfg.EquipSkill <= 0 || !IsBulletAtHead()) return;
        AddSkill(_roleCfg.EquipSkill, 0, reCalculate: true, isWeaponSkill: false);
        XEventMgr.SendEvent(ET.Battle_Dodge, Language.GetLang(_roleCfg.CombatTips));
    }

    /// <summary>Launches one bullet from the pool.</summary>
    private async Job DoFire2(Vector3 direction)
    {
        if (await scene.PreloadPool.GetAsync(weaponCfg.BulletModel) is not { } bullet) return;
        var trail = await scene.PlaceBullet(bullet, _firePos, direction, effectCfg);
        if (bullet.IsDestroyed) return;
        var flight = bullet.GetOrAdd<BulletCtrl>();
        flight.Init(scene, weaponCfg, effectCfg, direction, trail, noDelayTrail: false);
        (flight.speed, flight.harm, flight.isFromHero) = (finalBulletSpeed, 0, true);
    }

    private void PullTrigger()
    {
        if (fireMode == FireMode.Repeat)
        {
            animator.Trigger(GameConst.HashCode_fire);
            DoFire1();
        }
        else if (fireMode == FireMode.Continue && laserCtrl is { isStart: false })
        {
            laserCtrl.Preheat(finalIntervalTime, _firePos);
        }
    }

    private void SpendRound()
    {
        if (isNotCostAmmo) return;
        // A run to the next cover can cut short the reload of an empty weapon.
        ammo = Math.Max(0, ammo - 1);
        if (ammo == 0) ChangeState(StateType.Reload);
        XEventMgr.SendEvent(ET.Battle_ReduceAmmo, ammo);
    }

    private void StopMuzzleFlashes()
    {
        var flashes = transWeaponFire.Children;
        for (int i = 0; i < flashes.Count; i++) flashes[i].StopParticles();
    }

    private bool IsBulletAtHead()
    {
        foreach (var bullet in scene.listEnemyBullet)
        {
            var toHead = colliderHead.Node.Position - bullet.Node.Position;
            float missSq = Vector3.Cross(toHead, bullet.direction.Direction()).LengthSquared();
            if (toHead.LengthSquared() < DodgeReachSq && missSq < DodgeMissSq) return true;
        }
        return false;
    }
}
