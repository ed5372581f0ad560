/*
 * Gives commands to a bare car from TestCars and checks what Move passes to its wheels and its
 * body. Axle 0 is in front and steers, axle 1 is behind and drives, and both brake. A frame is run
 * before a wheel command is given.
 */
using corvel.combat;

namespace corvel.Tests;

public class VehicleCtrlTests : WorldTest
{
    private static VehicleCtrl Car(float maxSpeed = 30) =>
        TestCars.Spawn(new CarTuning(1000, 200, 100, false), maxSpeed);

    /// <summary>
    /// Steering is held to 20 degrees either way, accel to 0..1 and decel to -1..0. The torque of
    /// 200 is shared by two wheels, so an accel of 0.5 gives 50 each.
    /// </summary>
    [Theory]
    [InlineData(35, 1, 0, 20, 100, 0)]
    [InlineData(-35, 0.5f, -0.5f, -20, 50, 50)]
    [InlineData(5, -3, -3, 5, 0, 100)]
    [InlineData(0, 3, 3, 0, 100, 0)]
    public void CommandsAreClampedAndReachTheRightAxles(
        float steering, float accel, float decel, float angle, float drive, float brake)
    {
        var car = Car();
        World.RunFrames();
        car.Move(steering, accel, decel);
        var (front, rear) = (car.axleInfos[0].leftWheel!, car.axleInfos[1].rightWheel!);
        Assert.Equal((angle, 0f, brake), (front.SteerAngle, front.MotorTorque, front.BrakeTorque));
        Assert.Equal((0f, drive, brake), (rear.SteerAngle, rear.MotorTorque, rear.BrakeTorque));

        var tyre = car.axleInfos[0].leftMesh!;
        Assert.Equal(front.Position, tyre.Position);
        Assert.Equal(angle, Maths.AngleBetween(0, tyre.Euler.Y), 0.01f);
    }

    [Fact]
    public void ALoneDrivenWheelGetsAllTheTorque()
    {
        var car = Car();
        car.axleInfos[1].rightWheel = null;
        World.RunFrames();
        car.Move(0, 1, 0);
        Assert.Equal(200, car.axleInfos[1].leftWheel!.MotorTorque);
    }

    /// <summary>
    /// The limit is maxSpeed plus a positive extra: 30 + 10 leaves 31 alone, and -0.5 does not
    /// lower 30. A maxSpeed of 0 means no limit.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 30)]
    [InlineData(30, -0.5f, 30)]
    [InlineData(30, 10, 31)]
    [InlineData(0, 10, 31)]
    public void TheSpeedIsCappedAlongItsDirection(float maxSpeed, float extra, float expected)
    {
        var (car, direction) = (Car(maxSpeed), new Vector3(0.6f, 0, 0.8f));
        (car.extraLimitSpeed, car.rigidbody1.Velocity) = (extra, direction * 31);
        car.Move(0, 1, 0);
        Assert.InRange(Vector3.Distance(direction * expected, car.rigidbody1.Velocity), 0, 1e-4f);
    }
}
