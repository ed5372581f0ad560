namespace Corvel.Engine;

/// <summary>
/// Moves the bodies that are not kinematic: cars by our own model, all else by the rigid-body solver.
/// </summary>
internal sealed class Physics : IDisposable
{
    public const float Gravity = 9.81f;

    private readonly List<Body> arriving = [];
    private readonly List<Car> cars = [];
    private Debris? debris;

    public static Physics Current => PerWorld<Physics>.Value;

    public Roster<Body> Moving { get; } = new();
    public Roster<Collider> Solids { get; } = new();
    public ColliderGround? Ground { get; set; }

    /// <summary>Cars go back from where they were shown to where they are.</summary>
    public void BeginStep()
    {
        foreach (var car in cars) car.ShowExact();
    }

    public void EndStep(float step)
    {
        foreach (var body in Moving)
        {
            body.SpendForces(step);
            if (body.Mover is null && body.HasReasonToMove) arriving.Add(body);
        }
        AdmitArrivals();

        foreach (var car in cars) car.Advance(step);
        Car.Separate(cars, step);
        foreach (var car in cars) car.ShowExact();
        debris?.CatchUp();
    }

    /// <summary>Before the frame's hooks, so that whatever follows a car follows what is shown.</summary>
    public void ShowCars()
    {
        foreach (var car in cars) car.ShowBetween(Clock.PhysicsBlend);
    }

    /// <summary>After animation, which has no more say over a piece that has come off.</summary>
    public void ShowDebris() => debris?.Show();

    public void Release(Body body)
    {
        Moving.Remove(body);
        if (body.Mover is Car car) cars.Remove(car);
        else if (body.Mover is Piece piece) debris!.Remove(piece);
        body.Mover = null;
    }

    public void Dispose() => debris?.Dispose();

    private void AdmitArrivals()
    {
        foreach (var body in arriving)
        {
            if (body.Node.GetInTree<Wheel>(includeInactive: true) is { } wheel && wheel.Node.GetAbove<Body>() == body)
            {
                cars.Add(new Car(body));
                body.Mover = cars[^1];
            }
            else
            {
                body.Mover = (debris ??= new Debris(this)).Add(body);
            }
        }

        // Only now, since a bone may have arrived before the one that it hangs on.
        foreach (var body in arriving)
        {
            if (body.Mover is Piece piece) body.Node.Get<Joint>()?.Attach(piece);
        }
        arriving.Clear();
    }
}
