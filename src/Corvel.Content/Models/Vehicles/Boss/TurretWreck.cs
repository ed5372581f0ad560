namespace Corvel.Content;

/// <summary>
/// For looks: the rules only let go of a turret's pieces, which would sink into the deck. This blows them off, and
/// shows the fire.
/// </summary>
internal sealed class TurretWreck : Component
{
    private const float Spread = 3;
    private const float Tumble = 7;

    private static readonly Vector3 Throw = new(0, 7, -4);

    public Node turret = null!;

    /// <summary>Hidden until the turret is shot off.</summary>
    public Node fire = null!;

    private List<ColliderBox> pieces = [];

    protected override void OnCreated() => pieces = turret.GetAllInTree<ColliderBox>(includeInactive: true);

    protected override void OnFrame()
    {
        if (fire.Active || pieces[0].Node.IsWithin(turret)) return;
        fire.Active = true;
        foreach (var piece in pieces)
        {
            if (piece.Node.Get<Body>() is not { } body) continue;
            body.Velocity += Throw + Vector3.Right * Dice.Looks.Spread(Spread);
            body.AngularVelocity = Dice.Looks.OnSphere() * Tumble;
        }
    }
}
