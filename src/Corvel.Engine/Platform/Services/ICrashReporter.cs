namespace Corvel.Engine;

public interface ICrashReporter
{
    void Start(string appId, bool debugMode);

    /// <summary>From any thread, also after the world has ended. Does nothing before <see cref="Start"/>.</summary>
    void Report(Exception failure);
}
