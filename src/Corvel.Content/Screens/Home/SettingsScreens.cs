/*
 * Builds two popups as node trees: the settings, with one card per option made by Setting, and a
 * grid from which a stage is picked. Both are built afresh on each call and share only the table
 * of captions. Settings also hands its controller the two switch pictures, which it can do only
 * once the tree exists.
 */
using corvel;

namespace Corvel.Content;

/// <summary>The settings, and the stage picker that they lead to in a development build.</summary>
internal static class SettingsScreens
{
    /// <summary>Each in its own language, so that a player who is lost can find the way back.</summary>
    private static readonly Dictionary<Tongue, string> Captions = new()
    {
        [Tongue.English] = "English",
        [Tongue.Japanese] = "日本語",
        [Tongue.Korean] = "한국어",
        [Tongue.ChineseTraditional] = "繁體中文",
        [Tongue.ChineseSimplified] = "简体中文",
    };

    public static Node Settings()
    {
        // The options keep the order of XUISettingCtrl.Languages, not that of the table. A
        // language listed there without a caption here throws as the screen is built.
        string[] languages = [.. XUISettingCtrl.Languages.Select(tongue => Captions[tongue])];
        string button = Host.Current.IsDevelopmentBuild ? "PickStage" : "SettingsDone";
        var screen = Kit.Popup<XUISettingCtrl>(
            Kit.RibbonDialog("Main", Kit.Ribbon("TitleBg", Tone.Blue, "SettingsTitle"),
                Setting("Language", Icons.Language, "SettingLanguage", Kit.DropDown("_Language", languages).Wide(250)),
                Setting("Music", Icons.Music, "SettingMusic", Kit.Toggle("_ImgBgm")),
                Setting("Sound", Icons.Sound, "SettingSound", Kit.Toggle("_ImgSound")),
                Setting("Vibration", Icons.Vibration, "SettingVibration", Kit.Toggle("_ImgShake")),
                Kit.Button("_BtnRestore", Tone.Green, button).Size(340, 108)));

        var controller = screen.At<XUISettingCtrl>();
        (controller.imgActive, controller.imgGray) = (Slabs.Switch(true), Slabs.Switch(false));
        return screen;
    }

    /// <summary>
    /// Five buttons of 108 and four gaps of 12 make 588, which just fits the scroll's width of 590.
    /// </summary>
    public static Node StagePicker() =>
        Kit.Popup<XUIDebugLevel>(
            Kit.RibbonDialog("Main", Kit.Ribbon("TitleBg", Tone.Violet, "PickStage").Wide(500),
                Kit.Scroll("ScrollRect",
                    Kit.Grid("Content", columns: 5, gap: 12,
                        Kit.Button("template", Tone.Blue, label: "Name").FontSize(32).Size(108, 96)),
                    viewport: "ViewPoint").Size(590, 760),
                Kit.CloseButton()));

    /// <summary>
    /// The control must have its width before it comes here, since the caption's right inset is
    /// taken from it: a drop-down of 250 gives 278. With the control 20 from the edge, that leaves
    /// 8 between the two.
    /// </summary>
    private static Node Setting(string name, Sprite icon, string key, Node control) =>
        Kit.Card(name, Tone.Slate,
            Kit.Icon("Icon", icon, 80).AtLeft(18, 6),
            Kit.Text("Name", TextStyle.Heading, key).FontSize(32).Aligned(Align.Left)
                .Fill(112, 4, control.Rect.Width + 28, 16),
            control.AtRight(20, 4)).Size(590, 124);
}
