using corvel.combat;
using Corvel.Content;
using Corvel.Harness;

namespace Corvel.Tools.Tests;

/// <summary>
/// The stages that between them hold every kind of enemy, vehicle and projectile, each played out by a fair player:
/// nothing that an enemy, its weapon or its end shows may be missing from that stage's pool.
/// </summary>
public sealed class StagePoolTests
{
    [Fact]
    public void EveryKindOfEnemyFightsWithoutAskingThePoolForAnEffectItLacks()
    {
        List<string> missing = [];
        List<int> unfinished = [];
        foreach (int stageId in StagesHoldingEveryKind())
        {
            var log = new MemoryLog();
            using var world = new World(HeadlessHost.Create() with { Seed = 1, Log = log }, GameContent.Catalogue());
            world.StartEmpty();
            Loadout.Equip(ConfigMgr.Require<StageCfg>(stageId));
            world.EnterStage(stageId);
            if (!new FightingBot(world).TryPlayUntil(() => Screens.IsShown(XUIResultCtrl.Key), LongestStage))
                unfinished.Add(stageId);
            missing.AddRange(log.Take(LogLevel.Warning).Where(IsMissingFromPool).Select(line => $"{stageId}: {line}"));
        }
        Assert.Empty(unfinished);
        Assert.Empty(missing);
    }

    private const float LongestStage = 600;

    private static bool IsMissingFromPool(string warning) =>
        warning.Contains("does not exist", StringComparison.Ordinal) ||
        warning.Contains("is not defined", StringComparison.Ordinal);

    /// <summary>
    /// A few stages, each the one that brings the most kinds that the stages before it lacked. A kind of stage counts as
    /// a kind too, so that the activities, which reuse the campaign's models, are played as well.
    /// </summary>
    private static List<int> StagesHoldingEveryKind()
    {
        using var world = new World(HeadlessHost.Create(), GameContent.Catalogue());
        world.StartEmpty();
        var hero = ConfigMgr.GetConfigs<WeaponCfg>().First();
        var kinds = ConfigMgr.GetConfigs<StageCfg>()
            .ToDictionary(stage => stage.Id, stage => new StageNeeds(stage, hero).Templates.Keys
                .Append($"stage type {(StageType)stage.Type(0)}").ToHashSet());
        var left = kinds.Values.SelectMany(keys => keys).ToHashSet();
        List<int> chosen = [];
        while (left.Count > 0)
        {
            var (best, _) = kinds.MaxBy(stage => stage.Value.Count(left.Contains));
            chosen.Add(best);
            left.ExceptWith(kinds[best]);
        }
        return chosen;
    }
}
