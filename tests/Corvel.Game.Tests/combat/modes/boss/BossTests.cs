/*
 * Checks a boss that fights in two stages, first with a laser and then with rockets. Meet puts it
 * in a chase, WaitFor runs the world until it reaches a state, and shooting off its weapon part
 * moves it to the second stage, where colliderStage2 is the part to destroy. Its rockets are
 * targets too, shot down by ShootDownARocket.
 */
using corvel.combat;
using State = corvel.combat.VehicleBoss8Ctrl.State;

namespace corvel.Tests;

public class BossTests : ChaseTest
{
    private VehicleBoss8Ctrl Boss => (VehicleBoss8Ctrl)Car;

    [Theory]
    [InlineData(10021)]
    [InlineData(10025)]
    public void ItBurnsAHeroWhoIsUpThenFiresRocketsAndPaysOnce(int boss)
    {
        Meet(boss);
        WaitFor(State.Reload);
        Assert.Equal(Hero.maxHp, Hero.hp);
        // The first attack passed over a hero who was down; with the head collider on, the next
        // one finds him.
        Hero.colliderHead.Enabled = true;
        WaitFor(State.Fire);
        WaitFor(State.Reload);
        Assert.True(Hero.hp < Hero.maxHp);

        WaitFor(State.Fire);
        ShootOff(Part(TargetType.Weapon));
        // The second stage has begun, but its collider is not running yet and the laser is gone.
        Assert.Equal((2, false), (Boss.stage, Boss.colliderStage2.IsRunning));
        Assert.Null(Boss.Node.GetInTree<LaserCtrl>());
        int hp = Hero.hp;
        World.RunUntil(() => Stage.listDestroyableBullet.Count == 2, limitSeconds: 10);
        World.RunUntil(() => Stage.listDestroyableBullet.Count == 0);
        Assert.Equal(hp - 2 * 40, Hero.hp);

        ShootOff(Boss.colliderStage2);
        // The end is delayed: wreck and kill are counted within the next 3 s, once.
        Assert.False(Boss.isDestroyed);
        World.RunSeconds(3);
        Assert.Equal((1, 1, 1, true), (Counted.Wrecks, Counted.Kills, Stage.listKillVehicle.Count, Stage.IsWon));
    }

    [Fact]
    public void LoadedRocketsDrawTheAimAndShootingThemCanEndTheBoss()
    {
        Meet(10021, "Vehicle: [{Id: 10021, Hp: 200}]");
        WaitFor(State.Reload);
        ShootOff(Part(TargetType.Weapon));
        WaitFor(State.Aim);
        ShootDownARocket();
        WaitFor(State.Reload);
        World.RunFrames(2);
        Assert.Equal((1, 60), (Stage.listDestroyableBullet.Count, Boss.attackedGroups[1].hp));

        WaitFor(State.Aim);
        // The 60 hp left are worn down through rockets and a direct hit, and the kill still counts
        // once.
        ShootDownARocket();
        ShootDownARocket();
        Shoot(Boss.colliderStage2);
        World.RunSeconds(1.1f);
        Assert.Equal((1, 1), (Counted.Kills, Stage.listKillVehicle.Count));
    }

    [Fact]
    public void WithoutALaserItSkipsThatAttack()
    {
        Meet(10021, "WeaponEffect: [{Id: 110, FxTrail: \"\"}]");
        // The boss stays Idle for the full 12 s; losing its weapon part is what lets it go on.
        Assert.False(World.TryRunUntil(() => Boss.state != State.Idle, 12));
        ShootOff(Part(TargetType.Weapon));
        WaitFor(State.Reload);
    }

    private void Meet(int boss, string tables = "") => Chase($"[{boss}, 1, 2, [[12]]]", tables, harm: 1);

    private void WaitFor(State state) => World.RunUntil(() => Boss.state == state, limitSeconds: 20);

    private void ShootDownARocket()
    {
        // The crosshair's ray must be offered a rocket as its aim; two hits then destroy it.
        Assert.True(Boss.GetFocusAim(Stage.crosshair.GetRay(), out var rocket, out _));
        for (int i = 0; i < 2; i++) XEventMgr.SendEvent(ET.Battle_DestroyableAttacked, rocket!, rocket!.Node.Position);
        Assert.True(rocket!.IsDestroyed);
    }
}
