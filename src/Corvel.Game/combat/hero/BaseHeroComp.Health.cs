namespace corvel.combat;

// Hit points, death and revival, as far as both modes have them alike.
public abstract partial class BaseHeroComp
{
    private const float DyingShare = 0.3f;
    private const int WavesPerStageInReports = 1000;
    public const string ReviveEffect = "Effect_role_revive_01";

    /// <summary>Takes hit points, or with a negative amount gives them, and tells the display.</summary>
    /// <param name="died">Called when this has killed the hero, with <see cref="dieCount"/> counted.</param>
    public void ChangeHp(int damage, Action died)
    {
        int old = hp;
        hp = Math.Max(0, old - damage);
        if (hp != old) XEventMgr.SendEvent(ET.Battle_ReduceHp, hp);
        if (old > 0 && hp == 0)
        {
            (isDead, isTouch) = (true, false);
            dieCount++;
            died();
        }

        if (damage > 0) XEventMgr.SendEvent(ET.Battle_HeroHurt);
        if (damage > 0 && !isDead) animator.Trigger("hit");
        if (damage < 0) XEventMgr.SendEvent(ET.Battle_HeroDying, false);
        else if (hp < DyingShare * maxHp) XEventMgr.SendEvent(ET.Battle_HeroDying, true);
    }

    /// <summary>Stands the hero up again at full health. The mode has put its mount back.</summary>
    public void Revive()
    {
        animator.MovesRoot = true;
        objRole.LocalNormalize();
        ChangeHp(hp - maxHp, died: static () => { });
        isDead = false;
        ChangeState(StateType.Idle);
        animator.Trigger(GameConst.HashCode_idle);
        _ = scene.PreloadPool.GetRecyle(ReviveEffect, transCache);
        SDKMgr.CustomEvent("revive_id", scene.stageCfg.Id * WavesPerStageInReports + scene.waveIndex);
        ReportWithWave("revive");
    }

    /// <summary>The analytics of the final death.</summary>
    public void ReportDefeat()
    {
        SDKMgr.ProgressEvent(SDKMgr.EventType.Fail, "baseLevel", $"{scene.stageCfg.Id}", $"{scene.waveIndex}");
        ReportWithWave("stage_failed");
    }

    private void ReportWithWave(string eventName) =>
        SDKMgr.TAEvent(eventName, new() { ["stage_id"] = scene.stageCfg.Id, ["wave_id"] = scene.waveIndex });
}
