namespace corvel.combat;

// What the hero and every kind of enemy do alike when they fire.
public abstract partial class BaseScene
{
    private readonly List<Trail> _trails = [];

    public void ShowMuzzleFlash(WeaponEffectCfg effectCfg, Node? muzzle)
    {
        if (effectCfg.FxMuzzle is { Length: > 0 } key) _ = PreloadPool.GetRecyle(key, muzzle);
    }

    /// <summary>
    /// Shows a bullet or projectile among the shots in flight, pointing its way, and gives it the weapon's trail.
    /// Yields that trail, if there is one; the bullet is then ready to be armed, unless the stage has been left.
    /// </summary>
    public async Job<Node?> PlaceBullet(Node bullet, Vector3 from, Vector3 direction, WeaponEffectCfg effectCfg)
    {
        bullet.SetParent(transBullets);
        bullet.Position = from;
        bullet.Rotation = Rotations.Between(Vector3.Forward, direction);
        bullet.Active = true;
        if (effectCfg.FxTrail is not { Length: > 0 } key) return null;
        if (await PreloadPool.GetAsync(key) is not { } trail) return null;

        trail.SetParent(bullet, keepWorld: false);
        trail.LocalNormalize();
        trail.Get<SetParticleSpace>()?.SetSimulatorSpace(transBullets.Parent);
        _trails.Clear();
        foreach (var ribbon in trail.GetAllInTree(includeInactive: true, _trails)) ribbon.Space = transBullets.Parent;
        trail.Active = true;
        return trail;
    }

    /// <summary>Sends a bullet that was taken from the pool on its way against the hero.</summary>
    public async Job LaunchEnemyBullet(
        Node bullet,
        Vector3 from,
        Vector3 direction,
        WeaponCfg weaponCfg,
        WeaponEffectCfg effectCfg,
        int harm,
        bool noDelayTrail = false)
    {
        var trail = await PlaceBullet(bullet, from, direction, effectCfg);
        if (bullet.IsDestroyed) return;
        var flight = bullet.GetOrAdd<BulletCtrl>();
        listEnemyBullet.Add(flight);
        flight.Init(this, weaponCfg, effectCfg, direction, trail, noDelayTrail);
        (flight.harm, flight.isFromHero) = (harm, false);
    }
}
