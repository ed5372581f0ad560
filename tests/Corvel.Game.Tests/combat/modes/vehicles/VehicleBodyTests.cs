/*
 * Damages cars part by part and checks what breaks, who dies with it and what is counted. Chase
 * sets Car to the first car listed. Shoot sends hits of 25 through the attack event, ShootOff
 * repeats them until a part is off, and CrashPieces wrecks a car outright. The results are read
 * from the car, from the stage's kill lists and from Counted, whose task counters Enter sets to
 * zero. A wreck can be reached by several ways, so many tests check that it is counted once.
 */
using corvel.combat;

namespace corvel.Tests;

public class VehicleBodyTests : ChaseTest
{
    private const string Buggy = $"[10001, 1, 1, [[11]]], {Bystander}";

    [Fact]
    public void ACarShotToDeathIsCountedOnceTakesItsCrewAndFallsSilent()
    {
        Chase(Buggy);
        World.RunSeconds(1);
        int Engines() =>
            GameMain.Instance.Node.GetAllInTree<SoundSource>().Count(sound => sound is { Loop: true, IsPlaying: true });
        int running = Engines();
        Shoot(Part(TargetType.Vehicle), times: 11);
        // Eleven hits take 275 from the car's 300 and leave 25. The hull group's own hp stays at
        // 300, so hull damage is kept on the car alone.
        Assert.Equal((25, 300, running), (Car.hp, Car.FindGroup(TargetType.Vehicle)!.hp, Engines()));

        // The first of these hits finishes the car; the other two and the explicit crash come too
        // late and must add nothing to the counts.
        Shoot(Part(TargetType.Vehicle), times: 3);
        Car.CrashPieces(null, false);
        Assert.Equal((1, 1, 2), Counted);
        Assert.Equal((1, 2, running - 1), (Stage.listKillVehicle.Count, Stage.listKillRole.Count, Engines()));
        Assert.Same(Stage.currVehicles.Single(), Stage.crosshair.targetAim);
        World.RunSeconds(1.6f);
        Assert.True(Car.Node.IsDestroyed);
    }

    [Theory]
    [InlineData(VehicleModelType.Helicopter, false)]
    [InlineData(VehicleModelType.Boss, false)]
    [InlineData(VehicleModelType.Drone, true)]
    public void ABodyThatItsBehaviourEndsIsCountedOnceToo(int modelType, bool crashesAtOnce)
    {
        Chase(Buggy);
        Car.modelType = modelType;
        // Returning true leaves the ending to the handler: the car is destroyed at once only if
        // the handler crashes it. The later CrashPieces then either completes the wreck or repeats
        // it, and the count is one both ways.
        Car.delVehicleBroken = (_, _) =>
        {
            if (crashesAtOnce) Car.CrashPieces(null, false);
            return true;
        };
        Shoot(Part(TargetType.Vehicle), times: 15);
        Assert.Equal(crashesAtOnce, Car.isDestroyed);
        Car.CrashPieces(null, false);
        Assert.Equal((1, 1), (Counted.Wrecks, Counted.Kills));
    }

    [Fact]
    public void ChainedBlastsWreckEachTruckOnce()
    {
        Chase(
            $"[10005, 1, 1, [[11]]], [10005, 1, 2, [[12]]], [10005, 1, 3, [[13]]], {Bystander}",
            "Weapon: [{Id: 1302, BulletDamage: 9000, AimShake: 6}]");
        // Only the first truck is crashed here; its blast must set off the others. Twelve dead are
        // four to a truck, and the bystander is the one enemy left.
        Car.CrashPieces(null, false);
        Assert.Equal((3, 12, 1), (Stage.listKillVehicle.Count, Stage.listKillRole.Count, Stage.enemyCountWave));
        Assert.Equal(3, Counted.Wrecks);
    }

