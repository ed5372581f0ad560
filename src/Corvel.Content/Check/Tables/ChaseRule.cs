using corvel;
using corvel.combat;

namespace Corvel.Content.Check;

/// <summary>
/// What an escape stage needs of its scene: a long enough road, and every point and path of its groups.
/// </summary>
public sealed class ChaseRule : IRule
{
    /// <summary>Well inside the room a stage's cow record has for money, however many cows it holds.</summary>
    private const int MostACowPays = 10_000;

    public IReadOnlyList<Type> Tables =>
        [typeof(StageCfg), typeof(SceneCfg), typeof(WaveCfg), typeof(GroupCfg), typeof(DefenseGroupCfg), typeof(DropPackCfg)];

    public void Check(ContentCheck check)
    {
        // The scenes take the longest to build, and each stands alone.
        var scenes = ConfigMgr.GetConfigs<StageCfg>().GroupBy(stage => stage.Scene)
            .Select(stages => (stages, Building: Build(stages.Key))).ToList();
        foreach (var (stages, building) in scenes)
        {
            if (building is null) continue;
            var roots = building.GetAwaiter().GetResult();
            if (roots.Select(root => root.Get<EscScene>()).OfType<EscScene>().FirstOrDefault() is not { } scene)
                continue;
            foreach (var stage in stages)
            {
                CheckRoad(check, stage, scene);
                foreach (var wave in Rows<WaveCfg>(stage.Wave())) CheckWave(check, wave, scene.transFocus);
            }
        }

        Task<List<Node>>? Build(int scene) =>
            ConfigMgr.GetConfigById<SceneCfg>(scene, ignoreWarning: true) is { } row
                ? Task.Run(() => check.Catalogue.Make<SceneTemplate>(row.Scene)?.Build().ToList() ?? [])
                : null;
    }

    internal static IEnumerable<T> Rows<T>(IEnumerable<FTwoShort> entries) where T : struct, IRow =>
        entries.Select(entry => ConfigMgr.GetConfigById<T>(entry.Val1, ignoreWarning: true)).OfType<T>();

    /// <summary>Up to one module lies ahead of the hero, and the rest must reach into the fog.</summary>
    private static void CheckRoad(ContentCheck check, StageCfg stage, EscScene scene)
    {
        const string Column = nameof(stage.SceneOrder);
        if (stage.SceneOrderLength == 0 || stage.SceneOrder()
            .Any(module => module < 1 || module > scene.bgUnits.Length))
        {
            check.Report(stage, Column, $"the road needs modules from 1 to {scene.bgUnits.Length}");
            return;
        }
        var lengths = stage.SceneOrder().Select(module => scene.bgUnits[module - 1].length).ToList();
        if (lengths.Sum() - lengths.Max() < Content.Highway.Visibility + Content.EscapeScenes.RoadAhead)
            check.Report(stage, Column, "the end of the road would show: add a module");
    }

    private static void CheckWave(ContentCheck check, WaveCfg wave, Node focus)
    {
        foreach (var group in Rows<GroupCfg>(wave.Group()))
        {
            if (group.Event is { } happening) CheckEvent(check, group, (BattleEvent)happening.Val1, wave);
            else if (group.DataLength == 0) check.Report(group, nameof(group.Data), "the group brings nothing");

            foreach (var car in group.Data())
            {
                Require(group, "Spawns", car.Points().Select(point => point.Val1).Append(car.Spawn));
                if (car.Type is < VehicleEnemyCtrl.StopRoute or > VehicleEnemyCtrl.RamRoute || car.PointsLength == 0)
                    check.Report(group, nameof(group.Data), $"{car.Vehicle} needs a route from 1 to 3, with a station");

                // It may strike on the way to its last station, so with only one it would never back off.
                if (car is { Type: VehicleEnemyCtrl.RamRoute, PointsLength: 1 })
                    check.Report(group, nameof(group.Data), $"{car.Vehicle} needs two stations to ram from");
            }
        }
        foreach (var group in Rows<DefenseGroupCfg>(wave.Group()))
        {
            foreach (var aircraft in group.Data())
            {
                Require(group, "Spawns", [aircraft.Spawn]);
                Require(group, "Paths", aircraft.Points().Select(point => point.Val1));
                if (aircraft.Role != StageNeeds.CarrierDrone) continue;
                foreach (short launched in aircraft.Points().Select(point => point.Val3).Where(id => id > 0))
                {
                    if (check.Has<WaveCfg>(launched)) CheckWave(check, ConfigMgr.Require<WaveCfg>(launched), focus);
                    else check.Report(group, nameof(group.Data), $"Wave has no row {launched}");
                }
            }
        }

        void Require(IRow group, string parent, IEnumerable<short> keys)
        {
            foreach (short key in keys.Where(key => focus.Find($"{parent}/{key}") is null))
                check.Report(group, "Data", $"the road has no {parent}/{key}");
        }
    }

    private static void CheckEvent(ContentCheck check, GroupCfg group, BattleEvent kind, WaveCfg wave)
    {
        if (kind is not (BattleEvent.Cow or BattleEvent.AirDrop) || group.DataLength > 0)
            check.Report(group, nameof(group.Event), "an event is the air drop (98) or the cow (99), without vehicles");
        if (kind == BattleEvent.AirDrop && group.EventReward is { } pack && !check.Has<DropPackCfg>(pack.Val1))
            check.Report(group, nameof(group.EventReward), $"DropPack has no row {pack.Val1}");

        // The result pays a cow's record as money, in a row drawn with the cow; the record keeps the money of all of a
        // stage's cows below the byte that counts them.
        if (kind == BattleEvent.Cow && group.EventReward is { } pay)
        {
            if (pay.Val1 != (int)CurrencyType.Money)
                check.Report(group, nameof(group.EventReward), $"a cow pays money ({(int)CurrencyType.Money}), not {pay.Val1}");
            if (pay.Val2 is < 1 or > MostACowPays)
                check.Report(group, nameof(group.EventReward), $"a cow pays 1 to {MostACowPays}, not {pay.Val2}");
        }
        if (wave.Type != 1)
            check.Report(wave, nameof(wave.Type), $"the event {group.Id} needs a wave of type 1");
    }
}
