namespace corvel.combat;

/// <summary>The report of a shot, and its sound in the air until it ends.</summary>
internal sealed class FlightSound
{
    private readonly XSoundMgr.PlaySfxDelegate keep;
    private XSoundMgr.SfxObject? _sfxObject;
    private bool _isFlying;

    public FlightSound() => keep = Keep;

    public void Start(WeaponEffectCfg effectCfg, Node shot)
    {
        _isFlying = true;
        if (effectCfg.ShotSound > 0) Utils.PlaySfx(effectCfg.ShotSound);
        if (effectCfg.FlySound > 0 && ConfigMgr.GetConfigById<SoundCfg>(effectCfg.FlySound) is { } sound)
        {
            XSoundMgr.instance.PlaySfx(sound, shot, Vector3.Zero, isLoop: false, keep);
        }
    }

    public void Stop()
    {
        _isFlying = false;
        XSoundMgr.instance?.StopSfx(_sfxObject);
        _sfxObject = null;
    }

    /// <summary>The clip may have taken longer to load than the shot to land.</summary>
    private void Keep(string key, XSoundMgr.SfxObject sfxObject)
    {
        _sfxObject = sfxObject;
        if (!_isFlying) Stop();
    }
}
