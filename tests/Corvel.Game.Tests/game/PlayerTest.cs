namespace corvel.Tests;

/// <summary>Runs the records and the game clock without the rest of the game, and can close and reopen it.</summary>
public abstract class PlayerTest : WorldTest
{
    protected const int Hour = 3600;
    protected const int Day = 24 * Hour;

    protected PlayerTest()
    {
        TestTables.Override(Disk, PlayerTables.Patch);
        Machine = World.Host with { Data = Disk };
    }

    protected static DataMgr Data => DataMgr.Instance;
    protected static PlayerData Player => PlayerData.Instance;

    protected MemoryFolder Disk { get; } = new();
    protected SteppedClock DeviceClock => (SteppedClock)World.Host.Clock;

    /// <summary>What the next start runs on.</summary>
    protected Host Machine { get; set; }

    /// <summary>Starts as the game does, up to but without the first network date.</summary>
    protected void Start(double secondsLater = 0)
    {
        var clock = new SteppedClock { UtcNow = DeviceClock.UtcNow.AddSeconds(secondsLater) };
        World.Dispose();
        World = new World(Machine with { Clock = clock });
        ConfigMgr.Init();
        GameConst.Init();
        StandInScreen.Install();
        Data.Init();
        XRedPointTree.Instance.CreateTree();
        XRedPointMgr.Instance.CheckAllSystem();
    }

    /// <summary>The most that all the collection's pieces can leave unclaimed of a currency: two periods.</summary>
    protected static float MostAccrued(int currency)
    {
        float fastest = ConfigMgr.GetConfigs<CollectionCfg>().Sum(piece => Enumerable.Range(0, piece.IdleProductLength)
            .Select(piece.IdleProduct).Where(product => product?.Key == currency).Sum(product => product!.Value.Value));
        return 2 * fastest * GameConst.miscCollectionMaxTime / 60 + 1;
    }

    protected void StartWithDate(double secondsLater = 0)
    {
        Start(secondsLater);
        World.RunUntil(() => Data.isNetTime);
    }

    /// <summary>Starts a game some way in: at stage 9, with a weapon, the day's tasks and a collection piece.</summary>
    protected void StartPlayedGame()
    {
        StartWithDate();
        Player.Stage = 9;
        Player.AddWeapon(907, checkRed: true);
        Player.taskData.CheckDailyTaskOpen();
        Player.collectionData.AddNewCollection(901, false);
    }

    protected void Restart(double secondsAway)
    {
        Data.SaveOnQuit();
        StartWithDate(secondsAway);
    }

    /// <summary>Plays on for that long, with the timers ticked once a second.</summary>
    protected void Pass(int seconds)
    {
        for (int i = 0; i < seconds; i++)
        {
            DeviceClock.Advance(1);
            Data.timeSinceLast++;
            Data.Update();
        }
    }

    protected static Journal Listen(ET type)
    {
        var heard = new Journal();
        XEventMgr.Register(type, () => heard.Add("sent"));
        return heard;
    }
}
