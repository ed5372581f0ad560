/*
 * Checks how scenes and assets are loaded, built ahead, shared and unloaded, and how DiskFolder
 * bounds what it reads. Factories are registered by name in Catalogue; LoadNow gives its result at
 * once, while the results of Load and Instantiate are read after frames have run. A Probe writes
 * its node's life events to the journal, whose order the scene tests compare. Tests that provoke a
 * failure collect the logged errors with TakeErrors.
 */
namespace Corvel.Engine.Tests;

public sealed class LoadingTests : WorldTest
{
    private readonly Journal journal = [];

    [Fact]
    public void AnUnloadAndALoadOfOneSceneCanOverlap()
    {
        Catalogue.AddScene("stage", () => [new Node("Root").With(new Probe(journal))]);
        var first = World.Scenes.LoadNow("stage")!;
        // Lets the first scene finish starting, so that Clear also removes its first-frame entry.
        World.RunFrames();
        journal.Clear();

        _ = World.Scenes.Unload(first);
        // Asking twice must not tear the scene down twice: the journal below holds one disabled
        // and one destroyed.
        _ = World.Scenes.Unload(first);
        // The name is free as soon as the unload is asked for, before a frame has run.
        Assert.Null(World.Scenes.Find("stage"));
        var (again, overlapping) = (World.Scenes.Load("stage"), World.Scenes.Load("stage"));
        World.RunFrames();

        // The old root is gone before the new one is created, and two loads in flight create only
        // one.
        journal.Expect("Root.disabled Root.destroyed Root.created Root.enabled Root.first");
        Assert.Same(again.Result, overlapping.Result);
        Assert.Same(again.Result, Node.Spawn("new").Scene);
    }

    [Fact]
    public void ASceneBuiltAheadIsTakenByItsNextLoadOnlyAndAFailureThereIsLogged()
    {
        int builds = 0;
        Catalogue.AddScene("home", () =>
        {
            // Counted atomically, so the number holds even if a factory runs on another thread.
            Interlocked.Increment(ref builds);
            return [new Node("Root").With(new Probe(journal))];
        });
        Catalogue.AddScene("broken", () => throw new InvalidOperationException("no roots"));

        World.Scenes.BuildAhead("home");
        World.Scenes.BuildAhead("broken");
        var first = World.Scenes.LoadNow("home")!;
        var firstRoot = first.Roots[0];
        // A failure while building ahead does not throw at the caller; the load yields null, and
        // both together log one error.
        Assert.Null(World.Scenes.LoadNow("broken"));
        Assert.Single(TakeErrors());
        World.RunFrames();
        journal.Expect("Root.created Root.enabled Root.first");
        Assert.Equal(1, builds);

        _ = World.Scenes.Unload(first);
        World.RunFrames();
        // The prepared nodes were used up by the first load, so this one runs the factory again
        // and the count rises to 2.
        Assert.NotSame(firstRoot, World.Scenes.LoadNow("home")!.Roots[0]);
        Assert.Equal(2, builds);
    }

    [Fact]
    public void AModelBuiltAheadGoesToItsNextInstanceOnlyAndAFailureThereIsLogged()
    {
        int builds = 0;
        Catalogue.AddTemplate("car", () => new Node($"Car{Interlocked.Increment(ref builds)}"));
        Catalogue.AddTemplate("broken", () => throw new InvalidOperationException("no wheels"));

        World.Assets.BuildAhead("car");
        World.Assets.BuildAhead("car");
        World.Assets.BuildAhead("broken");
        // Nothing is registered under this name, yet asking for it neither throws nor adds to the
        // single error counted below.
        World.Assets.BuildAhead("missing");
        var loads = new[] { World.Assets.Instantiate("car"), World.Assets.Instantiate("car") };
        var broken = World.Assets.Instantiate("broken");
        World.RunFrames();

        // The factory numbers its models, so two names prove that the one built ahead was not
        // handed out twice.
        Assert.Equal(["Car1", "Car2"], loads.Select(load => load.Result!.Name));
        Assert.Null(broken.Result);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AFailedLoadIsLoggedAndYieldsNothing()
    {
        Catalogue.AddTemplate("broken", () => throw new InvalidOperationException());
        // The second name differs from the registered one only in case; both loads must end
        // without a result and with an error each.
        var loads = new[] { World.Assets.Instantiate("broken"), World.Assets.Instantiate("Broken") };
        World.RunFrames();
        Assert.All(loads, load => Assert.Null(load.Result));
        Assert.Equal(2, TakeErrors().Count);
    }

    [Fact]
    public void OnlyWhatNobodyHoldsIsUnloaded()
    {
        Catalogue.Add("a", () => new object()).Add("b", () => new object());
        var (a, b) = (World.Assets.LoadNow<object>("a"), World.Assets.LoadNow<object>("b"));
        // Loading takes a hold on an asset. Only b gives its hold back, so UnloadUnused drops b,
        // whose factory then makes a new object, and keeps a.
        World.Assets.Release("b");
        World.Assets.UnloadUnused();
        Assert.Same(a, World.Assets.LoadNow<object>("a"));
        Assert.NotSame(b, World.Assets.LoadNow<object>("b"));
    }

    [Fact]
    public void AFileThatTellsNoLengthIsReadNoFurtherThanItsBound()
    {
        string root = Directory.CreateTempSubdirectory("corvel-").FullName;
        try
        {
            // The device never runs out of bytes, so only the bound can end the read.
            File.CreateSymbolicLink(Path.Combine(root, "endless"), "/dev/zero");
            File.WriteAllBytes(Path.Combine(root, "small"), [1, 2, 3]);
            var folder = new DiskFolder(root);

            long before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Throws<IOException>(() => folder.ReadAtMost("endless", 1 << 20));
            // Reading up to 1 MiB may cost some buffer growth, but no more than 8 MiB on this
            // thread.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
            // The bound is inclusive: three bytes pass a bound of 3, and a bound of 2 throws
            // instead of cutting the content short.
            Assert.Equal([1, 2, 3], folder.ReadAtMost("small", 3));
            Assert.Throws<IOException>(() => folder.ReadAtMost("small", 2));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>What is no file still takes its name, and can be moved out of the way like one.</summary>
    [Fact]
    public void AFolderOrALinkToNothingTakesAFilesNameAndAFolderMovesAside()
    {
        string root = Directory.CreateTempSubdirectory("corvel-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "save"));
            File.CreateSymbolicLink(Path.Combine(root, "dangling"), Path.Combine(root, "gone"));
            var folder = new DiskFolder(root);
            // Exists answers for files only, IsTaken for anything that occupies the name, even a
            // link whose target is missing.
            Assert.Equal((false, true), (folder.Exists("save"), folder.IsTaken("save")));
            Assert.Equal((true, false), (folder.IsTaken("dangling"), folder.IsTaken("gone")));

            folder.Move("save", "save.aside");
            Assert.True(Directory.Exists(Path.Combine(root, "save.aside")) && !folder.IsTaken("save"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// The first step up cancels Configs and the second climbs out of the root, which throws rather
    /// than reading as a missing file.
    /// </summary>
    [Fact]
    public void AFolderRefusesPathsThatLeaveIt() =>
        Assert.Throws<IOException>(() => new DiskFolder(AppContext.BaseDirectory).ReadAtMost("Configs/../../secret", 1));
}
