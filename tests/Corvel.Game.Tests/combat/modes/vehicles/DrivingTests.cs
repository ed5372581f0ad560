using corvel.combat;

namespace corvel.Tests;

/// <summary>The tuned cars under the control laws of the hero's and the chasers' drivers.</summary>
public class DrivingTests : WorldTest
{
    private const float Verge = 2;

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    public void TheHeroReachesTopSpeedAndTheMiddleOfTheRoadWithoutSwinging(float speed)
    {
        var hero = TestCars.Spawn(CarTuning.Hero, speed, Vector3.Right).Node.Add<HeroDriver>();
        for (float last = 1; Clock.Now < 20; last = hero.Node.Position.X)
        {
            World.RunFrames();
            Assert.InRange(hero.Node.Position.X, 0, last);
            if (Clock.Now > 5) Assert.Equal(speed, hero.Speed, 0.2f);
        }
        Assert.InRange(hero.Node.Position.X, 0, 0.05f);
    }

    [Theory]
    [InlineData(10, 14, 0.25f, -30, 0.02f)]
    [InlineData(10, 20, 0.7f, -30, 0.02f)]
    [InlineData(20, 28, 0.4f, -40, 0.02f)]
    [InlineData(20, 28, 0.4f, 15, 0.02f)]
    [InlineData(20, 28, 0.4f, -40, 0.004f)]
    [InlineData(20, 28, 0.4f, -20, 0.0008f)]
    [InlineData(30, 34, 0.7f, -30, 0.02f)]
    [InlineData(30, 40, 0.25f, -60, 0.02f)]
    public void AChaserCrossesTheRoadToItsStationAndStaysThere(float pace, float top, float radius, float z, float step)
    {
        Clock.PhysicsStep = step;
        var hero = Hero(pace);
        var chaser = Chaser(hero, top, new Vector3(-1.8f, 0, z), new Vector3(1.8f, 0, -8), radius);
        float side = MathF.Sign(chaser.Error.Z);
        while (Clock.Now < 20)
        {
            World.RunFrames();
            Assert.InRange(chaser.Error.X, -0.02f, 3.61f);
            Assert.True(chaser.Error.Z * side > -1.5f, $"overshot by {chaser.Error.Z}");
            if (Clock.Now < 10) continue;
            Assert.InRange(chaser.Error.Length(), 0, 0.7f);
            Assert.Equal(hero.Speed, chaser.Car.CurrentSpeed, 0.5f);
        }
        Assert.False(chaser.IsWrecked);
    }

    [Fact]
    public void ARamThrowsTheHeroAheadAndNobodyIsLostOrWrecked()
    {
        var hero = Hero(20);
        var chaser = Chaser(hero, 28, new Vector3(0, 0, -3), new Vector3(0, 0, -3));
        World.RunSeconds(2);
        hero.Car.extraLimitSpeed = 10;
        hero.Car.rigidbody1.AddForce(new Vector3(1, 0, 140) * CarTuning.Hero.Mass);
        chaser.Car.rigidbody1.AddForce(Vector3.Back * 30 * CarTuning.Chaser.Mass);
        World.RunFrames(2);
        Assert.Equal(23.1f, hero.Car.CurrentSpeed, 0.3f);

        Assert.False(World.TryRunUntil(() => chaser.IsWrecked || chaser.Error.Z > 6, 13));
        Assert.Equal(20, hero.Speed, 0.2f);
        Assert.InRange(chaser.Error.Length(), 0, 0.7f);
    }

