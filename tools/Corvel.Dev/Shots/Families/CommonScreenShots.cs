using corvel;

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
        ScreenShot.Of<XUIWaitingCtrl>(XUIWaitingCtrl.Key, wait => wait.Init(10, null), seconds: 2.2f),
        ScreenShot.Of<XUIWaitingConditionCtrl>(XUIWaitingConditionCtrl.Key, wait => wait.Init(10, null, null, null)),
        ScreenShot.Of<XUIRewardShowCtrl>(XUIRewardShowCtrl.Key, display => display.SetParam(
            new XRewardInfo { listReward = [[2, 1250], [1, 20], [3, 15]], multiNum = 3 })),
    ];

    /// <summary>Without its controller, which would start the game and close it.</summary>
    private static void Logo(Studio studio)
    {
        var logo = studio.World.Assets.Catalogue.Make<Template>("ui_open")!.Build();
        logo.At<XUIOpenCtrl>().Destroy();
        studio.Add(logo);
        studio.World.RunSeconds(1);
    }
}
