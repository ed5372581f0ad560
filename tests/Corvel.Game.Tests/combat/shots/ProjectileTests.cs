/*
 * Has a dummy soldier fire or hold a projectile in a running arena and checks its path, its blast
 * and what the hero loses. The constructor enters the arena before each case, so Arena and Hero
 * are ready. Holding leaves a soldier in the Shoot state with the projectile still in its hand; a
 * test then advances World and reads Happened, the bullet list and Hero.hp.
 */
using corvel.combat;

namespace corvel.Tests;

public sealed class ProjectileTests : ArenaTest
{
    public ProjectileTests() => Enter();

    [Theory]
    [InlineData(ArenaTables.Grenade, 0.7f)]
    [InlineData(ArenaTables.Rocket, 0)]
    public void AProjectileFliesItsTrackAndGoesOffOnTheHero(int weapon, float rise)
    {
        new Dummy(Arena, ArenaTables.Soldier, weapon).Fire();
        var projectile = Assert.Single(Arena.listDestroyableBullet).Node;
        // Taken before the flight, so the height above this middle is the bulge of the track: 0.7
        // for the grenade, 0 for the rocket. The run stops on a frame just past the middle, hence
        // the tolerance.
        var halfWay = (projectile.Position + Hero.colliderBody.Node.Position) / 2;

        World.RunUntil(() => projectile.Position.Z < halfWay.Z);
        Assert.Equal(rise, projectile.Position.Y - halfWay.Y, 0.06f);

        World.RunSeconds(1);
        Happened.Expect("blast30");
        Assert.Equal(70, Hero.hp);
        Assert.Empty(Arena.listDestroyableBullet);
    }

    [Fact]
    public void OneShotInTheHandSparesTheHeroAndSendsItsSoldierToReload()
    {
        var soldier = Holding(out var grenade);
        var point = grenade.Node.Position = Hero.colliderBody.Node.Position;

        // The grenade was moved onto the hero, so a blast that could hurt him would. Three hits
        // must still give one blast and two damage numbers.
        for (int shot = 0; shot < 3; shot++) XEventMgr.SendEvent(ET.Battle_DestroyableAttacked, grenade, point);

        Happened.Expect("blast30");
        Assert.Equal((100, StateType.Reload, null), (Hero.hp, soldier.state.Type, soldier.objBullet));
        Assert.Equal(2, Numbers.Count);
    }

    [Fact]
    public void OneThatIsHeldGoesWithItsSoldierWithoutABlast()
    {
        Holding(out _).DoHurt(Vector3.Zero, damage: 999);
        World.RunFrames(2);

        Happened.Expect("dead");
        Assert.Empty(Arena.listDestroyableBullet);
    }

    [Theory]
    [InlineData(-1, "blast30")]
    [InlineData(1, "")]
    public void OneThatMissesGoesOffOnTheGroundOrVanishes(float climb, string blasts)
    {
        Holding(out var grenade);
        grenade.Node.At<DestroyableBulletCtrl>().Wakeup(Vector3.Up * climb, FlightTrack.StraightLine, null);
        // Long enough for the falling one to meet the ground and for the climbing one, which meets
        // nothing, to be gone.
        World.RunSeconds(10.1f);

        Happened.Expect(blasts);
        Assert.Equal((100, 0), (Hero.hp, Arena.listDestroyableBullet.Count));
    }

    [Fact]
    public void ALobRisesByItsAngleAndLandsOnItsTargetInTime()
    {
        var target = Node.Spawn("Target").Placed(10, 0, 0);
        var lob = Node.Spawn("Stone").Add(new BezierPath { target = target, duration = 2 });

        World.RunSeconds(1);
        // Half of the two seconds has passed, so x is half of the 10 to the target.
        Assert.Equal(0, Vector3.Distance(new Vector3(5, 5, 0), lob.Node.Position), 0.01f);
        World.RunSeconds(1.05f);
        Assert.Equal((target.Position, false), (lob.Node.Position, lob.Enabled));
    }

    private Dummy Holding(out Collider grenade)
    {
        var soldier = new Dummy(Arena, ArenaTables.Soldier, ArenaTables.Grenade);
        soldier.ChangeState(StateType.Shoot);
        grenade = soldier.objBullet!.At<Collider>();
        return soldier;
    }
}
