using corvel.combat;
using Corvel.Content;

namespace Corvel.Harness;

/// <summary>The game from its logo on, played by a bot, with a report for each stage that ends.</summary>
public sealed class CampaignRun : IDisposable
{
    private const float RandomSeconds = 3600;
    private const float RandomSpell = 90;

    /// <summary>The good player is stuck when no stage starts or ends for so long.</summary>
    private const float Patience = 600;
    private const int MostLossesInARow = 12;

    private readonly MemoryLog log = new();
    private readonly World world;
    private readonly Action<StageReport> report;
    private BaseScene? stage;
    private float lastChange;
    private int losses;

    public CampaignRun(int seed, IFolder data, Action<StageReport> report)
    {
        this.report = report;

        // In the past, so that the save it leaves can be played on by the real clock.
        var clock = new SteppedClock { UtcNow = new DateTime(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc) };
        var host = HeadlessHost.Create() with { Seed = seed, Log = log, Data = data, Clock = clock };
        world = new World(host, GameContent.Catalogue());
        world.StartGame();
        world.RunUntil(() => DataMgr.Instance.HasPlayerData);
    }

    private static int Reached => PlayerData.Instance.stage;

    /// <summary>
    /// Plays until the player stands before that stage, or before one that the campaign does not have.
    /// </summary>
    public void PlayWell(int until, bool isThrifty = false)
    {
        var bot = new CampaignBot(world, isThrifty);
        while (CampaignBot.Top?.uiName != XUIMainMidCtrl.Key || Reached < until
            && GameMain.TryGetStage(Reached, out _, out _))
        {
            if (!TryAdvance(bot)) return;
        }
        ReportLeftOverErrors();
    }

    /// <summary>An hour of random moves. After each spell of them, the good player must still find a way on.</summary>
    public void PlayAtRandom()
    {
        var (monkey, bot) = (new RandomBot(world), new CampaignBot(world));
        for (float played = 0; played < RandomSeconds; played += RandomSpell)
        {
            for (float end = Clock.RealNow + RandomSpell; Clock.RealNow < end; Watch()) monkey.Step();
            for (var type = CurrencyType.Diamond; type <= CurrencyType.Energy; type++)
            {
                if (PlayerData.Instance.GetCurrency(type) < 0) Log.Error($"The balance of {type} is negative.");
            }

            (lastChange, losses) = (Clock.RealNow, 0);
            while (CampaignBot.Top?.uiName != XUIMainMidCtrl.Key || !Screens.IsShown(XUIMainBottomCtrl.Key))
            {
                if (!TryAdvance(bot)) return;
            }
        }
        ReportLeftOverErrors();
    }

    /// <summary>Quits as a player would, which leaves a save.</summary>
    public void Dispose() => world.Quit();

    private bool TryAdvance(CampaignBot bot)
    {
        bot.Step();
        Watch();
        if (Clock.RealNow - lastChange < Patience && losses < MostLossesInARow) return true;
        var shown =
            XUIMgr.Instance.OpenScreens.Where(screen => screen.transRoot.IsLive).Select(screen => screen.uiName);
        Log.Error($"No way on after {losses} losses, with these screens: {string.Join(", ", shown)}");
        var (errors, warnings) = TakeLines();
        report(new StageReport(Reached, StageReport.Stuck, 0, 0, errors) { Warnings = warnings });
        return false;
    }

    private void Watch()
    {
        if (stage is { isEnd: true, IsDestroyed: false })
        {
            losses = stage.IsWon == true ? 0 : losses + 1;
            var (errors, warnings) = TakeLines();
            report(StageReport.Of(stage, Clock.RealNow - lastChange) with { Errors = errors, Warnings = warnings });
            lastChange = Clock.RealNow;
        }
        var running = Stages.Current is { isEnd: false } current ? current : null;
        if (running is not null && running != stage) lastChange = Clock.RealNow;
        stage = running;
    }

    private void ReportLeftOverErrors()
    {
        if (TakeLines() is ([_, ..] errors, var warnings))
            report(new StageReport(Reached, StageReport.Stuck, 0, 0, errors) { Warnings = warnings });
    }

    /// <summary>
    /// The errors logged since the last report, and the warnings, which the game goes on from. A missing text is only a
    /// warning to the game, but a fault of its content.
    /// </summary>
    private (List<string> Errors, List<string>? Warnings) TakeLines()
    {
        var warnings = log.Take(LogLevel.Warning);
        static bool IsFault(string line) => line.Contains("not Exist");
        List<string> errors = [.. log.Take(LogLevel.Error).Concat(warnings.Where(IsFault)).Distinct()];
        List<string> others = [.. warnings.Where(line => !IsFault(line)).Distinct()];
        return (errors, others.Count > 0 ? others : null);
    }
}
