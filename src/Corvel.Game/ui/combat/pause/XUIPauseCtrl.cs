namespace corvel;

/// <summary>The paused fight: two sound switches, resume and quit.</summary>
public sealed class XUIPauseCtrl : XUIBase
{
    public const string Key = "ui_combat_pause";

    private const int NoStage = -1;

    /// <summary>The look of a switch that is on.</summary>
    public Sprite? imgActive;

    /// <summary>The look of a switch that is off.</summary>
    public Sprite? imgGray;

    private Image imgBgm = null!;
    private Image imgSound = null!;
    private SettingData _settingData = null!;

    public void ToggleChange(Image image, bool newValue)
    {
        image.Sprite = newValue ? imgActive : imgGray;
        (image.Node.At("On").Active, image.Node.At("Off").Active) = (newValue, !newValue);
    }

    public void BackKey_DoSomeThingBeforeCloseUI() => XEventMgr.SendEvent(ET.Battle_Pause, false);

    protected override void BindUIElement()
    {
        imgBgm = OnClick("Main/Bgm/_ImgBgm", SwitchMusic).At<Image>();
        imgSound = OnClick("Main/Sound/_ImgSound", SwitchSound).At<Image>();
        OnClick("Main/_BtnQuit", Quit);
        OnClick("Main/_BtnResume", Resume);
    }

    protected override void PreInit()
    {
        XEventMgr.Register(ET.BackKey_DoSomeThingBeforeCloseUI, BackKey_DoSomeThingBeforeCloseUI);
        _settingData = DataMgr.Instance.settingData;
        ToggleChange(imgBgm, _settingData.onMusic);
        ToggleChange(imgSound, _settingData.onAudio);
    }

    /// <summary>
    /// A window of the fight that was already loading has covered the pause. It holds the fight itself, and needs the
    /// game's time to run.
    /// </summary>
    protected override void DoSleepUI() => Later.Call(Wait.NextFrame, Resume, owner: Node);

    protected override void DoDestroy()
    {
        XEventMgr.Unregister(ET.BackKey_DoSomeThingBeforeCloseUI, BackKey_DoSomeThingBeforeCloseUI);
        DataMgr.Instance.SaveData(_settingData);
    }

    private static void ReportSwitch(string eventName)
    {
        SDKMgr.CustomEvent(eventName, 1);
        SDKMgr.TAEvent(eventName, new() { ["type"] = 1 });
    }

    private static void Resume()
    {
        XUIMgr.Instance.RemoveUI(Key);
        XEventMgr.SendEvent(ET.Battle_Pause, false);
    }

    /// <summary>The fight stays still until the loading screen covers it.</summary>
    private static void Quit()
    {
        SDKMgr.CustomEvent("click_pause_out");
        SDKMgr.TAEvent("click_pause_out");
        XUIMgr.Instance.RemoveUI(Key);
        XEventMgr.SendEvent(ET.Battle_Exit, false, NoStage, false);
    }

    private void SwitchMusic()
    {
        ReportSwitch("change_bgm");
        XSoundMgr.instance.isBgmOn = _settingData.onMusic = !_settingData.onMusic;
        ToggleChange(imgBgm, _settingData.onMusic);
    }

    private void SwitchSound()
    {
        ReportSwitch("change_sound");
        XSoundMgr.instance.isSfxOn = _settingData.onAudio = !_settingData.onAudio;
        ToggleChange(imgSound, _settingData.onAudio);
    }
}
