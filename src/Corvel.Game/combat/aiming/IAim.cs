namespace corvel.combat;

/// <summary>Something that the crosshair can lock on.</summary>
public interface IAim
{
    bool IsAimable { get; }
}
