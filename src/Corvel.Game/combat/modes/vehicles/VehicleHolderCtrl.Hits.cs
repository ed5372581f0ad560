/*
 * Turns shots and blasts into lost hit points, broken parts, dead crew and finally a crash. A shot
 * enters through TargetAttackedHandler, which searches the parts or the crew; a part then goes
 * through DoHurt, which a ramming car also calls for itself. A blast enters through DoRangeAttack
 * and works on crew and body without touching single parts. Both ways end in CrashPieces or are
 * left to the behaviour's hooks, and DoRoleDead and BurstWheel can start a delayed crash instead.
 * The body's hp and the groups' hp are separate pools.
 */
namespace corvel.combat;

// The hero's shots and blasts.
public partial class VehicleHolderCtrl
{
    private const int WheelBurstSound = 1101;
    private const int GunOffSound = 1103;
    private const string WheelBurstEffect = "Effect_Gun_Hit_Wheel_01";

    /// <summary>Bars show for vehicles that are less than this far behind the hero.</summary>
    private const float BarReach = 12;

    private const float SecondsWithoutWheels = 1;
    private const float SecondsWithoutDriver = 3;

    private static readonly Quaternion HitEffectTurn = Rotations.Euler(90, 0, 0);

    /// <summary>
    /// CrashPieces also reads this, so a vehicle shot to death is reported as a kill even when a
    /// timer or a hook brings the crash.
    /// </summary>
    private bool _isKillCounted;

    protected BaseHeroComp Hero => _scene.heroComp;

    /// <summary>Every body hears of every hit, and looks for the collider among its own.</summary>
    public void TargetAttackedHandler(
        Collider target, Vector3 posCollide, TargetType targetType, WeaponCfg weaponCfg, WeaponEffectCfg effectCfg)
    {
        // Until Init has set hp it is 0, and the test at the end would crash the vehicle at the
        // first hit.
        if (!InitDone || isDestroyed) return;
        var hit = targetType switch
        {
            TargetType.Default or TargetType.Vehicle or TargetType.Wheel or TargetType.Weapon =>
                HitPart(target, posCollide, weaponCfg),
            TargetType.Role or TargetType.Head or TargetType.Armour =>
                HitCrew(target, posCollide, targetType, weaponCfg),
            _ => null,
        };
        // A null hit means that the collider belongs to another body, or to none of the parts and
        // crew left here.
        if (hit is { } landed) _scene.ShowHit(target, posCollide, HitEffectTurn, effectCfg, landed.IsMetal);

        Hero.crosshair.ShowHighlight();
        if (hit is { IsKill: true } && Hero.crosshair.targetAim == this) _scene.LockNearestOrNothing();

        if (hp > 0) return;
        CountKill();
        // Helicopters and bosses stay at 0 hit points without crashing here, so later hits can
        // come this way again; CountKill ignores the repeats.
        if (modelType is not (VehicleModelType.Helicopter or VehicleModelType.Boss)) CrashPieces(weaponCfg, true);
    }

    /// <returns>Whether the hit points that the part drains are gone.</returns>
    public bool DoHurt(AttackedGroup group, AttackedPart part, Vector3 posCollide, int damage, WeaponCfg weaponCfg)
    {
        DoChangeColor(part.matTwinkle, GameConst.HitFlashColor, HitFlashSeconds);
        // Vehicle parts drain the body, and other kinds drain only the pool that their group
        // shares. That pool stays at 0 once it is empty, so the next hit on another part of the
        // group breaks that part too. With 50 left, a damage of 80 gives 0, not -30.
        int left = group.partType == TargetType.Vehicle
            ? hp = Math.Max(hp - damage, 0)
            : group.hp = Math.Max(group.hp - damage, 0);
        if (Hero.transCache.Position.Z - Node.Position.Z < BarReach) group.hpItem?.SetHp(left);
        if (left > 0) return false;

        // Out of the shots' layer too: a part that is thrown off gets its collider back, and must not break twice.
        (part.collider.Enabled, part.collider.Node.Layer) = (false, default);
        part.disable?.Enabled = false;
        DestroyBar(group);
        if (group.partType != TargetType.Vehicle) LosePart(group, part, posCollide, weaponCfg);
        // BurstWheel calls the hook itself, for each wheel that is lost, because only there does
        // the answer start a crash.
        if (group.partType == TargetType.Wheel) BurstWheel(group, part, posCollide);
        else delVehicleBroken?.Invoke(group, part);
        return true;
    }

