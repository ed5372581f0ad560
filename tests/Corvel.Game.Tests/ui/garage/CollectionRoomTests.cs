/*
 * Checks what collection pieces earn and how it is paid: the welcome-back popup after time away,
 * the room with its claim, double and fast offers, the guide, the carousel and the chest. Most
 * tests start a game with StartWith, then either relaunch after a stretch of time or move
 * Record.startTime back, and compare the player's money with a figure read before the claim.
 * Pieces must be added after the start, since Record belongs to the running game, and before a
 * relaunch that is to pay for them.
 */
using Corvel.Harness;

namespace corvel.Tests;

public sealed class CollectionRoomTests : GameTest
{
    private const string Room = XUICollectionRoomCtrl.Key;
    private const string Income = "Main/_Afk/Income";
    private const int Pump = 1;
    private const int Jukebox = 2;
    private const int Globe = 5;

    private static XCollectionData Record => XCollectionData.Instance;

    /// <summary>
    /// The pump earns 2 money a minute, so 180 whole minutes pay 360; the extra 0.3 of a minute
    /// adds nothing. A watched advert makes that 1080, while one closed early leaves 360 and the
    /// plain claim button.
    /// </summary>
    [Theory]
    [InlineData("plain", 1)]
    [InlineData("advert", 3)]
    [InlineData("advert closed early", 1)]
    public void AfterHoursAwayThePopupPaysWhatItShowsOnce(string how, int times)
    {
        const string popup = XUICollectionOfflineCtrl.Key;
        StartWith(Pump);
        Relaunch(away: TimeSpan.FromMinutes(180.3));
        World.StartGame();
        var screen = World.WaitForScreen(popup);
        World.WaitUntilClosed("ui_open");
        World.RunSeconds(2);
        // Money is read once the popup is open, so the final comparison covers the claim alone.
        int money = Player.Money;

        if (how != "plain") World.TapOn(popup, "Main/Buttons/_BtnDouble");
        if (how == "advert closed early") World.PressBack();
        World.RunSeconds(4);
        Assert.Equal($"{360 * times}", screen.At<Label>("Main/_TransReward/2/Now").Text);
        World.TapOn(popup, times == 1 ? "Main/Buttons/_BtnCollection" : "Main/Buttons/_BtnClaim");
        World.RunSeconds(5);
        Assert.Equal(money + 360 * times, Player.Money);
        Assert.False(XUIMgr.Instance.ContainsUI(popup));
    }

    [Fact]
    public void OnlyAReturnIsWelcomedBackAndTheWelcomeWaitsUntilClaimed()
    {
        const string popup = XUICollectionOfflineCtrl.Key;
        StartWith(Pump);
        World.EnterHome();
        // Moving the start back gives the piece half an hour of earnings without a restart, so the
        // missing relaunch is the only reason for no welcome.
        Record.startTime = GameTime.Now.AddMinutes(-30);
        ShowHomeAgain();
        Assert.False(XUIMgr.Instance.ContainsUI(popup));

        Relaunch(away: TimeSpan.FromMinutes(30));
        World.StartGame();
        World.WaitForScreen(popup);
        World.WaitUntilClosed("ui_open");
        World.RunSeconds(2);
        // The back key closes the popup without claiming, so it must come up again the next time
        // the home is shown.
        World.PressBack();
        World.WaitUntilClosed(popup);
        ShowHomeAgain();
        World.TapOn(popup, "Main/Buttons/_BtnCollection");
        World.WaitUntilClosed(popup);

        // The claim has settled this welcome: another half hour earned in the same session must
        // not bring it back.
        Record.startTime = GameTime.Now.AddMinutes(-30);
        ShowHomeAgain();
        Assert.False(XUIMgr.Instance.ContainsUI(popup));
    }

