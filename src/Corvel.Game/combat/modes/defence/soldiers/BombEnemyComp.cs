/*
 * Turns the shooting state into a fuse: DoShoot counts down, and DoFire then sets off the carried
 * bomb and throws its bearer. If the base's DoHurt returns true before that, the bomb is cut loose
 * from him and dropped instead.
 */
namespace corvel.combat;

/// <summary>A foot soldier who blows himself up instead of shooting, or drops his bomb if shot first.</summary>
public sealed class BombEnemyComp : DefEnemyComp
{
    private readonly DestroyableBulletCtrl _bombCtrl;

    public BombEnemyComp(
        DefScene scene, PersonCfg personCfg, WeaponCfg weaponCfg, FDefGroup fGroup, float hpFactor, float harmFactor)
        : base(scene, personCfg, weaponCfg, fGroup, hpFactor, harmFactor)
    {
        _bombCtrl = _objWeapon!.GetOrAdd<DestroyableBulletCtrl>();
        // DamageType is read as the bomb's hit points, and the casts drop fractions: 25 at a
        // factor of 1.25 gives 31.
        var (bombHp, harm) = ((int)(hpFactor * weaponCfg.DamageType), (int)(harmFactor * weaponCfg.BulletDamage));
        _bombCtrl.Init(scene, this, weaponCfg, _effectCfg, bombHp, harm);
    }

    protected override float Throw => base.Throw / 2;

    /// <summary>
    /// Leaves out the base's PreheatTime, so an idle bomber checks the range within
    /// RangeCheckSeconds.
    /// </summary>
    public override void DoIdleEnter() { }

    public override void DoShoot(float deltaTime)
    {
        _time -= deltaTime;
        if (_time < 0) DoFire();
    }

    public new void DoFire()
    {
        var pos = _bombCtrl.Node.Position;
        // Sets isDestroyed, on which FixedUpdate stops, so the fuse does not run again.
        CrashPieces(null, pos - colliderBody!.Node.Position);
        _bombCtrl.DoCrashBySelf(scene.transBullets, pos);
        scene.RemoveEnemy(this);
    }

    public override bool DoHurt(Vector3 posCollide, TargetType targetType, WeaponCfg bulletCfg)
    {
        if (!base.DoHurt(posCollide, targetType, bulletCfg)) return false;
        var bomb = _bombCtrl.Node;
        bomb.SetParent(scene.transCrashNode);
        bomb.Layer = GameConst.LAYER_Role;
        float mass = Dice.Rules.Range(5f, 10f);
        if (bomb.Get<Collider>() is { } shell) BaseScene.CrashPart(shell, mass, 0, 0, Vector3.Zero, Vector3.Up * mass);
        return true;
    }
}
