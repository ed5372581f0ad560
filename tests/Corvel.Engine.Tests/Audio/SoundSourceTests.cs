/*
 * Checks when a SoundSource counts as playing. The shared clip is one second long by its declared
 * frame count, but its factory gives no samples, so the timing cannot come from them.
 */
namespace Corvel.Engine.Tests;

public sealed class SoundSourceTests : WorldTest
{
    private readonly SoundSource source;

    public SoundSourceTests()
    {
        var second = new SoundClip("second", SoundClip.Rate, 1, () => []);
        source = Node.Spawn("Speaker").Add(new SoundSource { Clip = second });
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void PlaysForItsRealLengthWithoutMakingTheClip(float pitch, float seconds)
    {
        // Game time stands still, yet the sound must end on time: at pitch 2 it plays at 0.45
        // seconds and is over at 0.55.
        Clock.Scale = 0;
        source.Pitch = pitch;
        source.Play();

        World.RunSeconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        World.RunSeconds(0.1f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.IsReady);
    }

    [Fact]
    public void ALoopThatIsLetGoFinishesItsLap()
    {
        source.Loop = true;
        source.Play();
        World.RunSeconds(2.5f);

        // Let go at 2.5, the third lap still runs at 2.9 and is over at 3.1.
        source.Loop = false;
        World.RunSeconds(0.4f);
        Assert.True(source.IsPlaying);
        World.RunSeconds(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AnInactiveNodeStopsItAndCannotStartIt()
    {
        source.Play();
        source.Node.Active = false;
        // This call is dropped, not kept for when the node wakes.
        source.Play();
        source.Node.Active = true;

        Assert.False(source.IsPlaying);
    }
}