    [Fact]
    public void ABlastWalksTheWholeCrewAndThenHurtsTheBody()
    {
        Chase("[10103, 1, 1, [[11]]]");
        // A squared range of 100 reaches 10 units. Four of the crew die, while the driver stays
        // and the car is left with 400 hp.
        Stage.DoRangeAttack(Car.Node.Position, 200, rangeSq: 100);
        Assert.Equal(PersonType.Driver, Car.listEnemyComp.Single().personType);
        Assert.Equal((400, 4), (Car.hp, Stage.listKillRole.Count));
    }

    [Theory]
    [InlineData(10001, 1, false)]
    [InlineData(10001, 2, true)]
    [InlineData(10005, 1, true)]
    public void ACarWithoutItsFrontWheelsCrashesASecondLater(int vehicle, int wheels, bool crashes)
    {
        Chase($"[{vehicle}, 1, 2, [[12]]], {Bystander}");
        // Widened so that a swerving car is not wrecked for leaving the road before its missing
        // wheels can decide.
        Stage.horizontalTolerance = 100;
        for (int i = 0; i < wheels; i++) ShootOff(Part(TargetType.Wheel, i));
        World.RunSeconds(0.9f);
        Assert.False(Car.isDestroyed);
        if (!crashes) Assert.True(Offset(Car).X < -0.5f, "It swerves to the side of the missing wheel.");
        World.RunSeconds(0.2f);
        Assert.Equal(crashes, Car.isDestroyed);
    }

    [Fact]
    public void ACarWithoutItsDriverCrashesWithinThreeSeconds()
    {
        Chase(Buggy);
        // Without a driver the car drifts and falls back, so both limits are raised to leave only
        // the delayed crash.
        Stage.horizontalTolerance = Stage.SightDistance = 1000;
        Shoot(Car.listEnemyComp[0].colliderHead, times: 5);
        World.RunSeconds(2.9f);
        Assert.Equal((true, false), (Car.isDriverDead, Car.isDestroyed));
        World.RunSeconds(0.2f);
        Assert.Equal((1, 0, 2), Counted);
    }

    [Fact]
    public void AGunShootsAtTheHeroOnceInRangeAndTakesItsOperatorWithIt()
    {
        Chase("[10002, 1, 4, [[11]]]", harm: 1);
        World.RunUntil(() => Stage.listEnemyBullet.Count > 0);
        Assert.InRange(Offset(Car).Z, -30, 0);
        World.RunUntil(() => Hero.hp < Hero.maxHp, limitSeconds: 20);

        ShootOff(Part(TargetType.Weapon));
        // The operator goes into the kill list but not into the crew count for the tasks.
        Assert.Equal((1, 1, 0), (Car.listEnemyComp.Count, Stage.listKillRole.Count, Counted.Crew));
        World.RunSeconds(3.1f);
        Assert.False(World.TryRunUntil(() => Stage.listEnemyBullet.Count > 0 || Car.isDestroyed, 6));
    }

    [Fact]
    public void AHelmetTakesHeadShotsUntilItFliesOff()
    {
        Chase("[10102, 1, 1, [[11]]]");
        var gunner = Car.listEnemyComp[1];
        Shoot(gunner.colliderHead, times: 3);
        Assert.Equal((150, Stage.transCrashNode), (gunner.hp, gunner.colliderArmour!.Node.Parent));
        // Three hits of 25 would not exhaust 150 hp, so a bare head must take at least double.
        Shoot(gunner.colliderHead, times: 3);
        Assert.DoesNotContain(gunner, Car.listEnemyComp);
    }

    [Fact]
    public void DrivingAndAimingAllocateNothing()
    {
        Chase("[10003, 2, 1, [[11, 5], [21, 5]]]", "Vehicle: [{Id: 10003, Person: [[20201, 1], [20101, 3, 0, 1]]}]");
        World.RunSeconds(8);
        // The eight seconds before let the car spawn and settle outside the measurement. A harm of
        // 0 runs the damage code without changing the car.
        Assert.Equal(0, Allocations.Of(() =>
        {
            Stage.TryLockNearest();
            Car.DoHurt(Car.attackedGroups[0], Car.attackedGroups[0].parts[0], default, 0, Hero.weaponCfg);
            World.RunFrames(10);
        }));
    }
}
