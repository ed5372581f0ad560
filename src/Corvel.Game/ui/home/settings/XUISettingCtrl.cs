/*
 * Binds three switches and a language list to the shared SettingData. BindSwitch gives a switch
 * its click handler, and the apply action it is passed writes the setting and the live service
 * together. Those writes stay in memory until DoDestroy saves them, whereas a language change is
 * saved at once, because it goes on to tear down the interface and reload the home scene.
 */
namespace corvel;

/// <summary>Music, sound, vibration and language. Every change takes effect at once.</summary>
public sealed class XUISettingCtrl : XUIBase
{
    public const string Key = "ui_settings";

    /// <summary>Time for the old home scene to go before the new one is loaded.</summary>
    private const float RebuildDelay = 0.5f;

    public Sprite? imgActive;
    public Sprite? imgGray;

    /// <summary>In the order of the list.</summary>
    public static IReadOnlyList<Tongue> Languages { get; } =
        [Tongue.English, Tongue.Japanese, Tongue.Korean, Tongue.ChineseTraditional, Tongue.ChineseSimplified];

    private static SettingData Settings => DataMgr.Instance.settingData;

    protected override void PreInit()
    {
        OnClick("Dim", Close);
        OnClick("Main/_BtnRestore", Restore);
        BindSwitch("Main/Music/_ImgBgm", "change_bgm", Settings.onMusic,
            isOn => XSoundMgr.instance.isBgmOn = Settings.onMusic = isOn);
        BindSwitch("Main/Sound/_ImgSound", "change_sound", Settings.onAudio,
            isOn => XSoundMgr.instance.isSfxOn = Settings.onAudio = isOn);
        BindSwitch("Main/Vibration/_ImgShake", "change_shake", Settings.onShake,
            isOn => Host.Current.Haptics.IsOn = Settings.onShake = isOn);

        var language = At<Dropdown>("Main/Language/_Language");
        // If Tongue.Of gives a language outside Languages, the index is -1.
        language.Value = Languages.ToList().IndexOf(Tongue.Of(Settings.language));
        language.Changed += OnChangeLanguage;
    }

    protected override void DoDestroy() => DataMgr.Instance.SaveData(Settings);

    private static void Close() => XUIMgr.Instance.RemoveUI(Key);

    private static void Restore()
    {
        if (Host.Current.IsDevelopmentBuild)
        {
            _ = XUIMgr.Instance.CreateUI(XUIDebugLevel.Key);
            return;
        }

        Close();
        XEventMgr.SendEvent(ET.Battle_Pause, false);
    }

    private static void OnChangeLanguage(int index)
    {
        int language = Languages[index].Number;
        // Picking the current language again must not rebuild the home.
        if (language == Settings.language) return;
        Settings.language = language;
        DataMgr.Instance.SaveData(Settings);
        XUIMgr.Instance.needChangeLanguage = true;
        ConfigMgr.ChangeLanguage(language);

        Close();
        XUIMgr.Instance.RemoveAllUI();
        var home = GameMain.Instance.mainSceneCfg;
        XSceneMgr.instance.UnloadScene(home.Scene, home.Package);
        // The call has no owner, since this window has been removed by now and the reload must
        // still run.
        Later.Call(RebuildDelay, GameMain.Instance.LoadMainScene);
    }

    private void BindSwitch(string path, string eventName, bool isOn, Action<bool> apply)
    {
        var image = At<Image>(path);
        ToggleChange(image, isOn);
        image.Node.OnClick(() =>
        {
            SDKMgr.CustomEvent(eventName, 0);
            SDKMgr.TAEvent(eventName, new() { ["type"] = 0 });
            // The captured parameter is this switch's state from click to click: opened as on, the
            // first click applies false and the second true. The redraw then uses the same value.
            apply(isOn = !isOn);
            ToggleChange(image, isOn);
        });
    }

    private void ToggleChange(Image image, bool on)
    {
        image.Sprite = on ? imgActive : imgGray;
        (image.Node.At("On").Active, image.Node.At("Off").Active) = (on, !on);
    }
}
