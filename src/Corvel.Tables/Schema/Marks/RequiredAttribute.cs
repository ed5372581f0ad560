namespace corvel.tables;

/// <summary>Every row must fill this column.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class RequiredAttribute : Attribute;
