namespace corvel.combat;

public abstract partial class BaseEnemyComp
{
    protected const float CorpseSeconds = 2.5f;

    private const float ArmourThrow = 150;
    private const int ArmourBreakSound = 1102;
    private const int HeadShotSound = 1104;
    private const int HeadPart = 1;
    private const int HeadShotFactor = 2;

    private List<Material>? _matRoles;

    /// <summary>The armour has been shot to pieces.</summary>
    public abstract void CrashArmor(Vector3 direction);

    /// <summary>The soldier dies.</summary>
    /// <param name="bulletCfg">The weapon that killed it; null for a blast.</param>
    public abstract void CrashPieces(WeaponCfg? bulletCfg, Vector3 direction);

    /// <summary>A hit by the hero. True when it killed: the owner then strikes the soldier off its lists.</summary>
    public virtual bool DoHurt(Vector3 posCollide, TargetType targetType, WeaponCfg bulletCfg)
    {
        if (IsStoppedByArmour(targetType))
        {
            HurtArmour(posCollide);
            return false;
        }
        if (hp <= 0 || targetType is not (TargetType.Role or TargetType.Head)) return false;

        bool isHead = targetType == TargetType.Head;
        HurtBody(posCollide, isHead);
        if (hp > 0) return false;
        CountKill(isHead);
        CrashPieces(bulletCfg, posCollide - heroComp.transCache.Position);
        return true;
    }

    /// <summary>A blast, after its falloff. It passes the armour and counts for no task. True when it killed.</summary>
    public bool DoHurt(Vector3 pos, int damage)
    {
        if (isDestroyed) return false;
        var body = (colliderBody?.Node ?? transCache).Position;
        hp -= damage;
        _ = HarmNumber.Show(damage, DamageType.Normal, scene, body);
        if (hp > 0) return false;
        CrashPieces(null, body - pos);
        return true;
    }

    /// <summary>A helmet has no collider of its own and takes the hits on the head.</summary>
    public bool IsStoppedByArmour(TargetType targetType) =>
        hpArmor > 0 && (targetType == TargetType.Armour || targetType == TargetType.Head && !personCfg.ArmourCollider);

    protected void HurtArmour(Vector3 posCollide)
    {
        hpArmor -= heroComp.StrikeAt(posCollide, SkillTargetType.Armor);
        BaseScene.Flash(_objArmour?.GetInTree<MeshView>()?.OwnMaterial);
        if (hpArmor > 0) return;
        CrashArmor(posCollide - heroComp.transCache.Position);
        Utils.PlaySfx(ArmourBreakSound);
    }

    /// <summary>Takes the hit points, with the number, the flash and a flinch.</summary>
    protected void HurtBody(Vector3 posCollide, bool isHead)
    {
        hp -= isHead
            ? heroComp.StrikeAt(posCollide, SkillTargetType.Role, _modelType, HeadPart, HeadShotFactor)
            : heroComp.StrikeAt(posCollide, SkillTargetType.Role, _modelType);
        BaseScene.Flash(_matRoles ??= FindMaterials());
        if (hp > 0) _animator.Trigger("hit");
    }

    protected void CountKill(bool isHead)
    {
        heroComp.CountKill(isHead ? TaskType.HeadShotEnemyNum : TaskType.KillEnemyNum, _modelType);
        if (!isHead) return;
        XEventMgr.SendEvent(ET.Battle_HeadShot);
        Utils.PlaySfx(HeadShotSound);
    }

    /// <summary>Knocks the armour off a soldier who is not on a vehicle.</summary>
    protected void ThrowArmour(Vector3 direction)
    {
        if (!_objArmour.Exists() || colliderArmour is null) return;
        _objArmour.SetParent(scene.transCrashNode);
        float mass = Dice.Rules.Range(0.1f, 0.2f);
        BaseScene.CrashPart(colliderArmour, mass, 0, 0, Vector3.Zero, direction.Direction() * mass * ArmourThrow);
    }

    /// <summary>The fall as a rag doll, which also ends the soldier's walking and aiming.</summary>
    protected void CrashPieces2(Vector3 force) => transCache.At<Ragdoll>().Collapse(force);

    private List<Material> FindMaterials() => _hangPoints.renderer is { } single
        ? [single.OwnMaterial]
        : [.. _hangPoints.multiRenderer.Select(view => view.OwnMaterial)];
}
