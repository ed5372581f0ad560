namespace corvel;

/// <summary>What a shot has hit. The names are also the tags of the colliders.</summary>
public enum TargetType
{
    Default = 0,
    Role = 1,
    Head = 2,
    Vehicle = 3,
    Wheel = 4,
    Destroyable = 5,
    Weapon = 6,
    Obstacle = 7,
    Armour = 8,
}
