/*
 * Keeps up to two rockets in the launcher, one slot per muzzle, and carries their hit points from
 * loading into flight. LoadRockets fills the slots, DestroyableAttackedHandler lowers a hit
 * rocket's Hp and calls BlowUp at zero, and LaunchRockets hands each one left to CreateRoket with
 * its remaining Hp. A null slot is empty, and hits, launch and unloading skip it.
 */
namespace corvel.combat;

// The second stage. A rocket that is shot while still loaded goes off in the launcher.
public sealed partial class VehicleBoss8Ctrl
{
    private readonly LoadedRocket?[] _rockets = new LoadedRocket?[2];

    public async Job CreateRoket(Node objBullet, Node transMuzzle, int hp)
    {
        _scene.ShowMuzzleFlash(_effectCfg, transMuzzle);
        // Aims halfway between the hero's body collider and _transHeroCache.
        var target = (Hero.colliderBody.Node.Position + _transHeroCache.Position) / 2;
        var direction = Scatter.EnemyShot(_weaponCfg, (target - transMuzzle.Position).Direction());
        var trail = await _scene.PlaceBullet(objBullet, transMuzzle.Position, direction, _effectCfg);
        // The rocket can be destroyed during the await above, and then gets no flight.
        if (objBullet.IsDestroyed) return;
        var flight = objBullet.GetOrAdd<DestroyableBulletCtrl>();
        flight.Init(_scene, null, _weaponCfg, _effectCfg, hp, Harm);
        flight.Wakeup(direction, FlightTrack.StraightLine, trail);
    }

    public void DestroyableAttackedHandler(Collider target, Vector3 pos)
    {
        for (int slot = 0; slot < _rockets.Length; slot++)
        {
            if (_rockets[slot] is not { } rocket || rocket.Node != target.Node) continue;
            rocket.Hp -= Hero.StrikeAt(pos, SkillTargetType.Role, (int)BattleEvent.Bomb);
            BaseScene.Flash(rocket.Materials);
            if (rocket.Hp <= 0) BlowUp(slot, rocket.Node.Position);
        }
    }

    private Node MuzzleOf(int slot) => slot == 0 ? nodeFire1Stage2 : nodeFire2Stage2;

    /// <summary>The weapon's damage type is a rocket's hit points.</summary>
    private void LoadRockets()
    {
        UnloadRockets();
        for (int slot = 0; slot < _rockets.Length; slot++)
        {
            // A factor of 1.5 and a damage type of 5 give 7, as the cast drops the fraction. A
            // failed instantiation leaves the slot null.
            if (_scene.InstantiateCached(CombatKeys.Bullet(_weaponCfg.BulletModel), MuzzleOf(slot)) is { } rocket)
                _rockets[slot] = new LoadedRocket(rocket) { Hp = (int)(hpFactor * _weaponCfg.DamageType) };
        }
    }

    private void LaunchRockets()
    {
        for (int slot = 0; slot < _rockets.Length; slot++)
        {
            if (_rockets[slot] is { } rocket) _ = CreateRoket(rocket.Node, MuzzleOf(slot), rocket.Hp);
        }
        // Forgets the rockets without destroying them: they are in flight now, and the
        // UnloadRockets call of the next load would otherwise destroy them.
        Array.Clear(_rockets);
    }

    private void UnloadRockets()
    {
        foreach (var rocket in _rockets) rocket?.Node.Destroy();
        Array.Clear(_rockets);
    }

    private void BlowUp(int slot, Vector3 place)
    {
        if (_effectCfg.FxExplode is { Length: > 0 } fireball)
            _ = _scene.PreloadPool.GetRecyle(fireball, _scene.transBullets, place);
        _rockets[slot]?.Node.Destroy();
        _rockets[slot] = null;

        foreach (var group in attackedGroups)
        {
            // Finds the group that owns the launcher's collider. The blast costs it Harm, floored
            // at 0: 50 hit points against a Harm of 80 leave 0, and the launcher breaks.
            if (Array.Find(group.parts, part => part.collider == colliderStage2) is not { } launcher) continue;
            group.hp = Math.Max(group.hp - Harm, 0);
            if (group.hp == 0) AttackedPartCrash(launcher, _weaponCfg);
        }
    }

    private sealed class LoadedRocket(Node node)
    {
        public Node Node => node;
        public Collider? Collider { get; } = node.Get<Collider>();
        public List<Material> Materials => field ??= node.GetAllInTree<MeshView>().ConvertAll(view => view.OwnMaterial);
        public int Hp { get; set; }
    }
}
