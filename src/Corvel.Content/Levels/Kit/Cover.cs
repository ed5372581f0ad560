using corvel.combat;

namespace Corvel.Content;

/// <summary>Something to duck behind: about 1.3 wide and at most 1 high, so that a head shows above it.</summary>
/// <param name="Pieces">The paint of what flies off and is left lying when it breaks.</param>
public sealed record Cover(Shape Look, ObstacleType Type, Paint Pieces)
{
    private const int Shards = 6;

    /// <summary>The whole, which takes the shots on that layer, and the remains that its breaking shows.</summary>
    internal (Node Node, Obstacle Obstacle) Build(Layer layer, int woodHp)
    {
        var collider = new ColliderBox { Centre = Look.Bounds.Centre, Size = Look.Bounds.Size };
        var whole = Look.ToNode("Whole").With(collider);
        (whole.Tag, whole.Layer) = ("Obstacle", layer);
        var obstacle = new Obstacle(collider, Type == ObstacleType.Metal ? woodHp * 3 / 2 : woodHp, Type);
        var node = new Node(nameof(Cover)).With(whole);
        if (obstacle.CanBreak) node.Add(new Breakage { Whole = whole, Remains = Remains(node) });
        return (node, obstacle);
    }

    private Node Remains(Node parent)
    {
        var shards = Shapes.Many(Shards, i => Shapes.Box(i % 2 == 0 ? Pieces : Pieces.Darker(), 0.55f, 0.07f, 0.16f, 0)
            .Turned(0, 90 * Grain.Of(i), 10 * Grain.Of(i, 1)).At(0.6f * Grain.Of(i, 2), 0.07f, 0.35f * Grain.Of(i, 3)));
        var burst = Fx.Effect("Burst", Fx.Debris(2.4f, 12, Pieces, Pieces.Darker()), Fx.Puffs(Fx.Dust, 1.3f, 7, 0.6f));
        var remains = shards.ToNode("Remains").With(burst.Placed(0, 0.5f, 0));
        remains.Active = false;
        parent.With(remains);
        return remains;
    }
}
