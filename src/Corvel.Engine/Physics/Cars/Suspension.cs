namespace Corvel.Engine;

/// <summary>
/// For looks: on the node that holds a car's bodywork (not its wheels), it leans out of bends, dips under braking and
/// bobs over the road.
/// </summary>
public sealed class Suspension : Component
{
    private const float SettleSeconds = 0.3f;
    private const float MostDegrees = 5;
    private const float FullBobSpeed = 15;

    private Body? body;
    private Vector3 restPosition;
    private Quaternion restRotation;
    private Vector3 settledVelocity;
    private Vector2 tilt;
    private Vector2 tiltRate;
    private float phase;

    /// <summary>Degrees for each metre a second squared.</summary>
    public float Lean { get; set; } = 0.8f;

    /// <summary>Metres.</summary>
    public float Bob { get; set; } = 0.015f;

    protected override void OnFirstFrame()
    {
        body = Node.GetAbove<Body>();
        (restPosition, restRotation) = (Node.LocalPosition, Node.LocalRotation);
        settledVelocity = body?.Velocity ?? Vector3.Zero;
        phase = Dice.Looks.Range(0, 10f);
    }

    protected override void OnAnimate()
    {
        if (body?.Mover is not Car) return;

        // How far the velocity has run ahead of its slow copy is a smooth measure of acceleration.
        var acceleration = (body.Velocity - settledVelocity) / SettleSeconds;
        settledVelocity += acceleration * Clock.Delta;
        tilt.X = Settle(tilt.X, -acceleration.Z / 2, ref tiltRate.X);
        tilt.Y = Settle(tilt.Y, acceleration.X, ref tiltRate.Y);

        phase += Clock.Delta;
        float bob = Bob * Maths.Clamp01(body.Velocity.Length() / FullBobSpeed);
        float sway = bob * Maths.ToDegrees / 2;
        Node.LocalPosition = restPosition + Vector3.Up * (bob * Ripple(11));
        Node.LocalRotation = restRotation * Rotations.Euler(tilt.X + sway * Ripple(7), 0, tilt.Y + sway * Ripple(5));
    }

    private float Settle(float angle, float acceleration, ref float rate)
    {
        float goal = Math.Clamp(acceleration * Lean, -MostDegrees, MostDegrees);
        return Maths.Spring(angle, goal, ref rate, SettleSeconds / 2, Clock.Delta);
    }

    /// <summary>Two waves that never line up, from -1 to 1.</summary>
    private float Ripple(float pace) => 0.65f * MathF.Sin(phase * pace) + 0.35f * MathF.Sin(phase * pace * 2.3f);
}
