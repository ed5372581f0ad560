namespace Corvel.Engine;

/// <summary>Keeps a public field or property out of a clone: it is state, or it follows from other settings.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks a plain class of settings, of which a clone gets its own copy. Other objects are shared.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
