namespace corvel.combat;

/// <summary>
/// Targets that are neither soldiers nor vehicles. To damage skills the numbers are their model types.
/// </summary>
public enum BattleEvent
{
    Obstacle = 96,
    Bomb = 97,
    AirDrop = 98,
    Cow = 99,
}
