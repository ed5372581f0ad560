namespace corvel;

/// <summary>
/// The game cannot start with these tables. The message is one line for the player that names the fault.
/// </summary>
public class ConfigException(string message) : Exception(message);

/// <summary>
/// A file that the game was installed with is missing or broken. No save is to blame for it, whatever the player's
/// folder holds in its place.
/// </summary>
public sealed class BrokenInstallException(string message) : ConfigException(message);
