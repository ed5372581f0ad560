namespace corvel;

/// <summary>
/// The game cannot start with these tables. The message is one line for the player that names the fault.
/// </summary>
public sealed class ConfigException(string message) : Exception(message);
