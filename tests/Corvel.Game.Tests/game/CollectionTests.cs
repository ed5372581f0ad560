/*
 * Checks the idle income of collection pieces: how it builds up in play and in absence, where it
 * is capped, how it is claimed and what a repair adds. The constructor gives the player piece 901,
 * so the tests begin with income running. Money builds up at one a second, which makes seconds and
 * expected sums the same number. The cap of 28800 s and the 600 s that count as a long absence are
 * in the Misc rows of PlayerTables.
 */
namespace corvel.Tests;

public class CollectionTests : PlayerTest
{
    private const string OfflineScreen = "ui_collection_offline";

    // The piece makes one unit of money a second and one of gear a minute.
    public CollectionTests()
    {
        StartWithDate();
        Room.AddNewCollection(901, showAddRewardTips: false);
    }

    private static XCollectionData Room => XCollectionData.Instance;
    private static float Accrued => Room.dicReward[(int)CurrencyType.Money].accumulate;

    [Fact]
    public void AClaimMultipliesTheWholeUnitsAndKeepsTheFraction()
    {
        Pass(162);
        Room.ClaimAllReward(multi: 2, sendEvent: true);

        // 162 s make 162 money and 2.7 gear. Only whole units are doubled, to 324 and 4, and 0.7
        // gear stays behind.
        Assert.Equal((200 + 324, 4), (Player.Money, Player.Gear));
        Assert.Equal(0.7f, Room.dicReward[(int)CurrencyType.Gear].accumulate, 0.001f);
    }

    [Fact]
    public void IncomeStopsAtTheCapUntilItIsClaimed()
    {
        // Ten hours would make 36000, but income stops at 28800.
        Pass(10 * Hour);
        Assert.Equal(28800, Accrued);
        Room.ClaimAllReward(multi: 1, sendEvent: true);
        Pass(6);
        Assert.Equal(6, Accrued);
    }

    [Theory]
    [InlineData(96, 100, 196, false)]
    [InlineData(96, Hour, 3696, true)]
    [InlineData(27996, 400 * Day, 28800, true)]
    public void AnAbsenceIsCreditedUpToTheCapAndOfferedWhenLongEnough(int played, int away, int total, bool isOffered)
    {
        Pass(played);
        Restart(away);
        // The frames give the offline screen time to open.
        World.RunFrames(3);
        Assert.Equal(total, Accrued);
        Assert.Equal(isOffered ? [total] : [], StandInScreen.Given(OfflineScreen));

        Pass(6);
        // While the offer is open nothing more builds up; without an offer the 6 s are added.
        Assert.Equal(isOffered ? total : total + 6, Accrued);
    }

    [Fact]
    public void PuttingAClockBackAndRightAgainPaysNothingForTheDifference()
    {
        Restart(-5 * Hour);
        Pass(12);
        // The steps add up to zero, so the clock ends where it began and only the 12 s played are
        // paid.
        Restart(5 * Hour - 12);
        Assert.Equal(12, Accrued);
    }

    [Fact]
    public void ABrokenPieceProducesOnceRepairedWithATipForEachCurrency()
    {
        Array.ForEach([901, 902, 999], piece => Room.AddNewCollection(piece, showAddRewardTips: true));
        // 901 is already owned, 902 is broken and 999 has no row. That leaves two pieces, and the
        // speed is still that of 901 alone.
        Assert.Equal((2, 60f), (Room.listCollection.Count, Room.dicReward[2].speed));

        Room.FixCollection(902);
        World.RunSeconds(1.9f);
        Assert.Equal([Language.GetCfgLang(4, "currency_2", 60, 90)], StandInScreen.Given("ui_common_tips"));
        // The tips come one after the other: at 1.9 s only the money tip has been shown, at 2.1 s
        // the gear tip too.
        World.RunSeconds(0.2f);
        Assert.Equal(Language.GetCfgLang(4, "currency_3", 1, 2), StandInScreen.Given("ui_common_tips")[1]);
    }
}
