using static Corvel.Content.Shapes;

namespace Corvel.Content;

/// <summary>Gathers the scenery of a yard, or of the land around the yards, and merges it into a few meshes.</summary>
public sealed class Dressing
{
    private readonly List<Shape> ground = [];
    private readonly List<Shape> props = [];

    /// <summary>Adds what casts no shadow: the ground, and things too far off.</summary>
    public void Ground(params IEnumerable<Shape> shapes) => ground.AddRange(shapes);

    public void Props(params IEnumerable<Shape> shapes) => props.AddRange(shapes);

    internal static Node Build(Action<Dressing> dress)
    {
        var set = new Dressing();
        dress(set);
        return new Node(dress.Method.Name).With(Scenery.Ground(Group(set.ground)), Scenery.Props(Group(set.props)));
    }
}
