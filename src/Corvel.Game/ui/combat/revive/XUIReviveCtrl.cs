namespace corvel;

/// <summary>Offers a second life for an advert, against a countdown. It answers exactly once.</summary>
public sealed class XUIReviveCtrl : XUIBase
{
    public const string Key = "ui_combat_revive";
    public const float OfferSeconds = 6;

    private Label tmptNumber = null!;
    private float leftTime = OfferSeconds;
    private float intervalTime;
    private bool isPause;
    private bool isAdReward;
    private bool hasAnswered;

    /// <summary>What is left of the offer, from 1 to 0, between ticks too.</summary>
    public float ShareLeft => (leftTime - intervalTime) / OfferSeconds;

    public void SetTime() => tmptNumber.SetNumber((int)(leftTime + 0.5f));

    public void DoExit(bool isRevive)
    {
        if (hasAnswered) return;
        hasAnswered = true;
        XEventMgr.SendEvent(ET.Battle_Revive, isRevive);
        XUIMgr.Instance.RemoveUI(Key);
    }

    protected override void BindUIElement()
    {
        tmptNumber = At<Label>("Main/CountDown/_TmptNumber");
        OnClick("_BtnBg", Hurry);
        OnClick("Main/_BtnAds", WatchAdvert);
    }

    protected override void PreInit() => SetTime();

    protected override void RegisterEvent() => XEventMgr.Register(ET.BackKey_DoSomeThingBeforeCloseUI, OnBackKey);

    protected override void UnregisterEvent() => XEventMgr.Unregister(ET.BackKey_DoSomeThingBeforeCloseUI, OnBackKey);

    protected override void OnFrame()
    {
        // Under the pause screen the offer cannot be taken, so it does not run out either.
        if (isPause || XUIMgr.Instance.ContainsUI(XUIPauseCtrl.Key)) return;
        intervalTime += Clock.RealDelta;
        if (intervalTime <= 1) return;
        Host.Current.Haptics.Play(Haptic.Warning);
        CountDown(intervalTime);
        intervalTime = 0;
    }

    private void CountDown(float seconds)
    {
        leftTime -= seconds;
        SetTime();
        if (leftTime <= 0) DoExit(false);
    }

    private void Hurry()
    {
        if (!isPause) CountDown(1);
    }

    /// <summary>The key may be closing the pause screen over this one.</summary>
    private void OnBackKey()
    {
        if (XUIMgr.Instance.GetTopUI()?.uiBase == this) DoExit(false);
    }

    private void WatchAdvert()
    {
        if (isPause) return;
        (isPause, isAdReward) = (true, false);
        AdMgr.PlayRewardAd("level_revive", () => isAdReward = true, () =>
        {
            if (isAdReward) DoExit(true);
            else isPause = false;
        });
    }
}
