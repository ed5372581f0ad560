namespace corvel;

public sealed partial class MainSceneCtrl
{
    /// <summary>The scene plays after so many seconds even if a model has not come.</summary>
    private const float LongestWait = 5;

    /// <summary>Seconds into the opening at which the hero jumps off the car and the bars appear.</summary>
    public float RoleAnimDelay = 1.5f;

    public float WheelAnimTime = 3.2f;

    /// <summary>Degrees a frame, about the left axis.</summary>
    public float WheelSpeed = -10;

    private XUIInstance? uiTop;
    private XUIInstance? uiBottom;
    private bool waitForTimeline;
    private bool hasShownUI;
    private int loadResNumber;

    private void ShowMainScene()
    {
        bool isFirst = DataMgr.Instance.isFirstEnterGame;
        _ = XUIMgr.Instance.CreateUI(XUIMainTopCtrl.Key, (bar, _) => (uiTop = bar).SetActive(false));
        _ = XUIMgr.Instance.CreateUI(XUIMainBottomCtrl.Key, (bar, _) => (uiBottom = bar).SetActive(false));
        (transTimeline.Active, transNormal.Active) = (isFirst, !isFirst);
        (waitForTimeline, loadResNumber) = (true, 0);

        // Behind the logo the first view waits for the opening, so that its first picture does not hold up the start.
        if (isFirst) ShowCameras(false);

        if (!Player.IsEquipSuit()) SeatCompanion();
        foreach (var gear in VisibleGear())
        {
            loadResNumber++;
            LoadGear(gear, CountArrival);
        }

        if (LoadRole(isFirst ? RideTrigger : IdleTrigger, CountArrival)) loadResNumber++;
        Later.Call(LongestWait, Play, owner: Node);

        void CountArrival()
        {
            if (--loadResNumber <= 0) Play();
        }

        void Play() => PlayTimeline(transTimeline.Get<TimelinePlayer>(), isFirst);
    }

    private void PlayTimeline(TimelinePlayer? cutScene, bool isFirst)
    {
        if (!waitForTimeline) return;
        waitForTimeline = false;
        SendFinishNotification();
        if (!isFirst)
        {
            _ = ShowUI();
            return;
        }

        ShowCameras(true);
        Later.Call(RoleAnimDelay, JumpOff, owner: Node);
        if (cutScene is null) return;
        cutScene.Play();

        // The opening is seen once: any later start is cut off.
        cutScene.Started += () =>
        {
            cutScene.Stop();
            cutScene.Enabled = false;
        };
        SpinWheels();
    }

    private void ShowCameras(bool isShown)
    {
        foreach (var camera in camScene) camera.Get<Camera>()?.Enabled = isShown;
    }

    private void JumpOff()
    {
        aniRole?.Trigger(JumpTrigger);
        _ = ShowUI();
    }

    private void SpinWheels()
    {
        var listWheels = listGears.GetValueOrDefault(WheelSlot)?.Model?.Children ?? [];
        var delta = Rotations.Around(-Vector3.UnitX, WheelSpeed);
        Tween.Progress(Node, WheelAnimTime, _ =>
        {
            foreach (var wheel in listWheels) wheel.LocalRotation *= delta;
        });
    }

    /// <summary>It goes on while the scene is hidden, or the logo would never close.</summary>
    private void SendFinishNotification() =>
        Later.Call(
            Wait.Until(() => GameMain.Instance.isLogoFinished),
            () => XEventMgr.SendEvent(ET.UI_LoadingWait),
            owner: Node);

    private async Job ShowUI()
    {
        await Wait.Until(() => IsDestroyed || uiTop is not null && uiBottom is not null);
        if (IsDestroyed || uiBottom!.uiBase is not XUIMainBottomCtrl { IsDestroyed: false } tabs) return;
        uiTop!.SetActive(true);
        uiBottom.SetActive(true);
        tabs.Run(tabs.ChangeTabView(XUIMainBottomCtrl.HomeTab));

        var settings = DataMgr.Instance.settingData;
        if (settings.newbeeTalentEnable) XEventMgr.SendEvent(ET.UI_Newbee, XUIMainBottomCtrl.TrainingGuideStart);
        else if (settings.newbeeOfflineEnable) XEventMgr.SendEvent(ET.UI_Newbee, XUIMainBottomCtrl.OfflineGuideStart);
        hasShownUI = true;
        ShowDiscountPack();
    }

    /// <summary>A network date that comes during the opening leaves the offer for when the bars appear.</summary>
    private void ShowDiscountPack()
    {
        if (!hasShownUI || DataMgr.Instance.hasDiscountPack) return;
        if (Utils.CheckDiscountPack() is not { } packs) return;
        DataMgr.Instance.hasDiscountPack = true;
        _ = XUIMgr.Instance.CreateUI<XUIDiscountPackCtrl>("ui_discount_pack", offer => offer.InitData(packs));
    }
}
