/*
 * Asks on a first page and keeps its yes button hidden until the platform reports that its review
 * is ready: PreInit starts the preload, and OnFrame polls for the result. Both answers go through
 * Record first. Yes then closes the window and opens the review, while no turns to the second
 * page, which waits for its close button.
 */
namespace corvel;

/// <summary>Asks the player to rate the game, until they have answered once.</summary>
public sealed class XUICommentCtrl : XUIBase
{
    public const string Key = "ui_comment";

    private Node page1 = null!;
    private Node page2 = null!;
    private Node btnYes = null!;
    private bool isReady;

    private static AppActivity Activity => XNativeCall.MainActivity;

    protected override void BindUIElement()
    {
        (page1, page2) = (At("_Page1"), At("_Page2"));
        btnYes = OnClick("_Page1/Buttons/_BtnYes", Agree);
        OnClick("_Page1/Buttons/_BtnNo", Decline);
        OnClick("_Page2/_BtnClose", Close);
    }

    protected override void PreInit()
    {
        (page1.Active, page2.Active, btnYes.Active) = (true, false, false);
        Activity.runOnUiThread(Activity.PreloadReview);
    }

    protected override void OnFrame()
    {
        // The flag takes the same value as the button, so the polling ends with the first true.
        if (!isReady) btnYes.Active = isReady = Activity.IsReadyReview();
    }

    private static void Close() => XUIMgr.Instance.RemoveUI(Key);

    private static void Agree()
    {
        Record(answer: true);
        Close();
        Activity.runOnUiThread(Activity.ShowReview);
    }

    private static void Record(bool answer)
    {
        var settings = DataMgr.Instance.settingData;
        settings.hasComment = true;
        DataMgr.Instance.SaveData(settings);
        SDKMgr.TAEvent("comment", new() { ["value"] = answer });
    }

    private void Decline()
    {
        Record(answer: false);
        (page1.Active, page2.Active) = (false, true);
    }
}