    [Fact]
    public void ACarOvertakingInTheSameLaneIsGivenRoomAndBothKeepToTheRoad()
    {
        var hero = Hero(20);
        var slow = Chaser(hero, 24, new Vector3(1.5f, 0, -14), new Vector3(1.5f, 0, -14));
        var fast = Chaser(hero, 24, new Vector3(1.5f, 0, -30), new Vector3(1.5f, 0, -5));
        World.RunUntil(() => fast.Node.Position.Z > slow.Node.Position.Z);
        Assert.InRange(MathF.Abs(fast.Node.Position.X - slow.Node.Position.X), 1.2f, 3);
        World.RunSeconds(10);
        Assert.All([slow, fast], car => Assert.True(!car.IsWrecked && car.Error.Length() < 0.7f));
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.0008f)]
    public void FramesShowAnEvenPaceWhileStepsReadTheExactPose(float step)
    {
        (Clock.PhysicsStep, Clock.Scale) = (step, step / 0.02f);
        var hero = Hero(20);
        World.RunFrames(10);
        for (int i = 0; i < 30; i++)
        {
            float shown = hero.Node.Position.Z;
            World.RunFrames();
            Assert.Equal(hero.Speed * Clock.Delta, hero.Node.Position.Z - shown, 1e-3f);
            Assert.Equal(hero.Speed * step, hero.LastStride, 1e-3f);
        }
    }

    private static HeroDriver Hero(float speed)
    {
        var car = TestCars.Spawn(CarTuning.Hero, speed, Vector3.Forward * 4000);
        car.rigidbody1.Velocity = Vector3.Forward * speed;
        return car.Node.Add<HeroDriver>();
    }

    private static ChaserDriver Chaser(HeroDriver hero, float top, Vector3 from, Vector3 station, float radius = 0.4f)
    {
        var car = TestCars.Spawn(CarTuning.Chaser, top, hero.Node.Position + from, radius);
        car.rigidbody1.Velocity = hero.Car.rigidbody1.Velocity;
        return car.Node.Add(new ChaserDriver(hero, station));
    }

    private sealed class HeroDriver : Component
    {
        private float lastZ;

        public VehicleCtrl Car => Node.At<VehicleCtrl>();
        public float Speed { get; private set; }
        public float LastStride { get; private set; }
        public Vector3 Focus { get; private set; }

        protected override void OnCreated() => (Speed, Focus) = (Car.CurrentSpeed, Node.Position.With(x: 0));

        protected override void OnLateFrame() => Focus = Node.Position.With(x: 0);

        protected override void OnPhysicsStep()
        {
            var velocity = Car.rigidbody1.Velocity;
            (Speed, LastStride, lastZ) = (velocity.Length(), Node.Position.Z - lastZ, Node.Position.Z);
            float lookAhead = Speed * Speed > 10 ? 2 * Speed * Speed : 10;
            if (Car.extraLimitSpeed > 0) Car.extraLimitSpeed -= Clock.Delta;
            Car.Move(-MathF.Atan2(Node.Position.X + 2 * velocity.X, lookAhead) * Maths.ToDegrees, 1, 0);
        }
    }

    private sealed class ChaserDriver(HeroDriver hero, Vector3 station) : Component
    {
        private float sinceCheck;
        private float speedAtCheck;

        public VehicleCtrl Car => Node.At<VehicleCtrl>();
        public Vector3 Error => hero.Focus + station - Node.Position;
        public bool IsWrecked { get; private set; }

        protected override void OnPhysicsStep()
        {
            float speed = Car.CurrentSpeed;
            sinceCheck += Clock.Delta;
            IsWrecked |= MathF.Abs(Node.Position.X) > Verge || sinceCheck > 0.1f && speedAtCheck - speed > 5;
            if (sinceCheck > 0.1f) (sinceCheck, speedAtCheck) = (0, speed);

            float wanted = Maths.Lerp(2 * hero.Speed - Car.maxSpeed, Car.maxSpeed, Maths.Fraction(-2, 2, Error.Z));
            float command = Math.Clamp((wanted < speed ? 0.5f : 0.04f) * (wanted / speed - 1), -1, 1);
            float towards = MathF.Atan2(Error.X, MathF.Max(0.5f * speed * speed, 10));
            float drift = MathF.Atan2(Car.rigidbody1.Velocity.X, MathF.Max(0.25f * speed * speed, 5));
            float steering = towards - Math.Clamp(drift, -MathF.Abs(towards), MathF.Abs(towards));
            Car.Move(steering * Maths.ToDegrees, command, command);
        }
    }
}
