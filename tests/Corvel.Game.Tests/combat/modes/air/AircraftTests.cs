/*
 * Checks aircraft that raid a chase: their attacks, stops and crashes, and the count of wrecks and
 * kills. Raid starts a chase with the given aircraft record, after which Car is the aircraft under
 * test and Pilot its controller. The tests wait for a state, a place or harm to the hero, then
 * shoot at a part and compare what the stage counted.
 */
using corvel.combat;

namespace corvel.Tests;

public class AircraftTests : ChaseTest
{
    private const string Helicopter = "{Role: 10006, Spawn: 102, Points: [[102]]}";
    private const string Gunner = "{Role: 10009, Spawn: 101, Points: [[101]]}";
    private const string Exploder = "{Role: 10010, Spawn: 101, Points: [[101, 10], [201, 0, 1]]}";
    private const string Carrier = "{Role: 10011, Spawn: 105, Points: [[105, 0, 319, 25]]}";

    private AircraftCtrl Pilot => Car.Node.At<AircraftCtrl>();

    [Theory]
    [InlineData(Helicopter)]
    [InlineData(Gunner)]
    [InlineData(Carrier)]
    public void AnAircraftHurtsTheHeroAndPaysOnceWhenItIsShotDown(string aircraft)
    {
        Raid(aircraft);
        World.RunUntil(() => Hero.hp < Hero.maxHp, limitSeconds: 20);
        Shoot(Part(TargetType.Vehicle), times: 70);
        // A second cause for the crash, and CrashPieces once more after it, must not add to the
        // one wreck and one kill.
        Pilot.WillToCrash();
        World.RunUntil(() => Car.isDestroyed, limitSeconds: 4);
        Pilot.CrashPieces();
        Assert.Single(Stage.listKillVehicle, row => row.Id == Car.vehicleCfg.Id);
        Assert.Equal((1, 1), (Counted.Wrecks, Counted.Kills));
    }

    [Theory]
    [InlineData(Helicopter)]
    [InlineData(Gunner)]
    public void TrueShotsOfBothGunsHitUntilTheGunIsShotOff(string aircraft)
    {
        Raid(aircraft, "Weapon: [{Id: 202, Accuracy: [99, 0]}, {Id: 303, BulletNum: 3, Accuracy: [99, 0]}]");
        World.RunUntil(() => Hero.hp < Hero.maxHp, limitSeconds: 20);
        World.RunSeconds(1.2f);
        Assert.Equal(3 * 2 * 2, Hero.maxHp - Hero.hp);

        ShootOff(Part(TargetType.Weapon));
        // Expected to run to the 6 s limit: without its gun the aircraft may neither have a bullet
        // in the air nor be destroyed.
        Assert.False(World.TryRunUntil(() => Stage.listEnemyBullet.Count > 0 || Car.isDestroyed, 6));
    }

    [Fact]
    public void AShuttleFliesItsLastTwoPathsForEverAndFiresOnlyWhereItMay()
    {
        Raid("{Role: 10006, Type: 11, Spawn: 101, Points: [[101, 10, 1], [13, 10], [31, 10, 1, 2]]}");
        List<(int Side, AircraftCtrl.State State, bool IsSideways)> stops = [];
        for (int i = 0; i < 5; i++)
        {
            // Waiting for Move first keeps one stop from being noted twice.
            World.RunUntil(() => Pilot.state == AircraftCtrl.State.Move);
            World.RunUntil(() => Pilot.state != AircraftCtrl.State.Move);
            stops.Add((MathF.Sign(Offset(Car).X), Pilot.state, Car.Node.At<Animator>().IsOn("side")));
        }
        var (firing, sideways) = ((-1, AircraftCtrl.State.Fire, false), (1, AircraftCtrl.State.Idle, true));
        // The first path is flown once; after it the left stop, where it fires, and the right
        // stop, where it idles sideways, take turns.
        Assert.Equal([(1, AircraftCtrl.State.Idle, false), firing, sideways, firing, sideways], stops);
    }

    [Fact]
    public void AHelicopterWithoutItsPilotFallsBesideTheChaseAndThenBreaksApart()
    {
        Raid(Helicopter);
        World.RunUntil(() => Pilot.state == AircraftCtrl.State.Fire);
        Shoot(Car.listEnemyComp[0].colliderHead, times: 20);
        World.RunSeconds(2.9f);
        Assert.False(Car.isDestroyed);
        Assert.InRange(Offset(Car).Y, 0, 2);
        Assert.InRange(Offset(Car).Z, -25, -8);
        World.RunSeconds(0.3f);
        // The fall ends between 2.9 and 3.2 s after the shots. It counts as a wreck but not as a
        // kill.
        Assert.Equal((true, 1, 0), (Car.isDestroyed, Counted.Wrecks, Counted.Kills));
    }

    [Theory]
    [InlineData(false, 45)]
    [InlineData(true, 0)]
    public void AnExploderHurtsTheHeroOnlyIfItArrives(bool isShot, int harm)
    {
        Raid(Exploder);
        World.RunUntil(() => Offset(Car).Z > -4);
        if (isShot) ShootOff(Part(TargetType.Vehicle));
        World.RunSeconds(2);
        // Whether shot or arrived, the exploder goes on the stage's list once and the stage is
        // won.
        Assert.Equal((harm, 1, true), (Hero.maxHp - Hero.hp, Stage.listKillVehicle.Count, Stage.IsWon));
    }

    [Fact]
    public void ACarrierLaunchesAgainOnlyWhenItsDronesAreGoneAndItsWaveEndsThoughItDiesInMidLaunch()
    {
        Raid(Carrier);
        // Copied with ToList because a crash takes the drone out of currVehicles during the loop.
        void WreckDrones() => Stage.currVehicles.Where(vehicle => vehicle != Car).ToList()
            .ForEach(drone => drone.CrashPieces(null, false));
        World.RunUntil(() => Stage.currVehicles.Count == 4, limitSeconds: 20);
        Assert.False(World.TryRunUntil(() => Stage.currVehicles.Count > 4, 8));

        WreckDrones();
        // Two means the carrier and the first drone of a new launch, so the next attack, kept
        // narrow by rangeSq 0.1, kills the carrier with the launch unfinished. The drone left
        // behind holds the wave open until it is wrecked too.
        World.RunUntil(() => Stage.currVehicles.Count == 2, limitSeconds: 4);
        Stage.DoRangeAttack(Car.Node.Position, 9000, rangeSq: 0.1f);
        World.RunSeconds(2);
        Assert.Equal((1, 1, false), (Stage.currVehicles.Count, Stage.enemyCountWave, Stage.isEnd));
        WreckDrones();
        Assert.True(Stage.IsWon);
    }
}
