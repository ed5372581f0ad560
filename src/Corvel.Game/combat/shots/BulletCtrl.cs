namespace corvel.combat;

/// <summary>A pooled bullet. It flies straight, and tests the stretch that it covers in each physics step.</summary>
public sealed class BulletCtrl : Component
{
    private const float LongestFlight = 3;
    private const float TrailFadeSeconds = 0.5f;

    /// <summary>Units a second, times the length of <see cref="direction"/>.</summary>
    public float speed;

    public bool isFromHero;

    /// <summary>What an enemy's bullet takes from the hero.</summary>
    public int harm;

    private readonly FlightSound _sound = new();
    private BaseScene _scene = null!;
    private WeaponCfg _weaponCfg;
    private WeaponEffectCfg _effectCfg;
    private Node? _objFxTrail;
    private bool _noDelayTrail;
    private bool _isFlying;
    private float _age;

    public Vector3 direction { get; private set; }

    /// <summary>Arms a bullet that has been placed. The shooter then says whose it is.</summary>
    /// <param name="noDelayTrail">The trail goes with the bullet instead of fading where it ended.</param>
    public void Init(
        BaseScene scene,
        WeaponCfg weaponCfg,
        WeaponEffectCfg effectCfg,
        Vector3 direction,
        Node? objFxTrail,
        bool noDelayTrail)
    {
        (_scene, _weaponCfg, _effectCfg) = (scene, weaponCfg, effectCfg);
        (_objFxTrail, _noDelayTrail) = (objFxTrail, noDelayTrail);
        this.direction = direction;
        speed = weaponCfg.BulletSpeed;
        (_isFlying, _age) = (true, 0);
        _sound.Start(effectCfg, Node);
    }

    /// <summary>Ends the flight and goes back to the pool.</summary>
    /// <param name="immediately">The trail goes back too, instead of fading first.</param>
    public void DoDestroy(bool immediately)
    {
        if (!_isFlying) return;
        _isFlying = false;
        if (!isFromHero) _scene.listEnemyBullet.Remove(this);
        _sound.Stop();
        if (immediately) _scene.PreloadPool.Return(_objFxTrail);
        else if (_objFxTrail is not null) LeaveBehind(_objFxTrail, _scene.PreloadPool);
        _objFxTrail = null;
        _scene.PreloadPool.Return(Node);
    }

    protected override void OnPhysicsStep()
    {
        if (!_isFlying) return;
        _age += Clock.Delta;
        var from = Node.Position;
        var to = from + direction * Clock.Delta * speed;
        var layers = isFromHero ? GameConst.LayerTarget : GameConst.LayerHero;

        if (_age > LongestFlight) DoDestroy(immediately: true);
        else if (from.Y < 0) HitGround(from.With(y: 0));
        else if (Cast.Segment(from, to, layers, out var hit)) Strike(hit);
        else Node.Position = to;
    }

    private void HitGround(Vector3 point)
    {
        _ = _scene.DoHitEffect(_scene.transCrashNode, point, Quaternion.Identity, _scene.fxHitRoad);
        if (_effectCfg.HitGroundSound > 0) Utils.PlaySfx(_effectCfg.HitGroundSound);
        DoDestroy(_noDelayTrail);
    }

    private void Strike(in Hit hit)
    {
        // So that the trail reaches all the way.
        Node.Position = hit.Point;
        if (isFromHero) HeroHit.Report(hit, _weaponCfg, _effectCfg);
        else _scene.DoHeroHurt(hit.Collider, hit.Point, _weaponCfg, _effectCfg, harm);
        DoDestroy(_noDelayTrail);
    }

    private void LeaveBehind(Node trail, AddressableGameObjectPooler pool)
    {
        trail.SetParent(Node.Parent);
        Later.Call(TrailFadeSeconds, () => pool.Return(trail), owner: trail);
    }
}
