namespace corvel;

/// <summary>
/// A number of a saved record, or the numbers that a list or map holds, whose range comes from the tables: the
/// record's own check bounds it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class CheckedAttribute : Attribute;
