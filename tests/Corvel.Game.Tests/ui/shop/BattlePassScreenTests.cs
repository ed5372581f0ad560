/*
 * Checks the battle pass page: free and golden rewards, buying the pass or a level, the end of the
 * track and the change of seasons. Open starts with no money or diamonds, adds points and opens
 * the page, so totals afterwards are what the test earned. Tap works on the track, where row 0
 * belongs to level 1, with the free reward on the right and the golden one on the left.
 */
using Corvel.Harness;

namespace corvel.Tests;

public sealed class BattlePassScreenTests : GameTest
{
    private const string Key = XUIBattlePassCtrl.Key;
    private const string Track = "Main/_ScrollRect/Viewport/_Content";

    private static XBattlePassData Pass => XBattlePassData.Instance;
    private static Node Page => Screens.Shown(Key)!;

    [Theory]
    [InlineData(true, 600)]
    [InlineData(false, 300)]
    public void AFreeRewardIsPaidOnceAndDoubledOnlyByAWatchedAdvert(bool isWatched, int money)
    {
        // A hundred points reach level 1, so row 0 can be claimed and row 1 cannot.
        Open(exp: 100);
        Tap("0/Right/Quality");
        World.TapOn(XUIRewardShowCtrl.Key, "Main/Buttons/_Bonus/_BtnDouble");
        World.RunSeconds(0.5f);
        if (isWatched) World.WatchAdvert();
        else World.PressBack();
        // The advert must be gone before the rewards are closed, or the back key would go to it
        // instead.
        World.RunUntil(() => !AdMgr.isPlaying);
        CloseRewards();

        Tap("0/Right/Quality");
        Tap("1/Right/Quality");
        // Neither the second tap on row 0 nor the one on row 1 pays. State 1 means that the free
        // side is taken, 0 that nothing is.
        Assert.Equal((money, 1, 0), (Player.Money, Pass.listRewardState[0], Pass.listRewardState[1]));
        Assert.False(Screens.IsShown(XUIRewardShowCtrl.Key));
    }

    [Fact]
    public void AGoldenRewardWaitsUntilThePassIsBoughtAndClaimed()
    {
        Open(exp: 100);
        Tap("0/Left/Quality");
        World.TapOn(XUIBuyBattlePassCtrl.Key, "Main/Action/_BtnBuy");
        // Closing after the purchase without claiming leaves the golden side locked; the claim on
        // the second visit opens it.
        World.TapOn(XUIBuyBattlePassCtrl.Key, "Main/_BtnClose");
        Assert.True(Shows("0/Left/Bg/Lock"));

        World.TapOn(Key, "Main/Heads/_BtnBuyToken");
        World.TapOn(XUIBuyBattlePassCtrl.Key, "Main/Action/_BtnClaim");
        Assert.False(Shows("0/Left/Bg/Lock"));
        Tap("0/Left/Quality");
        CloseRewards();
        Tap("0/Left/Quality");
        // A state of 10 marks the golden side alone as taken, and the 20 diamonds are paid once
        // despite two taps.
        Assert.Equal((20, 10), (Player.Diamond, Pass.listRewardState[0]));
        Assert.Equal(["11"], Analytics.Values("purchase_pack", "id"));
    }

    /// <summary>
    /// A factor of 3 turns 300 into 900, and a factor of 0 still pays the plain 300. For a piece
    /// the count of 2 is its id, so multiplying it would hand out a different piece.
    /// </summary>
    [Theory]
    [InlineData("IsAds: 3", 900, 0)]
    [InlineData("IsAds: 0", 300, 0)]
    [InlineData("BaseRewardType: 100, BaseRewardCount: 2", 0, 2)]
    public void TheGoldenPassMultipliesAFreeRewardButNeverAwayOrIntoAnotherPiece(string row, int money, int piece)
    {
        Open(exp: 100, $"PassLevel: [{{Id: 101, {row}}}]");
        Player.dicPurchase[11] = 1;
        Tap("0/Right/Quality");
        Assert.False(World.WaitForScreen(XUIRewardShowCtrl.Key).At("Main/Buttons/_Bonus").Active);
        World.PressBack();
        // A negative id means no new piece here and is read as 0 to fit the rows that expect none.
        Assert.Equal((money, piece), (Player.Money, Math.Max(0, DataMgr.Instance.newCollectionId)));
    }

