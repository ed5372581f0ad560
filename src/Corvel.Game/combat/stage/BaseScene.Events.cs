namespace corvel.combat;

public abstract partial class BaseScene
{
    public bool isPause { get; private set; }

    /// <summary>Touches count while this is 0 or more: every disabling needs its own enabling.</summary>
    public int isTouchEnable { get; private set; }

    /// <summary>
    /// The candidate for the crosshair's lock that lies closest to the ray. Both are null without one.
    /// </summary>
    public abstract bool GetFocusAim(out IAim? target, out Collider? collider, Ray ray);

    /// <summary>Locks on what is closest to the crosshair, or on nothing. Never while the player is aiming.</summary>
    public void ChangeAimTarget(bool force)
    {
        if (crosshair.hasTarget && !force || heroComp.isTouch) return;
        LockNearestOrNothing();
    }

    public void LockNearestOrNothing()
    {
        if (!TryLockNearest()) heroComp.ChangeFocusAim(null, null);
    }

    /// <summary>Locks on what is closest to the crosshair. Without a candidate the lock stays as it is.</summary>
    public bool TryLockNearest()
    {
        if (!GetFocusAim(out var target, out var collider, crosshair.GetRay())) return false;
        heroComp.ChangeFocusAim(target, collider);
        return true;
    }

    public void PauseGame(bool pause)
    {
        isPause = pause;
        if (pause) heroComp?.LetGo();
        CombatTime.SetPaused(pause);
    }

    public void EnableTouch(bool isEnable)
    {
        isTouchEnable += isEnable ? 1 : -1;
        crosshair.SetVisible(isEnable);
        heroComp?.isTouch = false;
        heroComp?.StopShooting();
    }

    public void ChangeWeaponHandler(int weaponId)
    {
        if (ConfigMgr.GetConfigById<WeaponCfg>(weaponId) is { } weapon) _ = heroComp.ChangeWeapon(weapon);
    }

    public void AddBuffHandler(int skillId, float value) =>
        heroComp.AddSkill(skillId, value, reCalculate: true, isWeaponSkill: false);

    public void RemoveVehicleHandler(VehicleHolderCtrl vehicle, bool isByKill) => RemoveVehicle(vehicle, isByKill);

    /// <summary>
    /// Replaces a candidate for the lock with the vehicle part closest to the ray, if that is closer.
    /// </summary>
    protected void PreferCloserVehicle(Ray ray, float bestSq, ref IAim? target, ref Collider? collider)
    {
        foreach (var vehicle in currVehicles)
        {
            if (vehicle.GetFocusAim(ray, out var part, out float distanceSq) && distanceSq < bestSq)
                (target, collider, bestSq) = (vehicle, part, distanceSq);
        }
    }

    protected virtual void RegisterEvents()
    {
        XEventMgr.Register<bool>(ET.Battle_Pause, PauseGame);
        XEventMgr.Register<bool>(ET.Battle_EnableTouch, EnableTouch);
        XEventMgr.Register<VehicleHolderCtrl, bool>(ET.Battle_RemoveVehicle, RemoveVehicleHandler);
        XEventMgr.Register<int>(ET.Battle_ChangeWeapon, ChangeWeaponHandler);
        XEventMgr.Register<int, float>(ET.Battle_AddBuff, AddBuffHandler);
    }

    protected virtual void UnregisterEvents()
    {
        XEventMgr.Unregister<bool>(ET.Battle_Pause, PauseGame);
        XEventMgr.Unregister<bool>(ET.Battle_EnableTouch, EnableTouch);
        XEventMgr.Unregister<VehicleHolderCtrl, bool>(ET.Battle_RemoveVehicle, RemoveVehicleHandler);
        XEventMgr.Unregister<int>(ET.Battle_ChangeWeapon, ChangeWeaponHandler);
        XEventMgr.Unregister<int, float>(ET.Battle_AddBuff, AddBuffHandler);
    }

    protected override void OnEnabled() => RegisterEvents();

    protected override void OnDisabled() => UnregisterEvents();

    protected override void OnDestroyed()
    {
        heroComp?.Destroy();
        DoDestroy();
        CombatTime.Reset();
    }
}
