namespace corvel;

/// <summary>The views of the home, and the modes of a combat scene.</summary>
public enum SceneType
{
    Main = 1,
    Role = 2,
    Garage = 3,
    Collection = 4,
    Escape = 11,
    Defense = 12,
    Defense_Balloon = 13,
}
