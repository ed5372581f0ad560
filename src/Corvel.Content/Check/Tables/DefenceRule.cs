/*
 * Checks the stages whose scene holds a DefScene against the level that their first SceneOrder
 * number names. Check builds those levels on tasks, then goes through their stages one by one.
 * CheckStage follows the hero from yard to yard, wave by wave, and Faults tests each group member
 * against the level's tables and the yard reached by then. BuildTables runs before the stages of a
 * level, ahead of the lookups in dicEnemyInfo and dicEnemyPath.
 */
using corvel;
using corvel.combat;

namespace Corvel.Content.Check;

/// <summary>What a defence stage needs of its level: its moves, and every position and path of its groups.</summary>
public sealed class DefenceRule : IRule
{
    private const int KeysPerYard = 10;
    private const int AirKeysPerYard = 1000;

    public IReadOnlyList<Type> Tables => [typeof(StageCfg), typeof(SceneCfg), typeof(WaveCfg), typeof(DefenseGroupCfg)];

    public void Check(ContentCheck check)
    {
        // Scenes are built once each: every stage of a chapter shares one.
        var isDefenceScene = new Dictionary<string, bool>();
        // ToList runs IsDefence to its end on this thread, so no task touches the dictionary, and
        // it fixes the order that Zip later relies on to pair levels with their tasks.
        var byLevel = ConfigMgr.GetConfigs<StageCfg>().Where(IsDefence).GroupBy(stage => stage.SceneOrder(0)).ToList();

        // The levels take the longest to build, and each stands alone.
        var built = byLevel.ConvertAll(stages =>
            Task.Run(() => check.Catalogue.Make<Template>(DefLevel.Key(stages.Key))?.Build().At<DefLevel>()));
        foreach (var (stages, building) in byLevel.Zip(built))
        {
            // A failed build throws here, which ends the rule; ContentCheck.Apply then reports it
            // as a fault.
            var level = building.GetAwaiter().GetResult();
            level?.BuildTables();
            foreach (var stage in stages)
            {
                if (level is null) check.Report(stage, nameof(stage.SceneOrder), $"there is no level {stages.Key}");
                else CheckStage(check, stage, level);
            }
        }

        // A stage without a scene row is left out. The assignment both stores the answer and
        // returns it.
        bool IsDefence(StageCfg stage) =>
            ConfigMgr.GetConfigById<SceneCfg>(stage.Scene, ignoreWarning: true) is { } row
            && (isDefenceScene.TryGetValue(row.Scene ?? "", out bool known)
                ? known
                : isDefenceScene[row.Scene ?? ""] = check.Catalogue.Make<SceneTemplate>(row.Scene ?? "")?.Build()
                    .Any(root => root.Get<DefScene>() is not null) == true);
    }

    private static void CheckStage(ContentCheck check, StageCfg stage, DefLevel level)
    {
        const string Column = nameof(stage.SceneOrder);
        if (!DefScene.PathData.IsComplete(stage)) check.Report(stage, Column, "each move needs four numbers");
        var moves = DefScene.PathData.Of(stage).ToList();
        // The hero starts in yard 0, and the yard carries over from wave to wave, so the waves
        // must be walked in order.
        int yard = 0;
        foreach (var (index, entry) in stage.Wave().Index())
        {
            // Moves count waves from 1 and Index from 0: a move with wave 1 comes before the entry
            // at index 0.
            foreach (var move in moves.Where(move => move.wave == index + 1))
            {
                // An unknown pathId gives the default, whose key is 0.
                var (key, from, to) = Content.Plaza.Moves.FirstOrDefault(known => known.Key == move.pathId);
                if (key == 0 || from != yard)
                    check.Report(stage, Column, $"no move {move.pathId} starts where the hero is");
                if (move.delay >= 0) check.Report(stage, Column, "the cut-scene starts the wave: give a delay of -1");
                yard = to;
            }

            foreach (var wave in ChaseRule.Rows<WaveCfg>([entry]))
            {
                if (wave.Group().Any(group => group.Val1 < StageNeeds.FirstDefenceId))
                    check.Report(wave, nameof(wave.Group), "a defence stage takes defence groups only");
                foreach (var group in ChaseRule.Rows<DefenseGroupCfg>(wave.Group()))
                {
                    // Faults is lazy, so Take(1) stops at the group's first fault and the rest are
                    // not worked out.
                    foreach (string fault in group.Data().SelectMany(member => Faults(member, level, yard)).Take(1))
                        check.Report(group, nameof(group.Data), $"in stage {stage.Id}, {fault}");
                }
            }
        }
    }

    private static IEnumerable<string> Faults(FDefGroup member, DefLevel level, int yard)
    {
        // Roles below this range need an entry in the level; those from FirstBalloonRole up need
        // neither entry nor weapon.
        bool isOnFoot = member.Role is >= StageNeeds.FirstDefenceId and < DefScene.FirstBalloonRole;
        var points = member.Points().ToList();
        if (points.Count == 0) yield return $"{member.Role} has no route";
        if (isOnFoot && member.Weapon == 0) yield return $"{member.Role} has no weapon";
        if (member.Role < StageNeeds.FirstDefenceId && !level.dicEnemyInfo.ContainsKey(member.Spawn))
            yield return $"the level has no entry {member.Spawn}";

        // On foot, Spawn is itself the key of the first path, and each pair of neighbouring points
        // adds a leg in the style of the later point: three points need three paths. For the
        // others each point's Val1 is a path key.
        var paths = isOnFoot
            ? points.Zip(points.Skip(1), (from, to) => DefLevel.LegKey(from.Val1, to.Val1, (MoveStyle)to.Val4))
                .Prepend(member.Spawn)
            : points.Select(point => (int)point.Val1);
        foreach (int key in paths.Where(key => !level.dicEnemyPath.ContainsKey(key)))
            yield return $"the level has no path {key}";
        // Whole division gives the yard: on foot 23 / 10 is yard 2, otherwise 2005 / 1000 is yard
        // 2.
        foreach (var point in points.Where(point => point.Val1 / (isOnFoot ? KeysPerYard : AirKeysPerYard) != yard))
            yield return $"{point.Val1} is out of sight of the hero in yard {yard}";
        if (isOnFoot && points is [var first, ..] && first.Val1 != member.Spawn)
            yield return $"the path {member.Spawn} does not lead to {first.Val1}";
    }
}
