namespace Corvel.Engine;

/// <summary>
/// The world's two random streams. They are apart so that a change to an effect never changes how a fight goes.
/// </summary>
public static class Dice
{
    /// <summary>For everything that can affect the outcome.</summary>
    public static Rng Rules => World.Current.RulesDice;

    /// <summary>For particles, shakes and the like.</summary>
    public static Rng Looks => World.Current.LooksDice;
}
