/*
 * Spoils the progress and the settings files between two runs and follows the notices that the
 * next start shows. Both notices use the same confirm screen, progress first, and the game must
 * hold back its loading screen and first stage until they are answered. One is closed by its
 * button and the other by the back key.
 */
using Corvel.Harness;

namespace corvel.Tests;

public sealed class DamageNoticeTests : GameTest
{
    [Fact]
    public void Progress_lost_with_its_backup_is_told_at_the_logo_before_the_first_stage_and_the_settings_after_it()
    {
        StartEmpty();
        string progress = SaveFile<PlayerData>.Instance.Name, settings = SaveFile<SettingData>.Instance.Name;
        Relaunch();
        foreach (string file in new[] { progress, settings })
        {
            // Three bytes are no readable record, and without the .bak there is nothing to fall
            // back on, so the game has to start afresh.
            World.Host.Data.Write(file, [1, 2, 3]);
            World.Host.Data.Delete(file + ".bak");
        }

        World.StartGame();
        var dialog = World.WaitForScreen(XUICommonConfirmCtrl.Key);
        string kept = World.Host.Data.Locate(progress + ".unreadable1");
        Assert.Equal(Language.GetCustomLang("Save_DamagedFromStart", kept), dialog.At<Label>("Main/_TmptContent").Text);
        // Gives the game time to go on by itself, which it must not do while the notice is open.
        World.RunSeconds(2);
        Assert.False(Screens.IsShown("ui_combat") || Screens.IsShown(XUILoadingCtrl.Key));
        World.TapOn(XUICommonConfirmCtrl.Key, "Main/Buttons/_BtnLeft");

        string keptSettings = World.Host.Data.Locate(settings + ".unreadable1");
        string next = Language.GetCustomLang("Settings_DamagedFromStart", keptSettings);
        // Waits for the text, not the screen, since the first notice had the same key.
        World.RunUntil(() => Screens.Shown(XUICommonConfirmCtrl.Key)?.At<Label>("Main/_TmptContent").Text == next);
        Assert.False(Screens.IsShown(XUILoadingCtrl.Key));

        // The back key closes a notice as its button does, and the way on is not lost with it.
        World.PressBack();
        World.WaitForScreen("ui_combat", limitSeconds: 30);
        Assert.Equal(1, Player.stage);
    }
}
