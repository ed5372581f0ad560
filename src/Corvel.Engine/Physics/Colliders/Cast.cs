namespace Corvel.Engine;

/// <summary>
/// Finds the nearest running collider on a line, where its node is at this moment. A cast that starts inside a
/// collider hits it at once, so that a target cannot move over a bullet between two frames.
/// </summary>
public static class Cast
{
    public static bool Segment(Vector3 from, Vector3 to, LayerSet layers, out Hit hit) =>
        Ray(new Ray(from, (to - from).Direction()), Vector3.Distance(from, to), layers, out hit);

    public static bool Ray(Ray ray, float reach, LayerSet layers, out Hit hit)
    {
        hit = default;
        foreach (var collider in Collider.Running)
        {
            if (!layers.Contains(collider.Node.Layer)) continue;
            if (!collider.Meets(ray, reach, out float distance, out var normal)) continue;
            hit = new Hit(collider, ray.At(distance), normal, distance);
            reach = distance;
        }
        return hit.Collider is not null;
    }
}
