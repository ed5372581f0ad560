namespace corvel.combat;

/// <summary>A piece of cover. Its collider's node has its look, and is switched off when it breaks.</summary>
public record struct Obstacle(Collider collider, int hp, ObstacleType type)
{
    /// <summary>Taken at the first hit.</summary>
    public Material? material;

    public readonly bool CanBreak => type is ObstacleType.Wood or ObstacleType.Metal;
}
