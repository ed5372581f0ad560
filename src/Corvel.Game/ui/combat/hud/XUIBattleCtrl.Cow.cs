namespace corvel;

public sealed partial class XUIBattleCtrl
{
    private const int CowMusic = 3;

    /// <summary>Lies over the view while the cow is on the road.</summary>
    public AssetRef? refEffCow;

    private Node? _objEffCow;
    private bool _isCowEvent;

    private void CowEvent_Handler(bool active)
    {
        if (!active) EndCowEvent();
        else if (!_isCowEvent) _ = StartCowEvent();
    }

    private async Job StartCowEvent()
    {
        _isCowEvent = true;
        if (ConfigMgr.GetConfigById<SoundCfg>(CowMusic) is { } tune)
        {
            XSoundMgr.instance.PauseBgm();
            XSoundMgr.instance.PlaySfx(tune.Res, tune.Volume, isLoop: true);
        }

        _objEffCow = await MakePart(refEffCow, imgDying.Parent!);
        if (!_isCowEvent) ReleasePart(_objEffCow);
    }

    /// <summary>Also when the stage is left with the cow still there, whose tune would loop on at home.</summary>
    private void EndCowEvent()
    {
        if (!_isCowEvent) return;
        _isCowEvent = false;
        ReleasePart(_objEffCow);
        if (ConfigMgr.GetConfigById<SoundCfg>(CowMusic) is not { } tune || !XSoundMgr.instance.Exists()) return;
        XSoundMgr.instance.ResumeBgm();
        XSoundMgr.instance.StopSfx(tune.Res);
    }
}
