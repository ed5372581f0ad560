using corvel;
using corvel.combat;

namespace Corvel.Content;

/// <summary>
/// For looks: the crash lets a car's pieces go at a standstill, hidden in its fireball. This sends them up and apart,
/// tumbling along the road with some of the car's pace.
/// </summary>
internal sealed class Wreckage : Component
{
    private const float Pace = 0.6f;

    /// <summary>Metres a second, of which the crash's own push towards the middle takes about five.</summary>
    private const float Spread = 7;

    /// <summary>The fireball slides to a halt, or it would be far behind before it had grown.</summary>
    private const float BlastSlideSeconds = 1.5f;

    private const float BlastSlide = 0.45f * BlastSlideSeconds;

    private const float LeastLift = 3.5f;
    private const float MostLift = 8;
    private const float Tumble = 6;

    /// <summary>Mostly sideways, so that nothing flies into the hero.</summary>
    private static readonly Vector3 Reach = new(0.9f, 0, 0.4f);

    protected override void OnEnabled() =>
        XEventMgr.Register<VehicleHolderCtrl, bool>(ET.Battle_RemoveVehicle, Scatter);

    protected override void OnDisabled() =>
        XEventMgr.Unregister<VehicleHolderCtrl, bool>(ET.Battle_RemoveVehicle, Scatter);

    private void Scatter(VehicleHolderCtrl vehicle, bool isByKill)
    {
        if (vehicle.Node != Node) return;
        var blast = Node.At("ExplodePoint");
        var middle = blast.Position;
        blast.TweenPosition(middle + vehicle.FieldVelocity * BlastSlide, BlastSlideSeconds);
        foreach (var piece in vehicle.crashPieces)
        {
            if (!piece.Exists() || piece.Node.Get<Body>() is not { } body) continue;
            var outwards = Vector3.Clamp(piece.Node.Position - middle, -Reach, Reach);
            body.Velocity = outwards * Spread + vehicle.FieldVelocity * Pace
                + Vector3.Up * Dice.Looks.Range(LeastLift, MostLift);
            body.AngularVelocity = Dice.Looks.OnSphere() * Tumble;

            // Debris must not stop shots that are meant for the next car.
            piece.Node.Layer = default;
        }
    }
}
