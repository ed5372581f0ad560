namespace Corvel.Engine;

/// <summary>The game's log. In tests and under the developer's commands an error fails the run.</summary>
public static class Log
{
    /// <summary>The sink of the newest world, kept after its end for workers that are still finishing.</summary>
    public static ILogSink? Sink { get; set; }

    public static void Info(string message) => Sink?.Write(LogLevel.Info, message);

    public static void Warning(string message, Node? at = null) => Sink?.Write(LogLevel.Warning, Locate(message, at));

    public static void Error(string message, Node? at = null) => Sink?.Write(LogLevel.Error, Locate(message, at));

    public static void Error(Exception failure, Node? at = null) =>
        Error(at is null ? failure.ToString() : $"{at.Path}: {failure}");

    private static string Locate(string message, Node? at) => at is null ? message : $"{message} (at {at.Path})";
}
