namespace corvel;

/// <summary>A model's attach points, and what flashes when it is hit.</summary>
public sealed class HangPoints : Component
{
    public HangPoint[] points = [];
    public Visual? renderer;
    public Visual[] multiRenderer = [];

    /// <summary>The first point with that key: "Weapon", "Hand", "Head", "Body", "Armor", "Box" and so on.</summary>
    public Node? Find(string key)
    {
        foreach (var candidate in points)
        {
            if (candidate.key == key) return candidate.point;
        }
        return null;
    }

    /// <summary>As <see cref="Find"/>, for a point that must be there.</summary>
    public Node Require(string key) =>
        Find(key) ?? throw new MissingPartException($"{Node} has no hang point '{key}'.");
}

[Copied]
public sealed class HangPoint(string key, Node point)
{
    public string key = key;
    public Node point = point;

    public HangPoint() : this("", null!) { }
}