    [Fact]
    public void DiamondsBuyAWholeLevelAndTooFewPointToTheShop()
    {
        Open(exp: 30);
        Player.diamond = 99;
        Tap("1/LevelRoot_diamond");
        Tap("2/LevelRoot_diamond");
        // The first level costs 50 of the 99 diamonds and leaves the 30 points alone. The
        // remaining 49 are too few for the next, which opens the confirmation instead.
        Assert.Equal((1, 30, 49), (Pass.level, Pass.exp, Player.Diamond));
        Assert.Equal(["1"], Analytics.Values("diamond_battlepass", "bp_level"));
        Assert.True(Screens.IsShown(XUICommonConfirmCtrl.Key));
    }

    [Fact]
    public void AFinishedTrackShowsItsLastLevelFullAndNoHeroAhead()
    {
        Open(exp: 0);
        Assert.True(Page.At("Main/_TransTips").Active);
        Pass.AddExp(5000);
        var bar = Page.At("Main/Season/Progress");
        Assert.Equal("20", bar.At<Label>("Level/_TmptCurLevel").Text);
        Assert.Equal("100/100", bar.At<Label>("_TmptProgress").Text);
        Assert.False(Page.At("Main/_TransTips").Active || Shows("19/LevelRootEnd_diamond"));
    }

    [Fact]
    public void SeasonsFollowEachOtherOnTheOpenPageAndEachKeepsItsOwnGoldenPass()
    {
        Open(exp: 100, "BattlePass: [{Id: 1, LastTime: 8, CloseTime: 8}, {Id: 2, LastTime: 2, CloseTime: 2}]");
        Player.dicPurchase[11] = 1;
        // While a season is closing, levels and the pass are no longer for sale, but a reward
        // already earned can still be claimed.
        World.RunUntil(() => Pass.isClosing);
        Assert.False(Shows("2/LevelRoot_diamond") || Page.At("Main/Season/_BtnGetBattlePass").Active);
        Tap("0/Left/Quality");
        CloseRewards();
        Assert.Equal(20, Player.Diamond);

        World.RunUntil(() => Pass.cfgId == 2);
        // Pass 12 is not owned, so the second season shows the lock again and no claimed rewards,
        // although pass 11 was bought.
        Assert.Equal(-1, Player.dicPurchase[12]);
        Assert.Equal((true, false), (Shows("0/Left/Bg/Lock"), Shows("0/Left/HasGetReward")));
        World.RunUntil(() => Pass.cfgId == 1);
        // Back in season 1 the level and the claims start afresh, while pass 11 is still owned and
        // its side stays unlocked.
        Assert.Equal((0, false, false), (Pass.level, Shows("0/Left/Bg/Lock"), Shows("0/Left/HasGetReward")));
    }

    [Fact]
    public void ThePageClosesWithTheLastSeason()
    {
        // With 0 as the next season nothing follows, so the page has to close by itself.
        Open(exp: 0, "BattlePass: [{Id: 1, LastTime: 5, CloseTime: 2, NextOpenId: 0}]");
        World.WaitUntilClosed(Key);
        Assert.False(Pass.isOpening);
    }

    [Fact]
    public void EveryFreeRewardCanBeReachedFromTheHubByPointerAlone()
    {
        StartEmpty(player => player.Stage = 12);
        Pass.AddExp(5000);
        World.EnterHome();
        var bot = new CampaignBot(World);
        // The bot has 400 steps to claim everything and stops early once no state is 0. The golden
        // pass is not bought, so each of the 20 levels must end with just its free side taken.
        for (int moves = 0; moves < 400 && Pass.listRewardState.Contains(0); moves++) bot.Step();
        Assert.Equal(Enumerable.Repeat(XBattlePassData.FreeClaimed, 20), Pass.listRewardState);
    }

    private static bool Shows(string path) => Page.At($"{Track}/{path}").Active;

    private void Open(int exp, string? tables = null)
    {
        StartEmpty(player => (player.Stage, player.money, player.diamond) = (12, 0, 0), tables);
        Pass.AddExp(exp);
        World.OpenScreen<XUIBattlePassCtrl>(Key);
        World.RunSeconds(0.5f);
    }

    private void Tap(string path)
    {
        World.TapOn(Key, $"{Track}/{path}");
        World.RunSeconds(0.5f);
    }

    private void CloseRewards()
    {
        World.WaitForScreen(XUIRewardShowCtrl.Key);
        World.PressBack();
        World.WaitUntilClosed(XUIRewardShowCtrl.Key);
    }
}
