namespace corvel;

/// <summary>
/// A number of a saved record, or the numbers that a list or map holds, that the rules take at any value.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class AnyValueAttribute : Attribute;
