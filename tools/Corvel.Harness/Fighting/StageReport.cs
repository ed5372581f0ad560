using System.Text.Json.Serialization;
using Corvel.Content;

namespace Corvel.Harness;

/// <summary>How a bot fared in one stage.</summary>
/// <param name="Outcome">"won", "lost", or "stuck" when the result screen did not come.</param>
/// <param name="Seconds">From the loading screen's end to the end of the fight.</param>
/// <param name="Hp">The hero's share of hit points then.</param>
public sealed record StageReport(int Stage, string Outcome, double Seconds, double Hp, IReadOnlyList<string> Errors)
{
    /// <summary>What the game warned of meanwhile and went on from, such as a table it refused; left out when none.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public IReadOnlyList<string>? Warnings { get; init; }

    public const string Won = "won";
    public const string Lost = "lost";
    public const string Stuck = "stuck";

    /// <summary>A fight is stuck when for so many seconds nobody has been hurt or killed.</summary>
    private const float LongestLull = 90;

    private const float LongestFight = 1800;
    private const float LongestEnding = 10;

    /// <summary>
    /// Plays a stage in a game of its own, with its <see cref="Loadout"/>, in the player's folder given or in an empty
    /// one. No world may be running.
    /// </summary>
    public static StageReport Play(int stageId, bool isIdle, int seed, IFolder? data = null)
    {
        var log = new MemoryLog();
        var host = HeadlessHost.Create() with { Seed = seed, Log = log };
        using var world = new World(data is null ? host : host with { Data = data }, GameContent.Catalogue());
        var report = new StageReport(stageId, Stuck, 0, 0, []);
        try
        {
            world.StartEmpty();
            Loadout.Equip(ConfigMgr.Require<StageCfg>(stageId));
            report = Fight(world, stageId, isIdle);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
        var warnings = log.Take(LogLevel.Warning).Distinct().ToList();
        return report with { Errors = [.. log.Take(LogLevel.Error).Distinct()], Warnings = warnings is [] ? null : warnings };
    }

    /// <summary>Of a stage that has just ended.</summary>
    public static StageReport Of(corvel.combat.BaseScene stage, float seconds) => new(
        stage.stageCfg.Id,
        stage.IsWon == true ? Won : Lost,
        Math.Round(seconds, 1),
        Math.Round((double)stage.heroComp.hp / stage.heroComp.maxHp, 2),
        []);

    private static StageReport Fight(World world, int stageId, bool isIdle)
    {
        var stage = world.EnterStage(stageId);
        var bot = new FightingBot(world) { IsIdle = isIdle };
        float start = Clock.RealNow;
        var state = () => (stage.waveIndex, stage.listKillRole.Count, stage.listKillVehicle.Count, stage.heroComp.hp);
        while (!stage.isEnd && Clock.RealNow - start < LongestFight)
        {
            var before = state();
            if (!bot.TryPlayUntil(() => stage.isEnd || state() != before, LongestLull)) break;
        }
        var report = Of(stage, Clock.RealNow - start);
        bool hasResult = stage.isEnd && bot.TryPlayUntil(() => Screens.IsShown("ui_combat_result"), LongestEnding);
        return hasResult ? report : report with { Outcome = Stuck };
    }
}