    /// <summary>
    /// The pump made to earn a unit a second: what accrues while a screen shows its figure, or while the room asks
    /// whether to double it, is left for the next claim, not paid unseen.
    /// </summary>
    [Theory]
    [InlineData("welcome back", 1)]
    [InlineData("welcome back", 3)]
    [InlineData("room", 1)]
    [InlineData("room", 2)]
    public void AClaimPaysWhatItsScreenShows(string screen, int times)
    {
        StartEmpty(player => player.Stage = 7,
            "Recharge: [{Id: 201, OpenStage: 99}]\nCollection: [{Id: 1, IdleProduct: [[Money, 60]]}]");
        Record.AddNewCollection(Pump, showAddRewardTips: false);
        bool isWelcome = screen == "welcome back";
        string window = isWelcome ? XUICollectionOfflineCtrl.Key : XUICollectionConfirmCtrl.Key;
        // The list of rewards read below is the popup's own in the first case. In the second it is
        // the room's, which stays in place behind the question whether to double.
        Node rows;
        if (isWelcome)
        {
            Relaunch(away: TimeSpan.FromMinutes(30.01));
            World.StartGame();
            rows = World.WaitForScreen(window).At("Main/_TransReward");
            World.WaitUntilClosed("ui_open");
            World.RunSeconds(2);
            if (times > 1) World.TapOn(window, "Main/Buttons/_BtnDouble");
        }
        else
        {
            rows = EnterRoom().At($"{Income}/_TransReward");
            // At one unit a second, 25 minutes give about 1500 to claim.
            Record.startTime = GameTime.Now.AddMinutes(-25);
            World.RunSeconds(7);
            World.TapOn(Room, $"{Income}/_BtnClaim");
        }
        World.RunSeconds(5);
        int shown = int.Parse(rows.At<Label>("2/Now").Text.Replace(",", ""));
        // About 30 more units accrue while the figure stands on the screen; the claim must leave
        // them out.
        World.RunSeconds(30);
        int money = Player.Money;

        string button = (isWelcome, times) switch
        {
            (true, 1) => "Main/Buttons/_BtnCollection",
            (true, _) => "Main/Buttons/_BtnClaim",
            (false, 1) => "Main/Buttons/_BtnClaim",
            _ => "Main/Buttons/_BtnDouble",
        };
        World.TapOn(window, button);
        World.RunSeconds(5);
        // The popup's figure already includes the advert's factor, so it must divide by it and is
        // paid as it stands. The room's figure is single and is multiplied only by the button.
        // Asking for more than 0 keeps an empty claim from passing.
        Assert.True(shown > 0 && (!isWelcome || shown % times == 0));
        Assert.Equal(money + (isWelcome ? shown : shown * times), Player.Money);
        // What accrued since the question was asked, about 5 + 30 + 5 seconds at one a second,
        // must still be there for the next claim.
        if (!isWelcome) Assert.InRange(Record.dicReward[2].accumulate, 30, 45);
    }

