/*
 * Asks whether to claim the collection's income once or, after an advert, twice. The answer
 * travels as a multiplier in the ClaimCollectionReward event, which the room handles. Tapping the
 * background closes the window without claiming.
 */
namespace corvel;

/// <summary>Offers to double a claim for an advert. The room pays.</summary>
public sealed class XUICollectionConfirmCtrl : XUIBase
{
    public const string Key = "ui_collection_confirm";

    protected override void PreInit()
    {
        // Capped, so the text never promises more time than the maximum.
        int seconds =
            Math.Min(GameTime.SecondsSince(XCollectionData.Instance.startTime), GameConst.miscCollectionMaxTime);
        At<Label>("Main/_TmptTips").Text =
            Language.GetCustomLang("Collectionconfirm_DoubleTips", XUtil.GetTimeStr(seconds));
        OnClick("_Bg", () => XUIMgr.Instance.RemoveUI(Key));
        OnClick("Main/Buttons/_BtnDouble", () => AdMgr.PlayRewardAdThen("collect_idledouble", () => Answer(2)));
        OnClick("Main/Buttons/_BtnClaim", () => Answer(1));
    }

    private static void Answer(int multiplier)
    {
        XEventMgr.SendEvent(ET.ClaimCollectionReward, multiplier);
        XUIMgr.Instance.RemoveUI(Key);
    }
}
