namespace corvel.combat;

/// <summary>What a fighter is doing.</summary>
public enum StateType
{
    Idle = 0,
    Shoot = 1,
    Reload = 2,
    Die = 3,
    Move = 4,
}
