namespace Corvel.Engine;

/// <summary>A ball. It takes the largest of its node's scales.</summary>
public sealed class ColliderSphere : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Vector3 Extent => new(2 * Radius);

    internal float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Node.Scale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    internal override bool Meets(in Ray ray, float reach, out float distance, out Vector3 normal)
    {
        var toCentre = Node.ToWorld(Centre) - ray.Origin;
        float along = Vector3.Dot(toCentre, ray.Direction);
        float radius = WorldRadius;
        float halfChord = MathF.Sqrt(radius * radius - (toCentre - ray.Direction * along).LengthSquared());
        distance = MathF.Max(along - halfChord, 0);
        normal = (ray.Direction * distance - toCentre).Direction();

        // A line that passes by has no chord, and every comparison with NaN fails.
        return along + halfChord >= 0 && distance <= reach;
    }
}
