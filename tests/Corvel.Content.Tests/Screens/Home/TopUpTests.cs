/*
 * Checks the two offers that pay for watching an advert, energy and money: what is granted, when,
 * and that it is granted once. Energy is read in the running game, money after a relaunch, so that
 * only what was saved counts.
 */
using corvel;
using Corvel.Harness;

namespace Corvel.Content.Tests;

public class TopUpTests : HomeTest
{
    private const string Energy = XUIMoreEnergyCtrl.Key;
    private const string Money = XUIMoreMoneyCtrl.Key;

    [Fact]
    public void Energy_is_filled_to_the_cap_by_a_whole_advert_only()
    {
        StartAtHome(player => player.energy = 3, "Misc: {Energy_Recover_Time: 180}");
        // 250 s are one interval of 180 and 70 s of the next, which leaves 110 s, shown as
        // 00:01:50.
        Player.startRecoveryEnergyTime = GameTime.Now.AddSeconds(-250);
        World.TapOn(Top, "Main/Energy/_BtnAdd");
        var offer = World.WaitForScreen(Energy);
        World.RunFrames(2);
        Assert.Equal("Next point in 00:01:50", offer.At<Label>("Main/_TransCountdown/_Countdown").Text);

        World.TapOn(Energy, "Main/_BtnVideo");
        World.RunSeconds(0.3f);
        // Breaks the advert off after 0.3 s, which must earn nothing.
        World.PressBack();
        World.RunUntil(() => !AdMgr.isPlaying);
        Assert.Equal(3, Player.energy);

        World.RunSeconds(2);
        World.TapOn(Energy, "Main/_BtnVideo");
        World.WatchAdvert();
        Assert.Equal(GameConst.MaxEnergy, Player.energy);
        Assert.True(offer.At("Main/_Full").IsLive && !offer.At("Main/_BtnVideo").IsLive);
    }

    [Theory]
    [InlineData(true, "claim", 700)]
    [InlineData(true, "back", 700)]
    [InlineData(true, "quit", 700)]
    [InlineData(false, "back", 0)]
    public void Earned_money_is_paid_once_however_the_offer_closes(bool watches, string way, int paid)
    {
        StartEmpty(player => player.money = 0);
        World.OpenScreen<XUIMoreMoneyCtrl>(Money, offer => offer.SetParam(700));
        if (watches)
        {
            World.TapOn(Money, "Main/_BtnVideo");
            World.WatchAdvert();
        }

        // Watching alone does not pay yet. In the "quit" case nothing closes the offer before the
        // relaunch, and the 700 must still arrive.
        Assert.Equal(0, Player.money);
        if (way == "claim") World.TapOn(Money, "Main/_BtnClaim");
        if (way == "back") World.PressBack();

        Relaunch();
        StartEmpty();
        Assert.Equal(paid, Player.money);
    }
}
