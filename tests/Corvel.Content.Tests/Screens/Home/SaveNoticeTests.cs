/*
 * Checks that a damaged save is reported once at the home, with the path of the kept file and a
 * text that depends on whether a backup was used. The damage is planted in SaveNotices while the
 * player is prepared, before the hub opens.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class SaveNoticeTests : HomeTest
{
    [Theory]
    [InlineData(true, "Save_DamagedFromBackup")]
    [InlineData(false, "Save_DamagedFromStart")]
    public void A_damaged_progress_file_is_told_once_at_the_home_with_where_it_is_kept(bool isFromBackup, string text)
    {
        const string keptAt = "/home/someone/.local/share/Corvel/corvel.PlayerData.data1.unreadable1";
        StartAtHome(_ => SaveNotices.Instance.Damaged = new DamagedSave(keptAt, isFromBackup));

        var dialog = World.WaitForScreen(XUICommonConfirmCtrl.Key);
        Assert.Equal(Language.GetCustomLang(text, keptAt), dialog.At<Label>("Main/_TmptContent").Text);
        Assert.Equal(Language.GetCustomLang("Common_Ok"), dialog.At<Label>("Main/Buttons/_BtnLeft/_TmptLeft").Text);
        // There is nothing to choose, so only the left button may show.
        Assert.False(dialog.At("Main/Buttons/_BtnRight").IsLive || dialog.At("Main/Picture").IsLive);
        World.TapOn(XUICommonConfirmCtrl.Key, "Main/Buttons/_BtnLeft");
        World.WaitUntilClosed(XUICommonConfirmCtrl.Key);

        // The hub is opened a second time in the same run, which is when a notice not marked as
        // told would come again.
        XUIMgr.Instance.HideUI(Hub);
        _ = XUIMgr.Instance.CreateUI(Hub);
        World.RunSeconds(0.5f);
        Assert.True(Screens.IsShown(Hub));
        Assert.False(Screens.IsShown(XUICommonConfirmCtrl.Key));
    }
}
