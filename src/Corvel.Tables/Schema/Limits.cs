namespace corvel.tables;

/// <summary>
/// The largest values that many columns share: what a fight can sensibly wait, a reward pay or a shop ask, with room
/// above all that the tables hold.
/// </summary>
public static class Limits
{
    /// <summary>A wait in tenths of a second, before a wave or a group or at a point of a route: a minute.</summary>
    public const int Tenths = 600;

    /// <summary>A weapon's wind-up, pause between shots or reload, in seconds.</summary>
    public const int WeaponSeconds = 10;

    /// <summary>A price, or an amount of goods paid at once.</summary>
    public const int Amount = 1_000_000;

    /// <summary>The hit points of one enemy, before a stage's factor.</summary>
    public const int HitPoints = 100_000;

    /// <summary>A factor on hit points, harm or speed.</summary>
    public const int Factor = 100;

    /// <summary>The money of one kill, before the stage's rate.</summary>
    public const int KillMoney = 10_000;

    /// <summary>A skill's value, count or seconds: a share in percent, a number of rounds, a stage's length.</summary>
    public const int SkillAmount = 1_000;

    /// <summary>A chance in ten-thousandths, which the rolls are drawn against.</summary>
    public const int TenThousandths = 10_000;

    /// <summary>A share in percent of a whole, where more than the whole makes no sense.</summary>
    public const int Percent = 100;

    /// <summary>An offer, a discount or an activity that stays open: 30 days, in seconds.</summary>
    public const int OfferSeconds = 30 * 24 * 3600;

    /// <summary>A length or a distance in metres, or a speed in metres a second.</summary>
    public const int Metres = 1_000;

    /// <summary>An offset of a model on a screen, in canvas units or metres.</summary>
    public const int Offset = 1_000;

    /// <summary>The largest number that a short column holds.</summary>
    public const int Short = short.MaxValue;
}
