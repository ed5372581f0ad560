using corvel;
using corvel.combat;

namespace Corvel.Content;

/// <summary>Tells the rules which nodes of a finished look take hits, come off and scatter.</summary>
internal static class VehicleBodies
{
    /// <summary>Every boxed mesh scatters at the crash, and every box that shots can hit stops taking them.</summary>
    public static Node WithBody(this Node vehicle, VehicleHolderCtrl body, params IEnumerable<AttackedGroup> groups)
    {
        var boxes = vehicle.GetAllInTree<ColliderBox>(includeInactive: true);
        body.attackedGroups = [.. groups];
        body.crashPieces = [.. boxes.Where(IsPiece)];
        body.colliders = [.. boxes.Where(box => box.Enabled)];
        body.hangPointParent = vehicle.Tree().FirstOrDefault(node => node.Name == "Seats");
        return vehicle.With(body);
    }

    /// <summary>The boxes that hurt the vehicle itself. The first draws the aim and carries the bar.</summary>
    public static AttackedGroup Bulk(IEnumerable<Node> boxes, Vector3 bar, params IEnumerable<Node> flashing)
    {
        Visual[] views = [.. flashing.Select(node => node.At<Visual>())];
        AttackedPart[] parts = [.. boxes.Select((box, i) => new AttackedPart
        {
            collider = box.At<ColliderBox>(), isAdsorb = i == 0, matTwinkle = views,
        })];
        var first = parts[0].collider.Node;
        first.With(new Node("Hp").Placed(first.ToLocal(bar)));
        return new AttackedGroup { partType = TargetType.Vehicle, hpPercent = 1, showHp = true, parts = parts };
    }

    /// <summary>Boxes that share a part of the vehicle's hit points, and whose pieces come off with them.</summary>
    public static AttackedGroup Breakable(TargetType kind, float share, bool drawsAim,
        params IEnumerable<Node> boxes) => new()
        {
            partType = kind,
            hpPercent = share,
            parts = [.. boxes.Select(box => new AttackedPart
        {
            collider = box.At<ColliderBox>(),
            disable = box.Get<Wheel>(),
            mesh = box.GetAllInTree<ColliderBox>().First(IsPiece).Node,
            isAdsorb = drawsAim,
            matTwinkle = [.. box.GetAllInTree<Visual>()],
        })],
        };

    private static bool IsPiece(ColliderBox box) => box.Node.Get<MeshView>() is not null;
}
