namespace corvel.tables;

/// <summary>
/// Any number is sound here: a key that is only matched, or a code whose readers take whatever they do not know as
/// the usual case.
/// </summary>
public sealed class AnyValueAttribute : PartAttribute;
