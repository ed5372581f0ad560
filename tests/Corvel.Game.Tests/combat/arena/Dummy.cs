/*
 * Gives combat tests an enemy whose own behaviour is stilled: the overridden hooks for update,
 * idle, shooting, reloading, moving and dying are empty, so a test moves it on with Fire,
 * ChangeState and DoHurt. Broken armour and death go into the arena's journal in the order they
 * happen.
 */
using corvel.combat;

namespace corvel.Tests;

/// <summary>A soldier that stands ten units ahead of the hero and does only what it is told.</summary>
public sealed class Dummy : BaseEnemyComp
{
    private readonly Arena arena;

    public Dummy(Arena arena, int personId, int weaponId, float factor = 1)
    {
        this.arena = arena;
        personCfg = ConfigMgr.Require<PersonCfg>(personId);
        personType = PersonType.FootArmy;
        _weaponCfg = ConfigMgr.Require<WeaponCfg>(weaponId);
        Init(arena.enemiesParent, hasWeapon: true, factor, factor);
        transCache.Placed(0, 0, 10).Turned(0, 180, 0);
        _stateMachine = new StateMachine(this, _idleState);
    }

    public override BaseScene scene => arena;

    /// <summary>
    /// Marks fire as available and takes the muzzle's present position before the shot. A bare
    /// DoFire straight after this adds no bullets, as the soldier test checks.
    /// </summary>
    public void Fire()
    {
        (_isFireAvailable, posWeaponFire) = (true, _transWeaponFire!.Position);
        DoFire();
    }

    public override void CrashArmor(Vector3 direction) => arena.Happened.Add("armour");

    public override void CrashPieces(WeaponCfg? bulletCfg, Vector3 direction)
    {
        // Set first, so the death is already marked when the journal entry and Destroy follow.
        isDestroyed = true;
        arena.Happened.Add("dead");
        Destroy(0);
    }

    public override void FixedUpdate(float deltaTime) { }

    public override void DoIdleEnter() { }

    public override void DoIdle(float deltaTime) { }

    public override void DoShoot(float deltaTime) { }

    public override void DoShootExit() { }

    public override void DoReloadEnter() { }

    public override void DoReload(float deltaTime) { }

    public override void DoReloadExit() { }

    public override void DoDieEnter() { }

    public override void DoDieExit() { }

    public override void DoMoveEnter() { }

    public override void DoMoveExit() { }
}
