using Corvel.Harness;
using corvel.combat;

namespace corvel.Tests;

/// <summary>A test in a real escape stage on the desert road, with its own waves.</summary>
public abstract class ChaseTest : GameTest
{
    /// <summary>A buggy at the far station, which keeps a wave from ending.</summary>
    protected const string Bystander = "[10001, 1, 6, [[33]]]";

    protected EscScene Stage { get; private set; } = null!;
    protected BaseHeroComp Hero => Stage.heroComp;
    protected VehicleHolderCtrl Car { get; private set; } = null!;

    /// <summary>The wrecks, kills and crews that have been counted for the tasks.</summary>
    protected static (int Wrecks, int Kills, int Crew) Counted =>
        (Count(TaskType.DestroyCarNum), Count(TaskType.KillCarNum), Count(TaskType.DestroyEnemyNum));

    /// <summary>
    /// Starts a wave of those cars, whose shots do no harm, and takes the first as <see cref="Car"/>.
    /// </summary>
    protected void Chase(string cars, string tables = "", float harm = 0)
    {
        Enter($$"""
            Stage: [{Id: 900, like: 4, HpFactor: 1, HarmFactor: {{harm}}, Wave: [[900, 0]]}]
            Wave: [{Id: 900, like: 11, Group: [[900, 30]]}]
            Group: [{Id: 900, Data: [{{cars}}]}]
            {{tables}}
            """);
        World.RunUntil(() => Stage.currVehicles.Count > 0);
        Car = Stage.currVehicles[0];
    }

    /// <summary>The same for a wave of one aircraft, which does its full harm.</summary>
    protected void Raid(string aircraft, string tables = "")
    {
        Enter($$"""
            Stage: [{Id: 900, like: 4, HpFactor: 1, HarmFactor: 1, Wave: [[900, 0]]}]
            Wave: [{Id: 900, like: 11, Group: [[29000, 30]]}]
            DefenseGroup: [{Id: 29000, Data: [{{aircraft}}]}]
            {{tables}}
            """);
        World.RunUntil(() => Stage.currVehicles.Count > 0);
        Car = Stage.currVehicles[0];
        World.RunUntil(() => Car.InitDone);
    }

    protected void Enter(string? tables = null, int stageId = 900)
    {
        StartEmpty(tables: tables);
        foreach (var task in (TaskType[])[TaskType.DestroyCarNum, TaskType.KillCarNum, TaskType.DestroyEnemyNum])
            Player.taskData.dicData[task] = new Dictionary<int, int> { [0] = 0 };
        Stage = (EscScene)World.EnterStage(stageId);
    }

    /// <summary>Reports hits of the hero's weapon, 25 each, as a bullet does.</summary>
    protected void Shoot(Collider? target, int times = 1)
    {
        var kind = Utils.ConvertTargetType(target!.Node.Tag);
        for (int i = 0; i < times; i++)
            XEventMgr.SendEvent(ET.Battle_TargetAttacked, target, target.Node.Position, kind, Hero.weaponCfg,
                Hero.effectCfg);
    }

    protected void ShootOff(Collider? target)
    {
        for (int left = 100; left > 0 && target!.Node.Layer != default && !Car.isDestroyed; left--) Shoot(target);
    }

    protected Collider Part(TargetType kind, int index = 0) => Car.attackedGroups
        .Where(group => group.partType == kind).SelectMany(group => group.parts).ElementAt(index).collider;

    protected Vector3 Offset(VehicleHolderCtrl car) => car.Node.Position - Stage.transFocus.Position;

    private static int Count(TaskType task) => ((Dictionary<int, int>)Player.taskData.dicData[task])[0];
}
