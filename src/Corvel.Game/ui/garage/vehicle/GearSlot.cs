namespace corvel;

/// <summary>The places on the car that take a part, numbered from 1 as a part's type is.</summary>
public static class GearSlot
{
    /// <summary>It covers the four others.</summary>
    public const int Suit = 5;

    public static IReadOnlyList<string> Names { get; } = ["Front", "Back", "Wheel", "Body", "Suit"];

    public static int OfGear(int gearId) => gearId % 1000 / 100;

    public static int OfModel(int model) => model / 1000;
}
