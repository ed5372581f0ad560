/*
 * Carries an enemy projectile from arming to its end. Init arms it asleep and lists it with the
 * scene, so that it can already be shot; Wakeup, which needs the config that Init stored, sets it
 * moving, and the physics step then advances it. Touching the ground or the hero sets it off, as
 * does losing its last hit point to the event that HeroHit sends, while a flight that lasts too
 * long ends without a blast. The armed flag, cleared by Disarm, keeps a spent projectile from
 * moving or taking hits.
 */
namespace corvel.combat;

/// <summary>An enemy's rocket, grenade or bomb. The hero can shoot it down, in the air or still in the hand.</summary>
public sealed partial class DestroyableBulletCtrl : Component
{
    /// <summary>How far an arc rises above the straight line to the hero.</summary>
    public const float Height = 0.7f;

    private const float LongestFlight = 10;

    private readonly FlightSound _sound = new();
    private BaseScene _scene = null!;
    private BaseEnemyComp? _enemy;
    private WeaponCfg _weaponCfg;
    private WeaponEffectCfg _effectCfg;
    private Node? _objFxTrail;
    private Collider? _collider;
    private List<Material>? _material;
    private Vector3 _vSpeed;
    private float _hSpeed;
    private float _hAcceleration;
    private float _age;
    private int _hp;
    private int _harm;
    private bool _isArmed;
    private bool _isSleeping;

    /// <summary>Arms the projectile where it is. It takes hits, and stays until <see cref="Wakeup"/>.</summary>
    /// <param name="enemy">The soldier that holds it, if one does.</param>
    public void Init(
        BaseScene scene, BaseEnemyComp? enemy, WeaponCfg weaponCfg, WeaponEffectCfg effectCfg, int hp, int harm)
    {
        (_scene, _enemy, _weaponCfg, _effectCfg) = (scene, enemy, weaponCfg, effectCfg);
        (_hp, _harm) = (hp, harm);
        _isArmed = _isSleeping = true;
        _collider = Node.Get<Collider>();
        scene.listDestroyableBullet.Add(this);
    }

    public void Wakeup(Vector3 vDirection, FlightTrack track, Node? objFxTrail)
    {
        _vSpeed = vDirection * _weaponCfg.BulletSpeed;
        (_hSpeed, _hAcceleration, _age) = (0, 0, 0);
        // A straight flight keeps the zero rise set above.
        if (track == FlightTrack.Parabola)
        {
            float flightTime = Vector3.Distance(Node.Position, HeroPosition) / _weaponCfg.BulletSpeed;
            // The rise is 4h/T and the pull -8h/T², which peaks at h half-way and is back to 0 at
            // T. Over 20 units at speed 10, T is 2, the rise 1.4 and the pull -1.4, so after 1
            // second it stands 1.4 - 0.7 = 0.7 above the line.
            _hSpeed = Height / flightTime * 4;
            _hAcceleration = _hSpeed / flightTime * -2;
        }
        _objFxTrail = objFxTrail;
        _sound.Start(_effectCfg, Node);
        _isSleeping = false;
    }

    /// <summary>Removes it without a blast.</summary>
    public void DoDestroy()
    {
        Disarm();
        _scene.PreloadPool.Return(_objFxTrail);
        _objFxTrail = null;
        _scene.PreloadPool.Return(Node);
    }

    protected override void OnEnabled() =>
        XEventMgr.Register<Collider, Vector3>(ET.Battle_DestroyableAttacked, DestroyableAttackedHandler);

    protected override void OnDisabled() =>
        XEventMgr.Unregister<Collider, Vector3>(ET.Battle_DestroyableAttacked, DestroyableAttackedHandler);

    /// <summary>One that is still held goes with its soldier.</summary>
    protected override void OnDestroyed()
    {
        // After a blast or DoDestroy the flag is already down, so this acts only on one that is
        // still armed.
        if (_isArmed) Disarm();
    }

    protected override void OnPhysicsStep()
    {
        if (!_isArmed || _isSleeping) return;
        _age += Clock.Delta;
        var from = Node.Position;
        var to = from + (_vSpeed + Vector3.Up * _hSpeed) * Clock.Delta;
        _hSpeed += _hAcceleration * Clock.Delta;

        // The ground test looks at where the last step ended, so the projectile may dip below 0
        // for a step; the blast is then lifted to height 0.
        if (_age > LongestFlight) DoDestroy();
        else if (from.Y < 0) DoCrashBySelf(_scene.transBullets, from.With(y: 0));
        else if (Cast.Segment(from, to, GameConst.LayerHero, out var hit)) DoCrashBySelf(hit.Collider.Node, hit.Point);
        else Node.Position = to;
    }

    private Vector3 HeroPosition => _scene.heroComp.colliderBody.Node.Position;

    private void Disarm()
    {
        _isArmed = false;
        _collider?.Enabled = false;
        _scene.listDestroyableBullet.Remove(this);
        _sound.Stop();
    }

    private void DestroyableAttackedHandler(Collider target, Vector3 pos)
    {
        // The event reaches every enabled projectile, so each one picks out its own collider.
        if (!_isArmed || target != _collider) return;
        _hp -= _scene.heroComp.StrikeAt(pos, SkillTargetType.Role, (int)BattleEvent.Bomb);
        BaseScene.Flash(_material ??= Node.GetAllInTree<MeshView>().ConvertAll(view => view.OwnMaterial));
        if (_hp > 0) return;

        if (_isSleeping && _enemy is not null)
        {
            // The soldier must let go before the blast below, which may hurt him too.
            _enemy.objBullet = null;
            _enemy.ChangeState(StateType.Reload);
        }
        DoCrashByHit(_scene.transBullets, pos);
    }
}
