namespace corvel;

/// <summary>A soldier's place in the fight.</summary>
public enum PersonType
{
    Driver = 0,
    Passenger = 1,
    Operator = 2,
    FootArmy = 3,
}
