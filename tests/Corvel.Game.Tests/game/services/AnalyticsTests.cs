namespace corvel.Tests;

public class AnalyticsTests : PlayerTest
{
    private static ServiceLog Events => LocalEventAnalytics.Entries;

    [Fact]
    public void WhatIsSentOncePerDeviceStaysSoAcrossRuns()
    {
        // The second run continues from the first one's save: money goes from 200 to 205, then to
        // 210. Without the save on quitting, both runs would report 205.
        for (int run = 0; run < 2; run++)
        {
            StartWithDate(Day);
            SDKMgr.Init();
            Player.AddCurrency(CurrencyType.Money, 5);
            Data.SaveOnQuit();
        }

        Assert.Equal(Machine.Version, (string?)Assert.Single(Events.Named("new_device"))["VersionCode"]);
        // The creation time is sent once for both runs, the login time once for each.
        Assert.Equal((1, 2), (UserValues("account_create_time").Count, UserValues("last_login_time").Count));
        Assert.Equal(["205", "210"], UserValues("Money"));
        var attributed = LocalAttribution.Entries.Named("additional_data")
            .Select(data => (string?)data["ta_distinct_id"]);
        // Comparing the distinct ids with a single one demands that something was sent and that
        // the id was the same each time.
        Assert.Equal([Machine.Services.Events.DeviceId], attributed.Distinct());

        // A user_set entry need not hold the property; those without it give null, which OfType
        // drops.
        static List<string> UserValues(string name) =>
            [.. Events.Named("user_set").Select(set => set[name]?.ToString()).OfType<string>()];
    }

    [Fact]
    public void EventsAreRecordedWithTheirPropertiesAndThePlayersState()
    {
        Start();
        // These three settings reappear in the event: group 901 and level 3 as 90103, and the
        // stage as stage_level, both ahead of the caller's own property.
        Player.listWeaponData[0].level = 3;
        Player.WeaponGroupId = 901;
        Player.Stage = 2;
        SDKMgr.TAEvent("open_buff", new() { ["use"] = true });
        // The second argument must not reach the log: the expected entry holds the name alone.
        SDKMgr.CustomEvent("click_pause", "unsent");
        SDKMgr.ProgressEvent(SDKMgr.EventType.Fail, "baseLevel", "2", "0");

        Assert.Equal(
            """{"weapon_equiped":90103,"stage_level":2,"use":true}""", Events.Named("open_buff")[0].ToJsonString());
        Assert.Equal("""{"name":"click_pause"}""", LocalGameAnalytics.Entries.Named("design")[0].ToJsonString());
        Assert.Equal("Fail", (string?)LocalGameAnalytics.Entries.Named("progression")[0]["status"]);
    }

    [Theory]
    [InlineData("0123456789", 1)]
    [InlineData("", 0)]
    public void ACrashIsRecordedOnlyWithAnApplicationId(string appId, int reports)
    {
        Machine = Machine with { Services = new OutsideServices { Settings = new() { CrashReporterAppId = appId } } };
        Start();
        SDKMgr.Init();
        // Reported in both cases, so the application id in the settings alone decides whether an
        // entry appears.
        Machine.Services.Crashes.Report(new TimeoutException());

        Assert.Equal(reports, LocalCrashReporter.Entries.Named(nameof(TimeoutException)).Count);
    }

    /// <summary>A services' file that fails, of memory or of anything, loses its line and nothing else.</summary>
    [Fact]
    public void TheServicesFilesFailingOfAnythingCostTheGameNothing()
    {
        // Only paths under the log folder fail, from the first change on; the save goes through to
        // Disk as usual.
        Machine = Machine with
        {
            Data = new FailingFolder(Disk, $"{ServiceLog.Folder}/") { ChangesLeft = 0, Failure = () => new OutOfMemoryException() },
        };
        StartWithDate(Day);
        SDKMgr.Init();
        SDKMgr.TAEvent("open_buff", new() { ["use"] = true });
        Player.AddCurrency(CurrencyType.Money, 5);
        Data.SaveOnQuit();

        Assert.DoesNotContain(Disk.Files.Keys, name => name.StartsWith($"{ServiceLog.Folder}/"));
        Assert.Contains(TakeWarnings(), line => line.Contains("profile.json could not be written"));
        Assert.True(Disk.Exists("corvel.PlayerData.data1"));
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestEvents()
    {
        Start();
        // About 900 bytes an event makes some 900,000 in all, enough to push old events out.
        for (int i = 0; i < 1000; i++) SDKMgr.TAEvent("tick", new() { ["n"] = i, ["padding"] = new string('x', 900) });

        // The older file may pass the limit by its last entry, which is well under the 2000 bytes
        // allowed here.
        Assert.InRange(Disk.Files[Events.OlderPath].Length, ServiceLog.MaxBytes, ServiceLog.MaxBytes + 2000);
        Assert.InRange(Events.Named("tick").Count, 100, 300);
        Assert.Equal(999, (int)Events.Named("tick")[^1]["n"]!);
    }

    /// <summary>
    /// Hours after noon decide where the list begins: text 52 is still due at 1, but no longer at
    /// 8.5. With 2 energy spent, text 50 comes last; with 4 spent it is absent. Stage 3 gets no
    /// reminders.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0, "52 53 54 55 56 57 58 59 60")]
    [InlineData(4, 9.5, 0, "53 54 55 56 57 58 59 60")]
    [InlineData(4, 8.5, 2, "53 54 55 56 57 58 59 60 50")]
    [InlineData(4, 8.5, 4, "53 54 55 56 57 58 59 60")]
    [InlineData(3, 1, 2, "")]
    public void RemindersCoverTheComingNoonsEveningsAndFullEnergy(int stage, double afterNoon, int spent, string texts)
    {
        StartWithDate(afterNoon * Hour);
        Player.stage = stage;
        Player.ConsumeCurrency(CurrencyType.Energy, spent, popTip: false);
        LocalPushNotification.ScheduleReminders();
        // Cancelling adds an entry and removes none, so the scheduled ones can still be read
        // below.
        LocalPushNotification.CancelReminders();

        var expected = texts.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse);
        var scheduled = LocalNotifications.Entries.Named("schedule")
            .Select(entry => (string?)entry["reminder"]!["text"]);
        // Compared in order, so the sequence in which reminders are scheduled is part of what is
        // tested.
        Assert.Equal(expected.Select(id => Language.GetCfgLang(id)), scheduled);
        Assert.Equal(stage > 3 ? 1 : 0, LocalNotifications.Entries.Named("cancel_all").Count);
    }
}
