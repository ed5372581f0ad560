/*
 * Checks how a soldier takes damage, fires and shows its aim, by driving a Dummy directly in a
 * running arena. Hit strikes a chosen body part with the hero's weapon through DoHurt, which
 * returns true for the blow that kills. Results are read from hp and armour, the harm numbers on
 * the canvas and the journal, which Expect empties as it compares.
 */
using corvel.combat;

namespace corvel.Tests;

public sealed class SoldierTests : ArenaTest
{
    public SoldierTests()
    {
        Enter();
        Note(ET.Battle_HeadShot, "headshot");
    }

    [Fact]
    public void AHelmetTakesTheHitsOnTheHeadUntilItBreaksAndThenTheyCountDouble()
    {
        var soldier = new Dummy(Arena, ArenaTables.Helmeted, ArenaTables.EnemyGun);

        // Two hits of 100 wear the helmet out, the next two count 200 on the bare head and the
        // fourth kills. The fifth strikes a dead soldier, so it returns false and shows no number.
        bool[] kills = [.. Enumerable.Range(0, 5).Select(_ => Hit(soldier, TargetType.Head))];

        Assert.Equal([false, false, false, true, false], kills);
        Assert.Equal(["-100", "-100", "-200", "-200"], Numbers);
        Happened.Expect("armour headshot dead");
    }

    [Fact]
    public void AShieldGuardsOnlyItselfAndABlastPassesIt()
    {
        var soldier = new Dummy(Arena, ArenaTables.ShieldBearer, ArenaTables.EnemyGun);
        Hit(soldier, TargetType.Head);
        Assert.False(soldier.DoHurt(Vector3.Zero, damage: 99));
        Assert.Equal((1, 100), (soldier.hp, soldier.hpArmor));

        // One hit of 100 is enough to empty the shield; the second must not spill over into the 1
        // hp left.
        Hit(soldier, TargetType.Armour);
        Hit(soldier, TargetType.Armour);
        Assert.Equal((1, 0), (soldier.hp, soldier.hpArmor));

        Assert.True(soldier.DoHurt(Vector3.Zero, damage: 1));
        Assert.False(soldier.DoHurt(Vector3.Zero, damage: 1));
        Happened.Expect("armour dead");
    }

    [Fact]
    public void AShotOfSeveralBulletsCostsOneRoundAndEachHurtsByTheFactor()
    {
        var soldier = new Dummy(Arena, ArenaTables.Soldier, ArenaTables.EnemyGun, factor: 1.5f);
        soldier.Fire();
        soldier.DoFire();
        Assert.Equal((3, StateType.Idle), (Arena.listEnemyBullet.Count, soldier.state.Type));

        World.RunUntil(() => Arena.listEnemyBullet.Count == 0);
        Assert.Equal(100 - 3 * 10, Hero.hp);
        // The three bullets cost one round, so the magazine outlasted the first shot and runs out
        // with this one.
        soldier.Fire();
        Assert.Equal(StateType.Reload, soldier.state.Type);
    }

    [Fact]
    public void TheWarningRingRunsForTheWindUpAndGoesWithItsSoldier()
    {
        var soldier = new Dummy(Arena, ArenaTables.Soldier, ArenaTables.EnemyGun);
        soldier.ChangeState(StateType.Shoot);
        var ring = HudSpace.Canvas.Node.GetInTree<AimProgress>()!.Node;
        // The fill is at half after 0.25 s; the ring still stands at 0.75 s and is gone by 0.85 s.
        World.RunSeconds(0.25f);
        Assert.Equal(0.5f, ring.At<Image>("Dial/Fill").Fill, 0.05f);
        World.RunSeconds(0.5f);
        Assert.True(ring.IsLive);
        World.RunSeconds(0.1f);
        Assert.False(ring.IsLive);

        soldier.ChangeState(StateType.Idle);
        soldier.ChangeState(StateType.Shoot);
        soldier.DoHurt(Vector3.Zero, damage: 999);
        World.RunFrames(2);
        Assert.Null(HudSpace.Canvas.Node.GetInTree<AimProgress>());
    }

    private bool Hit(Dummy soldier, TargetType part) => soldier.DoHurt(Vector3.Forward, part, Hero.weaponCfg);
}
