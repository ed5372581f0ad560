namespace corvel.combat;

// A weapon is reloaded in steps, until it holds enough, is full or the player wants to shoot.
public abstract partial class BaseHeroComp
{
    private const int ReloadStartSound = 2008;
    private const int ReloadEndSound = 1109;

    /// <summary>A step that loads more than this is a magazine, and snaps home.</summary>
    private const int MostLooseRounds = 2;

    private bool IsLowOnAmmo => HeroReload.WantsMore(ammo, finalMaxAmmo, weaponCfg.TriggerReload);

    public override void DoIdleEnter() => _time = finalAutoReloadTime;

    public override void DoIdle(float deltaTime)
    {
        _time -= deltaTime;
        if (_time < 0 && IsLowOnAmmo) ChangeState(StateType.Reload);
    }

    public override void DoReloadEnter()
    {
        objClip?.Active = true;
        TriggerReload();
    }

    public override void DoReload(float deltaTime)
    {
        _time -= deltaTime;
        if (_time >= 0) return;
        ammo = HeroReload.AfterStep(ammo, finalMaxAmmo, weaponCfg.ReloadNum);
        XEventMgr.SendEvent(ET.Battle_ReloadAmmo2, ammo, ammo);
        if (weaponCfg.ReloadNum > MostLooseRounds) Utils.PlaySfx(ReloadEndSound);

        if (isTouch) ChangeState(StateType.Shoot);
        else if (IsLowOnAmmo) TriggerReload();
        else ChangeState(StateType.Idle);
    }

    public override void DoReloadExit()
    {
        objClip?.Active = false;
        XEventMgr.SendEvent(ET.Battle_ReloadAmmo1, false, 0f);
    }

    /// <summary>Starts one step.</summary>
    public void TriggerReload()
    {
        animator.Trigger(GameConst.HashCode_reload);
        _time = finalReloadTime;
        XEventMgr.SendEvent(ET.Battle_ReloadAmmo1, true, finalReloadTime);
        Utils.PlaySfx(ReloadStartSound);
    }
}
