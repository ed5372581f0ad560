/*
 * Checks where the game's time comes from and what happens when it jumps. Some tests script the
 * answers of the date service through ScriptedDates and count how often it is asked; others start
 * the game with a date and shift the clock with Start or Restart. The rule they share is that a
 * clock moved back or far ahead must neither grant anything nor leave a timer waiting for years.
 * The rest check the parsing of replies and the arithmetic of time spans.
 */
namespace corvel.Tests;

public class GameClockTests : PlayerTest
{
    /// <summary>
    /// One minute before midnight on the last day of a month, so a later date also changes the
    /// month.
    /// </summary>
    private static readonly DateTime NetworkDate = new(2030, 1, 31, 23, 59, 0, DateTimeKind.Utc);

    private readonly ScriptedDates dates = new();

    /// <summary>
    /// The number in front decides the century: 23 after 60117 is 2023, and 00 after 51544 is 1999.
    /// The rejected replies lack the final space, name another source, give 30 February or hour 24,
    /// or have a letter O in the number.
    /// </summary>
    [Theory]
    [InlineData("\n60117 23-06-22 08:15:30 50 0 0 123.4 UTC(NIST) ", "2023-06-22 08:15:30")]
    [InlineData("\n51544 00-12-31 08:15:30 50 0 0 123.4 UTC(NIST) ", "1999-12-31 08:15:30")]
    [InlineData("\n60117 23-06-22 08:15:30 50 0 0 123.4 UTC(NIST)", null)]
    [InlineData("\n60117 23-06-22 08:15:30 50 0 0 123.4 UTC(USNO) ", null)]
    [InlineData("\n60117 23-02-30 08:15:30 50 0 0 123.4 UTC(NIST) ", null)]
    [InlineData("\n60117 23-06-22 24:15:30 50 0 0 123.4 UTC(NIST) ", null)]
    [InlineData("\n6O117 23-06-22 08:15:30 50 0 0 123.4 UTC(NIST) ", null)]
    public void ReadsOnlyWellFormedReplies(string reply, string? expected) =>
        Assert.Equal(expected, DaytimeReply.Parse(reply)?.ToString("yyyy-MM-dd HH:mm:ss"));

    [Fact]
    public void KeepsTheDeviceTimeThroughFiveFailuresAndTakesTheDateAtTheNextPoll()
    {
        StartScripted();
        var synced = new Journal();
        XEventMgr.Register(ET.SyncNetTime, () => synced.Add(Data.isNetTime ? "dated" : "undated"));
        World.RunSeconds(29);
        // The five failed attempts fall within the first 29 s. Meanwhile the device's time is
        // used, and no sync event is sent.
        Assert.Equal((5, false), (dates.Asked, Data.isNetTime));
        Assert.Equal(DeviceClock.UtcNow, Data.GetNowTime(), TimeSpan.FromMilliseconds(1));

        dates.Date = NetworkDate;
        World.RunSeconds(3);
        // The date was taken about two seconds ago, at the poll near 30 s, and has run on since.
        // The seventh question follows 30 s after that.
        Assert.Equal(NetworkDate.AddSeconds(2), Data.GetNowTime(), TimeSpan.FromSeconds(0.1));
        World.RunSeconds(30);
        Assert.Equal(7, dates.Asked);
        synced.Expect("dated");
    }

    [Fact]
    public void AResumeSlowsThePollButNotWithinFiveSecondsOfTheLastSync()
    {
        dates.Date = NetworkDate;
        StartScripted();
        World.RunSeconds(3);
        Data.SyncTime(isFirst: false);
        // Three seconds after the last sync the resume is ignored: no new question, and the
        // network date stays.
        Assert.Equal((1, 2030), (dates.Asked, Data.GetNowTime().Year));

        World.RunSeconds(3);
        Data.SyncTime(isFirst: false);
        // Six seconds after it the resume is accepted, and the clock shows the device's time until
        // the new answer comes.
        Assert.Equal(DeviceClock.UtcNow, Data.GetNowTime());
        // The next poll is now 300 s away instead of 30: none after 299 s, one after 301.
        World.RunSeconds(299);
        Assert.Equal(2, dates.Asked);
        World.RunSeconds(2);
        Assert.Equal(3, dates.Asked);
    }

    [Fact]
    public void ADateOnAnotherDaySavesBeforeTheClockMoves()
    {
        dates.Date = NetworkDate;
        StartScripted();
        World.RunSeconds(31);

        // The first save once the new date has come is stamped with the day that it ends.
        dates.Date = NetworkDate.AddMonths(2);
        var stamps = new List<string>();
        string name = SaveFile<PlayerData>.Instance.Name;
        byte[]? last = Disk.Read(name);
        // Goes frame by frame through one poll interval, because each save replaces the one before
        // it on the disk.
        for (int frame = 0; frame < 30 / Stepping.FrameSeconds; frame++)
        {
            World.RunFrames();
            // Comparing arrays with == compares references, so a save counts as new when the disk
            // holds another array.
            if (Disk.Files.GetValueOrDefault(name) is not { } now || now == last) continue;
            last = now;
            if (Data.GetNowTime().Month != NetworkDate.Month) stamps.Add(RecordReader.Read<PlayerData>(now).saveTime);
        }
        Assert.StartsWith("2030-01-31", stamps.First());
    }

