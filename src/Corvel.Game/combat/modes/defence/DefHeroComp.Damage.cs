namespace corvel.combat;

// Damage, the two deaths and the revival between them.
public sealed partial class DefHeroComp
{
    private const int HeadShotFactor = 2;
    private const float SecondsBeforeSlowMotion = 0.2f;
    private const float SecondsBeforeDefeat = 1.5f;

    private TimelinePlayer? timelineDie;
    private TransformData _transformData;
    private Action? _died;

    /// <summary>Death came in the way of a move. The camera has gone on, so a revive puts the hero there.</summary>
    private bool _owesMove;

    private bool CanBeHurt => !isDead && !_scene.isEnd;

    /// <summary>A blast, or with a negative amount a healing.</summary>
    public void DoHurt(int damage)
    {
        if (CanBeHurt) DoHurt2(damage);
    }

    /// <summary>A shot on the head or the body.</summary>
    public void DoHurt(Collider target, Vector3 posCollide, WeaponEffectCfg bulletEffectCfg, int harm)
    {
        if (!CanBeHurt) return;
        _scene.ShowHit(target, posCollide, DefScene.CoverHitTurn, bulletEffectCfg, isMetal: false);
        DoHurt2(target == colliderHead ? harm * HeadShotFactor : harm);
    }

    public void DoHurt2(int damage) => ChangeHp(damage, _died ??= Die);

    public void DoHeroRevive(bool isRevive)
    {
        CombatTime.EndDying();
        timelineDie?.Stop();
        timelineDie?.Enabled = false;
        if (!isRevive)
        {
            TriggerDie2(playDie: false);
            return;
        }

        _transformData.ApplyTo(moveNode);
        Revive();
        if (_owesMove) MoveEnd();
        _owesMove = false;
    }

    private void Die()
    {
        _owesMove = moveComp.IsMoving;
        moveComp.Stop();
        if (dieCount == 1) TriggerDie();
        else TriggerDie2(playDie: true);
    }

    private void TriggerDie()
    {
        _transformData = TransformData.Of(moveNode);
        _ = XUIMgr.Instance.CreateUI("ui_combat_revive");
        Fall();
        timelineDie = moveNode.Get<TimelinePlayer>();
        timelineDie?.Enabled = true;
        timelineDie?.Play();
        CombatTime.BeginDying(SecondsBeforeSlowMotion);
    }

    /// <summary>A stage that has been cleared meanwhile stays won.</summary>
    private void TriggerDie2(bool playDie)
    {
        if (!_scene.TryEnd(isSuccess: false)) return;
        ReportDefeat();
        objRole.At<Collider>().Enabled = true;
        crosshair.SetVisible(false);
        if (playDie) Fall();
        _scene.RunAfter(Wait.Seconds(SecondsBeforeDefeat), () => _scene.ShowResult(false));
    }

    private void Fall()
    {
        animator.MovesRoot = false;
        ChangeState(StateType.Die);
    }
}
