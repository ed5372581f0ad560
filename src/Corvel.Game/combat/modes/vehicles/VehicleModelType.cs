using System.Globalization;

namespace corvel.combat;

/// <summary>The number in a vehicle model's name, such as the 4 of "Helicopter_04_01", where it matters.</summary>
public static class VehicleModelType
{
    /// <summary>When one wheel of a group breaks, they all count as gone.</summary>
    public const int GroupedWheels = 2;

    public const int Helicopter = 4;
    public const int Drone = 5;
    public const int Carrier = 6;
    public const int Boss = 8;

    public static int Of(string model) => int.Parse(model.AsSpan()[^5..^3], CultureInfo.InvariantCulture);
}
