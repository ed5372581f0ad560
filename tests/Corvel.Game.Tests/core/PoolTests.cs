/*
 * Exercises AddressableGameObjectPooler and the component spawner built on it, from filling the
 * pool to handing out copies, taking them back and destroying them. Items must be registered and
 * prepooled before a key can be served, which Prepool does for the plain pool and
 * SparkSpawner.Start for the spawner. A free copy is then there at once, while a further one takes
 * frames to make.
 */
namespace corvel.Tests;

public sealed class PoolTests : WorldTest
{
    private readonly AddressableGameObjectPooler pool;

    public PoolTests()
    {
        pool = Node.Spawn("pool").Add<AddressableGameObjectPooler>();
        Catalogue
            .AddTemplate("bullet", () => new Node("bullet"))
            .AddTemplate("spark", () => new Node("spark").With(
                new ParticleEmitter { Burst = 3, Life = 0.6f, Duration = 0.1f, Loops = false }));
    }

    [Fact]
    public void AFreeCopyComesAtOnceAndANewOneLater()
    {
        Prepool(new PoolItem("b", "bullet", 1));
        var first = pool.GetAsync("b").Result!;
        first.Active = true;

        // The only copy is in use, so this request makes another, which is named with the next
        // number and handed out inactive.
        var second = pool.GetAsync("b");
        World.RunFrames();
        Assert.Equal(("b-0", "b-1", false), (first.Name, second.Result!.Name, second.Result.Active));

        pool.Return(first);
        Assert.Same(first, pool.GetAsync("b").Result);

        pool.DestroyAll();
        Assert.False(first.Exists());
        // DestroyAll drops the keys along with the copies, so a request now gives null and a
        // warning instead of a new copy.
        Assert.Null(pool.GetAsync("b").Result);
        Assert.Equal(["Key=b does not exist (at pool)"], TakeWarnings());
    }

    [Fact]
    public void BadItemsAreReportedAndThePoolStillFinishes()
    {
        Prepool(new("lost", "nothing", 1), null, new("", "bullet"), new("b", "bullet", 2), new("b", "bullet", 5));
        // Only the first item for b adds copies, two of them; its repetition with a count of 5
        // adds none. The null entry gets no warning but keeps its place in the count, so the empty
        // key is reported at index 2.
        Assert.Equal(2, pool.Node.Children.Count);
        Assert.Contains("Cannot instantiate key=nothing.", TakeErrors());
        Assert.Equal(
            ["Pool key at index=2 is empty (at pool)", "Pool key=b has already been existing (at pool)"],
            TakeWarnings());
    }

    [Theory]
    [InlineData("bullet", 0.5f)]
    [InlineData("spark", 2.05f)]
    public void AShownCopyGoesBackByItself(string key, float seconds)
    {
        Prepool(new PoolItem(key, key, 1));
        var stage = Node.Spawn("stage");
        var copy = pool.GetRecyle(key, stage, Vector3.Up).Result!;
        Assert.Equal((stage, Vector3.Up, true), (copy.Parent, copy.Position, copy.IsLive));

        World.RunUntil(() => !copy.Active);
        // The whole clock reading is compared, so the frames spent on filling the pool must fit
        // into the tolerance too.
        Assert.Equal(seconds, Clock.Now, 0.06f);
        Assert.Same(pool.Node, copy.Parent);
    }

    [Fact]
    public void ASpawnerHandsOutComponentsAndLeavesOtherCopiesFree()
    {
        // Initialising is left to Start, which registers both items before it calls
        // InitializeAsync.
        pool.Node.Add(new AddressableGameObjectPoolerManager { initializeOnAwake = false });
        var spawner = pool.Node.Add(new SparkSpawner());
        var ready = spawner.Start();
        World.RunUntil(() => ready.IsCompleted);

        var spark = spawner.GetAsync("spark").Result!;
        Assert.True(spark.IsRunning);
        // The bullet has no ParticleEmitter to hand out, so the result is null and its copy stays
        // inactive in the pool.
        Assert.Null(spawner.GetAsync("bullet").Result);
        Assert.False(pool.Node.At("bullet-0").Active);

        spawner.Return([spark]);
        Assert.False(spark.Node.Active);
        spawner.Deinitialize();
        Assert.Empty(pool.Node.Children);
    }

    private void Prepool(params PoolItem?[] items)
    {
        pool.Items.AddRange(items);
        // The job is not awaited, because it only moves on while the world runs frames, as the
        // next line makes it do.
        _ = pool.PrepoolAsync();
        World.RunUntil(() => pool.IsPrepooled);
    }

    private sealed class SparkSpawner : AddressableComponentSpawner<ParticleEmitter>
    {
        public Job Start()
        {
            RegisterPoolItem("spark", "spark", 1);
            RegisterPoolItem("bullet", "bullet", 1);
            return InitializeAsync();
        }
    }
}
