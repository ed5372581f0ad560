/*
 * Checks the countdown components by the text they write to a label and the CountDownFinish event
 * they send. The scaled clock is stopped in the constructor, so each count has to run on unscaled
 * time. Watch samples the text once a second, and the journal holds texts and events in the order
 * they came.
 */
namespace corvel.Tests;

public sealed class CountdownTests : WorldTest
{
    private readonly Journal journal = [];
    private readonly Label label;

    public CountdownTests()
    {
        TestTables.Load();
        label = Node.Spawn("time").Add<Label>();
        XEventMgr.Register<int>(ET.CountDownFinish, type => journal.Add($"end{type}"));
        Clock.Scale = 0;
        // Two seconds go by first, so a count that wrongly started from time zero would show.
        World.RunSeconds(2);
    }

    [Fact]
    public void ACountDownAnnouncesItsEndOnceAndStaysAtZero()
    {
        label.Node.Add<XCountdown>().SetCountDownTime("<", 2.9f, ">", 5);
        Watch(seconds: 4);
        // Seconds are cut, not rounded: half a second in, 2.4 are left and 2 is shown. The end is
        // announced when the shown time reaches zero, before the sample at 2.5 seconds.
        journal.Expect("<00:00:02> <00:00:01> end5 <00:00:00> <00:00:00>");
    }

    [Fact]
    public void ACountUpStopsAtItsLimit()
    {
        label.Node.Add<XCountdown>().SetCountUpTimeWithLimit(null, 28799, null, 28800, 2);
        Watch(seconds: 3);
        journal.Expect("07:59:59 end2 08:00:00 08:00:00");
    }

    [Theory]
    [InlineData(false, 90061, "1d")]
    [InlineData(false, 86399, "23:59:59")]
    [InlineData(false, -5, "00:00:00")]
    [InlineData(true, 3725, "01:02")]
    [InlineData(true, 59, "00:59")]
    public void TheFormFollowsTheLength(bool isShort, float seconds, string text)
    {
        // The short form drops the seconds from an hour upwards: 3725 is 1:02:05 and shows 01:02.
        if (isShort) label.Node.Add<CountdownShort>().SetCountDownTime(seconds);
        else label.Node.Add<XCountdown>().SetCountDownTime(null, seconds);
        World.RunFrames();
        Assert.Equal(text, label.Text);
    }

    [Theory]
    [InlineData(false, 70)]
    [InlineData(true, 100)]
    public void HiddenTimeIsMadeUpUnlessTheTimeWasSetAfterIt(bool isSetAgain, int left)
    {
        var countdown = label.Node.Add<XCountdown>();
        countdown.SetCountDownTime(null, 100);
        label.Node.Active = false;
        World.RunSeconds(30);
        // Setting the time while hidden starts a new count, so the 30 seconds before it no longer
        // matter.
        if (isSetAgain) countdown.SetCountDownTime(null, 100);
        label.Node.Active = true;
        Assert.InRange(countdown.GetLeftTime(), left - 1, left + 1);
    }

    [Fact]
    public void TimeInTheBackgroundIsMadeUpOnce()
    {
        var shown = label.Node.Add<XCountdown>();
        var hidden = Node.Spawn("hidden").With(new Label()).Add<XCountdown>();
        shown.SetCountDownTime(null, 100);
        hidden.SetCountDownTime(null, 100);
        hidden.Node.Active = false;
        World.SetAppPaused(true);
        ((SteppedClock)World.Host.Clock).Advance(30);
        World.SetAppPaused(false);
        hidden.Node.Active = true;
        // The hidden count misses the same 30 seconds twice over, by the pause and by being
        // inactive, but must lose them once: 70, not 40.
        Assert.Equal((70, 70), (shown.GetLeftTime(), hidden.GetLeftTime()));
    }

    private void Watch(int seconds)
    {
        for (int i = 0; i < seconds; i++)
        {
            // Sampling in the middle of each second keeps clear of the moments when the text
            // changes.
            World.RunSeconds(0.5f);
            journal.Add(label.Text);
            World.RunSeconds(0.5f);
        }
    }
}
