namespace corvel.Tests;

public sealed class MiscListsTests : WorldTest
{
    /// <summary>
    /// Every tunable that reads as a list states its least count, so a new list cannot be taken empty unnoticed, and
    /// a list one short of it fails to read.
    /// </summary>
    [Fact]
    public void EveryListThatIsReadStatesItsLeastCountAndIsHeldToIt()
    {
        TestTables.Load();
        var lists = Misc.Keys.Where(key => key.Read(key.Key) is Array).Select(key => key.Key).ToList();
        Assert.Contains("Hero_InitGear", lists);
        Assert.Equal([], lists.Except(Misc.LeastCounts.Keys));

        foreach (var (key, least) in Misc.LeastCounts.Where(list => list.Value > 0))
        {
            string shortened = string.Join(',', Misc.Ints(key).Take(least - 1));
            World.Dispose();
            World = new World(HeadlessHost.Create() with { Log = Logged });
            TestTables.Override(Host.Current.Data, $"Misc: {{{key}: '{shortened}'}}");
            ConfigMgr.Init();

            var failure = Assert.Throws<ConfigException>(() => Misc.Keys.Single(tunable => tunable.Key == key).Read(key));
            Assert.Equal($"The Misc key {key} holds \"{shortened}\" where a list of at least {least} number belongs.",
                failure.Message);
        }
    }
}
