/*
 * Plays reward and full-screen adverts through AdMgr in a started game and checks which callbacks
 * come, and in what order. Play notes a reward and a close under the placement's name, and Expect
 * compares the notes and clears them for the next step. World.WatchAdvert sees an advert through,
 * while a tap or the back key ends it early.
 */
using Corvel.Harness;

namespace corvel.Tests;

public sealed class AdvertTests : GameTest
{
    private readonly Journal journal = [];

    public AdvertTests() => StartEmpty();

    /// <summary>
    /// The last child of the root object, so it is the advert's card only while an advert is up.
    /// </summary>
    private static Node Card => GameMain.Instance.Node.Children[^1];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWatchedAdvertPaysThenClosesAndGivesThePlayersSoundBack(bool effectsOn)
    {
        XSoundMgr.instance.isSfxOn = DataMgr.Instance.settingData.onAudio = effectsOn;
        Play("a");
        // A request made while another advert plays is dropped: neither of its callbacks reaches
        // the journal.
        Play("ignored");
        Assert.False(XSoundMgr.instance.isSfxOn);
        World.RunSeconds(AdvertCardCtrl.Seconds - 0.1f);
        journal.Expect("");

        World.WatchAdvert();
        journal.Expect("a.reward a.close");
        // The sound goes back to what it was before the advert, so a player who had it off does
        // not find it on.
        Assert.Equal(effectsOn, XSoundMgr.instance.isSfxOn);
        Assert.All(
            ["ad_loaded", "ad_playStart", "ad_playEnd", "ad_reward", "ad_closed"],
            name => Assert.Equal(["a"], Analytics.Values(name, "ad_scene")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingEarlyPaysNothingAndTheScreenBelowStays(bool byBackKey)
    {
        Catalogue.Remove("ui_settings").AddTemplate("ui_settings", () => new Node("window").With(new Canvas()));
        _ = XUIMgr.Instance.CreateUI("ui_settings");
        Play("a");
        World.RunSeconds(1);
        if (byBackKey) World.PressBack();
        else World.Tap(Card.At("_BtnClose"));

        // Runs on after the close, so that a reward paid late would be caught.
        World.RunSeconds(5);
        journal.Expect("a.close");
        Assert.True(Screens.IsShown("ui_settings"));
    }

    [Fact]
    public void ARequestThatCannotBeShownStillCloses()
    {
        AdMgr.CacheFullScreenAd();
        Play("a");
        // An advert is cached, but the one on screen blocks it, so its callback comes at once,
        // ahead of a.reward.
        AdMgr.PlayFullScreenAd("fullScreenAd_level", () => journal.Add("during"));
        World.WatchAdvert();
        Play("tooSoon");
        journal.Expect("during a.reward a.close tooSoon.close");

        // The pause outlasts the wait that refused tooSoon, so the next request fails for the
        // missing card alone.
        World.RunSeconds(2.1f);
        Catalogue.Remove(StandInAdverts.CardKey);
        Play("failed");
        journal.Expect("failed.close");
        Assert.False(AdMgr.isPlaying);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AFullScreenAdvertIsWaitedForTenSeconds()
    {
        AdMgr.PlayFullScreenAd("fullScreenAd_level", () => journal.Add("gave up"));
        World.RunSeconds(9.9f);
        journal.Expect("");
        World.RunSeconds(0.3f);
        journal.Expect("gave up");

        GameMain.Instance.adsInterval = 3;
        AdMgr.PlayFullScreenAd("fullScreenAd_level", () => journal.Add("closed"));
        World.RunSeconds(1);
        // Cached a second into the wait, the advert is still shown, and closing it sets
        // adsInterval from 3 back to 0.
        AdMgr.CacheFullScreenAd();
        World.WatchAdvert();
        journal.Expect("closed");
        Assert.Equal(0, GameMain.Instance.adsInterval);
    }

    private void Play(string placement) =>
        AdMgr.PlayRewardAd(placement, () => journal.Add($"{placement}.reward"), () =>
            journal.Add($"{placement}.close"));
}
