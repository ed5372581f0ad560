/*
 * Tests a ray in the node's own space, keeping the latest entry and the earliest exit over the
 * box's three pairs of faces; it hits when entry comes no later than exit.
 */
namespace Corvel.Engine;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class ColliderBox : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Vector3 Extent => Size;

    internal override bool Meets(in Ray ray, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, -ray.Direction);

        // The offset is taken before the inverse, which would lose centimetres far down the road.
        var axes = Node.WorldMatrix;
        var offset = ray.Origin - axes.Translation;
        axes.Translation = Vector3.Zero;
        if (!Matrix4x4.Invert(axes, out var inverse)) return false;
        var origin = Vector3.TransformNormal(offset, inverse) - Centre;
        // Not normalised, so that distances stay the world's: at scale 2 a unit direction becomes
        // 0.5, and a face 1 away gives 1 / 0.5 = 2.
        var direction = Vector3.TransformNormal(ray.Direction, inverse);

        float exit = reach;
        for (int axis = 0; axis < 3; axis++)
        {
            float half = MathF.Abs(Size[axis]) / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half) return false;
                continue;
            }

            float nearFace = -MathF.CopySign(half, direction[axis]);
            float entry = (nearFace - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (-nearFace - origin[axis]) / direction[axis]);
            // A ray that starts inside never gets past this, and keeps distance 0.
            if (entry <= distance) continue;
            distance = entry;
            // A column of the inverse stays square to its face under uneven scale; the factor
            // turns it against the ray.
            normal = new Vector3(inverse[0, axis], inverse[1, axis], inverse[2, axis]) * -direction[axis];
        }

        normal = normal.Direction();
        return distance <= exit;
    }
}
