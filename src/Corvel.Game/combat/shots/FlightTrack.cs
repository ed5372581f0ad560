namespace corvel.combat;

/// <summary>The way that a projectile takes.</summary>
public enum FlightTrack
{
    StraightLine = 0,
    Parabola = 1,
}
