/*
 * Checks when waits, delayed calls, routines and jobs resume, and what stops them. Each test
 * starts some work that writes to the journal, advances the world by hand and compares the
 * entries. Game time, real time, the owner's life and the thread that completes a task are varied
 * in turn.
 */
namespace Corvel.Engine.Tests;

public sealed class WaitingTests : WorldTest
{
    private readonly Journal journal = [];

    [Fact]
    public void EachKindOfWaitResumesAtItsPlaceInTheFrame()
    {
        var probe = Node.Spawn("a").Add(new Probe(journal, recurring: true));
        Catalogue.AddTemplate("thing", () => new Node("thing"));
        probe.RunAfter(Wait.FrameEnd, () => journal.Add("end"));
        probe.RunAfter(Wait.NextFrame, () => journal.Add("next"));
        World.Assets.Instantiate("thing").OnCompleted(() => journal.Add("loaded"));
        World.Post(() => journal.Add("posted"));
        // Drops the created and enabled entries, which were written during Add. The work above is
        // asked for in another order than it runs in, so the result shows the frame's own order.
        journal.Clear();

        World.Step(0.02f);
        journal.Expect("posted loaded a.first a.step a.frame next a.late end");
    }

    [Fact]
    public void GameTimeStopsWithTheScaleAndRealTimeDoesNot()
    {
        Later.Call(1, () => journal.Add("game"));
        Later.Call(Wait.RealSeconds(1), () => journal.Add("real"));
        Clock.Scale = 0;
        World.RunFrames(59);
        journal.Expect("");
        // A frame lasts 1/60 s, so the sixtieth completes the real second while game time stands
        // still.
        World.RunFrames();
        journal.Expect("real");
        Assert.Equal(0, Clock.PhysicsNow);

        Clock.Scale = 0.5f;
        // Two real seconds at half speed make the one game second that the first call is still
        // waiting for.
        World.RunSeconds(2);
        journal.Expect("game");
        Assert.Equal(1, Clock.PhysicsNow, 0.001f);
    }

    [Fact]
    public void AStallIsNeverOneHugeStep()
    {
        World.Step(30);
        Assert.Equal(Timekeeper.LongestFrame, Clock.Delta);
    }

    [Fact]
    public void ARoutineDiesWithItsNodeAndAJobOutlivesIt()
    {
        var probe = Node.Spawn("a").Add(new Probe([]));
        probe.Run(Steps());
        _ = Work();
        // Both entries are there before any frame runs: a routine runs to its first yield at once,
        // and the job's first two awaits are already complete.
        journal.Expect("routine job");

        probe.Node.Active = false;
        // Switching the node back on does not revive the routine, so only the job writes its end.
        probe.Node.Active = true;
        World.RunSeconds(1);
        journal.Expect("job-end");

        IEnumerator<Wait> Steps()
        {
            journal.Add("routine");
            yield return Wait.Seconds(0.1f);
            journal.Add("routine-end");
        }

        async Job Work()
        {
            await Job.Done;
            await Wait.Until(() => true);
            journal.Add("job");
            await Wait.Seconds(0.1f);
            journal.Add("job-end");
        }
    }

    [Fact]
    public void AJobsFailureGoesToItsAwaiterOrElseToTheLog()
    {
        // This job's failure is awaited and caught, so it must not be logged. The next one has no
        // awaiter and reaches the log under its node's name.
        _ = Catching();
        _ = Node.Spawn("owner").Add(new Failing()).Start();
        World.RunFrames(2);
        journal.Expect("caught");
        Assert.StartsWith("owner: System.InvalidOperationException", Assert.Single(TakeErrors()));

        async Job Catching()
        {
            try
            {
                await new Failing().Start();
            }
            catch (InvalidOperationException)
            {
                journal.Add("caught");
            }
        }
    }

    [Fact]
    public void AJobComesBackToTheWorldsThreadAfterAWorkersTask()
    {
        var worker = new TaskCompletionSource<int>();
        var job = Await();
        var thread = new Thread(() => worker.SetResult(7));
        thread.Start();
        thread.Join();
        // The worker has finished by now, but the job goes on only when the world runs, even
        // though ConfigureAwait(false) asks for no return to a context.
        Assert.False(job.IsCompleted);

        World.RunUntil(() => job.IsCompleted);
        Assert.Equal((7, Environment.CurrentManagedThreadId), job.Result);

        async Job<(int, int)> Await() => (await worker.Task.ConfigureAwait(false), Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void ARepeatingCallRunsUntilItIsStoppedOrItsOwnerIsDestroyed()
    {
        // A hidden owner does not hold the call back; only its destruction ends it. The calls fall
        // at 0.5 and 1.5 s for free and at 1 and 2 s for owned.
        var owner = Node.Spawn("owner").Hidden();
        var free = Later.Repeat(Wait.Seconds(0.5f), Wait.Seconds(1), () => journal.Add("free"));
        Later.Repeat(Wait.Seconds(1), Wait.Seconds(1), () => journal.Add("owned"), owner);
        World.RunSeconds(2);
        journal.Expect("free owned free owned");

        free.Stop();
        owner.Destroy();
        World.RunSeconds(2);
        journal.Expect("");
    }

    private sealed class Failing : Component
    {
        public async Job Start()
        {
            await Wait.NextFrame;
            // Node is null when Start is called on a component that was never added, as in
            // Catching.
            throw new InvalidOperationException(Node?.Name);
        }
    }
}
