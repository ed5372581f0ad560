/*
 * Poses the logo and the windows shared by the whole game. Most are opened alone through
 * ScreenShot.Of with sample content. The two save notices go through Opened instead, which lets
 * the game's own call raise the window and then waits for it by name, so the text and layout are
 * those a player would get. Logo builds its template directly and runs it without a controller.
 */
using corvel;
using Corvel.Content;
using Corvel.Harness;

namespace Corvel.Dev;

/// <summary>The logo, the common dialogs, the toast, the waits and the reward display.</summary>
internal sealed class CommonScreenShots : IShotFamily
{
    public IEnumerable<Shot> Shots() =>
    [
        new("ui_open", Logo),
        ScreenShot.Of<XUIConfirmExitCtrl>(XUIConfirmExitCtrl.Key),
        ScreenShot.Of<XUICommonConfirmCtrl>(XUICommonConfirmCtrl.Key, dialog => dialog.SetContent(
            Language.GetCustomLang("DiamondNotEnough"),
            Language.GetCustomLang("BtnCancel"),
            Language.GetCustomLang("BtnGo"))),
        ScreenShot.Of<XUICommonTipsCtrl>(
            XUICommonTipsCtrl.Key, toasts => toasts.SetParam(Language.GetCustomLang("LackCash")), seconds: 0.6f),
        new("save-damaged", studio => Opened(studio, XUICommonConfirmCtrl.Key, () => XUICommonConfirmCtrl.Tell(
            Language.GetCustomLang("Save_DamagedFromStart", DamagedFile), Language.GetCustomLang("Common_Ok")))),
        new("save-failed", studio => Opened(studio, XUICommonTipsCtrl.Key, () => Utils.ShowCommonTips(
            Language.GetCustomLang("Save_Failed"), SaveNotices.FailureSeconds))),
        ScreenShot.Of<XUIWaitingCtrl>(XUIWaitingCtrl.Key, wait => wait.Init(10, null), seconds: 2.2f),
        ScreenShot.Of<XUIWaitingConditionCtrl>(XUIWaitingConditionCtrl.Key, wait => wait.Init(10, null, null, null)),
        ScreenShot.Of<XUIRewardShowCtrl>(XUIRewardShowCtrl.Key, display => display.SetParam(
            new XRewardInfo { listReward = [[2, 1250], [1, 20], [3, 15]], multiNum = 3 })),
    ];

    /// <summary>
    /// Sample text for the dialog; no file is opened under this path. Its length shows how the
    /// message wraps.
    /// </summary>
    private const string DamagedFile = "/home/someone/.local/share/Corvel/corvel.PlayerData.data1.unreadable1";

    /// <summary>A screen as the game raises it, over a plain backdrop.</summary>
    private static void Opened(Studio studio, string name, Action raise)
    {
        studio.World.StartEmpty();
        raise();
        // The name must be that of the screen that raise opens, as this waits for it.
        studio.World.WaitForScreen(name);
        // Order -1 puts the backdrop behind the window, which the game has already opened on its
        // own canvas.
        studio.Add(new Node("Behind").With(new Canvas { Order = -1 }).With(Kit.Backdrop()));
        studio.World.RunSeconds(1.5f);
    }

    /// <summary>Without its controller, which would start the game and close it.</summary>
    private static void Logo(Studio studio)
    {
        var logo = studio.World.Assets.Catalogue.Make<Template>("ui_open")!.Build();
        // Has to go before the node joins the studio and the world runs.
        logo.At<XUIOpenCtrl>().Destroy();
        studio.Add(logo);
        studio.World.RunSeconds(1);
    }
}
