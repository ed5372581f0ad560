namespace corvel;

public static partial class Utils
{
    /// <summary>Plays a row of the Sound table; nothing when there is no such row.</summary>
    public static void PlaySfx(int soundId) => XSoundMgr.instance.PlaySfx(soundId);

    public static void PlaySfx(int soundId, Node? parent, Vector3 pos)
    {
        if (ConfigMgr.GetConfigById<SoundCfg>(soundId) is { } row)
            XSoundMgr.instance.PlaySfx(row, parent, pos, isLoop: false, callback: null);
    }

    /// <summary>Switches a camera's effects off on the low quality levels.</summary>
    public static void DisablePostProcess(Node? transCam)
    {
        if (!transCam.Exists() || XPerfMgr.Instance.qualityLevel > (int)XPerfMgr.QualityLevel.Medium) return;
        transCam.Get<PostEffects>()?.Enabled = false;
    }
}
