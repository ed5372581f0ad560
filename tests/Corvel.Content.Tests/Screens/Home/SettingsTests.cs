/*
 * Checks the settings window and the rating prompt: switches, languages, the stage picker and what
 * is written to the save. Most tests open the window from the top bar as a player would. What must
 * outlast the run is read back from storage, by a relaunch or by LoadData. The language test also
 * opens other windows and looks for missing glyphs and cut text in each language.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class SettingsTests : HomeTest
{
    private const string Key = XUISettingCtrl.Key;
    /// <summary>
    /// A stage beyond the last one, where the fight button has no power to show.
    /// </summary>
    private const int PastTheEnd = 99;

    private static SettingData Settings => DataMgr.Instance.settingData;

    [Fact]
    public void Switches_act_at_once_and_are_kept()
    {
        StartAtHome();
        World.TapOn(Top, "Main/_BtnSetting");
        // Sound is tapped twice and so ends on, as it began; music goes off and vibration goes on.
        // The two reports of 0 match the two taps that turn something off: music, and sound the
        // first time.
        foreach (string path in new[] { "Music/_ImgBgm", "Sound/_ImgSound", "Sound/_ImgSound", "Vibration/_ImgShake" })
            World.TapOn(Key, $"Main/{path}");
        Assert.Equal((false, true, true),
            (XSoundMgr.instance.isBgmOn, XSoundMgr.instance.isSfxOn, World.Host.Haptics.IsOn));
        Assert.Equal(["0", "0"], Analytics.Values("change_sound", "type"));
        World.TapOn(Key, "Dim");

        Relaunch();
        // StartEmpty does not reset the settings, so the values checked next come from the saved
        // file.
        StartEmpty();
        Assert.Equal((false, true, true), (Settings.onMusic, Settings.onAudio, Settings.onShake));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(10)]
    [InlineData(PastTheEnd)]
    public void Each_language_rebuilds_the_home_with_every_glyph_and_no_text_cut_off(int stage)
    {
        var hub = StartAtHome(player =>
        {
            (player.stage, player.energy) = (stage, 7);
            (player.money, player.diamond, player.exp) = (888_800, 12_500, 2400);
            (player.weaponGroupRecommend, player.weaponRecommendTime) = (36, GameTime.Now);
            DataMgr.Instance.hasShowBatman = true;
        });

        // The number is the row in the dropdown. English, row 0, comes last, so each pick differs
        // from the one before.
        foreach (var (index, fight) in new[] { (1, "出撃"), (2, "출격"), (3, "出戰"), (4, "出战"), (0, "FIGHT") })
        {
            World.TapOn(Top, "Main/_BtnSetting");
            World.TapOn(Key, "Main/Language/_Language");
            World.RunSeconds(0.5f);
            AssertReadable(Key);
            World.Tap(Screens.Shown(Key)!.GetInTree<Dropdown>()!.Rows.ElementAt(index));
            Assert.True(hub.IsDestroyed);

            // The old hub is destroyed by the change of language, so the variable must take the
            // new one before its labels are read.
            hub = World.WaitForScreen(Hub);
            Assert.Equal(fight, hub.At<Label>("Foot/_BtnFight/Text").Text);
            Assert.Equal(stage != PastTheEnd, hub.At<Label>("Foot/_BtnFight/_TmptPower").Text.Any(char.IsDigit));
            // A rebuild that left the former hero standing would give two children.
            Assert.Single(Scene.At("Normal/Role").Children);
            World.RunSeconds(0.5f);
            AssertReadable(Hub, Top, Bottom);
            AssertWindowReadable<XUIPowerTipsCtrl>(XUIPowerTipsCtrl.Key,
                tips => tips.InitData(1, 12000, 9000, null, null));
            AssertWindowReadable<XUIMoreMoneyCtrl>(XUIMoreMoneyCtrl.Key, offer => offer.SetParam(3000));
            AssertWindowReadable<XUIMoreEnergyCtrl>(XUIMoreEnergyCtrl.Key);
            AssertWindowReadable<XUICommentCtrl>(XUICommentCtrl.Key);
        }
    }

    [Fact]
    public void Only_a_development_build_has_the_stage_picker_and_it_takes_no_energy()
    {
        StartAtHome();
        World.TapOn(Top, "Main/_BtnSetting");
        World.TapOn(Key, "Main/_BtnRestore");
        // The tap closes the settings, and in this build nothing may open in their place.
        Assert.False(World.TryRunUntil(() => Screens.IsShown(Key) || Screens.IsShown(XUIDebugLevel.Key), 0.5f));

        // The kind of build belongs to the host, so the old world quits and a new one is made on a
        // changed copy.
        var host = World.Host with { IsDevelopmentBuild = true };
        World.Quit();
        World = new World(host, GameContent.Catalogue());
        StartAtHome();
        int energy = Player.energy;
        World.TapOn(Top, "Main/_BtnSetting");
        World.TapOn(Key, "Main/_BtnRestore");
        World.TapOn(XUIDebugLevel.Key, "Main/ScrollRect/ViewPoint/Content/2");
        World.WaitForScreen("ui_loading");
        Assert.Equal((2, energy), (DataMgr.Instance.stageId, Player.energy));
    }

    [Theory]
    [InlineData("_BtnYes", "true", false)]
    [InlineData("_BtnNo", "false", true)]
    public void Either_answer_to_the_rating_prompt_is_saved_at_once(string button, string reported, bool thanks)
    {
        StartEmpty();
        World.OpenScreen<XUICommentCtrl>(XUICommentCtrl.Key);
        World.TapOn(XUICommentCtrl.Key, $"_Page1/Buttons/{button}");

        // Read from storage while the game still runs, so an answer kept only in memory until the
        // window closes would fail.
        DataMgr.Instance.LoadData(out SettingData? saved);
        Assert.True(saved!.hasComment);
        Assert.Equal([reported], Analytics.Values("comment", "value"));
        // Only a No leads to the second page, which has to be closed by hand; after a Yes the
        // window is already gone.
        if (thanks) World.TapOn(XUICommentCtrl.Key, "_Page2/_BtnClose");
        Assert.False(Screens.IsShown(XUICommentCtrl.Key));
    }

    /// <summary>Hidden labels too: each of them shows in some state.</summary>
    private static void AssertReadable(params string[] screens) => Assert.Empty(
        from screen in screens
        from label in Screens.Shown(screen)!.GetAllInTree<Label>(includeInactive: true)
        where label.HasMissingGlyph || label.Overflows && label.Rect.Width > 0
        select $"{label.Node}: {label.Text}");

    private void AssertWindowReadable<T>(string key, Action<T>? setUp = null) where T : XUIBase
    {
        World.OpenScreen(key, setUp);
        World.RunFrames(3);
        AssertReadable(key);
        // Closes the window again, so that the next one opens over the home alone.
        World.PressBack();
    }
}
