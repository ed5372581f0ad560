namespace corvel;

/// <summary>
/// The sounds of screens and buttons, which are silent without a row or before there is a sound manager.
/// </summary>
internal static class UiSound
{
    public static void Play(int soundId)
    {
        if (soundId > 0) Play(ConfigMgr.GetConfigById<SoundCfg>(soundId));
    }

    public static void Play(SoundCfg? row)
    {
        if (row is { } sound && XSoundMgr.instance.Exists()) XSoundMgr.instance.PlaySfx(sound.Res, sound.Volume);
    }
}
