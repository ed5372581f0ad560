/*
 * Lets cars drive on the escape road and measures how they steer, hold station, ram, overtake and
 * drop out of the chase. Chase spawns the cars and sets Car to the first; the tests then run
 * frames and compare positions. Stations are given relative to the stage's moving focus, so a car
 * is compared with them through Offset and not by its world position. Some tests change the
 * physics step or push a car out of place after the spawn.
 */
using Corvel.Content;
using corvel.combat;

namespace corvel.Tests;

/// <summary>The real cars under their real drivers.</summary>
public class DrivingTests : ChaseTest
{
    private Node HeroCar => Stage.heroVehicle.Node;

    [Fact]
    public void TheHeroReturnsToTheMiddleOfTheRoadWithoutSwinging()
    {
        Chase(Bystander);
        HeroCar.Position += Vector3.Right;
        float last = 1;
        // The variable last still holds the previous frame's X during the checks. The car may
        // therefore never move outward again, nor cross the middle to below 0.
        for (int frame = 0; frame < 20 * 60; frame++, last = HeroCar.Position.X)
        {
            World.RunFrames();
            Assert.InRange(HeroCar.Position.X, 0, last);
            Assert.Equal(Highway.HeroSpeed, Stage.heroVehicle.currentSpeed, 0.2f);
        }
        Assert.InRange(last, 0, 0.05f);
    }

    [Theory]
    [InlineData(10001, 1, 13, 0.02f)]
    [InlineData(10002, 6, 21, 0.02f)]
    [InlineData(10003, 7, 32, 0.02f)]
    [InlineData(10005, 3, 11, 0.02f)]
    [InlineData(10001, 1, 13, 0.004f)]
    public void AChaserCrossesTheRoadToItsStationAndStaysThere(int vehicle, int entry, int station, float step)
    {
        Chase($"[{vehicle}, 1, {entry}, [[{station}]]]");
        Clock.PhysicsStep = step;
        Stage.GetPosition(station, out var goal);
        // The sign tells from which side the car comes, so one check serves both. With the goal
        // ahead, side is 1 and an error of -1.6 fails: the car may run past by less than 1.5.
        // After 600 frames it must stay within 0.7.
        float side = MathF.Sign((goal.pos - Offset(Car)).Z);
        for (int frame = 0; frame < 16 * 60; frame++)
        {
            World.RunFrames();
            var error = goal.pos - Offset(Car);
            Assert.True(error.Z * side > -1.5f, $"overshot by {error.Z}");
            if (frame > 10 * 60) Assert.InRange(error.Length(), 0, 0.7f);
        }
        Assert.False(Car.isDestroyed);
    }

    [Fact]
    public void ALoopComesRoundAgainAndAnEmptyOneKeepsItsTarget()
    {
        Chase("[10001, 2, 1, [[11, 5], [31, 5]]], [10001, 2, 3, []]");
        // Reaching 11 a second time proves that the route starts over after its last station.
        foreach (int station in (int[])[11, 31, 11])
        {
            Stage.GetPosition(station, out var goal);
            World.RunUntil(() => Vector3.Distance(Offset(Car), goal.pos) < 1);
        }
        Assert.Equal(2, Stage.currVehicles.Count);
    }

    [Fact]
    public void ARamHurtsAndThrowsTheHeroAndComesAgainUntilItIsShotOff()
    {
        Chase("[10004, 3, 2, [[22, 5], [12, 5]]]", harm: 1);
        var ram = Car.FindGroup(TargetType.Weapon)!;
        int ramHp = ram.hp;
        World.RunUntil(() => Hero.hp < Hero.maxHp);
        // The blow costs both sides the same: 35 from the hero and 35 from the ram's own hp.
        Assert.Equal((35, 35), (Hero.maxHp - Hero.hp, ramHp - ram.hp));
        World.RunFrames(3);
        Assert.True(Stage.heroVehicle.currentSpeed > Highway.HeroSpeed + 2);

        World.RunUntil(() => Hero.hp == Hero.maxHp - 70, limitSeconds: 20);
        World.RunSeconds(0.5f);
        ShootOff(Part(TargetType.Weapon));
        // With the ram gone, neither a wreck nor further harm may follow for 20 seconds.
        Assert.False(World.TryRunUntil(() => Car.isDestroyed || Hero.hp < Hero.maxHp - 70, 20));
    }

    [Fact]
    public void ACarOvertakingInTheSameLaneIsGivenRoomAndBothKeepToTheRoad()
    {
        Chase("[10001, 1, 2, [[32]]], [10002, 1, 5, [[12]]]");
        var (slow, fast) = (Car.Node, Stage.currVehicles[1].Node);
        World.RunUntil(() => fast.Position.Z > slow.Position.Z);
        // Taken at the moment of passing: at least 1.2 keeps the cars from touching, and at most
        // 3.5 keeps the swerve on the road.
        Assert.InRange(MathF.Abs(fast.Position.X - slow.Position.X), 1.2f, 3.5f);
        World.RunSeconds(10);
        Assert.Equal(2, Stage.currVehicles.Count);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("off the road")]
    [InlineData("out of sight")]
    public void ACarThatLosesTheChaseIsWrecked(string how)
    {
        Chase($"[10001, 1, 2, [[12]]], {Bystander}");
        World.RunSeconds(1);
        if (how == "stopped") Car.Node.At<Body>().Velocity = Vector3.Zero;
        else Car.Node.Position += how == "off the road" ? Vector3.Right * 5 : Vector3.Back * 100;
        World.RunSeconds(0.3f);
        // The car counts as a wreck but not as a kill, because the hero did not shoot it down.
        Assert.Equal((true, 1, 0), (Car.isDestroyed, Counted.Wrecks, Counted.Kills));
    }

    /// <summary>
    /// The second step goes with a clock scale of 0.0008 / 0.02 = 0.04, the slow motion that a
    /// hero's death brings. In both cases a frame must move the car by its speed times the frame's
    /// time.
    /// </summary>
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.0008f)]
    public void FramesShowAnEvenPaceAndTheFocusKeepsUp(float step)
    {
        Chase(Bystander);
        (Clock.PhysicsStep, Clock.Scale) = (step, step / 0.02f);
        World.RunFrames(40);
        for (int i = 0; i < 30; i++)
        {
            float shown = HeroCar.Position.Z;
            World.RunFrames();
            Assert.Equal(Stage.heroVehicle.currentSpeed * Clock.Delta, HeroCar.Position.Z - shown, 3e-3f);
            Assert.Equal(HeroCar.Position.Z, Stage.transFocus.Position.Z);
        }
    }
}
