using Corvel.Harness;
using corvel.combat;

namespace corvel.Tests;

/// <summary>A test in a real defence stage, in the first yard of the first level, with its own waves.</summary>
public abstract class YardTest : GameTest
{
    protected const string Result = "ui_combat_result";

    /// <summary>A soldier on a roof who never shoots, and keeps a wave from ending.</summary>
    protected const string Bystander = "[20001, 112, 0, 17, [[17, 0, -1]]]";

    protected DefScene Stage { get; private set; } = null!;
    protected BaseHeroComp Hero => Stage.heroComp;
    protected BaseEnemyComp Soldier { get; private set; } = null!;

    /// <summary>Starts the only wave with those soldiers, and takes the first as <see cref="Soldier"/>.</summary>
    protected void Face(string soldiers, string tables = "", int like = 3)
    {
        string type = like == 3 ? "Type: [Normal, 0], " : "";
        Enter($$"""
            Stage: [{Id: 900, like: {{like}}, {{type}}SceneOrder: [1, 1, 1, -1, 0], HpFactor: 1, HarmFactor: 1,
              Wave: [[900, 30]]}]
            Wave: [{Id: 900, like: 31, Group: [[29000]]}]
            DefenseGroup: [{Id: 29000, Data: [{{soldiers}}]}]
            {{tables}}
            """);
        World.RunUntil(() => Stage.currEnemies.Count > 0);
        Soldier = Stage.currEnemies[0];
    }

    protected void Enter(string tables)
    {
        StartEmpty(tables: tables);
        Stage = (DefScene)World.EnterStage(900);
    }

    /// <summary>Reports hits of the hero's weapon, 25 each, as a bullet does.</summary>
    protected void Shoot(Collider? target, int times = 1)
    {
        var kind = Utils.ConvertTargetType(target!.Node.Tag);
        for (int i = 0; i < times; i++)
        {
            XEventMgr.SendEvent(
                ET.Battle_TargetAttacked, target, target.Node.Position, kind, Hero.weaponCfg, Hero.effectCfg);
        }
    }

    protected bool IsAt(int key, int spot = 0)
    {
        var place = Stage.info.dicEnemyInfo[key];
        return Vector3.Distance(Soldier.transCache.Position, spot > 0 ? place.GetOffset(spot).pos : place.pos) < 0.05f;
    }
}
