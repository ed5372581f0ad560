namespace corvel;

/// <summary>The types of the timer tasks.</summary>
internal enum TimeRule
{
    ActivityEnd = 1,
    ActivityRenewal = 2,
    ActivityOpening = 3,
    EnergyRecovery = 4,
    IncomeTick = 5,
    IncomeCap = 6,
    SeasonEnd = 7,
    ClaimWindowEnd = 8,
}
