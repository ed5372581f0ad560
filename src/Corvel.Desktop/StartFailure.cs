namespace Corvel.Desktop;

/// <summary>
/// Something about the machine or the command line that keeps the game from starting, told in one line.
/// </summary>
public sealed class StartFailure(string message) : Exception(message);
