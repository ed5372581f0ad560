namespace corvel.combat;

// It turns to the hero once at a stop, and then fires straight ahead.
public abstract partial class AircraftCtrl
{
    private const float TurnBackSeconds = 0.2f;

    /// <summary>The turn to the hero ends this long before the first shot.</summary>
    private const float SettleSeconds = 0.1f;

    /// <summary>Point 1 is a gun's muzzle, and point 2 lies behind it on the line of fire.</summary>
    public Node? leftFirePoint1;
    public Node? leftFirePoint2;
    public Node? rightFirePoint1;
    public Node? rightFirePoint2;

    protected WeaponCfg? _weaponCfg;

    private WeaponEffectCfg _effectCfg;
    private Quaternion _backupRot;
    private int _ammo;

    /// <summary>After firing it faces the way that it faced before.</summary>
    protected virtual bool TurnsBack => true;

    /// <summary>A bullet's trail goes with it instead of fading.</summary>
    protected abstract bool NoDelayTrail { get; }

    /// <summary>One bullet from each gun, for one round.</summary>
    public void Fire()
    {
        if (_weaponCfg is not { } weapon) return;
        _ = Fire(leftFirePoint1, leftFirePoint2, weapon);
        _ = Fire(rightFirePoint1, rightFirePoint2, weapon);

        bool isEmpty = --_ammo <= 0;
        if (isEmpty) _ammo = Math.Min(_ammo + weapon.ReloadNum, weapon.BulletNum);
        _stateTime = isEmpty ? weapon.ReloadTime : weapon.IntervalTime;
        ShowFiring(!isEmpty);
    }

    protected virtual void ShowFiring(bool isFiring) { }

    /// <summary>Starts firing, if it is armed and this stop allows it.</summary>
    protected void TryOpenFire()
    {
        if (_currPolicy.Val3 != 0 || _weaponCfg is not { } weapon) return;
        (_stateTime, _ammo) = (weapon.PreheatTime, weapon.BulletNum);
        ChangeState(State.Fire);
    }

    private void EnterFire()
    {
        _backupRot = Node.Rotation;
        var toHero = _scene.heroComp.colliderHead.Node.Position - Node.Position;
        Node.TweenRotation(Rotations.Facing(toHero), (_weaponCfg?.PreheatTime ?? 0) - SettleSeconds);
    }

    private void ExitFire()
    {
        ShowFiring(false);
        if (!TurnsBack) return;
        Node.KillTweens();
        Node.TweenRotation(_backupRot, TurnBackSeconds);
    }

    private async Job Fire(Node? muzzle, Node? breech, WeaponCfg weapon)
    {
        // A gun that has been shot off is still tumbling about for a while.
        if (!muzzle.Exists() || !breech.Exists() || !muzzle.IsWithin(Node)) return;
        _scene.ShowMuzzleFlash(_effectCfg, muzzle);
        var direction = Scatter.EnemyShot(weapon, (muzzle.Position - breech.Position).Direction());
        if (await _scene.PreloadPool.GetAsync(weapon.BulletModel) is not { } bullet) return;
        int harm = (int)(_holderCtrl.harmFactor * weapon.BulletDamage);
        await _scene.LaunchEnemyBullet(bullet, muzzle.Position, direction, weapon, _effectCfg, harm, NoDelayTrail);
    }
}
