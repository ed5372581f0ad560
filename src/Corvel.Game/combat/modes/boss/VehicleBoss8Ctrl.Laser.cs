/*
 * Runs the boss's beam from mounting to the end of a burst. RaiseLaser switches the stage's node
 * and collider on, then mounts a glow and a beam from the pool; both fields stay null until their
 * loads end, so the later steps tolerate their absence. ChargeLaser shows the glow, StartLaser
 * swaps it for the preheating beam and refills ammo, and TickLaser counts ammo down.
 */
namespace corvel.combat;

// The first stage. A burst lasts as many physics steps as the weapon has rounds.
public sealed partial class VehicleBoss8Ctrl
{
    /// <summary>The glow of the charging laser.</summary>
    private Node? _fxPrepare;

    private LaserCtrl? _laserCtrl;
    private int ammo;

    private async Job RaiseLaser()
    {
        (nodeStage1.Active, nodeStage2.Active) = (true, false);
        (colliders[0]!.Node.Active, colliders[1]!.Node.Active) = (true, false);
        // Read before the first await, so the beam gets this stage's values even if the fields
        // change during loading.
        var (weapon, effects, harm) = (_weaponCfg, _effectCfg, Harm);
        _fxPrepare = await MountOnLaser(effects.FxMuzzle);
        _laserCtrl = (await MountOnLaser(effects.FxTrail))?.Get<LaserCtrl>();
        _laserCtrl?.Init(_scene, weapon, effects, weapon.Range, isFromHero: false, harm);
    }

    /// <summary>A pooled effect on the muzzle, still switched off.</summary>
    private async Job<Node?> MountOnLaser(string? key)
    {
        if (string.IsNullOrEmpty(key) || await _scene.PreloadPool.GetAsync(key) is not { } effect) return null;
        if (IsDestroyed) return null;
        effect.SetParent(nodeFireStage1, keepWorld: false);
        effect.LocalNormalize();
        return effect;
    }

    private void ChargeLaser()
    {
        _fxPrepare?.Active = true;
        _fxPrepare?.RestartParticles();
    }

    private void StartLaser()
    {
        (_stateTime, ammo) = (_weaponCfg.IntervalTime, _weaponCfg.BulletNum);
        _fxPrepare?.Active = false;
        if (_laserCtrl is { isStart: false }) _laserCtrl.Preheat(_weaponCfg.IntervalTime, nodeFireStage1.Position);
    }

    private void TickLaser(float deltaTime)
    {
        // With 3 rounds the third tick reaches 0 and asks for Reload, yet still ticks the beam.
        if (--ammo < 1) ChangeState(State.Reload);
        _laserCtrl?.Tick(deltaTime, nodeFireStage1.Position, -nodeFireStage1.Right);
    }
}