    /// <summary>
    /// 120 s before the restart and 60 s after it. The total is 180 in each case, while today's
    /// time starts again at 60 on another date, even one with the same day number.
    /// </summary>
    [Theory]
    [InlineData(Hour, 180)]
    [InlineData(Day, 60)]
    [InlineData(31 * Day, 60)]
    public void TodaysOnlineTimeOutlivesARestartOnlyOnTheSameDate(int secondsAway, int today)
    {
        StartWithDate();
        Pass(120);
        Restart(secondsAway);
        Pass(60);
        Player.taskData.ReceiveNormalTask(9006);

        Assert.Equal((180, today), (Data.GetTotalOnlineTime(), Data.GetTodayOnlineTime()));
        Assert.Equal([today / 60, 10], Player.taskData.GetTaskProgressArray(9006));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10 * 365)]
    [InlineData(50 * 365)]
    public void AClockSetBackGrantsNothing(int days)
    {
        StartWithDate();
        Player.Stage = 9;
        Player.taskData.ReceiveNormalTask(9004);
        Player.ConsumeCurrency(CurrencyType.Energy, 3, popTip: false);
        Player.collectionData.AddNewCollection(901, false);
        // The check renews the shop's counts on a new day, so it runs before the free box is
        // marked as taken.
        XRedPointMgr.Instance.CheckShop();
        Player.countShopFree = 1;
        Data.SaveOnQuit();

        // Starts from the save just written with the clock set back; 50 years are about 1.58
        // billion seconds, which still fits an int.
        Start(-days * Day);
        World.RunSeconds(1);
        Utils.CheckDiscountPack();

        Assert.Equal((2, 1, false), (Player.energy, Player.battlePassData.cfgId, Player.activityData.isOpening));
        Assert.Equal(0, Player.collectionData.dicReward[2].accumulate);
        Assert.Equal([1, 7], Player.taskData.GetTaskProgressArray(9004));
        Assert.False(XRedPointMgr.Instance.CheckShop());
        Assert.DoesNotContain(Player.dicPurchase.Values, start => start <= 0);
    }

    /// <summary>
    /// SecondsBetween drops fractions (90.9 gives 90), returns 0 for a negative span and stops at
    /// int.MaxValue, which 68 years already exceed. ExactSecondsBetween keeps the fraction and is
    /// limited only at 0.
    /// </summary>
    [Theory]
    [InlineData("2027-03-01 12:00:00", "2027-03-01 12:01:30.9", 90)]
    [InlineData("2099-06-01 00:00:00", "2027-03-01 12:00:00", 0)]
    [InlineData("2027-03-01 12:00:00", "2095-06-01 00:00:00", int.MaxValue)]
    [InlineData("0001-01-01 00:00:00", "9999-12-31 23:59:59", int.MaxValue)]
    [InlineData("9999-12-31 23:59:59", "0001-01-01 00:00:00", 0)]
    public void ASpanOfTimeNeverWrapsAndAMomentToComeCountsAsNow(string from, string to, int seconds)
    {
        var (start, end) = (DateTime.Parse(from), DateTime.Parse(to));
        Assert.Equal(seconds, GameTime.SecondsBetween(start, end));
        Assert.Equal(Math.Max(0, (end - start).TotalSeconds), GameTime.ExactSecondsBetween(start, end), 1e-3);
    }

    [Fact]
    public void ADailyRefreshSetInYearsToComeComesWithinASetsLengthOnTodaysClock()
    {
        double ahead = 50 * 365.0 * Day;
        StartWithDate(ahead);
        Player.Stage = 9;
        Player.taskData.RefreshDailyTask();
        (Player.taskData.isGetDailyTaskBigReward, Player.taskData.refreshCount) = (true, GameConst.fixedDailyTask.Count);
        Restart(-ahead);

        int length = Misc.Int("DailyTask_RefreshTime");
        // The next refresh was set 50 years ahead. It is brought to at most one set's length, 600
        // s, from now.
        Assert.InRange(Player.taskData.GetLeftRefreshTime(), length - 1, length);
        int count = Player.taskData.refreshCount;
        Player.taskData.CheckRefreshTask();
        Assert.Equal(count, Player.taskData.refreshCount);
        Pass(length + 1);
        Player.taskData.CheckRefreshTask();
        Assert.Equal(count + 1, Player.taskData.refreshCount);
    }

    [Fact]
    public void ATimerStartedInYearsToComeRunsFromNow()
    {
        StartWithDate();
        int fired = 0;
        // The start lies 70 years ahead, yet the 5 s count from now: silent after 4 s, fired once
        // after 6.
        Data.taskMgr.AddTask(new TimerTask(99, GameTime.Now.AddYears(70), 5, () => fired++, repeat: false));
        Pass(4);
        Assert.Equal(0, fired);
        Pass(2);
        Assert.Equal(1, fired);
    }

    private void StartScripted()
    {
        // The scripted source has to be in place before Start, because the game asks for the date
        // as soon as it runs.
        Machine = Machine with { Services = new OutsideServices { Dates = dates } };
        Start();
    }

    private sealed class ScriptedDates : IDateSource
    {
        public DateTime? Date { get; set; }
        public int Asked { get; private set; }
        public bool IsReachable => true;

        public async Job<string?> Ask()
        {
            Asked++;
            // The answer comes a frame after the question, and Date is read only then. Without a
            // date the reply is text that does not parse, which the game takes as a failed
            // attempt.
            await Wait.NextFrame;
            return Date is { } date ? DeviceDateSource.Reply(date) : "busy";
        }
    }
}
