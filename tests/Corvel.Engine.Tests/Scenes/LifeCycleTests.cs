/*
 * Checks the order of a component's hooks, and what a World keeps or drops when it ends. Probes
 * write their hooks into a shared journal, the test drives the world by steps or frames, and
 * Expect compares the entries written since the last check. Tests that end the world put a new one
 * on the same host in its place. The others cover failing hooks, calls from worker threads and
 * allocation.
 */
namespace Corvel.Engine.Tests;

public sealed class LifeCycleTests : WorldTest
{
    private readonly Journal journal = [];

    [Fact]
    public void HooksRunInOrderFromInstantiationToDestruction()
    {
        var node = new Template(() => Probed("a", recurring: true).With(Probed("b"))).Instantiate();
        journal.Expect("a.created a.enabled b.created b.enabled");

        // A physics step takes 0.02 s, so 0.04 s holds two before the single frame. Only a is
        // recurring, so b's steps and frames run without an entry.
        World.Step(0.04f);
        journal.Expect("a.first b.first a.step a.step a.frame a.late");

        var child = node.At("b");
        node.Destroy();
        World.RunFrames();
        journal.Expect("a.disabled b.disabled a.destroyed b.destroyed");
        Assert.False(child.Exists() || child.Get<Probe>().Exists());
    }

    [Fact]
    public void AnInactiveNodeIsCreatedWhenItFirstBecomesLive()
    {
        // The hidden child never becomes live, so it gets no hook at all, not even the one for
        // destruction.
        var node = Probed("a").With(Probed("never").Hidden()).Hidden();
        node.SetParent(null);
        World.RunFrames();
        journal.Expect("");

        node.Active = true;
        World.RunFrames();
        // Switching off and on between two frames still runs both hooks, but created and first are
        // not repeated.
        node.Active = false;
        node.Active = true;
        World.RunFrames();
        node.Destroy();
        journal.Expect("a.created a.enabled a.first a.disabled a.enabled a.disabled a.destroyed");
    }

    [Theory]
    [InlineData("created", "a.created a.destroyed")]
    [InlineData("enabled", "a.created a.enabled a.disabled a.destroyed")]
    [InlineData("first", "a.created a.enabled a.first a.disabled a.destroyed")]
    public void ANodeCanDestroyItselfInAHook(string when, string expected)
    {
        var node = Node.Spawn("a");
        // Then is set before Add, because created and enabled already run inside it. Destruction
        // in created skips enabled and therefore disabled too; once enabled has run, disabled
        // comes before destroyed.
        node.Add(new Probe(journal, recurring: true) { Then = hook => (hook == when ? node : null)?.Destroy() });
        World.RunFrames(2);
        journal.Expect(expected);
    }

    [Fact]
    public void AFailingHookIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        // The failing probe writes to a list of its own, which keeps the shared journal to the
        // good node's entries. It throws in its frame hook alone, and the error carries the path
        // from the root, top/bad.
        Node.Spawn("bad", Node.Spawn("top"))
            .Add(new Probe([]) { Then = hook => _ = hook == "frame" ? throw new InvalidOperationException() : 0 });
        Node.Spawn("good").Add(new Probe(journal, recurring: true));
        World.RunFrames();
        journal.Expect("good.created good.enabled good.first good.frame good.late");
        Assert.StartsWith("top/bad: System.InvalidOperationException", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void PauseResumeAndQuitArriveOnceAndTheNextWorldStartsClean()
    {
        Node.Spawn("a").Add(new Probe(journal));
        PerWorld<List<int>>.Value.Add(1);
        World.RunFrames();
        journal.Clear();

        World.SetAppPaused(true);
        // The repeated pause must add no second entry.
        World.SetAppPaused(true);
        World.SetAppPaused(false);
        World.Quit();
        journal.Expect("a.pause a.resume a.quit a.disabled a.destroyed");

        World = new World(World.Host);
        Assert.Empty(PerWorld<List<int>>.Value);
    }

    [Fact]
    public void WorkersThatAskForAWorldsValueAtOnceGetTheOneThatWasMade()
    {
        var seen = new Made[256];
        Parallel.For(0, seen.Length, i => seen[i] = PerWorld<Made>.Value);
        Assert.All(seen, one => Assert.Same(seen[0], one));
        // This check has to come before the new world below, whose first request makes another
        // Made and raises the static count to 2.
        Assert.Equal(1, Made.Count);

        World.Dispose();
        World = new World(World.Host);
        Assert.NotSame(seen[0], PerWorld<Made>.Value);
    }

    /// <summary>
    /// A worker that makes a world's value asks for a farewell while the world's own thread may be asking for another.
    /// </summary>
    [Fact]
    public void EveryFarewellRunsThoughWorkersAskForThemAtOnce()
    {
        const int Asked = 50_000;
        int said = 0;
        Parallel.For(0, Asked, _ => World.AtEnd(() => Interlocked.Increment(ref said)));
        World.Dispose();
        // One request lost between threads would leave the count below 50,000.
        Assert.Equal(Asked, said);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        // This probe stays disabled, since an enabled one would build a new string for the journal
        // at each switch.
        var blinking =
            Node.Spawn("blinking").With(new Probe(new Journal()) { Enabled = false }).With(new Node("child"));
        Node.Spawn("waiting").Add(new Probe([])).Run(Forever());
        // The first frames are run outside the measurement, so that the waiting probe's first
        // hook, which writes a string, is over. Its later frame hooks write nothing because it is
        // not recurring.
        World.RunFrames(10);
        Assert.Equal(0, Allocations.Of(() =>
        {
            blinking.Active = !blinking.Active;
            World.RunFrames(10);
        }));

        static IEnumerator<Wait> Forever()
        {
            while (true) yield return Wait.Seconds(0.05f);
        }
    }

    private Node Probed(string name, bool recurring = false) => new Node(name).With(new Probe(journal, recurring));

    private sealed class Made
    {
        public static int Count;

        public Made() => Interlocked.Increment(ref Count);
    }
}