    /// <summary>The damage that is left after each member of the crew goes on to the next, and to the body.</summary>
    public virtual void DoRangeAttack(Vector3 pos, int damage, float rangeSq)
    {
        bool isReached = false;
        // The destroyed flag is tested on each pass because a death can run a hook, and
        // CrashPieces empties this very list.
        for (int i = 0; i < listEnemyComp.Count && !isDestroyed; i++)
        {
            var member = listEnemyComp[i];
            float memberSq = Vector3.DistanceSquared(member.colliderBody!.Node.Position, pos);
            if (memberSq >= rangeSq) continue;
            isReached = true;
            // Overwrites the damage on purpose: the next member, and at last the body, start from
            // what is left.
            damage = BaseScene.CalculateRangeDamage(memberSq, rangeSq, damage);
            if (!member.DoHurt(pos, damage)) continue;
            // Stepping back keeps the member that moves into this place from being skipped.
            listEnemyComp.RemoveAt(i--);
            DoRoleDead(member);
        }

        float distanceSq = Vector3.DistanceSquared(Node.Position, pos);
        if (isDestroyed) return;
        // Once a member was reached the body is hurt too, even if its own origin lies outside the
        // range.
        if (isReached || distanceSq < rangeSq)
            hp = Math.Max(hp - BaseScene.CalculateRangeDamage(distanceSq, rangeSq, damage), 0);
        if (hp > 0) return;
        if (delCrashPieces is not null) delCrashPieces();
        else CrashPieces(null, false);
    }

    /// <summary>
    /// Only a driver's death matters to the vehicle: the flag makes a pursuer swerve, and the crash
    /// follows after three seconds, or the helicopter's hook decides. Callers take the member off
    /// the list themselves.
    /// </summary>
    public void DoRoleDead(EscEnemyComp enemyComp)
    {
        if (enemyComp.personType != PersonType.Driver) return;
        isDriverDead = true;
        if (modelType == VehicleModelType.Helicopter) delDriverDie?.Invoke();
        else Run(DelayCrash(SecondsWithoutDriver));
    }

    /// <summary>Counts the vehicle as shot to death, once. Its crash is then not counted as a wreck as well.</summary>
    protected void CountKill()
    {
        if (!_isKillCounted) Hero.CountKill(TaskType.KillCarNum, modelType);
        _isKillCounted = true;
    }

    private (bool IsMetal, bool IsKill)? HitPart(Collider target, Vector3 posCollide, WeaponCfg weaponCfg)
    {
        foreach (var group in attackedGroups)
        {
            foreach (var part in group.parts)
            {
                if (part.collider != target) continue;
                int partCode = group.partType switch
                {
                    TargetType.Wheel => 1,
                    TargetType.Weapon => 2,
                    _ => 0,
                };
                int damage = Hero.StrikeAt(posCollide, SkillTargetType.Vehicle, modelType, partCode);

                // Before the hooks hear of it, since a drone's crashes it at once.
                if (group.partType == TargetType.Vehicle && damage >= hp) CountKill();
                return (true, DoHurt(group, part, posCollide, damage, weaponCfg));
            }
        }
        return null;
    }

    private (bool IsMetal, bool IsKill)? HitCrew(
        Collider target, Vector3 posCollide, TargetType targetType, WeaponCfg weaponCfg)
    {
        foreach (var member in listEnemyComp)
        {
            if (target != member.colliderHead && target != member.colliderBody && target != member.colliderArmour)
                continue;
            // Read before DoHurt, so that it tells what the shot met and not what it left.
            bool isHelmet = targetType == TargetType.Head && member.hpArmor > 0 && !member.personCfg.ArmourCollider;
            bool isKill = member.DoHurt(posCollide, targetType, weaponCfg);
            if (isKill)
            {
                // Removing inside the foreach works only because the method returns before the
                // loop moves on.
                listEnemyComp.Remove(member);
                DoRoleDead(member);
            }
            return (isHelmet || targetType == TargetType.Armour, isKill);
        }
        return null;
    }

    /// <summary>A gun takes its operator with it. The helicopter's own behaviour throws its parts.</summary>
    private void LosePart(AttackedGroup group, AttackedPart part, Vector3 posCollide, WeaponCfg weaponCfg)
    {
        // This also skips the gunner and the sound below, so a helicopter's operator outlives the
        // gun here.
        if (!part.mesh.Exists() || modelType == VehicleModelType.Helicopter) return;
        AttackedPartCrash(part, weaponCfg);
        if (group.partType != TargetType.Weapon) return;

        if (listEnemyComp.Find(static member => member.personType == PersonType.Operator) is { } gunner)
        {
            gunner.CrashPieces(weaponCfg, Vector3.Zero);
            listEnemyComp.Remove(gunner);
        }
        Utils.PlaySfx(GunOffSound, null, posCollide);
    }

    private void BurstWheel(AttackedGroup group, AttackedPart part, Vector3 posCollide)
    {
        foreach (var wheel in group.parts)
        {
            // Grouped wheels all go with the one that was hit; otherwise only the hit wheel
            // counts, and only if it has something to disable.
            bool isGone = modelType == VehicleModelType.GroupedWheels || wheel == part && part.disable is not null;
            // Several wheels may each start this timer, but CrashPieces acts only on the first
            // call.
            if (isGone && delVehicleBroken?.Invoke(group, wheel) == true) Run(DelayCrash(SecondsWithoutWheels));
        }
        _scene.PreloadPool.GetRecyle(WheelBurstEffect, _scene.transBullets, part.collider.Node.Position);
        Utils.PlaySfx(WheelBurstSound, null, posCollide);
    }
}
