namespace Corvel.Dev;

/// <summary>A mistake on the command line, shown as one line.</summary>
public sealed class UsageException(string message) : Exception(message);
