/*
 * Checks that tweens move a node along the right curve at the right time, and that kills, pauses,
 * loops and sequences keep their rules. Most tests start a tween on the node spawned in the
 * constructor, run the world to a chosen moment and compare the position with a hand-worked value.
 * The last two chain calls and tweens in a sequence.
 */
namespace Corvel.Engine.Tests;

public class TweenTests : WorldTest
{
    private readonly Node node;

    public TweenTests() => node = Node.Spawn("node");

    /// <summary>
    /// OutBounce first touches 1 at 1 / 2.75, dips to 0.75 at 1.5 / 2.75 and is back at 1 at 2 /
    /// 2.75, so its two cases take the bottom of the dip and its end.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    [InlineData(Ease.OutBounce, 2 / 2.75f, 1)]
    public void EasesFollowTheirCurves(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 1e-4f);

    [Fact]
    public void StartsFromTheValueAfterItsDelayAndCompletesOnce()
    {
        int completions = 0;
        node.TweenX(10, 1).Eased(Ease.Linear).Delayed(0.5f).Then(() => completions++);
        World.RunSeconds(0.4f);
        // Moved during the delay, so the tween has to start from 2: halfway, at 1 s, it is at 2 +
        // 8 / 2 = 6. Y keeps its 3 because only X is driven.
        node.Position = new Vector3(2, 3, 0);
        World.RunSeconds(0.6f);
        Assert.Equal(6, node.Position.X, 1e-3f);
        World.RunSeconds(0.5f);
        Assert.Equal((new Vector3(10, 3, 0), 1), (node.Position, completions));
        World.RunSeconds(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void OnlyRealTimeTweensRunDuringAPause()
    {
        Clock.Scale = 0;
        node.TweenScale(2, 0.2f).InRealTime();
        node.TweenX(5, 0.2f);
        World.RunSeconds(0.2f);
        Assert.Equal((2f, 0f), (node.LocalScale.X, node.Position.X));
    }

    [Fact]
    public void YoyoReturnsAndPauseHolds()
    {
        var tween = node.TweenX(4, 0.5f).Eased(Ease.Linear).Looped(yoyo: true);
        World.RunSeconds(0.9f);
        tween.Pause();
        World.RunSeconds(1);
        // At 0.9 s the way back has run 0.4 of its 0.5 s, which leaves 4 * 0.2 = 0.8. The paused
        // second adds nothing, and 0.6 s more ends the third leg at 4.
        Assert.Equal(0.8f, node.Position.X, 1e-3f);
        tween.Resume();
        World.RunSeconds(0.6f);
        Assert.Equal(4, node.Position.X, 1e-3f);
    }

    [Fact]
    public void KilledTweensNeverComplete()
    {
        var (byTarget, doomed) = (Node.Spawn("a"), Node.Spawn("b"));
        Tween[] tweens =
            [node.TweenX(1, 1), node.TweenScale(2, 1).Named("pulse"), byTarget.TweenX(1, 1), doomed.TweenX(1, 1)];
        foreach (var tween in tweens) tween.Then(() => Assert.Fail("completed"));
        var survivor = node.TweenLocalEuler(new Vector3(0, 720, 0), 1);
        World.RunSeconds(0.5f);
        // Four ways to end a tween: by itself, by name, by target and with its node. The survivor
        // shares its node with the first two and must go on.
        tweens[0].Kill();
        Tween.KillAll("pulse");
        byTarget.KillTweens();
        doomed.Destroy();
        Assert.True(survivor.IsPlaying);
        World.RunSeconds(1);
        // The default ease has covered 0.75 at half time, where the destroyed node stays. The
        // angle reads 720, not wrapped to 0.
        Assert.Equal((0.75f, 720f), (MathF.Round(doomed.Position.X, 3), node.LocalEuler.Y));
    }

    [Fact]
    public void TheYoungerOfTwoOnOnePositionTakesOverWithoutAJump()
    {
        node.TweenX(10, 1).Eased(Ease.Linear);
        node.TweenX(-10, 1).Eased(Ease.InQuad).Delayed(0.5f);
        World.RunSeconds(1);
        // The younger starts at 0.5 s from 5, where the older has brought the node, and has 15 to
        // go. InQuad at half time is 0.25, and the older no longer writes its 10.
        Assert.Equal(5 - 15 * 0.25f, node.Position.X, 1e-3f);
        World.RunSeconds(0.5f);
        Assert.Equal(-10, node.Position.X);
    }

    [Fact]
    public void ASequenceKeepsItsOrderThroughLongFramesRestartsAndLostTargets()
    {
        List<float> seen = [];
        var other = Node.Spawn("other");
        var sequence = Tween.Sequence()
            .Call(() => seen.Add(-1))
            .Append(node.TweenX(1, 0.02f)).Join(other.TweenX(1, 0.03f))
            .Call(() => seen.Add(node.Position.X))
            .Wait(0.01f)
            .Append(node.TweenX(2, 0.02f))
            .Call(() => seen.Add(node.Position.X))
            .Pause();
        World.RunSeconds(1);
        Assert.Empty(seen);
        sequence.Restart();
        // The whole sequence lasts 0.03 + 0.01 + 0.02 = 0.06 s, as joined tweens take the longer
        // time. This one step passes all of it, yet each call must see the position of its own
        // moment.
        World.Step(0.1f);
        other.Destroy();
        sequence.Restart();
        World.RunSeconds(1);
        Assert.Equal([-1, 1, 2, -1, 1, 2], seen);
    }

    [Fact]
    public void ACallCanKillItsSequenceAndAFailureStopsOnlyItsTween()
    {
        var sequence = Tween.Sequence();
        sequence.Call(sequence.Kill).Call(() => Assert.Fail("went on"));
        Tween.Progress(node, 1, _ => throw new InvalidOperationException("broken"));
        node.TweenFacing(Vector3.Right, 0.5f);
        World.RunSeconds(0.5f);
        // Half a second holds thirty frames, so a single error shows that the failing tween was
        // stopped at its first throw.
        Assert.Contains("broken", Assert.Single(TakeErrors()));
        Assert.Equal(90, node.Euler.Y, 1e-2f);
    }
}
