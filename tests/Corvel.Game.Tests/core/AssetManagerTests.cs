/*
 * Drives AddressableManager and XSceneMgr against a catalogue of one template and one scene, and
 * checks when assets arrive, when instances are let go and what a scene takes with it as it
 * unloads. What is not cached arrives only while the world runs frames, so a test makes its
 * requests, runs frames and then reads the results. Callbacks write to the journal, which shows
 * whether they ran at once or later.
 */
namespace corvel.Tests;

public sealed class AssetManagerTests : WorldTest
{
    private readonly Journal journal = [];

    public AssetManagerTests() => Catalogue
        .AddTemplate("box", () => new Node("box"))
        .AddScene("stage", () => [new Node("Sky"), new Node("Root")]);

    [Fact]
    public void AnAssetArrivesLaterAndThenFromTheCacheAtOnce()
    {
        Load<Template>();
        Load<Template>();
        journal.Expect("");
        World.RunFrames();
        journal.Expect("loaded loaded");

        Load<Template>();
        // The cached asset under this key is a Template, so asking for it as a Mesh calls the
        // failure callback at once and logs a warning.
        Load<Mesh>();
        journal.Expect("loaded failed");
        Assert.Equal(["The asset with key=box is not an instance of Mesh."], TakeWarnings());

        // A single release undoes all three successful loads of the key: after the unload no asset
        // is held.
        AddressableManager.ReleaseAsset("box");
        World.Assets.UnloadUnused();
        Assert.Equal(0, World.Assets.HeldCount);

        void Load<T>() where T : class =>
            AddressableManager.LoadAsset<T>("box", (_, _) => journal.Add("loaded"), _ => journal.Add("failed"));
    }

    [Fact]
    public void AnInstantiationThatMadeNothingReportsFailure()
    {
        var missing = AddressableManager.InstantiateAsync("nothing");
        // An empty key has its failed result ready without a frame.
        Assert.False(AddressableManager.InstantiateAsync("").Result.Succeeded);
        World.RunFrames();
        Assert.False(missing.Result.Succeeded);
        Assert.Contains("Cannot instantiate key=nothing.", TakeErrors());
    }

    [Fact]
    public void OnlyItsOwnInstancesAreReleasedAndTheLastIsAnnounced()
    {
        AddressableManager.OnAssetUnloaded += key => journal.Add($"{key}");
        var (first, second) = (AddressableManager.InstantiateAsync("box"), AddressableManager.InstantiateAsync("box"));
        World.RunFrames();

        var stranger = Node.Spawn("stranger");
        // The manager did not make this node, so the release leaves it alive and logs one warning.
        AddressableManager.ReleaseInstance("box", stranger);
        Assert.True(stranger.Exists());
        Assert.Single(TakeWarnings());

        AddressableManager.ReleaseInstance("box", first.Result);
        journal.Expect("");
        AddressableManager.ReleaseInstance("box", second.Result);
        // Both instances are released by now, and this extra call must not announce the key a
        // second time.
        AddressableManager.ReleaseInstances("box");
        journal.Expect("box");
        Assert.False(first.Result.Value.Exists() || second.Result.Value.Exists());
    }

    [Fact]
    public void InstancesThatWentWithTheirSceneAreForgottenWhenItUnloads()
    {
        AddressableManager.OnAssetUnloaded += key => journal.Add($"{key}");
        var game = Node.Spawn("game");
        var loader = game.Add<XSceneMgr>();
        Node? root = null;
        loader.LoadScene("stage", inPackage: false, callback: (scene, _) => root = scene);
        World.RunFrames();
        // The two instances differ in their parent: kept hangs below a node outside the scene,
        // gone below the scene's own root, so only the latter goes when the scene unloads.
        var kept = AddressableManager.InstantiateAsync("box", game);
        var gone = AddressableManager.InstantiateAsync("box", root);
        World.RunFrames();
        Assert.Equal(2, AddressableManager.HeldInstances);

        loader.UnloadScene("stage", inPackage: false);
        World.RunFrames();

        Assert.False(gone.Result.Value.Exists());
        Assert.Equal(1, AddressableManager.HeldInstances);
        // The key is not announced yet, because one instance still lives; its release below is the
        // last.
        journal.Expect("");
        AddressableManager.ReleaseInstance("box", kept.Result);
        journal.Expect("box");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASceneCanBeLoadedAgainWhileItUnloads(bool inPackage)
    {
        var loader = Node.Spawn("game").Add<XSceneMgr>();
        List<Node> roots = [];
        Load();
        World.RunFrames();
        Load();
        // Loading a scene that is already there calls back at once with the same root, as no frame
        // has run since the request.
        Assert.Same(roots[0], roots[1]);
        // A scene is entered in the manager's scenes only when it was loaded from outside the
        // package.
        Assert.Equal(!inPackage, AddressableManager.scenes.ContainsKey("stage"));

        loader.UnloadScene("stage", inPackage);
        // No frame has run since the unload was asked for, so this request meets a scene on its
        // way out and must end with a new root, not the old one.
        Load();
        World.RunFrames();
        Assert.False(roots[0].Exists());
        Assert.Same(World.Scenes.Active, roots[2].Scene);

        loader.SetSceneActive("stage", false);
        Assert.False(loader.GetSceneRootNode("stage", "Sky")!.Active);

        void Load() => loader.LoadScene("stage", inPackage, callback: (root, _) => roots.Add(root!));
    }
}
