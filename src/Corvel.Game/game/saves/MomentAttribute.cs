namespace corvel;

/// <summary>
/// A moment that the game took from its clock, or the moments that a list or map holds: none lies later than the
/// present by more than <see cref="Slack"/>. A number counts the seconds since <see cref="Utils.DiscountEpoch"/>, and
/// goes no lower than <see cref="Least"/>, which leaves room for numbers that stand for no moment.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class MomentAttribute : Attribute
{
    /// <summary>A moment can be taken after the record's stamp and still be saved with it.</summary>
    public static readonly TimeSpan Slack = TimeSpan.FromHours(1);

    public int Least { get; init; }

    /// <summary>The tunable of seconds that the game sets this moment ahead of its clock, if it does.</summary>
    public string? Ahead { get; init; }
}
