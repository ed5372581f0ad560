/*
 * Keeps a text's translations side by side under one id, each nullable, so that a Tongue can pick
 * its own through its Column delegate.
 */
namespace corvel;

/// <summary>A numbered text in every language.</summary>
public partial struct LanguageCfg : IRow
{
    [Slot(0)] public partial int Id { get; }
    [Slot(1)] public partial string? En { get; }
    [Slot(2)] public partial string? Jp { get; }
    [Slot(3)] public partial string? Tw { get; }
    [Slot(4)] public partial string? Kr { get; }
    [Slot(5)] public partial string? Cn { get; }
}