    /// <summary>The globe earns 3 parts in a hundred minutes: less than one is left off the list, not shown as 0.</summary>
    [Theory]
    [InlineData(30, "120", null)]
    [InlineData(180, "720", "5")]
    public void TheWelcomeListsOnlyWhatItPays(int minutes, string money, string? parts)
    {
        // At 4 money a minute, 30 minutes give 120 and 180 give 720. In parts that is 0.9, so no
        // row at all, and 5.4, shown as 5.
        StartWith(Globe);
        Relaunch(away: TimeSpan.FromMinutes(minutes + 0.1));
        World.StartGame();
        var screen = World.WaitForScreen(XUICollectionOfflineCtrl.Key);
        World.WaitUntilClosed("ui_open");
        World.RunSeconds(4);
        var rows = screen.At("Main/_TransReward").Children.Where(row => row.Active)
            .Select(row => (row.Name, row.At<Label>("Now").Text));
        Assert.Equal(parts is null ? [("2", money)] : [("2", money), ("3", parts)], rows);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGuideRunsToItsEndAndTheFastRewardPaysOnAnyClose(bool byBackKey)
    {
        StartWith(Pump);
        DataMgr.Instance.settingData.newbeeOfflineEnable = true;
        World.EnterHome();
        int money = Player.Money;
        // Each step is awaited through its analytics event before its opening is pressed, so that
        // a tap cannot land on the step before. Step 23 is the one that the back key may close
        // instead.
        foreach (int step in (int[])[21, 22, 23, 24])
        {
            World.RunUntil(() => Analytics.Values("guide_start", "step_id").Contains($"{step}"));
            World.RunSeconds(1);
            var opening = GameMain.Instance.Node.Tree().Single(node => node.Name == "Opening" && node.IsLive);
            if (step == 23 && byBackKey) World.PressBack();
            else World.Tap(opening.Rect.ScreenArea.Centre);
        }
        World.WaitForScreen(XUIMainMidCtrl.Key);
        Assert.False(DataMgr.Instance.settingData.newbeeOfflineEnable);
        // The fast reward is an hour of the pump's earnings, 60 minutes at 2 a minute.
        Assert.Equal(money + 2 * 60, Player.Money);
    }

    [Theory]
    [InlineData("fast", false, 120)]
    [InlineData("fast", true, 0)]
    [InlineData("double", false, 100)]
    [InlineData("double", true, 0)]
    public void TheRoomsAdvertsPayOnlyWhenWatched(string offer, bool closesEarly, int pay)
    {
        StartWith(Pump);
        Record.isFirstFast = false;
        EnterRoom();
        (Record.startTime, Record.dicReward[2].accumulate) = (GameTime.Now.AddMinutes(-25), 50);
        // The event tells the open room that the record was changed behind its back.
        XEventMgr.SendEvent(ET.UpdateCollectionReward, false);
        int money = Player.Money;
        World.TapOn(Room, offer == "fast" ? $"{Income}/_BtnFast" : $"{Income}/_BtnClaim");
        if (offer == "double") World.TapOn(XUICollectionConfirmCtrl.Key, "Main/Buttons/_BtnDouble");
        if (closesEarly) World.PressBack();
        World.RunSeconds(4);
        if (offer == "fast" && !closesEarly) World.TapOn(XUICollectionFastRewardCtrl.Key, "Main/_BtnClaim");
        Assert.Equal(money + pay, Player.Money);
    }

    [Fact]
    public void TheCarouselStartsEmptyTakesLaterPiecesAndRepairsForAWatchedAdvert()
    {
        StartWith();
        var room = EnterRoom();
        foreach (int piece in (int[])[Pump, Jukebox]) Record.AddNewCollection(piece, showAddRewardTips: false);
        // The pieces were added while the room was open and empty; leaving the tab and coming back
        // makes the room show them.
        World.OpenTab(XUIMainBottomCtrl.HomeTab);
        World.OpenTab(XUIMainBottomCtrl.CollectionTab);
        World.TapOn(Room, "Main/_Afk/_Content/1");
        World.TapOn(Room, "Main/_Show/_BtnLeft");
        World.RunSeconds(1);
        Assert.Equal("Jukebox", room.At<Label>("Main/_Show/Card/_TmptName").Text);
        Assert.Equal("Model/Jukebox_broken.prefab", CentreModel());

        World.TapOn(Room, "Main/_Show/Card/_BtnFix");
        // Back closes the advert early, so the jukebox, second in the list and thus at index 1,
        // stays broken until the next advert is watched to its end.
        World.PressBack();
        World.RunSeconds(3);
        Assert.True(Record.listCollection[1].isBroken);
        World.TapOn(Room, "Main/_Show/Card/_BtnFix");
        World.RunSeconds(4);
        Assert.Equal("Model/Jukebox.prefab", CentreModel());
    }

    [Theory]
    [InlineData("back key", true)]
    [InlineData("advert closed early", true)]
    [InlineData("advert", false)]
    public void TheHomeComesBackHoweverTheChestIsLeft(string how, bool staysBroken)
    {
        const string screen = XUICollectionNewCtrl.Key;
        StartWith(Jukebox);
        (DataMgr.Instance.hasNewCollection, DataMgr.Instance.newCollectionId) = (true, Jukebox);
        (DataMgr.Instance.isFirstEnterGame, DataMgr.Instance.hasDiscountPack) = (false, true);
        GameMain.Instance.LoadMainScene();
        // One tap leaves the chest part way for the back key to close; three bring up the card
        // with its repair button. In the other early exit the back key closes the advert, and the
        // card then offers to skip.
        for (int taps = 0; taps < (how == "back key" ? 1 : 3); taps++) World.TapOn(screen, "_TransBg");
        if (how != "back key") World.TapOn(screen, "Main/Card/_BtnFix");
        if (how != "advert") World.PressBack();
        if (how != "back key") World.TapOn(screen, staysBroken ? "Main/Card/_BtnSkip" : "Main/Card/_BtnClaim");

        World.WaitForScreen(XUIMainBottomCtrl.Key);
        World.WaitForScreen(XUIMainMidCtrl.Key);
        Assert.Equal(staysBroken, Record.listCollection[0].isBroken);
    }

    /// <summary>
    /// The centre slot is the one whose x is nearest to 0. Single also fails if an old model was
    /// left beside the new one, as when a repair swaps the broken jukebox.
    /// </summary>
    private static string CentreModel() => World.Current.Scenes.Find(XUICollectionRoomCtrl.SceneName)!.Roots[0]
        .At("MoveRoot").Children.MinBy(slot => MathF.Abs(slot.Position.X))!.At("CollectRoot").Children.Single().Name;

    private void StartWith(params int[] pieces)
    {
        StartEmpty(player => player.Stage = 7, "Recharge: [{Id: 201, OpenStage: 99}]");
        foreach (int piece in pieces) Record.AddNewCollection(piece, showAddRewardTips: false);
    }

    /// <summary>
    /// Leaving for another tab and returning shows the home anew, which is when a welcome still
    /// owed appears.
    /// </summary>
    private void ShowHomeAgain()
    {
        World.OpenTab(XUIMainBottomCtrl.CollectionTab);
        World.OpenTab(XUIMainBottomCtrl.HomeTab);
        World.RunSeconds(2);
    }

    private Node EnterRoom()
    {
        World.EnterHome();
        var room = World.OpenTab(XUIMainBottomCtrl.CollectionTab);
        World.RunSeconds(2);
        return room;
    }
}
