namespace corvel.combat;

// Damage, the two deaths and the revival between them.
public sealed partial class VehicleHeroCtrl
{
    /// <summary>Weapons of this damage type hurt the hero only, not the car.</summary>
    private const int SparesVehicle = 1;

    private const int HeadShotFactor = 2;
    private const float SecondsBeforeSlowMotion = 0.1f;
    private const float SecondsBeforeDefeat = 3;
    private const float CameraRetreat = 2;

    /// <summary>Enough for the car to pull away from under the falling hero.</summary>
    private const float FallDrag = 1.2f;

    private static readonly Quaternion HitEffectTurn = Rotations.Euler(-90, 0, 0);

    /// <summary>The cut-scene of the first death.</summary>
    public TimelinePlayer timelineDie = null!;

    private readonly List<Node> _listGears = [];
    private Action? _died;
    private TransformData _transformData;

    /// <summary>A blast, a ram, or with a negative amount a healing.</summary>
    public void DoHurt(int damage)
    {
        if (!scene!.isEnd) DoHurt2(damage);
    }

    public void DoHurt(
        Collider target, Vector3 posCollide, WeaponCfg bulletCfg, WeaponEffectCfg bulletEffectCfg, int harm)
    {
        bool isVehicle = target == colliderVehicle;
        bool isHead = target == heroComp.colliderHead;
        if (scene!.isEnd || !(isVehicle || isHead || target == heroComp.colliderBody)) return;
        scene.ShowHit(target, posCollide, HitEffectTurn, bulletEffectCfg, isMetal: isVehicle);
        if (!isVehicle || bulletCfg.DamageType != SparesVehicle) DoHurt2(isHead ? harm * HeadShotFactor : harm);
    }

    public void DoHurt2(int damage) => heroComp.ChangeHp(damage, _died ??= Die);

    public void DoHeroRevive(bool isRevive)
    {
        CombatTime.EndDying();
        timelineDie.Stop();
        timelineDie.Enabled = false;
        if (!isRevive)
        {
            Run(TriggerDie2());
            return;
        }
        _transformData.ApplyTo(Node.At("Point"));
        heroComp.Revive();
    }

    private void Die()
    {
        if (heroComp.dieCount == 1) TriggerDie();
        else Run(TriggerDie2());
    }

    private void TriggerDie()
    {
        _transformData = TransformData.Of(Node.At("Point"));
        _ = XUIMgr.Instance.CreateUI("ui_combat_revive");
        heroComp.animator.MovesRoot = false;
        heroComp.ChangeState(StateType.Die);
        timelineDie.Enabled = true;
        timelineDie.Play();
        CombatTime.BeginDying(SecondsBeforeSlowMotion);
    }

    /// <summary>
    /// A timed stage counts as won from its second wave on. One that has ended already keeps its outcome.
    /// </summary>
    private IEnumerator<Wait> TriggerDie2()
    {
        bool isSuccess = scene!.stageType == StageType.Timing && scene.waveIndex > 0;
        if (!scene.TryEnd(isSuccess)) yield break;
        heroComp.ReportDefeat();
        scene.crosshair.SetVisible(false);
        ThrowHeroOff();
        _ = BreakUp(scene.cameraScene.Node);
        yield return Wait.Seconds(SecondsBeforeDefeat);
        scene.ShowResult(isSuccess);
    }

    private void ThrowHeroOff()
    {
        heroComp.animator.MovesRoot = false;
        heroComp.ChangeState(StateType.Die);
        float mass = Dice.Rules.Range(2f, 5f);
        var velocity = vehicleCtrl.rigidbody1.Velocity + Vector3.Down * 0.2f;
        var force = new Vector3(Dice.Rules.Value(), 0.2f, 1) * mass;
        BaseScene.CrashPart(heroComp.objRole.At<Collider>(), mass, FallDrag, 0, velocity, force);
    }

    /// <summary>The whole car gives way to its separate parts, and the camera lets it go.</summary>
    private async Job BreakUp(Node camera)
    {
        var loading = EquippedGear().Select(gear => LoadGear(gear.Model)).ToList();
        foreach (var load in loading)
        {
            if (await load is { } piece) _listGears.Add(piece);
        }
        if (IsDestroyed || _listGears.Count == 0 || _listGears.Count < PlayerData.Instance.listEquippedGear.Count)
            return;

        objVehicleGear?.Active = false;
        vehicleCtrl.Enabled = false;
        camera.Get<CameraShake>()?.Enabled = false;
        camera.Get<ChaseCamera>()?.Enabled = false;
        var back = camera.LocalRotation.Apply(Vector3.Back);
        camera.TweenLocalPosition(camera.LocalPosition + back * CameraRetreat, 1).Eased(Ease.InQuart);
    }
}
