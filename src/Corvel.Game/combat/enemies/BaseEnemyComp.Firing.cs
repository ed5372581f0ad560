namespace corvel.combat;

public abstract partial class BaseEnemyComp
{
    /// <summary>The projectile that is ready in the hand.</summary>
    public Node? objBullet;

    /// <summary>Where shots leave from. The subclass keeps it up to date.</summary>
    public Vector3 posWeaponFire;

    protected WeaponCfg _weaponCfg;
    protected WeaponEffectCfg _effectCfg;

    /// <summary>The muzzle. An operator's is on the vehicle, and is set by the subclass.</summary>
    protected Node? _transWeaponFire;

    protected int _ammo;

    /// <summary>A shot is due: the next <see cref="DoFire"/> takes it.</summary>
    protected bool _isFireAvailable;

    /// <summary>The weapon throws or launches projectiles that can be shot down.</summary>
    protected bool _isRangeAttack { get; private set; }

    private WeaponType WeaponKind => (WeaponType)_weaponCfg.GroupId;

    private int Harm => (int)(_harmFactor * _weaponCfg.BulletDamage);

    public override void DoShootEnter()
    {
        _time = _weaponCfg.PreheatTime;
        _animator.Set(GameConst.HashCode_aim, true);
        if (_weaponCfg.PreheatBar) _ = AimProgress.Show(scene, this, _weaponCfg.PreheatTime);
        if (_isRangeAttack && !objBullet.Exists() && _weaponCfg.DamageType > 0) LoadBombBullet();
    }

    /// <summary>Puts an armed projectile in the hand. Without its template the hand stays as it is.</summary>
    public Node? LoadBombBullet()
    {
        var projectile = Mount(CombatKeys.Bullet(_weaponCfg.BulletModel), _hangPoints.Find("Weapon"));
        if (projectile is null) return objBullet;
        projectile.Active = true;
        projectile.Get<Collider>()?.Enabled = true;
        int projectileHp = (int)(_hpFactor * _weaponCfg.DamageType);
        projectile.GetOrAdd<DestroyableBulletCtrl>().Init(scene, this, _weaponCfg, _effectCfg, projectileHp, Harm);
        return objBullet = projectile;
    }

    /// <summary>Fires the shot that is due, if one is. The fire clip calls it.</summary>
    public void DoFire()
    {
        if (!_isFireAvailable) return;
        _isFireAvailable = false;
        scene.ShowMuzzleFlash(_effectCfg, _transWeaponFire);

        // In a chase only the hero's head is above the car's cover.
        bool aimsHigh = scene.sceneType == SceneType.Escape && WeaponKind != WeaponType.Grenade;
        var target = aimsHigh ? heroComp.colliderHead : heroComp.colliderBody;
        var direction = (target.Node.Position - posWeaponFire).Direction();
        for (int i = 0; i < Math.Max(1, (int)_weaponCfg.ShootBulletNum); i++) _ = DoFire2(direction);

        if (--_ammo <= 0) _stateMachine.ChangeState(_reloadState);
    }

    /// <summary>Launches one bullet or projectile, with a spread of its own.</summary>
    private Job DoFire2(Vector3 direction)
    {
        direction = Scatter.EnemyShot(_weaponCfg, direction);
        return _isRangeAttack ? LaunchProjectile(direction) : LaunchBullet(direction);
    }

    private async Job LaunchBullet(Vector3 direction)
    {
        if (await scene.PreloadPool.GetAsync(_weaponCfg.BulletModel) is not { } bullet) return;
        await scene.LaunchEnemyBullet(bullet, posWeaponFire, direction, _weaponCfg, _effectCfg, Harm);
    }

    private async Job LaunchProjectile(Vector3 direction)
    {
        var projectile = objBullet.Exists() ? objBullet : LoadBombBullet();
        objBullet = null;
        if (!projectile.Exists()) return;
        var trail = await scene.PlaceBullet(projectile, posWeaponFire, direction, _effectCfg);
        var track = WeaponKind == WeaponType.Grenade ? FlightTrack.Parabola : FlightTrack.StraightLine;
        if (projectile.IsLive) projectile.At<DestroyableBulletCtrl>().Wakeup(direction, track, trail);
        else scene.PreloadPool.Return(trail);
    }

    private void TakeUpWeapon()
    {
        _effectCfg = ConfigMgr.Require<WeaponEffectCfg>(_weaponCfg.EffectType);
        _ammo = _weaponCfg.BulletNum;
        _isRangeAttack = Utils.IsBombWeaponType(WeaponKind);

        var hand = _hangPoints.Find("Weapon");
        if (HeldModelKey() is not { } key)
        {
            if (_isRangeAttack) _transWeaponFire = hand;
            return;
        }
        _objWeapon = Mount(key, hand);
        _objWeapon?.Get<Collider>()?.Enabled = false;
        _transWeaponFire = _objWeapon?.Find("Point") ?? _objWeapon ?? hand;
    }

    private string? HeldModelKey()
    {
        bool mansTheGun = personType == PersonType.Operator;
        if (_weaponCfg.Model is { Length: > 0 } model && !mansTheGun) return CombatKeys.Weapon(model);
        return WeaponKind == WeaponType.Bomb && _weaponCfg.BulletModel is { Length: > 0 } bomb
            ? CombatKeys.Bullet(bomb)
            : null;
    }
}
