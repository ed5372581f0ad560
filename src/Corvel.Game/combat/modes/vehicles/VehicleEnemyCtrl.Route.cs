/*
 * Walks a pursuer along the stations in _fGroup and lets one on a ram route hit the hero's car.
 * StartRoute takes the first station and needs _scene and _fGroup to be set. After that, the
 * physics step calls FollowRoute, which waits for arrival, runs down the station's time and asks
 * ChangeNextTarget for the next goal, and then TryStrike, which hands an overlapping part to
 * DoStrike. The goal is kept as an offset from the scene's focus, so it moves whenever the focus
 * does.
 */
namespace corvel.combat;

// The stations of its route, and the ram at the end of it.
public sealed partial class VehicleEnemyCtrl
{
    // What follows the last station.
    public const int StopRoute = 1;
    public const int LoopRoute = 2;
    public const int RamRoute = 3;

    /// <summary>The key of the position that a rammer charges to.</summary>
    public const int RamStance = 2001;

    /// <summary>It can strike when its origin is less than this behind that of the hero's car.</summary>
    public const float StrikeReach = 1.5f;

    private const float HeroExtraSpeed = 10;
    private const float HeroPush = 140;
    private const float OwnRecoil = 30;

    private FGroup _fGroup;
    private WeaponCfg? _weaponCfg;
    private Vector3 _offsetTarget;
    /// <summary>
    /// Index of the station to take next, so it equals PointsLength while the car is bound for the
    /// last station, waits there or rams.
    /// </summary>
    private int _currentTarget;
    private float _timeTarget;
    private bool _arrivedTarget;

    /// <summary>
    /// A charge leaves the arrival flag and the spent timer as they were, so FollowRoute comes back
    /// here in the next step: the charge holds while HasRam is true, and the route restarts once it
    /// is false. The test for at least one station keeps StartRoute and this method from calling
    /// each other without end.
    /// </summary>
    public void ChangeNextTarget()
    {
        if (_currentTarget < _fGroup.PointsLength)
            TakeStation(_fGroup.Points(_currentTarget++).GetValueOrDefault());
        else if (_fGroup.Type == RamRoute && HasRam() && _scene!.GetPosition(RamStance, out var stance))
            _offsetTarget = stance.pos;
        else if (_fGroup.Type is LoopRoute or RamRoute && _fGroup.PointsLength > 0)
            StartRoute();
    }

    /// <summary>The ram hurts the part that strikes as much as it hurts the hero.</summary>
    public void DoStrike(AttackedGroup group, AttackedPart part, Vector3 pos)
    {
        var (scene, hero) = (_scene!, _scene!.rigidHero!);
        // Without the higher cap the push would be cut back to the car's usual top speed.
        scene.heroVehicle.vehicleCtrl.extraLimitSpeed = HeroExtraSpeed;
        hero.AddForce(new Vector3(Dice.Rules.Value(), 0, HeroPush) * hero.Mass);
        _rigidSelf.AddForce(Vector3.Back * OwnRecoil * _rigidSelf.Mass);
        if (_weaponCfg is { } ram)
        {
            int damage = (int)(_holderCtrl.harmFactor * ram.BulletDamage);
            _ = HarmNumber.Show(damage, DamageType.Normal, scene, pos);
            if (_holderCtrl.DoHurt(group, part, pos, damage, ram)) Node.Get<ClipPlayer>()?.Stop();
            scene.DoHeroHurt(damage);
        }
        // With two or more stations this also rules out another strike until the last station is
        // the goal again.
        StartRoute();
    }

    private void StartRoute()
    {
        _currentTarget = 0;
        ChangeNextTarget();
    }

    private void TakeStation(FTwoShort station)
    {
        bool isKnown = _scene!.GetPosition(station.Val1, out var position);
        if (!isKnown) Log.Error($"SpawnPoint：{station.Val1} NOT Exist");
        (_offsetTarget, _arrivedTarget) = (isKnown ? position.pos : Vector3.Zero, false);
        bool stays = _fGroup.Type == StopRoute && _currentTarget == _fGroup.PointsLength;
        // Subtracting a step from float.MaxValue leaves it unchanged, so a stop route never leaves
        // its last station.
        _timeTarget = stays ? float.MaxValue : station.Val2 * BaseScene.SecondsPerTenth;
    }

    private void FollowRoute(Vector3 toTarget, float deltaTime)
    {
        // Arrival ignores height and is remembered, so drifting off again does not stop the
        // countdown, which begins one step later.
        if (!_arrivedTarget) _arrivedTarget = toTarget.With(y: 0).LengthSquared() < errorRange;
        else if ((_timeTarget -= deltaTime) < 0) ChangeNextTarget();
    }

    private bool HasRam()
    {
        foreach (var group in _holderCtrl.attackedGroups)
        {
            if (group is { partType: TargetType.Weapon, hp: > 0 }) return true;
        }
        return false;
    }

    private void TryStrike(VehicleHeroCtrl hero)
    {
        if (_fGroup.Type != RamRoute || _currentTarget != _fGroup.PointsLength) return;
        if (hero.Node.Position.Z - Node.Position.Z >= StrikeReach) return;
        var heroBounds = hero.colliderVehicle.Bounds;
        for (int i = _holderCtrl.attackedGroups.Length - 1; i >= 0; i--)
        {
            var group = _holderCtrl.attackedGroups[i];
            foreach (var part in group.parts)
            {
                if (!part.collider.IsRunning || !part.collider.Bounds.Overlaps(heroBounds)) continue;
                DoStrike(group, part, part.collider.Node.Position);
                return;
            }
        }
    }
}
