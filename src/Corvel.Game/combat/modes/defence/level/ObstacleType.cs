namespace corvel.combat;

/// <summary>What cover is made of. The solid kinds never break.</summary>
public enum ObstacleType
{
    Wood = 0,
    Metal = 1,
    SolidWood = 2,
    SolidMetal = 3,
}
